namespace Utilities.Pattern.Data;

/// <summary>The registry of savers, and their way to the store.</summary>
public static partial class DataSaverContainer
{
    public static readonly bool USE_PLAYERPREFS = true;
    public static readonly bool USE_BINARY = false;

    /// <summary>The preferences entry that lists the saver ids, each after a colon.</summary>
    private const string NOTHING = "7366640299557077";
    private const char IdSeparator = ':';

    private static readonly Dictionary<string, DataSaver> savers = [];

    private static bool anyUnread;
    private static (int FromCopy, int Defaults) damagedValues;

    static DataSaverContainer() =>
        ProcessState.OnReset(() =>
        {
            savers.Clear();
            anyUnread = false;
            damagedValues = default;
        });

    /// <summary>Every saver made in this run could read its stored text.</summary>
    public static bool AllRead => !anyUnread;

    private static IEnumerable<string> StoredIds => GetSaverKeys().Where(id => id != "");

    public static DataSaver? GetSaver(string pIdString) => savers.GetValueOrDefault(pIdString);

    /// <summary>Makes and registers a saver. Null, with an error logged, when the id is taken.</summary>
    public static DataSaver? CreateSaver(string pIdString, IEncryption? pEncryption = null)
    {
        if (savers.ContainsKey(pIdString))
        {
            Debug.LogError("Saver " + pIdString + " Existed");
            return null;
        }
        if (!GetSaverKeys().Contains(pIdString))
        {
            Preferences.SetString(NOTHING, Preferences.GetString(NOTHING) + IdSeparator + pIdString);
            Preferences.Flush();
        }
        return savers[pIdString] = new DataSaver(pIdString, pEncryption);
    }

    /// <summary>The stored list of ids, split at its colons; some parts are empty.</summary>
    public static string[] GetSaverKeys() =>
        Preferences.GetString(NOTHING) is { Length: > 0 } ids ? ids.Split(IdSeparator) : [];

    public static void SetData(string pSaverKey, string pData)
    {
        Store(pSaverKey, pData);
        Preferences.Flush();
    }

    public static string GetData(string pSaverKey) =>
        USE_BINARY ? BinarySaver.LoadBinary(pSaverKey) : Preferences.GetString(pSaverKey);

    /// <summary>Empties every saver; outside a running game, where none is registered, deletes what they stored.</summary>
    public static void DeleteAll()
    {
        foreach (var saver in savers.Values)
            saver.RemoveAll();
        if (savers.Count > 0)
            return;
        foreach (var id in StoredIds)
        {
            if (USE_PLAYERPREFS)
                Preferences.Delete(id);
            if (USE_BINARY)
                BinarySaver.DeleteFile(id);
        }
        Preferences.Flush();
    }

    public static void LogData()
    {
        foreach (var id in StoredIds)
            Debug.Log($"Key {id}: {GetData(id)}");
        if (!StoredIds.Any())
            Debug.Log("No Data");
    }

    public static List<KeyValue>? GetAllDataKeyValues(string pSaverKey) => ParsePairs(GetData(pSaverKey));

    public static Dictionary<string, List<KeyValue>?> GetAllDataKeyValues() =>
        StoredIds.Distinct().ToDictionary(id => id, GetAllDataKeyValues);

    /// <summary>The pairs of a stored text. Null for an empty text, and for one that is not a list of keyed pairs.</summary>
    internal static List<KeyValue>? ParsePairs(string text)
    {
        var pairs = text == "" ? null : JsonHelper.GetJsonList<KeyValue>(text);
        return pairs?.TrueForAll(pair => pair.k != "") == true ? pairs : null;
    }

    /// <summary>A saver's stored text cannot be read: it is kept aside, and the player is told.</summary>
    internal static void KeepAsideUnread(string id, string text)
    {
        anyUnread = true;
        var key = KeepAside(id, text);
        StorageNotices.Add(StorageTrouble.Unreadable, StorageTexts.Unreadable(key));
    }

    /// <summary>A saved value that does not read, or that no rule takes, has been replaced: logged now, told later.</summary>
    public static void TellDamagedValue(string key, string why, bool fromCopy)
    {
        Log.Error($"The saved value of {key} is damaged ({why}); {(fromCopy ? "the copy's" : "its default")} is used.");
        damagedValues = fromCopy
            ? (damagedValues.FromCopy + 1, damagedValues.Defaults)
            : (damagedValues.FromCopy, damagedValues.Defaults + 1);
    }

    /// <summary>Tells the player, once the whole tree has loaded, of the values that were replaced.</summary>
    public static void TellDamagedValues()
    {
        if (damagedValues == default)
            return;
        StorageNotices.Add(
            StorageTrouble.Unreadable,
            StorageTexts.DamagedValues(damagedValues.FromCopy, damagedValues.Defaults)
        );
        damagedValues = default;
    }

    /// <summary>Stores an unreadable text under "name.damaged.N", so that the next save does not destroy it.</summary>
    internal static string KeepAside(string name, string text)
    {
        var number = 0;
        string key;
        do key = $"{name}.damaged.{++number}";
        while (Preferences.GetString(key) is { Length: > 0 } earlier && earlier != text);
        Preferences.SetString(key, text);
        Preferences.Flush();
        // Lost progress is reported whether or not the developer log is on.
        Log.Error($"The saved data of {name} could not be read. It is kept in the preferences as {key}.");
        return key;
    }

    private static void Store(string id, string text)
    {
        if (USE_PLAYERPREFS)
            Preferences.SetString(id, text);
        if (USE_BINARY)
            BinarySaver.SaveBinary(text, id);
    }
}
