/*
 * Runs one of three damage tests and turns its failures into the outcome. --flips is looked at
 * first, then --files; without either, a FuzzRun feeds damaged inputs and calls back if one hangs.
 * A refused input is no failure in itself: it is counted beside the loaded ones, and only the
 * run's failure list decides.
 */
using Kolmvara.Playtest.Fuzz;

namespace Kolmvara.Playtest.Verbs;

/// <summary>Lets a <see cref="FuzzRun"/> feed damaged inputs to the game's readers.</summary>
public sealed class FuzzVerb : IVerb
{
    public string Name => "fuzz";
    public string Usage =>
        "[--seed S] [--count N] [--battles B] - damaged saves, stages, world, cloud records and server replies, each read or refused; "
        + "[--files N] - instead, the save and the files beside it damaged in place N times, then a full and a read-only folder; "
        + "[--flips N] - instead, every bit of the save's header flipped, then N bits spread over the rest";

    public Outcome Run(Options options)
    {
        if (options.Flag("flips"))
            return Flips(options.Number("flips", 1000), options.Number("seed", 1));
        if (options.Flag("files"))
            return Files(options.Number("files", 10), options.Number("seed", 1));
        var run = new FuzzRun(options.Number("seed", 1));
        // The hang callback must report everything itself, because it ends the process and the
        // lines after Play are then never reached.
        run.Play(
            options.Number("count", 1000),
            onHang: input =>
            {
                run.Failures.ForEach(Console.WriteLine);
                Console.WriteLine($"{input}: still running after {run.Limit.TotalSeconds} s");
                // The hung input is counted on top of the listed failures: with 2 in the list, the
                // summary says 3.
                Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(Summary(run, run.Failures.Count + 1)));
                Environment.Exit(1);
            },
            options.Number("battles", 20)
        );
        run.Failures.ForEach(Console.WriteLine);
        foreach (var (kind, (loaded, refused)) in run.ByKind)
            Console.WriteLine($"{kind}: {loaded} loaded, {refused} refused");
        return new(run.Failures.Count == 0, Summary(run, run.Failures.Count));
    }

    /// <summary>
    /// Rounds are reported from the run's own count. Damage that went unnoticed is printed for each
    /// file but fails nothing by itself; only an entry in Failures does.
    /// </summary>
    private static Outcome Files(int rounds, int seed)
    {
        var run = new StoredFileRun(seed).Play(rounds);
        run.Lines.ForEach(Console.WriteLine);
        foreach (var (file, (noticed, unnoticed)) in run.ByFile)
            Console.WriteLine($"{file}: {noticed} noticed, {unnoticed} not");
        Console.WriteLine($"folders: {run.Folders}");
        return new(
            run.Failures.Count == 0,
            new
            {
                rounds = run.Rounds,
                restored = run.Restored,
                harmless = run.Harmless,
                newDeviceIds = run.NewDeviceIds,
                failures = run.Failures.Count,
            }
        );
    }

    /// <summary>
    /// Prints nothing of its own: the details go out in the run's summary.
    /// </summary>
    private static Outcome Flips(int spread, int seed)
    {
        var run = new SaveFlipRun(seed).Play(spread);
        return new(run.Failures.Count == 0, run.Summary);
    }

    /// <summary>
    /// The failures come as an argument, since the hang callback needs one more than the run has
    /// listed.
    /// </summary>
    private static object Summary(FuzzRun run, int failures) =>
        new
        {
            inputs = run.Inputs,
            loaded = run.Loaded,
            refused = run.Refused,
            grants = run.Grants,
            failures,
        };
}
