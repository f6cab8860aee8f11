namespace Kolmvara.Engine.UI;

/// <summary>Fades an element and all below it, or turns their controls off, as one.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false its controls refuse presses, but still keep them from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through it all.</summary>
    public bool CatchesInput { get; set; } = true;
}
