/*
 * Cuts each SVG drawing into pieces, paints them with one shared stylesheet and gathers the
 * pictures by folder, then has PagePacker lay them on pages and writes the index. Clip files are
 * copied unchanged. All painting must finish before the packing query runs.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml.Linq;
using Kolmvara.Bake.Drawing;
using Kolmvara.Bake.Rigs;

namespace Kolmvara.Bake.Atlases;

/// <summary>Bakes the pictures of content/art and content/rigs into atlas pages, one set for each folder.</summary>
internal sealed class ArtBaker : IBaker
{
    /// <summary>
    /// A bag keeps no order, so folders are sorted before packing and PagePacker sorts the
    /// pictures.
    /// </summary>
    private readonly ConcurrentBag<(string Folder, Picture Picture)> painted = [];

    public void Bake(Workshop workshop)
    {
        var style = new Stylesheet(File.ReadAllText(Path.Combine(workshop.SourceFolder, "art", "style.css")));

        ForEachDrawing("art", SpriteCutter.Cut);
        ForEachDrawing("rigs", (name, root) => RigBaker.Bake(name, root, workshop));
        workshop.ForEach("rigs", "*.clips", file => workshop.Write(workshop.NameOf(file), File.ReadAllBytes(file)));

        var pages = painted
            .GroupBy(each => each.Folder, each => each.Picture)
            .OrderBy(folder => folder.Key, StringComparer.Ordinal)
            .SelectMany(folder => PagePacker.Pack(folder.Key, folder, workshop));
        // The query is lazy: serialising it is what packs and writes the pages.
        workshop.Write(AtlasPage.IndexFile, JsonSerializer.SerializeToUtf8Bytes(pages));

        void ForEachDrawing(string folder, Func<string, XElement, List<Cutting>> cut) =>
            workshop.ForEach(
                folder,
                "*.svg",
                source =>
                {
                    if (SvgSource.IsLibrary(source))
                        return;
                    var path = workshop.NameOf(source);
                    // For "art/icons/a.svg" the cutter gets "icons/a", and the pictures are filed
                    // under "art/icons".
                    var cuttings = cut(path[(folder.Length + 1)..^".svg".Length], SvgSource.Load(source));
                    foreach (var cutting in cuttings)
                        painted.Add((path[..path.LastIndexOf('/')], Paint(cutting, style, workshop)));
                }
            );
    }

    /// <summary>
    /// The key includes the style text, so any change to the stylesheet repaints every cutting.
    /// </summary>
    private static Picture Paint(Cutting cutting, Stylesheet style, Workshop workshop) =>
        JsonSerializer.Deserialize<Picture>(
            workshop.Cached(
                $"{Painter.Revision} cores {Picture.MostCores} {Picture.CoreMargin} {style.Text}{cutting}{string.Join(' ', cutting.Border ?? [])}",
                () => JsonSerializer.SerializeToUtf8Bytes(Painter.Paint(cutting, style).WithOpaqueCore())
            )
        )!;
}
