/*
 * Tests points, segments and rectangles against ellipses, and passes plain angle arithmetic on to
 * MathHelper. The rectangle tests split the rectangle into its edges, have intersectEllipseLine
 * give each a code, and combine the codes: one edge cut, all inside, or any not outside. The
 * sector test first filters by side and by angle in degrees. No state is kept between calls.
 */
namespace Utilities.Common.Obsolete;

/// <summary>Older plane geometry of angles, segments and ellipses. An ellipse's two sizes are its half-axes.</summary>
public static class QMathUtils
{
    public const int Intersection_OUT_SIDE = 0;
    public const int Intersection_IN_SIDE = 1;
    public const int Intersection_CUT = 2;

    private const float Tolerance = 1e-6f;
    private const float HalfTurn = 180;
    private const float FullTurn = 360;

    public static float SinRad(float radians) => MathHelper.SinRad(radians);

    public static float CosRad(float radians) => MathHelper.CosRad(radians);

    public static float SinDeg(float degrees) => MathHelper.SinDeg(degrees);

    public static float CosDeg(float degrees) => MathHelper.CosDeg(degrees);

    public static float TanDeg(float degrees) => MathHelper.TanDeg(degrees);

    public static float DegToRad(float degrees) => MathHelper.Ded2Rad(degrees);

    public static float TadToDeg(float radians) => MathHelper.Tad2Deg(radians);

    public static float AtanRad(float dy, float dx) => MathHelper.AtanRad(dy, dx);

    public static float AtanDeg(float dy, float dx) => MathHelper.AtanDeg(dy, dx);

    public static float AngleDeg(Vector2 from, Vector2 to) => MathHelper.AngleDeg(from, to);

    public static float Sum(float[] values) => MathHelper.Sum(values);

    public static bool Approximately(Vector3 a, Vector3 b) =>
        Approximately(a.X, b.X) && Approximately(a.Y, b.Y) && Approximately(a.Z, b.Z);

    /// <summary>
    /// Dividing by the half-axes turns the ellipse into a unit circle, and the size check keeps
    /// zero out of the division. The outline does not count: with size (3, 2), an offset of (3, 0)
    /// gives 1 and fails.
    /// </summary>
    public static bool IsPointInsideEllipse(Vector2 point, Vector2 centre, Vector2 size) =>
        size is { X: > 0, Y: > 0 } && ((point - centre) / size).LengthSquared() < 1;

    public static bool IsPointInsideEllipse(Vector2 point, Vector2 centre, float width, float height) =>
        IsPointInsideEllipse(point, centre, new Vector2(width, height));

    /// <summary>Whether two segments meet, ends included. Parallel ones never do.</summary>
    public static bool lineLine(float x1, float y1, float x2, float y2, float x3, float y3, float x4, float y4)
    {
        // u runs along the first segment and v along the second, from 0 at the start to 1 at the
        // end. (0, 0)-(4, 0) against (1, -1)-(1, 1) gives d = 8, u = 0.25, v = 0.5. For parallel
        // lines d is 0 and the quotients are infinite or NaN, which IsOnSegment turns down.
        var d = (x2 - x1) * (y4 - y3) - (y2 - y1) * (x4 - x3);
        var u = ((y1 - y3) * (x4 - x3) - (x1 - x3) * (y4 - y3)) / d;
        var v = ((x2 - x1) * (y1 - y3) - (y2 - y1) * (x1 - x3)) / d;
        return IsOnSegment(u) && IsOnSegment(v);
    }

    /// <summary>Whether a segment crosses an edge of a rectangle. One wholly inside does not.</summary>
    public static bool CheckLineIntersect(Vector2 start, Vector2 end, Rect rect) =>
        Edges(rect)
            .Any(edge => lineLine(start.X, start.Y, end.X, end.Y, edge.From.X, edge.From.Y, edge.To.X, edge.To.Y));

