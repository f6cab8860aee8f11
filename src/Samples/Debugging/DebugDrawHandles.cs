namespace Utilities.Demo.Debugging;

/// <summary>
/// Handles for an editing view: rectangles, cubes, grids and labels. There is no editing view that drags them, so
/// each gives its value back as it was; in a tools build the grids and labels are drawn on the debug channels.
/// </summary>
public abstract class DebugDrawHandles
{
    public static Rect DrawHandlesRectangleXY(Vector3 pRoot, Rect pRect, Color pWireColor) => pRect;

    public static Bounds DrawHandlesRectangleXY(Vector3 pRoot, Bounds pBounds, Color pWireColor) => pBounds;

    public static void DrawHandlesRectangleXZ(
        ref Vector3 pBotLeft,
        ref Vector3 pTopRight,
        Color pWireColor = default
    ) { }

    public static Vector3 DrawHandlesCube(Transform pRoot, Vector3 pSize, Color pCubeColor) => pSize;

    public static void DrawText(string text, Vector3 worldPos, Color? colour = null)
    {
#if TOOLS_BUILD
        DebugLabels.Show(text, worldPos, colour ?? Color.White);
#endif
    }

    public static void DrawGirdLines(
        Vector3 rootPos,
        int width,
        int length,
        float pTileSize,
        bool pRootIsCenter = false
    )
    {
#if TOOLS_BUILD
        var shift = pRootIsCenter ? new Vector3(width * pTileSize / 2, 0, length * pTileSize / 2) : Vector3.Zero;
        Shapes.GridLines(new GizmoPen(Gizmos.Color), rootPos - shift, width, length, pTileSize);
#endif
    }

    public static void DrawGridNodes(
        Vector3 rootPos,
        int width,
        int length,
        float tileSize,
        float pNodeSize,
        HandleEventType pEventType
    )
    {
#if TOOLS_BUILD
        if (pEventType != HandleEventType.Repaint)
            return;
        foreach (var node in BuildGridNodes(rootPos, width, length, tileSize))
            Gizmos.DrawCube(node, new Vector3(pNodeSize));
#endif
    }

    /// <summary>Where in the world an event of an editing view points; without such a view, the origin.</summary>
    public static Vector3 MouseWolrdPosition(HandleInput e) => Vector3.Zero;

    /// <summary>The centres of the grid's cells; with <paramref name="pRootIsCenter"/> the root is the grid's middle.</summary>
    public static List<Vector3> BuildGridNodes(
        Vector3 rootPos,
        int width,
        int length,
        float tileSize,
        bool pRootIsCenter = false
    ) => Shapes.GridNodes(rootPos, width, length, tileSize, pRootIsCenter);
}
