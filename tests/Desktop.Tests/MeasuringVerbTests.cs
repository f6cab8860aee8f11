using System.Text.Json;
using Kolmvara.Playtest.Frames;

namespace Kolmvara.Desktop.Tests;

/// <summary>The Playtest verbs that measure the game in a window, run briefly in a process of their own.</summary>
public sealed class MeasuringVerbTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void Frames_keeps_the_battle_crowded_and_times_it_beside_the_bare_loops()
    {
        var summary = Run("frames", "--units", "20", "--warmup", "60", "--frames", "100");

        Assert.Equal(100, summary.GetProperty("frames").GetInt32());
        var units = summary.GetProperty("units");
        Assert.InRange(units.GetProperty("most").GetInt32(), 20, 30);
        Assert.True(units.GetProperty("least").GetInt32() >= 10, "The field was not kept topped up.");

        // The worst own work counted from the battle's start can only be at least the worst after the warm-up.
        var own = summary.GetProperty("ownMs");
        var fromStart = summary.GetProperty("ownFromStartMs");
        Assert.True(own.GetProperty("median").GetDouble() > 0);
        Assert.True(fromStart.GetProperty("worst").GetDouble() >= own.GetProperty("worst").GetDouble());
        // Waiting for a core is a part of the own work, never more than it.
        var unwaited = summary.GetProperty("ownUnwaitedFromStartMs");
        Assert.True(unwaited.GetProperty("median").GetDouble() > 0);
        Assert.True(unwaited.GetProperty("worst").GetDouble() <= fromStart.GetProperty("worst").GetDouble());
        Assert.True(
            summary.GetProperty("frameMs").GetProperty("median").GetDouble() > own.GetProperty("median").GetDouble()
        );

        Assert.True(summary.GetProperty("drawCalls").GetProperty("most").GetInt32() > 0);
        Assert.True(summary.GetProperty("quads").GetDouble() > 0);
        var bare = summary.GetProperty("bareLoop");
        Assert.True(bare.GetProperty("frames").GetInt32() > 0);
        Assert.True(bare.GetProperty("ratioToLibrary").GetDouble() > 0);
        // What the turns leave, the game's collections go through: a turn made megabytes of garbage once. A first call
        // still allocates a little in a Debug build.
        Assert.InRange(bare.GetProperty("allocatedBytes").GetInt64(), 0, 64 * 1024);

        // Painting the opaque cores first leaves out work, not pixels: at most rounding differs.
        var shading = summary.GetProperty("screensCovered").GetProperty("lastList");
        Assert.True(
            shading.GetProperty("shadedWithCores").GetDouble()
                < summary.GetProperty("screensCovered").GetProperty("total").GetDouble(),
            "The opaque cores hid nothing."
        );
        Assert.InRange(summary.GetProperty("withoutCores").GetProperty("largestChange").GetInt32(), 0, 2);
        Assert.Equal(5, summary.GetProperty("worstOwnFrames").GetArrayLength());
    }

    [WindowFact]
    public void Scenes_reads_the_memory_at_home_and_after_the_last_change()
    {
        var summary = Run("scenes", "--changes", "4", "--frames", "10");

        var readings = summary.GetProperty("readings").EnumerateArray().ToList();
        Assert.Equal([0, 4], readings.Select(reading => reading.GetProperty("change").GetInt32()));
        Assert.All(readings, reading => Assert.Equal("Home", reading.GetProperty("scene").GetString()));
        Assert.All(readings, reading => Assert.InRange(reading.GetProperty("resident").GetDouble(), 50, 4000));
        Assert.True(
            summary.GetProperty("peakResident").GetDouble()
                >= readings.Max(reading => reading.GetProperty("resident").GetDouble())
        );
    }

    [Fact]
    public void A_spread_takes_the_nearest_rank()
    {
        Assert.Equal(new Spread(3, 5, 5), Spread.Of([5, 1, 3, 2, 4]));
        Assert.Equal(new Spread(50, 99, 100), Spread.Of(Enumerable.Range(1, 100).Select(n => (double)n)));
        Assert.Equal(new Spread(7, 7, 7), Spread.Of([7]));
        Assert.Throws<ArgumentException>(() => Spread.Of([]));
    }

    private JsonElement Run(params string[] arguments)
    {
        using var verb = new WatchedProcess(
            display,
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), .. arguments]
        );
        Assert.True(verb.Process.WaitForExit(Patience), $"{arguments[0]} did not end in {Patience.TotalSeconds} s.");
        verb.Process.WaitForExit();
        verb.HearAll();
        Assert.True(
            verb.Process.ExitCode == 0,
            $"{arguments[0]} failed:\n{string.Join('\n', verb.Heard)}\n{verb.Errors}"
        );
        return JsonDocument.Parse(verb.Heard[^1]).RootElement.Clone();
    }
}
