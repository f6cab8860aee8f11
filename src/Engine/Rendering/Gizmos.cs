/*
 * Collects shapes in two static lists and hands them to a DrawList as flat sprites and lines.
 * Adding, reading and painting all go through OfThisFrame, which empties stale lists on first use
 * in a new frame, so no call is needed at a frame's start. Paint must run in the same frame as the
 * calls that added the shapes.
 */
namespace Kolmvara.Engine.Rendering;

/// <summary>A developer's overlay of lines and boxes in a current colour. Each shape shows for the frame it was drawn in.</summary>
public static class Gizmos
{
    private static readonly List<Line> LinesShown = [];
    private static readonly List<Cube> CubesShown = [];
    private static int frame;

    static Gizmos() => ProcessState.OnReset(Reset);

    public static Color Color { get; set; } = Color.White;

    /// <summary>
    /// The live list, not a copy: a later frame's first use empties it.
    /// </summary>
    public static IReadOnlyList<Line> Lines => OfThisFrame(LinesShown);
    public static IReadOnlyList<Cube> Cubes => OfThisFrame(CubesShown);

    public static void DrawLine(Vector3 from, Vector3 to) => OfThisFrame(LinesShown).Add(new Line(from, to, Color));

    public static void DrawRay(Vector3 from, Vector3 along) => DrawLine(from, from + along);

    public static void DrawCube(Vector3 centre, Vector3 size) =>
        OfThisFrame(CubesShown).Add(new Cube(centre, size, Color));

    internal static void Paint(DrawList list)
    {
        // Cubes go first, so that lines lie over them; both lose their Z.
        foreach (var (centre, size, color) in OfThisFrame(CubesShown))
        {
            var face = Rect.Around(centre.XY, size.XY);
            list.Draw(Sprite.White, face, Matrix3x2.Identity, color);
        }
        foreach (var (from, to, color) in OfThisFrame(LinesShown))
            list.DrawLine(from.XY, to.XY, color, DebugLines.Width);
    }

    private static List<T> OfThisFrame<T>(List<T> shapes)
    {
        // One frame number serves both lists, so both must be cleared together, or the other would
        // keep old shapes.
        if (frame != Clock.Frame)
        {
            frame = Clock.Frame;
            LinesShown.Clear();
            CubesShown.Clear();
        }
        return shapes;
    }

    private static void Reset()
    {
        LinesShown.Clear();
        CubesShown.Clear();
        Color = Color.White;
    }

    public readonly record struct Line(Vector3 From, Vector3 To, Color Color);

    public readonly record struct Cube(Vector3 Centre, Vector3 Size, Color Color);
}
