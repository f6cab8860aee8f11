using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Skills;

/// <summary>One skill of a unit in battle: its cooldown, its active time and how often it was used.</summary>
public struct InfoSkillUnitData(InfoSkillUnit definition)
{
    public InfoSkillUnit basedata = definition;

    /// <summary>The cooldown and the active time advance.</summary>
    public bool isActive;
    public int countUseSkill;
    public int typeAttack;
    public int raceAttack;

    /// <summary>The skill is not cooling down.</summary>
    public bool canActive = true;
    public float countTimeCdUse;
    public BaseUnit baseUnit = null!;
    public bool isActiveTime;
    public float countTimeActiveSkill;

    public void SetInfo(BaseUnit owner) => baseUnit = owner;

    /// <summary>
    /// Whether <see cref="UpdateCountdown"/> would change anything: a cooldown running, an active time running, or a
    /// ready skill that fires on time. Every change to these goes through <see cref="Wake"/>.
    /// </summary>
    public readonly bool IsTicking =>
        isActive
        && (
            (!canActive && countTimeCdUse > 0)
            || isActiveTime
            || (canActive && basedata.typeSkill == SKILL_TYPE_TIME_ACTIVE)
        );

    public void SetValueCanActive(bool value, BaseUnit baseUnit)
    {
        Wake(baseUnit);
        canActive = value;
        if (basedata.typeSkill == SKILL_TYPE_TOUCH_SKILL)
            baseUnit.SetTouchSkillReady(value);
    }

    public void SetupFirstCd()
    {
        if (basedata.firstCountDown <= 0)
            return;
        SetValueCanActive(false, baseUnit);
        countTimeCdUse = basedata.firstCountDown;
    }

    public void ResetPool()
    {
        isActive = false;
        countUseSkill = 0;
        SetValueCanActive(true, baseUnit);
        SetupFirstCd();
    }

    public void SetUpdateActiveSkill()
    {
        Wake(baseUnit);
        isActive = true;
    }

    public void UnSetUpdateActiveSkill() => isActive = false;

    /// <summary>Marks a use: starts the cooldown and the active time.</summary>
    public void ActiveSkill(BaseUnit baseUnit)
    {
        Wake(baseUnit);
        SetValueCanActive(basedata.countDown == 0, baseUnit);
        if (basedata.countDown < 0)
            isActive = false;
        else
            countTimeCdUse = basedata.countDown;
        ActiveTime();
    }

    public void ActiveTime()
    {
        Wake(baseUnit);
        countTimeActiveSkill = 0;
        isActiveTime = basedata.timeActive > 0;
        if (!isActiveTime)
            return;
        SetTimedEffect(true);
        if (basedata.idSkill is IDSKILL_EVADE_MELEE or IDSKILL_IMMUTE_DMG or IDSKILL_BUFF)
            countUseSkill++;
    }

    public void UpdateCountdown(float deltaTime)
    {
        if (!isActive)
            return;

        if (!canActive && countTimeCdUse > 0 && (countTimeCdUse -= deltaTime) <= 0)
        {
            countTimeCdUse = 0;
            SetValueCanActive(true, baseUnit);
        }

        if (isActiveTime && (countTimeActiveSkill += deltaTime) >= basedata.timeActive)
        {
            countTimeActiveSkill = 0;
            isActiveTime = false;
            SetTimedEffect(false);
        }

        if (canActive && basedata.typeSkill == SKILL_TYPE_TIME_ACTIVE)
            baseUnit.controlSkillUnit?.CheckSKillActive(ref baseUnit.controlPlanAIData, SKILL_TYPE_TIME_ACTIVE, 0, 0);
    }

    /// <summary>Has the unit's skill phase walk its table again.</summary>
    private static void Wake(BaseUnit? owner)
    {
        if (owner is not null)
            owner.skillsTicking = true;
    }

    /// <summary>Whether the unit has this skill at all.</summary>
    public readonly bool CheckActive() => Holds(basedata.listDkActive);

    /// <summary>Whether the skill may be used now.</summary>
    public readonly bool CheckUse() => canActive && Holds(basedata.listDkUseSkill);

    private readonly bool Holds(ListConditionAction[]? lists) =>
        lists is not { Length: > 0 }
        || MainGamePlay.Instance.skillUpdateUnitSystem.CheckConditionSkillFast(baseUnit, basedata, lists);

    private readonly void SetTimedEffect(bool on)
    {
        switch (basedata.idSkill)
        {
            case IDSKILL_EVADE_MELEE or IDSKILL_IMMUTE_DMG:
                baseUnit.baseUnitData.isImmDmg = on;
                break;
            case IDSKILL_IMMUTE_DMG_MELEE:
                baseUnit.baseUnitData.isImmDmgMelee = on;
                break;
            case IDSKILL_IMMUTE_DMG_RANGE:
                baseUnit.baseUnitData.isImmDmgRange = on;
                break;
            case IDSKILL_BUFF:
                baseUnit.infoUnit.rateDamBonus = on ? basedata.value + 1 : 1;
                if (!on)
                    baseUnit.actionUnit.EndActiveBuffSkill?.Invoke();
                break;
        }
    }
}
