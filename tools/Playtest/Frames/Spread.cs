namespace Kolmvara.Playtest.Frames;

/// <summary>The middle, the 99th percentile and the worst of a run of timings, in milliseconds.</summary>
public sealed record Spread(double median, double p99, double worst)
{
    /// <exception cref="ArgumentException">There is nothing to spread.</exception>
    public static Spread Of(IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        if (sorted.Length == 0)
            throw new ArgumentException("No timings to spread.", nameof(milliseconds));
        return new(Round(Rank(sorted, 0.5)), Round(Rank(sorted, 0.99)), Round(sorted[^1]));
    }

    /// <summary>The nearest rank: the smallest value that at least <paramref name="share"/> of them do not exceed.</summary>
    public static double Rank(double[] sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];

    private static double Round(double milliseconds) => Math.Round(milliseconds, 3);
}
