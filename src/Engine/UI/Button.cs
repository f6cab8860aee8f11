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
}
