namespace Kolmvara.Battle.Scene;

// The end of a world-run stage: its exit door and the result that is carried into the next stage.
public abstract partial class BattleMainGame
{
    private const int DoorSearchCells = 3;
    private const int ExitDoorTemplate = 1;

    public readonly List<InfoDoorData> listDoorCompleteStage = [];

    /// <summary>Key of the steered unit whose position opens doors.</summary>
    public int keyMainDicPlayerControl = -1;

    /// <summary>Key of the player's unit in a world-run stage.</summary>
    public int keyUnitControl;

    public InfoDoor? infoDoorCompleStage;
    public bool isSaveCompleteMap;

    /// <summary>The exit door has been shown.</summary>
    public bool isShowPosrtNext;

    private static DataPlayerInWorldSave Run => WorldControlStage.dataPlayerInWorldSave;

    public void CreateDoorCompleteStage() =>
        infoDoorCompleStage = new InfoDoor
        {
            type = TypeManager.TYPE_DOOR_COMPLETE_STAGE,
            size = Vector2.One,
            sizeHalf = Vector2.One / 2,
        };

    /// <summary>The stage is cleared: brings the player's unit up to date with its abilities and opens the exit near it.</summary>
    public virtual void ActiveCompleteClearStageModeAutoAttack()
    {
        if (GetUnitDic(keyUnitControl) is not { } unit || infoDoorCompleStage is not { } door)
            throw new InvalidOperationException(
                "The exit needs the player's unit and a door made by CreateDoorCompleteStage."
            );

        RefeshBonusByAbilitiesSkill();
        var oldMaxHp = unit.unitHpData.maxHp;
        var maxHp = unit.infoUnit.GetMaxHp(unit.infoUnit.basedata.hp);
        unit.infoUnit.hp = maxHp;
        unit.RefreshHP();
        if (maxHp > oldMaxHp)
            unit.RegenhpByValue(maxHp - oldMaxHp);
        Run.SetupHpNextStage(unit.unitHpData.hp);

        var place = FindPlaceForDoor(unit);
        door.isOpen = true;
        door.position = UpdateZ.Standing(place.X, place.Y);
        AddInfoDoor(door);
        GPAssetsCollection.instance.GetPrefabDoor(ExitDoorTemplate).Clone(null).Transform.Position = door.position;
        isShowPosrtNext = true;
    }

    public void AddInfoDoor(InfoDoor infoDoor) => listDoorCompleteStage.Add(new InfoDoorData(infoDoor));

    public void ActiveSaveCompleteMap()
    {
        isSaveCompleteMap = true;
        WorldControlStage.CompleteStage(controlStage.infoStage.typeModeGame);
        LeaveMountBehind();
        if (GetUnitDic(keyUnitControl) is { } unit)
            Run.SetupHpNextStage(unit.unitHpData.hp);
    }

    public virtual void ShowRewardCompleteStage()
    {
        if (!isSaveCompleteMap)
            ActiveSaveCompleteMap();
    }

    /// <summary>A mount is carried on only out of a rest stage.</summary>
    public void LeaveMountBehind()
    {
        if (controlStage.infoStage.typeModeGame != Config.TYPE_MODE_REST && Run.idMountUse > 0)
            Run.SetupMountNextStage(DataPlayerInWorldSave.None);
    }

    /// <summary>Orders path requests by the distance between their ends, farthest first.</summary>
    public static int SortByCountIndeNode(InfoPathfindingUnit p1, InfoPathfindingUnit p2)
    {
        static int Distance(PathfindingParams ends) =>
            Math.Abs(ends.endPosition.X - ends.startPosition.X) + Math.Abs(ends.endPosition.Y - ends.startPosition.Y);

        return Distance(p2.pathfindingParams).CompareTo(Distance(p1.pathfindingParams));
    }

    /// <summary>The farthest nearby cell that the unit can walk to, or where it stands.</summary>
    private Vector3 FindPlaceForDoor(BaseUnit unit)
    {
        var grid = pathfindingGridSetup.pathfindingGrid;

        var from = unit.baseUnitData.girdPosNow;
        List<InfoPathfindingUnit> requests = [];
        for (
            var x = Math.Max(0, from.X - DoorSearchCells);
            x < Math.Min(grid.GetWidth(), from.X + DoorSearchCells);
            x++
        )
        {
            for (
                var y = Math.Max(0, from.Y - DoorSearchCells);
                y < Math.Min(grid.GetHeight(), from.Y + DoorSearchCells);
                y++
            )
                requests.Add(PathRequest(from, new Int2(x, y)));
        }
        pathfinding.OnUpdatePathFinding(requests);
        requests.Sort(SortByCountIndeNode);

        return requests.Find(request => request.pathPositions.Count > 0)?.pathfindingParams.endPosition is { } cell
            ? grid.GetWorldPosition(cell.X, cell.Y)
            : unit.baseUnitData.position;
    }

    private void TryDoors(BaseUnit unit)
    {
        if (unit.keyDicMain != keyMainDicPlayerControl)
            return;
        for (var i = 0; i < listDoorCompleteStage.Count; i++)
            listDoorCompleteStage[i].CheckJoinDoor(unit.keyDicMain, unit.baseUnitData.position);
    }
}
