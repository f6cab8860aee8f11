/*
 * Reads SVG attributes as text, words, numbers, boxes and points, and works out an element's
 * transform. The typed readers go through Numbers and share its rule: a missing attribute gives
 * null, so callers can fall back with ??, while a wrong count of numbers throws. Errors are built
 * by Fault, which names the element and, where known, its line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Kolmvara.Bake.Drawing;

/// <summary>Reads the attributes of SVG elements.</summary>
internal static partial class SvgElements
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// The nearest value wins, starting with the element itself; null means that no ancestor has
    /// one either.
    /// </summary>
    public static string? Inherited(this XElement element, string attribute) =>
        element.AncestorsAndSelf().Select(each => each.Text(attribute)).FirstOrDefault(value => value != null);

    public static string[] Words(this XElement element, string attribute) =>
        element.Text(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Whole words are compared, so "lit" is not found in class="litter".
    /// </summary>
    public static bool HasClass(this XElement element, string name) => element.Words("class").Contains(name);

    /// <summary>Whether the element only defines something (a gradient, a clip) for others to use.</summary>
    public static bool IsDefinition(this XElement element) =>
        element.Name.LocalName
            is "defs"
                or "style"
                or "title"
                or "desc"
                or "symbol"
                or "linearGradient"
                or "radialGradient"
                or "pattern"
                or "clipPath"
                or "mask"
                or "filter";

    public static float[]? Numbers(this XElement element, string attribute, int count)
    {
        if (element.Text(attribute) is not { } text)
            return null;
        // Whatever is not a numeral is skipped, so "12px" reads as 12. An empty attribute yields
        // no numbers and is a fault, unlike a missing one.
        var numbers = ParseNumbers(text);
        return numbers.Length == count ? numbers : throw element.Fault($"{attribute} takes {count} number(s)");
    }

    public static float? Number(this XElement element, string attribute) => element.Numbers(attribute, 1)?[0];

    /// <summary>
    /// The last two numbers are a size, not a corner: "10 20 30 40" ends at right 40 and bottom 60.
    /// The list pattern does not match null, so a missing attribute gives null.
    /// </summary>
    public static SKRect? Box(this XElement element, string attribute) =>
        element.Numbers(attribute, 4) is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : null;

    public static SKPoint? Point(this XElement element, string attribute) =>
        element.Numbers(attribute, 2) is [var x, var y] ? new SKPoint(x, y) : null;

    /// <summary>From the element's own coordinates to the drawing's.</summary>
    public static SKMatrix ToDrawing(this XElement element)
    {
        // The parent's matrix comes first and each step is put before what is already there, so
        // the innermost step acts first: "translate(10) scale(2)" takes x = 3 to 6, then to 16.
        // Steps not listed below, such as matrix or skewX, are a fault.
        var matrix = element.Parent?.ToDrawing() ?? SKMatrix.Identity;
        foreach (Match step in TransformStep().Matches(element.Text("transform") ?? ""))
        {
            matrix = matrix.PreConcat(
                (step.Groups[1].Value, ParseNumbers(step.Groups[2].Value)) switch
                {
                    ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                    ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                    ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                    ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                    ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                    ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                    _ => throw element.Fault($"a bone cannot lie under the transform {step.Value}"),
                }
            );
        }
        return matrix;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write "?? throw". The line
    /// is that of the nearest element, going outward, that has one; without any, the message leaves
    /// it out.
    /// </summary>
    public static FormatException Fault(this XElement element, string message)
    {
        var known = element.AncestorsAndSelf().Cast<IXmlLineInfo>().FirstOrDefault(each => each.HasLineInfo());
        return new FormatException(
            $"{(known == null ? "" : $"line {known.LineNumber}, ")}<{element.Name.LocalName}>: {message}"
        );
    }

    /// <summary>
    /// The invariant culture keeps "1.5" the same number on machines that write a decimal comma.
    /// </summary>
    public static float[] ParseNumbers(string text) =>
        [.. Numeral().Matches(text).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    /// <summary>
    /// A sign or a second point starts a new numeral, as in compact path data: "10-5" gives 10 and
    /// -5, and "1.5.5" gives 1.5 and .5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)(e-?\d+)?")]
    private static partial Regex Numeral();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
