namespace Kolmvara.Engine.Physics;

/// <summary>An upright box that queries can hit. It follows its transform at once, mirroring included.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = Vector2.One;

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    /// <summary>In the world.</summary>
    public Rect Bounds => Rect.Around(Offset, Vector2.Abs(Size)).Transformed(Transform.LocalToWorld);

    /// <summary>Its place in the <see cref="ColliderTable"/>; -1 before it wakes and after it is destroyed.</summary>
    internal int Row { get; set; } = -1;

    internal bool HasChanged { get; set; }

    // Listed for life, so that switching a collider never changes the order of hits.
    protected internal override void OnWake()
    {
        ColliderTable.Add(this);
        Transform.PlaceChanged += NoteChange;
    }

    protected internal override void OnEnable() => NoteChange();

    protected internal override void OnDisable() => NoteChange();

    protected internal override void OnDestroy() => ColliderTable.Remove(this);

    private void NoteChange() => ColliderTable.NoteChange(this);
}
