/*
 * Numbers the choices that describe a unit's behaviour: its plan set, its plans and actions, the
 * conditions tested, its goal and personality, and the kinds of action end. They are plain ints in
 * separate groups, so a number recurs with other meanings: 2 is KEHOACH_ATTACK and ACTION_ATTACK,
 * but DKACTION_KC_TARGET_OUT as a condition. Plans and actions agree in the low numbers and part
 * further up, so one can't stand in for the other. Several groups have gaps, so a loop from the
 * first to the last value meets numbers without a name.
 */
namespace Kolmvara.Core.Configuration;

// The vocabulary of the AI: plans (kế hoạch), their actions and their conditions (điều kiện).
public static partial class TypeManager
{
    // AI plan sets (which plan list a unit draws from)
    public const int XL_PLAN_UNKNOW = 1;
    /// <summary>
    /// In this group UNKNOW is 1, not 0, so a field left at 0 matches no plan set at all, not even
    /// the unknown one.
    /// </summary>
    public const int XL_PLAN_BARRIER = 2;
    public const int XL_PLAN_ATTACK_TARGET = 3;
    public const int XL_PLAN_TRIGGER = 4;
    public const int XL_PLAN_TRIGGER_AUTO_ATTACK = 5;

    // AI condition types
    public const int DKACTION_NONE = 0;
    public const int DKACTION_KC_TARGET_IN = 1;
    public const int DKACTION_KC_TARGET_OUT = 2;
    public const int DKACTION_XAC_SUAT = 3;
    public const int DKACTION_COUNT_TIME = 4;
    public const int DKACTION_RANGE_ATTACK_IN = 5;
    public const int DKACTION_RANGE_ATTACK_OUT = 6;
    /// <summary>
    /// The axis forms run IN_X, IN_Y, OUT_X, OUT_Y here and again at 58 to 61, but those of
    /// RANGE_ATTACK at 14 to 17 run IN_X, OUT_X, IN_Y, OUT_Y. So adding 2 turns IN into OUT here, 7
    /// into 9, but there it turns 14 into 16, which is IN_Y.
    /// </summary>
    public const int DKACTION_KC_TARGET_IN_X = 7;
    public const int DKACTION_KC_TARGET_IN_Y = 8;
    public const int DKACTION_KC_TARGET_OUT_X = 9;
    public const int DKACTION_KC_TARGET_OUT_Y = 10;
    public const int DKACTION_OTHER_TARGET_IN = 11;
    public const int DKACTION_SWITCH_TARGET_IN = 12;
    public const int DKACTION_SWITCH_TARGET_IN_X = 13;
    public const int DKACTION_RANGE_ATTACK_IN_X = 14;
    public const int DKACTION_RANGE_ATTACK_OUT_X = 15;
    public const int DKACTION_RANGE_ATTACK_IN_Y = 16;
    public const int DKACTION_RANGE_ATTACK_OUT_Y = 17;
    public const int DKACTION_SWITCH_TARGET_IN_RANGE_ATTACK_X = 18;
    public const int DKACTION_SWITCH_TARGET_IN_RANGE_ATTACK_XY = 19;
    /// <summary>
    /// The opposite, DKACTION_TARGET_NOT_NULL, is far off at 43, while other opposites are
    /// neighbours, such as 31 and 32. The negative form comes second in that pair but first in 53
    /// and 54 and in 70 and 71, so an opposite can't be worked out from the number.
    /// </summary>
    public const int DKACTION_TARGET_NULL = 20;
    public const int DKACTION_ACTIVE_IDLE = 21;
    public const int DKACTION_COUNT_TIME_RANDOM = 22;
    public const int DKACTION_SWITCH_TARGET_END_KH_IN_X = 23;
    public const int DKACTION_ID_SKILL = 24;
    public const int DKACTION_FIRST_UNIT_PLAYER = 25;
    public const int DKACTION_HAVE_TARGET_CAN_ATTACK = 26;
    public const int DKACTION_UNIT_IN_RANGE_ATTACK_XY = 27;
    public const int DKACTION_UNIT_OUT_RANGE_ATTACK_XY = 28;
    public const int DKACTION_UNIT_IN_RANGE_ATTACK_XY_IDATTACK = 29;
    public const int DKACTION_UNIT_OUT_RANGE_ATTACK_XY_IDATTACK = 30;
    public const int DKACTION_TARGET_IS_BARRIER = 31;
    public const int DKACTION_TARGET_IS_NOT_BARRIER = 32;
    public const int DKACTION_ACTIVE_TRIGGER_DELAY_ATTACK = 33;
    public const int DKACTION_END_ACTIVE_SKILL = 34;
    public const int DKACTION_SWITCH_TARGET_IN_RANGE_XY = 35;
    public const int DKACTION_COUNT_USE_SKILL = 36;
    public const int DKACTION_TYPE_ATTACK = 37;
    public const int DKACTION_NOT_STUN = 38;
    public const int DKACTION_OUT_MAP = 39;
    public const int DKACTION_RAGE_OUT = 40;
    /// <summary>
    /// 41 has no name, the one gap between 0 and 71. A table indexed by condition therefore needs
    /// 72 places, though there are only 71 names.
    /// </summary>
    public const int DKACTION_SWITCH_TARGET_RANGER_IN_RANGE_X = 42;
    public const int DKACTION_TARGET_NOT_NULL = 43;
    public const int DKACTION_CD_ATTACK_SPEED_DONE = 44;
    public const int DKACTION_CD_ATTACK_SPEED_NOT_DONE = 45;
    public const int DKACTION_IS_JUST_ACTIVE_ATTACK_IN_ANIM = 46;
    public const int DKACTION_IS_WILL_CRIT_ATTACK = 47;
    public const int DKACTION_NOT_IS_WILL_CRIT_ATTACK = 48;
    public const int DKACTION_COMPLETE_MOVE_TO = 49;
    public const int DKACTION_IN_MAX_RANGE_ATTACK = 50;
    public const int DKACTION_JOYSTICK_ACTIVE = 51;
    public const int DKACTION_JOYSTICK_NOT_ACTIVE = 52;
    public const int DKACTION_MOVE_DIRECTION_NOT_ZERO = 53;
    public const int DKACTION_MOVE_DIRECTION_ZERO = 54;
    public const int DKACTION_NOT_ENEMY_IN_KC_AUTO_XY = 55;
    public const int DKACTION_SWITCH_ENEMY_IN_KC_AUTO_XY = 56;
    public const int DKACTION_END_ACTIVE_ATTACK = 57;
    public const int DKACTION_RANGE_SKILL_IN_X = 58;
    public const int DKACTION_RANGE_SKILL_IN_Y = 59;
    public const int DKACTION_RANGE_SKILL_OUT_X = 60;
    public const int DKACTION_RANGE_SKILL_OUT_Y = 61;
    public const int DKACTION_GREATER_COUNTCLONE = 62;
    /// <summary>
    /// Greater, less and equal are three conditions, and there is no number for "at least" or "at
    /// most". For a whole count, at least 3 can be put as greater than 2.
    /// </summary>
    public const int DKACTION_LESS_COUNTCLONE = 63;
    public const int DKACTION_EQUALS_COUNTCLONE = 64;
    public const int DKACTION_END_ACTIVE_APPEAR = 65;
    public const int DKACTION_INDEX_SKILL = 66;
    public const int DKACTION_END_ACTIVE_CHARGE = 67;
    public const int DKACTION_SWITCH_TARGET_END_KH_BY_GOAL_UNIT = 68;
    public const int DKACTION_GREATER_RANK = 69;
    public const int DKACTION_DONT_ACTIVE_RELOAD_BULLET = 70;
    public const int DKACTION_ACTIVE_RELOAD_BULLET = 71;

