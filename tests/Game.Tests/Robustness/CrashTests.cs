using Kolmvara.Playtest.Crashes;

namespace Kolmvara.Tests.Robustness;

/// <remarks>The long run is the Playtest verb <c>crashes --kills 200</c>.</remarks>
public sealed class CrashTests
{
    [Fact]
    public void A_game_killed_while_a_bot_plays_starts_again_with_everything_it_had_done()
    {
        var run = new CrashRun(seed: 2).Play(4);

        Assert.Empty(run.Errors);
        Assert.Empty(run.Rollbacks);
        Assert.Equal(4, run.Kills);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 100)]
    public void A_later_start_that_lacks_what_was_done_is_a_rollback(bool killedInsideAnAction, int spent)
    {
        var done = new Ledger(8, 500, 30, 2, new() { [1] = 105 }, 2, 1, 3, false, 1700, 69);
        var spentAgain = done with { Gold = done.Gold + spent };
        var levelsBack = done with
        {
            Heroes = new() { [1] = 104 },
            Gold = done.Gold + 90,
        };
        var spinBack = done with { FreeSpin = true, Cooldown = 0 };

        Assert.Equal(spent > 0 && !killedInsideAnAction, done.LostIn(spentAgain, killedInsideAnAction, 1200).Any());
        Assert.NotEmpty(done.LostIn(levelsBack, killedInsideAnAction, 1200));
        Assert.NotEmpty(done.LostIn(spinBack, killedInsideAnAction, 1200));
        // A cooldown that has run out meanwhile, or a new day, is no loss.
        Assert.DoesNotContain(
            done.LostIn(spinBack with { Day = 70 }, killedInsideAnAction, 1200),
            lost => lost.Contains("cooldown")
        );
        Assert.DoesNotContain(done.LostIn(spinBack, killedInsideAnAction, 3600), lost => lost.Contains("cooldown"));
    }
}
