namespace Kolmvara.Engine.Physics;

/// <summary>An upright box that queries can hit. It follows its transform at once, mirroring included.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>In the world.</summary>
    public Rect Bounds => Rect.Around(Offset, Vector2.Abs(Size)).Transformed(Transform.LocalToWorld);

    // Listed for life, so that switching a collider costs nothing and never changes the order of hits.
    protected internal override void OnWake() => PhysicsQuery.Colliders.Add(this);

    protected internal override void OnDestroy() => PhysicsQuery.Colliders.Remove(this);
}