    // Unit goal
    public const int TYPE_GOAL_UNIT_NORMAL = 1;
    /// <summary>
    /// Goal and personality agree on 1 (normal) and 2 (defense) but not on 3, which is
    /// DEFENSE_SKIP_PASS_X here and ATTACK there. Mixing up the two fields would therefore show
    /// only from 3 on.
    /// </summary>
    public const int TYPE_GOAL_UNIT_DEFENSE = 2;
    public const int TYPE_GOAL_UNIT_DEFENSE_SKIP_PASS_X = 3;
    public const int TYPE_GOAL_UNIT_ATTACK_VEHICLE = 4;
    public const int TYPE_GOAL_UNIT_ATTACK_ENEMY_NEAR = 5;

    // Unit personality
    public const int TYPE_PERSONALITY_UNIT_NORMAL = 1;
    public const int TYPE_PERSONALITY_UNIT_DEFENSE = 2;
    public const int TYPE_PERSONALITY_UNIT_ATTACK = 3;

    // Unit actions
    public const int ACTION_NONE = 0;
    public const int ACTION_MOVE_FOLLOW_TARGET = 1;
    public const int ACTION_ATTACK = 2;
    public const int ACTION_DUNG_NHIN = 3;
    /// <summary>
    /// 4 is left out here, while among the plans it is KEHOACH_MOVE_FORWARD. 7, 13 and 14 have no
    /// action either.
    /// </summary>
    public const int ACTION_LAN = 5;
    public const int ACTION_MOVE_MAX_RANGE = 6;
    public const int ACTION_HS = 8;
    public const int ACTION_DIE = 9;
    public const int ACTION_WAIT_TARGET = 10;
    public const int ACTION_RELOAD = 11;
    public const int ACTION_ACTIVE_SKILL = 12;
    public const int ACTION_BE_HIT = 15;
    public const int ACTION_MOVE_TO = 16;
    /// <summary>
    /// Up to 16, a number used by both actions and plans has matching names in both. From here on
    /// that ends: 17 is KEHOACH_SIT among the plans, and ACTION_APPEAR is 19 while KEHOACH_APPEAR
    /// is 29.
    /// </summary>
    public const int ACTION_ACTIVE = 17;
    public const int ACTION_FASH_RUN = 18;
    public const int ACTION_APPEAR = 19;
    /// <summary>
    /// 20 to 27 run parallel to the plans 38 to 45, each 18 lower: this one goes with
    /// KEHOACH_AUTO_IDLE, 38, and ACTION_DISOBEY_MOUNT, 27, with 45. The step holds no further, as
    /// ACTION_MOVE_TO_DIRECTION is 29 and its plan 46.
    /// </summary>
    public const int ACTION_MOVE_AUTO_IDLE = 20;
    public const int ACTION_MOVE_AUTO_STAND_ATK = 21;
    public const int ACTION_MOVE_AUTO_RUN_ATK = 22;
    public const int ACTION_MOVE_AUTO_RUN = 23;
    public const int ACTION_RIDE_ON_MOUNT = 24;
    public const int ACTION_WAIT_RIDE_ON_MOUNT = 25;
    public const int ACTION_DROP_OUT_MOUNT = 26;
    public const int ACTION_DISOBEY_MOUNT = 27;
    public const int ACTION_MOVE_MAX_RANGE_SKILL = 28;
    public const int ACTION_MOVE_TO_DIRECTION = 29;
    public const int ACTION_CHARGE_BEFORE_ATK = 30;

