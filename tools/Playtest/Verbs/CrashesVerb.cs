/*
 * Runs one of four modes, picked by the first flag that matches: --play, --gift, --gifts, or else
 * the crash run. The first two are the game meant to be killed and report just whether they ended
 * with 0. The other two do the killing, print what was lost and any errors, and pass only when
 * both lists are empty.
 */
using Kolmvara.Playtest.Crashes;

namespace Kolmvara.Playtest.Verbs;

/// <summary>Kills the game while it plays and checks that nothing done is lost. With --play it is the game that is killed.</summary>
public sealed class CrashesVerb : IVerb
{
    public string Name => "crashes";

    public string Usage =>
        "[--kills N] [--seed S] - kills a bot's game with SIGKILL and checks what the next start holds"
        + " (--play FOLDER --clock MINUTES [--kill-at FRAME] is the game that is killed, by itself at that frame);"
        + " with --gifts, kills a redeem of a gift code just after its credit (--gift FOLDER --frames N is the game"
        + " that is killed)";

    public Outcome Run(Options options)
    {
        var seed = options.Number("seed", 1);
        // Tested before the other modes, so a process started as the victim never begins a crash
        // run itself. Without --kill-at it passes null rather than 0, which keeps frame 0 apart
        // from no frame at all.
        if (options.Flag("play"))
            return new(
                new CrashPlayer(
                    options.Text("play", ""),
                    seed,
                    CrashRun.ClockAt(options.Number("clock", 0)),
                    options.Flag("kill-at") ? options.Number("kill-at", 0) : (long?)null
                ).Play() == 0,
                new { played = true }
            );

        if (options.Flag("gift"))
            return new(
                GiftKill.Redeem(options.Text("gift", ""), options.Number("frames", 0)) == 0,
                new { played = true }
            );
        if (options.Flag("gifts"))
            return Gifts(seed, options.Number("kills", 20));

        var run = new CrashRun(seed, Console.Out).Play(options.Number("kills", 20));
        run.Rollbacks.ForEach(Console.WriteLine);
        run.Errors.ForEach(Console.WriteLine);
        return new(
            run.Rollbacks.Count == 0 && run.Errors.Count == 0,
            new
            {
                kills = run.Kills,
                rollbacks = run.Rollbacks.Count,
                errors = run.Errors.Count,
            }
        );
    }

    /// <summary>
    /// Passes only without losses and errors; the kills reported are the number asked for, whereas
    /// the crash run reports its own count.
    /// </summary>
    private static Outcome Gifts(int seed, int kills)
    {
        var run = new GiftKill(seed).Play(kills);
        run.Losses.ForEach(Console.WriteLine);
        run.Errors.ForEach(Console.WriteLine);
        return new(
            run.Losses.Count == 0 && run.Errors.Count == 0,
            new
            {
                kills,
                losses = run.Losses.Count,
                errors = run.Errors.Count,
            }
        );
    }
}
