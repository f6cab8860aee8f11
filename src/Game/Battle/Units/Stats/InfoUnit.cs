namespace Kolmvara.Battle.Units.Stats;

/// <summary>The stored definition of a unit kind, as its stats file holds it.</summary>
public struct InfoUnit
{
    public int id;

    /// <summary>A kind of the horde. Its reach gets no random extra.</summary>
    public bool isZombie;
    public bool isBaseNormal;
    public string? name;
    public bool isAttackBase;

    /// <summary>Under joystick control the kind takes the ranged plan set.</summary>
    public bool isTypeRange;
    public int hp;
    public InfoGun[]? guns;

    /// <summary>Each point is a quarter of a percent of critical chance.</summary>
    public int luck;
    public float critDmg;
    public int atkMeleeBase;
    public int atkRangeBase;

    // Speeds are in tenths of a world unit a second.
    public float speedMin;
    public float speedMax;

    /// <summary>The speed until the player's first deploy.</summary>
    public float speedFirst;
    public float timePrepare;
    public bool isAutoReloadBullet;
    public float reloadTime;

    /// <summary>The food cost of a deploy.</summary>
    public int courageCost;
    public float countDownSpawm;
    public float fireRate;

    // Seconds between two melee attacks, and between two ranged ones.
    public float speedAttack;
    public float speedAttackRange;

    /// <summary>Reach along the lane: 0 or less for a melee kind, above 1 for a ranged one.</summary>
    public float rangeAttackX;
    public float rangeAttackY;

    // Resistances are percentages.
    public int fireResist;
    public int poisonResist;
    public int thunderResist;
    public int meleeResist;
    public int rangeResist;
    public int freezeResist;

    /// <summary>Taken off every melee and ranged hit.</summary>
    public int armor;
    public int rageCost;
    public int rageGain;

    /// <summary>Above 0, the kind also looks for flying targets.</summary>
    public float rangFindTargetFly;

    /// <summary>A hit breaks the running plan.</summary>
    public bool isBeHit;
    public bool isNotBeStun;
    public bool isNotBlood;
    public int knockBackResist;
    public int fearResist;
    public int explosionResist;
    public bool isFly;
    public bool isPWSpeed;
    public bool isPWDMG;
    public bool isPWProtect;

    /// <summary>The body kind, a <c>VATTHE_</c> code.</summary>
    public int typeVatThe;

    /// <summary>How thick the body is across the lane.</summary>
    public float zObjectSize;
    public bool isMount;
    public bool canRideMount;

    // What a rider gains on this mount.
    public float bonusRideAtkSpeed;
    public float bonusRideRangeAtk;
    public float bonusRideSizeBullet;
    public float bonusRideAccuracy;
    public int bonusRideReducBulletFire;

    public int typeMove;
    public int combatType;
    public int typeInBattle;

    // The possible death kinds, and one weight for each.
    public int[]? arrTypeDie;
    public int[]? arrRateTypeDie;

    // How far a unit placed at the start of a stage looks for targets.
    public float kcFindTargetX;
    public float kcFindTargetY;
    public int[]? personalities;

    /// <summary>Seconds of walking between two footsteps.</summary>
    public float timeStepMove;

    /// <summary>The ground area left where the unit dies; 0 for none.</summary>
    public int dieCreateSurface;
    public int rank;
    public InfoAttackUnit[]? arrInfoAttackUnit;
    public InfoSkillUnit[]? arrInfoSkillUnit;
}
