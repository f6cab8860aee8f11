using System.Xml.Linq;
using SkiaSharp;

namespace Kolmvara.Bake.Drawing;

/// <summary>A part of a drawing that is to become one sprite. Places are in the drawing's pixels, y down.</summary>
internal sealed record Cutting(string Name, XElement Drawing, float Scale)
{
    /// <summary>The sprite's rectangle; without one it is as large as what is drawn.</summary>
    public SKRect? Frame { get; init; }

    /// <summary>The middle of the frame unless given.</summary>
    public SKPoint? Pivot { get; init; }

    /// <summary>Nine-slice border: left, top, right, bottom.</summary>
    public float[]? Border { get; init; }

    /// <summary>A drawing of some sibling elements alone, with what they inherit and the definitions they may need.</summary>
    public static XElement Isolate(IReadOnlyList<XElement> siblings, bool keepPlace)
    {
        var root = siblings[0].AncestorsAndSelf().Last();
        var content = siblings.Select(each => new XElement(each)).ToList();
        if (!keepPlace)
            content.Attributes("transform").Remove();
        foreach (var ancestor in siblings[0].Ancestors())
        {
            var inherited = ancestor.Attributes().Where(each => keepPlace || each.Name != "transform");
            content =
            [
                new XElement(SvgElements.Svg + "g", inherited.Where(each => !each.IsNamespaceDeclaration), content),
            ];
        }
        var definitions = root.Descendants()
            .Where(each => each.IsDefinition() && each.Name.LocalName is not ("defs" or "symbol"))
            .Where(each => !each.Ancestors().Any(siblings.Contains));
        return new XElement(root.Name, new XElement(SvgElements.Svg + "defs", definitions), content);
    }
}
