using SkiaSharp;

namespace Kolmvara.Bake.Atlases;

/// <summary>A painted sprite that has no place on a page yet.</summary>
internal sealed record Picture(AtlasEntry Entry, byte[] Png)
{
    /// <summary>The smallest core worth a quad of its own, in texels on each side.</summary>
    public const int SmallestCore = 8;

    /// <summary>How many cores a picture may have; each is the largest left beside those before it.</summary>
    public const int MostCores = 2;

    /// <summary>
    /// How far a core lies within the block of full alpha, in texels. A filtered read takes in the texels whose middles
    /// lie on either side of it, which reach up to one and a half texels behind it; on a small page a texel is one and
    /// a half of these, which makes 2.25. The rest leaves room for rounding.
    /// </summary>
    public const float CoreMargin = 2.5f;

    /// <summary>
    /// The same picture, with the largest upright rectangles that it covers wholly: texels of full alpha whose filtered
    /// reads, anywhere within, take in nothing else. Painters draw them first, so that what they hide costs nothing.
    /// </summary>
    public Picture WithOpaqueCore()
    {
        using var bitmap = SKBitmap.Decode(
            Png,
            new SKImageInfo(Entry.Width, Entry.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        );
        var alpha = bitmap.GetPixelSpan().ToArray();
        var cores = new List<float>();
        for (var core = 0; core < MostCores; core++)
        {
            var (left, top, right, bottom) = LargestOpaque(alpha, Entry.Width, Entry.Height);

            if (right - left < SmallestCore + 2 * CoreMargin || bottom - top < SmallestCore + 2 * CoreMargin)
                break;
            cores.AddRange([left + CoreMargin, top + CoreMargin, right - CoreMargin, bottom - CoreMargin]);
            for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++)
                alpha[(y * Entry.Width + x) * 4 + 3] = 0;
        }
        return cores.Count == 0 ? this : this with { Entry = Entry with { Opaque = [.. cores] } };
    }

    // The largest block of texels of full alpha, as left, top, right and bottom edges: for each row, the heights of the
    // runs above each column, and the widest block over each height that a stack of them allows.
    private static (int Left, int Top, int Right, int Bottom) LargestOpaque(
        ReadOnlySpan<byte> rgba,
        int width,
        int height
    )
    {
        var heights = new int[width + 1];
        var stack = new Stack<int>();
        var (best, found) = (0L, (0, 0, 0, 0));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                heights[x] = rgba[(y * width + x) * 4 + 3] == byte.MaxValue ? heights[x] + 1 : 0;
            stack.Clear();
            for (var x = 0; x <= width; x++)
            {
                while (stack.Count > 0 && heights[stack.Peek()] >= heights[x])
                {
                    var tall = heights[stack.Pop()];
                    var from = stack.Count > 0 ? stack.Peek() + 1 : 0;
                    if ((long)tall * (x - from) > best)
                        (best, found) = ((long)tall * (x - from), (from, y + 1 - tall, x, y + 1));
                }
                stack.Push(x);
            }
        }
        return found;
    }
}
