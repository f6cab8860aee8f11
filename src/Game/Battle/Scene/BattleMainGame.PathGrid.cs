namespace Kolmvara.Battle.Scene;

// The path grid of maps that have one. The lane battles do not.
public abstract partial class BattleMainGame
{
    /// <summary>The node type of a point that lies outside the grid.</summary>
    public const int OutsideGrid = -1;

    private const string PathGridFolder = "Datas/Pathfinding/";

    /// <summary>Units walk the grid. While this is set, a grid must be loaded before the first unit enters.</summary>
    public bool isMapPathfinding = true;

    public PathfindingInBgData? pathfindingInBgData;
    public readonly Pathfinding pathfinding = new();

    private readonly List<InfoPathfindingUnit> infoPathfindingUnits = [];

    public void LoadPath(int idBg)
    {
        pathfindingInBgData = null;
        if (idBg <= 0)
            return;

        try
        {
            pathfindingInBgData = Config.gpTestStage
                ? Config.LoadPathFinding(idBg)
                : PathfindingInBgData.CreateFromJSON(PathGridFolder + ConfigGP.nameFileFidingPath + idBg);
        }
        catch (ContentException error)
        {
            Log.Error($"The battle has no path grid. {error.Message}");
        }
        LoadInfoPath(pathfindingInBgData);
    }

    public void LoadInfoPath(PathfindingInBgData? pathfindingInBgData) =>
        pathfindingInBgData?.LayOn(pathfindingGridSetup);

    public int GetTypeNodeFindingpath(Vector3 mWorldPoitionCheck) =>
        pathfindingGridSetup.pathfindingGrid.GetGridObject(mWorldPoitionCheck)?.typeNode ?? OutsideGrid;

    public bool CheckCanMove(int typeMove, int typeNodeCheck) => Pathfinding.CheckCanMove(typeMove, typeNodeCheck);

    /// <summary>Developer check: runs the solver on two short requests.</summary>
    public void TestAAA() =>
        pathfinding.OnUpdatePathFinding([
            PathRequest(new Int2(1, 1), new Int2(2, 2)),
            PathRequest(new Int2(0, 0), new Int2(5, 0)),
        ]);

    private static InfoPathfindingUnit PathRequest(Int2 from, Int2 to)
    {
        var request = new InfoPathfindingUnit();
        request.SetActiveFindPath(from, to);
        return request;
    }

    private void UpdateGridCell(BaseUnit unit)
    {
        var grid = pathfindingGridSetup.pathfindingGrid;

        ref var record = ref unit.baseUnitData;
        grid.GetXY(record.position, out var x, out var y);
        var cell = new Int2(x, y);
        if (cell == record.girdPosNow)
            return;

        grid.GetGridObject(record.girdPosNow.X, record.girdPosNow.Y)?.AddCountUnitInCell(-1);
        grid.GetGridObject(x, y)?.AddCountUnitInCell(1);
        record.girdPosNow = cell;
        StepAlongPath(unit);
    }

    /// <summary>A unit that has reached the cell it was heading for turns to the next one.</summary>
    private void StepAlongPath(BaseUnit unit)
    {
        var path = unit.infoPathfindingUnit;
        ref var record = ref unit.baseUnitData;
        var index = path.pathFollow.pathIndex;
        if (index < 0 || path.pathPositions[index].position != record.girdPosNow)
            return;

        path.pathFollow.pathIndex = --index;
        if (index < 0)
            return;

        // Within a row or column the unit keeps its own line rather than swerving to the cell's centre.
        var next = path.pathPositions[index].position;
        var target = pathfindingGridSetup.pathfindingGrid.GetWorldPosition(next.X, next.Y);
        if (next.X == record.girdPosNow.X)
            target.X = record.position.X;
        if (next.Y == record.girdPosNow.Y)
            target.Y = record.position.Y;
        unit.motitionData.ChangePosMoveTo(ref record, target, true);
    }
}
