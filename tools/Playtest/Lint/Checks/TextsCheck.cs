/*
 * Compares each language's text array with the shared key list, first by length and then text by
 * text. Keys and texts are tied only by position, so a language of the wrong length is reported
 * once and its texts are skipped. For the rest, the braces found by Braces must form one of the
 * sets that Allowed gives for the key.
 */
using System.Text.RegularExpressions;

namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>Each language has a text for every key, with the placeholders that the code fills.</summary>
public sealed partial class TextsCheck : ILintCheck
{
    public void Run(LintReport report)
    {
        foreach (var path in Localization.languageDict.Keys.Select(Localization.PathOf))
        {
            var texts = RecordFile.Load<string[]>(path);
            var file = report.In(path);
            if (
                !file.Require(
                    texts.Length == Localization.idString.Length,
                    $"has {texts.Length} texts for {Localization.idString.Length} keys"
                )
            )
                continue;
            foreach (var (key, text) in Localization.idString.Zip(texts))
            {
                // Sorting makes word order irrelevant: "{1} of {0}" becomes "{0}{1}". Repeats are
                // kept, so "{0} {0}" becomes "{0}{0}", which no key allows.
                var placeholders = string.Concat(
                    Braces().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)
                );
                file[key].Require(text.Length > 0, "is empty");
                file[key]
                    .Require(
                        Allowed(key).Contains(placeholders),
                        $"cannot be filled with the placeholders \"{placeholders}\""
                    );
            }
        }
    }

    private static string[] Allowed(string key) =>
        key is nameof(Localization.UNLOCK_UNIT) or nameof(Localization.PRE_UNIT) ? ["{0}"]
        : key.StartsWith("ATT_BONUS_") ? ["{0}", "{0}{1}"]
        : key.StartsWith("PERK_DESCRIPTION_") ? ["", "{0}", "{0}{1}", "{0}{1}{2}"]
        : [""];

    /// <summary>
    /// A whole placeholder is tried before a lone brace, so "{10}" or a stray brace yields single
    /// braces that match no allowed set.
    /// </summary>
    [GeneratedRegex(@"\{\d\}|[{}]")]
    private static partial Regex Braces();
}
