namespace CoreGameBase;

/// <summary>A row of "Data/Units". In battle its figures replace those of the unit's stats file.</summary>
public sealed class CharacterDefinition : UnitDefinition
{
    /// <summary>1 to 4. For an enemy, its difficulty.</summary>
    public int rarity;
    public string skin = "";

    /// <summary>True for a hero, false for an enemy.</summary>
    public bool recruitable;
    public float hp;
    public float meleeAtk;
    public float rangeAtk;

    /// <summary>Which attack the menus show: <see cref="IDs.MELEE"/> or <see cref="IDs.RANGE"/>.</summary>
    public int mainAttackType;

    /// <summary>Four points of luck are one percent of critical chance.</summary>
    public float luck;

    /// <summary>Tenths of a world unit per second.</summary>
    public float speed;

    // Seconds per attack
    public float meleeAtkSpeed;
    public float rangerAtkSpeed;

    /// <summary>Seconds between two deploys.</summary>
    public float cooldown;
    public float startingSpeed;

    /// <summary>Seconds before the first deploy of a battle.</summary>
    public float prepare;
    public float atkRange;
    public int clipSize;
    public int recruitCost;

    /// <summary>The rage that its death gives the player.</summary>
    public float rageGain;
    public float rankUpHpValue;
    public float rankUpMeleeDmgValue;
    public float rankRangedDmgValue;
    public float rankUpLuckValue;
    public int[] ranksFragment = [];

    /// <summary>The wins from which the hero counts as within reach.</summary>
    public int levelToUnlock;
    public string description = "";
}
