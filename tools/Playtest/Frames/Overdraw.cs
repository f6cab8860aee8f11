/*
 * Measures how many times the screen is painted over, by rasterising a draw list on the CPU over a
 * coarse grid. Of has Sample add each covering quad to the stack of every grid point it covers, in
 * list order, so that the last entry is the nearest. MarkCore then notes the highest order among
 * the opaque cores over each point. Both index their arrays as y * width + x, which lets the
 * stacks and the cores be compared point by point before the totals are averaged.
 */
namespace Kolmvara.Playtest.Frames;

/// <summary>
/// Samples a draw list's quads on a grid of screen points, one in every 4 x 4 pixels, and sorts what the renderer shades
/// there, in screens: texels that show, texels that are wholly transparent, and texels behind a nearer opaque one; and
/// how much is shaded once the opaque cores are painted first.
/// </summary>
internal static class Overdraw
{
    private const int Step = 4;

    /// <summary>
    /// Each result is an average per point, so 1 means the whole screen shaded once. Apart from
    /// rounding, shown, transparent and hiddenByOpaque add up to the mean number of layers.
    /// </summary>
    public static object Of(DrawList list)
    {
        // A 1280 x 720 screen gives 320 x 180 = 57,600 points. Integer division drops a strip
        // narrower than a step at the right or bottom.
        var (width, height) = ((int)list.ScreenSize.X / Step, (int)list.ScreenSize.Y / Step);
        var layers = new List<(int Quad, byte Alpha)>[width * height];
        for (var i = 0; i < layers.Length; i++)
            layers[i] = [];
        var pixels = new Dictionary<Texture, Bitmap>();
        var quad = 0;
        foreach (ref readonly var batch in list.Batches)
        {
            var slots = list.TexturesOf(batch);
            for (var q = batch.FirstQuad; q < batch.FirstQuad + batch.QuadCount; q++, quad++)
            {
                var corners = list.Vertices.Slice(q * DrawList.VerticesPerQuad, DrawList.VerticesPerQuad);
                var texture = slots[corners[0].Slot]!;
                // A texture's pixels are read once, however many quads use it.
                if (!pixels.TryGetValue(texture, out var bitmap))
                    pixels[texture] = bitmap = texture.ReadBitmap();
                // The quad is recorded by its index in the whole vertex list, the number that a
                // core's order is compared with below.
                Sample(corners[0], corners[1], corners[2], q, bitmap, layers, width, height, batch.Clip);
                Sample(corners[0], corners[2], corners[3], q, bitmap, layers, width, height, batch.Clip);
            }
        }
        // The nearest core over each point: what the painter shades there is that core and the quads in front of it.
        var nearestCore = new int[layers.Length];
        Array.Fill(nearestCore, -1);
        for (var c = 0; c < list.CoreCount; c++)
        {
            var corners = list.Cores.Slice(c * DrawList.VerticesPerQuad, DrawList.VerticesPerQuad);
            MarkCore(
                corners[0].Position,
                corners[1].Position,
                corners[2].Position,
                corners[0].Order,
                nearestCore,
                width,
                height
            );
            MarkCore(
                corners[0].Position,
                corners[2].Position,
                corners[3].Position,
                corners[0].Order,
                nearestCore,
                width,
                height
            );
        }
        double shaded = 0;
        for (var i = 0; i < layers.Length; i++)
        {
            var nearest = nearestCore[i];
            // The core counts once, and the strict comparison leaves out its own quad. With quads
            // 2, 5 and 9 over a point and a core of order 5, that is 1 + 1 = 2 rather than 3; with
            // no core, -1 lets all three count.
            shaded += (nearest >= 0 ? 1 : 0) + layers[i].Count(layer => layer.Quad > nearest);
        }

