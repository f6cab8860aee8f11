namespace Kolmvara.Menus;

/// <summary>
/// Beside a control that is off at times: a tap on it while it is off shows the reason over it. Only a tap does, a
/// press let go on the same control without a drag, so that a drag that starts there (a list scrolled, a card moved)
/// goes on without a bubble in the way.
/// </summary>
public sealed class RefusalNote : Component, IPressHandler, IClickHandler
{
    // Whether the press that is going on began while the control was off.
    private bool pressedWhileOff;

    /// <summary>What a tap says; none while the control may be pressed.</summary>
    public string? Reason { get; set; }

    /// <summary>Where the reason is said, when not over the whole control.</summary>
    public UiRect? Over { get; set; }

    /// <summary>Notes that the press going on began while the control was off.</summary>
    public void Arm() => pressedWhileOff = Reason is not null && Get<Control>() is { AcceptsInput: false };

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Arm();

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        var said = pressedWhileOff;
        pressedWhileOff = false;
        // The reason of now: the control may have been switched on, or off for another reason, while it was held.
        if (said && Reason is { } reason && Get<Control>() is { AcceptsInput: false } control)
            Say(control, reason);
    }

    /// <summary>Gives the reason now, as a tap on the control while it is off does.</summary>
    public void Say()
    {
        if (Reason is { } reason && Get<Control>() is { AcceptsInput: false } control)
            Say(control, reason);
    }

    private void Say(Control control, string reason) => MainPanel.Current?.Warn(Over ?? control.UiRect, reason);
}
