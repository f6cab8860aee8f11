namespace Kolmvara.Battle.Systems.Areas;

/// <summary>An area whose visual is a timed effect.</summary>
public abstract class BurningArea : BaseArea
{
    public required AutoDestroy autoDestroy;

    public override void ActiveHide(float timeHide) => autoDestroy.SetTimeDestroy(timeHide);

    protected override void OnWake()
    {
        base.OnWake();
        autoDestroy.actionHide += HideNow;
    }
}
