namespace Kolmvara.Engine.UI;

/// <summary>Lays its children out in a row from left to right, or in a column from the top down.</summary>
public sealed class LineLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes the children of a column as wide as it is, and those of a row as tall.</summary>
    public bool StretchAcross { get; set; }

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    protected override Vector2 Extent(List<UiRect> children)
    {
        var extent = Vector2.Zero;
        foreach (var child in children)
        {
            extent[Along] += child.Size[Along];
            extent[Across] = Math.Max(extent[Across], child.Size[Across]);
        }
        extent[Along] += Spacing * Math.Max(0, children.Count - 1);
        return extent;
    }

    protected override void Arrange()
    {
        var (children, inner) = (Members(), Inner);
        var (length, flex) = (Extent(children)[Along], 0f);
        foreach (var child in children)
        {
            flex += FlexOf(child);
            length -= FlexOf(child) > 0 ? child.Size[Along] : 0;
        }

        var spare = inner.Size[Along] - length;
        var lead = flex > 0 ? 0 : spare * (Vertical ? 1 - Alignment.Y : Alignment.X);
        foreach (var child in children)
        {
            var size = child.Size;
            if (FlexOf(child) > 0)
                size[Along] = Math.Max(0, spare) * FlexOf(child) / flex;
            if (StretchAcross)
                size[Across] = inner.Size[Across];

            var corner = inner.Min + (inner.Size - size) * Alignment;
            corner[Along] = Vertical ? inner.Max.Y - lead - size.Y : inner.Min.X + lead;
            Place(child, corner, size);
            lead += size[Along] + Spacing;
        }
    }

    private static float FlexOf(UiRect child) => child.Object.Get<LayoutElement>()?.Flex ?? 0;
}
