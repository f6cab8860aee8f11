namespace Kolmvara.Core.Texts;

/// <summary>One text that a definition keeps asking for, with a default for when the key has none.</summary>
public sealed class LocalizationGetter(string key, string defaultStr)
{
    private static readonly Dictionary<string, int> cachedTexts = [];

    private int mIndex = -1;
    private bool mCheckKey;

    static LocalizationGetter() => ProcessState.OnReset(cachedTexts.Clear);

    /// <summary>The text of a key name, or the name itself when it has none.</summary>
    public static string GetCached(string key)
    {
        if (!cachedTexts.TryGetValue(key, out var number))
        {
            Localization.Get(key, ref number);
            cachedTexts[key] = number;
        }
        return TextOf(number) ?? key;
    }

    public string Get()
    {
        if (!mCheckKey)
            Localization.Get(key, ref mIndex);
        mCheckKey = true;
        return TextOf(mIndex)?.Replace("\\n", "\n") ?? defaultStr;
    }

    private static string? TextOf(int number) =>
        number >= 0 && Localization.Get(number) is { Length: > 0 } text ? text : null;
}
