namespace Kolmvara.Core.Configuration;

/// <summary>What the menus and the battle share: layers, modes, depths, special ids and the settings of the run.</summary>
public static partial class Config
{
    // Physics layers
    public const int LAYER_MASK_ZOMBIE = 9;
    public const int LAYER_MASK_ENEMY = 10;
    public const int LAYER_MASK_ALLY = 11;
    public const int LAYER_MASK_BARRIER_ALLY = 12;
    public const int LAYER_MASK_BARRIER_ZOMBIE = 13;
    public const int LAYER_MASK_ATTACK_ENEMY = 14;
    public const int LAYER_MASK_ATTACK_ALLY = 15;
    public const int LAYER_MASK_ATTACK_ZOMBIE = 16;
    public const int LAYER_MASK_SURFACE_AREA = 17;
    public const int LAYER_MASK_BLOCK_LAND = 18;
    public const int LAYER_MASK_BARRIER_ENEMY = 19;
    public const int LAYER_MASK_WILD = 20;
    public const int LAYER_MASK_SOUL = 21;
    public const int LAYER_MASK_SOUL_ATTACK = 22;

    // AI condition checks
    public const int TYPE_CONDITION_CHECK_GET_PLAN = 1;
    public const int TYPE_CONDITION_CHECK_GET_NEXT_ACTION = 2;
    public const int TYPE_CONDITION_CHECK_END_ACTION = 3;
    public const int TYPE_CONDITION_CHECK_END_PLAN = 4;
    public const int TYPE_CONDITION_CHECK_FAST = 5;

    // Modes of play
    public const int TYPE_MODE_DESTROY_BARRIER = 0;
    public const int TYPE_MODE_BOSS = 1;
    public const int TYPE_MODE_DESTROY_BARRIER_BONUS = 3;
    public const int TYPE_MODE_SOLO_CLEAR_MAP = 4;
    public const int TYPE_MODE_REST = 5;
    public const int TYPE_MODE_SOLO_CLEAR_MAP_BOSS = 6;
    public const int TYPE_MODE_DESTROY_BARRIER_PVP = 7;

    // Boss mode
    public const int SLOT_ALLY_MODE_BOSS = 13;

    // Directions
    public const int DIRECTION_ALL = 0;
    public const int DIRECTION_LEFT = 1;
    public const int DIRECTION_RIGHT = 2;

    // Battle state
    public const int STAGE_GAMEPLAY_PLAYING = 1;
    public const int STAGE_GAMEPLAY_PAUSE = 2;
    public const int STAGE_GAMEPLAY_FINISH = 3;
    public const int STAGE_GAMEPLAY_CEASEFIRE = 4;

    // Special unit ids
    public const int ID_CB_UNIT_CILVILIAN = 3001;
    public const int ID_CB_UNIT_WILD_BULL = 2001;
    public const int ID_CB_BASE_ALLY = 1001;
    public const int ID_CB_BASE_ZOMBIE = 1002;
    public const int ID_CB_SKILL_BOOM = 10001;
    public const int ID_CB_SKILL_MEDKIT = 10007;
    public const int ID_CB_SKILL_BOOM_WATER = 10008;
    public const int ID_CB_UNIT_DEVIL_KNIGHT = 23;
    public const int ID_UNIT_SOUL_SKILL = 9000;

    // Power-ups, the same ids as those of IDs
    public const int PW_SPEED = IDs.PW_SPEED;
    public const int PW_POWER = IDs.PW_POWER;
    public const int PW_QUICKEN = IDs.PW_QUICKEN;
    public const int PW_REGEN = IDs.PW_REGEN;
    public const int PW_PROTECT = IDs.PW_PROTECT;
    public const int PW_FIRE_SPIRIT = IDs.PW_FIRE_SPIRIT;
    public const int PW_CLEANSE = IDs.PW_CLEANSE;
    public const int PW_MAGNETIC = IDs.PW_MAGNETIC;
    public const int PW_SUPPLY = IDs.PW_SUPPLY;

    // Depth layers: a larger z is drawn further back, and a unit stands at its y + zUnit
    public const float zUnit = 500f;
    public const float tamZ = 500f;
    public const float tamZBullet = 501f;
    public const float zExplosionGround = 600f;
    public const float zOnShadowGround = 650f;
    public const float zShadow = 700f;
    public const float zBlood = 750f;
    public const float zAreaOther = 800f;
    public const float zUnderArea = 850f;
    public const float zGround = 875f;
    public const float deltaZColl = 0.01f;
    public const float zUpLayout = 0.05f;

    // Reach, pace and the x of the ally spawn line
    public const float maxFindTarget = 999f;
    public const float kcRangeAttack = 0f;
    public const float maxSpeedAtk = 0.05f;
    public const float kcAccuracyMax = 1f;
    public const float xSpawm = 9.18f;
}
