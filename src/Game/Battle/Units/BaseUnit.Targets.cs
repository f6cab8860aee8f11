namespace Kolmvara.Battle.Units;

// The unit's target, the units that target it, and the aids that show where its attack will fall.
public sealed partial class BaseUnit
{
    /// <summary>Tells the units that target this one that it has left the battle.</summary>
    public readonly Signal actionRvMyTarget = new();

    /// <summary>The same for the units that are locked onto it.</summary>
    public readonly Signal actionRvLockTarget = new();

    // Kept, so that changing targets allocates nothing.
    public Action ClearTargetListener => field ??= ClearTarget;
    public Action ClearLockTargetListener => field ??= ClearLockTarget;

    public BaseUnit? Target => Game.GetUnitDic(baseUnitData.keyDicMainTarget);

    public void ClearTarget() => ClearTargetActive();

    public void ClearTargetActive()
    {
        baseUnitData.isActiveAIFire = true;
        triggerMethodBaseUnitData.setTargetNull = true;
        baseUnitData.SetTarget(-1);
        if (trangThaiBeHitData.isDie)
            return;
        if (!Plan.notEndByClearTarget && RunningStep?.infoActionAI.notEndByClearTarget != true)
            ForceEndPlan();
        triggerMethodBaseUnitData.findTarget = true;
    }

    public void ClearLockTarget() => baseUnitData.isLockTarget = false;

    /// <summary>Makes attackers let go of a unit that was pushed out of the stretch where targets are found.</summary>
    public void UpdateKnockBackFindTarget()
    {
        var isWholeMap = BattleState.IsBoss || BattleState.IsFinished;
        var left = isWholeMap ? ConfigGP.xMinOutMap : Config.xMinFindTarget;
        var right = isWholeMap ? ConfigGP.xMaxOutMap : Config.xMaxFindTarget;
        var (x, half) = (baseUnitData.position.X, infoMyself.basedata.widthHalf);
        if (IsFoe ? x - half > right : IsAlly && x + half < left)
            actionRvMyTarget.Raise();
    }

    /// <summary>Whether the unit stands inside a box.</summary>
    public bool CheckCollUnit(Vector3 posCenter, float halfWidth, float halfHeight)
    {
        var distance = Vector3.Abs(posCenter - baseUnitData.position);
        return distance.X < halfWidth && distance.Y < halfHeight;
    }

    /// <summary>Shows an attack's aiming aid, if it has one.</summary>
    public void ActiveHelpAttack(in InfoAttackUnit infoAtk, Vector2 directionAtk)
    {
        var pools = Game.controlPoolsGP;
        var (position, isRight) = (baseUnitData.position, baseUnitData.facingRight);
        switch (infoAtk.typeHelpActiveAttack)
        {
            case TypeManager.HELP_ACTIVE_ATTACK_DIRECTION:
                motionUnit.lineDirecAtk = pools.ShowLineDirecAtk(position, directionAtk, Transform, isRight);
                motionUnit.lineDirecAtk.SetInfo(infoAtk.timeHelpActiveAttack);
                break;
            case TypeManager.HELP_ACTIVE_ATTACK_AREA:
                motionUnit.rangeAreaAtk = pools.ShowRangeAtkCB(position, directionAtk, Transform, isRight);
                motionUnit.rangeAreaAtk.SetInfo(infoAtk.timeHelpActiveAttack, infoAtk.sizeColl, infoAtk.offsetColl);
                break;
        }
    }

    /// <summary>Steers the aiming aid. Only a line can turn.</summary>
    public void ChangeActiveHelpAttack(in InfoAttackUnit infoAtk, Vector2 directionAtk)
    {
        if (infoAtk.typeHelpActiveAttack == TypeManager.HELP_ACTIVE_ATTACK_DIRECTION)
            motionUnit.ShownLine?.ChangeDirection(directionAtk, baseUnitData.facingRight);
    }

    // Each listener has let go once it has been told, and must not be told again in a later life of its own.
    private void ReleaseAttackers()
    {
        actionRvMyTarget.Raise();
        actionRvMyTarget.Clear();
        actionRvLockTarget.Raise();
        actionRvLockTarget.Clear();
    }

    private void LetGoOfTarget()
    {
        if (Target is not { } target)
            return;
        target.actionRvMyTarget.Remove(ClearTargetListener);
        target.actionRvLockTarget.Remove(ClearLockTargetListener);
        target.infoMyself.RemoveIndexLook(infoUnit.basedata.rangeAttackX <= 0, keyDicMain);
    }
}
