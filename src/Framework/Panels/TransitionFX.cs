/*
 * Slides move the panel between its resting X and a point beside the root panel, and fades drive
 * its canvas group's alpha.
 */
namespace Utilities.Pattern.UI;

/// <summary>Slides and fades for a panel's transition routines. Each starts a tween and returns at once.</summary>
public sealed class TransitionFX(PanelController pPanel, Vector2 defaultPosition)
{
    public readonly PanelController panel = pPanel;

    private readonly Vector2 mDefaultAnchoredPosition = defaultPosition;

    /// <summary>
    /// A root 1920 wide and a panel 400 wide with pivot X 0.5 give 960 + 200 = 1160.
    /// </summary>
    private float OffScreen => panel.GetRootPanel().UiRect.Width / 2 + panel.UiRect.Width * (1 - panel.UiRect.Pivot.X);

    public void TransitLeftToMid(float pTime) => Slide(-OffScreen, mDefaultAnchoredPosition.X, pTime);

    public void TransitMidToRight(float pTime) => Slide(mDefaultAnchoredPosition.X, OffScreen, pTime);

    public void Fade(float pFrom, float pTo, float pTime)
    {
        var group = panel.CanvasGroup;
        group.Alpha = pFrom;
        Tween.Value(pFrom, pTo, pTime, alpha => group.Alpha = alpha);
    }

    private void Slide(float fromAnchoredX, float toLocalX, float seconds)
    {
        var rect = panel.UiRect;
        // The move comes first, so that the local X read next is the starting point.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = fromAnchoredX };
        Tween.Value(rect.LocalPosition.X, toLocalX, seconds, x => rect.SetLocalPosX(x));
    }
}
