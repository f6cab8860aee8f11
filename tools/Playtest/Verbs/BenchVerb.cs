/*
 * Checks the options, then times the battle tick through Brawl.Measure, once for each army size,
 * and reports the measurements. The checked options travel in one BenchRun, shared by the
 * discarded first measurement and the reported ones. The outcome passes whenever the measuring
 * ends: a slow tick is a number to read, not a failure.
 */
using Kolmvara.Playtest.Bench;

namespace Kolmvara.Playtest.Verbs;

/// <summary>Measures what a tick of the real battle costs as the armies grow. Only a Release build tells the truth.</summary>
public sealed class BenchVerb : IVerb
{
    private static readonly int[] Sizes = [50, 200, 400];

    public string Name => "bench";

    public string Usage =>
        "[--ticks 1500] [--units N] [--jobs automatic|inline|parallel] [--cast own|shipped] [--warm-up 6000] [--evict MiB] [--layout] - times the battle tick with 50, 200 and 400 units";

    public Outcome Run(Options options)
    {
        if (!Enum.TryParse(options.Text("jobs", nameof(JobMode.Automatic)), ignoreCase: true, out JobMode jobs))
            throw new UsageException("--jobs is automatic, inline or parallel.");
        var cast = options.Text("cast", "own").ToLowerInvariant() switch
        {
            "own" => BenchCast.Own,
            "shipped" => BenchCast.Shipped,
            _ => throw new UsageException(
                "--cast is own (the bench's swordsmen and gunners) or shipped (the game's heroes and foes)."
            ),
        };
        var ticks = options.Number("ticks", 1500);
        // With --units the three sizes give way to that single one. The check below can therefore
        // look at the first size alone, as the built-in list starts at 50.
        int[] sizes = options.Flag("units") ? [options.Number("units", 0)] : Sizes;
        if (ticks < 1 || sizes[0] < 2)
            throw new UsageException("A benchmark needs at least one tick and two units.");
        var run = new BenchRun(options.Number("warm-up", 6000), options.Number("evict", 0), options.Flag("layout"));
        if (run.WarmUpTicks < 0 || run.EvictMiB is < 0 or > 1024)
            throw new UsageException("--warm-up is 0 or more ticks, --evict 0 to 1024 MiB.");

        // Thrown away: it lets the runtime compile the hot code for good.
        Brawl.Measure(sizes[^1], ticks, jobs, cast, run);
        // ConvertAll measures the sizes one after another in their order, so the report lists 50,
        // 200 and 400 units in turn.
        return new(
            true,
            new { ticks = Array.ConvertAll(sizes, units => Brawl.Measure(units, ticks, jobs, cast, run)) }
        );
    }
}
