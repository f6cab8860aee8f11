/*
 * Works in two passes per unit. UpdateCheckJoinArea tests the unit against the listed areas and
 * hands each overlap to the unit. UpdateAllSurFace then reads the entered flags in
 * InfoAreaJoinData and runs separate clocks for fire, thunder and medkit. When a clock is due,
 * Affect queues the attack on the unit and raises the matching effect mark.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Areas;

/// <summary>Finds the ground areas under each unit, and lets those that hurt or heal act on it at their own pace.</summary>
public sealed class UnitAreaJoinSystem
{
    public void UpdateCheckJoinArea(int keyBaseUnit)
    {
        var battle = MainGamePlay.Instance;
        // Units turned away here keep their earlier membership, since the return comes before the
        // reset.
        if (
            battle.GetUnitDic(keyBaseUnit) is not { } unit
            || UnitIds.IsBase(unit.idUnit)
            || unit.baseUnitData.myRace == TAG_INDEX_SOUL
            || unit.trangThaiBeHitData.isDie
        )
            return;

        // Overlaps are gathered between these two calls: the first prepares the unit for a new
        // pass, the second acts on what was found.
        unit.RSEffectSurface();
        foreach (var area in battle.listSurface)
            if (area.CheckCollUnit(unit))
                unit.AddAreaJoin(area);
        unit.CheckActiveSurfaceArea();
    }

    /// <summary>
    /// The data comes by reference because the clocks advance inside it; a copy would lose the
    /// elapsed time.
    /// </summary>
    public void UpdateAllSurFace(BaseUnit baseUnit, ref InfoAreaJoinData infoAreaJoinData, float deltaTime)
    {
        if (baseUnit.trangThaiBeHitData.isDie)
            return;

        ref var joined = ref infoAreaJoinData;
        // The flag is tested first, so a clock stands still while the unit is outside that kind of
        // area.
        if (joined.isTriggerSurfaceFire && IsDue(ref joined.countTimePerDamFire, joined.timePerDamFire, deltaTime))
            Affect(
                baseUnit,
                joined.infoDamFirearea,
                TYPE_EFFECT_BURN_FIRE,
                joined.timePerDamFire,
                baseUnit.posEffectBurnFire
            );
        if (
            joined.isTriggerSurfaceThunder
            && IsDue(ref joined.countTimePerDamThunder, joined.timePerDamThunder, deltaTime)
        )
            Affect(
                baseUnit,
                joined.infoAttackThunder,
                TYPE_EFFECT_THUNDER,
                joined.timePerDamThunder,
                baseUnit.posEffectBeThunder
            );
        if (
            joined.isTriggerSurfaceMedkit && IsDue(ref joined.countTimePerDamMedkit, joined.timePerDamMedkit, deltaTime)
        )
            Affect(
                baseUnit,
                joined.infoAttackMedkit,
                TYPE_EFFECT_REGEN_HP,
                joined.timePerDamMedkit,
                baseUnit.posEffectRegenHp
            );
    }

    private static bool IsDue(ref float accumulated, float period, float deltaTime)
    {
        // One call yields at most one hit, however long the step.
        if ((accumulated += deltaTime) < period)
            return false;
        // Subtracting rather than zeroing keeps the pace even: with a period of 0.5, a clock at
        // 0.48 plus 0.05 is due and keeps 0.03.
        accumulated -= period;
        return true;
    }

    // A burn is marked before its damage is queued; a shock and a heal after.
    private static void Affect(BaseUnit unit, in InfoAttackUnit attack, int mark, float period, Vector2 markOffset)
    {
        if (mark == TYPE_EFFECT_BURN_FIRE)
            unit.actionUnit.ActiveEffectOnUnit?.Invoke(unit.otherHelp.trHeightUnit, mark, period, markOffset);
        var damage = DmgUnitHelper.GetDmgIntoUnit(
            -1,
            HIT_ATTACK_ALL,
            VATTHE_AREA_SURFACE,
            attack,
            Vector2.Zero,
            unit.baseUnitData.position
        );
        // Healing takes this same path; only its attack record and mark differ.
        unit.infoMyself.AddDmgIntoVT(damage);
        if (mark != TYPE_EFFECT_BURN_FIRE)
            unit.actionUnit.ActiveEffectOnUnit?.Invoke(unit.otherHelp.trHeightUnit, mark, period, markOffset);
    }
}
