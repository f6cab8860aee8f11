namespace Kolmvara.Battle.Units.Combat;

/// <summary>One attack of a unit kind, as its stats file holds it.</summary>
public struct InfoAttackUnit
{
    public static readonly InfoAttackUnit defauntData;

    /// <summary>The attack's own position in the kind's list, from 0.</summary>
    public int indexAttack;
    public int typeAttack;

    /// <summary>The element: fire, poison, stun, healing and so on.</summary>
    public int raceAttack;

    /// <summary>How fast the target is pushed, in units a second.</summary>
    public float distanceKnockBack;
    public float timeKnockBack;

    /// <summary>How long the element's effect lasts on the target.</summary>
    public float timeActiveEffect;

    /// <summary>Flat damage, for an attack that has no unit behind it.</summary>
    public float damAttack;

    /// <summary>Multiplies the attacker's base attack.</summary>
    public float damRateAttack;

    /// <summary>The most targets hurt by one strike; 0 for no limit.</summary>
    public int indexTargetGetDam;

    /// <summary>The shot pierces.</summary>
    public bool isXuyen;
    public int idGun;

    /// <summary>Bullets taken from the magazine by one shot.</summary>
    public int indexBullet;
    public int idEffect;
    public int typeShake;
    public float rangeDropItem;
    public float rangeBullet;

    // The window in which a plan may use the attack.
    public float minRangeAttackX;
    public float maxRangeAttackX;
    public float minRangeAttackY;
    public float maxRangeAttackY;

    // A random add, upper bound excluded. It needs both bounds to be other than 0.
    public int rdMinDam;
    public int rdMaxDam;
    public bool isNotActiveOnBase;
    public float rateDamBySkill;
    public int orderPerk;

    /// <summary>The attack (from 0) that each animation event of this one strikes with.</summary>
    public int[]? arrIndexEventAttack;
    public Vector2 sizeColl;

    /// <summary>Where the strike box sits, as a fraction of its size.</summary>
    public Vector2 offsetColl;

    // As damage over time: its period, the delay of its first tick and its length.
    public float timeDPS;
    public float firstTimeActiveDPS;
    public float timeActiveDPS;

    // The attacks that follow this one, numbered from 1; 0 for none.
    public int indexAttackDPS;
    public int indexAttackExplosion;

    /// <summary>Above 0, each target is hurt once however many events the attack has.</summary>
    public int maxActiveDmgOnUnit;

    // The aiming aid: its kind, whether it comes with the attack or the charge, its length and its delay.
    public int typeHelpActiveAttack;
    public int posHelpActiveAttack;
    public float timeHelpActiveAttack;
    public float delayHelpActive;

    /// <summary>How long a charge follows its target before the aim freezes; 0 for all of it.</summary>
    public float timeStopCheckDirection;

    // The attacker's lunge at each animation event: its speed and its length.
    public float[]? distanceForeAttack;
    public float[]? timeForeAttack;

    /// <summary>Knock-back resistance that the attacker gains while it makes this attack.</summary>
    public int rateResKnockBack;

    // The knock-up: its height and its length.
    public float distanceForeHeight;
    public float timeForeHeight;
    public float timeCharge;

    /// <summary>Above 0, the attack ends itself after so long, and each of its events counts as the first.</summary>
    public float timeStopAtk;
}
