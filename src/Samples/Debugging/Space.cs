namespace Utilities.Demo.Debugging;

/// <summary>
/// Vector helpers for shapes in three dimensions, and a ray cast through the scene's colliders, which stand in space
/// as boxes that run without end along the depth axis.
/// </summary>
public static class Space
{
    private const float Tiny = 1e-5f;

    // Below this the two directions are taken as opposite, and the turn goes about a chosen perpendicular.
    private const float Across = 1e-4f;

    public static readonly Vector3 right = Vector3.UnitX;
    public static readonly Vector3 up = Vector3.UnitY;
    public static readonly Vector3 forward = Vector3.UnitZ;

    /// <summary>The vector at length 1, or the zero vector for one too short to have a direction.</summary>
    public static Vector3 Normalized(Vector3 vector)
    {
        var length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    /// <summary>
    /// Turns the direction of <paramref name="from"/> towards that of <paramref name="to"/> by a share (clamped to
    /// 0..1) of the angle between them, while the length goes linearly from one length to the other. Between a vector
    /// and its opposite the turn is about <see cref="Perpendicular"/>, so it depends on that vector alone; a zero
    /// vector has no direction, and the two are then blended straight.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Maths.Clamp01(t);
        var (fromLength, toLength) = (from.Length(), to.Length());
        if (fromLength <= Tiny || toLength <= Tiny)
            return Vector3.Lerp(from, to, t);

        var (a, b) = (from / fromLength, to / toLength);
        var cos = Math.Clamp(Vector3.Dot(a, b), -1, 1);
        var across = b - a * cos;
        var acrossLength = across.Length();
        // From both sides of the turn, which stays exact where the cosine alone is near 1 or -1.
        var angle = MathF.Atan2(acrossLength, cos);
        var length = fromLength + (toLength - fromLength) * t;
        if (angle <= Tiny)
            return a * length;

        var side = acrossLength > Across ? across / acrossLength : Perpendicular(a);
        var turned = angle * t;
        return (a * MathF.Cos(turned) + side * MathF.Sin(turned)) * length;
    }

    /// <summary>A unit vector at right angles to a unit vector, always the same one for the same vector.</summary>
    public static Vector3 Perpendicular(Vector3 unit)
    {
        var axis = MathF.Abs(unit.X) < 0.9f ? right : up;
        return Vector3.Normalize(Vector3.Cross(unit, axis));
    }

    /// <summary>
    /// How far along a ray it meets the plane through a point with a normal. The distance is negative when the plane
    /// lies behind, and 0 when the ray runs along the plane.
    /// </summary>
    public static float PlaneDistance(Vector3 planeNormal, Vector3 planePoint, Vector3 origin, Vector3 direction)
    {
        var normal = Normalized(planeNormal);
        var along = Vector3.Dot(Normalized(direction), normal);
        if (MathF.Abs(along) <= Tiny)
            return 0;
        return Vector3.Dot(planePoint - origin, normal) / along;
    }

    /// <summary>The nearest enabled collider on a layer of the mask that the ray meets within a distance.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        var heading = Normalized(direction);
        if (heading == Vector3.Zero || maxDistance < 0)
            return false;

        // Every box is endless in depth, so the ray meets one where its shadow on the picture plane does.
        var shadow = heading.XY;
        var spread = shadow.Length();
        List<PhysicsHit> hits = [];
        if (spread > Tiny)
            PhysicsQuery.RayCast(origin.XY, shadow, maxDistance * spread, layerMask, hits);
        else
            PhysicsQuery.Overlap(origin.XY, Vector2.Zero, layerMask, hits);
        if (hits.Count == 0)
            return false;

        var distance = spread > Tiny ? hits[0].Distance / spread : 0;
        hit = new RaycastHit(hits[0].Collider, distance, origin + heading * distance);
        return true;
    }

    /// <summary>Each component rounded to some decimal places, halves to even.</summary>
    public static Vector3 Round(Vector3 vector, int decimals) =>
        new(
            MathF.Round(vector.X, decimals, MidpointRounding.ToEven),
            MathF.Round(vector.Y, decimals, MidpointRounding.ToEven),
            MathF.Round(vector.Z, decimals, MidpointRounding.ToEven)
        );
}
