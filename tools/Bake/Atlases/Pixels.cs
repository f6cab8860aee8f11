using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kolmvara.Bake.Atlases;

/// <summary>Premultiplied RGBA pixels, rows from the top. They go through PNG unchanged, still premultiplied.</summary>
internal sealed class Pixels(int width, int height)
{
    private readonly uint[] values = new uint[width * height];

    public SKRectI Bounds => new(0, 0, width, height);

    private Span<byte> Bytes => MemoryMarshal.AsBytes(values.AsSpan());

    public static Pixels Draw(int width, int height, Action<SKCanvas> draw)
    {
        var pixels = new Pixels(width, height);
        using var bitmap = new SKBitmap(pixels.Format(SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        bitmap.GetPixelSpan().CopyTo(pixels.Bytes);
        return pixels;
    }

    // Calling the pixels "unpremultiplied" here and in ToPng keeps the codec from converting them.
    public static Pixels FromPng(byte[] png)
    {
        var size = SKBitmap.DecodeBounds(png);
        var pixels = new Pixels(size.Width, size.Height);
        using var bitmap = SKBitmap.Decode(png, pixels.Format(SKAlphaType.Unpremul));
        bitmap.GetPixelSpan().CopyTo(pixels.Bytes);
        return pixels;
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Format(SKAlphaType.Unpremul), Bytes);
        using var pixmap = image.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return data.ToArray();
    }

    /// <summary>The page's own file, which the game reads faster than PNG.</summary>
    public byte[] ToPage() => PageFile.Encode(Bytes, width, height);

    /// <summary>The pixels of a page's file, of either kind.</summary>
    public static Pixels Read(string file)
    {
        var bitmap = PageFile.ReadBitmap(file);
        var pixels = new Pixels(bitmap.Width, bitmap.Height);
        bitmap.Bytes.CopyTo(pixels.Bytes);
        return pixels;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format(SKAlphaType.Premul), Bytes);

    /// <summary>What is drawn on, with a clear margin where there is room for one; one pixel if nothing is.</summary>
    public SKRectI Occupied(int margin)
    {
        int left = width,
            top = height,
            right = 0,
            bottom = 0;
        for (var y = 0; y < height; y++)
        {
            if (Row(y).IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, Row(y).LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return right == 0
            ? SKRectI.Create(width / 2, height / 2, 1, 1)
            : SKRectI.Intersect(Bounds, new SKRectI(left - margin, top - margin, right + margin, bottom + margin));
    }

    public Pixels Crop(SKRectI part)
    {
        var cropped = new Pixels(part.Width, part.Height);
        for (var y = 0; y < part.Height; y++)
            Row(part.Top + y).Slice(part.Left, part.Width).CopyTo(cropped.Row(y));
        return cropped;
    }

    /// <summary>Copies a picture in and repeats its edges outward, so that filtering never reaches a neighbour.</summary>
    public void Paste(Pixels picture, int left, int top, int bleed)
    {
        var rows = picture.Bounds.Height;
        for (var y = -bleed; y < rows + bleed; y++)
        {
            var from = picture.Row(Math.Clamp(y, 0, rows - 1));
            var to = Row(top + y);
            to.Slice(left - bleed, bleed).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + from.Length, bleed).Fill(from[^1]);
        }
    }

    /// <summary>
    /// The same picture on fewer texels, each the mean of the part of the picture that it covers, so that the edges
    /// repeated around each sprite stay between it and its neighbours, and a texel wholly within an opaque part stays
    /// opaque.
    /// </summary>
    public Pixels Shrink(int toWidth, int toHeight)
    {
        const int Channels = 4;
        var across = Shares(width, toWidth);
        var down = Shares(height, toHeight);
        var source = Bytes;
        var rows = new float[height * toWidth * Channels];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < toWidth; x++)
        {
            var (first, weights) = across[x];
            var to = (y * toWidth + x) * Channels;
            for (var i = 0; i < weights.Length; i++)
            {
                var from = (y * width + first + i) * Channels;
                for (var channel = 0; channel < Channels; channel++)
                    rows[to + channel] += source[from + channel] * weights[i];
            }
        }
        var shrunk = new Pixels(toWidth, toHeight);
        var target = shrunk.Bytes;
        var sum = new float[toWidth * Channels];
        for (var y = 0; y < toHeight; y++)
        {
            Array.Clear(sum);
            var (first, weights) = down[y];
            for (var i = 0; i < weights.Length; i++)
            {
                var row = rows.AsSpan((first + i) * toWidth * Channels, toWidth * Channels);
                for (var at = 0; at < sum.Length; at++)
                    sum[at] += row[at] * weights[i];
            }
            for (var at = 0; at < sum.Length; at++)
                target[y * sum.Length + at] = (byte)Math.Min(byte.MaxValue, (int)(sum[at] + 0.5f));
        }
        return shrunk;
    }

    // For each texel of the shorter side, the first texel of the longer one that it covers and how much of it, and of
    // those after it, its mean takes in.
    private static (int First, float[] Weights)[] Shares(int from, int to)
    {
        var ratio = (double)from / to;
        var shares = new (int, float[])[to];
        for (var j = 0; j < to; j++)
        {
            var (start, end) = (j * ratio, Math.Min(from, (j + 1) * ratio));
            var first = (int)Math.Floor(start);
            var last = Math.Min(from, (int)Math.Ceiling(end)) - 1;
            var weights = new float[last - first + 1];
            for (var i = first; i <= last; i++)
                weights[i - first] = (float)((Math.Min(end, i + 1) - Math.Max(start, i)) / (end - start));
            shares[j] = (first, weights);
        }
        return shares;
    }

    private Span<uint> Row(int y) => values.AsSpan(y * width, width);

    private SKImageInfo Format(SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);
}
