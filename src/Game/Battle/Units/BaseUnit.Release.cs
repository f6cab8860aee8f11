/*
 * Takes a unit off the field and wipes it for reuse. Release strikes it from Game's lists,
 * switches it off or hands it to the pool, and raises ResetPool. ResetPoolUnit first cuts its ties
 * to timers, targets and attackers, then resets its components and records.
 */
namespace Kolmvara.Battle.Units;

// Back to the pool. Whatever state a unit died in, the next one taken out must be like new.
public sealed partial class BaseUnit
{
    /// <summary>The unit is released at its next late update.</summary>
    private bool isDieAc;

    private void Release()
    {
        isDieAc = false;
        Game.RemoveBrainUnitList(brainUnit);
        if (UnitIds.IsBase(idUnit))
            Object.SetActive(false);
        else
            Game.controlPoolsGP.Release(this);
        // ActiveFirstSpawm unsubscribes itself when it runs, so only a unit released before the
        // player's first deployment can still be subscribed.
        if (!Game.isFirstSpawmUnitPlayer)
            Game.actionActiveFirstSpawm -= ActiveFirstSpawm;
        Game.RemoveDicUnitAll(keyDicMain);
        actionUnit.ResetPool?.Invoke();
    }

    private void ResetPoolUnit()
    {
        isSetInfoEnd = mMoveJoinBattle = false;
        posLocalImg = Vector3.Zero;
        trangThaiBeHitData = default;
        CountTimeFinish.Cancel(ref CtImmBonus);
        CountTimeFinish.Cancel(ref mEct);

        // Finds the target through baseUnitData, so it must come before ResetRecords resets that
        // record.
        LetGoOfTarget();
        ReleaseAttackers();
        ResetStageScript();
        ResetBuffs();
        ResetSurfaces();
        StopWaitingAtFire();
        StopHoldingSkill();
        SetValueTouchSkill(true);
        RemoveActiveJoyStickOnMount();
        unitAllLinkUnitData.Clear();

        infoPathfindingUnit.ResetPool();
        updateZ.ResetPool();
        motionUnit.ResetPool();
        brainUnit.ResetPool();
        hpbar.ResetBar(unitHpData);
        otherHelp.ResetPool();
        controlSkillUnit?.ResetPool();
        systemDPS.ResetPool();
        ResetRecords();

        shadownUnit?.SetActive(true);
        Transform.LocalAngle = 0;
        // Flip is called only on a mismatch, since a unit that already faces its first way would
        // be turned from it.
        if (baseUnitData.facingRight != firstFacingRight)
            motionUnit.Flip();
    }

    private void ResetRecords()
    {
        baseUnitData.ResetValue();
        baseUnitData.isActiveAIFire = true;
        baseUnitData.isLockTarget = baseUnitData.facingRightMount = false;
        controlPlanAIData.ResetPool();
        triggerMethodBaseUnitData.ResetValue();
        motitionData = default;
        motitionData.ResetValue();
        checkMoveColl.ResetValue();
    }
}
