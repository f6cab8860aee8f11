/*
 * Turns a name or a label's text into a screen point that a press would reach, or into a sentence
 * saying why there is none. Names are looked up in the active trees under the root canvases; each
 * match is then probed at up to nine points until a hit test lands on the element or on the
 * control it captions. Nothing is cached, so a call sees the interface as it is then.
 */
namespace Kolmvara.Engine.Headless;

/// <summary>Finds interface elements by name, and a point where a press would reach them.</summary>
internal static class UiFinder
{
    // The middle first; then toward the edges, for an element that is partly covered.
    private static readonly float[] Shares = [0.5f, 0.2f, 0.8f];

    /// <summary>The active elements that go by a name, frontmost first; object names before label texts.</summary>
    public static IEnumerable<UiRect> Named(string name)
    {
        // Tree yields parents before children and earlier siblings before later ones; reversing
        // the whole list puts the later ones first.
        var all = Canvas
            .All.Where(canvas => canvas.IsRoot)
            .SelectMany(canvas => Tree(canvas.Transform))
            .Reverse()
            .ToList();
        var steps = name.Split('/');
        return all.Where(rect =>
                rect.Object.Name == name || (rect.Object.Name == steps[^1] && IsUnder(rect, steps[..^1]))
            )
            .Concat(all.Where(rect => rect.Object.Get<Label>()?.Text == name));
    }

    /// <summary>
    /// A match that cannot be pressed is passed over for the next; null means that none can.
    /// </summary>
    public static Vector2? PointOn(string name) =>
        Named(name).Select(PointOn).FirstOrDefault(point => point is not null);

    public static Vector2? PointOn(UiRect rect)
    {
        // For a caption the hit must belong to the control around it, though the points tried
        // still lie on the caption.
        var owner = OwnerOf(rect);
        if (!rect.Object.ActiveInHierarchy || IsHeldByGroup(owner))
            return null;

        var screen = new Rect(Vector2.Zero, Device.ScreenSize);
        foreach (var across in Shares)
        foreach (var up in Shares)
        {
            // On a 100 by 40 element the first try is (50, 20) from its minimum corner, then (50,
            // 8) and (50, 32).
            var point = rect.LocalToScreen(rect.LocalRect.Min + rect.LocalRect.Size * new Vector2(across, up));
            if (screen.Contains(point) && UiHitTest.At(point) is { } hit && Reaches(hit, owner))
                return point;
        }
        return null;
    }

    public static List<Control> Pressable() =>
        SceneDirector
            .FindAll<Control>()
            .FindAll(control => control.AcceptsInput && PointOn(control.UiRect) is not null);

    public static string WhyNot(string name) =>
        Named(name).FirstOrDefault() is { } rect
            ? WhyNot(rect)
            : $"Nothing called \"{name}\" is on screen. These can be pressed: {string.Join(", ", Pressable().Select(control => control.Name))}.";

    public static string WhyNot(UiRect rect)
    {
        if (!rect.Object.ActiveInHierarchy)
            return $"{rect} is hidden.";
        if (IsHeldByGroup(rect))
            return $"{rect} is in a group that takes no input.";
        return UiHitTest.At(rect.LocalToScreen(rect.LocalRect.Center)) is { } hit && !rect.IsWithin(hit.Transform)
            ? $"{rect} is covered by {hit.Transform}."
            : $"{rect} is out of view or catches no input.";
    }

    /// <summary>A caption stands for the control that it is written on.</summary>
    private static Transform OwnerOf(UiRect rect) =>
        rect.Object.Get<Label>() is { CatchesInput: false }
            ? rect.Object.GetInParents<Control>()?.Transform ?? rect
            : rect;

    // A press on a button inside another belongs to the inner one.
    private static bool Reaches(Graphic hit, Transform owner) =>
        hit.Transform.IsWithin(owner)
        && (owner.Object.Get<Control>() is null || hit.GetInParents<Control>()?.Transform == owner);

    /// <summary>
    /// Climbs to the root, so one running group that is not interactable holds back everything
    /// below it.
    /// </summary>
    private static bool IsHeldByGroup(Transform? node) =>
        node is not null
        && (node.Object.Get<CanvasGroup>() is { IsRunning: true, Interactable: false } || IsHeldByGroup(node.Parent));

    /// <summary>
    /// Matches from the nearest ancestor outward, and levels between may be skipped: for "A/B/C", a
    /// C inside X inside B inside A climbs past X, drops B, then finds A.
    /// </summary>
    private static bool IsUnder(Transform node, string[] ancestors) =>
        ancestors.Length == 0
        || (
            node.Parent is { } parent
            && IsUnder(parent, parent.Object.Name == ancestors[^1] ? ancestors[..^1] : ancestors)
        );

    private static IEnumerable<UiRect> Tree(Transform node) =>
        node.Object.ActiveInHierarchy ? new[] { node }.OfType<UiRect>().Concat(node.Children.SelectMany(Tree)) : [];
}
