namespace Kolmvara.Battle.Units;

// The ways a unit dies. A plain death runs the die plan; a vanish and a blow-away reach the end by themselves.
public sealed partial class BaseUnit
{
    private const float DeathSurfaceDelay = 0.5f;
    private const float DeathSurfaceSeconds = 30;
    private const float ReviveGraceSeconds = 2;
    private const float BlowAwaySeconds = 1;
    private const float BlowAwayTilt = 15;
    private static readonly Vector2 BlowAwayTravel = new(18, 4);

    /// <summary>The unit's death has been handled; later hits only show on the bar.</summary>
    public bool isHpZero { get; private set; }

    // The blow-away: its timer and where it started.
    private int mEct;
    private Vector3 posStart;

    /// <summary>Has the unit vanish in this tick, without a death animation.</summary>
    public void DieBienMatLuon()
    {
        triggerMethodBaseUnitData.dieBienMatLuon = true;
        trangThaiBeHitData.isDie = true;
    }

    public void DieBienMatLuonActive(int pKeyDic)
    {
        HelpDieActive();
        DeleteUnit(pKeyDic);
    }

    /// <summary>Has the tick remove the unit. The key is that of the timer which asks, or -1.</summary>
    public void DeleteUnit(int pKeyDic)
    {
        triggerMethodBaseUnitData.deleteUnit = true;
        if (mEct == pKeyDic)
            mEct = 0;
    }

    public void DeleteUnitTrigger(ref ControlPlanAIData controlPlanAIData)
    {
        ReportFallen();
        isDieAc = true;
    }

    /// <summary>The wind carries the unit off, away from where the hit came from.</summary>
    public void DieWind()
    {
        updateZ.isActive = false;
        Transform.LocalAngle = isHuongMinhSoVoiAttack ? -BlowAwayTilt : BlowAwayTilt;
        HelpDieActive();
        actionState = TypeManager.UNIT_STATE_DIE;
        posStart = baseUnitData.position;
        CountTimeFinish.Cancel(ref mEct);
        mEct = CountTimeFinish.instance.SetInfo(BlowAwaySeconds, DeleteUnit, UpdateMove);
    }

    /// <summary>Handles the first hit that leaves no hit points; false when the unit shrugs it off for now.</summary>
    private bool TakeKillingHit(in DmgIntoUnitData hit)
    {
        Game.GetUnitDic(hit.keyDicDmg)?.KillEnemy(keyDicMain, infoUnit.basedata.hp);
        unitHpData.hp = 0;
        motionUnit.RemoveActiveTimeScale();
        ShowDamage(hit);

        if (controlSkillUnit?.CheckSKillActive(ref controlPlanAIData, TypeManager.SKILL_TYPE_DIE_SKILL, 0, 0) == true)
        {
            isHpZero = true;
            return true;
        }

        LeaveDeathSurface();
        ForceEndPlan();
        var hasBody = baseUnitData.typeVatThe == TypeManager.VATTHE_UNIT;
        // Before the wind: a mount that was blown away would leave its rider in the air for good.
        if (hasBody && baseUnitData.CarriesRider)
        {
            Triggers.disobeyTrigger = true;
            return false;
        }

        if (hit.raceAttack == TypeManager.ATTACK_RACE_WIND)
        {
            DieWind();
        }
        else
        {
            baseUnitData.directionVangItemDie = hit.directionKnockBack;
            if (hasBody)
                Fall(hit);
            Triggers.dieTrigger = true;
        }

        isHpZero = true;
        if (infoUnit.UseRivive())
            ReviceUnit(infoUnit.rateHpRevive, ReviveGraceSeconds);
        else
            ReportFallen();
        return true;
    }

    private void Fall(in DmgIntoUnitData hit)
    {
        switch (infoUnit.GetTypeDieNormal())
        {
            case TypeManager.TYPE_DIE_EXPLOSION_BROKEN:
                otherHelp.ActiveDieExolotion();
                actionUnit.DieBienMatLuon?.Invoke();
                return;
            case TypeManager.TYPE_DIE_PUSH_SMALL:
                FallAlong(hit.directionKnockBack, speed: 3, seconds: 0.4f);
                break;
            case TypeManager.TYPE_DIE_PUSH_LARGE:
                FallAlong(hit.directionKnockBack, speed: 6, seconds: 0.8f);
                break;
        }
        Game.ActiveUnitBeHitToDie(this, hit);
    }

    private void FallAlong(Vector2 direction, float speed, float seconds)
    {
        motionUnit.ClearForeOnUnit();
        motionUnit.ActiveKnockBack(direction, speed * Rng.Range(0.7f, 1.1f), seconds);
    }

    private void LeaveDeathSurface()
    {
        if (infoUnit.basedata.dieCreateSurface <= 0)
            return;
        Game.AddElementInfoSpawnSurfaceArea(
            DeathSurfaceDelay,
            infoUnit.basedata.dieCreateSurface,
            baseUnitData.position,
            isNow: true,
            infoUnit.level,
            timeHideAdd: DeathSurfaceSeconds
        );
    }

    private void UnitDie(float timeDie)
    {
        HelpDieActive();
        actionState = TypeManager.UNIT_STATE_DIE;
        if (BattleState.IsArmyFight)
            VibrationManager._instance.Vibrate(TapticModel.medium);
    }

    private void SwitchToFaceDie(float timeDie)
    {
        HelpDieActive();
        actionState = TypeManager.UNIT_STATE_FACE_DIE;
    }

    // What every death has in common: out of the battle, and the rewards for the kill.
    private void HelpDieActive()
    {
        StopTalkHelp();
        HideInBattle();
        if (actionState == TypeManager.UNIT_STATE_ATTACK)
            otherHelp.HideHelpAttack(baseUnitData.indexAttackUse);
        trangThaiBeHitData.isDie = true;
        motitionData.ResetValue();

        if (baseUnitData.indexTag != TypeManager.TAG_INDEX_SOUL)
            Game.AddRage(infoUnit.basedata.rageGain);
        if (IsFoe && idUnit != UnitIds.EnemyBase)
        {
            Game.controlStage.CheckDropItem(baseUnitData.position);
            Game.AddKillEnemy(infoUnit.idDataUnit, 1);
        }
        RunStageScript(TypeManager.TYPE_TRIGGERWAVE_DIE, 1);
    }

    private void ReportFallen()
    {
        Game.RemoveListEnemyInBattle(this);
        Game.CheckDieUnitToCheckFinishGame(this);
    }

    private void UpdateMove(int pKeyDicCt, float rate)
    {
        var travel = BlowAwayTravel * (1 - rate);
        PlaceAt(posStart + new Vector3(isHuongMinhSoVoiAttack ? travel.X : -travel.X, travel.Y, 0));
    }
}
