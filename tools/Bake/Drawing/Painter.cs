/*
 * Paints a cutting by recording its styled and shaded SVG as a picture and drawing that at the
 * wanted scale. Without a frame, a coarse pass first finds where anything is drawn, and just that
 * part is painted. The pixels are then trimmed, and the entry stores trim and pivot relative to
 * the frame. The cutting's own XML is rewritten on the way.
 */
using System.Xml.Linq;
using Kolmvara.Bake.Atlases;
using SkiaSharp;
using Svg.Skia;

namespace Kolmvara.Bake.Drawing;

/// <summary>Turns a cutting into trimmed pixels.</summary>
internal static class Painter
{
    /// <summary>Part of every cache key: raise it when the same source would now be painted differently.</summary>
    public const int Revision = 1;

    // How far from the origin a drawing without a frame is looked for, and how coarsely.
    private const float Reach = 1600;
    private const float SurveyScale = 0.125f;

    public static Picture Paint(Cutting cutting, Stylesheet style)
    {
        var area = cutting.Frame ?? new SKRect(-Reach, -Reach, Reach, Reach);
        using var svg = new SKSvg();
        var drawing =
            svg.FromSvg(Prepare(cutting.Drawing, area, style))
            ?? throw new FormatException($"{cutting.Name} cannot be drawn");

        var painted = cutting.Frame ?? Survey(drawing, area);
        var pixels = Rasterise(drawing, area, painted, cutting.Scale);
        var trim = cutting.Border == null ? pixels.Occupied(margin: 1) : pixels.Bounds;
        if (Math.Max(trim.Width, trim.Height) > PagePacker.LargestPicture)
            throw new FormatException($"{cutting.Name} is too large for a page; lower its data-scale");

        // With a frame whose left is 10, scale 2 and trim.Left 6, kept.Left is 10 + 6 / 2 = 13 and
        // TrimLeft is 3. Without a frame, kept serves as the frame and both trims are 0.
        var kept = ToDrawing(trim, painted, cutting.Scale);
        var frame = cutting.Frame ?? kept;
        var pivot = cutting.Pivot ?? new SKPoint(frame.MidX, frame.MidY);
        var entry = new AtlasEntry
        {
            Name = cutting.Name,
            Width = trim.Width,
            Height = trim.Height,
            Scale = cutting.Scale,
            FrameWidth = frame.Width,
            FrameHeight = frame.Height,
            TrimLeft = kept.Left - frame.Left,
            TrimTop = kept.Top - frame.Top,
            PivotX = pivot.X - frame.Left,
            PivotY = pivot.Y - frame.Top,
            Border = cutting.Border,
        };
        return new Picture(entry, pixels.Crop(trim).ToPng());
    }

    private static string Prepare(XElement drawing, SKRect area, Stylesheet style)
    {
        // Styles go first, because Shading reads attributes, such as fill-rule, that a class may
        // supply.
        style.Apply(drawing);
        Shading.Apply(drawing);
        // Equal viewBox and size make one picture unit one drawing unit, with the area's corner at
        // 0, 0; Rasterise counts on both.
        drawing.SetAttributeValue("viewBox", $"{area.Left} {area.Top} {area.Width} {area.Height}");
        drawing.SetAttributeValue("width", area.Width);
        drawing.SetAttributeValue("height", area.Height);
        return drawing.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// A survey pixel spans 8 drawing units, so the margin adds up to 16 on each side. An empty
    /// drawing gives an 8 unit square at the origin.
    /// </summary>
    private static SKRect Survey(SKPicture drawing, SKRect area) =>
        ToDrawing(Rasterise(drawing, area, area, SurveyScale).Occupied(margin: 2), area, SurveyScale);

    private static SKRect ToDrawing(SKRectI texels, SKRect painted, float scale) =>
        SKRect.Create(
            painted.Left + texels.Left / scale,
            painted.Top + texels.Top / scale,
            texels.Width / scale,
            texels.Height / scale
        );

    private static Pixels Rasterise(SKPicture drawing, SKRect area, SKRect part, float scale) =>
        Pixels.Draw(
            Math.Max(1, (int)MathF.Round(part.Width * scale)),
            Math.Max(1, (int)MathF.Round(part.Height * scale)),
            canvas =>
            {
                // Scaling first keeps the offset in drawing units: with area.Left -1600 and
                // part.Left -40, the picture moves by -1560 and drawing x = -40 lands on pixel 0.
                canvas.Scale(scale);
                canvas.DrawPicture(drawing, area.Left - part.Left, area.Top - part.Top);
            }
        );
}
