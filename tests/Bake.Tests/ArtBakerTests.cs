/*
 * Drawings and rigs are written as small SVG and clip texts into a temporary folder, baked by a
 * real ArtBaker run, and read back to compare sizes, pixels, pages and poses with numbers worked
 * out from the drawings. Tests write their sources first, then call Bake, which demands a bake
 * without problems and reads the atlas, or Run when a problem is what they expect. Drawings have y
 * down and baked sprites y up, so expected heights are flipped. The choice of page size is static
 * state in Atlas, so a test that changes it puts it back in a finally block.
 */
using System.Globalization;
using Kolmvara.Bake.Atlases;
using Kolmvara.Engine.Animation.Rigs;

namespace Kolmvara.Bake.Tests;

public sealed class ArtBakerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one bakes in a folder of its own, and
    /// Dispose removes it with the output.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("bake").FullName;

    /// <summary>
    /// The classes red and blue in the drawings take their colours from these variables, also for
    /// rigs, which lie outside the art folder. Without this file the colour checks would have
    /// nothing to stand on.
    /// </summary>
    public ArtBakerTests() => Write("art/style.css", ":root { --red: #ff0000; --blue: #0000ff; }");

    private string Output => Path.Combine(folder, "out", "Content");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_trimmed_sprite_keeps_its_frame_pivot_and_colours()
    {
        // The group is moved far off by its transform, yet the box, pivot and rectangle are given
        // in the group's own coordinates, so the move must not show in the sprite.
        Write(
            "art/ui/sheet.svg",
            """
            <svg data-scale="2">
              <g data-sprite="dot" transform="translate(500 500)" data-box="0 0 40 20" data-pivot="10 20">
                <rect class="red" x="30" y="2" width="6" height="4" opacity=".5"/>
              </g>
              <g data-sprite="panel" data-box="0 0 9 9" data-border="1 2 3 4"><rect class="blue" width="9" height="9"/></g>
            </svg>
            """
        );

        var sprites = Bake();

        var dot = sprites["ui/sheet/dot"];
        // The pivot becomes a fraction of the box with y up: 10 of 40 is 0.25, and 20 of 20 down
        // from the top is 0.
        Assert.Equal((new Vector2(40, 20), new Vector2(0.25f, 0)), (dot.Size, dot.Pivot));
        // The rectangle of 6 by 4 becomes 12 by 8 texels at scale 2, and a margin of one texel on
        // each side makes 14 by 10.
        Assert.Equal(new Vector2(14, 10), dot.Region.Size);
        // These are design pixels of the whole untrimmed frame, row by row from the top, so 6 by 4
        // gives 24 filled ones and index 2 * 40 + 30 is the rectangle's top left corner.
        var pixels = dot.GetPixels();
        Assert.Equal(24, pixels.Count(pixel => pixel.A > 0));
        // Red stays at full strength while alpha is a half, so the colour read here is not
        // multiplied by alpha.
        Assert.Equal(1, pixels[2 * 40 + 30].R, 1);
        Assert.Equal(0.5f, pixels[2 * 40 + 30].A, 1);
        // The four numbers of data-border run left, top, right, bottom.
        Assert.Equal(new Border(Left: 1, Bottom: 4, Right: 3, Top: 2), sprites["ui/sheet/panel"].Border);
    }

    [Fact]
    public void A_sprite_knows_the_largest_parts_that_it_covers_wholly_two_texels_and_a_half_in_from_their_edges()
    {
        // Each sprite tries one limit: a second part too small to count, alpha just below full, a
        // part too thin once inset, and an L shape that needs two rectangles.
        Write(
            "art/sheet.svg",
            """
            <svg>
              <g data-sprite="solid" data-box="0 0 40 20">
                <rect class="red" x="10" y="3" width="20" height="14"/>
                <rect class="blue" x="4" y="4" width="3" height="3"/>
              </g>
              <g data-sprite="faint" data-box="0 0 40 20"><rect class="red" width="40" height="20" opacity=".9"/></g>
              <g data-sprite="thin" data-box="0 0 40 20"><rect class="red" width="40" height="12"/></g>
              <g data-sprite="wide" data-box="0 0 40 30">
                <rect class="red" width="40" height="14"/>
                <rect class="red" y="14" width="16" height="16"/>
              </g>
            </svg>
            """
        );

        var sprites = Bake();

        // With y up, the part from 3 to 17 down a box of 20 also spans 3 to 17, and 2.5 off each
        // edge leaves 5.5 to 14.5.
        Assert.Equal([new Rect(new(12.5f, 5.5f), new(27.5f, 14.5f))], sprites["sheet/solid"].Opaque);
        // The largest comes first. The top bar leaves 35 by 9, or 315, which beats the 11 by 25,
        // or 275, of the full left column; the second core is then cut from the 16 by 16 left
        // below the bar.
        Assert.Equal(
            [new Rect(new(2.5f, 18.5f), new(37.5f, 27.5f)), new Rect(new(2.5f, 2.5f), new(13.5f, 13.5f))],
            sprites["sheet/wide"].Opaque
        );
        Assert.Empty(sprites["sheet/faint"].Opaque);
        // A height of 12 less 2.5 at both edges leaves 7, which is too thin, while the 9 left of a
        // height of 14 is kept above.
        Assert.Empty(sprites["sheet/thin"].Opaque);
    }

    [Fact]
    public void A_small_page_has_two_thirds_of_the_texels_and_the_same_sprites_wherever_they_lie_and_stays_opaque_within_the_cores()
    {
        Write(
            "art/sheet.svg",
            """
            <svg>
              <g data-sprite="block" data-box="0 0 60 30" data-pivot="10 30"><rect class="red" width="60" height="30"/></g>
              <g data-sprite="dot" data-box="0 0 31 17" data-pivot="3 4">
                <rect class="blue" x="5" y="2" width="21" height="13"/>
              </g>
            </svg>
            """
        );
        // Seven more sheets of uneven sizes, from 13 by 9 to 19 by 21, make sprites land at varied
        // places on their pages, where rounding to small texels differs.
        for (var i = 0; i < 7; i++)
            Write(
                $"art/sheet{i}.svg",
                $"""<svg viewBox="0 0 {13 + i} {9 + 2 * i}"><rect class="blue" width="{13 + i}" height="{9 + 2 * i}"/></svg>"""
            );
        // This read must come before the switch below, since it is the full-size side of the
        // comparison.
        var full = Bake();
        Atlas.FitPagesTo(AtlasPage.SmallWindow);
        try
        {
            var small = Atlas.Read(Output);
            foreach (var (name, sprite) in full)
            {
                var other = small[name];
                Assert.Equal(
                    (sprite.Size, sprite.Pivot, sprite.Trim, sprite.Region),
                    (other.Size, other.Pivot, other.Trim, other.Region)
                );
                var page = other.Texture.ReadBitmap();
                // A texture keeps reporting its full size while the bitmap read has the small one,
                // so their quotient turns full-size texels into small ones.
                var shrunk =
                    new Vector2(page.Width, page.Height) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
                Assert.Equal(
                    (AtlasPage.SmallSideOf(sprite.Texture.Width), AtlasPage.SmallSideOf(sprite.Texture.Height)),
                    (page.Width, page.Height)
                );
                // The colour of each design pixel, but where the small texels straddle an edge.
                var (wide, narrow) = (sprite.GetPixels(), other.GetPixels());
                // Shrinking blurs edges, so up to a quarter of the pixels may differ; more would
                // mean that the sprite was read from the wrong place.
                Assert.True(wide.Zip(narrow).Count(pair => pair.First != pair.Second) <= wide.Length / 4, name);

                // A filtered read anywhere within a core, at a texel's corner as well, takes in full alpha alone.
                foreach (var core in other.Opaque)
                {
                    // Texels count from the top and cores from the bottom, so the core's Min gets
                    // the larger y. That is why the loop over y runs from max to min.
                    var (min, max) = (TexelOf(other, core.Min) * shrunk, TexelOf(other, core.Max) * shrunk);
                    // Texel centres lie at halves, so a filtered read at 10 blends texels 9 and
                    // 10. Taking off 0.5 and rounding outwards covers both neighbours at each end.
                    for (var x = (int)MathF.Floor(min.X - 0.5f); x <= (int)MathF.Ceiling(max.X - 0.5f); x++)
                    for (var y = (int)MathF.Floor(max.Y - 0.5f); y <= (int)MathF.Ceiling(min.Y - 0.5f); y++)
                        Assert.Equal(1, page[x, y].A);
                }
            }
        }
        finally
        {
            // A window of this size uses the full pages. The setting outlives the test, so leaving
            // it small would change what later tests read.
            Atlas.FitPagesTo(new Vector2(1920, 1080));
        }
    }

    /// <summary>
    /// Both sides have to fit: one pixel too many in either width or height is enough to choose the
    /// full pages.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(640, 360, true)]
    [InlineData(1281, 720, false)]
    [InlineData(1280, 721, false)]
    [InlineData(1920, 1080, false)]
    public void The_window_chooses_the_small_pages_up_to_1280_by_720_and_a_page_read_follows_it(
        int width,
        int height,
        bool small
    )
    {
        Write("art/sheet.svg", """<svg viewBox="0 0 90 60"><rect class="red" width="90" height="60"/></svg>""");
        // The texture is fetched before the window size is set, so the check below shows that the
        // choice is made when the bitmap is read, not when the atlas is.
        var page = Bake()["sheet"].Texture;
        try
        {
            Atlas.FitPagesTo(new Vector2(width, height));

            Assert.Equal(small, Atlas.UsesSmallPages);
            Assert.Equal(small ? AtlasPage.SmallSideOf(page.Width) : page.Width, page.ReadBitmap().Width);
        }
        finally
        {
            Atlas.FitPagesTo(new Vector2(1920, 1080));
        }
    }

    [Fact]
    public void A_second_bake_follows_borrowed_parts_and_deletions_and_leaves_the_rest_alone()
    {
        // Each drawing lies in a folder of its own, since each folder gets its own page: one to be
        // redrawn, one to be left alone and one to be deleted.
        Write("art/_parts.svg", """<svg><rect id="tile" class="red" width="2" height="2"/></svg>""");
        Write("art/a/user.svg", """<svg viewBox="0 0 2 2"><use href="../_parts.svg#tile"/></svg>""");
        Write("art/b/same.svg", """<svg viewBox="0 0 2 2"/>""");
        Write("art/c/gone.svg", """<svg viewBox="0 0 2 2"/>""");
        Bake();
        var (same, gone) = (Path.Combine(Output, "atlas/art-b-0.page"), Path.Combine(Output, "atlas/art-c-0.page"));
        // An impossible age marks the page. Any rewrite by the second bake would replace it with
        // the present time, even if the content came out the same.
        File.SetLastWriteTimeUtc(same, DateTime.UnixEpoch);

        // Only the borrowed part changes and user.svg is untouched, so a bake that looked at the
        // drawing's own file alone would keep the red tile.
        Write("art/_parts.svg", """<svg><rect id="tile" class="blue" width="2" height="2"/></svg>""");
        File.Delete(Path.Combine(folder, "art/c/gone.svg"));

        Assert.Equal(Color.Blue, Bake()["a/user"].GetPixels()[0]);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(same));
        // The folder's only drawing is gone, so its page must go as well.
        Assert.False(File.Exists(gone));
    }

    [Fact]
    public void A_borrowed_sprite_leaves_its_place_on_the_sheet_behind()
    {
        // If the shift by 50 came along with the tile, it would fall outside the user's 2 by 2
        // view and the first pixel would be empty.
        Write(
            "art/sheet.svg",
            """<svg><g id="tile" data-sprite="tile" transform="translate(50 0)"><rect class="blue" width="2" height="2"/></g></svg>"""
        );
        Write("art/user.svg", """<svg viewBox="0 0 2 2"><use href="sheet.svg#tile"/></svg>""");

        Assert.Equal(Color.Blue, Bake()["user"].GetPixels()[0]);
    }

    [Fact]
    public void A_drawing_becomes_a_rig_that_moves_about_its_pivots_and_changes_skin()
    {
        // The motion also names a tail, which the rig below lacks. Bake accepts no problems, so
        // shared motions may name bones that a rig does not have.
        Write("rigs/shared.clips", "motion wave\n  arm,tail angle 90\n  contact 25");
        Write("rigs/man.clips", "use shared\nclip greet 2 = wave fires hello");
        Write(
            "rigs/man.svg",
            """
            <svg data-skins="skin1 skin2" data-portrait="0 -100 50">
              <g data-bone="arm" transform="translate(0 -100)"><circle class="red" cx="100" r="5"/></g>
              <circle data-bone="badge" data-skin="skin2" r="5"/>
            </svg>
            """
        );

        var sprites = Bake();
        var man = new Skeleton(RigReader.ReadBaked(Output, "man", name => sprites[name]));
        var greet = man.SetAnimation(0, "greet", loop: false).Animation;

        // The arm turns about its pivot 100 pixels up, and 90 degrees carry the circle from 100 to
        // its right to 100 above it: 200 pixels, or 2 units. The badge at the origin would pull
        // the centre down, so this also shows that it is hidden in the first skin.
        Assert.True(Vector2.Distance(new Vector2(0, 2), man.Bounds.Center) < 0.01f);
        // The contact lies at 25 percent of the motion, and the clip lasts 2 seconds, so its event
        // comes at 0.5.
        Assert.Equal(new TimedEvent(0.5f, man.Data.Events["hello"]), greet.Events.Single());
        man.SetSkin("skin2");
        // The arm names no skin and stays in both; the badge joins it in skin2.
        Assert.Equal(2, man.Pictures().Length);
        Assert.Equal(new Vector2(256), sprites["portraits/man"].Size);
    }

    [Fact]
    public void A_units_rig_lies_on_a_page_of_its_own_cut_to_its_size_and_the_portraits_share_one()
    {
        foreach (var unit in new[] { "u1", "u2" })
        {
            Write($"rigs/units/{unit}.clips", "clip idle 1");
            Write(
                $"rigs/units/{unit}.svg",
                """
                <svg data-portrait="0 -100 50">
                  <g data-bone="body" transform="translate(0 -100)"><rect class="red" width="300" height="200"/></g>
                  <g data-bone="head" transform="translate(0 -200)"><circle class="blue" r="40"/></g>
                </svg>
                """
            );
        }

        var sprites = Bake();

        // Keys look like rigs/units/u1/0, so the third piece is the unit. Single throws if the
        // parts of one rig are spread over several pages.
        var pages = sprites
            .Where(sprite => sprite.Key.StartsWith("rigs/units/", StringComparison.Ordinal))
            .GroupBy(sprite => sprite.Key.Split('/')[2], sprite => sprite.Value.Texture)
            .ToDictionary(rig => rig.Key, rig => rig.Distinct().Single());
        Assert.NotSame(pages["u1"], pages["u2"]);
        Assert.Same(sprites["portraits/u1"].Texture, sprites["portraits/u2"].Texture);
        Assert.DoesNotContain(sprites["portraits/u1"].Texture, pages.Values);
        var drawn = sprites
            .Values.Where(sprite => sprite.Texture == pages["u1"])
            .Sum(sprite => sprite.Region.Size.X * sprite.Region.Size.Y);
        // The drawn regions cannot cover more than their page, and the page may be at most half as
        // large again as they are.
        Assert.InRange(pages["u1"].Width * pages["u1"].Height, drawn, 1.5f * drawn);
    }

    [Fact]
    public void A_rig_has_a_texel_a_design_pixel_and_a_half_for_units_and_keeps_its_size_whatever_its_texels()
    {
        const string Drawing = """
            <svg{0}>
              <g data-bone="body" transform="translate(0 -100)"><rect class="red" width="300" height="200"/></g>
            </svg>
            """;
        // The same drawing is baked as a unit, as an effect, and as an effect that asks for scale
        // 2, so only the texel density may differ.
        foreach (var (rig, scale) in new[] { ("units/u1", ""), ("fx/flash", ""), ("fx/glare", " data-scale=\"2\"") })
        {
            Write($"rigs/{rig}.clips", "clip idle 1");
            Write($"rigs/{rig}.svg", string.Format(CultureInfo.InvariantCulture, Drawing, scale));
        }

        var sprites = Bake();

        // Where the drawn part lies about the bone, in design pixels: the same, but for the margin of a texel.
        var pictures = new[] { "units/u1", "fx/flash", "fx/glare" }.Select(rig => sprites[$"rigs/{rig}/0"]).ToArray();
        // Taking the pivot off gives positions about the drawing's origin. The rectangle starts
        // 100 above it and is 200 high, so it spans -100 to 100 there, and 0 to 300 across.
        var drawn = pictures.Select(picture => picture.Trim.Min - picture.Pivot * picture.Size).ToArray();
        var ends = pictures.Select(picture => picture.Trim.Max - picture.Pivot * picture.Size).ToArray();
        Assert.All(drawn, corner => Assert.True(Vector2.Distance(corner, new Vector2(0, -100)) < 1.5f, $"{corner}"));
        Assert.All(ends, corner => Assert.True(Vector2.Distance(corner, new Vector2(300, 100)) < 1.5f, $"{corner}"));
        // Texels divided by design pixels give the density: 1.5 for units, 1 by default elsewhere,
        // and 2 where the drawing asks for it.
        Assert.Equal(
            [1.5f, 1f, 2f],
            pictures.Select(picture => MathF.Round(picture.Region.Width / picture.Trim.Width, 2))
        );
    }

    [Theory]
    [InlineData("art/bad.svg", "<svg>\n<g>\n</svg>", "Line 3")]
    [InlineData("art/bad.svg", "<svg>\n<use href='#none'/></svg>", "line 2")]
    [InlineData("art/bad.svg", "<svg>\n<g id='a'><use href='#a'/></g></svg>", "refers to itself")]
    [InlineData("rigs/bad.svg", "<svg>\n\n<g data-skin='skin9'/></svg>", "line 3")]
    public void A_malformed_drawing_is_reported_with_its_file_and_place(string file, string text, string place)
    {
        Write(file, text);

        var problem = Assert.Single(Run().Problems);

        Assert.Contains("bad.svg", problem);
        Assert.Contains(place, problem);
    }

    // Where a point of a sprite, in design pixels with y up, lies on its page at full size, in texels from the top.
    private static Vector2 TexelOf(Sprite sprite, Vector2 point) =>
        sprite.Region.Min
        + new Vector2(point.X - sprite.Trim.Min.X, sprite.Trim.Max.Y - point.Y) / sprite.Trim.Size * sprite.Region.Size;

    /// <summary>
    /// A bake with any problem fails the test here, before stale or partial output could be read
    /// and mislead the checks.
    /// </summary>
    private Dictionary<string, Sprite> Bake()
    {
        Assert.Empty(Run().Problems);
        return Atlas.Read(Output);
    }

    /// <summary>
    /// Each call makes a new workshop over the same folders, so a second bake in one test meets the
    /// sources and output that the first left.
    /// </summary>
    private Workshop Run()
    {
        var workshop = new Workshop(folder, Path.Combine(folder, "out"));
        workshop.Run(new ArtBaker());
        return workshop;
    }

    private void Write(string file, string text)
    {
        // Missing folders are made and an existing file is overwritten, which is how a test edits
        // a source between two bakes.
        var path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
