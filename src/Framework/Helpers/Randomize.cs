namespace Utilities.Common;

/// <summary>Weighted random picks. A weight of 0 or less is passed over; when nothing is hit the pick is 0.</summary>
public static class Randomize
{
    public static int GetRandomIndexOfChances(IReadOnlyList<float> chances) =>
        IndexAt(chances, Rng.Range(0f, Total(chances)));

    public static int GetRandomIndexOfChances(IReadOnlyList<int> chances) =>
        IndexAt(chances, Rng.Range(0, Math.Max(Total(chances), 0)));

    private static T Total<T>(IReadOnlyList<T> weights)
        where T : INumber<T>
    {
        var total = T.Zero;
        for (var i = 0; i < weights.Count; i++)
            total += weights[i];
        return total;
    }

    private static int IndexAt<T>(IReadOnlyList<T> weights, T draw)
        where T : INumber<T>
    {
        var reached = T.Zero;
        for (var i = 0; i < weights.Count; i++)
            if (weights[i] > T.Zero && (reached += weights[i]) > draw)
                return i;
        return 0;
    }
}
