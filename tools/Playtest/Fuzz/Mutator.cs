/*
 * Turns a good text into a damaged one for the fuzz run to feed to the game's readers. Mutate
 * draws a kind of change and hands the text to the helper for it. Some helpers work on bytes or
 * spans of characters, the rest find JSON values by pattern without parsing, so text that is
 * already broken can be damaged again. Every choice comes from the one Random, so the same seed
 * and order of calls repeat the same damage.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Kolmvara.Playtest.Fuzz;

/// <summary>Damages a text in one of the ways that disks, networks and hostile peers do.</summary>
public sealed partial class Mutator(Random random)
{
    private static readonly string[] Swaps =
    [
        "null",
        "true",
        "0",
        "-1",
        "\"\"",
        "\"x\"",
        "[]",
        "{}",
        "[null]",
        "{\"k\":null}",
        "1e308",
        "-1e308",
        "99999999999999999999999",
        "2147483648",
        "-2147483649",
        "NaN",
        "0.5",
    ];

    /// <summary>
    /// Mutate draws an index into this list and switches on it, so the order must match its arms;
    /// the last name takes the default arm.
    /// </summary>
    private static readonly string[] Names =
    [
        "flip",
        "truncate",
        "duplicate",
        "delete",
        "swap",
        "huge number",
        "deep nesting",
        "long string",
        "null",
        "several",
    ];

    /// <summary>The name of the last change made.</summary>
    public string Last { get; private set; } = "";

    public string Mutate(string text)
    {
        var kind = random.Next(Names.Length);
        Last = Names[kind];
        // The default arm damages the text twice, and either call may draw it again. Each call
        // sets Last, so it then names only the final change.
        return kind switch
        {
            0 => Flip(text),
            1 => text[..random.Next(text.Length + 1)],
            2 => Duplicate(text),
            3 => Delete(text),
            4 => ReplaceValue(text, Swaps[random.Next(Swaps.Length)]),
            5 => ReplaceNumber(text),
            6 => Nest(text),
            7 => LongString(text),
            8 => ReplaceValue(text, "null"),
            _ => Mutate(Mutate(text)),
        };
    }

    /// <summary>Flips bits in one to eight bytes of the text as it lies on disk.</summary>
    private string Flip(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // An empty text has no byte to pick, and indexing it would throw.
        if (bytes.Length == 0)
            return "\0";
        for (var i = random.Next(1, 9); i > 0; i--)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        // Bytes that are no longer valid UTF-8 decode to replacement characters.
        return Encoding.UTF8.GetString(bytes);
    }

    private string Duplicate(string text)
    {
        var (start, length) = Span(text);
        var copies = random.Next(4) == 0 ? random.Next(2, 200) : 1;
        return text.Insert(start + length, string.Concat(Enumerable.Repeat(text.Substring(start, length), copies)));
    }

    private string Delete(string text)
    {
        var (start, length) = Span(text);
        return text.Remove(start, length);
    }

    private (int Start, int Length) Span(string text)
    {
        // The start may be the very end, which leaves a length of 0. With 100 characters and a
        // start of 90, the length is 0 to 10.
        var start = random.Next(text.Length + 1);
        return (start, random.Next(Math.Min(text.Length - start, 64) + 1));
    }

    /// <summary>Puts <paramref name="value"/> in place of one value of the JSON: a text, number, literal or whole
    /// array or object.</summary>
    private string ReplaceValue(string text, string value)
    {
        var values = Value().Matches(text);
        if (values.Count == 0)
            return value;
        var chosen = values[random.Next(values.Count)];
        var (start, length) = (chosen.Index, chosen.Length);
        // One time in three the first array or object opening at or after the match goes instead.
        // In {"a":[1,2]} with "a" chosen, open is 5 and its closing 9, so five characters are
        // replaced.
        if (random.Next(3) == 0 && text.IndexOfAny(['[', '{'], chosen.Index) is >= 0 and var open)
            (start, length) = (open, ClosingOf(text, open) - open + 1);
        return text[..start] + value + text[(start + length)..];
    }

    private string ReplaceNumber(string text)
    {
        // Digits inside quoted texts count too, unlike in ReplaceValue, where a quoted text is one
        // match.
        var numbers = Number().Matches(text);
        string[] huge =
        [
            "1e308",
            "-1e308",
            "1e400",
            "9223372036854775808",
            "2147483647",
            "2147483648",
            "-2147483649",
            "1e-400",
        ];
        var value = huge[random.Next(huge.Length)];
        if (numbers.Count == 0)
            return value;
        var chosen = numbers[random.Next(numbers.Count)];
        return text[..chosen.Index] + value + text[(chosen.Index + chosen.Length)..];
    }

    private string Nest(string text)
    {
        var depth = random.Next(2) == 0 ? random.Next(60, 200) : random.Next(1000, 100_000);
        var (open, close) = random.Next(2) == 0 ? ("[", "]") : ("{\"a\":", "}");
        // Openings and closings balance, so the value is well formed however deep: a depth of 2
        // gives [[1]].
        return ReplaceValue(
            text,
            string.Concat(Enumerable.Repeat(open, depth)) + "1" + string.Concat(Enumerable.Repeat(close, depth))
        );
    }

    private string LongString(string text)
    {
        var length = random.Next(2) == 0 ? random.Next(100, 10_000) : random.Next(100_000, 2_000_000);
        return ReplaceValue(text, "\"" + new string((char)random.Next('a', 'z' + 1), length) + "\"");
    }

    /// <summary>
    /// Counts both kinds of bracket together, skipping those in quoted texts. An opening that
    /// earlier damage left unclosed runs to the end of the text.
    /// </summary>
    private static int ClosingOf(string text, int open)
    {
        var (depth, quoted) = (0, false);
        for (var i = open; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                if (c == '\\')
                    i++;
                else if (c == '"')
                    quoted = false;
            }
            else if (c == '"')
                quoted = true;
            else if (c is '[' or '{')
                depth++;
            else if (c is ']' or '}' && --depth == 0)
                return i;
        }
        return text.Length - 1;
    }

    /// <summary>
    /// Quoted texts come first so that a number or literal inside one is not matched alone.
    /// Property names match as well.
    /// </summary>
    [GeneratedRegex(
        """
            "(?:[^"\\]|\\.)*"|-?\d+(?:\.\d+)?(?:[eE][-+]?\d+)?|true|false|null
            """
    )]
    private static partial Regex Value();

    [GeneratedRegex(@"-?\d+(?:\.\d+)?(?:[eE][-+]?\d+)?")]
    private static partial Regex Number();
}
