using System.Diagnostics;

namespace Utilities.Demo.Debugging;

/// <summary>
/// Debug shapes built from straight lines, on the debug-line channel (with a colour and a display time, 0 being one
/// frame) or on the overlay channel (in the current overlay colour). The members marked
/// <see cref="ConditionalAttribute"/> exist for their callers only in a tools build: elsewhere each call, arguments
/// and all, is left out when the caller is built. Some of those also wait for <see cref="DevSetting.enableDraw"/>.
/// </summary>
public static partial class DebugDraw
{
    /// <summary>The build symbol of the developers' tools, where the tools-only members are called.</summary>
    public const string ToolsBuild = "TOOLS_BUILD";

    /// <summary>How long an arrow's head is, as a share of the arrow (not quite a third).</summary>
    internal const float ArrowHead = 0.333f;

    internal const float ArrowAngle = 15;

    private const int EllipsePoints = 101;
    private const int DegreesPerRay = 5;

    private static bool Gated => !DevSetting.Instance.enableDraw;

    [Conditional(ToolsBuild)]
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0.5f)
    {
        if (Gated)
            return;
        DebugLines.DrawLine(start, end, color, duration, depthTest: true);
    }

    [Conditional(ToolsBuild)]
    public static void DrawLine(Vector3 start, Vector3 dir, float length, Color color, float duration = 0.1f)
    {
        if (Gated)
            return;
        DrawLine(start, start + Space.Normalized(dir) * length, color, duration);
    }

    [Conditional(ToolsBuild)]
    public static void DrawRectangle(Rect pRect, Color color, float duration = 10)
    {
        if (Gated)
            return;
        Outline(pRect.Min, pRect.Max, color, duration);
    }

    [Conditional(ToolsBuild)]
    public static void DrawRectangle(Vector2 pCenter, Vector2 pSize, Color color, float duration = 1)
    {
        if (Gated)
            return;
        Outline(pCenter - pSize / 2, pCenter + pSize / 2, color, duration);
    }

    [Conditional(ToolsBuild)]
    public static void DrawColoredRectangle(Vector3 center, float width, float height, Color color, float time = 0.5f)
    {
        if (Gated)
            return;
        // The centre's depth is not used: the rectangle lies at z = 0.
        var (w, h) = (width / 2, height / 2);
        Vector3[] corners =
        [
            new(center.X - w, center.Y + h, 0),
            new(center.X - w, center.Y - h, 0),
            new(center.X + w, center.Y - h, 0),
            new(center.X + w, center.Y + h, 0),
        ];
        for (var i = 0; i < corners.Length; i++)
            DebugLines.DrawLine(corners[i], corners[(i + 1) % corners.Length], color, time);
    }

    [Conditional(ToolsBuild)]
    public static void DrawColoredRectangle(Rect rect, Color color, float duration) =>
        DrawColoredRectangle(rect.Center.WithZ(0), rect.Width, rect.Height, color, duration);

    [Conditional(ToolsBuild)]
    public static void DrawColoredRectangle(Bounds bounds, Color color, float duration)
    {
        if (Gated)
            return;
        DrawColoredRectangle(bounds.center, bounds.size.X, bounds.size.Y, color, duration);
    }

    [Conditional(ToolsBuild)]
    public static void DrawColoredRectangle(BoxCollider boxCollider2d, Color color, float duration)
    {
        if (Gated)
            return;
        var box = boxCollider2d.Bounds;
        DrawColoredRectangle(box.Center.WithZ(0), box.Width, box.Height, color, duration);
    }

    /// <summary>An ellipse of half-axes width and height, from 101 points along the upper half and their mirror.</summary>
    [Conditional(ToolsBuild)]
    public static void DrawEllipse(Vector3 center, float width, float height, Color color, float duration = 0.5f)
    {
        if (Gated)
            return;
        var step = 2 * width / (EllipsePoints - 1);
        var last = Vector2.Zero;
        for (var i = 0; i < EllipsePoints; i++)
        {
            var x = step * i - width;
            // The last point lands a hair past the rim when rounded, which must not make the root negative.
            var y = width == 0 ? height : height * MathF.Sqrt(MathF.Max(0, 1 - x * x / (width * width)));
            var point = new Vector2(x, y);
            if (i > 0)
            {
                DrawLine(center + last.WithZ(0), center + point.WithZ(0), color, duration);
                DrawLine(center + new Vector3(last.X, -last.Y, 0), center + new Vector3(x, -y, 0), color, duration);
            }
            last = point;
        }
    }

    [Conditional(ToolsBuild)]
    public static void DrawEllipse(Vector3 center, Vector2 size, Color color, float duration = 0.5f)
    {
        if (Gated)
            return;
        DrawEllipse(center, size.X, size.Y, color, duration);
    }

    /// <summary>The grid's lines in the plane of its root, without its far edges.</summary>
    [Conditional(ToolsBuild)]
    public static void DrawGridLines(
        Vector3 rootPos,
        int width,
        int length,
        float pTileSize,
        Color pColor = default,
        float pDuration = 0.1f
    ) => Shapes.GridLines(new LinePen(pColor, pDuration, true), rootPos, width, length, pTileSize);

    [Conditional(ToolsBuild)]
    public static void DrawGridLinesGizmos(Vector3 rootPos, int width, int length, float pTileSize) =>
        Shapes.GridLines(new GizmoPen(Gizmos.Color), rootPos, width, length, pTileSize);

    [Conditional(ToolsBuild)]
    public static void DrawGridNodesGizmos(Vector3 rootPos, int width, int length, float tileSize, float pNodeSize)
    {
        foreach (var node in BuildGridNodes(rootPos, width, length, tileSize))
            Gizmos.DrawCube(node, new Vector3(pNodeSize));
    }

    [Conditional(ToolsBuild)]
    public static void DrawText(string text, Vector3 worldPos, Color? colour = null) =>
        DebugLabels.Show(text, worldPos, colour ?? Color.White);

    /// <summary>A fan of rays from the viewer, each stopped by the first obstacle, one every 5 degrees.</summary>
    [Conditional(ToolsBuild)]
    public static void DrawFOV(FOVInfo pFovInfo)
    {
        if (Gated)
            return;
        var rays = (int)pFovInfo.viewAngle / DegreesPerRay;
        if (rays < 0)
            return;
        var facing = YawOf(pFovInfo.root) + pFovInfo.directionAngle;
        // A fan narrower than one step has no steps to divide it into: it is one ray along the facing.
        var step = rays == 0 ? 0 : pFovInfo.viewAngle / rays;
        var first = rays == 0 ? facing : facing - pFovInfo.viewAngle / 2;
        var origin = pFovInfo.root.Position;
        if (pFovInfo.usingGizmos)
            Gizmos.Color = pFovInfo.color;
        for (var i = 0; i <= rays; i++)
        {
            var direction = MathHelper.DirOfYAngle(first + step * i);
            var end = Space.Raycast(origin, direction, out var hit, pFovInfo.range, pFovInfo.obstacleLayer)
                ? hit.point
                : origin + direction * pFovInfo.range;
            if (pFovInfo.usingGizmos)
                Gizmos.DrawLine(origin, end);
            else
                DebugLines.DrawLine(origin, end, pFovInfo.color, pFovInfo.druration);
        }
    }

    private static List<Vector3> BuildGridNodes(Vector3 rootPos, int width, int length, float tileSize) =>
        Shapes.GridNodes(rootPos, width, length, tileSize, rootIsCenter: false);

    // Transforms here turn only in the picture plane, about the axis towards the viewer, never about the up axis.
    private static float YawOf(Transform root) => 0;

    private static void Outline(Vector2 min, Vector2 max, Color color, float duration)
    {
        Vector3[] corners = [new(min.X, max.Y, 0), new(max.X, max.Y, 0), new(max.X, min.Y, 0), new(min.X, min.Y, 0)];
        for (var i = 0; i < corners.Length; i++)
            DrawLine(corners[i], corners[(i + 1) % corners.Length], color, duration);
    }

    /// <summary>What <see cref="DrawFOV"/> draws: a viewer, the width and reach of its fan, and what stops a ray.</summary>
    public sealed class FOVInfo
    {
        public required Transform root;
        public float viewAngle;
        public float range;
        public Color color;
        public int obstacleLayer;
        public float directionAngle;
        public bool usingGizmos;

        /// <summary>Seconds that the debug lines stay.</summary>
        public float druration;
    }
}
