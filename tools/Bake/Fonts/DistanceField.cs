namespace Kolmvara.Bake.Fonts;

/// <summary>Turns a finely drawn shape into a coarse picture of how far each texel is from the shape's edge.</summary>
internal static class DistanceField
{
    private const float Far = 1e9f;

    /// <summary>
    /// One byte for each block of <paramref name="oversampling"/> pixels square: mid grey on the edge, white
    /// <paramref name="spread"/> texels inside it and black as far outside.
    /// </summary>
    public static byte[] From(ReadOnlySpan<byte> coverage, int width, int height, int oversampling, int spread)
    {
        var toInside = SquaredDistances(coverage, width, height, inside: true);
        var toOutside = SquaredDistances(coverage, width, height, inside: false);
        var columns = width / oversampling;
        var sums = new float[columns * (height / oversampling)];
        for (var i = 0; i < coverage.Length; i++)
        {
            // The edge runs half a pixel short of the nearest pixel of the other kind.
            var depth = toInside[i] == 0 ? MathF.Sqrt(toOutside[i]) - 0.5f : 0.5f - MathF.Sqrt(toInside[i]);
            sums[i / width / oversampling * columns + i % width / oversampling] += depth;
        }

        var fullRange = 2f * spread * oversampling * oversampling * oversampling;
        return [.. sums.Select(sum => (byte)MathF.Round(Math.Clamp(0.5f + sum / fullRange, 0, 1) * byte.MaxValue))];
    }

    private static float[] SquaredDistances(ReadOnlySpan<byte> coverage, int width, int height, bool inside)
    {
        var grid = new float[coverage.Length];
        for (var i = 0; i < grid.Length; i++)
            grid[i] = coverage[i] > byte.MaxValue / 2 == inside ? 0 : Far;
        for (var x = 0; x < width; x++)
            Sweep(grid, x, width, height);
        for (var y = 0; y < height; y++)
            Sweep(grid, y * width, 1, width);
        return grid;
    }

    // Each cell of a line is the foot of a parabola; the lowest of them over a cell is its squared distance.
    private static void Sweep(float[] grid, int first, int step, int count)
    {
        Span<(int Cell, float Height, float From)> lowest = stackalloc (int, float, float)[count];
        var top = -1;
        for (var cell = 0; cell < count; cell++)
        {
            var height = grid[first + cell * step];
            if (height >= Far)
                continue;

            var from = float.NegativeInfinity;
            for (; top >= 0; top--)
            {
                var other = lowest[top];
                from = (height + cell * cell - other.Height - other.Cell * other.Cell) / (2 * (cell - other.Cell));
                if (from > other.From)
                    break;
            }
            lowest[++top] = (cell, height, from);
        }

        for (int cell = 0, i = 0; top >= 0 && cell < count; cell++)
        {
            while (i < top && lowest[i + 1].From < cell)
                i++;
            var offset = cell - lowest[i].Cell;
            grid[first + cell * step] = lowest[i].Height + offset * offset;
        }
    }
}
