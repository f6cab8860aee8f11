using System.Diagnostics;

namespace Kolmvara.Playtest.Crashes;

/// <summary>
/// Starts a <see cref="CrashPlayer"/> on one folder again and again, each time to die by SIGKILL at a frame that the
/// seed chooses, and checks at each start that the save holds everything the killed player reported as done. The same
/// seed kills at the same frames, so a fault that a run finds comes back when it is run again.
/// </summary>
public sealed class CrashRun(int seed, TextWriter? log = null)
{
    /// <summary>Game time between two starts, so that the free spin comes back now and then.</summary>
    public static readonly TimeSpan Closed = TimeSpan.FromMinutes(20);

    private static readonly DateTime FirstClock = new(2027, 3, 10, 9, 0, 0, DateTimeKind.Local);
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(5);

    /// <summary>Frames from a start's first to a little after it has loaded, and a kill's span of play after them.</summary>
    private const int LoadingFrames = 75,
        PlayingFrames = 3000;

    private readonly Random random = new(seed);

    public int Kills { get; private set; }
    public List<string> Rollbacks { get; } = [];
    public List<string> Errors { get; } = [];

    public CrashRun Play(int kills)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kolmvara-crashes-{Guid.NewGuid():N}");
        Ledger? kept = null;
        List<string> keptFrom = [];
        var (keptBy, inside, start, keptLife) = ("", false, 0, 0);
        long? diedAt = null;
        try
        {
            for (var life = 0; life <= kills; life++)
            {
                long? killAt = life == kills ? null : KillPoint(random);
                var lines = Live(folder, life, killAt, out var error);
                if (error is not null)
                    Errors.Add($"start {life}: {error}");
                var loaded = lines.FirstOrDefault(line => line.StartsWith("loaded ", StringComparison.Ordinal));
                if (loaded is not null && kept is not null)
                {
                    var closed = ClosedBetween(keptLife, life).TotalSeconds;
                    var lost = kept.LostIn(Ledger.Parse(Payload(loaded)), inside, closed).ToList();
                    if (lost.Count > 0)
                        Rollbacks.Add($"kill {Kills}: after {keptBy}, {string.Join("; ", lost)}");
                    log?.WriteLine(
                        $"kill {Kills} at frame {diedAt}: {(inside ? "inside" : "after")} {keptBy}, start {start}; {(lost.Count == 0 ? "kept" : "ROLLED BACK " + string.Join("; ", lost))}"
                    );
                    // What the start that was rolled back did, to trace it by.
                    if (lost.Count > 0)
                        keptFrom.ForEach(line => log?.WriteLine($"    start {keptLife}: {line}"));
                }
                else if (loaded is null)
                    log?.WriteLine(
                        $"kill {Kills} at frame {diedAt}: {(inside ? "inside" : "after")} {keptBy}; the next start was killed before it loaded"
                    );
                if (life == kills)
                    break;
                Kills++;
                diedAt = killAt;
                // What this start reported last is what the next one must hold.
                foreach (var line in lines)
                {
                    if (line.StartsWith("begin ", StringComparison.Ordinal))
                        (inside, keptBy) = (true, line);
                    else if (line.Split(' ') is [var word, .., _] && word is "loaded" or "done")
                        (kept, inside, keptBy, keptLife) = (Ledger.Parse(Payload(line)), false, Title(line), life);
                }
                if (keptLife == life)
                    keptFrom = lines;
                start = life + 1;
            }
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        return this;
    }

    private static string Payload(string line) => line[line.IndexOf('{')..];

    private static string Title(string line) => line[..line.IndexOf(' ', line.IndexOf(' ') + 1)];

    /// <summary>
    /// The frame, counted from its process's first, at which a start is to die: one in five while it loads, the rest
    /// while it plays. The seed alone chooses it, so that a run killed at the same points can be run again.
    /// </summary>
    public static long KillPoint(Random random) =>
        random.Next(5) == 0 ? random.Next(LoadingFrames) : LoadingFrames + random.Next(PlayingFrames);

    /// <summary>One start, which kills itself at <paramref name="killAt"/>; the last, with none, is killed once it has loaded.</summary>
    private List<string> Live(string folder, int life, long? killAt, out string? error)
    {
        var clock = FirstClock + life * Closed;
        List<string> arguments =
        [
            typeof(CrashRun).Assembly.Location,
            "crashes",
            "--play",
            folder,
            "--seed",
            $"{seed * 1000 + life}",
            "--clock",
            $"{(int)(clock - FirstClock).TotalMinutes}",
        ];
        if (killAt is { } frame)
            arguments.AddRange(["--kill-at", $"{frame}"]);
        using var player = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var lines = new List<string>();
        var ended = new TaskCompletionSource();
        player.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                ended.TrySetResult();
            else
                lock (lines)
                    lines.Add(line.Data);
        };
        player.BeginOutputReadLine();
        var errors = player.StandardError.ReadToEndAsync();

        bool Loaded()
        {
            lock (lines)
                return lines.Count > 0;
        }
        error = null;
        // Real time here only bounds a start that hangs; it chooses no kill.
        var waited = Stopwatch.StartNew();
        if (killAt is null)
        {
            while (!Loaded() && !player.HasExited && waited.Elapsed < LongestStart)
                Thread.Sleep(5);
            if (!Loaded())
                error = "it never loaded";
        }
        else if (!player.WaitForExit(LongestLife))
            error = $"it never reached frame {killAt}";
        if (!player.HasExited)
            player.Kill();
        player.WaitForExit();
        ended.Task.Wait(TimeSpan.FromSeconds(10));
        lock (lines)
        {
            var died = lines.Contains($"kill at frame {killAt}");
            if (error is null && killAt is not null && !died)
                error = $"it stopped by itself before frame {killAt}: {Tail(errors.Result)}";
            if (error is null && lines.FirstOrDefault(line => line.StartsWith('{')) is { } summary)
                error = summary;
            return [.. lines];
        }
    }

    /// <summary>What a start wrote on standard error before it stopped: the exception's own line and where it was
    /// thrown, or else the last lines.</summary>
    private static string Tail(string text)
    {
        var lines = text.Split('\n').Select(line => line.Trim()).Where(line => line != "").ToList();
        var thrown = lines.FindIndex(line => line.Contains("Exception", StringComparison.Ordinal));
        return string.Join(" | ", thrown < 0 ? lines.TakeLast(3) : lines.Skip(thrown).Take(6));
    }

    /// <summary>
    /// The most game time that can have passed from a report of one start to the loading of a later one. Each start
    /// begins <see cref="Closed"/> after the one before it, including starts killed before they reported anything.
    /// </summary>
    public static TimeSpan ClosedBetween(int reportedBy, int loading) => (loading - reportedBy) * Closed;

    /// <summary>The clock of a start, from the minutes given to it.</summary>
    public static DateTime ClockAt(int minutes) => FirstClock.AddMinutes(minutes);
}
