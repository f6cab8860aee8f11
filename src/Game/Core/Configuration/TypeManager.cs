namespace Kolmvara.Core.Configuration;

/// <summary>The type codes of the battle. They are plain integers because content files store them.</summary>
public static partial class TypeManager
{
    // Movement kind
    public const int TYPE_UNIT_MOVE_GROUND = 1;
    public const int TYPE_UNIT_MOVE_FLY = 2;

    // Player control of a unit
    public const int MODE_CONTROL_UNIT_NONE = 1;
    public const int MODE_CONTROL_UNIT_AUTO_ATTACK = 2;
    public const int MODE_CONTROL_UNIT_NOT_AUTO_ATTACK = 3;

    // Side of a unit (stage entries `typeTag`)
    public const int TAG_INDEX_ALLY = 1;
    public const int TAG_INDEX_ENEMY = 2;
    public const int TAG_INDEX_ZOMBIE = 3;
    public const int TAG_INDEX_WILD = 4;
    public const int TAG_INDEX_SOUL = 5;

    // Unit animation state
    public const int UNIT_STATE_IDLE = 0;
    public const int UNIT_STATE_RUN = 1;
    public const int UNIT_STATE_ATTACK = 2;
    public const int UNIT_STATE_DIE = 3;
    public const int UNIT_STATE_FACE_DIE = 4;
    public const int UNIT_STATE_ACTIVE_SKILL = 5;
    public const int UNIT_STATE_APPEAR = 6;
    public const int UNIT_STATE_DISOBEY = 7;

    // Unit link (mounts)
    public const int TYPE_LINK_UNIT_NONE = 1;
    public const int TYPE_LINK_UNIT_MOUNT = 2;
    public const int TYPE_LINK_POS_UNKNOW = 1;
    public const int TYPE_LINK_POS_MOUNT = 2;
    public const int TYPE_LINK_POS_ON_MOUNT = 3;

    // Collision body kind
    public const int VATTHE_Unknow = 0;
    public const int VATTHE_UNIT = 1;
    public const int VATTHE_BARRIER_MISSION = 2;
    public const int VATTHE_BULLET = 3;
    public const int VATTHE_SOUL = 4;
    public const int VATTHE_EXPLOSION = 8;
    public const int VATTHE_AREA_SURFACE = 9;
    public const int VATTHE_DISEASES = 10;

    // Effects on a unit
    public const int TYPE_EFFECT_POISION = 1;
    public const int TYPE_EFFECT_FREEZE = 2;
    public const int TYPE_EFFECT_BURN_FIRE = 3;
    public const int TYPE_EFFECT_THUNDER = 4;
    public const int TYPE_EFFECT_STUN = 5;
    public const int TYPE_EFFECT_REGEN_HP = 6;

    // Death kind
    public const int TYPE_DIE_NORMAL_STAND = 1;
    public const int TYPE_DIE_EXPLOSION_BROKEN = 2;
    public const int TYPE_DIE_PUSH_SMALL = 3;
    public const int TYPE_DIE_PUSH_LARGE = 4;

    // Summons
    public const int TYPE_SKILL_SUMMON_UNIT_CLONE = 1;
    public const int TYPE_SKILL_SUMMON_UNIT_NEW = 2;
    public const int TYPE_APPEAR_SUMMON_UNIT_STAND = 1;
    public const int TYPE_APPEAR_SUMMON_UNIT_JUMP = 2;

    // Combat kind
    public const int TYPE_COMBAT_MELEE = 1;
    public const int TYPE_COMBAT_RANGE = 2;

    // Unit in battle
    public const int TYPE_UNIT_IN_BATTLE_NORMAL = 1;
    public const int TYPE_UNIT_IN_BATTLE_BOSS = 2;
}
