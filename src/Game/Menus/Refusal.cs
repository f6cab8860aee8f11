using System.Runtime.CompilerServices;

namespace Kolmvara.Menus;

/// <summary>A button that cannot be pressed now still answers a tap: with the reason, over the button.</summary>
public static class Refusal
{
    // What each button refuses with at the moment, so that a screen may say it on every frame for nothing.
    private static readonly ConditionalWeakTable<JustButton, string> reasons = [];

    /// <summary>Switches a button on, or greys it out with the reason that a tap on it then gives.</summary>
    public static void Allow(this JustButton button, bool allowed, string whyNot)
    {
        var reason = allowed ? null : whyNot;
        if (reasons.TryGetValue(button, out var said) ? said == reason : reason is null && button.Enabled())
            return;
        if (reason is null)
            reasons.Remove(button);
        else
            reasons.AddOrUpdate(button, reason);
        button.SetInactiveStateAction(reason is null ? null : () => Warn(button, reason));
        button.SetEnable(allowed);
    }

    /// <summary>Lets any control be pressed, or not, with the reason that a tap on it then gives.</summary>
    public static void Allow(this Control control, bool allowed, string whyNot)
    {
        control.Interactable = allowed;
        (control.Get<RefusalNote>() ?? control.Object.Add<RefusalNote>()).Reason = allowed ? null : whyNot;
    }

    /// <summary>What a tap on the control says while it is off; none while it is on.</summary>
    public static string? WhyNot(Control control)
    {
        if (control is JustButton button)
            return reasons.TryGetValue(button, out var reason) ? reason : null;
        return control.Get<RefusalNote>()?.Reason;
    }

    private static void Warn(JustButton button, string whyNot)
    {
        if (MainPanel.Current is { } root)
            root.Warn(button, whyNot);
    }
}
