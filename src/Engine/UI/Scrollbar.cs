namespace Kolmvara.Engine.UI;

/// <summary>An upright track with a handle that can be dragged along it.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    private const float ShortestHandle = 56;

    public readonly Signal<float> onValueChanged = new();

    private float grip;

    public required UiRect Handle { get; set; }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float Value
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value))
                return;
            field = Maths.Clamp01(value);
            onValueChanged.Raise(field);
        }
    } = 1;

    /// <summary>The share of the content that is in view. At 1 there is nothing to scroll, and the bar hides.</summary>
    public float Size { get; set; } = 1;

    private float HandleLength => Math.Min(UiRect.Height, Math.Max(ShortestHandle, Size * UiRect.Height));

    private float Travel => UiRect.Height - HandleLength;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var alongHandle = HeightOf(pointer) - Value * Travel;
        grip = alongHandle >= 0 && alongHandle <= HandleLength ? alongHandle : HandleLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (AcceptsInput && Travel > 0)
            Value = (HeightOf(pointer) - grip) / Travel;
    }

    internal void ShowHandle()
    {
        Handle.Object.SetActive(Size < 1);
        Get<Graphic>()?.Enabled = Size < 1;
        (Handle.AnchorMin, Handle.AnchorMax, Handle.Pivot) = (Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0));
        Handle.SizeDelta = new Vector2(0, HandleLength);
        Handle.AnchoredPosition = new Vector2(0, Value * Travel);
    }

    private float HeightOf(PointerEvent pointer) => UiRect.ScreenToLocal(pointer.Position).Y - UiRect.LocalRect.Min.Y;
}
