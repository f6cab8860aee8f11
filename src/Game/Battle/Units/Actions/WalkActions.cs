namespace Kolmvara.Battle.Units.Actions;

/// <summary>An action that walks. It only sets where to; the motion system does the walking.</summary>
public abstract class WalkAction : ActionBase
{
    protected override void OnEnd() => Motion.StopMove();

    protected override void OnForcedEnd() => Motion.StopMove();

    protected void WalkTo(Vector3 goal, bool checkArrival)
    {
        Motion.ActiveMove();
        baseUnit.motitionData.SetPosMoveFinish(goal);
        baseUnit.motitionData.ChangePosMoveTo(ref Data, goal, checkArrival);
    }
}

/// <summary>Walks to the motion's end point and reports arrival.</summary>
public sealed class ActionMoveTo : WalkAction
{
    protected override void OnStart()
    {
        var goal = new Vector3(Motion.posEndMove, 0);
        WalkTo(goal, checkArrival: true);
        Motion.Face(goal);
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        baseUnit.Triggers.moveToTrigger = false;
    }
}

/// <summary>Walks toward the motion's end point, and on past it.</summary>
public sealed class ActionMoveDirection : WalkAction
{
    protected override void OnStart() => WalkTo(new Vector3(Motion.posEndMove, 0), checkArrival: false);
}

/// <summary>Turns toward the target and runs straight off the field.</summary>
public sealed class ActionFastRun : WalkAction
{
    protected override void OnStart()
    {
        if (baseUnitTarget == null)
        {
            Motion.StopMove();
            return;
        }

        var ahead = baseUnitTarget.baseUnitData.positionOld.X - Data.positionOld.X;
        if (ahead * baseUnit.FacingSign < 0)
            Motion.Flip();
        WalkTo(Data.positionOld with { X = MotionUnit.OffFieldX * baseUnit.FacingSign }, checkArrival: true);
    }
}
