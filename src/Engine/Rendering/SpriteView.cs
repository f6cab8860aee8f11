namespace Kolmvara.Engine.Rendering;

/// <summary>Shows a sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteView : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>A size in local units to show it at, apart from the scale. A sprite with a border is sliced to it.</summary>
    public Vector2? CustomSize { get; set; }

    /// <summary>The size it is shown at: the sprite's own until one is set.</summary>
    public Vector2 Size
    {
        get => CustomSize ?? Sprite?.Bounds.Size ?? Vector2.Zero;
        set => CustomSize = value;
    }

    public override Rect Bounds => (Sprite?.BoundsAt(Size) ?? default).Transformed(Transform.LocalToWorld);

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        var toWorld = Transform.DrawMatrix;
        if (CustomSize is not { } size)
            list.Draw(sprite, toWorld, Paint);
        else if (sprite.Border.IsEmpty)
            list.Draw(sprite, sprite.BoundsAt(size), toWorld, Paint);
        else
            list.DrawSliced(sprite, sprite.BoundsAt(size), toWorld, Paint, 1 / sprite.PixelsPerUnit);
    }
}
