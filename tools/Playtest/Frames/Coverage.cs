namespace Kolmvara.Playtest.Frames;

/// <summary>
/// How much of the screen a draw list's quads cover, in screens, by the folder of the pictures that they show: what
/// the software renderer has to shade, pixel by pixel.
/// </summary>
internal static class Coverage
{
    /// <summary>The screens covered, with the folder of each page, or "made" for textures made in code.</summary>
    public static Dictionary<string, double> Of(DrawList list, IReadOnlyDictionary<Texture, string> folders)
    {
        var covered = new Dictionary<string, double>();
        Walk(list, folders, (name, _, _, screens) => covered[name] = covered.GetValueOrDefault(name) + screens);
        return covered
            .OrderByDescending(pair => pair.Value)
            .ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value, 3));
    }

    /// <summary>
    /// The texels that the quads read, in screens of pixels, by the same names as <see cref="Of"/>, for each quad its
    /// covered pixels times the texels that each of them spans: over the screens covered, how far the pictures are
    /// drawn shrunk.
    /// </summary>
    public static Dictionary<string, double> TexelsOf(DrawList list, IReadOnlyDictionary<Texture, string> folders)
    {
        var texels = new Dictionary<string, double>();
        Walk(
            list,
            folders,
            (name, texture, corners, screens) =>
            {
                var (a, b, d) = (corners[0], corners[1], corners[3]);
                var pixels = Math.Abs(Cross(b.Position - a.Position, d.Position - a.Position));
                var read = Math.Abs(Cross(b.Uv - a.Uv, d.Uv - a.Uv)) * texture.Width * texture.Height;
                if (pixels > 0)
                    texels[name] = texels.GetValueOrDefault(name) + screens * (read / pixels);
            }
        );
        return texels;
    }

    private delegate void Visit(string name, Texture texture, ReadOnlySpan<Vertex> corners, double screens);

    // Every quad of the list, with the name it is counted under and the screens it covers within its clip.
    private static void Walk(DrawList list, IReadOnlyDictionary<Texture, string> folders, Visit visit)
    {
        var screen = list.ScreenSize.X * list.ScreenSize.Y;
        foreach (ref readonly var batch in list.Batches)
        {
            var slots = list.TexturesOf(batch);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = list.Vertices.Slice(quad * DrawList.VerticesPerQuad, DrawList.VerticesPerQuad);
                var texture = slots[corners[0].Slot]!;
                var name = folders.GetValueOrDefault(texture, texture.IsDistanceField ? "letters" : "made");
                if (corners[0].Tint.A == 0)
                    name += " (light)";
                visit(name, texture, corners, Area(corners, list.ScreenSize, batch.Clip) / screen);
            }
        }
    }

    private static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    /// <summary>The folder of each baked page, by its texture.</summary>
    public static Dictionary<Texture, string> Folders()
    {
        var folders = new Dictionary<Texture, string>();
        foreach (var page in Atlas.ReadPages(Path.Combine(Resources.Root, AtlasPage.IndexFile)))
        {
            if (page.Sprites.Length > 0 && Resources.Load<Sprite>(page.Sprites[0].Name) is { } sprite)
                folders[sprite.Texture] = Path.GetFileNameWithoutExtension(page.File);
        }
        return folders;
    }

    // The two triangles of the quad, each cut to the clip.
    private static double Area(ReadOnlySpan<Vertex> corners, Vector2 screen, Rect clip)
    {
        var min = Vector2.Max(Vector2.Zero, clip.Min);
        var max = Vector2.Min(screen, clip.Max);
        return Clipped([corners[0].Position, corners[1].Position, corners[2].Position], min, max)
            + Clipped([corners[0].Position, corners[2].Position, corners[3].Position], min, max);
    }

    private static double Clipped(List<Vector2> polygon, Vector2 min, Vector2 max)
    {
        polygon = Cut(polygon, point => point.X - min.X);
        polygon = Cut(polygon, point => max.X - point.X);
        polygon = Cut(polygon, point => point.Y - min.Y);
        polygon = Cut(polygon, point => max.Y - point.Y);
        double twice = 0;
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            twice += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return Math.Abs(twice) / 2;
    }

    // Keeps the part of a polygon where the distance is not negative.
    private static List<Vector2> Cut(List<Vector2> polygon, Func<Vector2, float> inside)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (da, db) = (inside(a), inside(b));
            if (da >= 0)
                kept.Add(a);
            if (da >= 0 != db >= 0)
                kept.Add(a + (b - a) * (da / (da - db)));
        }
        return kept;
    }
}
