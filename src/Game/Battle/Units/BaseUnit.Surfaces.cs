namespace Kolmvara.Battle.Units;

// What the ground under the unit does to it. The area system deals the periodic damage that is set up here.
public sealed partial class BaseUnit
{
    /// <summary>
    /// The ground areas that the unit being checked stands in. Units are checked one at a time, from clearing to
    /// entering, so they share one list.
    /// </summary>
    private static readonly List<BaseArea> listSurfaceAreaActive = [];
    public InfoAreaJoinData infoAreaJoinData;

    public void RSEffectSurface() => listSurfaceAreaActive.Clear();

    public void AddAreaJoin(BaseArea area) => listSurfaceAreaActive.Add(area);

    /// <summary>Enters the kinds of ground that are new under the unit, and leaves those that are gone.</summary>
    public void CheckActiveSurfaceArea()
    {
        ref var on = ref infoAreaJoinData;
        on.isTriggerSurfaceOilNew = on.isTriggerSurfaceFireNew = on.isTriggerSurfaceWaterNew = false;
        on.isTriggerSurfaceIceNew = on.isTriggerSurfaceThunderNew = on.isTriggerSurfaceMedkitNew = false;
        foreach (var area in listSurfaceAreaActive)
            StandOn(area);
        listSurfaceAreaActive.Clear();
        CheckDeActiveSurfaceArea();
    }

    private void StandOn(BaseArea area)
    {
        // Whether the unit has only now stepped onto a kind of ground.
        static bool Enters(ref bool isOn, out bool isOnInThisStep)
        {
            var wasOn = isOn;
            isOn = isOnInThisStep = true;
            return !wasOn;
        }

        ref var on = ref infoAreaJoinData;
        ref var kind = ref area.infoSurfaceArea.basedata;
        switch (area.id)
        {
            case TypeManager.ID_AREA_SURFACE_OIL:
                if (Enters(ref on.isTriggerSurfaceOil, out on.isTriggerSurfaceOilNew))
                    motitionData.tileSpeedChange = kind.value1;
                break;
            case TypeManager.ID_AREA_SURFACE_ICE:
                if (Enters(ref on.isTriggerSurfaceIce, out on.isTriggerSurfaceIceNew))
                    infoUnit.rateSpeedAttack = kind.value1;
                break;
            case TypeManager.ID_AREA_SURFACE_WATER:
                on.isTriggerSurfaceWaterNew = true;
                break;

            // These three start with a full timer, so that their first tick comes at once.
            case TypeManager.ID_AREA_SURFACE_FIRE:
            case TypeManager.ID_AREA_SURFACE_SMALL_FIRE when kind.infoAttack.damAttack > 0:
                if (!Enters(ref on.isTriggerSurfaceFire, out on.isTriggerSurfaceFireNew))
                    break;
                on.infoDamFirearea = kind.infoAttack;
                on.timePerDamFire = on.countTimePerDamFire = kind.secondsPerDam;
                ShowMark(TypeManager.TYPE_EFFECT_BURN_FIRE, kind.secondsPerDam, posEffectBurnFire);
                break;
            case TypeManager.ID_AREA_SURFACE_THUNDER:
                if (!Enters(ref on.isTriggerSurfaceThunder, out on.isTriggerSurfaceThunderNew))
                    break;
                on.infoAttackThunder = kind.infoAttack;
                on.timePerDamThunder = on.countTimePerDamThunder = kind.secondsPerDam;
                ShowMark(TypeManager.TYPE_EFFECT_THUNDER, kind.secondsPerDam, posEffectBeThunder);
                break;
            case TypeManager.ID_AREA_SURFACE_MEDKIT when IsAlly:
                if (!Enters(ref on.isTriggerSurfaceMedkit, out on.isTriggerSurfaceMedkitNew))
                    break;
                on.infoAttackMedkit = kind.infoAttack;
                on.timePerDamMedkit = on.countTimePerDamMedkit = kind.secondsPerDam;
                ShowMark(TypeManager.TYPE_EFFECT_REGEN_HP, kind.secondsPerDam, posEffectRegenHp);
                break;

            case < TypeManager.ID_AREA_SURFACE_OIL
            or > TypeManager.ID_AREA_SURFACE_MEDKIT:
                Debug.LogError("**** ko co id surface***** : " + area.id);
                break;
        }
    }

    private void CheckDeActiveSurfaceArea()
    {
        ref var on = ref infoAreaJoinData;
        if (on.isTriggerSurfaceOil && !on.isTriggerSurfaceOilNew)
            motitionData.tileSpeedChange = 1;
        if (on.isTriggerSurfaceIce && !on.isTriggerSurfaceIceNew)
            infoUnit.rateSpeedAttack = 1;

        on.isTriggerSurfaceOil = on.isTriggerSurfaceOilNew;
        on.isTriggerSurfaceWater = on.isTriggerSurfaceWaterNew;
        on.isTriggerSurfaceFire = on.isTriggerSurfaceFireNew;
        on.isTriggerSurfaceIce = on.isTriggerSurfaceIceNew;
        on.isTriggerSurfaceThunder = on.isTriggerSurfaceThunderNew;
        on.isTriggerSurfaceMedkit = on.isTriggerSurfaceMedkitNew;
    }

    private void ResetSurfaces()
    {
        infoAreaJoinData = default;
    }
}
