/*
 * Checks the vertices, batches and opaque cores that DrawList builds from sprites, without
 * painting anything. The constructor begins a list on a screen of 1000 by 1000, and xUnit makes a
 * new instance for each test, so no quads carry over. A test draws, then reads the result through
 * Quads, Area and TextureOfEachQuad, which rely on four vertices to a quad, in drawing order.
 * Positions have y pointing up, while texture coordinates have v pointing down.
 */
namespace Kolmvara.Engine.Tests.Rendering;

public class DrawListTests
{
    private static readonly Matrix3x2 InPlace = Matrix3x2.Identity;

    private readonly DrawList list = new();
    private readonly Texture page = new(100, 100);

    public DrawListTests() => list.Begin(new Vector2(1000, 1000));

    [Fact]
    public void A_trimmed_sprite_baked_at_double_size_lands_where_the_whole_picture_would()
    {
        var sprite = new Sprite(page, Box(10, 20, 50, 80))
        {
            Size = new(100, 50),
            Trim = Box(30, 10, 50, 40),
            Pivot = new(0.5f, 0),
            PixelsPerUnit = 10,
        };

        // Trim spans x 30 to 50 and the pivot lies at 50, so at 10 pixels a unit the quad runs
        // from 100 - 2 to 100; y 10 to 40 gives 101 to 104.
        list.Draw(sprite, Matrix3x2.CreateTranslation(100, 100), Color.White);
        // Here the rectangle stands for the whole picture of 100 by 50, doubled, so the trimmed
        // part lands at 60 to 100 by 20 to 80.
        list.Draw(sprite, Box(0, 0, 200, 100), InPlace, Color.White);

        Assert.Equal([Box(98, 101, 100, 104), Box(60, 20, 100, 80)], Quads());
        Assert.Equal(new Vector2(0.1f, 0.8f), list.Vertices[0].Uv);
        Assert.Equal(new Vector2(0.5f, 0.2f), list.Vertices[2].Uv);
    }

    /// <summary>
    /// In the second row two borders of 20 do not fit a height of 20, so they are halved, and the
    /// width of a corner shrinks along with its height. In the third the borders use up the whole
    /// texture, yet the middle must still be covered.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 20, 20)]
    [InlineData(300, 20, 20, 10)]
    [InlineData(300, 200, 50, 50)]
    public void Slices_cover_the_rectangle_and_keep_their_corners_square(int width, int height, int border, int corner)
    {
        var sprite = new Sprite(page) { Border = new Border(border, border, border, border) };

        list.DrawSliced(sprite, Box(0, 0, width, height), InPlace, Color.White);

        Assert.Equal(Box(0, 0, corner, corner), Quads()[0]);
        Assert.Equal(width * height, Area(), 0.1);
    }

