using System.Text.Json;

namespace Kolmvara.Bake.Atlases;

/// <summary>Lays one folder's pictures on as few pages as shelves allow, and writes the pages.</summary>
internal static class PagePacker
{
    public const int LargestPicture = 4096 - 2 * Padding;
    private const int PageSize = 2048;
    private const int Padding = 4;

    // The units of one battle are another mix in the next, and a rig spread over pages shared with the others would
    // have every battle read nearly all of them: each unit's rig has pages of its own, cut to its size, and their
    // portraits, which lists show many at a time, share theirs.
    private const string UnitRigs = "rigs/units";
    private const string Portraits = "portraits";

    public static IEnumerable<AtlasPage> Pack(string folder, IEnumerable<Picture> pictures, Workshop workshop)
    {
        var name = folder.Replace('/', '-');
        var sets =
            folder == UnitRigs
                ? pictures
                    .GroupBy(picture => SetOf(folder, picture.Entry.Name))
                    .OrderBy(set => set.Key, StringComparer.Ordinal)
                    .Select(set => (Name: $"{name}-{set.Key}", Pictures: set.AsEnumerable()))
                : [(Name: name, Pictures: pictures)];
        return sets.SelectMany(set =>
                Shelve(set.Pictures)
                    .Select(
                        (placed, number) => (File: $"atlas/{set.Name}-{number}{PageFile.Extension}", Placed: placed)
                    )
            )
            .ToList()
            .AsParallel()
            .AsOrdered()
            .Select(page => Write(page.File, page.Placed, workshop));
    }

    // A rig's pictures are named after it: "rigs/units/u1/3" belongs to "u1".
    private static string SetOf(string folder, string picture) =>
        picture.StartsWith(folder + "/", StringComparison.Ordinal)
            ? picture[(folder.Length + 1)..].Split('/')[0]
            : Portraits;

    private static List<List<Picture>> Shelve(IEnumerable<Picture> pictures)
    {
        var tallestFirst = pictures
            .OrderByDescending(picture => picture.Entry.Height)
            .ThenBy(picture => picture.Entry.Name, StringComparer.Ordinal)
            .ToList();
        var widest = tallestFirst.Max(picture => Padded(picture.Entry.Width));
        var pageWidth = Math.Max(PageSize, widest);
        var pages = Shelve(tallestFirst, pageWidth);

        // A page holds what it is sized to, whatever part of it is drawn on: the last, which is seldom full, is laid
        // out at the width that leaves it least room.
        var last = pages[^1];
        pages[^1] = Enumerable
            .Range(0, (pageWidth - widest) / Padding + 1)
            .Select(step => Shelve(last, widest + step * Padding))
            .Where(laid => laid.Count == 1)
            .Select(laid => laid[0])
            .MinBy(page => (long)WidthOf(page) * HeightOf(page))!;
        return pages;
    }

    private static List<List<Picture>> Shelve(List<Picture> tallestFirst, int pageWidth)
    {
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

    private static int WidthOf(List<Picture> placed) =>
        placed.Max(picture => picture.Entry.X - Padding + Padded(picture.Entry.Width));

    private static int HeightOf(List<Picture> placed) =>
        placed.Max(picture => picture.Entry.Y - Padding + Padded(picture.Entry.Height));

    // Cells begin on multiples of the padding, so the first mip levels never average two sprites together.
    private static int Padded(int size) => (size + 3 * Padding - 1) / Padding * Padding;

    // A page, and its small copy for small windows: the same layout, so the index serves both. Each is composed as PNG,
    // which the cache keeps, and shipped as a page's own file, which reads faster.
    private static AtlasPage Write(string file, List<Picture> placed, Workshop workshop)
    {
        var page = new AtlasPage(file, WidthOf(placed), HeightOf(placed), [.. placed.Select(picture => picture.Entry)]);
        var png = workshop.Cached(JsonSerializer.Serialize(placed), Compose);
        var digest = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(png));
        workshop.Write(file, workshop.Cached($"{PageFile.Extension} {digest}", () => Pixels.FromPng(png).ToPage()));
        var (width, height) = (AtlasPage.SmallSideOf(page.Width), AtlasPage.SmallSideOf(page.Height));
        workshop.Write(
            AtlasPage.SmallFileOf(file),
            workshop.Cached(
                $"small {PageFile.Extension} {width}x{height} {digest}",
                () => Pixels.FromPng(png).Shrink(width, height).ToPage()
            )
        );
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
