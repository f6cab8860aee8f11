namespace Kolmvara.Battle.Systems.AI;

/// <summary>
/// The living, shown units of a tick, sorted by x within each race, and in a crowded race first split into bands of
/// depth. A search walks outwards from the finder through each band and stops where nobody further away could score
/// as well, which gives the answer of a full scan in a fraction of its time. The bands keep that fraction small when the
/// lane is crowded: a band far from the finder's depth can score less, so its walk stops sooner.
/// </summary>
public sealed class TargetIndex
{
    /// <summary>Bodies wider than this, such as the bases, would blunt the cut-off for all others, so they stay unsorted.</summary>
    private const float WideHalfWidth = 1;

    /// <summary>A race is split into as many bands as hold about this many bodies each, up to <see cref="MostBands"/>.</summary>
    private const int BodiesPerBand = 64;

    private const int MostBands = 8;

    private const float FullScore = 10;
    private const float DepthTolerance = 0.6f;

    private readonly ValueList<Body> bodies = new();
    private readonly ValueList<float> xs = new();
    private readonly ValueList<Band> bands = new();
    private readonly ValueList<Block> blocks = new();
    private readonly ValueList<Body> unbanded = new();
    private readonly ValueList<int> bandCounts = new();
    private ValueList<Int2> listAllAlly = new();

