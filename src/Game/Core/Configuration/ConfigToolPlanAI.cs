/*
 * Numbers the condition columns, edit targets, actions and plans of the AI tables. Each group
 * counts from 1 on its own, so a number means something only together with its group: 1 is
 * CS_IDATTACK, TO_PLAN, ID_ACTION_MOVE_FOLLOW_TARGET and ID_KEHOACH_ATTACK_MELEE alike.
 */
namespace Kolmvara.Core.Configuration;

/// <summary>The codes of the tables in which AI plans are edited.</summary>
public static class ConfigToolPlanAI
{
    // Condition columns
    public const int CS_IDATTACK = 1;
    public const int CS_CONDITION_KC_ACTION = 2;
    public const int CS_CONDITION_TIME_END = 3;
    public const int CS_CONDITION_KC_MIN = 4;
    public const int CS_CONDITION_KC_MAX = 5;

    // Targets of an edit
    public const int TO_PLAN = 1;
    public const int TO_PLAN_DK_ACTIVE = 2;
    public const int TO_PLAN_DK_END = 3;
    /// <summary>
    /// The action targets repeat the order of the plan targets, 3 higher: TO_PLAN_DK_END is 3 and
    /// TO_ACTION_DK_END is 6.
    /// </summary>
    public const int TO_ACTION = 4;
    public const int TO_ACTION_DK_ACTIVE = 5;
    public const int TO_ACTION_DK_END = 6;

    // Action ids
    public const int ID_ACTION_MOVE_FOLLOW_TARGET = 1;
    public const int ID_ACTION_ATTACK = 2;
    public const int ID_ACTION_DUNG_NHIN = 3;
    public const int ID_ACTION_DELAY_ATTACK = 4;
    /// <summary>
    /// Actions and plans with like names need not share a number: DIE is 5 here and 4 among the
    /// plans, so the two kinds of id cannot stand in for each other.
    /// </summary>
    public const int ID_ACTION_DIE = 5;
    public const int ID_ACTION_HS = 6;
    public const int ID_ACTION_WAIT_TARGET = 7;
    public const int ID_ACTION_BE_HIT = 8;
    public const int ID_ACTION_DUNG_NHIN_STUN = 9;
    public const int ID_ACTION_MOVE_TO = 10;
    public const int ID_ACTION_DUNG_NHIN_WAIT_TARGET = 11;
    public const int ID_ACTION_MOVE_FOLLOW_TARGET_ZOMBIE = 12;
    public const int ID_ACTION_ZOMBIE_DUNG_NHIN = 13;
    public const int ID_ACTION_ATTACK_RANGE = 14;
    public const int ID_ACTION_MOVE_MAX_RANGE = 15;
    public const int ID_ACTION_MOVE_FOLLOW_NOT_RESET_DELAY_ATTACK = 16;
    public const int ID_ACTION_DUNG_NHIN_ZOMBIE = 17;
    public const int ID_ACTION_RELOAD = 18;
    public const int ID_ACTION_ACTIVE_SKILL = 19;
    public const int ID_ACTION_ACTIVE_SKILL_TIME_END = 20;
    public const int ID_ACTION_MOVE_MAX_RANGE_ZOMBIE = 21;
    /// <summary>
    /// The action ids run from 1 to 22 without a gap or a repeat.
    /// </summary>
    public const int ID_ACTION_MOVE_MAX_RANGE_ATTACK_ZOMBIE = 22;

    // Plan ids
    public const int ID_KEHOACH_ATTACK_MELEE = 1;
    public const int ID_KEHOACH_DUNG_NHIN = 2;
    public const int ID_KEHOACH_DELAY_ATTACK = 3;
    public const int ID_KEHOACH_DIE = 4;
    public const int ID_KEHOACH_HS = 5;
    public const int ID_KEHOACH_WAIT_TARGET = 6;
    public const int ID_KEHOACH_CRIT_ATTACK = 7;
    public const int ID_KEHOACH_BE_HIT = 8;
    public const int ID_KEHOACH_BE_STUN = 9;
    public const int ID_KEHOACH_DUNG_CHO_FIRE = 10;
    public const int ID_KEHOACH_ATTACK_MELEE_ZOMBIE = 11;
    public const int ID_KEHOACH_ZOMBIE_DUNG_NHIN = 12;
    public const int ID_KEHOACH_ATTACK_RANGE = 13;
    public const int ID_KEHOACH_MOVE_FOLLOW_MAX_RANGE = 14;
    public const int ID_KEHOACH_ATTACK_MELEE_RANGE = 15;
    public const int ID_KEHOACH_DUNG_NHIN_BASE = 16;
    public const int ID_KEHOACH_RELOAD = 17;
    public const int ID_KEHOACH_CRIT_ATTACK_RANGE = 18;
    public const int ID_KEHOACH_ACTIVE_SKILL_TU_TAT = 19;
    public const int ID_KEHOACH_ATTACK_RANGE_ZOMBIE = 20;
    public const int ID_KEHOACH_ATTACK_MELEE_RANGE_ZOMBIE = 21;
    /// <summary>
    /// Here the plan and the action of the same name do share a number, 22, but only because both
    /// lists happen to be equally long.
    /// </summary>
    public const int ID_KEHOACH_MOVE_MAX_RANGE_ATTACK_ZOMBIE = 22;
}
