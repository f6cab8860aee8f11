/*
 * Gives each unit two numbers, tied together by the index in the name: UNIT_3_KNIGHT is 3 and
 * OLD_UNIT_3_KNIGHT is 5, both for the same knight. UNIT_ values equal that index and run from 1
 * to 28 without a gap, while OLD_UNIT_ values lie between 1 and 49, out of order and with gaps. No
 * unit has the same number in both, so an id used on the wrong side names another unit or none.
 * Both are plain ints, so the compiler can't catch such a mix-up.
 */
namespace Kolmvara.Core.Configuration;

// Every unit has two ids, and their ranges overlap: UNIT_ is its place in the roster (saves, rewards, menus),
// OLD_UNIT_ its battle id (stages, stats, plans, art).
public static partial class IDs
{
    // Heroes and enemies
    public const int UNIT_1_GUARD = 1;
    public const int UNIT_2_GUNNER = 2;
    public const int UNIT_3_KNIGHT = 3;
    public const int UNIT_4_FIGHTER = 4;
    public const int UNIT_5_WATER_WITCH = 5;
    public const int UNIT_6_DARK_WITCH = 6;
    public const int UNIT_7_WITCH = 7;
    public const int UNIT_8_BLACKSMITH = 8;
    public const int UNIT_9_ROYALGUARD = 9;
    public const int UNIT_10_ARMORED_WARRIOR = 10;
    public const int UNIT_11_DEVIL = 11;
    public const int UNIT_12_DEVIL_DOG = 12;
    public const int UNIT_13_DEVIL_TREE = 13;
    public const int UNIT_14_DEVIL_BIG = 14;
    public const int UNIT_15_DEVIL_ROCK = 15;
    public const int UNIT_16_DEVIL_EARTH = 16;
    public const int UNIT_17_DEVIL_BOOM = 17;
    public const int UNIT_18_DEVIL_ONE_EYE = 18;
    public const int UNIT_19_DEVIL_FIRE_TREE = 19;
    public const int UNIT_20_DEVIL_KNIGHT = 20;
    public const int UNIT_21_DEVIL_ROYAL_KNIGHT = 21;
    public const int UNIT_22_DEVIL_DRAGON = 22;
    public const int UNIT_23_DEVIL_GUNNER = 23;
    public const int UNIT_24_SALT_CORSA = 24;
    public const int UNIT_25_FIRE_GOLEM = 25;
    public const int UNIT_26_GHOST_GLADIATOR = 26;
    public const int UNIT_27_HEADLESS_KNIGHT = 27;
    public const int UNIT_28_ICE_DRAKE = 28;

    // Old unit ids
    public const int OLD_UNIT_1_GUARD = 2;
    /// <summary>
    /// The number in the name is the roster id, not the value. Roster id 2 is the gunner, but
    /// battle id 2 is the guard, and the gunner's battle id is 14.
    /// </summary>
    public const int OLD_UNIT_2_GUNNER = 14;
    public const int OLD_UNIT_3_KNIGHT = 5;
    public const int OLD_UNIT_4_FIGHTER = 17;
    public const int OLD_UNIT_5_WATER_WITCH = 13;
    public const int OLD_UNIT_6_DARK_WITCH = 12;
    public const int OLD_UNIT_7_WITCH = 3;
    /// <summary>
    /// 45, 48 and 49, like 29 and 32 further down, lie past the end of the roster, so a table with
    /// one place for each of the 28 units can't be indexed by battle id.
    /// </summary>
    public const int OLD_UNIT_8_BLACKSMITH = 45;
    public const int OLD_UNIT_9_ROYALGUARD = 48;
    public const int OLD_UNIT_10_ARMORED_WARRIOR = 49;
    public const int OLD_UNIT_11_DEVIL = 1;
    public const int OLD_UNIT_12_DEVIL_DOG = 7;
    public const int OLD_UNIT_13_DEVIL_TREE = 6;
    public const int OLD_UNIT_14_DEVIL_BIG = 4;
    public const int OLD_UNIT_15_DEVIL_ROCK = 22;
    public const int OLD_UNIT_16_DEVIL_EARTH = 19;
    public const int OLD_UNIT_17_DEVIL_BOOM = 27;
    public const int OLD_UNIT_18_DEVIL_ONE_EYE = 20;
    public const int OLD_UNIT_19_DEVIL_FIRE_TREE = 25;
    public const int OLD_UNIT_20_DEVIL_KNIGHT = 23;
    public const int OLD_UNIT_21_DEVIL_ROYAL_KNIGHT = 29;
    public const int OLD_UNIT_22_DEVIL_DRAGON = 24;
    public const int OLD_UNIT_23_DEVIL_GUNNER = 32;
    public const int OLD_UNIT_24_SALT_CORSA = 8;
    public const int OLD_UNIT_25_FIRE_GOLEM = 9;
    public const int OLD_UNIT_26_GHOST_GLADIATOR = 10;
    public const int OLD_UNIT_27_HEADLESS_KNIGHT = 11;
    public const int OLD_UNIT_28_ICE_DRAKE = 15;
}
