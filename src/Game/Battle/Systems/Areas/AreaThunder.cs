namespace Kolmvara.Battle.Systems.Areas;

/// <summary>Charged water: shocks whoever stands in it, then is water again for the rest of the water's life.</summary>
public sealed class AreaThunder : PuddleArea
{
    public override int id => TypeManager.ID_AREA_SURFACE_THUNDER;

    /// <summary>A shocked unit flashes black, which a player would otherwise take for a picture gone missing.</summary>
    public const string ShockLine = "Charged water shocks whoever stands in it: they flash black";

    public override void ActiveHide(float timeHide) => spriteBasic.SetActiveTimeHide(timeHide, false);

    protected override void OnActivated()
    {
        base.OnActivated();
        MainGamePlay.Instance.Explain(ShockLine);
    }

    public void ActiveSwithWater()
    {
        spriteBasic.StopCd();
        countTimeHide = countTimeBeforeAreaSave;
        SwitchToArea(TypeManager.ID_AREA_SURFACE_WATER);
    }

    // The countdown and the picture's timer are equally long; whichever runs out first brings the water back.
    protected override void OnExpired()
    {
        if (!isSwitching)
            ActiveSwithWater();
        if (!isSwitching || countTimeHide <= 0)
            HideNow();
    }
}
