/*
 * Checks how NoticeWindow.Wrap breaks a message into lines, with a made-up measure in place of a
 * font.
 */
using Kolmvara.Engine.Desktop;

namespace Kolmvara.Desktop.Tests;

public sealed class NoticeWindowTests
{
    // Ten units a letter, and lines of twenty letters.
    [Theory]
    [InlineData("one two three four five six", "one two three four|five six")]
    [InlineData(
        "The file /opt/game/Content/data/Missions.json is cut",
        "The file|/opt/game/Content/|data/Missions.json|is cut"
    )]
    [InlineData("a 0123456789012345678901234 b", "a|01234567890123456789|01234 b")]
    public void A_line_too_wide_is_broken_at_spaces_then_after_slashes_then_anywhere(string text, string lines)
    {
        // The bar only parts the expected lines. "one two three four" measures 180 of the 200
        // units, and " five" would make it 230.
        Assert.Equal(lines.Split('|'), NoticeWindow.Wrap(text, 200, line => line.Length * 10));
    }
}