    /// <param name="sort">False when the searches to come are too few to repay the sorting.</param>
    public void Build(in TargetLists targets, bool sort)
    {
        listAllAlly = targets.listAllAlly;
        bodies.Clear();
        xs.Clear();
        bands.Clear();
        blocks.Clear();

        var first = 0;
        for (var i = 0; i < targets.listRaceCountUnitInfoUnitFindTarget.Count; i++)
        {
            var end = first + targets.listCountUnitInRaceInfoUnitFindTarget[i];
            var start = bodies.Count;
            var firstBand = bands.Count;
            if (sort)
            {
                Append(targets, first, end, float.NegativeInfinity, WideHalfWidth);
                SplitIntoBands(start);
            }
            var sortedEnd = bodies.Count;
            Append(targets, first, end, sort ? WideHalfWidth : float.NegativeInfinity, float.PositiveInfinity);
            blocks.Add(
                new Block(
                    targets.listRaceCountUnitInfoUnitFindTarget[i],
                    firstBand,
                    bands.Count,
                    sortedEnd,
                    bodies.Count
                )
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

            // Nearest in depth first: what it finds cuts the walks through the bands beyond.
            var blockBands = bands.Span[block.FirstBand..block.EndBand];
            var nearest = NearestInDepth(blockBands, request.position.Y);
            var (above, below) = (nearest - 1, nearest + 1);
            for (var band = nearest; band >= 0; )
            {
                Walk(ref search, blockBands[band], facing, x);
                var goUp =
                    above >= 0
                    && (
                        below >= blockBands.Length
                        || request.position.Y - blockBands[above].Bottom <= blockBands[below].Top - request.position.Y
                    );
                band =
                    goUp ? above--
                    : below < blockBands.Length ? below++
                    : -1;
            }
            for (var i = block.SortedEnd; i < block.End; i++)
                search.Consider(all[i]);
        }
        return search.BestKey;
    }

    private void Walk(ref Search search, in Band band, Facing facing, float x)
    {
        if (!search.BestDepthScore(band, out var depthScore) || !search.CanImproveAtAll(depthScore))
            return;
        var all = bodies.Span;
        var middle = FirstAtOrRightOf(x, band);
        for (
            var i = middle;
            i < band.End
                && !(facing.LooksLeft && all[i].X > x)
                && search.CanImproveAt(all[i].X, band.WidestHalf, depthScore);
            i++
        )
            search.Consider(all[i]);
        for (
            var i = middle - 1;
            i >= band.Start && !facing.LooksRight && search.CanImproveAt(all[i].X, band.WidestHalf, depthScore);
            i--
        )
            search.Consider(all[i]);
    }

    /// <summary>The band whose depths lie nearest to y; the bands are in order of depth and do not overlap.</summary>
    private static int NearestInDepth(ReadOnlySpan<Band> bands, float y)
    {
        var nearest = 0;
        while (
            nearest + 1 < bands.Length
            && bands[nearest].Bottom < y
            && bands[nearest + 1].Top - y < y - bands[nearest].Bottom
        )
            nearest++;
        return bands.Length == 0 ? -1 : nearest;
    }

    /// <summary>Adds the units whose half width lies in (above, upTo].</summary>
    private void Append(in TargetLists targets, int first, int end, float above, float upTo)
    {
        for (var order = first; order < end; order++)
        {
            ref readonly var unit = ref targets.listInfoUnitFindTarget[targets.listInfoByRaceSort[order]];
            if (!unit.isShowInBattle || unit.isDie || unit.widthHalf <= above || unit.widthHalf > upTo)
                continue;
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
    }

    /// <summary>
    /// Splits the bodies from <paramref name="start"/> on into bands of equal depth between the shallowest and the
    /// deepest, keeping their order within a band, and sorts each band by x.
    /// </summary>
    private void SplitIntoBands(int start)
    {
        var count = bodies.Count - start;
        if (count == 0)
            return;
        var range = bodies.Span[start..];
        var (top, bottom) = (range[0].Y, range[0].Y);
        foreach (ref readonly var body in range)
            (top, bottom) = (MathF.Min(top, body.Y), MathF.Max(bottom, body.Y));
        var bandCount = Math.Clamp(count / BodiesPerBand, 1, MostBands);
        if (bottom <= top)
            bandCount = 1;

        bandCounts.Resize(bandCount + 1);
        bandCounts.Span.Clear();
        if (bandCount > 1)
        {
            foreach (ref readonly var body in range)
                bandCounts[BandOf(body.Y, top, bottom, bandCount) + 1]++;
            for (var band = 1; band <= bandCount; band++)
                bandCounts[band] += bandCounts[band - 1];
            unbanded.Clear();
            foreach (ref readonly var body in range)
                unbanded.Add(body);
            foreach (ref readonly var body in unbanded.Span)
                range[bandCounts[BandOf(body.Y, top, bottom, bandCount)]++] = body;
        }
        else
        {
            bandCounts[0] = count;
        }

        var bandStart = start;
        for (var band = 0; band < bandCount; band++)
        {
            var bandEnd = start + bandCounts[band];
            var members = bodies.Span[bandStart..bandEnd];
            var keys = xs.Span[bandStart..bandEnd];
            for (var i = 0; i < members.Length; i++)
                keys[i] = members[i].X;
            keys.Sort(members);
            if (members.Length > 0)
                bands.Add(Band.Around(members, bandStart));
            bandStart = bandEnd;
        }
    }

    private static int BandOf(float y, float top, float bottom, int bandCount) =>
        Math.Clamp((int)((y - top) / (bottom - top) * bandCount), 0, bandCount - 1);

    private int FirstAtOrRightOf(float x, in Band band)
    {
        var (low, high) = (band.Start, band.End);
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

    /// <param name="FirstBand">With <paramref name="EndBand"/>, the sorted bands of the race.</param>
    /// <param name="SortedEnd">Where the bands end and the unsorted wide bodies begin.</param>
    private readonly record struct Block(int Race, int FirstBand, int EndBand, int SortedEnd, int End);

    /// <summary>Bodies sorted by x, with the bounds of their depths and sizes.</summary>
    private readonly record struct Band(
        int Start,
        int End,
        float WidestHalf,
        float Top,
        float Bottom,
        float DeepestHalf
    )
    {
        public static Band Around(ReadOnlySpan<Body> members, int start)
        {
            var (widest, top, bottom, deepest) = (0f, members[0].Y, members[0].Y, 0f);
            foreach (ref readonly var body in members)
            {
                widest = MathF.Max(widest, body.WidthHalf);
                (top, bottom) = (MathF.Min(top, body.Y), MathF.Max(bottom, body.Y));
                deepest = MathF.Max(deepest, body.DepthHalf);
            }
            return new(start, start + members.Length, widest, top, bottom, deepest);
        }
    }

    private ref struct Search(in InfoUnitFindTargetData request, Facing facing)
    {
        private readonly InfoUnitFindTargetData request = request;
        private float bestScore = -1;
        private int bestOrder = -1;

        public int BestKey { get; private set; } = UnitFindTargetSystem.NoTarget;

        /// <summary>
        /// The most that nearness in depth can add for a body of the band, or false when no body of the band lies in
        /// the window's depth.
        /// </summary>
        public readonly bool BestDepthScore(in Band band, out float score)
        {
            var y = request.position.Y;
            var offset =
                y < band.Top ? band.Top - y
                : y > band.Bottom ? y - band.Bottom
                : 0;
            var dy = Gap.Unsigned(offset, band.DeepestHalf);
            score = Closeness(dy, DepthTolerance * (request.maxYFind - request.minYFind));
            return dy <= request.maxYFind;
        }

        /// <summary>Whether a body as near in depth as the band allows, and as near in x as counts, would win or tie.</summary>
        public readonly bool CanImproveAtAll(float depthScore) =>
            depthScore + Closeness(request.minXFind, request.maxXFind - request.minXFind, floor: 0) >= bestScore;

        /// <summary>Whether the widest body at this x, as near in depth as the band allows, would win or tie.</summary>
        public readonly bool CanImproveAt(float x, float widestHalf, float depthScore)
        {
            var dx = Gap.Unsigned(x - request.position.X, widestHalf);
            return dx <= request.maxXFind
                && depthScore
                    + Closeness(MathF.Max(dx, request.minXFind), request.maxXFind - request.minXFind, floor: 0)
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
