namespace Kolmvara.Battle.Systems.Motion;

/// <summary>
/// Gathers points that lie on top of one another into groups. Overlapping pairs are taken in list order; a pair joins
/// the earliest group that holds either of its points, so groups never merge and a point can be in several.
/// </summary>
public sealed class OverlapGroups
{
    /// <summary>Two points overlap when they are at most this far apart along both axes.</summary>
    public const float Reach = 0.2f;

    private const int NoGroup = int.MaxValue;
    private const int WordBits = 64;

    private readonly List<List<int>> groups = [];
    private readonly ValueList<int> firstGroup = new();
    private readonly ValueList<float> xs = new();
    private readonly ValueList<int> byX = new();
    private readonly ValueList<int> placeByX = new();
    private readonly ValueList<ulong> partners = new();

    public int Count { get; private set; }

    /// <summary>The indices of a group's points, in the order they joined.</summary>
    public List<int> this[int group] => groups[group];

    public void Find(ReadOnlySpan<Vector2> points)
    {
        Count = 0;
        SortByX(points);
        partners.Resize(points.Length / WordBits + 1);
        partners.Span.Clear();

        for (var a = 0; a < points.Length; a++)
        {
            MarkPartners(points, a, -1);
            MarkPartners(points, a, +1);

            // The bits give the partners back in list order without sorting them.
            for (var word = a / WordBits; word < partners.Count; word++)
            for (ref var bits = ref partners[word]; bits != 0; bits &= bits - 1)
                Join(a, word * WordBits + BitOperations.TrailingZeroCount(bits));
        }
    }

    private void SortByX(ReadOnlySpan<Vector2> points)
    {
        firstGroup.Resize(points.Length);
        xs.Resize(points.Length);
        byX.Resize(points.Length);
        placeByX.Resize(points.Length);
        for (var i = 0; i < points.Length; i++)
            (firstGroup[i], xs[i], byX[i]) = (NoGroup, points[i].X, i);
        xs.Span.Sort(byX.Span);
        for (var place = 0; place < points.Length; place++)
            placeByX[byX[place]] = place;
    }

    private void MarkPartners(ReadOnlySpan<Vector2> points, int a, int direction)
    {
        for (
            var place = placeByX[a] + direction;
            (uint)place < points.Length && MathF.Abs(xs[place] - points[a].X) <= Reach;
            place += direction
        )
        {
            var b = byX[place];
            if (b > a && MathF.Abs(points[b].Y - points[a].Y) <= Reach)
                partners[b / WordBits] |= 1UL << (b % WordBits);
        }
    }

    private void Join(int a, int b)
    {
        var group = Math.Min(firstGroup[a], firstGroup[b]);
        if (group == NoGroup)
        {
            group = Count++;
            if (group == groups.Count)
                groups.Add([]);
            groups[group].Clear();
        }

        if (firstGroup[a] != group)
            groups[group].Add(a);
        if (firstGroup[b] != group)
            groups[group].Add(b);
        firstGroup[a] = firstGroup[b] = group;
    }
}
