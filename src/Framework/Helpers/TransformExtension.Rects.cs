namespace Utilities.Common;

// Corners and bounds are measured like the anchored position: from the anchors, before scale and angle.
public static partial class TransformExtension
{
    // Along one axis: at the start, in the middle, at the end, or stretched.
    private static readonly (float Min, float Max)[] AnchorPresets = [(0, 0), (0.5f, 0.5f), (1, 1), (0, 1)];

    public static void SetX(this UiRect rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetY(this UiRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    public static Vector2 TopLeft(this UiRect rect) => rect.PointAt(0, 1);

    public static Vector2 TopRight(this UiRect rect) => rect.PointAt(1, 1);

    public static Vector2 BotLeft(this UiRect rect) => rect.PointAt(0, 0);

    public static Vector2 BotRight(this UiRect rect) => rect.PointAt(1, 0);

    public static Vector2 Center(this UiRect rect) => rect.PointAt(0.5f, 0.5f);

    public static Rect Bounds(this UiRect rect) => new(rect.BotLeft(), rect.TopRight());

    /// <summary>The bounds round some siblings; empty for none.</summary>
    public static Rect GetBounds(this IEnumerable<UiRect> pItems) =>
        pItems.Select(Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Union(next));

    /// <summary>The anchored position that brings an item of a scrolling content to where the content's origin is.</summary>
    public static Vector2 CovertAnchoredPosFromChildToParent(this UiRect pItem, UiRect pContent) =>
        pItem.Size * (pItem.Pivot - pItem.AnchorMax) - pItem.AnchoredPosition;

    /// <summary>Where a point of the world appears in a canvas, measured from the canvas's pivot.</summary>
    public static Vector2 WorldToCanvasPoint(this UiRect pMainCanvas, Vector3 pWorldPos, Camera pWorldCamera) =>
        pMainCanvas.ScreenToLocal(pWorldCamera.WorldToScreen(pWorldPos.XY));

    /// <summary>The corners on the screen, clockwise from the bottom left.</summary>
    public static Vector2[] GetScreenCoordinateOfUIRect(this UiRect rect)
    {
        var (min, max) = rect.LocalRect;
        return Array.ConvertAll([min, new(min.X, max.Y), max, new Vector2(max.X, min.Y)], rect.LocalToScreen);
    }

    public static AnchorType GetAnchorType(this UiRect rect)
    {
        var column = Array.IndexOf(AnchorPresets, (rect.AnchorMin.X, rect.AnchorMax.X));
        var row = Array.IndexOf(AnchorPresets, (rect.AnchorMin.Y, rect.AnchorMax.Y));
        return column < 0 || row < 0 ? AnchorType.Custom : (AnchorType)(row * AnchorPresets.Length + column);
    }

    private static Vector2 PointAt(this UiRect rect, float x, float y) =>
        rect.AnchoredPosition + (new Vector2(x, y) - rect.Pivot) * rect.Size;
}
