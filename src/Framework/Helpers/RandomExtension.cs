namespace Utilities.Common;

/// <summary>Shuffling, from the engine's seeded source so that a run can be repeated.</summary>
public static class RandomExtension
{
    public static void Shuffle<T>(this IList<T> items)
    {
        for (var n = items.Count; n > 1; n--)
        {
            var other = Rng.Range(0, n);
            (items[n - 1], items[other]) = (items[other], items[n - 1]);
        }
    }

    // Without these two, an array or a list could bind to LINQ's Shuffle, which leaves it as it is.
    public static void Shuffle<T>(this T[] items) => ((IList<T>)items).Shuffle();

    public static void Shuffle<T>(this List<T> items) => ((IList<T>)items).Shuffle();
}
