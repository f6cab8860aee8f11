namespace Kolmvara.Engine.Physics;

/// <summary>A collider that a query met, how far along its way, and where.</summary>
public readonly record struct PhysicsHit(BoxCollider Collider, float Distance, Vector2 Point)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>
/// Asks which enabled colliders lie in a box or along a ray. Hits come nearest first, ties in the order in which the
/// colliders woke. The caller lends the list, which is cleared first. A mask has bit n set for layer n.
/// </summary>
public static class PhysicsQuery
{
    public const int AllLayers = -1;

    public static List<PhysicsHit> Overlap(Vector2 center, Vector2 size, int mask, List<PhysicsHit> hits) =>
        BoxCast(center, size, Vector2.Zero, 0, mask, hits);

    public static List<PhysicsHit> RayCast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        int mask,
        List<PhysicsHit> hits
    ) => BoxCast(origin, Vector2.Zero, direction, distance, mask, hits);

    /// <summary>Slides a box along a direction. What it overlaps where it starts is hit at distance 0.</summary>
    public static List<PhysicsHit> BoxCast(
        Vector2 center,
        Vector2 size,
        Vector2 direction,
        float distance,
        int mask,
        List<PhysicsHit> hits
    )
    {
        hits.Clear();
        var heading = direction.Normalized;
        var half = Vector2.Abs(size) / 2;
        var end = center + heading * distance;
        var (sweptMin, sweptMax) = (Vector2.Min(center, end) - half, Vector2.Max(center, end) + half);
        foreach (ref readonly var row in ColliderTable.Current())
        {
            if ((mask & row.LayerBit) == 0)
                continue;

            var bounds = row.Bounds;
            // Most are nowhere near, and this is far cheaper than the exact test.
            if (Vector2.GreaterThanAny(bounds.Min, sweptMax) || Vector2.LessThanAny(bounds.Max, sweptMin))
                continue;
            if (!Reaches(center, heading, distance, bounds.Grow(half), out var travelled))
                continue;

            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > travelled)
                place--;
            hits.Insert(
                place,
                new(row.Collider, travelled, Vector2.Clamp(center + heading * travelled, bounds.Min, bounds.Max))
            );
        }
        return hits;
    }

    private static bool Reaches(Vector2 origin, Vector2 heading, float distance, Rect box, out float enter)
    {
        enter = 0;
        var leave = distance;
        for (var axis = 0; axis < 2; axis++)
        {
            var (near, far) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (heading[axis] != 0)
            {
                (near, far) = (near / heading[axis], far / heading[axis]);
                enter = MathF.Max(enter, MathF.Min(near, far));
                leave = MathF.Min(leave, MathF.Max(near, far));
            }
            else if (near > 0 || far < 0)
            {
                return false;
            }
        }
        return enter <= leave;
    }
}
