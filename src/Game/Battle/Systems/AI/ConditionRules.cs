/*
 * Decides whether one condition holds for the unit and target described by its input row. Passes
 * settles the types that can be judged without a target and hands the rest to PassesWithTarget,
 * which measures distances. Searching types read findKeyTarget, so the answers must be in the row
 * first. They never change a unit themselves: they write the wanted target into the trigger, which
 * ConditionRows.ApplyTriggers carries out later. The rules keep no state between calls and depend
 * only on their arguments.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.AI;

/// <summary>What each condition type ("dieu kien", DK) means.</summary>
public static class ConditionRules
{
    /// <summary>
    /// Tested on each axis separately; a unit at exactly 15 or -15 still counts as inside.
    /// </summary>
    private const float MapEdge = 15;
    /// <summary>
    /// With indexAction 30, a draw of 29 passes and a draw of 30 fails.
    /// </summary>
    private const int Percent = 100;

    /// <param name="trigger">Receives the change of target that a searching condition asks for.</param>
    public static bool Passes(
        in ConditionAction condition,
        in ConditionInputData input,
        int seed,
        ref ConditionActionTriggerData trigger
    )
    {
        // A row without a unit fails whatever its type, even DKACTION_NONE.
        if (input.keyDicMain == -1)
            return false;

        // Unit keys start at 1; zero and negative keys mean no target.
        var hasTarget = input.keyDicMainTarget > 0;
        // Where Switches stands before "|| findKeyTarget > 0", the order matters: the other way
        // round, a found unit would end the test before the trigger was written. Those types also
        // pass when the search finds the current target again, which Switches alone rejects. A
        // type not listed here needs a target, so a new type that must work without one needs its
        // own arm in this switch.
        return condition.typeDk switch
        {
            DKACTION_NONE => true,
            DKACTION_XAC_SUAT => SeededDraw.Below(Percent, seed) < condition.indexAction,
            DKACTION_COUNT_TIME or DKACTION_COUNT_TIME_RANDOM => input.countTime >= condition.timeEnd,

            DKACTION_FIRST_UNIT_PLAYER or DKACTION_HAVE_TARGET_CAN_ATTACK => input.isFirstSpawmUnitPlayer,
            DKACTION_RAGE_OUT => input.countRage >= condition.indexAction,
            DKACTION_OUT_MAP => MathF.Abs(input.myPosition.X) > MapEdge || MathF.Abs(input.myPosition.Y) > MapEdge,

            DKACTION_ACTIVE_IDLE => input.activeDKActionIdleActive,
            DKACTION_END_ACTIVE_SKILL => input.activeDKActionEndSkillActive,
            DKACTION_END_ACTIVE_ATTACK => input.activeDKActionEndAttackActive,
            DKACTION_END_ACTIVE_APPEAR => input.activeDKActionEndActiveAppear,
            DKACTION_END_ACTIVE_CHARGE => input.activeDKActionEndChargeActive,
            DKACTION_COMPLETE_MOVE_TO => input.isCompleteMoveTo,
            DKACTION_NOT_STUN => !input.isActiveStun,
            DKACTION_TYPE_ATTACK => input.lastHit.typeAttackNow == condition.indexAction,
            DKACTION_CD_ATTACK_SPEED_DONE => !input.isCdTimeWaitAttack,
            DKACTION_CD_ATTACK_SPEED_NOT_DONE => input.isCdTimeWaitAttack,
            DKACTION_IS_JUST_ACTIVE_ATTACK_IN_ANIM => input.isJustAtiveAttackInAnim,
            DKACTION_IS_WILL_CRIT_ATTACK => input.isWillCritAttack,
            DKACTION_NOT_IS_WILL_CRIT_ATTACK => !input.isWillCritAttack,
            DKACTION_ACTIVE_RELOAD_BULLET => input.isActiveReloadBullet,
            DKACTION_DONT_ACTIVE_RELOAD_BULLET => !input.isActiveReloadBullet,
            DKACTION_JOYSTICK_ACTIVE => input.joystickTouchDown,
            DKACTION_JOYSTICK_NOT_ACTIVE => !input.joystickTouchDown,
            DKACTION_MOVE_DIRECTION_NOT_ZERO => input.directionMove != Vector2.Zero,
            DKACTION_MOVE_DIRECTION_ZERO => input.directionMove == Vector2.Zero,
            DKACTION_GREATER_COUNTCLONE => input.countClone > condition.indexAction,
            DKACTION_LESS_COUNTCLONE => input.countClone < condition.indexAction,
            DKACTION_EQUALS_COUNTCLONE => input.countClone == condition.indexAction,
            DKACTION_GREATER_RANK => input.rankUnit > condition.indexAction,
            DKACTION_COUNT_USE_SKILL => UseCountFits(input.skillCountUseSkill, condition.indexMin, condition.indexMax),
            DKACTION_INDEX_SKILL => condition.kcAction == 0 || input.indexSkillCheck == (int)condition.kcAction,

            DKACTION_TARGET_NULL => !hasTarget,
            DKACTION_TARGET_NOT_NULL => hasTarget,
            DKACTION_TARGET_IS_NOT_BARRIER => !hasTarget || !input.isTargetBaseNormal,

            DKACTION_UNIT_IN_RANGE_ATTACK_XY
            or DKACTION_UNIT_IN_RANGE_ATTACK_XY_IDATTACK
            or DKACTION_SWITCH_ENEMY_IN_KC_AUTO_XY => Switches(input, ref trigger) || input.findKeyTarget > 0,
            DKACTION_UNIT_OUT_RANGE_ATTACK_XY or DKACTION_UNIT_OUT_RANGE_ATTACK_XY_IDATTACK => input.findKeyTarget < 1,
            DKACTION_NOT_ENEMY_IN_KC_AUTO_XY => FoundNobody(input, ref trigger),
            DKACTION_SWITCH_TARGET_END_KH_BY_GOAL_UNIT => Switches(input, ref trigger),

            _ => hasTarget && PassesWithTarget(condition, input, ref trigger),
        };
    }

    /// <summary>
    /// Called only when the row has a target, since the position and half sizes are otherwise
    /// unset. An IN type and its OUT type therefore both fail without a target, although they are
    /// opposites with one.
    /// </summary>
    private static bool PassesWithTarget(
        in ConditionAction condition,
        in ConditionInputData input,
        ref ConditionActionTriggerData trigger
    )
    {
        // Length and the plain Y tests measure from centre to centre, while edgeX measures to the
        // target's side. With a half width of 1, centres 3 apart give an edgeX of 2, and centres
        // 0.25 apart give 0.75.
        var toTarget = (input.targetPosition - input.myPosition).XY;
        var gapX = Gap.Unsigned(toTarget.X, input.widthHalfTarget);
        var gapY = Gap.Signed(toTarget.Y, input.zVatTheHalfTarget);

        // Unlike the gap, this grows again as the unit walks into the target's body.
        var edgeX = MathF.Abs(MathF.Abs(toTarget.X) - input.widthHalfTarget);

        // Only the switch by attack range in X can set stopWaitingForFire, and only while the
        // running plan is KEHOACH_DUNG_CHO_FIRE; ApplyTriggers then also calls OffActiveAIFire. A
        // type that neither switch knows ends here as false.
        return condition.typeDk switch
        {
            DKACTION_KC_TARGET_IN => toTarget.Length() <= condition.kcAction,
            DKACTION_KC_TARGET_OUT => toTarget.Length() > condition.kcAction,
            DKACTION_KC_TARGET_IN_X => edgeX <= condition.kcAction,
            DKACTION_KC_TARGET_OUT_X => edgeX > condition.kcAction,
            DKACTION_KC_TARGET_IN_Y => MathF.Abs(toTarget.Y) <= condition.kcAction,
            DKACTION_KC_TARGET_OUT_Y => MathF.Abs(toTarget.Y) > condition.kcAction,
            DKACTION_IN_MAX_RANGE_ATTACK => edgeX <= input.maxRangeInfoUnit,

            DKACTION_RANGE_ATTACK_IN_X => Within(gapX, input.minRangeAttackX, input.maxRangeAttackX),
            DKACTION_RANGE_ATTACK_OUT_X => !Within(gapX, input.minRangeAttackX, input.maxRangeAttackX),
            DKACTION_RANGE_ATTACK_IN_Y => Within(gapY, input.minRangeAttackY, input.maxRangeAttackY),
            DKACTION_RANGE_ATTACK_OUT_Y => !Within(gapY, input.minRangeAttackY, input.maxRangeAttackY),
            DKACTION_RANGE_SKILL_IN_X => Within(gapX, input.minRangeSkillX, input.maxRangeSkillX),
            DKACTION_RANGE_SKILL_OUT_X => !Within(gapX, input.minRangeSkillX, input.maxRangeSkillX),
            DKACTION_RANGE_SKILL_IN_Y => Within(gapY, input.minRangeSkillY, input.maxRangeSkillY),
            DKACTION_RANGE_SKILL_OUT_Y => !Within(gapY, input.minRangeSkillY, input.maxRangeSkillY),

            DKACTION_TARGET_IS_BARRIER => input.isTargetBaseNormal,

            DKACTION_OTHER_TARGET_IN
            or DKACTION_SWITCH_TARGET_IN
            or DKACTION_SWITCH_TARGET_IN_X
            or DKACTION_SWITCH_TARGET_IN_RANGE_ATTACK_XY
            or DKACTION_SWITCH_TARGET_END_KH_IN_X
            or DKACTION_SWITCH_TARGET_IN_RANGE_XY
            or DKACTION_SWITCH_TARGET_RANGER_IN_RANGE_X => Switches(input, ref trigger),
            DKACTION_SWITCH_TARGET_IN_RANGE_ATTACK_X => Switches(
                input,
                ref trigger,
                stopWaitingForFire: input.typeKHActive == KEHOACH_DUNG_CHO_FIRE
            ),

            _ => false,
        };
    }

    /// <summary>
    /// Both ends belong to the range.
    /// </summary>
    private static bool Within(float value, float min, float max) => value >= min && value <= max;

    /// <summary>
    /// Equal bounds ask for an exact count, and a negative bound leaves that side open; the other
    /// bound is then exclusive. For example, (2, 2) passes only 2, (-1, 3) passes 0 to 2, and (2,
    /// -1) passes from 3 up.
    /// </summary>
    private static bool UseCountFits(int count, int min, int max) =>
        min == max ? count == min
        : min < 0 ? count < max
        : max < 0 && count > min;

    /// <summary>Whether the search found another unit than the target; if so the unit turns to that one.</summary>
    private static bool Switches(
        in ConditionInputData input,
        ref ConditionActionTriggerData trigger,
        bool stopWaitingForFire = false
    )
    {
        // Covers both -1, nobody found, and NotSearched, as well as a search that returned the
        // present target.
        if (input.findKeyTarget < 1 || input.findKeyTarget == input.keyDicMainTarget)
            return false;
        // The trigger takes effect even if another condition of the same list fails, because
        // ApplyTriggers does not look at the results.
        trigger = new()
        {
            changeTarget = true,
            keyTarget = input.findKeyTarget,
            offActiveAIFire = stopWaitingForFire,
        };
        return true;
    }

    /// <summary>The target follows the search either way: to whoever was found, or to nobody.</summary>
    private static bool FoundNobody(in ConditionInputData input, ref ConditionActionTriggerData trigger)
    {
        // An unchanged target leaves the trigger at its default, so ApplyTriggers skips the row.
        if (input.findKeyTarget != input.keyDicMainTarget)
            trigger = new() { changeTarget = true, keyTarget = input.findKeyTarget };
        // With target 7, an answer of -1 clears the target and passes; an answer of 9 turns the
        // unit to 9 and fails.
        return input.findKeyTarget < 0;
    }
}
