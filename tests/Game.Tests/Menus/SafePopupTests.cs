/*
 * Compares the texts on every safe row with the saved safe data while the safes are locked, then
 * unlocks the first and reads it again.
 */
using static Kolmvara.Tests.Menus.AtCamp;

namespace Kolmvara.Tests.Menus;

public sealed class SafePopupTests
{
    [Fact]
    public void A_safe_says_whether_its_gold_and_gems_are_what_it_will_hold_or_what_it_has_filled()
    {
        using var game = Start(wins: 6, prepare: _ => Recruit(6));
        game.Tap("Safes").Run(0.5);
        string[] hours = ["3", "6", "8"];

        // Rows are named from 1 and the save counts from 0, so index 0 is Safe1 with 3 hours.
        for (var index = 0; index < SafeData.Count; index++)
        {
            var (row, safe) = ($"Safe{index + 1}", game.Save.SafeData[index]);
            Assert.Equal(
                ($"Once unlocked, fills every {hours[index]} h with:", $"{safe.Gold}", $"{safe.Gems}"),
                (game.TextOf($"{row}/Contents"), game.TextOf($"{row}/Gold"), game.TextOf($"{row}/Gems"))
            );
        }

        game.Tap("Safe1/Unlock").Run(1);
        Assert.Equal(("Filled so far:", "0"), (game.TextOf("Safe1/Contents"), game.TextOf("Safe1/Gold")));
    }
}
