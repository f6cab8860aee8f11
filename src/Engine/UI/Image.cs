namespace Kolmvara.Engine.UI;

/// <summary>A sprite stretched over a rect, sliced if it has a border; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic, IPreferredSize
{
    public Image() => CatchesInput = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rect in place of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How large a sliced sprite's border is drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of it shows, from 0 to 1. A sliced sprite filled along an axis keeps both its ends.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMethod FillMethod { get; set; }

    public Vector2 PreferredSize => Sprite?.Size ?? UiRect.Size;

    /// <summary>Gives the rect the sprite's own size.</summary>
    public void SetNativeSize() => UiRect.Size = PreferredSize;

    public override void Draw(DrawList list, Color color)
    {
        var rect = UiRect.LocalRect;
        if (color.A <= 0 || Fill <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var sprite = Sprite ?? Sprite.White;
        if (PreserveAspect)
        {
            var size = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            rect = Rect.Around(rect.Center, size);
        }

        var isRadial = Fill < 1 && FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise;
        if (sprite.Border.IsEmpty || isRadial)
            list.DrawFilled(sprite, rect, Transform.LocalToWorld, PaintOf(color), FillMethod, Fill);
        else
            list.DrawSliced(sprite, FilledPart(rect), Transform.LocalToWorld, PaintOf(color), BorderScale);
    }

    private Rect FilledPart(Rect rect)
    {
        var missing = rect.Size * (1 - Fill);
        return FillMethod switch
        {
            FillMethod.LeftToRight => new(rect.Min, rect.Max - missing * Vector2.UnitX),
            FillMethod.RightToLeft => new(rect.Min + missing * Vector2.UnitX, rect.Max),
            FillMethod.BottomToTop => new(rect.Min, rect.Max - missing * Vector2.UnitY),
            _ => new(rect.Min + missing * Vector2.UnitY, rect.Max),
        };
    }
}
