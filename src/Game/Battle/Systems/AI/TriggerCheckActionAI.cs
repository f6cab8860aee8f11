/*
 * Holds one unit's pending events as flags and turns them into candidate plans. Other code raises
 * the flags by writing the public fields; the methods here only read or lower them.
 * GetTypeKHTrigger walks a plan set and asks IsRaised about each type, which changes nothing, so a
 * query can be repeated. Once a plan is chosen and starts, ActiveStartTrigger lowers the flag that
 * the start uses up, and ResetPool lowers them all. A new flag therefore needs an arm in IsRaised,
 * a place in ResetPool and, if a start should use it up, a case in ActiveStartTrigger.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.AI;

/// <summary>A unit's event flags. Each makes the trigger plans of one type eligible.</summary>
public sealed class TriggerCheckActionAI
{
    public bool hsTrigger;
    public bool dieTrigger;
    public bool dieExplosionTrigger;
    public bool dungDoiTrigger;
    public bool reloadTrigger;
    public bool beHitTrigger;
    public bool sitTrigger;
    public bool moveToTrigger;
    public bool moveFollowTargetTrigger;
    public bool moveToDirection;
    public bool dropOilTrigger;
    public bool immExplosionTrigger;
    public bool evadeTrigger;
    public bool attackSkillTrigger;
    public bool stunTrigger;
    public bool appearTrigger;
    public bool summonTrigger;
    /// <summary>
    /// A second way, beside attackSkillTrigger, to make KEHOACH_ACTIVE_SKILL_ATTACK eligible. No
    /// plan start lowers it, so whoever raises it must also lower it.
    /// </summary>
    public bool firstAttackTrigger;
    public bool allyMoveFinishTrigger;
    public bool blinkTargetBackTrigger;
    public bool activeSkillTuTat;
    public bool touchSkillTuTat;
    public bool waitOffFireTrigger;
    /// <summary>
    /// The plan types of this flag and the three mount flags after it have no rank in
    /// PlanTypes.Priority, so they get NoPriority and give way to a ranked trigger plan that is
    /// eligible at the same time.
    /// </summary>
    public bool rideMountTrigger;
    public bool waitRideMountTrigger;
    public bool dropOutMountTrigger;
    public bool disobeyTrigger;

    /// <summary>Appends the index of every plan of the set whose flag is raised.</summary>
    public void GetTypeKHTrigger(List<int> result, PlantActionData[]? set)
    {
        // A null set gives a null length, the comparison is then false and nothing is added. The
        // result list is not cleared first, so indices from an earlier call stay in it. With types
        // RELOAD, DIE, RELOAD and only reloadTrigger raised, 0 and 2 are appended.
        for (var i = 0; i < set?.Length; i++)
            if (IsRaised(set[i].basedata.typeKH))
                result.Add(i);
    }

    /// <summary>Clears the flag that a starting trigger plan uses up. The others are cleared by what raised them.</summary>
    public void ActiveStartTrigger(int typeKH)
    {
        // Types without a case, such as KEHOACH_RELOAD, KEHOACH_SIT and KEHOACH_MOVE_TO, keep
        // their flag up after the start, so their plans stay eligible in the next query until the
        // flag is lowered elsewhere.
        switch (typeKH)
        {
            case KEHOACH_HS:
                hsTrigger = false;
                break;
            case KEHOACH_DIE:
                dieTrigger = false;
                break;
            case KEHOACH_WAIT_TARGET:
                dungDoiTrigger = false;
                break;
            case KEHOACH_DIE_EXPLOSION:
                dieExplosionTrigger = false;
                break;
            // A starting stun plan also uses up a pending hit, so the hit plan does not follow it
            // from the same flag. The stun flag itself is left as it is.
            case KEHOACH_BE_HIT or KEHOACH_BE_STUN:
                beHitTrigger = false;
                break;
            case KEHOACH_IMM_EXPLOSION:
                immExplosionTrigger = false;
                break;
            case KEHOACH_EVADE_MELEE:
                evadeTrigger = false;
                break;
            // While firstAttackTrigger is up the guard fails and the switch does nothing, so an
            // attackSkillTrigger raised at the same time survives this start. It is lowered by a
            // later start, once firstAttackTrigger is down.
            case KEHOACH_ACTIVE_SKILL_ATTACK when !firstAttackTrigger:
                attackSkillTrigger = false;
                break;
            case KEHOACH_APPEAR:
                appearTrigger = false;
                break;
            case KEHOACH_SUMMON_NEAR:
                summonTrigger = false;
                break;
            case KEHOACH_ALLY_MOVE_FINISH:
                allyMoveFinishTrigger = false;
                break;
            case KEHOACH_BLINK_TARGET_BACK:
                blinkTargetBackTrigger = false;
                break;
            case KEHOACH_ACTIVE_SKILL_TU_TAT:
                activeSkillTuTat = false;
                break;
            case KEHOACH_ACTIVE_RIDE_ON_MOUNT:
                rideMountTrigger = false;
                break;
            case KEHOACH_ACTIVE_WAIT_RIDE_ON_MOUNT:
                waitRideMountTrigger = false;
                break;
            case KEHOACH_ACTIVE_DROP_OUT_MOUNT:
                dropOutMountTrigger = false;
                break;
            case KEHOACH_ACTIVE_DISOBEY_MOUNT:
                disobeyTrigger = false;
                break;
            case KEHOACH_ACTIVE_SKILL_TU_TAT_TOUCH:
                touchSkillTuTat = false;
                break;
        }
    }

    /// <summary>
    /// Lowers every flag, so that an instance used again starts with no event pending. A flag left
    /// out here would make its plan eligible at once in the next use.
    /// </summary>
    public void ResetPool()
    {
        hsTrigger = dieTrigger = dieExplosionTrigger = dungDoiTrigger = reloadTrigger = beHitTrigger = false;
        sitTrigger = moveToTrigger = moveFollowTargetTrigger = moveToDirection = dropOilTrigger = false;
        immExplosionTrigger = evadeTrigger = attackSkillTrigger = stunTrigger = appearTrigger = false;
        summonTrigger = firstAttackTrigger = allyMoveFinishTrigger = blinkTargetBackTrigger = false;
        activeSkillTuTat = touchSkillTuTat = waitOffFireTrigger = false;
        rideMountTrigger = waitRideMountTrigger = dropOutMountTrigger = disobeyTrigger = false;
    }

    public void logTrigger() =>
        Debug.Log(
            $" hsTrigger {hsTrigger} dieTrigger {dieTrigger} dieExplosionTrigger {dieExplosionTrigger}"
                + $" dungDoiTrigger {dungDoiTrigger} reloadTrigger {reloadTrigger} beHitTrigger {beHitTrigger}"
                + $" sitTrigger {sitTrigger} moveToTrigger {moveToTrigger} dropOilTrigger {dropOilTrigger}"
                + $" immExplosionTrigger {immExplosionTrigger} evadeTrigger {evadeTrigger}"
                + $" attackSkillTrigger {attackSkillTrigger} stunTrigger {stunTrigger} appearTrigger {appearTrigger}"
                + $" summonTrigger {summonTrigger} firstAttackTrigger {firstAttackTrigger}"
                + $" allyMoveFinishTrigger {allyMoveFinishTrigger} waitOffFireTrigger {waitOffFireTrigger}"
        );

    /// <summary>
    /// KEHOACH_ACTIVE_SKILL_ATTACK is the one type backed by two flags, and either is enough. A
    /// type without an arm, such as KEHOACH_ATTACK, is never eligible through a trigger, even when
    /// its plan is in the set.
    /// </summary>
    private bool IsRaised(int typeKH) =>
        typeKH switch
        {
            KEHOACH_MOVE_FOLLOW => moveFollowTargetTrigger,
            KEHOACH_HS => hsTrigger,
            KEHOACH_DIE => dieTrigger,
            KEHOACH_WAIT_TARGET => dungDoiTrigger,
            KEHOACH_RELOAD => reloadTrigger,
            KEHOACH_DIE_EXPLOSION => dieExplosionTrigger,
            KEHOACH_BE_HIT => beHitTrigger,
            KEHOACH_MOVE_TO => moveToTrigger,
            KEHOACH_SIT => sitTrigger,
            KEHOACH_DROP_OIL => dropOilTrigger,
            KEHOACH_IMM_EXPLOSION => immExplosionTrigger,
            KEHOACH_EVADE_MELEE => evadeTrigger,
            KEHOACH_ACTIVE_SKILL_ATTACK => firstAttackTrigger || attackSkillTrigger,
            KEHOACH_BE_STUN => stunTrigger,
            KEHOACH_APPEAR => appearTrigger,
            KEHOACH_SUMMON_NEAR => summonTrigger,
            KEHOACH_ALLY_MOVE_FINISH => allyMoveFinishTrigger,
            KEHOACH_BLINK_TARGET_BACK => blinkTargetBackTrigger,
            KEHOACH_ACTIVE_SKILL_TU_TAT => activeSkillTuTat,
            KEHOACH_ACTIVE_RIDE_ON_MOUNT => rideMountTrigger,
            KEHOACH_ACTIVE_WAIT_RIDE_ON_MOUNT => waitRideMountTrigger,
            KEHOACH_ACTIVE_DROP_OUT_MOUNT => dropOutMountTrigger,
            KEHOACH_ACTIVE_DISOBEY_MOUNT => disobeyTrigger,
            KEHOACH_MOVE_TO_DIRECTION => moveToDirection,
            KEHOACH_ACTIVE_SKILL_TU_TAT_TOUCH => touchSkillTuTat,
            _ => false,
        };
}
