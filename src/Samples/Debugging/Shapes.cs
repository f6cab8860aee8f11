/*
 * Works out the end points of each shape and passes them to a pen, which decides the channel and
 * the colour. The round shapes build on Frame, which gives two vectors across their axis.
 * Cylinder, Cone and Capsule ask the pen for their circles, and Arrow for its cone, so that these
 * parts go through the channel's own DebugDraw member. The pen is a generic argument, so a struct
 * pen is used without boxing. Nothing is kept between calls.
 */
namespace Utilities.Demo.Debugging;

/// <summary>The debug shapes as straight segments, drawn by whichever pen they are given.</summary>
internal static class Shapes
{
    /// <summary>
    /// Has to divide 360 evenly, or the last point of a circle would fall short of the first.
    /// </summary>
    private const float CircleStep = 4;
    /// <summary>
    /// Times SphereSegments this must make 360, or the three rings stay open.
    /// </summary>
    private const float SphereStep = 10;
    private const int SphereSegments = 36;
    private const int ArcSegments = 25;
    private const float FullTurn = 360;

    /// <summary>
    /// The scale is the full length of each arm: 1.2 reaches 0.6 to either side of the position.
    /// </summary>
    public static void Cross<TPen>(TPen pen, Vector3 position, float scale)
        where TPen : IPen
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Space.right, Space.up, Space.forward])
            pen.Ray(position + axis * scale / 2, -axis * scale);
    }

    public static void Box<TPen>(TPen pen, Bounds bounds)
        where TPen : IPen
    {
        var (c, e) = (bounds.center, bounds.extents);
        // The parameters run x, z, y, so the last argument chooses the top or bottom face.
        Vector3 Corner(float x, float z, float y) => c + new Vector3(x * e.X, y * e.Y, z * e.Z);
        Vector3[] top = [Corner(1, 1, 1), Corner(-1, 1, 1), Corner(-1, -1, 1), Corner(1, -1, 1)];
        Vector3[] bottom = [Corner(1, 1, -1), Corner(-1, 1, -1), Corner(-1, -1, -1), Corner(1, -1, -1)];
        Edges(pen, top, bottom);
    }

    public static void LocalCube<TPen>(TPen pen, Func<Vector3, Vector3> toWorld, Vector3 size, Vector3 center)
        where TPen : IPen
    {
        var half = size / 2;
        // Each corner is converted on its own, so a turn or stretch in toWorld carries over to the
        // edges.
        Vector3 Corner(float x, float y, float z) => toWorld(center + new Vector3(x * half.X, y * half.Y, z * half.Z));
        Vector3[] low = [Corner(-1, -1, -1), Corner(1, -1, -1), Corner(1, -1, 1), Corner(-1, -1, 1)];
        Vector3[] high = [Corner(-1, 1, -1), Corner(1, 1, -1), Corner(1, 1, 1), Corner(-1, 1, 1)];
        Edges(pen, low, high);
    }

    /// <summary>The twelve edges of a box: round one face, round the other, and the four that join them.</summary>
    private static void Edges<TPen>(TPen pen, Vector3[] first, Vector3[] second)
        where TPen : IPen
    {
        // The remainder joins corner 3 back to corner 0. Both arrays need four corners in matching
        // order, or the joining lines would cut across the box.
        for (var i = 0; i < 4; i++)
            pen.Line(first[i], first[(i + 1) % 4]);
        for (var i = 0; i < 4; i++)
            pen.Line(second[i], second[(i + 1) % 4]);
        for (var i = 0; i < 4; i++)
            pen.Line(first[i], second[i]);
    }

    /// <summary>The two vectors across an axis: the halfway turn to its opposite, and the one at right angles to both.</summary>
    public static (Vector3 Forward, Vector3 Right) Frame(Vector3 axis, float length)
    {
        // Forward keeps the length of the axis and only right takes the length argument, so
        // callers that want equal arms pass an axis already that long. For axis (0, 2, 0) and
        // length 2 this gives about (0, 0, -2) and (-2, 0, 0). A zero axis gives two zero vectors.
        var forward = Space.Slerp(axis, -axis, 0.5f);
        var right = Space.Normalized(Vector3.Cross(axis, forward)) * length;
        return (forward, right);
    }

    /// <summary>
    /// 91 steps of 4 degrees from 0 to 360, each drawing from the point before: the first line has no length, so 90
    /// show.
    /// </summary>
    public static void Circle<TPen>(TPen pen, Vector3 position, Vector3 up, float radius)
        where TPen : IPen
    {
        var u = Space.Normalized(up) * radius;
        var (f, r) = Frame(u, radius);
        var last = position + r;
        // Steps of 4 are exact in a float, so the angle reaches 360 itself and closes the ring.
        for (var angle = 0f; angle <= FullTurn; angle += CircleStep)
        {
            var turn = MathHelper.Ded2Rad(angle);
            var next = position + r * MathF.Cos(turn) + f * MathF.Sin(turn);
            pen.Line(last, next);
            last = next;
        }
    }

    public static void WireSphere<TPen>(TPen pen, Vector3 position, float radius)
        where TPen : IPen
    {
        // Each start is its ring's point at angle 0, so y and z share one: both have the cosine in
        // X.
        var (x, y, z) = (
            position + radius * Space.forward,
            position + radius * Space.right,
            position + radius * Space.right
        );
        for (var i = 1; i <= SphereSegments; i++)
        {
            var turn = MathHelper.Ded2Rad(SphereStep * i);
            var (sin, cos) = (MathF.Sin(turn), MathF.Cos(turn));
            var nextX = position + radius * new Vector3(0, sin, cos);
            var nextY = position + radius * new Vector3(cos, 0, sin);
            var nextZ = position + radius * new Vector3(cos, sin, 0);
            pen.Line(x, nextX);
            pen.Line(y, nextY);
            pen.Line(z, nextZ);
            (x, y, z) = (nextX, nextY, nextZ);
        }
    }

    public static void Cylinder<TPen>(TPen pen, Vector3 start, Vector3 end, float radius)
        where TPen : IPen
    {
        // Scaled to the radius so that f and r both reach the rim, where the side lines and the
        // cap diameters end.
        var u = Space.Normalized(end - start) * radius;
        var (f, r) = Frame(u, radius);
        pen.Circle(start, u, radius);
        pen.Circle(end, -u, radius);
        pen.Circle((start + end) / 2, u, radius);
        pen.Line(start + r, end + r);
        pen.Line(start - r, end - r);
        pen.Line(start + f, end + f);
        pen.Line(start - f, end - f);
        pen.Line(start - r, start + r);
        pen.Line(start - f, start + f);
        pen.Line(end - r, end + r);
        pen.Line(end - f, end + f);
    }

    public static void Cone<TPen>(TPen pen, Vector3 position, Vector3 direction, float angle)
        where TPen : IPen
    {
        // The position is the tip, and the direction runs from there to the middle of the base.
        var height = direction.Length();
        var (f, r) = Frame(direction, height);
        // A share of the quarter turn from axis to side, so the angle lies between the axis and
        // the slanted edge: 30 gives a third. It should stay below 90, where that edge runs along
        // the base plane.
        var t = angle / 90;
        var axis = Space.Normalized(direction);
        // Length of a slanted edge from tip to base plane, the height divided by the cosine of the
        // angle: height 2 at 60 degrees gives 4.
        var distance = Space.PlaneDistance(-axis, position + direction, position, Space.Slerp(direction, f, t));
        foreach (var side in (ReadOnlySpan<Vector3>)[f, -f, r, -r])
            pen.Ray(position, Space.Normalized(Space.Slerp(direction, side, t)) * distance);
        var edge = Space.Normalized(Space.Slerp(direction, f, t));
        // The gap between the axis and an edge at the base is the radius. Halving both vectors
        // gives the ring halfway up, with half the radius.
        pen.Circle(position + direction, axis, (direction - edge * distance).Length());
        pen.Circle(position + direction / 2, axis, (direction / 2 - edge * distance / 2).Length());
    }

    public static void Arrow<TPen>(TPen pen, Vector3 position, Vector3 direction)
        where TPen : IPen
    {
        pen.Ray(position, direction);
        // The head's tip is the arrow's end and it opens backwards. Its height is a share of the
        // direction, so it grows with the arrow.
        pen.Cone(position + direction, -direction * DebugDraw.ArrowHead, DebugDraw.ArrowAngle);
    }

    public static void Capsule<TPen>(TPen pen, Vector3 start, Vector3 end, float radius)
        where TPen : IPen
    {
        var u = Space.Normalized(end - start) * radius;
        var (f, r) = Frame(u, radius);
        // Start and end are the outer tips, so the radius comes off each half: tips 2 apart with
        // radius 0.4 leave 0.6 from the middle to each rim. When they are too close this stops at
        // 0 and the two caps form a ball.
        var side = MathF.Max(0, Vector3.Distance(start, end) / 2 - radius);
        var mid = (start + end) / 2;
        var s = mid + Space.Normalized(start - mid) * side;
        var e = mid + Space.Normalized(end - mid) * side;
        pen.Circle(s, u, radius);
        pen.Circle(e, -u, radius);
        ReadOnlySpan<Vector3> rims = [r, -r, f, -f];
        foreach (var v in rims)
            pen.Line(s + v, e + v);
        for (var i = 1; i <= ArcSegments; i++)
        {
            // Each step covers 3.6 degrees of the quarter arc from a rim to its tip, starting
            // where the step before ended.
            var (t1, t0) = ((float)i / ArcSegments, (float)(i - 1) / ArcSegments);
            foreach (var v in rims)
            {
                pen.Line(s + Space.Slerp(v, -u, t1), s + Space.Slerp(v, -u, t0));
                pen.Line(e + Space.Slerp(v, u, t1), e + Space.Slerp(v, u, t0));
            }
        }
    }

    /// <summary>The near edges of each cell: the far edges are left out.</summary>
    public static void GridLines<TPen>(TPen pen, Vector3 rootPos, int width, int length, float tile)
        where TPen : IPen
    {
        // Four cells of 0.6 give lines at 0, 0.6, 1.2 and 1.8, and none at 2.4.
        for (var i = 0; i < width; i++)
            pen.Line(rootPos + new Vector3(i * tile, 0, 0), rootPos + new Vector3(i * tile, 0, length * tile));
        for (var j = 0; j < length; j++)
            pen.Line(rootPos + new Vector3(0, 0, j * tile), rootPos + new Vector3(width * tile, 0, j * tile));
    }

    /// <summary>The centres of the cells, column by column.</summary>
    public static List<Vector3> GridNodes(Vector3 rootPos, int width, int length, float tile, bool rootIsCenter)
    {
        // Half the grid's full size: with 4 by 3 cells of 0.6 around the origin, the first centre
        // is (0.3 - 1.2, 0, 0.3 - 0.9) = (-0.9, 0, -0.6).
        var shift = rootIsCenter ? new Vector3(width * tile / 2, 0, length * tile / 2) : Vector3.Zero;
        List<Vector3> nodes = [];
        // Cell (i, j) lands at index i * length + j; a width or length of zero gives an empty
        // list.
        for (var i = 0; i < width; i++)
        for (var j = 0; j < length; j++)
            nodes.Add(
                new Vector3(rootPos.X + (tile / 2 + i * tile), rootPos.Y, rootPos.Z + (tile / 2 + j * tile)) - shift
            );
        return nodes;
    }
}