    /// <summary>Where a segment lies against an ellipse, as one of the Intersection codes.</summary>
    public static int intersectEllipseLine(Vector2 centre, float rx, float ry, Vector2 a1, Vector2 a2)
    {
        var squares = new Vector2(rx * rx, ry * ry);
        var dir = a2 - a1;
        var diff = a1 - centre;
        // Putting a1 + t * dir into the ellipse's equation gives a * t * t + 2 * b * t + c = 0; b
        // is half the middle factor, so the roots need no 2 or 4. Radii of 2 round (0, 0) and a
        // segment from (-4, 0) to (0, 0) give a = 4, b = -4, c = 3.
        var a = Vector2.Dot(dir, dir / squares);
        var b = Vector2.Dot(dir, diff / squares);
        var c = Vector2.Dot(diff, diff / squares) - 1;
        var discriminant = b * b - a * c;
        if (discriminant < 0)
            return Intersection_OUT_SIDE;

        // For a segment with length a is positive, so entry is never the larger root. The example
        // gives 0.5 and 1.5: cut at the segment's middle.
        var entry = (-b - MathF.Sqrt(discriminant)) / a;
        var exit = (-b + MathF.Sqrt(discriminant)) / a;
        if (IsOnSegment(entry) || IsOnSegment(exit))
            return Intersection_CUT;
        // No crossing lies on the segment here, so it is inside only if it starts after the entry
        // and ends before the exit.
        return entry < 0 && exit > 1 ? Intersection_IN_SIDE : Intersection_OUT_SIDE;
    }

    /// <summary>
    /// The outline has to meet an edge, so a rectangle wholly inside the ellipse gives false.
    /// </summary>
    public static bool intersectEllipseRectangle(Vector2 centre, float rx, float ry, Rect rect) =>
        EdgeCodes(centre, rx, ry, rect).Contains(Intersection_CUT);

    public static bool rectInsideEllipse(Vector2 centre, float rx, float ry, Rect rect) =>
        EdgeCodes(centre, rx, ry, rect).All(code => code == Intersection_IN_SIDE);

    /// <summary>Whether a rectangle reaches into a sector of an ellipse. On the left side the sector is half a turn on.</summary>
    public static bool intersectOrOverlapEllipseRectangle(
        Vector2 centre,
        float rx,
        float ry,
        Rect rect,
        float from,
        float to,
        bool isRight,
        bool draw = false
    )
    {
        // A full turn covers every direction, so the side and corner tests are skipped.
        if (to - from != FullTurn)
        {
            var turn = isRight ? 0 : HalfTurn;
            // The rectangle must reach past the centre on the chosen side, and then one of its
            // corners, each the From of an edge, must fall in the sector.
            var isInFront = isRight ? centre.X < rect.Max.X : centre.X > rect.Min.X;
            if (!isInFront || !Edges(rect).Any(edge => inAngle(centre, edge.From, from + turn, to + turn)))
                return false;
        }
        return EdgeCodes(centre, rx, ry, rect).Any(code => code != Intersection_OUT_SIDE);
    }

    /// <summary>Draws nothing; it is kept for older callers.</summary>
    public static void DrawEllipse(Vector2 centre, float width, float height, Color color, float duration) { }

    private static bool inAngle(Vector2 origin, Vector2 point, float from, float to)
    {
        var angle = AngleDeg(origin, point);
        // The second test serves ranges that run on past the angle's own span: -175 misses 170 to
        // 190, but as 185 it fits.
        return (from <= angle && angle <= to) || (from <= angle + FullTurn && angle + FullTurn <= to);
    }

    /// <summary>
    /// The tolerance grows with the larger value: 1000 and 1000.0005 match, while 0 matches nothing
    /// but 0.
    /// </summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= Tolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    private static bool IsOnSegment(float along) => along is >= 0 and <= 1;

    private static IEnumerable<int> EdgeCodes(Vector2 centre, float rx, float ry, Rect rect) =>
        Edges(rect).Select(edge => intersectEllipseLine(centre, rx, ry, edge.From, edge.To));

    // Top, left, bottom, right; each corner begins one edge.
    private static (Vector2 From, Vector2 To)[] Edges(Rect rect)
    {
        var topLeft = new Vector2(rect.Min.X, rect.Max.Y);
        var bottomRight = new Vector2(rect.Max.X, rect.Min.Y);
        return [(rect.Max, topLeft), (topLeft, rect.Min), (rect.Min, bottomRight), (bottomRight, rect.Max)];
    }
}
