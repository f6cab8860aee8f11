using System.Xml.Linq;

namespace Kolmvara.Bake.Drawing;

/// <summary>
/// Loads a drawing with every &lt;use&gt; replaced by what it names, in this file or another. The result stands alone,
/// so it is both what gets drawn and what the cache is keyed by.
/// </summary>
internal static class SvgSource
{
    private const int DeepestUse = 8;

    /// <summary>A file whose name begins with an underscore only lends parts to others.</summary>
    public static bool IsLibrary(string path) => Path.GetFileName(path).StartsWith('_');

    public static XElement Load(string path) => Load(path, depth: 0);

    private static XElement Load(string path, int depth)
    {
        var root = XElement.Load(path, LoadOptions.SetLineInfo);
        root.DescendantNodes().OfType<XComment>().Remove();
        foreach (var element in root.DescendantsAndSelf())
            element.Name = SvgElements.Svg + element.Name.LocalName;

        var libraries = new Dictionary<string, XElement> { [""] = root };
        for (var round = depth; root.Descendants(SvgElements.Svg + "use").ToList() is [var first, ..] uses; round++)
        {
            if (round > DeepestUse)
                throw first.Fault("refers to itself");
            foreach (var use in uses)
                Inline(use);
        }
        return root;

        void Inline(XElement use)
        {
            var link = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href");
            if (link?.Value.Split('#') is not [var file, var id])
                throw use.Fault("needs href=\"#id\" or href=\"file.svg#id\"");
            if (!libraries.TryGetValue(file, out var library))
            {
                libraries[file] = library = Load(Path.Combine(Path.GetDirectoryName(path)!, file), depth + 1);
                root.AddFirst(library.Descendants().Where(each => each.Name.LocalName.EndsWith("Gradient")));
            }
            var original =
                library.Descendants().FirstOrDefault(each => each.Text("id") == id)
                ?? throw use.Fault($"nothing has the id \"{id}\"");
            if (use.AncestorsAndSelf().Contains(original))
                throw use.Fault("refers to itself");
            var part = new XElement(original);
            part.SetAttributeValue("id", null);
            // A sprite's own transform only places it on its sheet.
            if (part.Text("data-sprite") != null)
                part.SetAttributeValue("transform", null);
            part.SetAttributeValue("data-sprite", null);
            if (part.Name.LocalName == "symbol")
                part.Name = SvgElements.Svg + "g";
            if (use.Text("x") != null || use.Text("y") != null)
                use.SetAttributeValue(
                    "transform",
                    $"{use.Text("transform")} translate({use.Text("x") ?? "0"} {use.Text("y") ?? "0"})".Trim()
                );
            use.Attributes().Where(each => each.Name.LocalName is "href" or "x" or "y").Remove();
            use.Name = SvgElements.Svg + "g";
            use.Add(part);
        }
    }
}
