/*
 * Walks the text once and fills the caller's list with one symbol per letter or picture. Read
 * offers each bracketed piece to TryTag, which changes the current bold, colour or size, or adds a
 * picture; what it refuses goes to ReadLetter character by character. ReadLetter stamps each
 * symbol with the markup open at that point. Read resets that state first, so one reader can serve
 * many texts, but not two at once.
 */
using System.Globalization;
using System.Text;

namespace Kolmvara.Engine.Typography;

/// <summary>Turns marked-up text into symbols. What looks like a tag but is none shows as it was written.</summary>
internal sealed class RichTextReader
{
    private const float PictureAdvance = 0.94f;

    /// <summary>
    /// Stacks let a closing tag bring back the value of the tag around it.
    /// </summary>
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    private int boldDepth;

    private float Scale => scales.TryPeek(out var scale) ? scale : 1;

    public void Read(string text, in TextStyle style, List<Symbol> symbols)
    {
        symbols.Clear();
        colors.Clear();
        scales.Clear();
        boldDepth = 0;

        for (var i = 0; i < text.Length; i++)
        {
            var close = style.RichText && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // For "<b>Hi", close is 2 and the loop goes on at 3. Otherwise a carriage return is
            // dropped, and a surrogate pair gives one symbol, from its first half.
            if (close > 0 && TryTag(text.AsSpan(i + 1, close - i - 1), i, style, symbols))
                i = close;
            else if (text[i] != '\r' && !char.IsLowSurrogate(text[i]))
                symbols.Add(ReadLetter(text, ref i, style));
        }
    }

    /// <summary>
    /// Leaves i on the last mark it took in, so the loop's own step moves to the next letter.
    /// </summary>
    private Symbol ReadLetter(string text, ref int i, in TextStyle style)
    {
        var start = i;
        var letter = text[i] == '\t' ? ' ' : text[i];

        // Vietnamese is often typed as a letter followed by its marks; the typeface holds the composed letters.
        while (i + 1 < text.Length && char.IsLetter(letter) && IsMark(text[i + 1]))
            i++;
        // An e with a circumflex and an acute becomes the single letter ế. Only the first
        // character is kept, so a mark that does not compose is dropped.
        if (i > start)
            letter = text[start..(i + 1)].Normalize(NormalizationForm.FormC)[0];

        var glyph =
            letter == '\n' ? null : Typeface.Main.Find(boldDepth > 0 ? FontWeight.ExtraBold : style.Weight, letter);
        return new Symbol
        {
            Index = start,
            Letter = letter,
            Glyph = glyph,
            Color = colors.TryPeek(out var color) ? color : null,
            Scale = Scale,
            Advance = (glyph?.Advance ?? 0) * Scale,
        };
    }

    private static bool IsMark(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark;

    /// <summary>
    /// False means nothing was changed and the text shows as written. A closing tag without an
    /// opening one is still swallowed.
    /// </summary>
    private bool TryTag(ReadOnlySpan<char> tag, int index, in TextStyle style, List<Symbol> symbols)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "color" when TagColors.TryParse(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size" when TryScale(value, style.Size, out var scale):
                scales.Push(scale);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "sprite" or "sprite index" when int.TryParse(value, out var number):
                if (style.Sprites is not { } pictures || number < 0 || number >= pictures.Count)
                    return false;
                var picture = pictures[number];
                // Width follows the picture's proportions: 64 by 32 at scale 1 advances 2 × 0.94 =
                // 1.88 ems.
                var advance = picture.Size.X / picture.Size.Y * PictureAdvance * Scale;
                symbols.Add(
                    new Symbol
                    {
                        Index = index,
                        Picture = picture,
                        Scale = Scale,
                        Advance = advance,
                    }
                );
                return true;
            default:
                return false;
        }
    }

    // A size is absolute (40), relative (+6) or a share of the style's (80%).
    private static bool TryScale(ReadOnlySpan<char> value, float styleSize, out float scale)
    {
        // With a style size of 20, "40" gives 2, "+6" gives 1.3 and "80%" gives 0.8. The percent
        // sign is tested first, so "+50%" means 0.5. Sizes inside one another do not multiply.
        var isNumber = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number);
        scale = value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / styleSize,
            _ => number / styleSize,
        };
        // Also refuses what a style size of zero yields by division, and "-20" at size 20, which
        // comes to 0.
        return isNumber && float.IsFinite(scale) && scale > 0;
    }
}
