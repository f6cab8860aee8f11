namespace Kolmvara.Engine.UI;

/// <summary>Places its active children, in sibling order.</summary>
public abstract class LayoutGroup : Arranger, IPreferredSize
{
    private readonly List<UiRect> members = [];

    /// <summary>Kept clear on the left and right (x), and above and below (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public Vector2 PreferredSize => Extent(Members()) + 2 * Padding;

    protected Rect Inner => UiRect.LocalRect.Grow(-Padding);

    /// <summary>The room that the children take together.</summary>
    protected abstract Vector2 Extent(List<UiRect> children);

    protected List<UiRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is not UiRect { Object.ActiveSelf: true } child)
                continue;

            var wishes = child.Object.Get<LayoutElement>();
            if (wishes is { Ignore: true })
                continue;
            members.Add(child);
        }
        return members;
    }

    /// <summary>Puts a child's bottom left corner at a local point. It is pinned, so its size no longer follows ours.</summary>
    protected void Place(UiRect child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        var topLeft = new Vector2(UiRect.LocalRect.Min.X, UiRect.LocalRect.Max.Y);
        child.AnchoredPosition = corner + size * child.Pivot - topLeft;
    }
}
