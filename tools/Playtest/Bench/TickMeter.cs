using System.Diagnostics;

namespace Kolmvara.Playtest.Bench;

/// <summary>What a tick cost with so many units.</summary>
public sealed record TickCost(int units, double medianMs, double p99Ms, long bytesPerTick);

/// <summary>
/// Times the engine's fixed steps. Components step in the order they were enabled, so the meter is started by a mark
/// placed before the battle is opened, and stopped by one placed after.
/// </summary>
internal sealed class TickMeter
{
    private readonly List<double> milliseconds = [];
    private long startedAt;
    private long allocatedAtStart;
    private long bytes;

    public void PlaceStart() =>
        Mark(() => (allocatedAtStart, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp()));

    public void PlaceStop() =>
        Mark(() =>
        {
            var elapsed = Stopwatch.GetElapsedTime(startedAt);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
            milliseconds.Add(elapsed.TotalMilliseconds);
        });

    public TickCost Read(int units)
    {
        milliseconds.Sort();
        return new(units, Percentile(0.5), Percentile(0.99), bytes / milliseconds.Count);
    }

    private static void Mark(Action onStep) =>
        SceneObject.Create("TickMark").Add(new StepMark { OnStep = onStep }).Object.KeepAcrossScenes();

    private double Percentile(double share) => Math.Round(milliseconds[(int)(share * milliseconds.Count)], 4);

    private sealed class StepMark : Component
    {
        public required Action OnStep { get; init; }

        protected override void OnFixedStep() => OnStep();
    }
}
