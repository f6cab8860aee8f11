using System.Diagnostics;
using Kolmvara.Engine.Headless;

namespace Kolmvara.Desktop.Probe;

/// <summary>A process that is nearly always in the middle of a flush, and the killer that checks what survives it.</summary>
public static class EndlessSaver
{
    /// <summary>Each flush writes its round to all of them, over many pages of the file.</summary>
    public static readonly string[] Keys = [.. Enumerable.Range(0, 50).Select(number => $"key {number}")];

    private const int ValueLength = 4000;

    /// <summary>Prints "begin N" before the flush of round N, and "N" once it has been flushed.</summary>
    public static int Run(string folder)
    {
        Runtime.Start(new HeadlessHost { DataFolder = folder, DurableStorage = true }, seed: 0);
        for (var round = Preferences.GetInt(Keys[0]) + 1; ; round++)
        {
            foreach (var key in Keys)
                Preferences.SetString(key, $"{round}".PadRight(ValueLength));
            Console.WriteLine($"begin {round}");
            Preferences.Flush();
            Console.WriteLine(round);
        }
    }

    /// <summary>
    /// Starts a saver on a fresh folder <paramref name="kills"/> times and kills it at a random moment: while it
    /// starts, or while it saves. After each kill the folder must hold the last round that any saver reported as
    /// flushed, in every key, or the round it had begun to flush. Prints a line per kill and gives the faults.
    /// </summary>
    public static List<string> KillRepeatedly(int kills, int seed, TextWriter? log = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kolmvara-kills-{Guid.NewGuid():N}");
        var random = new Random(seed);
        List<string> faults = [];
        var finished = 0;
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                var (reported, begun) = SaveUntilKilled(folder, random, finished);
                var host = new HeadlessHost { DataFolder = folder, DurableStorage = true };
                Runtime.Start(host, seed: 0);
                var stored = Keys.Select(key => Preferences.GetString(key, "0").Trim()).Distinct().ToList();
                var errors = host
                    .Logged.Where(entry => entry.Kind >= LogKind.Error)
                    .Select(entry => entry.Text)
                    .ToList();
                Runtime.Stop();

                finished = Math.Max(finished, reported);
                var allowed = begun == finished + 1 ? $"{finished} or {begun}" : $"{finished}";
                var fault = stored switch
                {
                    _ when errors.FirstOrDefault() is { } error => $"the next start logged: {error}",
                    [var one] when one == $"{finished}" || (begun == finished + 1 && one == $"{begun}") => null,
                    [var one] => $"the next start has round \"{one}\", where {allowed} was flushed",
                    _ => $"the next start has a mixture of rounds: {string.Join(", ", stored)}",
                };
                if (fault is not null)
                    faults.Add($"kill {kill}: {fault}");
                finished = int.TryParse(stored[0], out var round) ? Math.Max(finished, round) : finished;
                log?.WriteLine($"kill {kill}: flushed {reported}, stored {string.Join(",", stored)}");
            }
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        return faults;
    }

    /// <returns>The last round that this saver reported as flushed, or <paramref name="before"/> if none; and the last
    /// round it began.</returns>
    private static (int Reported, int Begun) SaveUntilKilled(string folder, Random random, int before)
    {
        string[] arguments = [typeof(EndlessSaver).Assembly.Location, "save", folder];
        using var saver = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var lines = new List<string>();
        var done = new TaskCompletionSource();
        saver.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                done.TrySetResult();
                return;
            }
            lock (lines)
                lines.Add(line.Data);
        };
        saver.BeginOutputReadLine();
        var errors = saver.StandardError.ReadToEndAsync();

        // One kill in four lands while the saver starts up; the rest while it saves, one to a few dozen rounds in.
        if (random.Next(4) > 0)
        {
            var deadline = Stopwatch.StartNew();
            while (deadline.Elapsed < TimeSpan.FromSeconds(30) && !Printed(lines).Any(line => !line.StartsWith('b')))
                Thread.Sleep(1);
            Thread.Sleep(TimeSpan.FromMicroseconds(random.Next(100_000)));
        }
        else
        {
            Thread.Sleep(TimeSpan.FromMicroseconds(random.Next(300_000)));
        }

        if (saver.HasExited)
            throw new InvalidOperationException($"The saver stopped by itself: {errors.Result}");
        saver.Kill();
        saver.WaitForExit();
        done.Task.Wait(TimeSpan.FromSeconds(10));

        var printed = Printed(lines);
        var reported = printed.Where(line => !line.StartsWith('b')).Select(int.Parse).DefaultIfEmpty(before).Max();
        var begun = printed
            .Where(line => line.StartsWith("begin "))
            .Select(line => int.Parse(line["begin ".Length..]))
            .DefaultIfEmpty(before)
            .Max();
        return (reported, begun);
    }

    private static string[] Printed(List<string> lines)
    {
        lock (lines)
            return [.. lines];
    }
}
