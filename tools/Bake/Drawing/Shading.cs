/*
 * Rewrites the SVG tree in place, in two passes. The first replaces each limb's centre line by the
 * outline of its thick stroke, so that the second can treat it like any filled shape. The second
 * turns each shape that has shade, highlight or markings into a group of paths, cut from its
 * outline with the operations in Shapes. Classes must already have become attributes, since
 * fill-rule is read here.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kolmvara.Bake.Drawing;

/// <summary>
/// Does the routine part of the drawing: thickens limbs ("data-thick"), gives shapes their shade ("shade") or shade
/// and highlight ("lit"), and keeps markings ("inside") within the shape before them. The light is high and in front.
/// </summary>
internal static class Shading
{
    private const string ShadeColour = "#241a2b";
    private const float ShadeOpacity = 0.22f;
    private const float HighlightOpacity = 0.5f;
    private const float ThinnestHighlighted = 9;

    public static void Apply(XElement root)
    {
        foreach (var limb in root.Descendants().Where(each => each.Attribute("data-thick") != null))
        {
            // The data-thick attribute stays on the limb, because Layer takes the girth from it.
            var body = Shapes.Outline(limb).Thickened(limb.Number("data-thick")!.Value).ToElement();
            limb.Name = body.Name;
            limb.SetAttributeValue("d", body.Text("d"));
            limb.SetAttributeValue("fill-rule", body.Text("fill-rule"));
        }
        var count = 0;
        // The list is taken before the first Layer call, which moves elements about in the tree
        // that Descendants walks.
        foreach (var shape in root.Descendants().Where(NeedsLayers).ToList())
            Layer(shape, $"shading{count++}");
    }

    /// <summary>
    /// A marking is refused first; otherwise, of two in a row, the first would claim the second as
    /// its own.
    /// </summary>
    private static bool NeedsLayers(XElement element) =>
        !element.HasClass("inside")
        && (element.HasClass("lit") || element.HasClass("shade") || Markings(element).Any());

    private static IEnumerable<XElement> Markings(XElement shape) =>
        shape.ElementsAfterSelf().TakeWhile(next => next.HasClass("inside"));

    // The shape becomes a group, from the bottom up: flat colour, markings, shade, highlight, outline.
    private static void Layer(XElement shape, string clipId)
    {
        var outline = Shapes.Outline(shape);
        // Outline ignores the fill rule, and without it the path operations would treat holes as
        // solid.
        if (shape.Inherited("fill-rule") == "evenodd")
            outline.FillType = SKPathFillType.EvenOdd;
        var bounds = outline.TightBounds;
        // A limb 20 thick in a box of 100 by 60 has girth 20; without data-thick it would be 60,
        // and the shade far too deep.
        var girth = MathF.Min(shape.Number("data-thick") ?? float.MaxValue, MathF.Min(bounds.Width, bounds.Height));
        var markings = Markings(shape).ToList();
        // Once detached, the markings themselves are attached to the group below instead of
        // copies, so those already listed for layering stay in the tree.
        markings.Remove();

        // The group keeps the shape's attributes, so the paths and markings added to it inherit
        // its fill, stroke and transform.
        shape.Name = SvgElements.Svg + "g";
        var noStroke = new XAttribute("stroke", "none");
        shape.Add(outline.ToElement(noStroke));
        if (markings.Count > 0)
        {
            shape.Add(
                new XElement(SvgElements.Svg + "clipPath", new XAttribute("id", clipId), outline.ToElement()),
                new XElement(SvgElements.Svg + "g", new XAttribute("clip-path", $"url(#{clipId})"), noStroke, markings)
            );
        }
        if (shape.HasClass("lit") || shape.HasClass("shade"))
            shape.Add(Wash(Shade(outline, girth), ShadeColour, ShadeOpacity));
        if (shape.HasClass("lit") && girth >= ThinnestHighlighted)
            shape.Add(Wash(Highlight(outline, girth), "#fff", HighlightOpacity));
        shape.Add(outline.ToElement(new XAttribute("fill", "none")));
    }

    /// <summary>
    /// Subtracting a copy moved right and up leaves a band along the left and bottom edges. Girth
    /// 40 gives depth 7.7; the cap of 24 is reached at about 165.
    /// </summary>
    private static SKPath Shade(SKPath outline, float girth)
    {
        var depth = MathF.Min(2.5f + girth * 0.13f, 24);
        return outline.Without(outline.Moved(depth * 0.75f, -depth * 0.8f));
    }

    // A crescent a little inside the lit edge, cut short so that it reads as one brush stroke.
    private static SKPath Highlight(SKPath outline, float girth)
    {
        var inset = MathF.Min(2.6f + girth * 0.06f, 12);
        var width = MathF.Min(1.6f + girth * 0.055f, 9);
        // The pen covers half its width on either side, so this shrinks the outline by inset. At
        // girth 9 that is 3.14 a side, which leaves a strip of about 2.7.
        var inner = outline.Without(outline.Thickened(2 * inset));
        var box = inner.TightBounds;
        using var litSide = new SKPathBuilder();
        litSide.AddOval(
            SKRect.Create(
                box.Left + box.Width * 0.3f,
                box.Top - box.Height * 0.4f,
                box.Width * 0.85f,
                box.Height * 0.9f
            )
        );
        // Taking away a copy moved left and down leaves the top and right edges, and the oval,
        // which ends halfway down the box, keeps just the upper part.
        return inner.Without(inner.Moved(-width * 0.6f, width)).Within(litSide.Detach());
    }

    /// <summary>
    /// Null is ignored by XElement.Add, so an empty area adds no element.
    /// </summary>
    private static XElement? Wash(SKPath area, string colour, float opacity) =>
        area.IsEmpty
            ? null
            : area.ToElement(
                new XAttribute("fill", colour),
                new XAttribute("fill-opacity", opacity),
                new XAttribute("stroke", "none")
            );
}
