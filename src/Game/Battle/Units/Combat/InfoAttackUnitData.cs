/*
 * Joins an attack's stats with the facts of one shot or strike, held by value so that each damage
 * event can change its own, as a bullet does with its direction.
 */
namespace Kolmvara.Battle.Units.Combat;

/// <summary>An attack as fired: where it started, which way it goes and what its attacker adds.</summary>
public struct InfoAttackUnitData(
    in InfoAttackUnit pBaseData,
    Vector3 pPosStart,
    float pRateDamBonus,
    Vector2 pDirectionHit,
    float atkToMeleeUnit,
    float atkToRangedUnit,
    float atkToFlyUnit,
    float atkToNomralUnit,
    float atkToBossUnit
)
{
    /// <summary>
    /// Default skips the initializers below, so the damage bonus here is 0, not a neutral 1.
    /// </summary>
    public static readonly InfoAttackUnitData defauntData;

    public InfoAttackUnit baseData = pBaseData;
    public Vector3 posStart = pPosStart;
    public float rateDamBonus = pRateDamBonus;
    public Vector2 directionHit = pDirectionHit;
    public float atkToMeleeUnit = atkToMeleeUnit;
    public float atkToRangedUnit = atkToRangedUnit;
    public float atkToFlyUnit = atkToFlyUnit;
    public float atkToNomralUnit = atkToNomralUnit;
    public float atkToBossUnit = atkToBossUnit;
}
