namespace Kolmvara.Battle.Systems.AI;

/// <summary>Everything that one condition needs to know about a unit and its target: the input of one row.</summary>
public struct ConditionInputData
{
    /// <summary>The value of <see cref="findKeyTarget"/> until a search has answered.</summary>
    public const int NotSearched = -2;

    // The unit.
    public int keyDicMain;
    public Vector3 myPosition;
    public int typeKHActive;
    public int typeGoalUnit;
    public int rankUnit;
    public int countClone;
    public int indexSkillUse;
    public int indexSkillCheck;
    public float maxRangeInfoUnit;
    public float kcAutoFindX;
    public float kcAutoFindY;
    public float minRangeSkillX;
    public float maxRangeSkillX;
    public float minRangeSkillY;
    public float maxRangeSkillY;
    public Vector2 directionMove;
    public BlittableBool joystickTouchDown;
    public BlittableBool activeDKActionEndAttackActive;
    public BlittableBool activeDKActionEndChargeActive;
    public BlittableBool activeDKActionEndActiveAppear;
    public BlittableBool activeDKActionEndSkillActive;
    public BlittableBool activeDKActionIdleActive;
    public BlittableBool isCompleteMoveTo;
    public BlittableBool isWillCritAttack;
    public BlittableBool isCdTimeWaitAttack;
    public BlittableBool isJustAtiveAttackInAnim;
    public BlittableBool isActiveStun;
    public BlittableBool isActiveReloadBullet;
    public ConditionActionData lastHit;

    // Its target.
    public int keyDicMainTarget;
    public Vector3 targetPosition;
    public float widthHalfTarget;
    public float zVatTheHalfTarget;
    public BlittableBool isTargetBaseNormal;

    // The battle.
    public BlittableBool isFirstSpawmUnitPlayer;
    public int countRage;

    // The row.
    public float countTime;
    public int skillCountUseSkill;
    public int infoAttackIndex;
    public float minRangeAttackX;
    public float maxRangeAttackX;
    public float minRangeAttackY;
    public float maxRangeAttackY;

    /// <summary>The answer of the row's own target search: a unit key, or -1 for none.</summary>
    public int findKeyTarget;

    /// <summary>What all rows of a unit share. <see cref="SetRow"/> completes a copy of it for one condition.</summary>
    public ConditionInputData(BaseUnit unit, BattleMainGame battle, int countRage)
    {
        ref var data = ref unit.baseUnitData;
        ref var stats = ref unit.infoUnit;

        keyDicMain = data.keyDicMain;
        myPosition = data.positionOld;
        typeKHActive = unit.runningPlan.basedata.typeKH;
        typeGoalUnit = data.typeGoalUnit;
        rankUnit = stats.rankUnit;
        countClone = data.countClone;
        indexSkillUse = data.indexSkillUse;
        indexSkillCheck = data.indexSkillUse + 1;
        maxRangeInfoUnit = stats.maxRange;
        (kcAutoFindX, kcAutoFindY) = (stats.kcAutoFindX, stats.kcAutoFindY);
        (minRangeSkillX, maxRangeSkillX) = (data.minRangeSkillX, data.maxRangeSkillX);
        (minRangeSkillY, maxRangeSkillY) = (data.minRangeSkillY, data.maxRangeSkillY);
        directionMove = unit.motitionData.directionJoystick;
        joystickTouchDown = unit.motitionData.joystickTouchDown;
        activeDKActionEndAttackActive = data.endAttackActive;
        activeDKActionEndChargeActive = data.endChargeActive;
        activeDKActionEndActiveAppear = data.endActiveAppear;
        activeDKActionEndSkillActive = data.endSkillActive;
        activeDKActionIdleActive = unit.idleInFirstLife;
        isCompleteMoveTo = unit.motitionData.completePosTarget;
        isWillCritAttack = stats.isWillCritAttack;
        isCdTimeWaitAttack = stats.updateTimeSpeedAttack;
        isJustAtiveAttackInAnim = stats.isJustAtiveAttackInAnim;
        isActiveStun = unit.motionTimed && unit.motionUnit.isActiveStun;
        isActiveReloadBullet = stats.isActiveReloadBullet;
        lastHit = new ConditionActionData
        {
            typeAttackNow = data.typeAttackBeHitNow,
            raceAttackNow = data.raceAttackBeHitNow,
        };
        isFirstSpawmUnitPlayer = battle.isFirstSpawmUnitPlayer;
        this.countRage = countRage;
        findKeyTarget = NotSearched;
        ReadTarget(unit, battle);
    }

