using Kolmvara.Playtest.Battle;
using Kolmvara.Playtest.Frames;

namespace Kolmvara.Playtest.Verbs;

/// <summary>
/// Times whole frames of a crowded real battle in a window, and how much of each is the game's and the engine's own
/// work. Only a Release build tells the truth.
/// </summary>
public sealed class FramesVerb : IVerb
{
    private const int WorstShown = 5;

    public string Name => "frames";

    public string Usage =>
        "[--units 100] [--frames 1200] [--warmup 300] [--mission 8] [--jobs automatic|inline|parallel] [--compiled] [--settled] - times a crowded battle in a 1280x720 window, beside bare loops drawing its quads; needs a display";

    public Outcome Run(Options options)
    {
        var units = options.Number("units", 100);
        var frames = options.Number("frames", 1200);
        var warmup = options.Number("warmup", 300);
        var mission = options.Number("mission", 8);
        if (!Enum.TryParse(options.Text("jobs", nameof(JobMode.Automatic)), ignoreCase: true, out JobMode jobs))
            throw new UsageException("--jobs is automatic, inline or parallel.");
        if (units < 2 || frames < 1 || warmup < 0 || mission < 1)
            throw new UsageException("A run needs two units, one frame after the warm-up and a mission from 1 on.");

        using var run = new WindowedGame(host =>
            TestGame.StartBare(wins: mission - 1, prepare: Crowd.Enlist, host: host)
        );
        JobRunner.Mode = jobs;
        // As a player's title and home screens do, which take far longer than the compiling ahead.
        if (options.Flag("settled"))
            WhileCompilingAhead(run);
        var ahead = CompiledAhead();
        var opening = OpenBattle(run);
        Crowd.Begin();
        var battle = new BattleFrames(run, new Crowd(units));
        using var compiles = options.Flag("compiled") ? new FirstCompiles() : null;
        battle.Run(warmup + frames, replayFrom: warmup);
        foreach (var error in run.Game.Errors)
            Console.WriteLine(error);

        var all = battle.Samples;
        var measured = all[warmup..];
        var living = battle.Living[warmup..];
        var wholeMs = Spread.Of(measured.Select(frame => frame.WholeMs));
        var bareMs = Median(battle.Bare);
        var replayedMs = Median(battle.Replayed);
        return new Outcome(
            !run.Game.Errors.Any(),
            new
            {
                mission,
                jobs = jobs.ToString().ToLowerInvariant(),
                units = new
                {
                    wanted = units,
                    median = Median(living.Select(count => (double)count)),
                    least = living.Min(),
                    most = living.Max(),
                },
                opening,
                compiledAhead = ahead?.GetAwaiter().GetResult(),
                warmup,
                frames = measured.Count,
                frameMs = wholeMs,
                framesPerSecond = Math.Round(measured.Count / measured.Sum(frame => frame.WholeMs) * 1000, 1),
                ownMs = Spread.Of(measured.Select(frame => frame.OwnMs)),
                ownFromStartMs = Spread.Of(all.Select(frame => frame.OwnMs)),
                // The same without the time that the game's thread stood waiting for a core.
                ownUnwaitedFromStartMs = Spread.Of(all.Select(frame => frame.OwnMs - frame.WaitedMs)),
                // How long the game's thread stood ready within the own work while every core was busy.
                waitedMs = Spread.Of(measured.Select(frame => frame.WaitedMs)),
                waitedFromStartMs = Spread.Of(all.Select(frame => frame.WaitedMs)),
                listingMs = Spread.Of(measured.Select(frame => frame.ListingMs)),
                paintMs = Spread.Of(measured.Select(frame => frame.PaintMs)),
                processorMs = Spread.Of(measured.Select(frame => frame.ProcessorMs)),
                drawCalls = new
                {
                    median = Median(measured.Select(frame => (double)frame.DrawCalls)),
                    most = measured.Max(frame => frame.DrawCalls),
                },
                quads = Median(measured.Select(frame => (double)frame.Quads)),
                screensCovered = new
                {
                    total = Math.Round(battle.Covered.Values.Sum() / Math.Max(1, battle.Recorded), 2),
                    lastList = battle.Shading,
                    byPage = battle
                        .Covered.OrderByDescending(pair => pair.Value)
                        .ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value / battle.Recorded, 3)),
                    // Texels a pixel spans along each side, over the pixels covered: above 1, a page is drawn shrunk.
                    texelsPerPixel = battle
                        .Covered.OrderByDescending(pair => pair.Value)
                        .ToDictionary(
                            pair => pair.Key,
                            pair =>
                                pair.Value > 0
                                    ? Math.Round(Math.Sqrt(battle.Texels.GetValueOrDefault(pair.Key) / pair.Value), 2)
                                    : 0
                        ),
                },
                withoutCores = battle.CoresChange is var (pixels, largest)
                    ? new { pixelsChanged = pixels, largestChange = largest }
                    : null,
                bareLoop = new
                {
                    frames = battle.Bare.Count,
                    painterAloneMs = replayedMs,
                    painterWithoutCoresMs = Median(battle.WithoutCores),
                    libraryMs = bareMs,
                    ratioToPainterAlone = Ratio(wholeMs.median, replayedMs),
                    ratioToLibrary = Ratio(wholeMs.median, bareMs),
                    // Their lists and sums are made before the first frame, so that none of the game's collections
                    // goes through what they leave.
                    allocatedBytes = battle.TurnsAllocated,
                },
                collections = all.Sum(frame => frame.Collections),
                // The frames whose own work held a collection, and how long the collector held the game still in each.
                collectedInOwnWork = all.Where(frame => frame.Collections > 0).ToArray() is { Length: > 0 } collected
                    ? new
                    {
                        frames = collected.Length,
                        pausedMs = Spread.Of(collected.Select(frame => frame.PausedMs)),
                        pausedWithoutWaitingMs = Spread.Of(
                            collected.Select(frame => Math.Max(0, frame.PausedMs - frame.WaitedMs))
                        ),
                        totalPausedMs = Math.Round(collected.Sum(frame => frame.PausedMs), 1),
                    }
                    : null,
                worstOwnFrames = all.Index()
                    .OrderByDescending(pair => pair.Item.OwnMs)
                    .Take(WorstShown)
                    .Select(pair => new
                    {
                        frame = pair.Index,
                        ownMs = Math.Round(pair.Item.OwnMs, 3),
                        listingMs = Math.Round(pair.Item.ListingMs, 3),
                        collections = pair.Item.Collections,
                        fullCollections = pair.Item.FullCollections,
                        pausedMs = Math.Round(pair.Item.PausedMs, 3),
                        compiled = pair.Item.Compiled,
                        compilingMs = Math.Round(pair.Item.CompilingMs, 3),
                        allocatedKiB = pair.Item.Allocated / 1024,
                        waitedMs = Math.Round(pair.Item.WaitedMs, 3),
                        ranMs = Math.Round(pair.Item.RanMs, 3),
                    }),
                // With --compiled, what the game's thread compiled as it was first called, by the frame it began in.
                compiledOnFirstCall = compiles is null ? null : CompiledByFrame(compiles, battle),
                worstUnwaitedFrames = all.Index()
                    .OrderByDescending(pair => pair.Item.OwnMs - pair.Item.WaitedMs)
                    .Take(WorstShown)
                    .Select(pair => new
                    {
                        frame = pair.Index,
                        ownMs = Math.Round(pair.Item.OwnMs, 3),
                        waitedMs = Math.Round(pair.Item.WaitedMs, 3),
                        ranMs = Math.Round(pair.Item.RanMs, 3),
                        listingMs = Math.Round(pair.Item.ListingMs, 3),
                        pausedMs = Math.Round(pair.Item.PausedMs, 3),
                        compilingMs = Math.Round(pair.Item.CompilingMs, 3),
                        allocatedKiB = pair.Item.Allocated / 1024,
                    }),
            }
        );
    }

    /// <summary>
    /// Opens the battle as a tap on "Battle" would, and paints frames until both bases stand. The online services are
    /// let start first, as they do while a player's game shows its title.
    /// </summary>
    private static object OpenBattle(WindowedGame run)
    {
        for (var waited = 0; !QFirebaseManager.analytics.initialized && waited < 600; waited++)
            run.Frame();
        Config.typeMenuInGameMode = Config.TYPE_MODE_DESTROY_BARRIER;
        SceneDirector.Load(SceneNames.GamePlay);
        var frames = new List<FrameSample>();
        while (!Crowd.IsReady)
        {
            if (Config.battleSetUpFailure is { } failure)
                throw new BattleSetUpException(failure);
            if (frames.Count > 600)
                throw new InvalidOperationException("The battle did not set up its bases in 600 frames.");
            frames.Add(run.Frame());
        }
        return new
        {
            frames = frames.Count,
            wholeMs = Math.Round(frames.Sum(frame => frame.WholeMs), 1),
            ownMs = Math.Round(frames.Sum(frame => frame.OwnMs), 1),
        };
    }

    /// <summary>Paints frames until the compiling ahead is done, or for ten seconds at most.</summary>
    private static void WhileCompilingAhead(WindowedGame run)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (KolmvaraGame.CompilingAhead is { IsCompleted: false } && waited.Elapsed < TimeSpan.FromSeconds(10))
            run.Frame();
    }

    /// <summary>The methods compiled ahead since the launch, and when that was done, counted from when the battle was asked for.</summary>
    private static Task<object>? CompiledAhead()
    {
        if (KolmvaraGame.CompilingAhead is not { } compiling)
            return null;
        var asked = System.Diagnostics.Stopwatch.StartNew();
        return compiling.ContinueWith(
            object (task) =>
                new
                {
                    methods = task.Result.Methods,
                    refused = task.Result.Refused,
                    afterAskedMs = Math.Round(asked.Elapsed.TotalMilliseconds, 1),
                },
            TaskScheduler.Default
        );
    }

    private static object CompiledByFrame(FirstCompiles compiles, BattleFrames battle)
    {
        // The runtime hands its events over a little later, on a thread of its own.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var begun = battle.Begun;
        return compiles
            .Seen.Where(entry => entry.At >= begun[0] && entry.At < battle.Ended)
            .GroupBy(entry => FrameAt(begun.BinarySearch(entry.At)))
            .Select(frame => new
            {
                frame = frame.Key,
                // Those of the own work; the rest were compiled in the painting or the bare loops' turns.
                compiledInOwnWork = battle.Samples[frame.Key].Compiled,
                compilingMs = Math.Round(battle.Samples[frame.Key].CompilingMs, 3),
                methods = frame.Select(entry => entry.Method).ToArray(),
            })
            .ToArray();
    }

    // A search that misses gives the complement of the first frame that began later.
    private static int FrameAt(int found) => found < 0 ? ~found - 1 : found;

    /// <summary>Null where the bare loops had no turn, in a run too short for one.</summary>
    private static double? Ratio(double whole, double bare) => bare > 0 ? Math.Round(whole / bare, 2) : null;

    private static double Median(IEnumerable<double> values) =>
        values.ToArray() is { Length: > 0 } all ? Math.Round(Spread.Rank([.. all.Order()], 0.5), 3) : 0;
}
