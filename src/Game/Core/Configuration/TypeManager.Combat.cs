/*
 * Numbers the parts of a fight: whom a hit affects and how strongly, the kind and element of the
 * attack, the gun, skill and animation, and the items, effects and camera shake that go with it.
 * Kind (ATTACK_TYPE_) and element (ATTACK_RACE_) are separate groups, so the one says nothing
 * about the other. Where a group starts at 0, an unset int already has a meaning, such as
 * HIT_UNKNOW or ATTACK_RACE_NORMAL; where it starts at 1, 0 matches nothing.
 */
namespace Kolmvara.Core.Configuration;

// Attacks, guns, skills and what they leave behind.
public static partial class TypeManager
{
    // Helped attacks
    public const int HELP_ACTIVE_ATTACK_NONE = 0;
    public const int HELP_ACTIVE_ATTACK_DIRECTION = 1;
    public const int HELP_ACTIVE_ATTACK_AREA = 2;
    public const int TYPE_POS_HELP_ATTACK_ATTACK = 1;
    /// <summary>
    /// The TYPE_POS_ pair has its own count, though it shares a block with the values above: 2 is
    /// CHARGE here and HELP_ACTIVE_ATTACK_AREA there.
    /// </summary>
    public const int TYPE_POS_HELP_ATTACK_CHARGE = 2;

    // Whom a hit affects
    public const int HIT_UNKNOW = 0;
    public const int HIT_ATTACK_ENEMY = 1;
    public const int HIT_ATTACK_ALLY = 2;
    public const int HIT_ATTACK_ZOMBIE = 3;
    /// <summary>
    /// These are single choices, not bit flags: HIT_ATTACK_ENEMY | HIT_ATTACK_ALLY gives 3, which
    /// is HIT_ATTACK_ZOMBIE. A combination of targets therefore needs a number of its own.
    /// </summary>
    public const int HIT_ATTACK_ALL = 4;
    public const int HIT_ATTACK_AREA = 5;
    public const int HIT_ATTACK_MYSELF = 6;
    public const int HIT_ATTACK_SOUL = 7;

    // Hit strength
    public const int LEVELHIT_NONE = 0;
    public const int LEVELHIT_NORMAL = 1;
    /// <summary>
    /// The numbers rise with the strength, so they can be compared by size; a new level between two
    /// others would need renumbering to keep that.
    /// </summary>
    public const int LEVELHIT_STRONG = 2;

    // Attack kind
    public const int ATTACK_TYPE_MELEE = 1;
    public const int ATTACK_TYPE_RANGE = 2;
    public const int ATTACK_TYPE_EXPLOTION = 3;
    /// <summary>
    /// Not covered by a test for ATTACK_TYPE_MELEE, which is 1. The EXPLOTION kinds are spread in
    /// the same way, over 3, 7 and 9.
    /// </summary>
    public const int ATTACK_TYPE_MELEE_KNOCKBACK = 4;
    public const int ATTACK_TYPE_MYSELF = 5;
    public const int ATTACK_TYPE_AREA = 6;
    public const int ATTACK_TYPE_EXPLOTION_ALL = 7;
    public const int ATTACK_TYPE_ELEMENT = 8;
    public const int ATTACK_TYPE_EXPLOTION_DELETE = 9;

    // Attack element
    public const int ATTACK_RACE_NORMAL = 0;
    public const int ATTACK_RACE_FIRE = 1;
    public const int ATTACK_RACE_POISON = 2;
    /// <summary>
    /// A crit takes the place of the element, so one value can't say both fire and crit. The range
    /// form is a separate value, 11, and a test for crits has to ask for both.
    /// </summary>
    public const int ATTACK_RACE_CRIT_NORMAL = 3;
    public const int ATTACK_RACE_OIL = 4;
    /// <summary>
    /// From water (5) to thunder (9) the matching ID_AREA_SURFACE_ value is one lower, but fire is
    /// 1 here and 2 there, and oil 4 here and 1 there. Subtracting 1 is therefore no general way
    /// from element to ground area.
    /// </summary>
    public const int ATTACK_RACE_WATER = 5;
    public const int ATTACK_RACE_ICE = 6;
    public const int ATTACK_RACE_SMOKE = 7;
    public const int ATTACK_RACE_LIGHTING = 8;
    public const int ATTACK_RACE_THUNDER = 9;
    public const int ATTACK_RACE_FREEZE = 10;
    public const int ATTACK_RACE_CRIT_NORMAL_RANGE = 11;
    public const int ATTACK_RACE_WIND = 12;
    public const int ATTACK_RACE_STUN = 13;
    public const int ATTACK_RACE_REGEN_HEAL = 14;

