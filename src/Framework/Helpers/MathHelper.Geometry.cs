namespace Utilities.Common;

// Members that end in XZ work in the ground plane, seen from above.
public static partial class MathHelper
{
    public static float Dot(Vector3 a, Vector3 b) => Vector3.Dot(a, b);

    /// <summary>The area of a triangle.</summary>
    public static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Side(a, b, c)) / 2;

    /// <summary>Whether a point lies in a triangle or on its edge.</summary>
    public static bool IsInside(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    /// <summary>Whether a point is level with the stretch between two others.</summary>
    public static bool IsBetween(Vector3 a, Vector3 b, Vector3 point) =>
        Dot(b - a, point - a) >= 0 && Dot(a - b, point - b) >= 0;

    public static bool IsBetweenXZ(Vector3 a, Vector3 b, Vector3 point) =>
        IsBetween(a.SetY(0), b.SetY(0), point.SetY(0));

    /// <summary>The point at a distance from a root along a direction.</summary>
    public static Vector3 CalcPosition(Vector3 root, float distance, Vector3 direction) =>
        root + Vector3.Normalize(direction) * distance;

    public static Vector2 LeftDirection(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 RightDirection(Vector2 direction) => -LeftDirection(direction);

    public static Vector3 LeftDirectionXZ(Vector3 direction) => new(-direction.Z, 0, direction.X);

    public static Vector3 RightDirectionXZ(Vector3 direction) => -LeftDirectionXZ(direction);

    public static float DistancePointToLineSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = a == b ? 0 : Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b);
        return Vector2.Distance(point, Vector2.Lerp(a, b, Math.Clamp(along, 0, 1)));
    }

    /// <summary>The distance to the nearest point of a rectangle; 0 inside it.</summary>
    public static float DistanceToRectangle(Rect rectangle, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, rectangle.Min, rectangle.Max));

    public static Vector2 GetPosOnCircle(Vector2 center, float angle, float radius) =>
        center + DirOfAngle(angle) * radius;

    public static Vector3 RandomPointOnCircleEdge_XY(float radius) => DirOfZAngle(Rng.Range(0, FullTurn)) * radius;

    public static Vector3 RandomPointOnCircleEdge_XZ(float radius) => DirOfYAngle(Rng.Range(0, FullTurn)) * radius;

    public static Vector3 RandomPointOnSphere(float radius)
    {
        // Slices of equal height have equal area, so an even height gives an even spread.
        var height = Rng.Range(-1f, 1f);
        return RandomPointOnCircleEdge_XY(MathF.Sqrt(1 - height * height)).SetZ(height) * radius;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 point) => Vector2.Dot(LeftDirection(b - a), point - a);
}
