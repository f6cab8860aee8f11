namespace Utilities.Demo.Debugging;

/// <summary>Binds a toggle to the developer setting that lets the gated debug shapes draw.</summary>
public sealed class DrawSwitch : Component
{
    public required Toggle toggle;

    protected override void OnStart()
    {
        toggle.SetWithoutNotify(DevSetting.Instance.enableDraw);
        toggle.onValueChanged.Add(on => DevSetting.Instance.enableDraw = on);
    }
}
