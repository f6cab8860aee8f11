namespace Utilities.Components;

/// <summary>Placing one element by another, wherever each hangs.</summary>
public static class RectPlacement
{
    /// <summary>Puts a rect's pivot on the middle of a target, whatever the target's own pivot.</summary>
    public static void CentreOn(this UiRect rect, UiRect target) =>
        rect.Position = target.WorldRect.Center.WithZ(rect.Position.Z);
}
