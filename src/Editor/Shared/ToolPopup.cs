namespace Kolmvara.Editor.Shared;

/// <summary>A window of a tool. It is on no panel stack: it shows while its object is on.</summary>
public abstract class ToolPopup : Component
{
    static ToolPopup() => ProcessState.OnReset(() => OnAnyHidden = null);

    /// <summary>A popup was closed, after whatever it changed.</summary>
    public static event Action<ToolPopup>? OnAnyHidden;

    public void Show() => Object.SetActive(true);

    public void Hide()
    {
        Object.SetActive(false);
        OnAnyHidden?.Invoke(this);
    }
}
