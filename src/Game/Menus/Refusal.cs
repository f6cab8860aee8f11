namespace Kolmvara.Menus;

/// <summary>A button that cannot be pressed now still answers a tap: with the reason, over the button.</summary>
public static class Refusal
{
    /// <summary>
    /// Switches a button on, or greys it out with the reason that a tap on it then gives: over the button, or over
    /// <paramref name="over"/>, a part of a large button from which the bubble covers nothing that must be read.
    /// </summary>
    public static void Allow(this JustButton button, bool allowed, string whyNot, UiRect? over = null)
    {
        var reason = allowed ? null : whyNot;
        var note = button.Get<RefusalNote>();
        // A screen may say the same on every frame; nothing changes then.
        if (note?.Reason is { } said ? said == reason : reason is null && button.Enabled())
            return;
        note ??= button.Object.Add<RefusalNote>();
        note.Reason = reason;
        note.Over = over;
        // The press of a button that is off still reaches it, so that it shrinks under the finger as a live one does;
        // the reason waits for the tap to end.
        button.SetInactiveStateAction(reason is null ? null : note.Arm);
        button.SetEnable(allowed);
    }

    /// <summary>Lets any control be pressed, or not, with the reason that a tap on it then gives.</summary>
    public static void Allow(this Control control, bool allowed, string whyNot)
    {
        control.Interactable = allowed;
        (control.Get<RefusalNote>() ?? control.Object.Add<RefusalNote>()).Reason = allowed ? null : whyNot;
    }

    /// <summary>What a tap on the control says while it is off; none while it is on.</summary>
    public static string? WhyNot(Control control) => control.Get<RefusalNote>()?.Reason;
}
