/*
 * Chooses and starts a unit's skills. SetInfo must run before FirstSetup, which fills the skill
 * table and sorts it by kind. CheckSKillActive then draws a usable skill of the requested kind,
 * hands it to the Fire method of that kind and, unless the skill is instant, makes it current. A
 * Fire method usually raises a trigger on the unit's ControlPlanAI; the effect follows later, when
 * the animation's damage events reach ActiveSkillTrigger. Skills paid with rage take another way
 * in, through CheckActiveSkill.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Skills;

/// <summary>
/// A unit's skills. Firing one mostly means ending the unit's plan and raising the trigger of the plan that plays the
/// skill; its effect then comes with the damage events of that animation.
/// </summary>
public sealed partial class ControlSkillUnit : Component
{
    /// <summary>How far ahead a skill attack lands when the unit has no target.</summary>
    private const float BlindAimDistance = 6;

    /// <summary>
    /// Kept for the life of the component; FirstSetup refills it rather than replacing it.
    /// </summary>
    public readonly AllSkillInfoSkillUnitData allSkillUnitData = new();

    private BaseUnit baseUnit = null!;
    private ControlPlanAI controlPlanAI = null!;

    /// <summary>The damage events of the current skill so far.</summary>
    private int mCountEventSkill;

    public bool isHasRangeSkill => allSkillUnitData.listInRangeSkill.Count > 0;
    public bool isHasTouchSkill => allSkillUnitData.listTouchSkill.Count > 0;

    /// <summary>What the skill that fired last does: an <c>IDSKILL_</c> constant.</summary>
    public int IdSkillFired { get; private set; }

    private TriggerCheckActionAI Triggers => controlPlanAI.triggerCheckActionAI;

    /// <summary>
    /// Looked up by key at each use, so it may be null when the unit has no target.
    /// </summary>
    private BaseUnit? Target => MainGamePlay.Instance.GetUnitDic(baseUnit.baseUnitData.keyDicMainTarget);

    public void SetInfo(BaseUnit baseUnit)
    {
        this.baseUnit = baseUnit;
        controlPlanAI = Object.Require<ControlPlanAI>();
        // From here on, the unit's ActiveSkill action leads to the effect of the current skill.
        baseUnit.actionUnit.ActiveSkill += ActiveSkill;
    }

    public void FirstSetup(InfoSkillUnit[]? infoSkillUnit)
    {
        // A null array becomes an empty span, so a unit without skills gets an empty table.
        allSkillUnitData.Fill(infoSkillUnit);
        allSkillUnitData.PhanLoaiSkill(baseUnit);
        // Copied only after the sorting, which fills the list that it is read from.
        baseUnit.hasRangeSkill = isHasRangeSkill;
        // Marks the fresh table for a first walk; UpdateTimeSkill clears the mark if nothing is
        // left to count.
        baseUnit.skillsTicking = true;
    }

    public int GetSkillTouchAttack() => allSkillUnitData.GetSkillIndex(SKILL_TYPE_TOUCH_SKILL);

    /// <summary>
    /// Advances the cooldowns and active times. What a skill does meanwhile may wake the table again, so the mark is
    /// cleared before the walk and set after it only while some skill still has a count to run.
    /// </summary>
    public void UpdateTimeSkill(float deltaTime)
    {
        baseUnit.skillsTicking = false;
        if (allSkillUnitData.UpdateSkillUnit(deltaTime))
            baseUnit.skillsTicking = true;
    }

    public void SetActiveUpdateAllSkill()
    {
        allSkillUnitData.SetAllSkillUpdateActive();
        // Only a unit with trigger skills needs to hear of rage.
        ListenToRage(allSkillUnitData.listTriggerSkill.Count > 0);
    }

    public void UnSetActiveUpdateAllSkill()
    {
        allSkillUnitData.UnSetAllSkillUpdateActive();
        ListenToRage(false);
    }

    public void ResetPool()
    {
        allSkillUnitData.ResetPool();
        // Ends the subscription as well, or the battle would go on calling a pooled unit. If
        // UnSetActiveUpdateAllSkill has already run, this does nothing.
        ListenToRage(false);
    }

    /// <summary>Fires a usable skill of the kind, if there is one, and says whether it took effect.</summary>
    public bool CheckSKillActive(ref ControlPlanAIData controlPlanAIData, int typeSkill, int typeAttack, int raceAttack)
    {
        // Once slain, a unit fires nothing more: it would displace the death skill that takes the unit away.
        if (baseUnit.isHpZero || typeSkill is SKILL_TYPE_ACTIVE_ATTACK or SKILL_TYPE_TRIGGER)
            return false;

        // Set before the draw, so that the skills carry the type and race of this attack when
        // CheckUse tests them.
        allSkillUnitData.UpdateInfoForSkill(typeAttack, raceAttack);
        var index = allSkillUnitData.GetSkillIndex(typeSkill);
        if (index < 0)
            return false;

        // Held by reference, so that the use counts and timers that the Fire methods change stay
        // in the table.
        ref var skill = ref Skill(index);
        var fired = typeSkill switch
        {
            SKILL_TYPE_PASS_ATTACK => FireAfterPlan(ref skill),
            SKILL_TYPE_PASS_BE_ATTACK => FireOnHit(ref skill),
            SKILL_TYPE_TOUCH_SKILL => FireOnTap(ref skill),
            SKILL_TYPE_DIE_SKILL => FireOnDeath(ref skill),
            SKILL_TYPE_IN_RANGE => FireInRange(ref skill),
            _ => FireOnTime(ref skill),
        };
        // Recorded whatever the result, because an immunity returns false and yet has started.
        IdSkillFired = skill.basedata.idSkill;
        // Making an instant skill current would reset the event count and replace the skill or
        // attack whose animation is still playing.
        if (!IsInstant(IdSkillFired))
            MakeCurrent(index);
        return fired;
    }

    /// <summary>Such a skill plays no animation, so it leaves alone the attack or skill that is under way.</summary>
    private static bool IsInstant(int idSkill) =>
        idSkill
            is IDSKILL_BUFF_HEAL_AREA
                or IDSKILL_DONT_BE_HIT
                or IDSKILL_IMMUTE_DMG
                or IDSKILL_IMMUTE_DMG_MELEE
                or IDSKILL_IMMUTE_DMG_RANGE;

    /// <summary>
    /// Called for skills that follow an attack, including the touch skills of units that are not
    /// allies, which the table sorts into this kind.
    /// </summary>
    private bool FireAfterPlan(ref InfoSkillUnitData skill)
    {
        ref var data = ref baseUnit.baseUnitData;
        switch (skill.basedata.idSkill)
        {
            case IDSKILL_ATTACK_SKILL_TU_TAT:
                // Raises the trigger without a forced end, unlike the plain attack below.
                Triggers.activeSkillTuTat = true;
                Aim(otherwise: data.positionTargetAttack);
                return true;
            case IDSKILL_ATTACK:
                Interrupt(ref skill, ref Triggers.attackSkillTrigger);
                // With no target, the attack goes 6 units ahead: a unit at X 2 that faces left
                // aims at -4.
                Aim(
                    otherwise: data.position + Vector3.UnitX * (data.facingRight ? BlindAimDistance : -BlindAimDistance)
                );
                return true;
            default:
                return false;
        }
    }

    private bool FireOnHit(ref InfoSkillUnitData skill)
    {
        switch (skill.basedata.idSkill)
        {
            case IDSKILL_DONT_BE_HIT:
                // Starts the skill without touching the plan, so the unit goes on with what it was
                // doing.
                skill.ActiveSkill(baseUnit);
                return true;
            case IDSKILL_IMM_EXPLOSION:
                Interrupt(ref skill, ref Triggers.immExplosionTrigger);
                return true;
            case IDSKILL_EVADE_MELEE:
                Interrupt(ref skill, ref Triggers.evadeTrigger);
                return true;
            case IDSKILL_SUMMON_NEAR:
                ActiveSkillSummonNear(ref skill);
                return true;
            case IDSKILL_BLINK_TARGET_BACK:
                // Takes the unit out of sight before its plan is replaced by the blink.
                baseUnit.HideInBattle();
                Interrupt(ref skill, ref Triggers.blinkTargetBackTrigger);
                return true;

            // The immunity starts, but the hit that set it off still lands.
            case IDSKILL_IMMUTE_DMG
            or IDSKILL_IMMUTE_DMG_MELEE
            or IDSKILL_IMMUTE_DMG_RANGE:
                skill.ActiveSkill(baseUnit);
                return false;
            default:
                return false;
        }
    }

    private bool FireOnTap(ref InfoSkillUnitData skill)
    {
        // The plan ends and the trigger rises whatever the skill's id; the list below decides only
        // the answer to the caller.
        controlPlanAI.RequestForcedEnd();
        Triggers.touchSkillTuTat = true;
        // A buff has no case in TakeEffect, so it must start here.
        if (skill.basedata.idSkill == IDSKILL_BUFF)
            skill.ActiveSkill(baseUnit);
        return skill.basedata.idSkill
            is IDSKILL_TOUCH_REGEN_HP
                or IDSKILL_TAUNT
                or IDSKILL_DROP_BOOM
                or IDSKILL_BUFF
                or IDSKILL_MULTI_ARROW_TARGET
                or IDSKILL_ACTIVE_ATTACK_TU_TAT
                or IDSKILL_ACTIVE_DROP_ITEM
                or IDSKILL_ATTACK_SKILL_TU_TAT;
    }

    private bool FireOnDeath(ref InfoSkillUnitData skill)
    {
        switch (skill.basedata.idSkill)
        {
            case IDSKILL_HS:
                Interrupt(ref skill, ref Triggers.hsTrigger);
                // Counted here because TakeEffect has no case for this skill. The death explosion
                // below is counted there instead, at its damage event.
                skill.countUseSkill++;
                return true;
            case IDSKILL_DIE_EXPLOSION:
                Interrupt(ref skill, ref Triggers.activeSkillTuTat);
                return true;
            case IDSKILL_SUMMON_NEAR:
                baseUnit.HideInBattle();
                ActiveSkillSummonNear(ref skill);
                return true;
            default:
                return false;
        }
    }

    private bool FireInRange(ref InfoSkillUnitData skill)
    {
        if (skill.basedata.idSkill != IDSKILL_SELF_EXPLOSION)
            return false;

        var battle = MainGamePlay.Instance;
        // Unlike the death explosion, this one strikes at once, without waiting for an animation,
        // so the damage, the count, the effect and the unit's removal all happen in this call.
        baseUnit.otherHelp.ActiveAllExplosion(AttackOf(skill));
        skill.countUseSkill++;
        skill.ActiveSkill(baseUnit);
        battle.controlPoolsGP.ShowExplosion1(baseUnit.baseUnitData.position - Vector3.UnitZ * 0.05f);
        battle.cameraShake.ShakeCameraLarge();
        baseUnit.actionUnit.DieBienMatLuon?.Invoke();
        return true;
    }

    private bool FireOnTime(ref InfoSkillUnitData skill)
    {
        switch (skill.basedata.idSkill)
        {
            case IDSKILL_ATTACK:
                // The trigger rises without a forced end, but ActiveSkill still marks the skill as
                // used.
                Triggers.attackSkillTrigger = true;
                skill.ActiveSkill(baseUnit);
                return true;
            case IDSKILL_SUMMON_NEAR:
                ActiveSkillSummonNear(ref skill);
                return true;
            case IDSKILL_DROP_BOX:
                Interrupt(ref skill, ref Triggers.activeSkillTuTat);
                return true;
            case IDSKILL_JUMP_TO_RANGER:
                Interrupt(ref skill, ref Triggers.attackSkillTrigger);
                return true;
            case IDSKILL_FIRST_ATTACK:
                Interrupt(ref skill, ref Triggers.firstAttackTrigger);
                // Taken from the unit's move speed at the moment of firing; a later change of
                // moveSpeed does not carry over by itself.
                baseUnit.motitionData.speedActiveSkill = baseUnit.motitionData.moveSpeed;
                return true;
            case IDSKILL_BUFF_HEAL_AREA:
                baseUnit.otherHelp.ActiveBuffHealArea(AttackOf(skill));
                skill.ActiveSkill(baseUnit);
                // Healing is done in this call and the skill plays no animation, so no damage
                // event will count its use.
                skill.countUseSkill++;
                return true;
            default:
                return false;
        }
    }

    private void ActiveSkillSummonNear(ref InfoSkillUnitData skill)
    {
        Interrupt(ref skill, ref Triggers.activeSkillTuTat);
        // Counted once per cast, however many units or damage events follow; TakeEffect does not
        // count a summon again.
        skill.countUseSkill++;
    }

    /// <summary>Ends the unit's plan in favour of the one behind the trigger, and marks the skill as used.</summary>
    private void Interrupt(ref InfoSkillUnitData skill, ref bool trigger)
    {
        controlPlanAI.RequestForcedEnd();
        trigger = true;
        skill.ActiveSkill(baseUnit);
    }

    /// <summary>
    /// Stores the position as it is now, so the aim does not follow a target that moves before the
    /// skill lands.
    /// </summary>
    private void Aim(Vector3 otherwise) =>
        baseUnit.otherHelp.firstPosTargetOfSkill = Target?.baseUnitData.position ?? otherwise;

    private void MakeCurrent(int index)
    {
        // A new skill counts its damage events from 0, even if the last one was cut short.
        mCountEventSkill = 0;
        ref var skill = ref Skill(index);
        // An idAttack of 0 or less means that the skill has no attack of its own. It gets ranges
        // of 0, and the unit's current attack is left as it was.
        if (skill.basedata.idAttack <= 0)
        {
            baseUnit.baseUnitData.SetIdSkillNow(index, 0, 0, 0, 0);
            return;
        }

        ref var attack = ref AttackOf(skill);
        // Sets the attack as well as the skill, both under the array index, so that the ranges
        // below belong to the same attack.
        baseUnit.baseUnitData.SetIdAttackNow(skill.basedata.idAttack - 1);
        baseUnit.baseUnitData.SetIdSkillNow(
            index,
            attack.minRangeAttackX,
            attack.maxRangeAttackX,
            attack.minRangeAttackY,
            attack.maxRangeAttackY
        );
    }

    /// <summary>
    /// Returns the entry itself, not a copy. Don't keep the reference across FirstSetup, since Fill
    /// replaces the array when the number of skills changes.
    /// </summary>
    private ref InfoSkillUnitData Skill(int index) => ref allSkillUnitData.arrInfoSkillUnitData[index];

    /// <summary>
    /// Needs an idAttack of at least 1: 1 reads the first attack, while 0 would ask for element -1
    /// and throw.
    /// </summary>
    private ref InfoAttackUnit AttackOf(scoped in InfoSkillUnitData skill) =>
        ref baseUnit.infoUnit.basedata.arrInfoAttackUnit![skill.basedata.idAttack - 1];
}
