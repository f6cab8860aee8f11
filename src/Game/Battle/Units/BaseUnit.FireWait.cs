/*
 * Decides whether an ally holds a spot to the left of a burning surface, judged from its target
 * and the fires on the map. CheckTriggerOnAllAreaFire picks a fire through FindFireInTheWay, then
 * starts, keeps or ends the wait. The remembered fire, the trigger and the listener on the fire
 * change together in WaitAt and StopWaitingAtFire. When the fire goes out the listener only raises
 * a flag, and AreaFireWaitHideTrigger later ends the wait and checks again.
 */
namespace Kolmvara.Battle.Units;

// An ally waits in front of burning ground that lies between it and its target.
public sealed partial class BaseUnit
{
    /// <summary>The fire that the unit waits at.</summary>
    public BaseArea? waitAreaFire { get; private set; }

    /// <summary>Starts or ends the wait. False when a melee unit has a fire to walk round.</summary>
    public bool CheckTriggerOnAllAreaFire(ref ControlPlanAIData controlPlanAIData)
    {
        if (!baseUnitData.isActiveAIFire || !IsAlly || !infoUnit.HasAttack(0) || Target is not { } target)
            return true;

        var targetX = target.baseUnitData.position.X;
        var isTargetInFire =
            IsBarrier && waitAreaFire is { } waited && targetX - CentreOf(waited).X < waited.boxColl.Size.X / 2;
        if (infoAreaJoinData.isTriggerSurfaceFire || isTargetInFire)
        {
            StopWaitingAtFire();
            return true;
        }

        var fire = FindFireInTheWay(target, out var hasFireBeside);
        // With a fire centred at X 10 and 4 wide, a barrier takes up no wait while its target is
        // left of 11, and the test above ends a running wait once the target is left of 12.
        if (fire == null || (IsBarrier && targetX - CentreOf(fire).X < fire.boxColl.Size.X / 4))
            StopWaitingAtFire();
        else if (fire != waitAreaFire)
            WaitAt(fire, target);
        return !(hasFireBeside && infoUnit.basedata.rangeAttackX <= 0);
    }

    /// <summary>
    /// Only a flag is set here, because ending the wait removes the listener from the same
    /// hideAction that calls it.
    /// </summary>
    public void AreaFireWaitHide() => triggerMethodBaseUnitData.areaFireWaitHide = true;

    private Action AreaFireWaitHideListener => field ??= AreaFireWaitHide;

    /// <summary>The fire has gone out: walk on, or wait at the next one.</summary>
    public void AreaFireWaitHideTrigger(ref ControlPlanAIData controlPlanAIData)
    {
        StopWaitingAtFire();
        EndPlanForFire();
        CheckTriggerOnAllAreaFire(ref controlPlanAIData);
    }

    /// <summary>The unit stops minding fire until it loses its target.</summary>
    public void OffActiveAIFire()
    {
        baseUnitData.isActiveAIFire = false;
        StopWaitingAtFire();
    }

    private static Vector2 CentreOf(BaseArea area) =>
        new(area.infoSurfaceArea.xCenterArea, area.infoSurfaceArea.yCenterArea);

    /// <summary>The first fire that covers both units' rows, unless one beside the way comes before it.</summary>
    private BaseArea? FindFireInTheWay(BaseUnit target, out bool hasFireBeside)
    {
        var (me, myHalf) = (baseUnitData.position, infoMyself.basedata.zObjectHalf);
        var (it, itsHalf) = (target.baseUnitData.position, target.infoMyself.basedata.zObjectHalf);
        // The stretch runs left to right whichever unit leads: at X 2 and 8 with halves 0.5 and 1
        // it is 1.5 to 9.
        var (from, to) = it.X > me.X ? (me.X - myHalf, it.X + itsHalf) : (it.X - itsHalf, me.X + myHalf);

        BaseArea? first = null;
        var (firstLeft, besideLeft) = (float.MaxValue, float.MaxValue);
        hasFireBeside = false;
        foreach (var area in Game.listSurface)
        {
            if (area.id != TypeManager.ID_AREA_SURFACE_FIRE || area.infoSurfaceArea.basedata.infoAttack.damAttack <= 0)
                continue;

            var (min, max) = (CentreOf(area) - area.boxColl.Size / 2, CentreOf(area) + area.boxColl.Size / 2);
            var (isBelowMe, isAboveMe) = (me.Y - myHalf > max.Y, me.Y + myHalf < min.Y);
            var isOffBothRows = (isBelowMe && it.Y > max.Y) || (isAboveMe && it.Y < min.Y);
            if (isOffBothRows || min.X - Config.kcAllyWaitFire > to || max.X < from)
                continue;

            if (!isBelowMe && !isAboveMe && max.Y >= it.Y - itsHalf && min.Y <= it.Y + itsHalf)
            {
                if (min.X < firstLeft)
                    (first, firstLeft) = (area, min.X);
                continue;
            }

            hasFireBeside = true;
            var isTargetBelowMe = me.Y > it.Y;
            // A fire below counts only if the target is not below, and a fire on or above this row
            // only if the target is below.
            if (isBelowMe != isTargetBelowMe)
                besideLeft = MathF.Min(besideLeft, min.X);
        }
        // On equal left edges the fire across both rows wins. The out flag stays set even when
        // null is returned.
        return besideLeft < firstLeft ? null : first;
    }

    private void WaitAt(BaseArea fire, BaseUnit target)
    {
        // The old wait must end before the field is overwritten, or the listener would stay on the
        // old fire.
        StopWaitingAtFire();
        waitAreaFire = fire;
        fire.hideAction.Add(AreaFireWaitHideListener);
        Triggers.waitOffFireTrigger = true;

        var edge = CentreOf(fire).X - fire.boxColl.Size.X / 2;
        var row = (IsBarrier ? this : target).baseUnitData.position.Y;
        motionUnit.SetPositionMove(edge - infoMyself.basedata.widthHalf - Config.kcAllyWaitFire, row);
        EndPlanForFire();
    }

    private void StopWaitingAtFire()
    {
        if (waitAreaFire == null)
            return;
        Triggers.waitOffFireTrigger = false;
        waitAreaFire.hideAction.Remove(AreaFireWaitHideListener);
        waitAreaFire = null;
    }

    private void EndPlanForFire()
    {
        // With no running step the comparison is null against true, so the plan's own flag
        // decides.
        if (!Plan.notEndByAreaFireWaitHide && RunningStep?.infoActionAI.notEndByAreaFireWaitHide != true)
            ForceEndPlan();
    }
}