    // Skill kind
    public const int SKILL_TYPE_PASS_ATTACK = 1;
    /// <summary>
    /// The kind of a skill, not its id: 3 is SKILL_TYPE_ACTIVE_ATTACK here, but
    /// IDSKILL_DIE_EXPLOSION among the ids.
    /// </summary>
    public const int SKILL_TYPE_PASS_BE_ATTACK = 2;
    public const int SKILL_TYPE_ACTIVE_ATTACK = 3;
    public const int SKILL_TYPE_TOUCH_SKILL = 4;
    public const int SKILL_TYPE_DIE_SKILL = 5;
    public const int SKILL_TYPE_IN_RANGE = 6;
    public const int SKILL_TYPE_TIME_ACTIVE = 7;
    public const int SKILL_TYPE_TRIGGER = 8;

    // Guns
    public const int ID_GUN_SHOOTGUN = 1;
    /// <summary>
    /// Names with ID_GUN_, ID_TYPE_GUN_ and other prefixes share one count, so a new gun has to
    /// avoid the numbers of them all. The number after U is not the value: U8 is 2 and U3 is 22.
    /// </summary>
    public const int ID_TYPE_GUN_U8 = 2;
    public const int ID_GUN_ONE_BULLET = 3;
    public const int ID_GUN_SNIPER = 4;
    public const int ID_GUN_PISTOL = 5;
    public const int ID_GUN_ARROW = 6;
    public const int ID_CHAI_THUOC = 7;
    public const int ID_GUN_ROCKET = 8;
    public const int ID_GUN_BULLET_DIRECTION = 9;
    public const int ID_GUN_EXPLOSION = 10;
    public const int ID_TYPE_GUN_BASIC = 17;
    public const int ID_TYPE_GUN_REVOLVER = 18;
    public const int ID_TYPE_GUN_RIFLE = 19;
    /// <summary>
    /// 24 stands out of order, between 19 and 20. The last line of the block, 23, is thus not the
    /// highest number, and a gun added after it as 24 would share this id.
    /// </summary>
    public const int ID_TYPE_GUN_SHOTGUN_MEO = 24;
    public const int ID_TYPE_GUN_U14 = 20;
    public const int ID_TYPE_U13_SKILL_1 = 21;
    public const int ID_TYPE_GUN_U3 = 22;
    public const int ID_TYPE_GUN_U32 = 23;

    // Unit skills
    public const int IDSKILL_HS = 1;
    /// <summary>
    /// Vehicle skills are numbered apart, in IDs, and also from 1: 3 is IDSKILL_DIE_EXPLOSION here
    /// and SKILL_3_GRENADE there.
    /// </summary>
    public const int IDSKILL_TOUCH_REGEN_HP = 2;
    public const int IDSKILL_DIE_EXPLOSION = 3;
    public const int IDSKILL_ATTACK_ARENA = 4;
    public const int IDSKILL_DONT_BE_HIT = 5;
    public const int IDSKILL_TAUNT = 6;
    public const int IDSKILL_DROP_BOOM = 7;
    public const int IDSKILL_IMM_EXPLOSION = 8;
    public const int IDSKILL_EVADE_MELEE = 9;
    public const int IDSKILL_ATTACK = 10;
    public const int IDSKILL_BUFF = 11;
    public const int IDSKILL_SELF_EXPLOSION = 12;
    public const int IDSKILL_SUMMON_NEAR = 13;
    public const int IDSKILL_DROP_BOX = 14;
    public const int IDSKILL_DIE_DROP_BOX = 15;
    public const int IDSKILL_WIND_ALL_ENEMY = 16;
    public const int IDSKILL_JUMP_TO_RANGER = 17;
    public const int IDSKILL_FIRST_ATTACK = 18;
    public const int IDSKILL_BUFF_HEAL_AREA = 19;
    public const int IDSKILL_BUFF_HEAL_MYSELF = 20;
    public const int IDSKILL_DIE_TRANSFORMATION = 21;
    public const int IDSKILL_DMG_AOE = 22;
    public const int IDSKILL_BLINK_TARGET_BACK = 23;
    public const int IDSKILL_MULTI_ARROW_TARGET = 24;
    public const int IDSKILL_ACTIVE_ATTACK_TU_TAT = 25;
    public const int IDSKILL_ACTIVE_DROP_ITEM = 26;
    public const int IDSKILL_IMMUTE_DMG = 27;
    public const int IDSKILL_ATTACK_SKILL_TU_TAT = 28;
    /// <summary>
    /// Melee and range have ids apart from the general IDSKILL_IMMUTE_DMG, 27. 28 belongs to
    /// another skill, so a range test from 27 to 30 would take in one too many.
    /// </summary>
    public const int IDSKILL_IMMUTE_DMG_MELEE = 29;
    public const int IDSKILL_IMMUTE_DMG_RANGE = 30;

