/*
 * Maps a battle id to the sounds of its unit. Step, Attack and Death read one shared table, while
 * Skill and Hurt choose by switch; these lookups only return a sound number, and the caller hands
 * it to Play. An id or skill without an entry gives Silent, which Play ignores, so callers need no
 * check of their own.
 */
using static Kolmvara.Core.Configuration.IDs;

namespace Kolmvara.Battle.Scene;

/// <summary>What each kind of unit sounds like, by battle id.</summary>
public static class BattleSounds
{
    /// <summary>
    /// Must stay 0: a missing id yields a default Voice whose three fields are 0, and that has to
    /// mean no sound.
    /// </summary>
    private const int Silent = 0;

    /// <summary>
    /// Arguments are in the order step, attack, death. Entries are set through the indexer, so a
    /// repeated id would silently replace the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<int, Voice> voices = new()
    {
        [OLD_UNIT_1_GUARD] = new(SOUND_CB_MONSTER_WALK, SOUND_CB_WHOOSH_1, SOUND_CB_MALE_HIT),
        [OLD_UNIT_2_GUNNER] = new(SOUND_CB_MONSTER_WALK, Silent, SOUND_CB_MALE_HIT),
        [OLD_UNIT_3_KNIGHT] = new(SOUND_CB_HEAVY_ARMOR_RUN, SOUND_CB_WHOOSH_1, SOUND_CB_MALE_HIT),
        [OLD_UNIT_4_FIGHTER] = new(SOUND_CB_MONSTER_WALK, SOUND_CB_PUNCH, SOUND_CB_MALE_HIT),
        [OLD_UNIT_5_WATER_WITCH] = new(SOUND_CB_MONSTER_WALK, Silent, SOUND_CB_MALE_HIT),
        [OLD_UNIT_6_DARK_WITCH] = new(Silent, Silent, SOUND_CB_FEMALE_HIT),
        [OLD_UNIT_7_WITCH] = new(Silent, SOUND_CB_WITCH_ATK, SOUND_CB_MALE_HIT),
        [OLD_UNIT_8_BLACKSMITH] = new(SOUND_CB_MONSTER_WALK, SOUND_CB_WHOOSH_2, SOUND_CB_MALE_HIT),
        [OLD_UNIT_9_ROYALGUARD] = new(SOUND_CB_HEAVY_ARMOR_CONC_RUN, SOUND_CB_WHOOSH_2, SOUND_CB_MALE_HIT),
        [OLD_UNIT_10_ARMORED_WARRIOR] = new(SOUND_CB_HEAVY_ARMOR_CONC_RUN, SOUND_CB_WHOOSH_2, SOUND_CB_MALE_HIT),
        [OLD_UNIT_11_DEVIL] = new(SOUND_CB_LIGHT_ARMOR_RUN, SOUND_CB_E1_ATK, SOUND_CB_E_HIT),
        [OLD_UNIT_12_DEVIL_DOG] = new(SOUND_CB_DOG_MOVE, SOUND_CB_DOG_BITE, SOUND_CB_DOG_HIT),
        [OLD_UNIT_13_DEVIL_TREE] = new(SOUND_CB_LIGHT_ARMOR_RUN, SOUND_CB_WHOOSH_1, SOUND_CB_E_HIT),
        [OLD_UNIT_14_DEVIL_BIG] = new(SOUND_CB_LIGHT_ARMOR_RUN, SOUND_CB_E1_ATK, SOUND_CB_E_HIT),
        [OLD_UNIT_15_DEVIL_ROCK] = new(SOUND_CB_LIGHT_ARMOR_RUN, SOUND_CB_WHOOSH_1, SOUND_CB_E_HIT),
        [OLD_UNIT_16_DEVIL_EARTH] = new(SOUND_CB_LIGHT_ARMOR_RUN, SOUND_CB_WHOOSH_2, SOUND_CB_E_HIT),
        [OLD_UNIT_17_DEVIL_BOOM] = new(SOUND_CB_LIGHT_ARMOR_RUN, SOUND_CB_E1_ATK, SOUND_CB_E_HIT),
        [OLD_UNIT_18_DEVIL_ONE_EYE] = new(SOUND_CB_LIGHT_ARMOR_RUN, SOUND_CB_E1_ATK, SOUND_CB_E_HIT),
        [OLD_UNIT_19_DEVIL_FIRE_TREE] = new(SOUND_CB_LIGHT_ARMOR_RUN, SOUND_CB_E1_ATK, SOUND_CB_E_HIT),
        [OLD_UNIT_20_DEVIL_KNIGHT] = new(SOUND_CB_HEAVY_ARMOR_CONC_RUN, SOUND_CB_WHOOSH_2, SOUND_CB_MALE_HIT),
        [OLD_UNIT_21_DEVIL_ROYAL_KNIGHT] = new(Silent, SOUND_CB_WHOOSH_2, SOUND_CB_E_HIT),
        [OLD_UNIT_22_DEVIL_DRAGON] = new(SOUND_CB_MONSTER_BIG_WALK, SOUND_CB_PUNCH, SOUND_CB_E_HIT),
        [OLD_UNIT_23_DEVIL_GUNNER] = new(SOUND_CB_LIGHT_ARMOR_RUN, Silent, SOUND_CB_E_HIT),
        [OLD_UNIT_24_SALT_CORSA] = new(SOUND_CB_MONSTER_WALK, Silent, SOUND_CB_FEMALE_HIT),
        [OLD_UNIT_25_FIRE_GOLEM] = new(SOUND_CB_MONSTER_BIG_WALK, SOUND_CB_PUNCH, SOUND_CB_E_HIT),
        [OLD_UNIT_26_GHOST_GLADIATOR] = new(SOUND_CB_MONSTER_WALK, SOUND_CB_WHOOSH_1, SOUND_CB_MALE_HIT),
        [OLD_UNIT_27_HEADLESS_KNIGHT] = new(SOUND_CB_HEAVY_ARMOR_RUN, SOUND_CB_WHOOSH_1, SOUND_CB_MALE_HIT),
        [OLD_UNIT_28_ICE_DRAKE] = new(SOUND_CB_MONSTER_BIG_WALK, SOUND_CB_PUNCH, SOUND_CB_E_HIT),
        [UnitIds.Vehicle] = new(Silent, SOUND_CB_GUN_AK, Silent),
    };

