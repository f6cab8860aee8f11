/*
 * Turns SVG shapes into Skia paths and back. Outline reads an element's geometry, the operations
 * in the middle each return a path and leave their input as it was, and ToElement writes the
 * result as an SVG path. Shading chains them to cut its layers.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kolmvara.Bake.Drawing;

/// <summary>The geometry of SVG's basic shapes, and the few operations on it that shading needs.</summary>
internal static class Shapes
{
    /// <summary>
    /// Coordinates are the shape's own: its transform is not applied. A missing attribute counts as
    /// 0, and an element of another kind is a fault.
    /// </summary>
    public static SKPath Outline(XElement shape)
    {
        float Of(string attribute) => shape.Number(attribute) ?? 0;

        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw shape.Fault("malformed path");
            case "circle":
                path.AddCircle(Of("cx"), Of("cy"), Of("r"));
                break;
            case "ellipse":
                path.AddOval(SKRect.Create(Of("cx") - Of("rx"), Of("cy") - Of("ry"), 2 * Of("rx"), 2 * Of("ry")));
                break;
            case "rect":
                var box = SKRect.Create(Of("x"), Of("y"), Of("width"), Of("height"));
                path.AddRoundRect(box, Of("rx"), shape.Number("ry") ?? Of("rx"));
                break;
            case "polygon":
                var numbers = SvgElements.ParseNumbers(shape.Text("points") ?? "");
                // The numbers "1,2 3,4" give the points (1, 2) and (3, 4); a lone last number
                // serves as both x and y.
                path.AddPoly([.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[^1]))]);
                break;
            default:
                throw shape.Fault("only a path, circle, ellipse, rect or polygon can be shaded or thickened");
        }
        return path.Detach();
    }

    /// <summary>The area that a round pen covers along the path.</summary>
    public static SKPath Thickened(this SKPath path, float width)
    {
        // A resolution scale for Skia: above 1, curves are followed more finely.
        const float Precision = 4;
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The pen reaches width / 2 to either side of the path and leaves the inside of a wide
        // shape uncovered. Simplify merges overlaps; if it fails, the raw stroke is used.
        var covered = pen.GetFillPath(path, Precision) ?? new SKPath();
        return covered.Simplify() ?? covered;
    }

    public static SKPath Moved(this SKPath path, float x, float y)
    {
        var moved = new SKPath();
        path.Transform(SKMatrix.CreateTranslation(x, y), moved);
        return moved;
    }

    /// <summary>
    /// Op gives null when it fails; an empty path then stands in, which Shading leaves out of the
    /// drawing.
    /// </summary>
    public static SKPath Without(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Difference) ?? new SKPath();

    public static SKPath Within(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>
    /// Path data does not carry the fill rule, so it is written out; otherwise the element could
    /// inherit a different one.
    /// </summary>
    public static XElement ToElement(this SKPath path, params object[] attributes) =>
        new(
            SvgElements.Svg + "path",
            new XAttribute("d", path.ToSvgPathData()),
            new XAttribute("fill-rule", path.FillType == SKPathFillType.EvenOdd ? "evenodd" : "nonzero"),
            attributes
        );
}
