using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Paths;

/// <summary>Solves the path requests of a step, each on its own, so that they can run side by side.</summary>
public sealed class Pathfinding
{
    private readonly List<PathSearch> searches = [];

    /// <summary>The walk rule: ground and fire are open to all, water only to those that do not walk.</summary>
    public static bool CheckCanMove(int typeMove, int typeNode) =>
        typeNode is NODE_FINDPATH_GROUND or NODE_FINDPATH_FIRE
        || (typeNode == NODE_FINDPATH_WATER && typeMove != TYPE_UNIT_MOVE_GROUND);

    public void OnUpdatePathFinding(List<InfoPathfindingUnit> infoPathfindingUnits) =>
        OnUpdatePathFinding(PathfindingGridSetup.Instance.pathfindingGrid, infoPathfindingUnits);

    public void OnUpdatePathFinding(Grid<GridNode> grid, List<InfoPathfindingUnit> infoPathfindingUnits)
    {
        while (searches.Count < infoPathfindingUnits.Count)
            searches.Add(new PathSearch());
        JobRunner.Run(new FindPathJob(grid, infoPathfindingUnits, searches), infoPathfindingUnits.Count, batch: 1);
    }

    private readonly struct FindPathJob(
        Grid<GridNode> grid,
        List<InfoPathfindingUnit> requests,
        List<PathSearch> searches
    ) : IJob
    {
        public void Execute(int index)
        {
            var request = requests[index];
            var cells = request.pathfindingParams;
            searches[index]
                .Find(grid, cells.startPosition, cells.endPosition, request.typeUnitMove, request.pathPositions);
            request.pathFollow.pathIndex = request.pathPositions.Count - 1;
        }
    }
}
