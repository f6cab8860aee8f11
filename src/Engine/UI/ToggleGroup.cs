namespace Kolmvara.Engine.UI;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public class ToggleGroup : UiComponent
{
    private Toggle? chosen;

    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Current => chosen.OrNull() is { isOn: true } ? chosen : null;

    internal void Choose(Toggle toggle, bool notify)
    {
        var former = Current;
        chosen = toggle;
        if (former is null || former == toggle)
            return;

        if (notify)
            former.isOn = false;
        else
            former.SetWithoutNotify(false);
    }
}
