/*
 * Numbers the building blocks of stages and world runs: grid cells, ground areas, weather, waves,
 * spawn points, doors and abilities. Each group has its own count, and like-sounding groups differ
 * in their numbers, so a value has to be read with the group its field belongs to. The abilities
 * come in two linked groups, one with an id for each ability and level and one for the kind that
 * levels share.
 */
namespace Kolmvara.Core.Configuration;

// What stage and world files are made of.
public static partial class TypeManager
{
    // Path-grid cells
    public const int NODE_FINDPATH_GROUND = 1;
    public const int NODE_FINDPATH_WALL = 2;
    public const int NODE_FINDPATH_FIRE = 3;
    public const int NODE_FINDPATH_WATER = 4;

    // Ground areas
    public const int ID_AREA_SURFACE_GROUND = 0;
    public const int ID_AREA_SURFACE_OIL = 1;
    /// <summary>
    /// Fire is 2 as a ground area, 3 as a path-grid cell and 1 as an attack element. Water is 4
    /// both here and in the grid, so a mix-up of those two wouldn't show with water.
    /// </summary>
    public const int ID_AREA_SURFACE_FIRE = 2;
    public const int ID_AREA_SURFACE_SMALL_FIRE = 3;
    public const int ID_AREA_SURFACE_WATER = 4;
    public const int ID_AREA_SURFACE_ICE = 5;
    public const int ID_AREA_SURFACE_SMOKE = 6;
    public const int ID_AREA_SURFACE_LIGHTING = 7;
    public const int ID_AREA_SURFACE_THUNDER = 8;
    public const int ID_AREA_SURFACE_MEDKIT = 9;

    // Weather
    public const int ID_WEATHER_LIGHTING = 1;

    // Trigger conditions of waves
    public const int TYPE_TRIGGERWAVE_DIE = 1;
    public const int TYPE_TRIGGERWAVE_RATE_HP = 2;
    public const int TYPE_TRIGGERWAVE_START = 3;
    public const int TYPE_TRIGGERWAVE_CLEAR_MAP = 4;

    // Waves
    public const int TYPE_SPAWN_WAVE_DELAY = 1;
    /// <summary>
    /// Not the number of the similar trigger: clearing is 2 here, but TYPE_TRIGGERWAVE_CLEAR_MAP is
    /// 4, and 2 there is RATE_HP.
    /// </summary>
    public const int TYPE_SPAWN_WAVE_CLEAR = 2;

    // Spawn points
    public const int TYPE_SPAWN_POS_SINGLE = 1;
    public const int TYPE_SPAWN_POS_RANDOM = 2;
    public const int TYPE_SPAWN_POS_CUSTOM = 3;

    // Doors
    public const int TYPE_DOOR_PLAYER_SPAWN = 1;
    public const int TYPE_DOOR_MOVE_TO_STAGE = 2;
    public const int TYPE_DOOR_COMPLETE_STAGE = 3;
    public const int TYPE_DOOR_OPEN_ARMORY = 4;
    public const int TYPE_DOOR_OPEN_SHOP = 5;

    // World-run abilities
    public const int ID_ABILITIES_SKILL_EXTRA_SHOT = 1;
    public const int ID_ABILITIES_SKILL_RICOCHET = 2;
    public const int ID_ABILITIES_SKILL_BRUST_SHOT = 3;
    public const int ID_ABILITIES_SKILL_PIERCING = 4;
    public const int ID_ABILITIES_SKILL_ATK_BOOST_LV1 = 5;
    /// <summary>
    /// Each level is an id of its own, and both lead to one kind: 5 and 6 to
    /// TYPE_ABILITIES_SKILL_ATK_BOOST (5), 7 and 8 to 6, 9 and 10 to 7. Ids and kinds are equal
    /// only from 1 to 5.
    /// </summary>
    public const int ID_ABILITIES_SKILL_ATK_BOOST_LV2 = 6;
    public const int ID_ABILITIES_SKILL_ATK_SPEED_BOOST_LV1 = 7;
    public const int ID_ABILITIES_SKILL_ATK_SPEED_BOOST_LV2 = 8;
    public const int ID_ABILITIES_SKILL_CRIT_BOOST_LV1 = 9;
    public const int ID_ABILITIES_SKILL_CRIT_BOOST_LV2 = 10;
    /// <summary>
    /// After the three two-level boosts, the kind is the id less 3: 11 goes with
    /// TYPE_ABILITIES_SKILL_MAX_HP_BOOST, 8, and 15 with 12. A level added in between would break
    /// that step.
    /// </summary>
    public const int ID_ABILITIES_SKILL_MAX_HP_BOOST = 11;
    public const int ID_ABILITIES_SKILL_MEDKIT = 12;
    public const int ID_ABILITIES_SKILL_HEALING_FACTOR = 13;
    public const int ID_ABILITIES_SKILL_VAMPIRE = 14;
    public const int ID_ABILITIES_SKILL_INVINCIBLE_SHIELD = 15;

    // World-run ability kinds
    public const int TYPE_ABILITIES_SKILL_EXTRA_SHOT = 1;
    public const int TYPE_ABILITIES_SKILL_RICOCHET = 2;
    public const int TYPE_ABILITIES_SKILL_BRUST_SHOT = 3;
    public const int TYPE_ABILITIES_SKILL_PIERCING = 4;
    public const int TYPE_ABILITIES_SKILL_ATK_BOOST = 5;
    public const int TYPE_ABILITIES_SKILL_ATK_SPEED_BOOST = 6;
    public const int TYPE_ABILITIES_SKILL_CRIT_BOOST = 7;
    public const int TYPE_ABILITIES_SKILL_MAX_HP_BOOST = 8;
    public const int TYPE_ABILITIES_SKILL_MEDKIT = 9;
    public const int TYPE_ABILITIES_SKILL_HEALING_FACTOR = 10;
    public const int TYPE_ABILITIES_SKILL_VAMPIRE = 11;
    public const int TYPE_ABILITIES_SKILL_INVINCIBLE_SHIELD = 12;
    /// <summary>
    /// Normal is 1 here but 0 in ATTACK_RACE_NORMAL, so the two can't be exchanged: 1 as an attack
    /// element is fire.
    /// </summary>
    public const int RACE_ABILITY_SKILL_NORMAL = 1;
}
