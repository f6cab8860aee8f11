using System.Text;
using System.Text.RegularExpressions;

namespace Utilities.Common;

/// <summary>Odd jobs on texts.</summary>
public static partial class MiscHelper
{
    [GeneratedRegex(@"[-+]?[0-9]*\.?[0-9]+(?:[eE][-+]?[0-9]+)?")]
    private static partial Regex Number { get; }

    /// <summary>Splits a text into its first number and all the rest.</summary>
    public static void SeparateStringAndNum(string pStr, out string pNumberPart, out string pStringPart)
    {
        var match = Number.Match(pStr);
        pNumberPart = match.Value;
        pStringPart = pStr.Remove(match.Index, match.Length);
    }

    /// <summary>Joins the texts that are not empty.</summary>
    public static string JoinString(string seperator, params string?[] strs) =>
        string.Join(seperator, strs.Where(text => !string.IsNullOrEmpty(text)));

    public static void Reverse(StringBuilder sb)
    {
        for (int left = 0, right = sb.Length - 1; left < right; left++, right--)
            (sb[left], sb[right]) = (sb[right], sb[left]);
    }

    /// <summary>Whether a name from outside can be a file's without leading out of its folder, on any system.</summary>
    public static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && !name.Contains("..")
        && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));

    public static void CollectGC() => GC.Collect();
}
