namespace Kolmvara.Battle.Units.Combat;

/// <summary>
/// One damage event. It is queued on the struck object and applied by the next hit check.
/// <see cref="DmgUnitHelper"/> builds them.
/// </summary>
public struct DamageIntoUnit
{
    public static readonly DamageIntoUnit defauntData;

    /// <summary>The body kind of the source.</summary>
    public int typeVatThe;

    /// <summary>Whose hit it is, which decides whom it may hurt.</summary>
    public int typeHit;
    public int damAddMore;

    // The coefficients: a spare one, the damage power-up, a piercing shot's falloff and a bullet's.
    public float hesoMoreDam;
    public float hesoPWDMG;
    public float hesoDamXuyen;
    public float hesoBulletDmg;

    public int baseDmgAtkMelee;
    public int baseDmgAtkRange;
    public InfoAttackUnitData infoAttack;
    public InfoAttackUnitData infoAttackDPS;
    public InfoAttackUnit infoAttackExplosion;
    public InfoAttackUnit infoAttackExplosionDPS;

    // The attacker's kind and key; -1 when there is no unit behind the hit.
    public int idUnit;
    public int mKeyDicUnit;
    public float mRateBonusCrit;
    public bool isCrit;
    public int tileCrit;

    // The follow-ups' numbers, from 1; 0 for none.
    public int indexAttackDPS;
    public int indexAttackExplosion;
    public int indexAttacExplosionDPS;
    public int idGun;
    public bool isSkill;

    public DamageIntoUnit(
        int pKeyDicUnit,
        int pIdUnit,
        int pTypeVatThe,
        int pTypeHit,
        Vector2 pDirectionHit,
        Vector3 pPosStartHit,
        int pBaseDmgAtkMelee,
        int pBaseDmgAtkRange,
        in InfoAttackUnit pInfoAttack,
        int pIndexAttackDPS = 0,
        in InfoAttackUnit pInfoAttackDPS = default,
        int pIndexAttacExplosion = 0,
        in InfoAttackUnit pInfoAttackExplosion = default,
        int pIndexAttacExplosionDPS = 0,
        in InfoAttackUnit pInfoAttackExplosionDPS = default,
        bool isCrit = false,
        int tileCrit = 0,
        bool isSkill = false,
        float atkToMeleeUnit = 0,
        float atkToRangedUnit = 0,
        float atkToFlyUnit = 0,
        float atkToNomralUnit = 0,
        float atkToBossUnit = 0,
        float pRateDmgBonus = 1,
        float pRateBonusCrit = 1
    )
    {
        mKeyDicUnit = pKeyDicUnit;
        idUnit = pIdUnit;
        typeVatThe = pTypeVatThe;
        typeHit = pTypeHit;
        baseDmgAtkMelee = pBaseDmgAtkMelee;
        baseDmgAtkRange = pBaseDmgAtkRange;
        this.isCrit = isCrit;
        this.tileCrit = tileCrit;
        this.isSkill = isSkill;
        mRateBonusCrit = pRateBonusCrit;
        hesoMoreDam = hesoPWDMG = hesoDamXuyen = hesoBulletDmg = 1;
        idGun = pInfoAttack.idGun;

        infoAttack = new InfoAttackUnitData(
            pInfoAttack,
            pPosStartHit,
            pRateDmgBonus,
            pDirectionHit,
            atkToMeleeUnit,
            atkToRangedUnit,
            atkToFlyUnit,
            atkToNomralUnit,
            atkToBossUnit
        );
        indexAttackDPS = pIndexAttackDPS;
        if (pIndexAttackDPS > 0)
            infoAttackDPS = infoAttack with { baseData = pInfoAttackDPS };
        indexAttackExplosion = pIndexAttacExplosion;
        infoAttackExplosion = pInfoAttackExplosion;
        indexAttacExplosionDPS = pIndexAttacExplosionDPS;
        infoAttackExplosionDPS = pInfoAttackExplosionDPS;
    }
}
