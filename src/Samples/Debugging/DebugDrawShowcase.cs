/*
 * Turns cell numbers into positions through CellCentre and hands them, with small offsets, to
 * DebugDraw and DebugDrawHandles. Captions runs parallel to the numbers that OnFrame passes to c,
 * so the two must change together. The scene must supply cubeSpace, viewer and wall before the
 * first frame, and OnFrame moves cubeSpace into its cell itself. The grid calls without a colour
 * argument rely on the shared Gizmos.Color, which OnFrame sets for them and then puts back.
 */
namespace Utilities.Demo.Debugging;

/// <summary>Draws every debug shape each frame, one family to a cell of a grid that the scene lays out.</summary>
public sealed class DebugDrawShowcase : Component
{
    public const int Columns = 6;
    public const float CellWidth = 3;
    public const float CellHeight = 2.9f;

    /// <summary>The middle of the top left cell.</summary>
    public static readonly Vector3 FirstCell = new(-7.5f, 2.9f, 0);

    /// <summary>
    /// The index is the cell number, so the 18 entries fill three rows of six. An entry put in the
    /// middle shifts the later captions away from their shapes unless the c(n) calls are renumbered
    /// too.
    /// </summary>
    public static readonly string[] Captions =
    [
        "lines (switch)",
        "rectangles (switch)",
        "ellipse (switch)",
        "grid (seen edge-on)",
        "text",
        "view fan, edge-on (switch)",
        "point",
        "bounds",
        "local cube",
        "circle",
        "wire sphere",
        "cylinder",
        "cone",
        "arrow",
        "capsule",
        "overlay: point, box, cube",
        "overlay: circle, cylinder",
        "overlay: cone, arrow, capsule",
    ];

    private static readonly Color Gold = Color.Hex(0xffcf3f);
    private static readonly Color Cyan = Color.Hex(0x5ee0e6);
    private static readonly Color Pink = Color.Hex(0xff7ab8);
    private static readonly Color Lime = Color.Hex(0x9be36a);

    /// <summary>Turned in the picture plane, to show a cube drawn in the space of a transform.</summary>
    public required Transform cubeSpace;

    /// <summary>The one who looks, and the wall that stops part of its view.</summary>
    public required Transform viewer;

    /// <summary>
    /// Used twice: outlined among the rectangles, and read for the layer that the view fan takes as
    /// its obstacle mask.
    /// </summary>
    public required BoxCollider wall;

    /// <summary>
    /// The remainder picks the column and the whole division the row, with rows going down. Index 7
    /// is column 1 of row 1, so its centre is (-7.5 + 3, 2.9 - 2.9, 0) = (-4.5, 0, 0).
    /// </summary>
    public static Vector3 CellCentre(int index) =>
        FirstCell + new Vector3(index % Columns * CellWidth, -(index / Columns) * CellHeight, 0);