    // Dropped items
    public const int ID_ITEM_DROP_BOOM_U14 = 1;
    public const int ID_ITEM_DROP_BOX_U22 = 2;
    public const int ID_ITEM_DROP_CHAI_THUOC_U47 = 3;
    public const int ID_ITEM_DROP_BOOM_U48 = 4;
    public const int ID_ITEM_DROP_ARROW = 5;

    // Skill animations
    public const int ID_ANIM_SKILL_UNIT_2_1 = 6;
    /// <summary>
    /// The ids start at 6, so they are not positions counted from 1. The unit number in the names
    /// fits the battle ids, not the roster: 49 is OLD_UNIT_10_ARMORED_WARRIOR, and the roster ends
    /// at 28. 1001 is in neither list.
    /// </summary>
    public const int ID_ANIM_SKILL_UNIT_2_2 = 7;
    public const int ID_ANIM_SKILL_UNIT_12_1 = 8;
    public const int ID_ANIM_SKILL_UNIT_12_2 = 9;
    public const int ID_ANIM_SKILL_UNIT_49_1 = 10;
    public const int ID_ANIM_SKILL_UNIT_49_2 = 11;
    public const int ID_ANIM_SKILL_UNIT_13_1 = 12;
    public const int ID_ANIM_SKILL_UNIT_13_2 = 13;
    public const int ID_ANIM_SKILL_UNIT_13_CRIT = 14;
    public const int ID_ANIM_SKILL_UNIT_3_1 = 15;
    public const int ID_ANIM_SKILL_UNIT_3_CRIT = 16;
    public const int ID_ANIM_SKILL_UNIT_1_1 = 17;
    public const int ID_ANIM_SKILL_UNIT_1_2 = 18;
    public const int ID_ANIM_SKILL_UNIT_7_1 = 19;
    public const int ID_ANIM_SKILL_UNIT_27_1 = 20;
    public const int ID_ANIM_SKILL_UNIT_25_1 = 21;
    public const int ID_ANIM_SKILL_UNIT_25_CRIT = 22;
    public const int ID_ANIM_SKILL_UNIT_8_CRIT = 23;
    public const int ID_ANIM_SKILL_UNIT_29_2 = 24;
    /// <summary>
    /// Here CRIT comes before _1, while for unit 13 it comes after _2, and some units have a single
    /// animation. The id can't be reckoned from unit and skill number, only looked up by name.
    /// </summary>
    public const int ID_ANIM_SKILL_UNIT_32_CRIT = 25;
    public const int ID_ANIM_SKILL_UNIT_32_1 = 26;
    public const int ID_ANIM_SKILL_UNIT_24_1 = 27;
    public const int ID_ANIM_SKILL_UNIT_24_2 = 28;
    public const int ID_ANIM_SKILL_UNIT_1001_1 = 29;
    public const int ID_ANIM_SKILL_UNIT_9_1 = 30;

    // Movement of dropped items
    public const int TYPE_ITEM_MOVE_NOW_TARGET = 1;
    public const int TYPE_ITEM_MOVE_DIRECTION_TO_TARGET = 2;
    public const int TYPE_ITEM_MOVE_NOW_TARGET_RANDOM = 3;
    public const int TYPE_ITEM_MOVE_STAND_MY_FACING = 4;
    public const int TYPE_ITEM_MOVE_TO_TARGET = 5;
    public const int TYPE_ITEM_MOVE_TO_FOLLOW_LOCK_TARGET = 6;

    // Effects
    public const int ID_EFFECT_EXPLOSION_BOOMB = 1;
    public const int ID_EFFECT_SMASH_BOSS1 = 2;
    public const int ID_EFFECT_EXPLOSION_FLY = 3;
    public const int ID_EFFECT_EXPLOSION_POISON_FLY = 4;

    // Camera shake
    public const int TYPE_SHAKE_SMALL = 1;
    /// <summary>
    /// The values rise with the size of the shake, so a larger number is a larger shake.
    /// </summary>
    public const int TYPE_SHAKE_NORMAL = 2;
    public const int TYPE_SHAKE_LARGE = 3;
}
