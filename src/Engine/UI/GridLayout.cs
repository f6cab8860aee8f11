namespace Kolmvara.Engine.UI;

/// <summary>Lays its children out in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    // A row that fits exactly must not lose its last cell to rounding.
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>At 0, as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Step => CellSize + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + Slack) / Step.X));

    protected override Vector2 Extent(List<UiRect> children)
    {
        var cells = new Vector2(
            Math.Min(children.Count, ColumnCount),
            (children.Count + ColumnCount - 1) / ColumnCount
        );
        return Vector2.Max(Vector2.Zero, cells * Step - Spacing);
    }

    protected override void Arrange()
    {
        var (children, columns) = (Members(), ColumnCount);
        var extent = Extent(children);
        var first = Inner.Min + (Inner.Size - extent) * Alignment + new Vector2(0, extent.Y - CellSize.Y);
        for (var i = 0; i < children.Count; i++)
            Place(children[i], first + new Vector2(i % columns, -(i / columns)) * Step, CellSize);
    }
}
