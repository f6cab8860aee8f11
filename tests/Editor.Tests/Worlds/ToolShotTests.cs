/*
 * Makes one theory case of each screen in ToolShots, stages it at 1280 by 720, and checks that it
 * ends outside the home scene without errors.
 */
using Kolmvara.Playtest.Shots;

namespace Kolmvara.Editor.Tests.Worlds;

public sealed class ToolShotTests
{
    public static TheoryData<string> Screens => [.. ToolShots.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_pictured_screen_of_the_other_tools_is_reached_without_an_error(string name)
    {
        using var game = ToolShots.All.Single(shot => shot.Name == name).Stage(new(1280, 720));
        Assert.NotEqual(SceneNames.Home, game.Scene);
        Assert.Empty(game.Errors);
    }
}
