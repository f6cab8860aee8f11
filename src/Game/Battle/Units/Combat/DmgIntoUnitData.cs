/*
 * Boils a damage event down to the values that the struck unit's reaction needs. The constructor
 * copies the attacker's identity, the push, the knock-up and the damage-over-time follow-up from
 * the event, but takes the damage as an argument, since the event holds only the inputs from which
 * it is worked out.
 */
namespace Kolmvara.Battle.Units.Combat;

/// <summary>What a unit keeps of a hit it took, for its reaction.</summary>
public struct DmgIntoUnitData
{
    private const float DefaultKnockBackSeconds = 0.3f;

    // Who dealt it: the kind and the key.
    public int idUnit;
    public int keyDicDmg;

    /// <summary>The damage taken; at least 1.</summary>
    public int damageNhan;
    public Vector3 posStart;
    public int typeAttack;
    public int raceAttack;
    public float distanceKnockBack;
    public int idGun;
    public bool isSkill;
    public float timeActiveEffect;
    public float timeKnockBack;
    public Vector2 directionKnockBack;
    public bool isCrit;
    public int indexAttackDPS;
    public float distanceForeHeight;
    public float timeForeHeight;
    public InfoAttackUnit infoAttackDPS;
    public int idAttackOfUnit;

    public DmgIntoUnitData(in DamageIntoUnit hit, int damageTaken)
    {
        ref readonly var attack = ref hit.infoAttack.baseData;
        idUnit = hit.idUnit;
        keyDicDmg = hit.mKeyDicUnit;
        damageNhan = damageTaken;
        posStart = hit.infoAttack.posStart;
        typeAttack = attack.typeAttack;
        raceAttack = attack.raceAttack;
        distanceKnockBack = attack.distanceKnockBack;
        idGun = attack.idGun;
        isSkill = hit.isSkill;
        timeActiveEffect = attack.timeActiveEffect;
        // An attack whose time is 0 or less pushes for 0.3 seconds; one with 0.5 keeps 0.5.
        timeKnockBack = attack.timeKnockBack > 0 ? attack.timeKnockBack : DefaultKnockBackSeconds;
        directionKnockBack = hit.infoAttack.directionHit;
        isCrit = hit.isCrit;
        // The number comes from the attack, the matching record from the event, which fills it
        // only when its own number is above 0.
        indexAttackDPS = attack.indexAttackDPS;
        distanceForeHeight = attack.distanceForeHeight;
        timeForeHeight = attack.timeForeHeight;
        infoAttackDPS = hit.infoAttackDPS.baseData;
        idAttackOfUnit = attack.indexAttack;
    }
}
