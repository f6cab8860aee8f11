using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Typography;

public sealed partial class TextLayout
{
    // Vertices hold the ramp's width in quarters of a level, for finer steps on large text.
    private const float RampPrecision = 4;
    private const float SoftEdgePixels = 1.15f;

    /// <summary>Draws the text as it was last set. Colour tags replace the colour but keep its alpha.</summary>
    public void Draw(DrawList list, in Matrix3x2 toWorld, Color color)
    {
        var toScreen = toWorld * list.View;
        var pixelsPerUnit = MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        if (color.A <= 0 || pixelsPerUnit == 0 || box is null)
            return;

        // All outlines go down first, or each would cut into its neighbour's letter. They fade faster than the
        // letters, which would otherwise turn muddy as the outline shows through them.
        var ink = style.OutlineColor with
        {
            A = style.OutlineColor.A * color.A * color.A,
        };
        if (style.Shadow > 0)
        {
            var lowered = Matrix3x2.CreateTranslation(0, -style.Shadow * FontSize) * toScreen;
            DrawLetters(list, lowered, pixelsPerUnit, ink, isInk: true);
        }
        if (style.Outline > 0)
            DrawLetters(list, toScreen, pixelsPerUnit, ink, isInk: true);
        DrawLetters(list, toScreen, pixelsPerUnit, color, isInk: false);
        if (style.Sprites is not null)
            DrawPictures(list, toWorld, Color.White with { A = color.A });
    }

    private void DrawLetters(DrawList list, in Matrix3x2 toScreen, float pixelsPerUnit, Color color, bool isInk)
    {
        var face = Typeface.Main;
        Span<Rgba> tints = stackalloc Rgba[DrawList.VerticesPerQuad];
        foreach (ref var symbol in CollectionsMarshal.AsSpan(symbols))
        {
            if (symbol.Glyph is not { IsBlank: false } glyph)
                continue;

            var size = symbol.Scale * FontSize;
            var halfRamp = Math.Min(SoftEdgePixels / 2 / (size * pixelsPerUnit), face.Spread / 2);
            var growth = isInk ? Math.Min(style.Outline, face.Spread - halfRamp) : 0;
            var level = 0.5f - growth / (2 * face.Spread);
            var ramp = Math.Max(halfRamp / (2 * face.Spread) * RampPrecision, 1f / byte.MaxValue);

            // Only as much of the field's margin is drawn as this pass can reach.
            var inset = new Vector2(face.Spread - growth - halfRamp);
            var tint = !isInk && symbol.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
            tints.Fill(new Paint(tint).PackTint());
            if (!isInk && symbol.Color is null && style.Gradient is { } gradient)
                Shade(tints, gradient, tint);
            list.AddQuad(
                face.Page,
                toScreen,
                symbol.Pen + (glyph.Min + inset) * size,
                symbol.Pen + (glyph.Max - inset) * size,
                glyph.UvMin + inset * face.UvPerEm,
                glyph.UvMax - inset * face.UvPerEm,
                tints,
                Rgba.From(level, ramp, 0, 0)
            );
        }
    }

    private static void Shade(Span<Rgba> tints, in TextGradient gradient, Color tint)
    {
        ReadOnlySpan<Color> corners = [gradient.BottomLeft, gradient.BottomRight, gradient.TopRight, gradient.TopLeft];
        for (var i = 0; i < tints.Length; i++)
            tints[i] = new Paint(corners[i] * tint).PackTint();
    }

    private void DrawPictures(DrawList list, in Matrix3x2 toWorld, Color tint)
    {
        foreach (ref var symbol in CollectionsMarshal.AsSpan(symbols))
        {
            if (symbol.Picture is not { } picture)
                continue;
            var size = picture.Size / picture.Size.Y * symbol.Scale * FontSize;
            var centre = symbol.Pen + new Vector2(symbol.Advance * FontSize, Typeface.CapHeight * size.Y) / 2;
            list.Draw(picture, Rect.Around(centre, size), toWorld, tint);
        }
    }
}
