namespace Kolmvara.Engine.UI;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Control, IClickHandler
{
    /// <summary>Raised by every change, from code too.</summary>
    public readonly Signal<bool> onValueChanged = new();

    [Cloned]
    private bool on;

    /// <summary>Shown while it is on, such as a tick.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group { get; set; }

    public bool isOn
    {
        get => on;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        var mustStayOn = on && Group is { AllowSwitchOff: false };
        if (AcceptsInput && !mustStayOn)
            isOn = !on;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (on)
            Group?.Choose(this, notify: true);
        ShowValue();
    }

    /// <summary>Makes its look match its value.</summary>
    protected virtual void ShowValue() => Mark?.SetActive(on);

    private void Set(bool value, bool notify)
    {
        if (on == value)
            return;

        on = value;
        if (on)
            Group?.Choose(this, notify);
        ShowValue();
        if (notify)
            onValueChanged.Raise(value);
    }
}
