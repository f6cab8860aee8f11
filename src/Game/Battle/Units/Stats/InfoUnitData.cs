namespace Kolmvara.Battle.Units.Stats;

/// <summary>
/// One unit's stats for a battle: the stored definition and all that is derived from it. A field that shares its name
/// with one of <see cref="basedata"/> is a separate value. The derived ones are valid after <see cref="SetupInfo"/>.
/// </summary>
public partial struct InfoUnitData
{
    public static readonly InfoUnitData defaultNew;

    public InfoUnit basedata;
    public int atkMeleeBase;
    public int atkRangeBase;

    // Added by the wave entry.
    public int damAddAttack;
    public int hpAdd;
    public int luckAdd;
    public float speedAdd;
    public float atkSpeedAdd;
    public float sizeBonus;
    public float sizeHpBonus;
    public float sizeAtkBonus;
    public int knockbackBonus;
    public int level;
    public int rankUnit;
    public bool isStartUnit;

    // Added by the level curves.
    public int hpLevelBonus;
    public int atkLevelBonus;

    // Derived.
    public int atkMelee;
    public int atkRange;
    public float moveSpeed;
    public int luck;
    public float critDmg;
    public int hp;
    public float atkSpeedMelee;
    public float atkSpeedRange;
    public int knockBackResist;
    public float maxRange;

    /// <summary>The critical chance, in percent.</summary>
    public int tileCrit;
    public float rateBonusCritDmg;
    public int personality;
    public int typeMoveUnit;
    public int combatType;
    public float scaleSize;

    // Where the stats came from, and whose they are.
    public int idDataUnit;
    public bool dataIsUnit;
    public int keyDicMainUnit;

    // Changed by ice, skills and power-ups as the battle goes.
    public int shield;
    public float rateSpeedAttack;
    public float rateTeamDmg;
    public float rateDamBonus;
    public float ratePWDMG;
    public float ratePWResDMG;

    // The attack in progress.
    public float timeWaitAttack;
    public bool updateTimeSpeedAttack;
    public bool isJustAtiveAttackInAnim;
    public bool isWillCritAttack;
    public int idGunUse;
    public bool isActiveReloadBullet;

    // Search windows: under joystick control, and for a unit placed at the start of a stage.
    public float kcAutoFindX;
    public float kcAutoFindY;
    public float kcFindTargetX;
    public float kcFindTargetY;

    // Abilities picked during a world run.
    public int bonusExtraShot;
    public float rateDmgExtraShot;
    public int rateExtraShot;
    public int bonusBounce;
    public float rateDmgBounce;
    public float rangeFindTargetBounce;
    public int bonusBrustShot;
    public int bonusPiercing;
    public float rateBaseDmgPiercing;
    public float rateDmgPiercing;
    public float bonusAtkBoost;
    public float bonusAtkSpeedBoost;
    public int bonusCritChanceBoost;
    public float bonusCritDmgBoost;
    public float bonusPercentMaxHp;
    public float bonusPercentRegenHpEndRoundBoost;
    public float bonusPercentRegenHpKillBoost;
    public float bonusTimeInvincibleShieldBoost;

    // Attack added against one kind of target.
    public float atkToMeleeUnit;
    public float atkToRangedUnit;
    public float atkToFlyUnit;
    public float atkToNomralUnit;
    public float atkToBossUnit;

    // Staying alive.
    public float percentRegenHpEndRound;
    public float valueRegenHpEndRound;
    public float healingEffency;
    public int meleeArmor;
    public int indexRivive;
    public int countRivive;
    public float rateHpRevive;

    // In force while the unit rides.
    public float bonusOnMountAtkSpeed;
    public float bonusOnMountRangeAtk;
    public float bonusOnMountSizeBullet;
    public float bonusOnMountAccuracy;
    public int bonusRideReducBulletFire;

    // Burst fire.
    public int amountBurst;
    public float bonusAtkSpeedBurst;
    public float delayBurst;
    public int countBurst;

    public InfoUnitData(in InfoUnit definition)
    {
        basedata = definition;
        atkMeleeBase = definition.atkMeleeBase;
        atkRangeBase = definition.atkRangeBase;
        critDmg = definition.critDmg;
        knockBackResist = definition.knockBackResist;
        combatType = definition.combatType;
        rankUnit = definition.rank;
        typeMoveUnit = definition.typeMove;
        kcAutoFindX = definition.rangeAttackX;
        kcAutoFindY = definition.rangeAttackY;
        kcFindTargetX = definition.kcFindTargetX;
        kcFindTargetY = definition.kcFindTargetY;
        rateBonusCritDmg = 1;
        rateDmgExtraShot = 1;
        scaleSize = 1;
        personality = TypeManager.TYPE_PERSONALITY_UNIT_DEFENSE;
        keyDicMainUnit = -1;
    }

    /// <summary>A fresh record for a new unit: what belongs to the kind is kept, what belongs to one life is not.</summary>
    public InfoUnitData(in InfoUnitData kind)
        : this(kind.basedata)
    {
        idDataUnit = kind.idDataUnit;
        dataIsUnit = kind.dataIsUnit;
        atkMeleeBase = kind.atkMeleeBase;
        atkRangeBase = kind.atkRangeBase;
        critDmg = kind.critDmg;
        kcAutoFindX = kind.kcAutoFindX;
        kcAutoFindY = kind.kcAutoFindY;
        kcFindTargetX = kind.kcFindTargetX;
        kcFindTargetY = kind.kcFindTargetY;
        rankUnit = kind.rankUnit;
        knockBackResist = kind.knockBackResist;
        atkToMeleeUnit = kind.atkToMeleeUnit;
        atkToRangedUnit = kind.atkToRangedUnit;
        atkToFlyUnit = kind.atkToFlyUnit;
        atkToNomralUnit = kind.atkToNomralUnit;
        atkToBossUnit = kind.atkToBossUnit;
        healingEffency = kind.healingEffency;
        valueRegenHpEndRound = kind.valueRegenHpEndRound;
        meleeArmor = kind.meleeArmor;
        indexRivive = kind.indexRivive;
        countRivive = kind.countRivive;
        rateHpRevive = kind.rateHpRevive;
        amountBurst = kind.amountBurst;
        bonusAtkSpeedBurst = kind.bonusAtkSpeedBurst;
        delayBurst = kind.delayBurst;
        countBurst = kind.countBurst;
    }

    public void SetSizeUnit(float scaleSize) => this.scaleSize = scaleSize;

    public void SetKeyDicMain(int keyDicMain) => keyDicMainUnit = keyDicMain;

    public void SetRateAttackBonus(float rateDamBonus) => this.rateDamBonus = rateDamBonus;
}
