/*
 * Draws each letter of each weight at four times its final size, turns it into a distance field,
 * packs the fields on one page and writes that page as a PNG beside a JSON index. Bake goes
 * through the workshop's cache and reaches BakePage through one Lazy. There Draw yields cells
 * without a position, Shelve gives them one, and only then can the fields be copied to the page
 * and the entries listed in the index.
 */
using System.Text.Json;
using SkiaSharp;

namespace Kolmvara.Bake.Fonts;

/// <summary>Bakes Open Sans, in both weights, to one distance-field page and its index.</summary>
internal sealed class FontBaker : IBaker
{
    /// <summary>
    /// Part of the cache key, which does not see the drawing code: after a change to how letters
    /// are drawn, the key stays the same unless this number moves.
    /// </summary>
    private const int Revision = 1;
    private const int Em = 56;
    private const int Spread = 11;
    private const int Oversampling = 4;
    private const int PageWidth = 2048;

    // Latin with its European and Vietnamese accents, then punctuation and signs.
    private static readonly string Letters =
        Range(' ', '~') + Range('\u00A0', 'ſ') + "ƠơƯư" + Range('Ạ', 'ỹ') + "–—‘’“”•…‹›€₫™−≈≤≥∞";

    public void Bake(Workshop workshop)
    {
        // Both files come from one run: whichever maker is called first bakes, and the other takes
        // the finished result.
        var baked = new Lazy<(byte[] Index, byte[] Page)>(BakePage);
        var recipe = $"{Revision} {Em} {Spread} {Oversampling} {Letters}";
        Ship(FontSheet.IndexFile, () => baked.Value.Index);
        Ship(FontSheet.PageFile, () => baked.Value.Page);

        void Ship(string file, Func<byte[]> make) =>
            workshop.Write($"{FontSheet.Folder}/{file}", workshop.Cached($"{file} {recipe}", make));
    }

    private static string Range(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    private static (byte[] Index, byte[] Page) BakePage()
    {
        var cells = Enum.GetValues<FontWeight>()
            .SelectMany(Draw)
            .OrderByDescending(cell => cell.Entry.Height)
            .ToArray();
        var height = Shelve(cells);

        var page = new byte[PageWidth * height];
        foreach (var (entry, field) in cells)
        {
            for (var row = 0; row < entry.Height; row++)
                Array.Copy(field, row * entry.Width, page, (entry.Y + row) * PageWidth + entry.X, entry.Width);
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(PageWidth, height, SKColorType.Gray8), page);
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 3))!;
        var sheet = new FontSheet(PageWidth, height, Em, Spread, [.. cells.Select(cell => cell.Entry)]);
        return (JsonSerializer.SerializeToUtf8Bytes(sheet), png.ToArray());
    }

    private static int Shelve(Cell[] tallestFirst)
    {
        var (x, y, shelfHeight) = (0, 0, 0);
        // By reference, because Cell is a struct and a copy would lose the position.
        foreach (ref var cell in tallestFirst.AsSpan())
        {
            // A cell may end exactly at the page's edge: 60 wide at x = 1988 fits, at 1989 it
            // opens a new shelf. Tallest come first, so no later cell outgrows its shelf.
            if (x + cell.Entry.Width > PageWidth)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            cell.Entry = cell.Entry with { X = x, Y = y };
            x += cell.Entry.Width;
            shelfHeight = Math.Max(shelfHeight, cell.Entry.Height);
        }
        return y + shelfHeight;
    }

    private static Cell[] Draw(FontWeight weight)
    {
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, $"OpenSans-{weight}.ttf"));
        using var font = new SKFont(face, Em * Oversampling) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var outlines = Letters
            .Where(letter => font.ContainsGlyph(letter))
            .Select(letter =>
                (
                    Letter: letter,
                    Advance: font.MeasureText(letter.ToString()) / Oversampling,
                    Path: font.GetGlyphPath(font.GetGlyph(letter))
                )
            )
            .ToList();
        // The font has been read on one thread by now, and the workers get finished paths.
        // AsOrdered and the stable sort in BakePage keep the layout independent of their timing.
        return
        [
            .. outlines.AsParallel().AsOrdered().Select(each => Draw(weight, each.Letter, each.Advance, each.Path)),
        ];
    }

    private static Cell Draw(FontWeight weight, char letter, float advance, SKPath? outline)
    {
        using var path = outline;
        // A space has no outline but still needs its advance, so it gets an entry of no size.
        if (path is null || path.IsEmpty)
            return new Cell(new FontSheet.Entry(weight, letter, advance, 0, 0, 0, 0, 0, 0), []);

        var box = SKRectI.Ceiling(
            SKMatrix.CreateScale(1f / Oversampling, 1f / Oversampling).MapRect(path.Bounds),
            outwards: true
        );
        // Leaves room for the field to fade out: the outermost texels lie at least 10.5 texels
        // from the shape, where the value is about 0.5 - 10.5 / 22 = 0.02.
        box.Inflate(Spread, Spread);

        // Rows are kept whole multiples of four bytes by the oversampling, so the pixels have no gaps between them.
        using var bitmap = new SKBitmap(
            box.Width * Oversampling,
            box.Height * Oversampling,
            SKColorType.Alpha8,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left * Oversampling, -box.Top * Oversampling);
        canvas.DrawPath(path, paint);

        // Skia counts y downwards from the baseline, so the negated bottom is the lower edge with
        // y upwards. X and Y wait for Shelve.
        return new Cell(
            new FontSheet.Entry(weight, letter, advance, 0, 0, box.Width, box.Height, box.Left, -box.Bottom),
            DistanceField.From(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, Oversampling, Spread)
        );
    }

    private record struct Cell(FontSheet.Entry Entry, byte[] Field);
}
