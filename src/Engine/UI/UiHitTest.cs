/*
 * Walks each root canvas's tree from the top of the drawing order down, so the first hit within a
 * canvas is its answer. At compares those answers by canvas order, and a canvas without a hit
 * never hides one behind it.
 */
namespace Kolmvara.Engine.UI;

/// <summary>Finds what the pointer would land on: the last drawn graphic that catches input there.</summary>
public static class UiHitTest
{
    public static Graphic? At(Vector2 screenPoint) => At(screenPoint, passOver: null);

    /// <summary>What the pointer would land on were <paramref name="passOver"/> and all under it not there.</summary>
    public static Graphic? At(Vector2 screenPoint, Transform? passOver)
    {
        Graphic? found = null;
        var foundOrder = (Order: int.MinValue, Nearness: float.MinValue);
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            // Z is negated so that at equal sorting order the lower Z wins. On a full tie the
            // later canvas in the list replaces the earlier.
            var order = (canvas.SortingOrder, -canvas.Transform.Position.Z);
            if (!canvas.IsRoot || order.CompareTo(foundOrder) < 0)
                continue;
            if (Below(canvas.Transform, canvas.UiRect.ScreenToWorld(screenPoint), passOver) is { } hit)
                (found, foundOrder) = (hit, order);
        }
        return found;
    }

    private static Graphic? Below(Transform node, Vector2 point, Transform? passOver)
    {
        // Returning here drops the whole subtree, not just this node.
        if (
            node == passOver
            || !node.Object.ActiveInHierarchy
            || node.Object.Get<CanvasGroup>() is { IsRunning: true, CatchesInput: false }
        )
            return null;

        // A mask shuts out only the children; the node's own graphic is still tested below.
        var isMaskedOff = RectMask.On(node) is { } mask && !mask.UiRect.ContainsWorldPoint(point);
        for (var i = node.ChildCount - 1; i >= 0 && !isMaskedOff; i--)
        {
            if (Below(node.Children[i], point, passOver) is { } hit)
                return hit;
        }

        return
            node.Object.Get<Graphic>() is { IsRunning: true, CatchesInput: true } own
            && own.UiRect.ContainsWorldPoint(point)
            ? own
            : null;
    }
}
