/*
 * Turns an attack into a damage event, with one overload for each kind of source. The overload for
 * a living unit reads the attacker's stats and looks up the follow-ups. The one for a follow-up
 * takes loose values instead, so it works without the attacker's stats. The one for a source
 * without a unit uses the attack's flat damage.
 */
namespace Kolmvara.Battle.Units.Combat;

/// <summary>Builds damage events. The key that each builder takes is the attacker's.</summary>
public static class DmgUnitHelper
{
    /// <summary>An attack of a unit, with the follow-ups that it names.</summary>
    public static DamageIntoUnit GetDmgIntoUnit(
        int keyDicTarget,
        int typeHit,
        in InfoUnitData infoUnit,
        int typeVatThe,
        in InfoAttackUnit infoAttack,
        Vector2 pDirectionHit,
        Vector3 pPosStartHit,
        bool isSkill
    )
    {
        // The explosion is looked up first because its own damage-over-time number leads to the
        // last follow-up. Without an explosion this is the empty record, whose number is 0, so
        // that later lookup comes out empty too.
        ref readonly var explosion = ref FollowUp(in infoUnit, infoAttack.indexAttackExplosion);
        return new DamageIntoUnit(
            keyDicTarget,
            infoUnit.basedata.id,
            typeVatThe,
            typeHit,
            pDirectionHit,
            pPosStartHit,
            infoUnit.atkMelee,
            infoUnit.atkRange,
            infoAttack,
            infoAttack.indexAttackDPS,
            FollowUp(infoUnit, infoAttack.indexAttackDPS),
            infoAttack.indexAttackExplosion,
            explosion,
            explosion.indexAttackDPS,
            FollowUp(infoUnit, explosion.indexAttackDPS),
            infoUnit.isWillCritAttack,
            infoUnit.tileCrit,
            isSkill,
            infoUnit.atkToMeleeUnit,
            infoUnit.atkToRangedUnit,
            infoUnit.atkToFlyUnit,
            infoUnit.atkToNomralUnit,
            infoUnit.atkToBossUnit,
            infoUnit.rateDamBonus,
            infoUnit.rateBonusCritDmg
        );
    }

    /// <summary>A follow-up, whose attacker may be gone by now: an explosion or a tick of damage over time.</summary>
    public static DamageIntoUnit GetDmgIntoUnit(
        int keyDicTarget,
        int idUnit,
        int typeHit,
        int typeVatThe,
        int atkMelee,
        int atkRange,
        bool isWillCritAttack,
        float rateDamBonus,
        float rateBonusCritDmg,
        in InfoAttackUnit infoAttack,
        in InfoAttackUnit infoAttackDPS,
        Vector2 pDirectionHit,
        Vector3 pPosStartHit
    ) =>
        new(
            keyDicTarget,
            idUnit,
            typeVatThe,
            typeHit,
            pDirectionHit,
            pPosStartHit,
            atkMelee,
            atkRange,
            infoAttack,
            infoAttack.indexAttackDPS,
            infoAttackDPS,
            isCrit: isWillCritAttack,
            pRateDmgBonus: rateDamBonus,
            pRateBonusCrit: rateBonusCritDmg
        );

    /// <summary>An attack with no unit behind it, such as a ground area's or a bomb's.</summary>
    public static DamageIntoUnit GetDmgIntoUnit(
        int keyDicTarget,
        int typeHit,
        int typeVatThe,
        in InfoAttackUnit infoAttack,
        Vector2 pDirectionHit,
        Vector3 pPosStartHit
    )
    {
        // The cast drops the fraction, so 12.9 deals 12. The value goes in as both melee and
        // ranged base, so it counts whichever of the two the attack draws on.
        var damage = (int)infoAttack.damAttack;
        return new(keyDicTarget, -1, typeVatThe, typeHit, pDirectionHit, pPosStartHit, damage, damage, infoAttack);
    }

    /// <summary>
    /// Follow-ups are numbered from 1 but attacks are fetched from 0, so number 3 reads Attack(2).
    /// A number of 0 or less gives the shared empty record. Both come back by reference, which
    /// spares a copy of a large struct.
    /// </summary>
    private static ref readonly InfoAttackUnit FollowUp(in InfoUnitData stats, int number) =>
        ref number > 0 ? ref stats.Attack(number - 1) : ref InfoAttackUnit.defauntData;
}
