namespace Kolmvara.Editor.Shared;

/// <summary>A window of a tool. It is on no panel stack: it shows while its object is on.</summary>
public abstract class ToolPopup : Component
{
    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);
}
