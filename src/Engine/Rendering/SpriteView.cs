namespace Kolmvara.Engine.Rendering;

/// <summary>Shows a sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteView : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>A size in local units to show it at, apart from the scale. A sprite with a border is sliced to it.</summary>
    public Vector2? CustomSize { get; set; }

    /// <summary>The size it is shown at: the sprite's own until one is set.</summary>
    public Vector2 Size
    {
        get => CustomSize ?? Sprite?.Bounds.Size ?? Vector2.Zero;
        set => CustomSize = value;
    }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    public override Rect Bounds => (Sprite?.BoundsAt(Size) ?? default).Transformed(Flipped(Transform.LocalToWorld));

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        var toWorld = Flipped(Transform.DrawMatrix);
        if (Fill < 1)
            list.DrawFilled(sprite, sprite.BoundsAt(Size), toWorld, Paint, FillMethod, Fill);
        else if (CustomSize is not { } size)
            list.Draw(sprite, toWorld, Paint);
        else if (sprite.Border.IsEmpty)
            list.Draw(sprite, sprite.BoundsAt(size), toWorld, Paint);
        else
            list.DrawSliced(sprite, sprite.BoundsAt(size), toWorld, Paint, 1 / sprite.PixelsPerUnit);
    }

    private Matrix3x2 Flipped(in Matrix3x2 toWorld) =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * toWorld : toWorld;
}
