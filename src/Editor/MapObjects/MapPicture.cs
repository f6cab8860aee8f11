namespace Kolmvara.Editor.MapObjects;

/// <summary>Shows a layout's picture centred on its object, at one height, whatever the picture's own size and pivot.</summary>
public static class MapPicture
{
    public const float Height = 1.2f;

    /// <summary>The object's z follows its y, so that what stands lower is drawn in front.</summary>
    public const float DepthOverY = 500;

    private static readonly Color Missing = Color.Grey.WithAlpha(0.8f);

    /// <summary>The size shown. An id with no picture shows a grey square.</summary>
    public static Vector2 Show(SpriteView view, int idSprite)
    {
        var sprite = MapObjectSprites.Get(idSprite);
        view.Sprite = sprite ?? Sprite.White;
        view.Color = sprite is null ? Missing : Color.White;
        var natural = sprite is null ? Vector2.One : sprite.Size;
        var size = new Vector2(Height * natural.X / Math.Max(natural.Y, 1e-3f), Height);
        view.Size = size;
        var centre = view.Sprite.BoundsAt(size).Center;
        view.Transform.LocalPosition = (-centre).WithZ(view.Transform.LocalPosition.Z);
        return size;
    }

    public static void SetDepth(Transform transform) =>
        transform.Position = transform.Position with { Z = transform.Position.Y + DepthOverY };
}
