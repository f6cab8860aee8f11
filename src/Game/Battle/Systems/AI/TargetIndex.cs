namespace Kolmvara.Battle.Systems.AI;

/// <summary>
/// The living, shown units of a tick, sorted by x within each race. A search walks outwards from the finder and stops
/// where nobody further away could score as well, which gives the answer of a full scan in a fraction of its time.
/// </summary>
public sealed class TargetIndex
{
    /// <summary>Bodies wider than this, such as the bases, would blunt the cut-off for all others, so they stay unsorted.</summary>
    private const float WideHalfWidth = 1;

    private const float FullScore = 10;
    private const float DepthTolerance = 0.6f;

    private readonly ValueList<Body> bodies = new();
    private readonly ValueList<float> xs = new();
    private readonly ValueList<Block> blocks = new();
    private ValueList<Int2> listAllAlly = new();

    /// <param name="sort">False when the searches to come are too few to repay the sorting.</param>
    public void Build(in TargetLists targets, bool sort)
    {
        listAllAlly = targets.listAllAlly;
        bodies.Clear();
        xs.Clear();
        blocks.Clear();

        var first = 0;
        for (var i = 0; i < targets.listRaceCountUnitInfoUnitFindTarget.Count; i++)
        {
            var end = first + targets.listCountUnitInRaceInfoUnitFindTarget[i];
            var start = bodies.Count;
            var widest = sort ? Append(targets, first, end, float.NegativeInfinity, WideHalfWidth) : 0;
            var sortedEnd = bodies.Count;
            xs.Span[start..].Sort(bodies.Span[start..]);
            Append(targets, first, end, sort ? WideHalfWidth : float.NegativeInfinity, float.PositiveInfinity);
            blocks.Add(
                new Block(targets.listRaceCountUnitInfoUnitFindTarget[i], start, sortedEnd, bodies.Count, widest)
            );
            first = end;
        }
    }

    /// <summary>The key of the best target for a request, or -1. Safe to call from several threads.</summary>
    public int Find(in InfoUnitFindTargetData request, Facing facing)
    {
        var group = request.idGroupAtkChange > 0 ? request.idGroupAtkChange : request.myRace;
        var search = new Search(request, facing);
        var all = bodies.Span;
        var x = request.position.X;
        foreach (ref readonly var block in blocks.Span)
        {
            if (!Sides.IsHostile(group, block.Race, listAllAlly))
                continue;

            var middle = FirstAtOrRightOf(x, block);
            for (
                var i = middle;
                i < block.SortedEnd
                    && !(facing.LooksLeft && all[i].X > x)
                    && search.CanImproveAt(all[i].X, block.WidestHalf);
                i++
            )
                search.Consider(all[i]);
            for (
                var i = middle - 1;
                i >= block.Start && !facing.LooksRight && search.CanImproveAt(all[i].X, block.WidestHalf);
                i--
            )
                search.Consider(all[i]);
            for (var i = block.SortedEnd; i < block.End; i++)
                search.Consider(all[i]);
        }
        return search.BestKey;
    }

    /// <summary>Adds the units whose half width lies in (above, upTo], and returns the largest.</summary>
    private float Append(in TargetLists targets, int first, int end, float above, float upTo)
    {
        var widest = 0f;
        for (var order = first; order < end; order++)
        {
            ref readonly var unit = ref targets.listInfoUnitFindTarget[targets.listInfoByRaceSort[order]];
            if (!unit.isShowInBattle || unit.isDie || unit.widthHalf <= above || unit.widthHalf > upTo)
                continue;
            widest = MathF.Max(widest, unit.widthHalf);
            xs.Add(unit.position.X);
            bodies.Add(
                new Body(
                    unit.position.X,
                    unit.position.Y,
                    unit.widthHalf,
                    unit.zVatTheHalf,
                    unit.keyDicMain,
                    order,
                    UnitIds.IsBase(unit.idUnit)
                )
            );
        }
        return widest;
    }

    private int FirstAtOrRightOf(float x, in Block block)
    {
        var (low, high) = (block.Start, block.SortedEnd);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (xs[middle] < x)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <param name="Order">The place in the race-sorted list, which breaks ties.</param>
    private readonly record struct Body(
        float X,
        float Y,
        float WidthHalf,
        float DepthHalf,
        int Key,
        int Order,
        bool IsBase
    );

    private readonly record struct Block(int Race, int Start, int SortedEnd, int End, float WidestHalf);

    private ref struct Search(in InfoUnitFindTargetData request, Facing facing)
    {
        private readonly InfoUnitFindTargetData request = request;
        private float bestScore = -1;
        private int bestOrder = -1;

        public int BestKey { get; private set; } = UnitFindTargetSystem.NoTarget;

        /// <summary>Whether the widest body, level with the finder at this x, would win or tie.</summary>
        public readonly bool CanImproveAt(float x, float widestHalf)
        {
            var dx = Gap.Unsigned(x - request.position.X, widestHalf);
            return dx <= request.maxXFind
                && FullScore + Closeness(MathF.Max(dx, request.minXFind), request.maxXFind - request.minXFind, floor: 0)
                    >= bestScore;
        }

        public void Consider(in Body body)
        {
            if (
                (body.IsBase && request.myRace == TypeManager.TAG_INDEX_SOUL)
                || !facing.Sees(request.position.X, body.X, body.WidthHalf)
            )
                return;

            var dy = Gap.Unsigned(body.Y - request.position.Y, body.DepthHalf);
            var dx = Gap.Unsigned(body.X - request.position.X, body.WidthHalf);
            if (dy < request.minYFind || dy > request.maxYFind || dx > request.maxXFind)
                return;

            var score = Closeness(dy, DepthTolerance * (request.maxYFind - request.minYFind));
            if (dx >= request.minXFind)
                score += Closeness(dx, request.maxXFind - request.minXFind);
            if (score > bestScore || (score == bestScore && body.Order < bestOrder))
                (bestScore, bestOrder, BestKey) = (score, body.Order, body.Key);
        }

        /// <summary>Whoever stands in a window without extent is as close as can be.</summary>
        private static float Closeness(float gap, float extent, float floor = float.NegativeInfinity)
        {
            var score = extent > 0 ? FullScore * (1 - gap / extent) : FullScore;
            return score > floor ? score : floor;
        }
    }
}
