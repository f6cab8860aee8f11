/*
 * Finds what stands in an attack's box and queues damage on those that pass the filters. Both
 * entry points query through FindInStrikeBox, which fills the shared list hits, and
 * CheckAddDmgOnHit then walks that list. The list of keys already hurt lives across the moments of
 * one attack, so it must be cleared at moment 0: ActiveMeleeAttackByDmg does this itself, while
 * ActiveMeleeAttack leaves it to BeginMoment.
 */
namespace Kolmvara.Battle.Units.Combat;

// Melee strikes: a box in front of the unit, a filter on what is in it, and the explosion that may follow.
public sealed partial class OtherHelpUnit
{
    /// <summary>Whom the running attack has hurt, for attacks that hurt each target once.</summary>
    private readonly List<int> listKeyTargetActiveOnHit = [];

    // What the last query found, in cast order. Each query replaces it.
    private readonly List<PhysicsHit> hits = [];

    public void ActiveMeleeAttack(in InfoAttackUnit infoAttackUnit, bool isSkill)
    {
        if (!FindInStrikeBox(infoAttackUnit))
            return;
        var damage = PoweredDamage(infoAttackUnit, isSkill);
        CheckAddDmgOnHit(damage, infoAttackUnit);
    }

    /// <summary>A strike whose damage event was made beforehand, maybe by another unit.</summary>
    public void ActiveMeleeAttackByDmg(
        int CountEventAttack,
        in DamageIntoUnit infoDamage,
        in InfoAttackUnit infoAttackUnit
    )
    {
        // Later moments keep the list, so a target hurt at moment 0 is still remembered at moment
        // 1.
        if (CountEventAttack == 0)
            listKeyTargetActiveOnHit.Clear();
        ShowAttackEffect(infoAttackUnit);
        if (FindInStrikeBox(infoAttackUnit))
            CheckAddDmgOnHit(infoDamage, infoAttackUnit);
    }

    /// <summary>The side check: never a soul, and the unit's own group only with an attack that hurts everyone.</summary>
    public bool CheckVatTheUnitTarget(InfoMySelf infoColl, in InfoAttackUnit infoAttackUnit) =>
        infoColl.basedata.idGroup != TypeManager.TAG_INDEX_SOUL
        && (
            infoColl.basedata.idGroup != infoAttack.basedata.idGroup
            || infoAttackUnit.typeAttack == TypeManager.ATTACK_TYPE_EXPLOTION_ALL
        );

    private static InfoMySelf? IdentityOf(in PhysicsHit hit) => hit.Object.Get<InfoMySelf>();

    private void CheckAddDmgOnHit(in DamageIntoUnit damage, in InfoAttackUnit attack)
    {
        var hurtsEachOnce = attack.maxActiveDmgOnUnit > 0;
        // Zero or less means no limit.
        var limit = attack.indexTargetGetDam > 0 ? attack.indexTargetGetDam : int.MaxValue;
        var counted = 0;
        foreach (var hit in hits)
        {
            if (IdentityOf(hit) is not { } struck)
                continue;
            var (key, kind) = (struck.basedata.keyDicMain, struck.basedata.typeVatThe);
            if (hurtsEachOnce && listKeyTargetActiveOnHit.Contains(key))
                continue;
            if (kind == TypeManager.VATTHE_BARRIER_MISSION && attack.isNotActiveOnBase)
                continue;

            // Surfaces take damage without a side check and are not counted, so striking only a
            // surface sets off no explosion below.
            if (kind == TypeManager.VATTHE_AREA_SURFACE)
            {
                struck.AddDmgIntoVT(damage);
            }
            else if (counted < limit && CheckVatTheUnitTarget(struck, attack))
            {
                struck.AddDmgIntoVT(damage);
                counted++;
                if (hurtsEachOnce)
                    listKeyTargetActiveOnHit.Add(key);
            }
        }
        if (counted == 0)
            return;

        if (attack.typeAttack == TypeManager.ATTACK_TYPE_EXPLOTION_DELETE)
            baseUnit.actionUnit.DieBienMatLuon?.Invoke();
        // Must stay after the loop, because the nested strike refills hits. Passing moment 0 also
        // clears the keys, so those just struck can be hurt again by the explosion.
        if (damage.indexAttackExplosion > 0)
            ActiveMeleeAttackByDmg(0, ExplosionAfter(damage), damage.infoAttackExplosion);
    }

    /// <summary>
    /// Keeps the attacker's key, base damage and crit of the first event, so the blast still
    /// belongs to whoever made it, but it is placed at this unit's position.
    /// </summary>
    private DamageIntoUnit ExplosionAfter(in DamageIntoUnit first) =>
        DmgUnitHelper.GetDmgIntoUnit(
            first.mKeyDicUnit,
            first.idUnit,
            first.typeHit,
            first.typeVatThe,
            first.baseDmgAtkMelee,
            first.baseDmgAtkRange,
            first.isCrit,
            first.infoAttack.rateDamBonus,
            first.mRateBonusCrit,
            first.infoAttackExplosion,
            first.infoAttackExplosionDPS,
            Vector2.Zero,
            Data.position
        );

    private bool FindInStrikeBox(in InfoAttackUnit attack) =>
        FindInOffsetBox(Data.position, attack, baseUnit.GetLayerTarget(isMelee: true, attack.isNotActiveOnBase, true));

    private bool FindInOffsetBox(Vector3 origin, in InfoAttackUnit attack, int layers)
    {
        // The offset is a share of the box size: size (2, 1) with 0.5 on both axes and FacingSign
        // -1 gives (-1, 0.5).
        var offset = attack.sizeColl * attack.offsetColl * new Vector2(baseUnit.FacingSign, 1);
        return FindInBox(origin + new Vector3(offset, 0), attack.sizeColl, layers);
    }

    /// <summary>
    /// A distance of 0 turns the cast into an overlap test at the centre.
    /// </summary>
    private bool FindInBox(Vector3 centre, Vector2 size, int layers) => FindAlong(centre, size, Forward, 0, layers);

    private bool FindAlong(Vector3 start, Vector2 size, Vector2 direction, float distance, int layers)
    {
        // Only X and Y take part; the depth of the start is dropped.
        PhysicsQuery.BoxCast(start.XY, size, direction, distance, layers, hits);
        return hits.Count > 0;
    }
}
