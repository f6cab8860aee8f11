namespace Utilities.Components;

/// <summary>A row of world objects, placed by their local positions.</summary>
public class HorizontalAlignment : RowAlignment
{
    protected override Vector2 PlaceOf(Transform child) => child.LocalPosition.XY;

    protected override void Put(Transform child, Vector2 place) =>
        child.LocalPosition = place.WithZ(child.LocalPosition.Z);
}
