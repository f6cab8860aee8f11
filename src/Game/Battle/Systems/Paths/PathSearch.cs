namespace Kolmvara.Battle.Systems.Paths;

/// <summary>An A* search over four neighbours, with the memory it needs kept from one search to the next.</summary>
public sealed class PathSearch
{
    public const int MOVE_STRAIGHT_COST = 10;
    public const int MOVE_DIAGONAL_COST = 14;

    /// <summary>This order, with that of the open list, decides between equally short paths.</summary>
    private static readonly Int2[] Neighbours = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    private readonly ValueList<int> open = new();
    private PathNode[] nodes = [];

    // A node belongs to the running search only if it carries this number, which spares clearing them all.
    private int search;

    public static int CalculateDistanceCost(Int2 a, Int2 b)
    {
        var (dx, dy) = (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
        return MOVE_DIAGONAL_COST * Math.Min(dx, dy) + MOVE_STRAIGHT_COST * Math.Abs(dx - dy);
    }

    /// <summary>Fills <paramref name="path"/> from the end back to the start; leaves it empty when there is nowhere to go.</summary>
    public void Find(Grid<GridNode> grid, Int2 start, Int2 end, int typeMove, List<PathPosition> path)
    {
        path.Clear();
        if (start == end || !grid.Contains(start.X, start.Y) || !CanEnter(grid, end, typeMove))
            return;

        var width = grid.GetWidth();
        if (nodes.Length < width * grid.GetHeight())
            nodes = new PathNode[width * grid.GetHeight()];
        search++;
        open.Clear();
        Reach(start, width, end, gCost: 0, from: -1);

        while (open.Count > 0)
        {
            var current = TakeLowestCost();
            var cell = new Int2(current % width, current / width);
            if (cell == end)
            {
                for (var index = current; index >= 0; index = nodes[index].cameFromNodeIndex)
                    path.Add(new PathPosition(new Int2(index % width, index / width)));
                return;
            }

            foreach (var offset in Neighbours)
            {
                var next = new Int2(cell.X + offset.X, cell.Y + offset.Y);
                if (CanEnter(grid, next, typeMove))
                    Reach(next, width, end, nodes[current].gCost + MOVE_STRAIGHT_COST, current);
            }
        }
    }

    private static bool CanEnter(Grid<GridNode> grid, Int2 cell, int typeMove) =>
        grid.GetGridObject(cell.X, cell.Y) is { } node && Pathfinding.CheckCanMove(typeMove, node.typeNode);

    private void Reach(Int2 cell, int width, Int2 end, int gCost, int from)
    {
        var index = cell.X + cell.Y * width;
        ref var node = ref nodes[index];
        if (node.search != search)
            open.Add(index);
        else if (node.isClosed || gCost >= node.gCost)
            return;
        node = new PathNode(search, gCost, gCost + CalculateDistanceCost(cell, end), from, false);
    }

    private int TakeLowestCost()
    {
        var best = 0;
        for (var i = 1; i < open.Count; i++)
            if (nodes[open[i]].fCost < nodes[open[best]].fCost)
                best = i;
        var index = open[best];
        open.RemoveAtSwapBack(best);
        nodes[index].isClosed = true;
        return index;
    }

    private record struct PathNode(int search, int gCost, int fCost, int cameFromNodeIndex, bool isClosed);
}
