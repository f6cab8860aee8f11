namespace Kolmvara.Battle.Systems.Areas;

/// <summary>An area shown by a skeleton that drops from above and raises an event when it lands.</summary>
public abstract class AnimatedArea : BaseArea
{
    public required AnimSpinePlay anim;
    public required string nameEvent;

    private InfoAreaSwitch? infoAreaSwitch;

    /// <summary>The area waits for its drop to land before it becomes active.</summary>
    protected bool IsDropping => infoAreaSwitch is not null;

    /// <summary>Keeps the settings for when the drop lands.</summary>
    public void SetInfo(InfoAreaSwitch infoAreaSwitch) => this.infoAreaSwitch = infoAreaSwitch;

    public virtual void SetActiveAreaOil()
    {
        if (infoAreaSwitch is { } settings)
            ActiveAreaNow(settings);
        infoAreaSwitch = null;
    }

    protected override void OnWake()
    {
        base.OnWake();
        anim.actionHide += HideNow;
    }

    protected override void OnStart()
    {
        base.OnStart();
        anim.eventAction += SetActiveAreaOil;
        anim.SetEvent(nameEvent);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        infoAreaSwitch = null;
    }
}
