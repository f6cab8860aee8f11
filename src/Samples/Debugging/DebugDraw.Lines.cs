namespace Utilities.Demo.Debugging;

// The shapes of the debug-line channel. They have no switch: they draw whenever they are called.
public static partial class DebugDraw
{
    /// <summary>Three crossed lines through a point, one along each axis. A clear colour is drawn white.</summary>
    public static void DrawPoint(
        Vector3 position,
        Color color,
        float scale = 1,
        float duration = 0,
        bool depthTest = true
    ) => Shapes.Cross(new LinePen(OrWhite(color), duration, depthTest), position, scale);

    public static void DrawPoint(Vector3 position, float scale = 1, float duration = 0, bool depthTest = true) =>
        DrawPoint(position, Color.White, scale, duration, depthTest);

    public static void DrawBounds(Bounds bounds, Color color, float duration = 0, bool depthTest = true) =>
        Shapes.Box(new LinePen(color, duration, depthTest), bounds);

    public static void DrawBounds(Bounds bounds, float duration = 0, bool depthTest = true) =>
        DrawBounds(bounds, Color.White, duration, depthTest);

    /// <summary>A cube in the space of a transform, its corners mapped by the transform.</summary>
    public static void DrawLocalCube(
        Transform transform,
        Vector3 size,
        Color color,
        Vector3 center = default,
        float duration = 0,
        bool depthTest = true
    ) => Shapes.LocalCube(new LinePen(color, duration, depthTest), transform.ToWorld, size, center);

    public static void DrawLocalCube(
        Transform transform,
        Vector3 size,
        Vector3 center = default,
        float duration = 0,
        bool depthTest = true
    ) => DrawLocalCube(transform, size, Color.White, center, duration, depthTest);

    /// <summary>A cube in the space of a matrix, its corners mapped as points (no projective divide).</summary>
    public static void DrawLocalCube(
        Matrix4x4 space,
        Vector3 size,
        Color color,
        Vector3 center = default,
        float duration = 0,
        bool depthTest = true
    ) =>
        Shapes.LocalCube(
            new LinePen(color, duration, depthTest),
            point => Vector3.Transform(point, space),
            size,
            center
        );

    public static void DrawLocalCube(
        Matrix4x4 space,
        Vector3 size,
        Vector3 center = default,
        float duration = 0,
        bool depthTest = true
    ) => DrawLocalCube(space, size, Color.White, center, duration, depthTest);

    /// <summary>A circle about an axis. A clear colour is drawn white; a zero axis folds it into its centre.</summary>
    public static void DrawCircle(
        Vector3 position,
        Vector3 up,
        Color color,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => Shapes.Circle(new LinePen(OrWhite(color), duration, depthTest), position, up, radius);

    public static void DrawCircle(
        Vector3 position,
        Color color,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => DrawCircle(position, Space.up, color, radius, duration, depthTest);

    public static void DrawCircle(
        Vector3 position,
        Vector3 up,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => DrawCircle(position, up, Color.White, radius, duration, depthTest);

    public static void DrawCircle(Vector3 position, float radius = 1, float duration = 0, bool depthTest = true) =>
        DrawCircle(position, Space.up, Color.White, radius, duration, depthTest);

    /// <summary>Three circles in the axis planes, of 36 lines each.</summary>
    public static void DrawWireSphere(
        Vector3 position,
        Color color,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => Shapes.WireSphere(new LinePen(color, duration, depthTest), position, radius);

    public static void DrawWireSphere(Vector3 position, float radius = 1, float duration = 0, bool depthTest = true) =>
        DrawWireSphere(position, Color.White, radius, duration, depthTest);

    public static void DrawCylinder(
        Vector3 start,
        Vector3 end,
        Color color,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => Shapes.Cylinder(new LinePen(color, duration, depthTest), start, end, radius);

    public static void DrawCylinder(
        Vector3 start,
        Vector3 end,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => DrawCylinder(start, end, Color.White, radius, duration, depthTest);

    /// <summary>A cone from its tip, as high as the direction is long, opening by an angle from 0 to 90 degrees.</summary>
    public static void DrawCone(
        Vector3 position,
        Vector3 direction,
        Color color,
        float angle = 45,
        float duration = 0,
        bool depthTest = true
    ) => Shapes.Cone(new LinePen(color, duration, depthTest), position, direction, angle);

    public static void DrawCone(
        Vector3 position,
        Vector3 direction,
        float angle = 45,
        float duration = 0,
        bool depthTest = true
    ) => DrawCone(position, direction, Color.White, angle, duration, depthTest);

    public static void DrawCone(
        Vector3 position,
        Color color,
        float angle = 45,
        float duration = 0,
        bool depthTest = true
    ) => DrawCone(position, Space.up, color, angle, duration, depthTest);

    public static void DrawCone(Vector3 position, float angle = 45, float duration = 0, bool depthTest = true) =>
        DrawCone(position, Space.up, Color.White, angle, duration, depthTest);

    /// <summary>A line with a narrow cone at its tip.</summary>
    public static void DrawArrow(
        Vector3 position,
        Vector3 direction,
        Color color,
        float duration = 0,
        bool depthTest = true
    ) => Shapes.Arrow(new LinePen(color, duration, depthTest), position, direction);

    public static void DrawArrow(Vector3 position, Vector3 direction, float duration = 0, bool depthTest = true) =>
        DrawArrow(position, direction, Color.White, duration, depthTest);

    public static void DrawCapsule(
        Vector3 start,
        Vector3 end,
        Color color,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => Shapes.Capsule(new LinePen(color, duration, depthTest), start, end, radius);

    public static void DrawCapsule(
        Vector3 start,
        Vector3 end,
        float radius = 1,
        float duration = 0,
        bool depthTest = true
    ) => DrawCapsule(start, end, Color.White, radius, duration, depthTest);

    private static Color OrWhite(Color color) => color == Color.Clear ? Color.White : color;
}