    /// <summary>
    /// Accepts the result of any lookup here. With Silent it returns without touching the
    /// SoundManager.
    /// </summary>
    public static void Play(int sound)
    {
        if (sound != Silent)
            SoundManager.Instance.PlaySFX(sound, true, false);
    }

    /// <summary>
    /// Looks the id up without throwing. OLD_UNIT_6_DARK_WITCH gives Silent because its entry says
    /// so, an unlisted id because the default Voice is all zeros; the caller cannot tell the two
    /// apart.
    /// </summary>
    public static int Step(int idUnit) => voices.GetValueOrDefault(idUnit).Step;

    /// <summary>
    /// A Silent entry can stand beside audible ones: OLD_UNIT_2_GUNNER has step and death sounds
    /// but gives Silent here.
    /// </summary>
    public static int Attack(int idUnit) => voices.GetValueOrDefault(idUnit).Attack;

    /// <summary>
    /// For UnitIds.Vehicle this is Silent, although its attack is heard; its sound on being hit
    /// comes from Hurt, not from the table.
    /// </summary>
    public static int Death(int idUnit) => voices.GetValueOrDefault(idUnit).Death;

    /// <param name="idUnit">Whose skill it is.</param>
    /// <param name="position">The skill's place in the unit's list, counted from 0.</param>
    public static int Skill(int idUnit, int position) =>
        (idUnit, position) switch
        {
            (OLD_UNIT_11_DEVIL, 0) => SOUND_CB_EVIL_1_S1,
            (OLD_UNIT_1_GUARD, 1) => SOUND_CB_GUARD_S2,
            (OLD_UNIT_7_WITCH, 0) => SOUND_CB_WIND_START,
            (OLD_UNIT_7_WITCH, 1) => SOUND_CB_WITCH_S2,
            _ => Silent,
        };

    // The two sounds are named the other way round from how they are used.
    public static int Hurt(int idUnit) =>
        idUnit switch
        {
            UnitIds.Vehicle => SOUND_CB_ENEMYBASE_HIT,
            UnitIds.EnemyBase => SOUND_CB_VEHICLE_HIT,
            _ => Silent,
        };

    /// <summary>
    /// A value type, so GetValueOrDefault returns a zeroed Voice for an unknown id and the lookups
    /// can read a field without a null check. As a class it would give null there and they would
    /// throw.
    /// </summary>
    private readonly record struct Voice(int Step, int Attack, int Death);
}
