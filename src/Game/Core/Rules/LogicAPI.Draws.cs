namespace CoreGameBase;

// Draws by weight.
public static partial class LogicAPI
{
    public static int CalcRandomWithChances(IReadOnlyList<int> weights) =>
        CalcRandomWithChances([.. weights.Select(weight => (float)weight)]);

    /// <summary>An index drawn by weight, or -1 when the weights add up to nothing.</summary>
    public static int CalcRandomWithChances(float[] weights)
    {
        var sum = 0f;
        foreach (var weight in weights)
            sum += weight;
        return sum > 0 ? IndexAtDraw(weights, Rng.Range(0f, sum)) : -1;
    }

    /// <summary>Distinct indices drawn by weight, in draw order; null when there are no weights.</summary>
    public static List<int>? CalcRandomWithChancesNotDuplicate(IReadOnlyList<int> weights, int amount)
    {
        if (weights.Count == 0)
            return null;
        var remaining = Enumerable.Range(0, weights.Count).ToList();
        if (amount >= weights.Count)
            return remaining;
        var sum = weights.Sum();
        if (sum <= 0)
            return [];

        var picks = new List<int>();
        while (picks.Count < amount)
        {
            var draw = sum > 0 ? Rng.Range(0, sum) : 0;
            var total = 0;
            var pick = remaining.FirstOrDefault(index => (total += weights[index]) > draw, remaining[0]);
            picks.Add(pick);
            remaining.Remove(pick);
            sum -= weights[pick];
        }
        return picks;
    }

    /// <summary>A key drawn by weight; the first key when the weights add up to nothing.</summary>
    public static T? CalcRandomWithDictionary<T>(IReadOnlyDictionary<T, float> choices) =>
        choices.Keys.ElementAtOrDefault(Math.Max(CalcRandomWithChances(choices.Values.ToArray()), 0));

    // A draw can equal the sum. It then belongs to the last index that has any weight, never to one that has none.
    internal static int IndexAtDraw(float[] weights, float draw)
    {
        var total = 0f;
        for (var index = 0; index < weights.Length; index++)
            if ((total += weights[index]) > draw)
                return index;
        return Array.FindLastIndex(weights, weight => weight > 0);
    }

    internal static T? Draw<T>(List<T> rows, Converter<T, int> weight)
        where T : class => rows.ElementAtOrDefault(CalcRandomWithChances(rows.ConvertAll(weight)));

    internal static int DrawIndex(IEnumerable<PrizeRow> rows) =>
        CalcRandomWithChances(rows.Select(row => row.ratio).ToList());

    internal static int DrawRarity(List<HeroRarityRatioDefinition> rows) =>
        Draw(rows, row => row.ratio)?.heroRarity ?? IDs.HERO_RARITY_COMMON;
}
