using System.Text.Json;

namespace Kolmvara.Bake.Atlases;

/// <summary>Lays one folder's pictures on as few pages as shelves allow, and writes the pages.</summary>
internal static class PagePacker
{
    public const int LargestPicture = 4096 - 2 * Padding;
    private const int PageSize = 2048;
    private const int Padding = 4;

    public static IEnumerable<AtlasPage> Pack(string folder, IEnumerable<Picture> pictures, Workshop workshop) =>
        Shelve(pictures)
            .AsParallel()
            .AsOrdered()
            .Select((placed, number) => Write($"atlas/{folder.Replace('/', '-')}-{number}.png", placed, workshop));

    private static List<List<Picture>> Shelve(IEnumerable<Picture> pictures)
    {
        var tallestFirst = pictures
            .OrderByDescending(picture => picture.Entry.Height)
            .ThenBy(picture => picture.Entry.Name, StringComparer.Ordinal)
            .ToList();
        var pageWidth = Math.Max(PageSize, tallestFirst.Max(picture => Padded(picture.Entry.Width)));
        List<List<Picture>> pages =
        [
            [],
        ];
        int x = 0,
            y = 0,
            shelfHeight = 0;
        foreach (var picture in tallestFirst)
        {
            var (width, height) = (Padded(picture.Entry.Width), Padded(picture.Entry.Height));
            if (x + width > pageWidth)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            if (y > 0 && y + height > PageSize)
            {
                pages.Add([]);
                (x, y, shelfHeight) = (0, 0, 0);
            }
            pages[^1].Add(picture with { Entry = picture.Entry with { X = x + Padding, Y = y + Padding } });
            x += width;
            shelfHeight = Math.Max(shelfHeight, height);
        }
        return pages;
    }

    // Cells begin on multiples of the padding, so the first mip levels never average two sprites together.
    private static int Padded(int size) => (size + 3 * Padding - 1) / Padding * Padding;

    private static AtlasPage Write(string file, List<Picture> placed, Workshop workshop)
    {
        var page = new AtlasPage(
            file,
            placed.Max(picture => picture.Entry.X - Padding + Padded(picture.Entry.Width)),
            placed.Max(picture => picture.Entry.Y - Padding + Padded(picture.Entry.Height)),
            [.. placed.Select(picture => picture.Entry)]
        );
        workshop.Write(file, workshop.Cached(JsonSerializer.Serialize(placed), Compose));
        return page;

        byte[] Compose()
        {
            var pixels = new Pixels(page.Width, page.Height);
            foreach (var (entry, png) in placed)
                pixels.Paste(Pixels.FromPng(png), entry.X, entry.Y, Padding);
            return pixels.ToPng();
        }
    }
}
