namespace Kolmvara.Services.Cloud;

/// <summary>The two orderings of opponents and leaderboard rows.</summary>
public static class IListExtensions
{
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Sorts by plain exchanges. Every client must leave ties in the same order, which a library sort would not.</summary>
    public static void ExchangeSort<T>(this IList<T> list, Func<T, T, bool> isOutOfOrder)
    {
        for (var i = 0; i < list.Count - 1; i++)
        for (var j = i + 1; j < list.Count; j++)
            if (isOutOfOrder(list[i], list[j]))
                (list[i], list[j]) = (list[j], list[i]);
    }
}
