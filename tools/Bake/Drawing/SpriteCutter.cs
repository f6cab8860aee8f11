using System.Xml.Linq;
using SkiaSharp;

namespace Kolmvara.Bake.Drawing;

/// <summary>Finds the sprites of a file under content/art: each "data-sprite" group, or else the whole picture.</summary>
internal static class SpriteCutter
{
    public static List<Cutting> Cut(string name, XElement root)
    {
        var groups = root.Descendants().Where(each => each.Attribute("data-sprite") != null).ToList();
        if (groups.Count == 0)
            return [Describe(name, root, root, root.Box("data-box") ?? root.Box("viewBox") ?? Size(root))];
        if (groups.GroupBy(each => each.Text("data-sprite")).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw twice.Last().Fault($"a second sprite is called \"{twice.Key}\"");
        return
        [
            .. groups.Select(group =>
                Describe(
                    $"{name}/{group.Text("data-sprite")}",
                    group,
                    Cutting.Isolate([group], keepPlace: false),
                    Nearest(group, "data-box").Box("data-box")
                )
            ),
        ];
    }

    private static Cutting Describe(string name, XElement marked, XElement drawing, SKRect? frame) =>
        new(name, drawing, Nearest(marked, "data-scale").Number("data-scale") ?? 1)
        {
            Frame = frame,
            Pivot = Nearest(marked, "data-pivot").Point("data-pivot"),
            Border = Nearest(marked, "data-border").Numbers("data-border", 4),
        };

    // A sheet may give a setting once, on the root or on a group, for all the sprites within.
    private static XElement Nearest(XElement element, string attribute) =>
        element.AncestorsAndSelf().FirstOrDefault(each => each.Attribute(attribute) != null) ?? element;

    private static SKRect? Size(XElement root) =>
        root.Number("width") is { } width && root.Number("height") is { } height ? SKRect.Create(width, height) : null;
}
