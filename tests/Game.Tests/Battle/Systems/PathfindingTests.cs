/*
 * Checks which cell a point falls into, which terrain each kind of mover may cross, and that the
 * paths found match a plain reference search step for step. NewGrid and Request build the inputs,
 * and OnUpdatePathFinding writes its answer into the request, where the assertions read it back.
 * PlainSearch recomputes each path with simple lists, so its order of visiting cells is as much a
 * part of the expected result as its costs.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class PathfindingTests
{
    [Fact]
    public void A_point_belongs_to_the_cell_with_the_nearest_centre()
    {
        var grid = NewGrid(3, 1);

        // With cells of 0.5 around the origin, row 0 reaches from -0.25 to 0.25. A y of -0.26 is
        // nearer to row -1, which is outside the grid, so the result is null; an x of 0.26 is
        // nearer to 0.5 than to 0 and gives column 1.
        Assert.Null(grid.GetGridObject(new Vector3(0.24f, -0.26f, 0)));
        Assert.Equal(1, grid.GetGridObject(new Vector3(0.26f, 0.24f, 0))!.x);
        Assert.Equal(new Vector3(0.5f, 0, 0), grid.GetWorldPosition(1, 0));
    }

    /// <summary>
    /// An index of 2 is the last place in a path of three cells, and -1 means no path. The last
    /// three rows cover a target that is itself a wall, a target equal to the start, and a target
    /// outside the grid.
    /// </summary>
    [Theory]
    [InlineData(NODE_FINDPATH_GROUND, TYPE_UNIT_MOVE_GROUND, 2, 2)]
    [InlineData(NODE_FINDPATH_FIRE, TYPE_UNIT_MOVE_GROUND, 2, 2)]
    [InlineData(NODE_FINDPATH_WATER, TYPE_UNIT_MOVE_GROUND, 2, -1)]
    [InlineData(NODE_FINDPATH_WATER, TYPE_UNIT_MOVE_FLY, 2, 2)]
    [InlineData(NODE_FINDPATH_WALL, TYPE_UNIT_MOVE_FLY, 2, -1)]
    [InlineData(NODE_FINDPATH_WALL, TYPE_UNIT_MOVE_FLY, 1, -1)]
    [InlineData(NODE_FINDPATH_GROUND, TYPE_UNIT_MOVE_GROUND, 0, -1)]
    [InlineData(NODE_FINDPATH_GROUND, TYPE_UNIT_MOVE_GROUND, 9, -1)]
    public void The_middle_cell_of_a_strip_decides_who_gets_across(int middle, int typeMove, int endX, int pathIndex)
    {
        var grid = NewGrid(3, 1);
        grid.GetGridObject(1, 0)!.SetInfo(middle);
        var request = Request(new(0, 0), new(endX, 0), typeMove);

        new Pathfinding().OnUpdatePathFinding(grid, [request]);

        Assert.Equal(pathIndex, request.pathFollow.pathIndex);
    }

    [Fact]
    public void Paths_are_those_of_the_plain_search_ties_included()
    {
        var random = new Random(1);
        // One solver serves all rounds, so anything left over from a grid of another size would
        // show up as a wrong path.
        var solver = new Pathfinding();
        for (var round = 0; round < 100; round++)
        {
            var grid = NewGrid(random.Next(2, 16), random.Next(2, 10));
            Int2 AnyCell() => new(random.Next(grid.GetWidth()), random.Next(grid.GetHeight()));
            // Draws may repeat, so at most a quarter of the cells become walls. Starts and targets
            // are drawn the same way and can land on a wall or on each other.
            for (var walls = grid.GetWidth() * grid.GetHeight() / 4; walls > 0; walls--)
                if (AnyCell() is var (x, y))
                    grid.GetGridObject(x, y)!.SetInfo(NODE_FINDPATH_WALL);
            var requests = Enumerable
                .Range(0, 5)
                .Select(_ => Request(AnyCell(), AnyCell(), TYPE_UNIT_MOVE_GROUND))
                .ToList();

            solver.OnUpdatePathFinding(grid, requests);

            Assert.All(
                requests,
                request =>
                    Assert.Equal(
                        PlainSearch(grid, request.pathfindingParams),
                        request.pathPositions.Select(cell => cell.position)
                    )
            );
        }
    }

    private static List<Int2> PlainSearch(Grid<GridNode> grid, PathfindingParams wanted)
    {
        var end = wanted.endPosition;
        List<Int2> open = [wanted.startPosition],
            closed = [],
            path = [];
        Dictionary<Int2, int> cost = new() { [wanted.startPosition] = 0 };
        Dictionary<Int2, Int2> from = [];
        while (
            open.Count > 0
            && open.MinBy(each => cost[each] + PathSearch.CalculateDistanceCost(each, end)) is var cell
            && cell != end
        )
        {
            // Filling the gap with the last entry changes the order of the open list, and MinBy
            // takes the first of equal costs, so this decides ties. Taking B from [A, B, C, D]
            // leaves [A, D, C].
            open[open.IndexOf(cell)] = open[^1];
            open.RemoveAt(open.Count - 1);
            closed.Add(cell);
            foreach (
                var next in new Int2[]
                {
                    new(cell.X - 1, cell.Y),
                    new(cell.X + 1, cell.Y),
                    new(cell.X, cell.Y + 1),
                    new(cell.X, cell.Y - 1),
                }
            )
            {
                // A cell outside the grid yields null, which also differs from ground and is
                // skipped. An equal cost does not replace the earlier parent.
                if (
                    grid.GetGridObject(next.X, next.Y)?.typeNode != NODE_FINDPATH_GROUND
                    || closed.Contains(next)
                    || cost[cell] + 10 >= cost.GetValueOrDefault(next, int.MaxValue)
                )
                    continue;
                (cost[next], from[next]) = (cost[cell] + 10, cell);
                if (!open.Contains(next))
                    open.Add(next);
            }
        }

        // The path runs from the end back to the start, which has no parent and so stops the walk.
        // If the end was never reached, or equals the start, the path stays empty.
        if (from.ContainsKey(end))
            for (path.Add(end); from.TryGetValue(path[^1], out var before); )
                path.Add(before);
        return path;
    }

    private static Grid<GridNode> NewGrid(int width, int height) =>
        new(width, height, 0.5f, Vector3.Zero, (grid, x, y, type) => new GridNode(grid, x, y, type));

    private static InfoPathfindingUnit Request(Int2 from, Int2 to, int typeMove)
    {
        var request = new InfoPathfindingUnit { typeUnitMove = typeMove };
        request.SetActiveFindPath(from, to);
        return request;
    }
}
