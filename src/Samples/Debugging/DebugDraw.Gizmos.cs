namespace Utilities.Demo.Debugging;

// The same shapes on the overlay channel. Each sets its colour for the drawing and puts the one before back.
public static partial class DebugDraw
{
    /// <summary>Unlike <see cref="DrawPoint(Vector3, Color, float, float, bool)"/>, draws a clear colour as it is.</summary>
    public static void DrawGizmosPoint(Vector3 position, Color color, float scale = 1) =>
        InColour(color, pen => Shapes.Cross(pen, position, scale));

    public static void DrawGizmosPoint(Vector3 position, float scale = 1) =>
        DrawGizmosPoint(position, Color.White, scale);

    public static void DrawGizmosBounds(Bounds bounds, Color color) => InColour(color, pen => Shapes.Box(pen, bounds));

    public static void DrawGizmosBounds(Bounds bounds) => DrawGizmosBounds(bounds, Color.White);

    public static void DrawGizmosLocalCube(Transform transform, Vector3 size, Color color, Vector3 center = default) =>
        InColour(color, pen => Shapes.LocalCube(pen, transform.ToWorld, size, center));

    public static void DrawGizmosLocalCube(Transform transform, Vector3 size, Vector3 center = default) =>
        DrawGizmosLocalCube(transform, size, Color.White, center);

    public static void DrawGizmosLocalCube(Matrix4x4 space, Vector3 size, Color color, Vector3 center = default) =>
        InColour(color, pen => Shapes.LocalCube(pen, point => Vector3.Transform(point, space), size, center));

    public static void DrawGizmosLocalCube(Matrix4x4 space, Vector3 size, Vector3 center = default) =>
        DrawGizmosLocalCube(space, size, Color.White, center);

    /// <summary>A clear colour is drawn white, and a zero axis is taken as the world's up.</summary>
    public static void DrawGizmosCircle(Vector3 position, Vector3 up, Color color, float radius = 1) =>
        InColour(OrWhite(color), pen => Shapes.Circle(pen, position, up == Vector3.Zero ? Space.up : up, radius));

    public static void DrawGizmosCircle(Vector3 position, Color color, float radius = 1) =>
        DrawGizmosCircle(position, Space.up, color, radius);

    public static void DrawGizmosCircle(Vector3 position, Vector3 up, float radius = 1) =>
        DrawGizmosCircle(position, up, Color.White, radius);

    public static void DrawGizmosCircle(Vector3 position, float radius = 1) =>
        DrawGizmosCircle(position, Space.up, Color.White, radius);

    public static void DrawGizmosCylinder(Vector3 start, Vector3 end, Color color, float radius = 1) =>
        InColour(color, pen => Shapes.Cylinder(pen, start, end, radius));

    public static void DrawGizmosCylinder(Vector3 start, Vector3 end, float radius = 1) =>
        DrawGizmosCylinder(start, end, Color.White, radius);

    public static void DrawGizmosCone(Vector3 position, Vector3 direction, Color color, float angle = 45) =>
        InColour(color, pen => Shapes.Cone(pen, position, direction, angle));

    public static void DrawGizmosCone(Vector3 position, Vector3 direction, float angle = 45) =>
        DrawGizmosCone(position, direction, Color.White, angle);

    public static void DrawGizmosCone(Vector3 position, Color color, float angle = 45) =>
        DrawGizmosCone(position, Space.up, color, angle);

    public static void DrawGizmosCone(Vector3 position, float angle = 45) =>
        DrawGizmosCone(position, Space.up, Color.White, angle);

    public static void DrawGizmosArrow(Vector3 position, Vector3 direction, Color color) =>
        InColour(color, pen => Shapes.Arrow(pen, position, direction));

    public static void DrawGizmosArrow(Vector3 position, Vector3 direction) =>
        DrawGizmosArrow(position, direction, Color.White);

    public static void DrawGizmosCapsule(Vector3 start, Vector3 end, Color color, float radius = 1) =>
        InColour(color, pen => Shapes.Capsule(pen, start, end, radius));

    public static void DrawGizmosCapsule(Vector3 start, Vector3 end, float radius = 1) =>
        DrawGizmosCapsule(start, end, Color.White, radius);

    private static void InColour(Color color, Action<GizmoPen> draw)
    {
        var before = Gizmos.Color;
        Gizmos.Color = color;
        try
        {
            draw(new GizmoPen(color));
        }
        finally
        {
            Gizmos.Color = before;
        }
    }
}
