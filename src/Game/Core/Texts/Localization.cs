namespace Kolmvara.Core.Texts;

/// <summary>The translatable texts of the current language, by key, key number or key name.</summary>
public sealed partial class Localization
{
    public const string defaultLanguage = "english";
    private const string LanguagePreference = "currentLanguage";
    private const string mFolder = "Data";

    /// <summary>The key names, by key number.</summary>
    public static readonly string[] idString =
    [
        .. Enum.GetValues<ID>().Where(key => key != ID.NONE).Select(key => key.ToString()),
    ];

    /// <summary>The file of each language.</summary>
    public static readonly IReadOnlyDictionary<string, string> languageDict = new Dictionary<string, string>
    {
        [defaultLanguage] = "Localization_english",
        ["vietnamease"] = "Localization_vietnamease",
    };

    private static string[]? mTexts;
    private static string? mLanguageTemp;

    static Localization() => ProcessState.OnReset(() => (mTexts, mLanguageTemp) = (null, null));

    public Localization() => Init();

    public static string currentLanguage
    {
        get => Preferences.GetString(LanguagePreference, defaultLanguage);
        set
        {
            if (value == currentLanguage)
                return;
            Preferences.SetString(LanguagePreference, value);
            Init();
        }
    }

    /// <summary>Loads the texts of the current language, unless they are the loaded ones.</summary>
    public static void Init()
    {
        if (mLanguageTemp == currentLanguage)
            return;
        mTexts = RecordFile.Load<string[]>(PathOf(currentLanguage));
        mLanguageTemp = currentLanguage;
    }

    /// <summary>The resource path of a language's texts. A language that the game lacks reads as English.</summary>
    public static string PathOf(string language) =>
        $"{mFolder}/{languageDict.GetValueOrDefault(language) ?? languageDict[defaultLanguage]}";

    public static string[] GetJsonList(string json) => RecordJson.Read<string[]>(json);

    public static string Get(ID key) => GetTexts()[(int)key];

    public static string Get(int number)
    {
        if (number >= 0 && number < GetTexts().Length)
            return GetTexts()[number];
        Debug.LogError("Not found id " + number);
        return "";
    }

    public static string Get(string name)
    {
        var number = 0;
        return Get(name, ref number);
    }

    /// <summary>Also gives the key's number, or -1 for an unknown name.</summary>
    public static string Get(string name, ref int number)
    {
        number = Array.IndexOf(idString, name);
        if (number >= 0)
            return Get(number);
        Debug.LogError("Not found idString " + name);
        return "";
    }

    /// <summary>Also gives the key, which stays as it was for an unknown name.</summary>
    public static string Get(string name, ref ID key)
    {
        var number = 0;
        var text = Get(name, ref number);
        if (number >= 0)
            key = (ID)number;
        return text;
    }

    private static string[] GetTexts()
    {
        if (mTexts is null)
            Init();
        return mTexts!;
    }
}
