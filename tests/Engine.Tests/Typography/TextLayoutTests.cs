/*
 * Checks how TextLayout reads tags, breaks lines, shrinks text and places carets. Many tests
 * compare complete drawings: Drawn lays a text out in a wide box and returns its vertices, so two
 * texts count as equal only if each corner and colour agrees. Others measure a text first and
 * build a box from the result, which keeps them free of the font's actual widths. The layout
 * object is reused within a test, and each Set replaces the text that later queries refer to.
 */
using System.Text;

namespace Kolmvara.Engine.Tests.Typography;

public class TextLayoutTests
{
    private static readonly TextStyle Plain = new() { Size = 40, Weight = FontWeight.SemiBold };
    private static readonly Rect Wide = new(Vector2.Zero, new Vector2(1000, 200));

    private readonly TextLayout layout = new();

    [Fact]
    public void Every_Vietnamese_letter_is_covered_however_it_was_typed()
    {
        const string Letters = "àảãáạăằẳẵắặâầẩẫấậđèẻẽéẹêềểễếệìỉĩíịòỏõóọôồổỗốộơờởỡớợùủũúụưừửữứựỳỷỹýỵ";

        Assert.All(Letters + Letters.ToUpperInvariant(), letter => Assert.True(Typeface.Main.Has(letter)));
        // FormD splits a letter such as "ế" into a base and combining marks, which must be drawn
        // exactly like the single character.
        Assert.Equal(Drawn("Chiến thắng", Plain), Drawn("Chiến thắng".Normalize(NormalizationForm.FormD), Plain));
    }

    /// <summary>
    /// Each letter is one quad of four vertices, and the first gives its colour. In the second case
    /// "c" goes back to the enclosing green rather than to white, and in the third the stray
    /// closing tags draw nothing.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b</color>c", "ffffff ff0000 ffffff")]
    [InlineData("<color=\"#00ff00\">a<color=\"black\">b</color>c", "00ff00 000000 00ff00")]
    [InlineData("</color></b>a", "ffffff")]
    public void Colour_tags_nest(string text, string colours) =>
        Assert.Equal(colours, string.Join(' ', Drawn(text, Plain).Chunk(4).Select(quad => Hex(quad[0].Tint))));

    /// <summary>
    /// The expected drawing has tags switched off, so each character, brackets included, must
    /// appear as it stands.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<color=nothing>")]
    [InlineData("<size=-100>")]
    [InlineData("<sprite index=3>")]
    [InlineData("<b")]
    public void What_is_no_tag_shows_as_written(string text) =>
        Assert.Equal(Drawn(text, Plain with { RichText = false }), Drawn(text, Plain));

    [Fact]
    public void Bold_size_and_sprite_tags_change_what_is_drawn()
    {
        var digit = new Sprite(new Texture(30, 60));
        var withDigits = Plain with { Sprites = [Sprite.White, digit] };

        Assert.Equal(Drawn("Hit", Plain with { Weight = FontWeight.ExtraBold }), Drawn("<b>Hit</b>", Plain));
        Assert.Equal(layout.Measure("Hit", Plain) * 2, layout.Measure("<size=80>Hit</size>", Plain));
        var picture = Drawn("<sprite index=1>", withDigits);
        // The picture is as tall as the font size, 40, and keeps its 30 to 60 shape, hence 20
        // wide. Vertices 0 and 2 are opposite corners.
        Assert.Equal(new Vector2(20, 40), Vector2.Round(picture[2].Position - picture[0].Position));
    }

    /// <summary>
    /// A line break at the very end opens another, empty line, so the third case has four, and even
    /// an empty text has one. The word without spaces is too long for the box and is split.
    /// </summary>
    [Theory]
    [InlineData("hold the road", 1)]
    [InlineData("hold the road   hold the road", 2)]
    [InlineData("hold\n\nthe\n", 4)]
    [InlineData("holdtheroadholdtheroad", 2)]
    [InlineData("", 1)]
    public void Lines_break_inside_the_box(string text, int lines)
    {
        var style = Plain with { Wrap = true, Align = TextAlign.TopRight };
        // The box is exactly as wide as the phrase, so the phrase must fit with no room to spare.
        var box = new Rect(Vector2.Zero, new Vector2(layout.Measure("hold the road", style).X, 500));

        layout.Set(text, style, box);

        Assert.Equal(lines, layout.LineCount);
        // A line is 50 high at size 40, so four lines measure 200.
        Assert.Equal(lines * 50, layout.Measure(text, style, box.Width).Y);
        // The text is aligned right, so spaces kept at a line's end would push it out past the
        // left edge; half a unit is allowed for rounding.
        Assert.InRange(layout.Bounds.Min.X, -0.5f, box.Width);
        Assert.Equal(box.Max, layout.Bounds.Max);
    }

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must_and_rather_than_split_a_word()
    {
        var style = Plain with { MinSize = 10, Wrap = true };
        var width = layout.Measure("Leaderboard", style).X;

        float SizeIn(float share)
        {
            layout.Set("Leaderboard", style, new Rect(Vector2.Zero, new Vector2(width * share, 500)));
            return layout.FontSize;
        }

        Assert.Equal(40, SizeIn(1));
        // Half the width calls for about half the size, 20. A tenth would call for 4, but MinSize
        // holds it at 10.
        Assert.InRange(SizeIn(0.5f), 19.5f, 20.02f);
        Assert.Equal(10, SizeIn(0.1f));
    }

    [Fact]
    public void A_click_on_a_caret_finds_its_index()
    {
        const string Text = "Gift code\nABC";
        layout.Set(Text, Plain, Wide);

        // The loop includes Text.Length, the caret after the last letter. Indices 9 and 10 lie on
        // either side of the line break and must be told apart.
        for (var index = 0; index <= Text.Length; index++)
            Assert.Equal(index, layout.CaretAt(layout.CaretPosition(index) + new Vector2(2, 15)));
    }

    private static string Hex(Rgba color) => $"{color.R:x2}{color.G:x2}{color.B:x2}";

    private Vertex[] Drawn(string text, TextStyle style)
    {
        var list = new DrawList();
        list.Begin(Wide.Size);
        layout.Set(text, style, Wide);
        layout.Draw(list, Matrix3x2.Identity, Color.White);
        // Two empty drawings would compare as equal and prove nothing, so something must have been
        // drawn.
        Assert.NotEqual(0, list.QuadCount);
        return list.Vertices.ToArray();
    }
}
