namespace Kolmvara.Playtest.Frames;

/// <summary>
/// How much of the screen a draw list's quads cover, in screens, by the folder of the pictures that they show: what
/// the software renderer has to shade, pixel by pixel.
/// </summary>
internal static class Coverage
{
    /// <summary>
    /// Adds to <paramref name="covered"/> the screens that the list's quads cover, under the name of each page's folder,
    /// or "made" for textures made in code, and to <paramref name="texels"/> the texels that they read, in screens of
    /// pixels: for each quad its covered pixels times the texels that each of them spans, so that over the screens
    /// covered they tell how far the pictures are drawn shrunk.
    /// </summary>
    /// <remarks>Once every name has been met, it allocates nothing, so that it may run between the frames it counts.</remarks>
    public static void AddTo(
        DrawList list,
        Names names,
        Dictionary<string, double> covered,
        Dictionary<string, double> texels
    )
    {
        var screen = list.ScreenSize.X * list.ScreenSize.Y;
        foreach (ref readonly var batch in list.Batches)
        {
            var slots = list.TexturesOf(batch);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = list.Vertices.Slice(quad * DrawList.VerticesPerQuad, DrawList.VerticesPerQuad);
                var texture = slots[corners[0].Slot]!;
                var name = names.Of(texture, light: corners[0].Tint.A == 0);
                var screens = Area(corners, list.ScreenSize, batch.Clip) / screen;
                covered[name] = covered.GetValueOrDefault(name) + screens;
                var (a, b, d) = (corners[0], corners[1], corners[3]);
                var pixels = Math.Abs(Cross(b.Position - a.Position, d.Position - a.Position));
                var read = Math.Abs(Cross(b.Uv - a.Uv, d.Uv - a.Uv)) * texture.Width * texture.Height;
                if (pixels > 0)
                    texels[name] = texels.GetValueOrDefault(name) + screens * (read / pixels);
            }
        }
    }

    private static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    /// <summary>The name that each texture is counted under, made once: the folder of its baked page.</summary>
    public sealed class Names
    {
        private const string Light = " (light)";
        private readonly Dictionary<Texture, string> folders = [];
        private readonly Dictionary<string, string> lights = [];

        public Names()
        {
            foreach (var page in Atlas.ReadPages(Path.Combine(Resources.Root, AtlasPage.IndexFile)))
            {
                if (page.Sprites.Length > 0 && Resources.Load<Sprite>(page.Sprites[0].Name) is { } sprite)
                    folders[sprite.Texture] = Path.GetFileNameWithoutExtension(page.File);
            }
            foreach (var name in folders.Values.Append(Letters).Append(Made))
                lights[name] = name + Light;
        }

        private const string Letters = "letters";
        private const string Made = "made";

        /// <summary>How many names there are, those drawn as light among them.</summary>
        public int Count => lights.Count * 2;

        /// <summary>The folder of the texture's page, "letters" or "made"; drawn as light, with " (light)" after it.</summary>
        public string Of(Texture texture, bool light)
        {
            var name = folders.GetValueOrDefault(texture, texture.IsDistanceField ? Letters : Made);
            return light ? lights[name] : name;
        }
    }

    // The two triangles of the quad, each cut to the clip.
    private static double Area(ReadOnlySpan<Vertex> corners, Vector2 screen, Rect clip)
    {
        var min = Vector2.Max(Vector2.Zero, clip.Min);
        var max = Vector2.Min(screen, clip.Max);
        return Clipped(corners[0].Position, corners[1].Position, corners[2].Position, min, max)
            + Clipped(corners[0].Position, corners[2].Position, corners[3].Position, min, max);
    }

    // A triangle cut by four edges has seven corners at most.
    private const int MostCorners = 8;

    private static double Clipped(Vector2 a, Vector2 b, Vector2 c, Vector2 min, Vector2 max)
    {
        Span<Vector2> one = stackalloc Vector2[MostCorners];
        Span<Vector2> other = stackalloc Vector2[MostCorners];
        (one[0], one[1], one[2]) = (a, b, c);
        var count = 3;
        count = Cut(one[..count], other, Edge.Left, min, max);
        count = Cut(other[..count], one, Edge.Right, min, max);
        count = Cut(one[..count], other, Edge.Top, min, max);
        count = Cut(other[..count], one, Edge.Bottom, min, max);
        double twice = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (one[i], one[(i + 1) % count]);
            twice += (double)from.X * to.Y - (double)to.X * from.Y;
        }
        return Math.Abs(twice) / 2;
    }

    private enum Edge
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    // How far a point lies inside an edge of the clip: not negative within.
    private static float Inside(Vector2 point, Edge edge, Vector2 min, Vector2 max) =>
        edge switch
        {
            Edge.Left => point.X - min.X,
            Edge.Right => max.X - point.X,
            Edge.Top => point.Y - min.Y,
            _ => max.Y - point.Y,
        };

    // Keeps the part of a polygon that lies inside the edge, and gives how many corners that has.
    private static int Cut(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, Edge edge, Vector2 min, Vector2 max)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (da, db) = (Inside(a, edge, min, max), Inside(b, edge, min, max));
            if (da >= 0)
                kept[count++] = a;
            if (da >= 0 != db >= 0)
                kept[count++] = a + (b - a) * (da / (da - db));
        }
        return count;
    }
}
