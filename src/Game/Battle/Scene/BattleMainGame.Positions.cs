namespace Kolmvara.Battle.Scene;

// The systems move a unit's record; here, once a tick, the move is made real or taken back.
public abstract partial class BattleMainGame
{
    private void CommitPosition(BaseUnit unit)
    {
        ref var record = ref unit.baseUnitData;
        var isRiding = record.linkedMount && record.isOnMount;
        var isMoving =
            unit.triggerMethodBaseUnitData.isTriggerUpdatePos || unit.motitionData.isActiveMoveTo || unit.hasPushes;

        if (isRiding || !isMoving)
        {
            record.position = record.positionOld;
        }
        else
        {
            MoveTo(unit.Transform, record.position);
            if (
                record.isActiveMovePathfinding
                && unit.planner.khActive.basedata.typeKH != TypeManager.KEHOACH_ALLY_MOVE_FINISH
            )
                UpdateGridCell(unit);
            if (unit.motitionData.activeCameraFollow)
                parentCamera.Position = record.position with { Z = parentCamera.Position.Z };
        }

        if (record.CarriesRider && GetUnitDic(record.keyDicMount) is { } rider)
            Carry(unit, rider);
    }

    // A unit that stands still although it walks keeps its pose: setting the same place again would only have the
    // transform and all it carries forget their poses, and work out the same ones.
    private static void MoveTo(Transform transform, Vector3 position)
    {
        var local = transform.Parent?.ToLocal(position) ?? position;
        if (local != transform.LocalPosition)
            transform.LocalPosition = local;
    }

    private void Carry(BaseUnit mount, BaseUnit rider)
    {
        rider.baseUnitData.position = rider.baseUnitData.positionOld = mount.baseUnitData.position;
        rider.Transform.Position = (mount.otherHelp.posMountForUnit ?? mount.Transform).Position;
        if (isMapPathfinding)
            UpdateGridCell(rider);
        TryDoors(rider);
    }
}
