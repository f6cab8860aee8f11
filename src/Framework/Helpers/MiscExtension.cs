/*
 * Raises callbacks without a null check at the call site, and recases texts by invariant rules, so
 * the result does not hang on the user's language.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Utilities.Common;

/// <summary>Calls to callbacks that may be missing, and letter casing.</summary>
public static partial class MiscExtension
{
    [GeneratedRegex(@"(^[a-z])|\.\s+(.)")]
    private static partial Regex SentenceStart { get; }

    public static void Raise(this Action? action) => action?.Invoke();

    public static void Raise(this Signal? signal) => signal?.Raise();

    public static void Raise<T>(this Action<T>? action, T value) => action?.Invoke(value);

    public static void Raise<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) => action?.Invoke(first, second);

    /// <summary>
    /// Lowering comes first, so that only the matched letters end up as capitals: "HI. YOU" gives
    /// "Hi. You".
    /// </summary>
    public static string ToSentenceCase(this string text) =>
        SentenceStart.Replace(text.ToLowerInvariant(), start => start.Value.ToUpperInvariant());

    /// <summary>
    /// ToTitleCase leaves a word that is wholly in capitals as it is: "big UFO" gives "Big UFO".
    /// </summary>
    public static string ToCapitalizeEachWord(this string text) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text);

    /// <summary>Whether the point lies within the bounds, edges included.</summary>
    public static bool InsideBounds(this Vector2 pPosition, Rect pBounds) => pBounds.Contains(pPosition);
}
