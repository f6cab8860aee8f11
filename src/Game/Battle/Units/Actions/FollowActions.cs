namespace Kolmvara.Battle.Units.Actions;

/// <summary>An action that closes in on a target, straight or along a path on the grid.</summary>
public abstract class FollowAction : WalkAction
{
    /// <summary>The range of a follower that has none of its own.</summary>
    protected const float ContactRange = 0.1f;

    // How far inside the target's depth band the follower steps.
    private const float BandMargin = 0.01f;

    /// <summary>Heads for the nearest point within range of the target. Without one to follow, the unit stops.</summary>
    protected void Follow(BaseUnit? target, float range)
    {
        if (target == null)
        {
            Motion.StopMove();
            return;
        }

        var from = Data.positionOld;
        var to = target.baseUnitData.positionOld;
        var band = target.infoMyself.basedata.zObjectHalf - BandMargin;
        var goal = new Vector3(Approach(from.X, to.X, range), Approach(from.Y, to.Y, band), to.Z);
        baseUnit.motitionData.SetPosMoveFinish(goal);
        var next = Data.isActiveMovePathfinding ? NextOnGrid(goal, to) : goal;
        baseUnit.motitionData.ChangePosMoveTo(ref Data, next, isCheckCompleteMove: true);
    }

    /// <summary>Where to head for a path cell. Keeping a row or a column that is already right saves a zigzag.</summary>
    protected virtual Vector3 Waypoint(Int2 cell, Vector3 centre, Vector3 goal, Vector3 target)
    {
        if (cell.Y == Data.girdPosTargetNow.Y)
            centre.Y = goal.Y;
        else if (cell.Y == Data.girdPosNow.Y)
            centre.Y = Data.position.Y;

        if (cell.X == Data.girdPosTargetNow.X || cell.X == Data.girdPosNow.X)
        {
            centre.X = cell.X == Data.girdPosTargetNow.X ? goal.X : Data.position.X;
            Motion.Face(target);
        }
        return centre;
    }

    private static float Approach(float from, float to, float range) =>
        from > to ? MathF.Min(from, to + range) : MathF.Max(from, to - range);

    private Vector3 NextOnGrid(Vector3 goal, Vector3 target)
    {
        var battle = MainGamePlay.Instance;
        if (!battle.CheckCanMove(baseUnit.infoUnit.typeMoveUnit, battle.GetTypeNodeFindingpath(goal)))
            goal = target;

        var grid = BaseUnit.PathGrid;
        var path = baseUnit.infoPathfindingUnit;
        grid.GetXY(goal, out var x, out var y);
        var goalCell = new Int2(x, y);
        if (path.pathFollow.pathIndex < 0 || goalCell != Data.girdPosTargetNow)
        {
            Data.girdPosTargetNow = goalCell;
            path.SetActiveFindPath(Data.girdPosNow, goalCell);
        }
        if (path.pathFollow.pathIndex < 0)
            return goal;

        var cell = path.pathPositions[path.pathFollow.pathIndex].position;
        return Waypoint(cell, grid.GetWorldPosition(cell.X, cell.Y), goal, target);
    }
}

/// <summary>Follows the target it started with, to within the range of the step's attack.</summary>
public sealed class ActionMoveToTarget : FollowAction
{
    private float rangeAttackX;

    protected override void OnStart()
    {
        rangeAttackX =
            Step.infoAttackNow < 0 ? ContactRange : baseUnit.infoUnit.Attack(Step.infoAttackNow).maxRangeAttackX;
        Motion.ActiveMove();
        OnUpdate(0);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (HasTarget)
            Follow(baseUnitTarget, rangeAttackX);
        else
            End();
    }
}

/// <summary>Follows whatever is the target now, to within the unit's own reach.</summary>
public sealed class ActionMoveMaxRange : FollowAction
{
    protected override void OnStart()
    {
        if (HasTarget)
            Motion.ActiveMove();
        OnUpdate(0);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!HasTarget)
        {
            Motion.StopMove();
            return;
        }
        if (!baseUnit.motitionData.isActiveMoveTo)
        {
            End();
            return;
        }

        var target = baseUnit.Target;
        if (target == null)
            Debug.Log($"{Clock.Frame}   {baseUnit.Plan.typeKH}  {Data.idUnit}");
        var reach = baseUnit.infoUnit.maxRange;
        Follow(target, reach == 0 ? ContactRange : reach);
    }
}

/// <summary>Follows the target to within the range of the current skill, aiming at it all the way.</summary>
public sealed class ActionMoveToTargetRangeSkill : FollowAction
{
    protected override void OnStart()
    {
        Motion.ActiveMove();
        if (HasTarget)
            Follow(baseUnitTarget, Data.maxRangeSkillX);
        else
            Debug.LogError("ERORR : move follow target ,but target FALL");
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!KeepsTarget)
        {
            End();
            return;
        }
        Follow(baseUnitTarget, Data.maxRangeSkillX);
        AimAt(baseUnitTarget!, Data.positionOld, baseUnitTarget!.baseUnitData.positionOld);
    }

    protected override Vector3 Waypoint(Int2 cell, Vector3 centre, Vector3 goal, Vector3 target) => centre;
}
