namespace Kolmvara.Menus;

/// <summary>Beside a control that is off at times: a press on it while it is off shows the reason over it.</summary>
public sealed class RefusalNote : Component, IPressHandler
{
    /// <summary>What a press says; none while the control may be pressed.</summary>
    public string? Reason { get; set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Reason is { } reason && Get<Control>() is { AcceptsInput: false } control)
            MainPanel.Current?.Warn(control, reason);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }
}