    // The ranges that a search by attack uses: those of the row's attack, or else of the skill in use.
    public readonly float maxRangeAttackXCheck => UsesSkillRanges ? maxRangeSkillX : maxRangeAttackX;
    public readonly float minRangeAttackYCheck => UsesSkillRanges ? minRangeSkillY : minRangeAttackY;
    public readonly float maxRangeAttackYCheck => UsesSkillRanges ? maxRangeSkillY : maxRangeAttackY;

    private readonly bool UsesSkillRanges => infoAttackIndex < 0 && indexSkillUse >= 0;

    /// <summary>Fills in the row's part. An attack or skill number that the unit lacks counts as none.</summary>
    /// <param name="idAttack">The attack of the plan, step or skill; the condition's own comes first.</param>
    public void SetRow(BaseUnit unit, in ConditionAction condition, int idAttack, float time)
    {
        countTime = time;

        var attacks = unit.infoUnit.basedata.arrInfoAttackUnit;
        infoAttackIndex = (condition.idAttack > 0 ? condition.idAttack : idAttack) - 1;
        if (attacks is not null && (uint)infoAttackIndex < attacks.Length)
        {
            ref readonly var attack = ref attacks[infoAttackIndex];
            (minRangeAttackX, maxRangeAttackX) = (attack.minRangeAttackX, attack.maxRangeAttackX);
            (minRangeAttackY, maxRangeAttackY) = (attack.minRangeAttackY, attack.maxRangeAttackY);
        }
        else
        {
            infoAttackIndex = -1;
        }

        if (
            condition.indexSkill > 0
            && unit.controlSkillUnit?.allSkillUnitData.arrInfoSkillUnitData is { } skills
            && condition.indexSkill <= skills.Length
        )
            skillCountUseSkill = skills[condition.indexSkill - 1].countUseSkill;
    }

    /// <summary>
    /// Logs a target key that names no unit of the battle, once for each row that reads it: the input then holds no
    /// target, while the unit still holds the key.
    /// </summary>
    public readonly void ReportDanglingTarget(BaseUnit unit)
    {
        var key = unit.baseUnitData.keyDicMainTarget;
        if (keyDicMainTarget == UnitFindTargetSystem.NoTarget && key > 0)
            Debug.LogError(
                $"ERROR {keyDicMain}    {unit.idUnit} : ------   keyDicTarget ------   : {key}   {unit.triggerMethodBaseUnitData.isClearTarget}"
            );
    }

    private void ReadTarget(BaseUnit unit, BattleMainGame battle)
    {
        keyDicMainTarget = unit.baseUnitData.keyDicMainTarget;
        if (keyDicMainTarget <= 0)
            return;

        // Each row made from this input reports the dangling key (see ReportDanglingTarget).
        if (battle.GetUnitDic(keyDicMainTarget) is not { } target)
        {
            keyDicMainTarget = UnitFindTargetSystem.NoTarget;
            return;
        }

        ref var body = ref target.infoMyself.basedata;
        targetPosition = target.baseUnitData.positionOld;
        widthHalfTarget = body.widthHalf;
        zVatTheHalfTarget = body.zObjectHalf;
        isTargetBaseNormal = body.typeVatThe == TypeManager.VATTHE_BARRIER_MISSION;
    }
}
