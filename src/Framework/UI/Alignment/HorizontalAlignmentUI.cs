namespace Utilities.Components;

/// <summary>A row of interface elements, placed by their anchored positions.</summary>
public class HorizontalAlignmentUI : RowAlignment
{
    protected override Vector2 PlaceOf(Transform child) => child.Object.UiRect.AnchoredPosition;

    protected override void Put(Transform child, Vector2 place) => child.Object.UiRect.AnchoredPosition = place;
}