    [Theory]
    [InlineData(FillMethod.LeftToRight, 0, 0, 25, 100)]
    [InlineData(FillMethod.RightToLeft, 75, 0, 100, 100)]
    [InlineData(FillMethod.BottomToTop, 0, 0, 100, 25)]
    [InlineData(FillMethod.TopToBottom, 0, 75, 100, 100)]
    [InlineData(FillMethod.Clockwise, 50, 50, 100, 100)]
    [InlineData(FillMethod.Anticlockwise, 0, 50, 50, 100)]
    public void A_quarter_fill_uncovers_that_quarter_of_the_picture(FillMethod method, int x0, int y0, int x1, int y1)
    {
        list.DrawFilled(new Sprite(page), Box(0, 0, 100, 100), InPlace, Color.White, method, 0.25f);

        Assert.Equal(Box(x0, y0, x1, y1), Quads().Aggregate((a, b) => a.Union(b)));
        // The union alone would miss gaps and overlaps inside the quarter; the summed area reveals
        // them.
        Assert.Equal(2500, Area(), 0.1);
        // The texture coordinate follows the position, so the fill uncovers the picture and does
        // not squeeze it.
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X / 100, vertex.Uv.X, 0.001));
    }

    [Fact]
    public void A_draw_call_ends_only_when_its_texture_slots_run_out_and_each_texture_keeps_its_own_slot()
    {
        var pages = Enumerable.Range(0, DrawList.TextureSlots + 1).Select(_ => new Texture(4, 4)).ToArray();
        // Runs through all slots forwards and backwards, which fits one batch, then adds one
        // texture too many, and then the first page again in the new batch.
        Texture[] drawn = [.. pages[..^1], .. pages[..^1].Reverse(), pages[^1], pages[0]];
        for (var i = 0; i < drawn.Length; i++)
            list.Draw(new Sprite(drawn[i]), Box(i, 0, i + 1, 1), InPlace, Color.White);

        var slots = DrawList.TextureSlots;
        Assert.Equal(
            [new DrawBatch(Screen, 0, 2 * slots, 0, slots), new DrawBatch(Screen, 2 * slots, 2, slots, 2)],
            list.Batches.ToArray()
        );
        Assert.Equal(
            [
                .. drawn[..slots].Select(texture => texture.HomeSlot),
                drawn[^2].HomeSlot,
                (drawn[^1].HomeSlot + 1) % slots,
            ],
            list.Vertices.ToArray()
                .Where((_, i) => i % 4 == 0 && i / 4 is < 16 or >= 32)
                .Select(corner => (int)corner.Slot)
        );
        Assert.Equal(drawn, TextureOfEachQuad());
        Assert.Equal(Enumerable.Range(0, drawn.Length).Select(i => Box(i, 0, i + 1, 1)), Quads());
    }

    [Fact]
    public void Each_quad_says_how_it_is_shaded()
    {
        var letters = Texture.FromFile("letters.png", 4, 4, isDistanceField: true);
        list.Draw(new Sprite(page), Box(0, 0, 1, 1), InPlace, Color.Red);
        list.Draw(new Sprite(page), Box(0, 0, 1, 1), InPlace, Paint.Of(Color.White, Material.Grey));
        list.Draw(new Sprite(page), Box(0, 0, 1, 1), InPlace, new Paint(Color.White, Color.Blue));
        list.Draw(new Sprite(letters), Box(0, 0, 1, 1), InPlace, Color.White);

        Assert.Equal(
            [Shading.Plain, Shading.Effects, Shading.Effects, Shading.DistanceField],
            list.Vertices.ToArray().Chunk(4).Select(quad => quad.Select(corner => corner.Shading).Distinct().Single())
        );
        // Shading is stored per vertex, so a change of paint or material does not end the batch.
        Assert.Single(list.Batches.ToArray());
    }

    /// <summary>
    /// Each placing maps the square from 0 to 100 onto itself, so one expected rectangle serves
    /// them all. The quarter turn, for example, sends (x, y) to (100 - y, x).
    /// </summary>
    public static TheoryData<string, Matrix3x2> UprightPlacings =>
        new()
        {
            { "as it is", Matrix3x2.Identity },
            { "mirrored", new Matrix3x2(-1, 0, 0, 1, 100, 0) },
            { "turned a quarter", new Matrix3x2(0, 1, -1, 0, 100, 0) },
        };

    [Theory]
    [MemberData(nameof(UprightPlacings))]
    public void An_upright_quad_is_cut_to_the_clip_and_keeps_its_picture_in_place(string placing, Matrix3x2 toWorld)
    {
        var clip = Box(50, 20, 80, 140);
        list.PushClip(clip, InPlace);
        list.Draw(new Sprite(page), Box(0, 0, 100, 100), toWorld, Color.White);

        Assert.True(Matrix3x2.Invert(toWorld, out var toLocal), placing);
        // The clip reaches up to 140 but the quad ends at 100, so the result is where the two
        // overlap.
        Assert.Equal([Box(50, 20, 80, 100)], Quads());
        Assert.All(
            list.Vertices.ToArray(),
            corner =>
            {
                var local = Vector2.Transform(corner.Position, toLocal);
                Assert.Equal(local.X / 100, corner.Uv.X, 0.0001);
                Assert.Equal(1 - local.Y / 100, corner.Uv.Y, 0.0001);
            }
        );
        // The batch carries the whole screen as its clip, because the quad itself has been cut.
        Assert.Equal([new DrawBatch(Screen, 0, 1, 0, 1)], list.Batches.ToArray());
    }

    [Fact]
    public void Only_a_turned_quad_across_a_clip_edge_needs_a_draw_call_clipped_by_the_painter()
    {
        var sprite = new Sprite(page);
        var clip = Box(0, 0, 60, 60);
        list.Draw(sprite, Box(0, 0, 100, 100), InPlace, Color.White);
        list.PushClip(Box(0, 0, 60, 60), InPlace);
        list.Draw(sprite, Box(0, 0, 100, 100), InPlace, Color.White);
        // Lies wholly outside the clip and leaves no quad, so the turned one after it is quad 2.
        list.Draw(sprite, Box(70, 70, 80, 80), InPlace, Color.White);
        list.Draw(sprite, Box(0, 0, 100, 100), Matrix3x2.CreateRotation(0.1f), Color.White);
        // Untouched by the clip, so it can stay in the batch that the turned quad opened.
        list.Draw(sprite, Box(10, 10, 20, 20), InPlace, Color.White);
        list.PopClip();
        list.Draw(sprite, Box(0, 0, 100, 100), InPlace, Color.White);

        Assert.Equal(
            [
                new DrawBatch(Screen, 0, 2, 0, 1),
                new DrawBatch(clip, 2, 2, DrawList.TextureSlots, 1),
                new DrawBatch(Screen, 4, 1, 2 * DrawList.TextureSlots, 1),
            ],
            list.Batches.ToArray()
        );
        Assert.Equal([Box(0, 0, 100, 100), Box(0, 0, 60, 60)], Quads()[..2]);
        Assert.Equal(Box(10, 10, 20, 20), Quads()[3]);
    }

    [Fact]
    public void Only_an_opaque_sprite_drawn_whole_and_large_enough_gives_a_core_and_the_core_keeps_its_quads_order()
    {
        var sprite = new Sprite(page) { Opaque = [Box(10, 20, 90, 60)], PixelsPerUnit = 1 };
        var at = Matrix3x2.CreateTranslation(500, 500);
        list.Draw(sprite, Box(0, 0, 10, 10), InPlace, Color.White);
        list.Draw(sprite, at, Color.White);
        list.Draw(sprite, at, Color.White.WithAlpha(0.5f));
        // Half transparent, additive and, below, cut by the clip at x 520: none of these may give
        // a core.
        list.Draw(sprite, at, new Paint(Color.White, Additive: true));
        list.PushClip(Box(0, 0, 520, 1000), InPlace);
        list.Draw(sprite, at, Color.White);
        list.PopClip();
        list.Draw(sprite, at, new Paint(Color.White, Dark: Color.Red));
        // At a fifth of the size the opaque part is only 16 by 8, too small for a core.
        list.Draw(sprite, Matrix3x2.CreateScale(0.2f) * at, Color.White);

        var cores = list.Cores.ToArray();
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], list.Vertices.ToArray().Select(corner => (int)corner.Order).Distinct());
        // Order is the index of the quad the core belongs to; only quads 1 and 5 qualify, so a
        // dark colour does not rule a core out.
        Assert.Equal([1, 1, 1, 1, 5, 5, 5, 5], cores.Select(corner => (int)corner.Order));
        Assert.Equal(2, Assert.Single(list.Batches.ToArray()).CoreCount);
        Assert.Equal(
            [new(460, 470), new(540, 470), new(540, 510), new(460, 510)],
            cores[..4].Select(corner => corner.Position)
        );
        Assert.Equal(0, Vector2.Distance(new(0.1f, 0.8f), cores[0].Uv), 0.0001);
        Assert.Equal(0, Vector2.Distance(new(0.9f, 0.4f), cores[2].Uv), 0.0001);
        Assert.Equal(
            list.Vertices[5 * DrawList.VerticesPerQuad] with
            {
                Position = cores[^4].Position,
                Uv = cores[^4].Uv,
            },
            cores[^4]
        );
    }

    [Fact]
    public void An_opaque_core_over_the_whole_screen_drops_what_lies_behind_it_and_its_pages_but_keeps_what_follows_and_the_clips()
    {
        var (behind, cover, front) = (new Texture(100, 100), new Texture(100, 100), new Texture(100, 100));
        var screen = new Sprite(cover) { Opaque = [Box(0.5f, 0.5f, 99.5f, 99.5f)], PixelsPerUnit = 1 };
        // Its opaque part starts at 500 - 47 * 10.2 = 20.6, leaving a strip of the screen open, so
        // nothing behind it may be dropped.
        var nearly = new Sprite(cover) { Opaque = [Box(3, 0.5f, 99.5f, 99.5f)], PixelsPerUnit = 1 };
        var over = Matrix3x2.CreateScale(10.2f) * Matrix3x2.CreateTranslation(500, 500);
        list.Draw(new Sprite(behind), Box(0, 0, 500, 500), InPlace, Color.White);
        list.Draw(nearly, over, Color.White);
        Assert.Equal(2, list.QuadCount);
        list.Draw(new Sprite(behind) { Opaque = [Box(0, 0, 100, 100)] }, Box(0, 0, 50, 50), InPlace, Color.White);
        list.PushClip(Box(0, 0, 1000, 1000), InPlace);

        // The opaque part reaches 49.5 * 10.2 = 504.9 from the centre, past every screen edge. The
        // three earlier quads go and this one becomes quad 0.
        list.Draw(screen, over, Color.White);
        // Pushed and popped after the drop, to show that the stack of clips outlived it: the next
        // quad is cut to 300, the last one not at all.
        list.PushClip(Box(0, 0, 300, 300), InPlace);
        list.Draw(new Sprite(front), Box(0, 0, 600, 600), InPlace, Color.White);
        list.PopClip();
        list.PopClip();
        list.Draw(new Sprite(front), Box(0, 0, 600, 600), InPlace, Color.White);

        Assert.Equal([cover, front, front], TextureOfEachQuad());
        Assert.Equal([0, 1, 2], list.Vertices.ToArray().Select(corner => (int)corner.Order).Distinct());
        Assert.Equal([0, 0, 0, 0], list.Cores.ToArray().Select(corner => (int)corner.Order));
        Assert.Equal(1, list.Batches[0].CoreCount);
        Assert.Equal([Box(0, 0, 300, 300), Box(0, 0, 600, 600)], Quads()[1..]);
    }

    [Fact]
    public void Pixels_survive_a_file_and_come_back_untrimmed()
    {
        var file = Path.GetTempFileName();
        Png.Write(file, new Bitmap(2, 2) { [1, 0] = Color.Red, [1, 1] = Color.Blue.WithAlpha(0.2f) });
        // The sprite is the right column of the bitmap, placed at the lower left of a picture 2
        // wide and 3 high.
        var sprite = new Sprite(Texture.FromFile(file, 2, 2), Box(1, 0, 2, 2))
        {
            Size = new(2, 3),
            Trim = Box(0, 0, 1, 2),
        };

        var pixels = sprite.GetPixels();
        // Forty bytes keep the PNG signature and header but break off after them. The pixels are
        // fetched first, as they come from this same file.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);
        var error = Assert.Throws<ContentException>(() => Png.Read(file));
        File.Delete(file);

        Assert.Equal(
            [Color.Clear, Color.Clear, Color.Red, Color.Clear, Color.Blue.WithAlpha(0.2f), Color.Clear],
            pixels
        );
        Assert.Contains(file, error.Message);
    }

    private static Rect Screen => Box(0, 0, 1000, 1000);

    private static Rect Box(float x0, float y0, float x1, float y1) => new(new(x0, y0), new(x1, y1));

    private IEnumerable<Texture> TextureOfEachQuad()
    {
        var textures = new List<Texture>();
        foreach (var batch in list.Batches)
        {
            // A vertex's slot counts only within its own batch, so it is looked up among that
            // batch's textures.
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                textures.Add(list.TexturesOf(batch)[list.Vertices[quad * DrawList.VerticesPerQuad].Slot]!);
        }
        return textures;
    }

    private IEnumerable<Vector2[]> Corners() => list.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4);

    /// <summary>
    /// Gives the rounded bounds of each quad, whatever the order of its corners; a turned quad
    /// therefore shows as its enclosing box.
    /// </summary>
    private Rect[] Quads() =>
        [
            .. Corners()
                .Select(quad => new Rect(
                    Vector2.Round(quad.Aggregate(Vector2.Min)),
                    Vector2.Round(quad.Aggregate(Vector2.Max))
                )),
        ];

    /// <summary>
    /// Half the cross product of the diagonals is a quad's area. For 100 by 25 they are (100, 25)
    /// and (-100, 25), giving 5000 / 2 = 2500; Abs makes the winding irrelevant.
    /// </summary>
    private float Area() => Corners().Sum(quad => Math.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2);
}
