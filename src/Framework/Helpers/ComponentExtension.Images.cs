namespace Utilities.Common;

// Fitting an image to its sprite. Each gives the size that it set; the sketches keep the sprite's shape.
public static partial class ComponentExtension
{
    /// <summary>The sprite's size in pixels.</summary>
    public static Vector2 NativeSize(this Sprite pSrite) => pSrite.Size;

    /// <summary>The sprite's own size, each axis capped by itself; the cap when there is no sprite.</summary>
    public static Vector2 SetNativeSize(this Image pImage, Vector2 pMaxSize) =>
        pImage.UiRect.SizeDelta = Vector2.Min(pImage.Sprite?.Size ?? pMaxSize, pMaxSize);

    public static Vector2 SketchByFixedHeight(this Image pImage, float pFixedHeight) =>
        pImage.SketchByHeight(pFixedHeight);

    public static Vector2 SketchByFixedWidth(this Image pImage, float pFixedWidth) => pImage.SketchByWidth(pFixedWidth);

    /// <summary>Takes the height, or with <paramref name="pPreferNative"/> the sprite's own when that is less.</summary>
    public static Vector2 SketchByHeight(this Image pImage, float pPreferHeight, bool pPreferNative = false) =>
        pImage.Sprite is { } sprite
            ? Scale(pImage, sprite, pPreferHeight / sprite.Size.Y, pPreferNative)
            : new(pPreferHeight);

    public static Vector2 SketchByWidth(this Image pImage, float pPreferWidth, bool pPreferNative = false) =>
        pImage.Sprite is { } sprite
            ? Scale(pImage, sprite, pPreferWidth / sprite.Size.X, pPreferNative)
            : new(pPreferWidth);

    /// <summary>Fits the image inside a box.</summary>
    public static Vector2 Sketch(this Image pImage, Vector2 pPreferSize, bool pPreferNative = false) =>
        pImage.Sprite is { } sprite
            ? Scale(
                pImage,
                sprite,
                MathF.Min(pPreferSize.X / sprite.Size.X, pPreferSize.Y / sprite.Size.Y),
                pPreferNative
            )
            : pPreferSize;

    private static Vector2 Scale(Image image, Sprite sprite, float factor, bool neverEnlarge) =>
        image.UiRect.SizeDelta = sprite.Size * (neverEnlarge ? MathF.Min(factor, 1) : factor);
}
