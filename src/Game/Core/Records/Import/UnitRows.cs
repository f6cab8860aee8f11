/*
 * Holds one battle unit, gun, attack or skill per object as plain numbers, flags, text and arrays,
 * with no nested records. The classes have no methods of their own; each takes its id and its
 * ordering from TableRow, so a list of rows sorts without a comparer: id 3 comes before id 7, and
 * a null entry before both. Links to other records are bare numbers, and nothing here checks that
 * they lead anywhere. A field that is never assigned keeps 0, false, an empty text or an empty
 * array.
 */
namespace Kolmvara.Core.Records.Import;

/// <summary>The flat form of a gun.</summary>
public sealed class InfoGunDefinition : TableRow
{
    /// <summary>
    /// The id that identifies and sorts the row is inherited, so it does not appear among these
    /// fields.
    /// </summary>
    public int typeGun;
    public int clipSize;
    public int bulletReload;
    public int indexBullet;
    public int atk;
    public float speedAtk;
    public int luck;
    public float critDmg;
    public float timeReload;
    public float shakeDuration;
    public float shakeAmount;
    public float kcAutoFindX;
    public float kcAutoFindY;
    public float accuracy;
    public int amountBulletFire;
    public float speedBullet;
    public float distanceBulletFire;
}

/// <summary>The flat form of an attack.</summary>
public sealed class InfoAttackUnitDefinition : TableRow
{
    public int indexAttack;
    public int typeAttack;
    public int raceAttack;
    public float distanceKnockBack;
    public float timeKnockBack;
    public float timeActiveEffect;
    public float damAttack;
    public int indexTargetGetDam;
    public bool isXuyen;
    /// <summary>
    /// Kept as a plain number, not as a reference to an InfoGunDefinition, so the code that uses it
    /// has to do the lookup.
    /// </summary>
    public int idGun;
    public int indexBullet;
    public int idEffect;
    public int typeShake;
    public float rangeDropItem;
    public float rangeBullet;
    public float minRangeAttackX;
    public float maxRangeAttackX;
    public float minRangeAttackY;
    public float maxRangeAttackY;
    public int rdMinDam;
    public int rdMaxDam;
    public bool isNotActiveOnBase;
    public float rateDamBySkill;
    public int orderPerk;
    /// <summary>
    /// Starts empty, not null, so a loop over an attack row that was given no events simply does
    /// nothing. The empty array has no slots to write into: filling it means assigning a new array.
    /// </summary>
    public int[] arrIndexEventAttack = [];
    public float sizeCollX;
    public float sizeCollY;
    public float offsetCollX;
    public float offsetCollY;
    public float timeDPS;
    public float firstTimeActiveDPS;
    public float timeActiveDPS;
    public int indexAttackDPS;
    public int indexAttackExplosion;
    public int maxActiveDmgOnUnit;
    public int typeHelpActiveAttack;
    public int posHelpActiveAttack;
    public float timeHelpActiveAttack;
    public float delayHelpActive;
    public float timeStopCheckDirection;
    public float[] distanceForeAttack = [];
}

/// <summary>The flat form of a skill.</summary>
public sealed class InfoSkillDefinition : TableRow
{
    public int typeSkill;
    public int idSkill;
    public int indexSkill;
    public float timeActive;
    public float value;
    /// <summary>
    /// The array fields of this class are separate and each starts empty. Nothing here ties their
    /// lengths together, so check the length of each array before using an index taken from
    /// another.
    /// </summary>
    public int[] typeItem = [];
    public int[] idAtkItem = [];
    public float[] delayDropItem = [];
    public int[] typeItemMove = [];
    public float[] timeMoveItem = [];
    public float[] sppedMoveItem = [];
    public float[] kcXCompareStart = [];
    public float[] kcYCompareStart = [];
    public float[] timeActiveDMG = [];
    public float countDown;
    public float firstCountDown;
    public int[] listDkActive = [];
    public int[] listDkUseSkill = [];
    public float countTimeActive;
    public int idAttack;
    /// <summary>
    /// An array here, while the field of the same name in InfoUnitDefinition is a single number.
    /// </summary>
    public int[] idUnit = [];
    public int orderData;
    public float sizeCollActiveX;
    public float sizeCollActiveY;
    public float minPosX;
    public float minPosY;
    public float maxPosX;
    public float maxPosY;
    public int typeSkillSummonUnit;
    public int typeAppearSummon;
    public float addStatClone;
    public int typeGroup;
}

/// <summary>The flat form of a unit.</summary>
public sealed class InfoUnitDefinition : TableRow
{
    /// <summary>
    /// Separate from the inherited id. Sorting and ID() use the inherited one, so changing this
    /// value does not move the row.
    /// </summary>
    public int idUnit;
    public bool isZombie;
    public bool isBaseNormal;
    /// <summary>
    /// Empty by default, so a row without a name can be shown or joined to other text without a
    /// null check.
    /// </summary>
    public string name = "";
    public bool isAttackBase;
    public bool isTypeRange;
    public int hp;
    public int[] guns = [];
    public int luck;
    public float critDmg;
    public int atkMeleeBase;
    public int atkRangeBase;
    public float speedMin;
    public float speedMax;
    public float speedFirst;
    public float timePrepare;
    public bool isAutoReloadBullet;
    public float reloadTime;
    public int courageCost;
    public float countDownSpawm;
    public float fireRate;
    public float speedAttack;
    public float speedAttackRange;
    public float rangeAttackX;
    public float rangeAttackY;
    public int fireResist;
    public int poisonResist;
    public int thunderResist;
    public int meleeResist;
    public int rangeResist;
    public int freezeResist;
    public int armor;
    public int rageCost;
    public int rageGain;
    public float rangFindTargetFly;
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
    public int typeVatThe;
    public float zObjectSize;
    public bool isMount;
    public bool canRideMount;
    public float bonusRideAtkSpeed;
    public float bonusRideRangeAtk;
    public float bonusRideSizeBullet;
    public float bonusRideAccuracy;
    public int bonusRideReducBulletFire;
    /// <summary>
    /// This array and the next are filled independently; the class does not enforce equal lengths.
    /// </summary>
    public int[] arrTypeDie = [];
    public int[] arrRateTypeDie = [];
    public int typeMove;
    public int combatType;
    public float kcFindTargetX;
    public float kcFindTargetY;
    public int[] personalities = [];
    public float timeStepMove;
    public int dieCreateSurface;
    public int[] arrInfoAttackUnit = [];
    public int[] arrInfoSkillUnit = [];
    public int rank;
}
