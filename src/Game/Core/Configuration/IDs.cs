/*
 * Holds the id groups for power-ups, rewards, currencies, vehicle skills, areas and the like, in
 * one static partial class with the sound and unit ids. Each group is numbered for itself, so 1 is
 * PW_SPEED, CURRENCY_GOLD and AREA_1 at once, and a number means something only together with its
 * group. The class looks nothing up: the table rows have to carry the same numbers as the
 * constants.
 */
namespace Kolmvara.Core.Configuration;

/// <summary>The ids by which code names rows of the content tables. Ids start at 1, and -1 means none.</summary>
public static partial class IDs
{
    // Power-ups
    public const int PW_SPEED = 1;
    public const int PW_POWER = 2;
    public const int PW_QUICKEN = 3;
    public const int PW_REGEN = 4;
    public const int PW_PROTECT = 5;
    public const int PW_FIRE_SPIRIT = 6;
    public const int PW_CLEANSE = 7;
    public const int PW_MAGNETIC = 8;
    public const int PW_SUPPLY = 9;

    // Reward types
    public const int REWARD_TYPE_CURRENCY = 1;
    public const int REWARD_TYPE_UNLOCK_FEATURE = 2;
    public const int REWARD_TYPE_UNLOCK_CHARACTER = 3;
    public const int REWARD_TYPE_UNLOCK_SKILL = 4;
    public const int REWARD_TYPE_POWER_UP = 5;
    public const int REWARD_TYPE_GOLD_FACTOR = 6;
    public const int REWARD_TYPE_PRE_UNIT = 7;

    // Currencies
    public const int CURRENCY_GOLD = 1;
    public const int CURRENCY_CASH = 2;
    public const int CURRENCY_MEDAL = 3;

    // Vehicle skills
    public const int SKILL_1_OLD_BARREL = 1;
    public const int SKILL_2_SPIKE_WALL = 2;
    public const int SKILL_3_GRENADE = 3;
    public const int SKILL_4_NITROGEL = 4;
    public const int SKILL_5_PHASR_RIFLE = 5;
    public const int SKILL_6_GALTING_GUN = 6;
    public const int SKILL_7_RPG = 7;
    public const int SKILL_8_WATER_BOMB = 8;
    public const int SKILL_9_LAND_MINE = 9;
    public const int SKILL_10_MIDKIT = 10;
    public const int SKILL_11_TURRET = 11;
    public const int SKILL_12_GENERATOR = 12;

    // Areas
    public const int AREA_1 = 1;
    public const int AREA_2 = 2;
    public const int AREA_3 = 3;
    public const int AREA_4 = 4;
    public const int AREA_5 = 5;
    public const int AREA_6 = 6;
    public const int AREA_7 = 7;
    public const int AREA_8 = 8;
    public const int AREA_9 = 9;

    // Unlock conditions
    public const int UNLOCK_BY_MISSION = 1;
    public const int UNLOCK_BY_PAYING = 2;

    // Features
    public const int FEATURE_SHOP = 1;
    public const int FEATURE_BOSS = 2;
    /// <summary>
    /// This none is 0, not -1, and so equals an int field that nothing has set. It has no FEATURE_
    /// prefix although it stands among the features.
    /// </summary>
    public const int NONE = 0;

    // Seasonal events
    public const int EVENT_NEW_YEAR = 1;
    public const int EVENT_VALENTINE = 2;
    public const int EVENT_EASTER = 3;
    public const int EVENT_HALLOWEEN = 4;
    public const int EVENT_CHRISTMAS = 5;

    // Combat kind
    public const int MELEE = 1;
    /// <summary>
    /// Melee and range have the same numbers as TypeManager.ATTACK_TYPE_MELEE and
    /// ATTACK_TYPE_RANGE, but that group goes on to 9, and its values from 3 up have no match here.
    /// </summary>
    public const int RANGE = 2;

    // Hero rarity
    public const int HERO_RARITY_COMMON = 1;
    public const int HERO_RARITY_RARE = 2;
    public const int HERO_RARITY_EPIC = 3;
    public const int HERO_RARITY_LEGENDARY = 4;

    // Enemy difficulty
    public const int ENEMY_DIFFICULT_COMMON = 1;
    public const int ENEMY_DIFFICULT_RARE = 2;
    public const int ENEMY_DIFFICULT_EPIC = 3;
    public const int ENEMY_DIFFICULT_LEGENDARY = 4;

    // Random picks
    public const int RANDOM_FROM_WHEEL = -1;
    /// <summary>
    /// Being negative, the random picks can't clash with a real id, which starts at 1. The wheel's
    /// -1 is also the number for none, so whoever reads a -1 has to know which of the two the field
    /// can hold.
    /// </summary>
    public const int RANDOM_FROM_NORMAL_CHEST = -2;
    public const int RANDOM_FROM_PREMIUM_CHEST = -3;
}