    // What ends an action
    public const int TYPE_ACTIONEND_DELETE_MYSELF = 1;
    public const int TYPE_ACTIONEND_DELETE_MYSELF_AND_RUN = 2;
    /// <summary>
    /// 3 and 4 have no name, so these four values can't index a table of four places.
    /// </summary>
    public const int TYPE_ACTIONEND_ADD_IN_BATTLE = 5;
    public const int TYPE_ACTIONEND_FINDTARGET = 6;

    // AI plans
    public const int KEHOACH_NONE = 0;
    public const int KEHOACH_MOVE_FOLLOW = 1;
    public const int KEHOACH_ATTACK = 2;
    public const int KEHOACH_DUNG_NHIN = 3;
    public const int KEHOACH_MOVE_FORWARD = 4;
    public const int KEHOACH_LAN = 5;
    public const int KEHOACH_MOVE_MAX_RANGE = 6;
    public const int KEHOACH_HS = 8;
    public const int KEHOACH_DIE = 9;
    public const int KEHOACH_WAIT_TARGET = 10;
    public const int KEHOACH_RELOAD = 11;
    /// <summary>
    /// A plan of its own beside KEHOACH_DIE, so a test for 9 alone passes over it.
    /// </summary>
    public const int KEHOACH_DIE_EXPLOSION = 13;
    public const int KEHOACH_CRIT_ATTACK = 14;
    public const int KEHOACH_BE_HIT = 15;
    public const int KEHOACH_MOVE_TO = 16;
    public const int KEHOACH_SIT = 17;
    public const int KEHOACH_DROP_OIL = 18;
    public const int KEHOACH_WAIT_THING = 19;
    public const int KEHOACH_CRIT_ATTACK_RANGE = 21;
    /// <summary>
    /// Plans can share a name with a unit skill but not its number: IMM_EXPLOSION is 23 here and 8
    /// as IDSKILL_IMM_EXPLOSION, EVADE_MELEE 24 and 9, JUMP_TO_RANGER 33 and 17. Going from skill
    /// to plan takes an explicit mapping.
    /// </summary>
    public const int KEHOACH_IMM_EXPLOSION = 23;
    public const int KEHOACH_EVADE_MELEE = 24;
    public const int KEHOACH_ACTIVE_SKILL_ATTACK = 25;
    public const int KEHOACH_BE_STUN = 26;
    public const int KEHOACH_FASH_RUN_FIRST_POINT = 28;
    public const int KEHOACH_APPEAR = 29;
    public const int KEHOACH_SUMMON_NEAR = 30;
    public const int KEHOACH_DUNG_CHO_FIRE = 32;
    public const int KEHOACH_JUMP_TO_RANGER = 33;
    public const int KEHOACH_ALLY_MOVE_FINISH = 34;
    public const int KEHOACH_BLINK_TARGET_BACK = 35;
    public const int KEHOACH_ACTIVE_SKILL_TU_TAT = 37;
    public const int KEHOACH_AUTO_IDLE = 38;
    public const int KEHOACH_AUTO_STAND_ATTACK = 39;
    public const int KEHOACH_AUTO_RUN_ATTACK = 40;
    public const int KEHOACH_AUTO_RUN = 41;
    public const int KEHOACH_ACTIVE_RIDE_ON_MOUNT = 42;
    public const int KEHOACH_ACTIVE_WAIT_RIDE_ON_MOUNT = 43;
    public const int KEHOACH_ACTIVE_DROP_OUT_MOUNT = 44;
    public const int KEHOACH_ACTIVE_DISOBEY_MOUNT = 45;
    public const int KEHOACH_MOVE_TO_DIRECTION = 46;
    /// <summary>
    /// The highest plan. A table indexed by plan needs 48 places, of which 7, 12, 20, 22, 27, 31
    /// and 36 stay without a name.
    /// </summary>
    public const int KEHOACH_ACTIVE_SKILL_TU_TAT_TOUCH = 47;
}
