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

        list.Draw(sprite, Matrix3x2.CreateTranslation(100, 100), Color.White);
        list.Draw(sprite, Box(0, 0, 200, 100), InPlace, Color.White);

        Assert.Equal([Box(98, 101, 100, 104), Box(60, 20, 100, 80)], Quads());
        Assert.Equal(new Vector2(0.1f, 0.8f), list.Vertices[0].Uv);
        Assert.Equal(new Vector2(0.5f, 0.2f), list.Vertices[2].Uv);
    }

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
        Assert.Equal(2500, Area(), 0.1);
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X / 100, vertex.Uv.X, 0.001));
    }

    [Fact]
    public void Only_a_new_texture_or_clip_costs_a_draw_call()
    {
        var sprite = new Sprite(page);
        var square = Box(0, 0, 100, 100);

        list.Draw(sprite, square, InPlace, Color.Red);
        list.Draw(sprite, square, InPlace, Paint.Of(Color.White, Material.Glow));
        list.Draw(sprite, square, InPlace, Paint.Of(Color.White, Material.Grey));
        list.PushClip(Box(0, 0, 60, 60), InPlace);
        list.PushClip(Box(40, 40, 90, 90), InPlace);
        list.Draw(sprite, square, InPlace, Color.White);
        list.Draw(sprite, Box(70, 70, 80, 80), InPlace, Color.White);
        list.PopClip();
        list.PopClip();
        list.Draw(Sprite.White, square, InPlace, Color.White);

        Assert.Equal(
            [
                new DrawBatch(page, Box(0, 0, 1000, 1000), 0, 3, HasEffects: true),
                new DrawBatch(page, Box(40, 40, 60, 60), 3, 1, HasEffects: false),
                new DrawBatch(Sprite.White.Texture, Box(0, 0, 1000, 1000), 4, 1, HasEffects: false),
            ],
            list.Batches.ToArray()
        );
    }

    [Fact]
    public void Pixels_survive_a_file_and_come_back_untrimmed()
    {
        var file = Path.GetTempFileName();
        Png.Write(file, new Bitmap(2, 2) { [1, 0] = Color.Red, [1, 1] = Color.Blue.WithAlpha(0.2f) });
        var sprite = new Sprite(Texture.FromFile(file, 2, 2), Box(1, 0, 2, 2))
        {
            Size = new(2, 3),
            Trim = Box(0, 0, 1, 2),
        };

        var pixels = sprite.GetPixels();
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);
        var error = Assert.Throws<ContentException>(() => Png.Read(file));
        File.Delete(file);

        Assert.Equal(
            [Color.Clear, Color.Clear, Color.Red, Color.Clear, Color.Blue.WithAlpha(0.2f), Color.Clear],
            pixels
        );
        Assert.Contains(file, error.Message);
    }

    private static Rect Box(float x0, float y0, float x1, float y1) => new(new(x0, y0), new(x1, y1));

    private IEnumerable<Vector2[]> Corners() => list.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4);

    private Rect[] Quads() =>
        [
            .. Corners()
                .Select(quad => new Rect(
                    Vector2.Round(quad.Aggregate(Vector2.Min)),
                    Vector2.Round(quad.Aggregate(Vector2.Max))
                )),
        ];

    private float Area() => Corners().Sum(quad => Math.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2);
}
