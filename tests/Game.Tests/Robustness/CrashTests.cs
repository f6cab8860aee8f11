using Kolmvara.Playtest.Crashes;

namespace Kolmvara.Tests.Robustness;

/// <remarks>The long run is the Playtest verb <c>crashes --kills 200</c>.</remarks>
public sealed class CrashTests
{
    [Fact]
    public void A_game_killed_while_a_bot_plays_starts_again_with_everything_it_had_done_and_a_seed_kills_it_again_alike()
    {
        var (first, again) = (new StringWriter(), new StringWriter());
        var run = new CrashRun(seed: 2, first).Play(4);

        Assert.Empty(run.Errors);
        Assert.Empty(run.Rollbacks);
        Assert.Equal(4, run.Kills);
        // Each kill names its frame and the action it cut, and the same seed cuts the same ones.
        Assert.Equal(4, first.ToString().Split('\n').Count(line => line.StartsWith("kill ", StringComparison.Ordinal)));
        new CrashRun(seed: 2, again).Play(4);
        Assert.Equal(first.ToString(), again.ToString());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_game_killed_just_after_a_gift_code_was_credited_keeps_the_reward_and_the_code(int frames)
    {
        var run = new GiftKill(seed: 1);

        run.Try(frames);

        Assert.Empty(run.Errors);
        Assert.Empty(run.Losses);
    }

    [Fact]
    public void A_start_killed_before_it_loaded_lets_the_wheel_cooldown_run_on_for_the_next()
    {
        // The day's second free spin: its cooldown of 1,800 s outlasts one closed time but not two.
        using var game = SpunTwice();
        var kept = Ledger.Of(game.Save);

        var next = Start(1);
        Assert.False(next.FreeSpin);
        Assert.InRange(next.Cooldown, 1800 - 1200 - 20, 1800 - 1200);
        Assert.Empty(kept.LostIn(next, killedInsideAnAction: false, CrashRun.ClosedBetween(0, 1).TotalSeconds));

        // That start is taken for one killed before it reported anything: the one after it is compared with the first.
        var afterTwo = Start(2);
        Assert.True(afterTwo.FreeSpin);
        Assert.Empty(kept.LostIn(afterTwo, killedInsideAnAction: false, CrashRun.ClosedBetween(0, 2).TotalSeconds));

        Ledger Start(int life)
        {
            var clock = CrashRun.ClockAt((int)(life * CrashRun.Closed.TotalMinutes));
            game.Restart(() => CrashPlayer.SetClocks(game.Host, clock)).Run(3);
            return Ledger.Of(game.Save);
        }
    }

    [Fact]
    public void A_start_reports_the_wheel_cooldown_counted_up_to_its_loading()
    {
        using var game = SpunTwice();

        // The next start holds the save of the first, whose cooldown of 1,800 s has had one closed time to run.
        game.Restart(() => CrashPlayer.SetClocks(game.Host, ClockOf(1)));
        var loaded = CrashPlayer.Loaded(game);
        Assert.InRange(loaded.Cooldown, 1800 - 1200 - 20, 1800 - 1200);

        // Killed inside an action: the start after it finds the free spin back, and that is no loss.
        game.Restart(() => CrashPlayer.SetClocks(game.Host, ClockOf(2))).Run(3);
        var next = Ledger.Of(game.Save);
        Assert.True(next.FreeSpin);
        Assert.Empty(loaded.LostIn(next, killedInsideAnAction: true, CrashRun.ClosedBetween(1, 2).TotalSeconds));

        static DateTime ClockOf(int life) => CrashRun.ClockAt((int)(life * CrashRun.Closed.TotalMinutes));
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

    /// <summary>A game on the first start's clocks that has just had the day's second free spin.</summary>
    private static TestGame SpunTwice()
    {
        var host = new HeadlessHost();
        CrashPlayer.SetClocks(host, CrashRun.ClockAt(0));
        var game = TestGame.StartBare(host: host);
        var wheel = game.Save.WheelData;
        wheel.SpinFree(out _, out _);
        wheel.SpinFree(out _, out _);
        wheel.ClaimPrize();
        game.Run(11);
        return game;
    }
}
