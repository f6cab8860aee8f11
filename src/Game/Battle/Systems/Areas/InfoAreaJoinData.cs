namespace Kolmvara.Battle.Systems.Areas;

/// <summary>Which ground areas a unit stands in, and the pace at which they burn, shock or heal it.</summary>
public struct InfoAreaJoinData
{
    public InfoAttackUnit infoAttackMedkit;
    public float timePerDamMedkit;
    public float countTimePerDamMedkit;
    public InfoAttackUnit infoAttackThunder;
    public float timePerDamThunder;
    public float countTimePerDamThunder;
    public InfoAttackUnit infoDamFirearea;
    public float timePerDamFire;
    public float countTimePerDamFire;

    // What this step's membership pass found.
    public bool isTriggerSurfaceOilNew;
    public bool isTriggerSurfaceWaterNew;
    public bool isTriggerSurfaceFireNew;
    public bool isTriggerSurfaceIceNew;
    public bool isTriggerSurfaceThunderNew;
    public bool isTriggerSurfaceMedkitNew;

    // What the unit has entered and not yet left.
    public bool isTriggerSurfaceOil;
    public bool isTriggerSurfaceFire;
    public bool isTriggerSurfaceIce;
    public bool isTriggerSurfaceMedkit;
    public bool isTriggerSurfaceThunder;
    public bool isTriggerSurfaceWater;
}