    protected override void OnFrame()
    {
        // Leans off the depth axis, so that circles with this normal are seen at a slant and not
        // face-on.
        var tilted = Vector3.Normalize(new Vector3(0.5f, 0.7f, 1));
        var c = CellCentre;

        DebugDraw.DrawLine(c(0) + new Vector3(-1, -0.8f, 0), c(0) + new Vector3(1, 0.8f, 0), Gold, 0);
        // The second vector has no cell offset, unlike the one in the call above. It is about 1.28
        // long, and 2.56 is twice that: the span from (-1, 0.8) to (1, -0.8) within the cell.
        DebugDraw.DrawLine(c(0) + new Vector3(-1, 0.8f, 0), new Vector3(1, -0.8f, 0), 2.56f, Cyan, 0);

        DebugDraw.DrawRectangle(Rect.Around(c(1).XY, new Vector2(2.4f, 1.8f)), Gold, 0);
        DebugDraw.DrawRectangle(c(1).XY, new Vector2(1.9f, 1.4f), Cyan, 0);
        DebugDraw.DrawColoredRectangle(c(1), 1.4f, 1, Pink, 0);
        DebugDraw.DrawColoredRectangle(Bounds.OfSize(c(1), new Vector3(0.9f, 0.6f, 0)), Lime, 0);
        DebugDraw.DrawColoredRectangle(wall, Pink, 0);

        DebugDraw.DrawEllipse(c(2), 1.2f, 0.8f, Gold, 0);
        DebugDraw.DrawEllipse(c(2), new Vector2(0.6f, 0.4f), Cyan, 0);

        DebugDraw.DrawGridLines(c(3) + new Vector3(-1.2f, 0.3f, 0), 4, 3, 0.6f, Gold, 0);
        // The two grid calls below take no colour and the setting is shared, so it is saved here
        // and put back afterwards to leave later overlay drawing unchanged.
        var before = Gizmos.Color;
        Gizmos.Color = Cyan;
        DebugDraw.DrawGridNodesGizmos(c(3) + new Vector3(-1.2f, -0.4f, 0), 4, 3, 0.6f, 0.15f);
        DebugDraw.DrawGridLinesGizmos(c(3) + new Vector3(-1.2f, -0.9f, 0), 4, 3, 0.6f);
        Gizmos.Color = before;

        DebugDraw.DrawText("DrawText", c(4) + new Vector3(0, 0.3f, 0), Lime);
        // Without a colour the label falls back to white. Labels last for one frame, so it has to
        // be asked for again each time.
        DebugDrawHandles.DrawText("handles label", c(4) + new Vector3(0, -0.3f, 0));

        DebugDraw.DrawFOV(
            new DebugDraw.FOVInfo
            {
                root = viewer,
                viewAngle = 120,
                range = 2.2f,
                color = Gold,
                directionAngle = 90,
                obstacleLayer = 1 << wall.Object.Layer,
            }
        );

        DebugDraw.DrawPoint(c(6), Gold, 1.2f);
        DebugDraw.DrawBounds(Bounds.OfSize(c(7), new Vector3(1.8f, 1.4f, 1)), Cyan);
        // Must come before the draw, which takes the cube's place from this transform. Only the
        // position is set, so the turn given by the scene stays.
        cubeSpace.Position = c(8);
        DebugDraw.DrawLocalCube(cubeSpace, new Vector3(1.3f), Pink);
        DebugDraw.DrawCircle(c(9), tilted, Lime, 1);
        DebugDraw.DrawWireSphere(c(10), Gold, 1);
        DebugDraw.DrawCylinder(c(11) + new Vector3(-0.9f, -0.6f, 0), c(11) + new Vector3(0.9f, 0.6f, 0.6f), Cyan, 0.4f);

        DebugDraw.DrawCone(c(12) + new Vector3(0, 0.9f, 0), new Vector3(0.3f, -1.7f, 0.6f), Pink, 25);
        DebugDraw.DrawArrow(c(13) + new Vector3(-1, -0.7f, 0), new Vector3(2, 1.4f, 0.5f), Lime);
        DebugDraw.DrawCapsule(c(14) + new Vector3(-0.8f, -0.7f, 0), c(14) + new Vector3(0.8f, 0.7f, 0.4f), Gold, 0.45f);

        DebugDraw.DrawGizmosPoint(c(15) + new Vector3(-0.9f, 0, 0), Pink, 0.8f);
        DebugDraw.DrawGizmosBounds(Bounds.OfSize(c(15), new Vector3(0.7f, 0.9f, 0.5f)), Cyan);
        // The rotation comes first, so the cube turns about its own centre and is then moved. The
        // other order would swing the offset around the world origin.
        DebugDraw.DrawGizmosLocalCube(
            Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(c(15) + new Vector3(0.9f, 0, 0)),
            new Vector3(0.6f),
            Lime
        );
        DebugDraw.DrawGizmosCircle(c(16) + new Vector3(-0.6f, 0, 0), tilted, Gold, 0.6f);
        DebugDraw.DrawGizmosCylinder(
            c(16) + new Vector3(0.4f, -0.7f, 0),
            c(16) + new Vector3(1, 0.7f, 0.3f),
            Pink,
            0.3f
        );
        DebugDraw.DrawGizmosCone(c(17) + new Vector3(-0.9f, 0.6f, 0), new Vector3(0, -1.2f, 0.4f), Cyan, 30);
        DebugDraw.DrawGizmosArrow(c(17) + new Vector3(-0.3f, -0.7f, 0), new Vector3(0.6f, 1.3f, 0), Lime);
        DebugDraw.DrawGizmosCapsule(
            c(17) + new Vector3(0.9f, -0.6f, 0),
            c(17) + new Vector3(0.9f, 0.6f, 0.2f),
            Gold,
            0.3f
        );
    }
}
