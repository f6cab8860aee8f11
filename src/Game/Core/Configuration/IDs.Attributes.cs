/*
 * Gives each attribute an int id in one of three separate bands: buffs from 1 to 35, skill
 * attributes from 100 to 119 and special abilities from 200 to 217. No value repeats across the
 * bands, so an id alone tells which attribute is meant.
 */
namespace Kolmvara.Core.Configuration;

// The attributes of perks, items and vehicle skills.
public static partial class IDs
{
    // Buff attributes
    public const int ATT_BUFF_RANGER = 1;
    public const int ATT_BUFF_LUCK = 2;
    public const int ATT_BUFF_HP = 3;
    public const int ATT_BUFF_MELEE = 4;
    public const int ATT_BUFF_DMG = 5;
    public const int ATT_BUFF_HP_REGEN = 6;
    public const int ATT_BUFF_COURAGE_REGEN = 7;
    /// <summary>
    /// The percent forms of the first five buffs keep their order, 7 higher: ATT_BUFF_HP is 3 and
    /// ATT_BUFF_PERCENT_HP is 10.
    /// </summary>
    public const int ATT_BUFF_PERCENT_RANGER = 8;
    public const int ATT_BUFF_PERCENT_LUCK = 9;
    public const int ATT_BUFF_PERCENT_HP = 10;
    public const int ATT_BUFF_PERCENT_MELEE = 11;
    public const int ATT_BUFF_PERCENT_DMG = 12;
    public const int ATT_BUFF_RESISTANCE_FIRE = 13;
    public const int ATT_BUFF_RESISTANCE_POISON = 14;
    public const int ATT_BUFF_RESISTANCE_STUN = 15;
    public const int ATT_BUFF_RESISTANCE_BULLET = 16;
    public const int ATT_BUFF_RESISTANCE_MELEE = 17;
    /// <summary>
    /// Each MAX id is its plain resistance plus 5, as in fire 13 and 18, or melee 17 and 22.
    /// </summary>
    public const int ATT_BUFF_RESISTANCE_MAX_FIRE = 18;
    public const int ATT_BUFF_RESISTANCE_MAX_POISON = 19;
    public const int ATT_BUFF_RESISTANCE_MAX_STUN = 20;
    public const int ATT_BUFF_RESISTANCE_MAX_BULLET = 21;
    public const int ATT_BUFF_RESISTANCE_MAX_MELEE = 22;
    public const int ATT_BUFF_PERCENT_MOVE_SPEED = 23;
    /// <summary>
    /// The plus 7 rule does not reach the regeneration buffs: HP_REGEN goes from 6 to 24 and
    /// COURAGE_REGEN from 7 to 26.
    /// </summary>
    public const int ATT_BUFF_PERCENT_HP_REGEN = 24;
    public const int ATT_BUFF_PERCENT_PREPARE_TIME = 25;
    public const int ATT_BUFF_PERCENT_COURAGE_REGEN = 26;
    /// <summary>
    /// This resistance and those after it have no MAX id, so adding 5 here would give 32, which is
    /// ATT_BUFF_ATK_SAME_UNITS.
    /// </summary>
    public const int ATT_BUFF_RESISTANCE_LIGHTNING = 27;
    public const int ATT_BUFF_RESISTANCE_EXPLOSION = 28;
    public const int ATT_BUFF_RESISTANCE_FEAR = 29;
    public const int ATT_BUFF_RESISTANCE_KNOCKBACK = 30;
    public const int ATT_BUFF_RESISTANCE_CRITICAL = 31;
    public const int ATT_BUFF_ATK_SAME_UNITS = 32;
    public const int ATT_BUFF_ARMOUR = 33;
    public const int ATT_BUFF_INVINCIBLE = 34;
    public const int ATT_BUFF_RESISTANCE_ALL = 35;

    // Skill attributes
    public const int ATT_DURATION = 100;
    public const int ATT_DMG = 101;
    public const int ATT_DMG_BURN = 102;
    public const int ATT_DMG_AOE = 103;
    public const int ATT_AREA_SIZE = 104;
    /// <summary>
    /// The band skips 105, so code that walks it by number must allow for an id without a constant
    /// here.
    /// </summary>
    public const int ATT_HP = 106;
    public const int ATT_COOLDOWN = 107;
    public const int ATT_STUN_DURATION = 108;
    public const int ATT_POISON_DMG = 109;
    public const int ATT_VEHICLE_DMG = 110;
    public const int ATT_STARTING_COURAGE = 111;
    public const int ATT_SUPPLY_COURAGE = 112;
    public const int ATT_DELOY_SUPPLY = 113;
    public const int ATT_REGEN_PERCENT_HP = 114;
    public const int ATT_REVIVE_CHANCE = 115;
    public const int ATT_STUN_CHANCE = 116;
    public const int ATT_KNOCKBACK_CHANCE = 117;
    public const int ATT_FREEZE_CHANCE = 118;
    /// <summary>
    /// A different id from ATT_BUFF_HP_REGEN, which is 6; a lookup by one does not find the other.
    /// </summary>
    public const int ATT_REGEN_HP = 119;

    // Special abilities
    public const int ATT_SPREAD_ATK = 200;
    public const int ATT_SMASH_ATK = 201;
    public const int ATT_SHIELD_MODE = 202;
    public const int ATT_LONG_RANGE = 203;
    public const int ATT_PERCING_BULLET = 204;
    public const int ATT_HIGH_FIRE_RATE = 205;
    public const int ATT_SELF_DESTRUCTION = 206;
    public const int ATT_THROW_GENERADE = 207;
    public const int ATT_EVADE = 208;
    public const int ATT_FAST_MOVEMENT = 209;
    public const int ATT_POISON_NOVA = 210;
    public const int ATT_DEAD_SPIKE = 211;
    public const int ATT_STINGER = 212;
    public const int ATT_SELF_BLAST = 213;
    public const int ATT_SUMMON = 214;
    public const int ATT_FLY = 215;
    public const int ATT_LIMIT = 216;
    public const int ATT_CLEAR_POISON = 217;
}