        double shown = 0,
            clear = 0,
            hidden = 0;
        foreach (var stack in layers)
        {
            var covered = false;
            // From the front backwards: alphas of 255, 0, 255 and 128, listed back to front, give
            // two shown and two hidden. The transparent one counts as hidden because an opaque one
            // covers it.
            for (var i = stack.Count - 1; i >= 0; i--)
            {
                if (covered)
                    hidden++;
                else if (stack[i].Alpha == 0)
                    clear++;
                else
                    shown++;
                covered |= stack[i].Alpha == byte.MaxValue;
            }
        }
        var points = (double)layers.Length;
        return new
        {
            shown = Math.Round(shown / points, 3),
            transparent = Math.Round(clear / points, 3),
            hiddenByOpaque = Math.Round(hidden / points, 3),
            shadedWithCores = Math.Round(shaded / points, 3),
        };
    }

    /// <summary>
    /// Keeping the maximum makes the result independent of the sequence in which cores are passed
    /// in.
    /// </summary>
    private static void MarkCore(Vector2 a, Vector2 b, Vector2 c, int order, int[] nearest, int width, int height)
    {
        var low = Vector2.Min(Vector2.Min(a, b), c);
        var high = Vector2.Max(Vector2.Max(a, b), c);
        // The sign follows the winding, and dividing by it makes an inside point's weights
        // positive either way round. A flat triangle has no area to divide by.
        var area = Cross(b - a, c - a);
        if (area == 0)
            return;
        for (var y = Math.Max(0, (int)(low.Y / Step)); y < Math.Min(height, (int)(high.Y / Step) + 1); y++)
        for (var x = Math.Max(0, (int)(low.X / Step)); x < Math.Min(width, (int)(high.X / Step) + 1); x++)
        {
            var p = new Vector2(x * Step + 0.5f, y * Step + 0.5f);
            var wa = Cross(b - p, c - p) / area;
            var wb = Cross(c - p, a - p) / area;
            if (wa >= 0 && wb >= 0 && 1 - wa - wb >= 0)
                nearest[y * width + x] = Math.Max(nearest[y * width + x], order);
        }
    }

    private static void Sample(
        Vertex a,
        Vertex b,
        Vertex c,
        int quad,
        Bitmap bitmap,
        List<(int, byte)>[] layers,
        int width,
        int height,
        Rect clip
    )
    {
        var low = Vector2.Max(Vector2.Min(Vector2.Min(a.Position, b.Position), c.Position), clip.Min);
        var high = Vector2.Min(Vector2.Max(Vector2.Max(a.Position, b.Position), c.Position), clip.Max);
        var area = Cross(b.Position - a.Position, c.Position - a.Position);
        if (area == 0)
            return;
        for (var y = Math.Max(0, (int)(low.Y / Step)); y < Math.Min(height, (int)(high.Y / Step) + 1); y++)
        for (var x = Math.Max(0, (int)(low.X / Step)); x < Math.Min(width, (int)(high.X / Step) + 1); x++)
        {
            // The centre of the top left pixel of the grid cell: x = 2 samples at 8.5.
            var p = new Vector2(x * Step + 0.5f, y * Step + 0.5f);
            var wa = Cross(b.Position - p, c.Position - p) / area;
            var wb = Cross(c.Position - p, a.Position - p) / area;
            var wc = 1 - wa - wb;
            if (wa < 0 || wb < 0 || wc < 0)
                continue;
            var uv = a.Uv * wa + b.Uv * wb + c.Uv * wc;
            // A coordinate of exactly 1 would land one texel past the edge: in a bitmap 64 wide,
            // 64 becomes 63.
            var tx = Math.Clamp((int)(uv.X * bitmap.Width), 0, bitmap.Width - 1);
            var ty = Math.Clamp((int)(uv.Y * bitmap.Height), 0, bitmap.Height - 1);
            var alpha = bitmap.Bytes[(ty * bitmap.Width + tx) * Bitmap.BytesPerPixel + 3];
            // Only a quad of full alpha hides what lies behind it.
            if (a.Tint.A < byte.MaxValue)
                alpha = Math.Min(alpha, (byte)(byte.MaxValue - 1));
            layers[y * width + x].Add((quad, alpha));
        }
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
