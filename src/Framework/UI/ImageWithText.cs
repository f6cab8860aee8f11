namespace Utilities.Components;

/// <summary>Which side of an image keeps its length when the sprite changes.</summary>
public enum AutoResizeType
{
    None,
    FixedWith,
    FixedHeight,
}

/// <summary>An image paired with a label, such as a reward's icon and amount.</summary>
public class ImageWithText : Component
{
    public Image? mImg;
    public Label? mTxt;
    public bool mAutoReize;
    public AutoResizeType mAutoReizeType;

    /// <summary>At 0, it is taken from the rect when first needed, and then kept.</summary>
    public float mFixedSize;

    public Image image =>
        mImg ??=
            GetInChildren<Image>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no image.");

    public Label? label => mTxt ??= GetInChildren<Label>(includeInactive: true);

    public UiRect rectTransform => Object.UiRect;

    public Sprite? sprite
    {
        get => image.Sprite;
        set
        {
            if (value != image.Sprite)
                SetSprite(value);
        }
    }

    public void SetSprite(Sprite? pSprite)
    {
        image.Sprite = pSprite;
        if (!mAutoReize || pSprite is null || mAutoReizeType == AutoResizeType.None)
            return;

        var keepsWidth = mAutoReizeType == AutoResizeType.FixedWith;
        if (mFixedSize == 0)
            mFixedSize = keepsWidth ? rectTransform.Width : rectTransform.Height;
        if (keepsWidth)
            image.SketchByFixedWidth(mFixedSize);
        else
            image.SketchByFixedHeight(mFixedSize);
    }
}
