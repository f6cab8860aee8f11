/*
 * Derives a plan's traits from its type constant alone, with pure lookups that hold no state. One
 * lookup tells whether the type belongs to the set that needs a target, the other ranks trigger
 * plans for the choice among those eligible together.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.AI;

/// <summary>What follows from a plan's type alone.</summary>
public static class PlanTypes
{
    /// <summary>
    /// Lies above the listed ranks, 10 to 260, so a type without an arm loses to a ranked one.
    /// </summary>
    public const int NoPriority = 99999;

    /// <summary>
    /// Independent of rank: KEHOACH_ATTACK is in this set yet gets NoPriority, while
    /// KEHOACH_DUNG_CHO_FIRE is in it and ranks 200.
    /// </summary>
    public static bool NeedsTarget(int typeKH) =>
        typeKH
            is KEHOACH_MOVE_FOLLOW
                or KEHOACH_ATTACK
                or KEHOACH_MOVE_MAX_RANGE
                or KEHOACH_CRIT_ATTACK
                or KEHOACH_CRIT_ATTACK_RANGE
                or KEHOACH_ACTIVE_SKILL_ATTACK
                or KEHOACH_DUNG_CHO_FIRE;

    /// <summary>The rank of a trigger plan among those eligible at once; the lowest wins.</summary>
    public static int Priority(int typeKH) =>
        typeKH switch
        {
            KEHOACH_ALLY_MOVE_FINISH => 10,
            KEHOACH_APPEAR => 20,
            KEHOACH_DIE => 30,
            KEHOACH_DIE_EXPLOSION => 40,
            KEHOACH_HS => 50,
            KEHOACH_WAIT_TARGET => 55,
            KEHOACH_BE_STUN => 60,
            KEHOACH_BE_HIT => 70,
            KEHOACH_ACTIVE_SKILL_TU_TAT_TOUCH => 80,
            KEHOACH_ACTIVE_SKILL_TU_TAT => 90,
            KEHOACH_EVADE_MELEE => 100,
            KEHOACH_SUMMON_NEAR => 110,
            KEHOACH_RELOAD => 150,
            KEHOACH_SIT => 160,
            KEHOACH_IMM_EXPLOSION => 170,
            KEHOACH_DROP_OIL => 180,
            KEHOACH_DUNG_CHO_FIRE => 200,
            KEHOACH_MOVE_TO => 210,
            KEHOACH_ACTIVE_SKILL_ATTACK => 220,
            KEHOACH_BLINK_TARGET_BACK => 230,
            KEHOACH_CRIT_ATTACK_RANGE => 250,
            KEHOACH_CRIT_ATTACK => 260,
            _ => NoPriority,
        };
}
