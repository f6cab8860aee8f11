namespace Kolmvara.Engine.UI;

/// <summary>A control that is clicked: pressed and let go without leaving it or dragging.</summary>
public class Button : Control, IClickHandler
{
    public readonly Signal onClick = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            onClick.Raise();
    }

    /// <summary>
    /// Clicks it as a tap on its middle would, for a key that stands for it: not while it is hidden, switched off or
    /// covered there by something in front. Returns whether it was clicked.
    /// </summary>
    public bool ClickAsTapped()
    {
        if (!Object.ActiveInHierarchy || !AcceptsInput)
            return false;
        var middle = UiRect.LocalToScreen(UiRect.LocalRect.Center);
        if (UiHitTest.At(middle)?.GetInParents<Control>() != this)
            return false;
        onClick.Raise();
        return true;
    }
}
