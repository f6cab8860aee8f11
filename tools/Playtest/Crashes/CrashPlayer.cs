using System.Diagnostics;
using Kolmvara.Playtest.Campaign;

namespace Kolmvara.Playtest.Crashes;

/// <summary>
/// The process that is killed: it plays the game on a folder that it keeps, as a player does, and reports on standard
/// output what the save holds when it has loaded ("loaded"), before each action ("begin") and once the action is
/// complete ("done"). It never saves by itself: what it reports as done is kept only if the game kept it.
/// Given a frame to die at, it kills itself with SIGKILL as that frame begins, so that nothing after it runs and the
/// same seed, on the same save, dies at the same point.
/// </summary>
public sealed class CrashPlayer(string folder, int seed, DateTime clock, long? killAt = null)
{
    public const int FirstWins = 6;
    private const int FirstPurse = 400_000;
    private const double LongestIdle = 3;
    private const double FirstTick = 1.1;

    private readonly Random random = new(seed);

    public int Play()
    {
        var fresh = !Directory.Exists(folder);
        var host = new HeadlessHost { DataFolder = folder, DurableStorage = true };
        host.FrameBeginning = frame =>
        {
            if (frame == killAt)
                Die(frame);
        };
        SetClocks(host, clock);
        // Not disposed: that would delete the folder which the next start must find.
        var game = TestGame.Start(seed, fresh ? FirstWins : 0, prepare: fresh ? Furnish : null, host: host);
        Report("loaded", Loaded(game), host);
        var camp = new CampBot(game);
        camp.Tapped += button => Console.WriteLine($"tap {button}");
        // What greets the player may pay out, so it is an action of its own.
        Console.WriteLine($"begin arrive at frame {host.Frames}");
        camp.Arrive();
        Report("done arrive", Ledger.Of(game.Save), host);
        while (true)
        {
            var (name, act) = random.Next(6) switch
            {
                0 => ("mission", () => new CampaignBot(game, spends: true).Play(game.Wins + 1)),
                1 or 2 => ("spend", camp.Spend),
                3 => ("gifts", camp.CollectGifts),
                _ => ("box", (Action)(() => BoxAndBack(camp))),
            };
            Console.WriteLine($"begin {name} at frame {host.Frames}");
            act();
            Report($"done {name}", Ledger.Of(game.Save), host);
            // A pause, so that some kills land between two actions.
            game.Run(random.NextDouble() * LongestIdle);
        }
    }

    /// <summary>Says where, and ends the process at once: no frame, save or finaliser runs after this.</summary>
    private static void Die(long frame)
    {
        Console.WriteLine($"kill at frame {frame}");
        Console.Out.Flush();
        using var self = Process.GetCurrentProcess();
        self.Kill();
        // The signal is on its way; nothing of the game may run meanwhile.
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>
    /// Sets the machine's clocks for a start at <paramref name="clock"/>. The time since boot moves with the date, as
    /// on a machine that kept running while the game was closed.
    /// </summary>
    public static void SetClocks(HeadlessHost host, DateTime clock)
    {
        host.LocalNow = clock;
        host.SinceBoot = TimeSpan.FromHours(1) + (clock - DateTime.MinValue);
    }

    // The fixture is stored by hand once, since it stands for a save that an earlier session left.
    private static void Furnish(GameData save)
    {
        save.CurrenciesGroup.SetGold(FirstPurse);
        save.CurrenciesGroup.SetCash(FirstPurse / 10);
        save.Save(true);
    }

    private static void BoxAndBack(CampBot camp)
    {
        camp.OpenMission();
        camp.Arrive();
    }

    /// <summary>
    /// What a start holds once it has loaded. The timers count the time that passed while the game was closed only at
    /// their first tick, so until then the wheel shows the cooldown as the last save left it, which may be from a
    /// start before the one that reported last; a second is played first so that the cooldown is counted up to now.
    /// </summary>
    public static Ledger Loaded(TestGame game)
    {
        game.Run(FirstTick);
        return Ledger.Of(game.Save);
    }

    private static void Report(string what, Ledger ledger, HeadlessHost host) =>
        Console.WriteLine($"{what} {Clock.Time:F1} frame {host.Frames} {ledger}");
}
