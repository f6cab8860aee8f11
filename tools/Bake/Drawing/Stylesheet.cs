/*
 * Parses the style sheet with three regular expressions and writes its settings into SVG elements
 * as plain attributes. The constructor strips comments, then fills two tables: variables by name
 * without dashes, and classes by name without the dot. Apply uses the classes first and the
 * variables second, so that a var() brought in by a class is resolved too.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kolmvara.Bake.Drawing;

/// <summary>
/// The house style, content/art/style.css. Only single-class rules are understood. Each variable is a colour of the
/// palette, and is also a class that fills with it.
/// </summary>
internal sealed partial class Stylesheet
{
    private readonly Dictionary<string, string> variables = [];
    private readonly Dictionary<string, List<(string Name, string Value)>> classes = [];

    public Stylesheet(string text)
    {
        Text = Comment().Replace(text, "");
        foreach (Match rule in Rule().Matches(Text))
        {
            var settings = Setting().Matches(rule.Groups[2].Value).Select(m => (m.Groups[1].Value, m.Groups[2].Value));
            if (rule.Groups[1].Value != ":root")
            {
                // A later rule for the same class replaces the earlier one whole; the two are not
                // merged.
                classes[rule.Groups[1].Value.TrimStart('.')] = [.. settings];
                continue;
            }
            foreach (var (name, colour) in settings)
            {
                variables[name[2..]] = colour;
                // TryAdd keeps a class rule that came earlier, and a later one overwrites this
                // entry, so a written rule beats the palette's in either order.
                classes.TryAdd(name[2..], [("fill", colour)]);
            }
        }
    }

    public string Text { get; }

    /// <summary>Turns classes into attributes. An attribute that is written out wins, then the later class.</summary>
    public void Apply(XElement root)
    {
        foreach (var element in root.DescendantsAndSelf())
        {
            // Classes are taken last to first, and just missing attributes are set: with class="a
            // b" and a fill in both, b's is set and a's is skipped.
            foreach (var name in element.Words("class").AsEnumerable().Reverse())
            foreach (var setting in classes.GetValueOrDefault(name) ?? [])
            {
                if (element.Attribute(setting.Name) == null)
                    element.SetAttributeValue(setting.Name, setting.Value);
            }
            foreach (var attribute in element.Attributes().Where(each => each.Value.StartsWith("var(--")))
            {
                // The slice turns "var(--ink)" into "ink". A fallback is not understood:
                // "var(--ink, red)" looks up "ink, red" and fails.
                attribute.Value =
                    variables.GetValueOrDefault(attribute.Value["var(--".Length..^1])
                    ?? throw element.Fault($"the palette has no {attribute.Value}");
            }
        }
    }

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"([.:][\w-]+)\s*\{([^}]*)\}")]
    private static partial Regex Rule();

    /// <summary>
    /// The last setting may lack its semicolon, as the end of the block also closes it.
    /// </summary>
    [GeneratedRegex(@"([\w-]+)\s*:\s*([^;]+?)\s*(?:;|$)")]
    private static partial Regex Setting();
}
