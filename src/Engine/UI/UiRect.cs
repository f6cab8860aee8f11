namespace Kolmvara.Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle, in design pixels with y up, that hangs from anchors in its
/// parent's rectangle. Anchors and pivot run from (0, 0) at the bottom left to (1, 1) at the top right.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    public UiRect() => Refresh();

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that it is placed, scaled and turned by. Changing it moves the rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The rectangle about the pivot, before scale and angle.</summary>
    public Rect LocalRect { get; private set; }

    public Rect WorldRect => LocalRect.Transformed(LocalToWorld);

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The outermost canvas above it; none while it hangs outside the interface.</summary>
    public Canvas? RootCanvas => Canvas.RootOf(this);

    private Rect ParentRect => Parent is UiRect parent ? parent.LocalRect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    /// <summary>Makes an object with a 100 x 100 rect in the middle of its parent.</summary>
    public static UiRect Create(string name, Transform? parent) =>
        (UiRect)SceneObject.Create(name, parent, new UiRect()).Transform;

    /// <summary>Makes it follow its parent's edges at a distance.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        sizeDelta = -new Vector2(left + right, bottom + top);
        anchoredPosition = new Vector2(left, bottom) + sizeDelta * pivot;
        Refresh();
    }

    public Vector2 ScreenToWorld(Vector2 screenPoint) =>
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : screenPoint;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(ScreenToWorld(screenPoint).WithZ(0)).XY;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, LocalToWorld * WorldToScreenMatrix);

    public bool ContainsScreenPoint(Vector2 screenPoint) => ContainsWorldPoint(ScreenToWorld(screenPoint));

    /// <summary>A rect that is scaled to nothing holds no point.</summary>
    public bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && LocalRect.Contains(Vector2.Transform(point, inverse));

    protected internal override Transform CopyPose()
    {
        var copy = new UiRect
        {
            LocalPosition = LocalPosition,
            LocalScale = LocalScale,
            LocalAngle = LocalAngle,
        };
        (copy.anchorMin, copy.anchorMax, copy.pivot) = (anchorMin, anchorMax, pivot);
        (copy.anchoredPosition, copy.sizeDelta) = (anchoredPosition, sizeDelta);
        copy.Refresh();
        return copy;
    }

    protected override void OnParentChanged() => Refresh();

    private Matrix3x2 WorldToScreenMatrix => RootCanvas?.WorldToScreen ?? Matrix3x2.Identity;

    private void Change(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;
        member = value;
        Refresh();
    }

    private void Refresh()
    {
        base.LocalPosition = (AnchorPoint + anchoredPosition).WithZ(base.LocalPosition.Z);
        var size = Size;
        var rect = new Rect(-pivot * size, (Vector2.One - pivot) * size);
        if (rect == LocalRect)
            return;

        LocalRect = rect;
        for (var i = 0; i < ChildCount; i++)
            (Children[i] as UiRect)?.Refresh();
    }
}
