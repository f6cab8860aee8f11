/*
 * Shows a fraction as the X scale of a child sprite and keeps no number of its own, so reading it
 * back gives the scale itself.
 */
namespace Utilities.Common;

/// <summary>A bar of two sprites: a background, and a child of it that is stretched to show the value.</summary>
public sealed class CustomProgressBar
{
    public required SpriteView sprProgressBar;

    private SpriteView? _sprProgressBarValue;

    public Transform transform => sprProgressBar.Transform;
    public SceneObject gameObject => sprProgressBar.Object;

    public float fillAmount
    {
        get => ValueSprite.Transform.LocalScale.X;
        // Held to 0 to 1: 1.5 gives a full bar, -0.2 an empty one.
        set => ValueSprite.Transform.SetScaleX(Maths.Clamp01(value));
    }

    public Color bgColor
    {
        get => sprProgressBar.Color;
        set => sprProgressBar.Color = value;
    }
    public Color valueColor
    {
        get => ValueSprite.Color;
        set => ValueSprite.Color = value;
    }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private SpriteView ValueSprite =>
        _sprProgressBarValue ??=
            gameObject.FindComponentInChildren<SpriteView>()
            ?? throw new InvalidOperationException($"{gameObject} has no value sprite.");

    public void SetActive(bool pValue) => gameObject.SetActive(pValue);
}
