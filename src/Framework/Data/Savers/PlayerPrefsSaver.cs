using System.Globalization;

namespace Utilities.Pattern.DataBasic;

/// <summary>The older, flat way of saving: scrambled pairs in one preferences entry, apart from the data tree.</summary>
public sealed class PlayerPrefsSaver
{
    public sealed class KeyValue
    {
        public string k = "";
        public string v = "";
    }

    public sealed class ListKeyValue
    {
        public List<KeyValue> data = [];
    }

    /// <summary>The stored form of a vector.</summary>
    public sealed class Vector3Parse()
    {
        public float x;
        public float y;
        public float z;

        public Vector3Parse(float pX, float pY, float pZ)
            : this() => (x, y, z) = (pX, pY, pZ);

        public Vector3Parse(Vector3 pValue)
            : this(pValue.X, pValue.Y, pValue.Z) { }

        public Vector3Parse(Vector2 pValue)
            : this(pValue.X, pValue.Y, 0) { }

        public override string ToString() => FormattableString.Invariant($"{x}:{y}:{z}");
    }

    public static readonly bool ENCRYPT = true;

    private const string KEY = "mafhmoadq";

    private static PlayerPrefsSaver? mInstance;

    private readonly Encryption mEncryption = new();
    private readonly ListKeyValue listKeyValue = ReadOrNull<ListKeyValue>(Preferences.GetString(KEY)) ?? new();
    private bool isChanged;

    static PlayerPrefsSaver() => ProcessState.OnReset(() => mInstance = null);

    private PlayerPrefsSaver() { }

    private static PlayerPrefsSaver Instance => mInstance ??= new PlayerPrefsSaver();
    private static List<KeyValue> Pairs => Instance.listKeyValue.data;

    public static int FindIndex(string pKey)
    {
        var stored = Scramble(pKey);
        return Pairs.FindIndex(pair => pair.k == stored);
    }

    public static void Set(string key, string value) => Set(FindOrAdd(key), value);

    public static void Set(string key, float value) => Set(FindOrAdd(key), value);

    public static void Set(string key, int value) => Set(FindOrAdd(key), value);

    public static void Set(string key, bool value) => Set(FindOrAdd(key), value);

    public static void Set(string key, float x, float y, float z = 0) => Set(FindOrAdd(key), x, y, z);

    public static void Set(int index, string value)
    {
        Pairs[index].v = Scramble(value);
        Instance.isChanged = true;
    }

    public static void Set(int index, float value) => Set(index, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(int index, int value) => Set(index, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(int index, bool value) => Set(index, value.ToString());

    public static void Set(int index, float x, float y, float z = 0) =>
        Set(index, RecordJson.Write(new Vector3Parse(x, y, z)));

    public static string GetString(string key, string defaultValue = "") => GetText(key) ?? defaultValue;

    public static float GetNumber(string key, float defaultValue = 0) =>
        float.TryParse(GetText(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    public static bool GetBoolean(string key, bool defaultValue = false) =>
        bool.TryParse(GetText(key), out var value) ? value : defaultValue;

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        ReadOrNull<Vector3Parse>(GetText(key)) is { } value ? new Vector3(value.x, value.y, value.z) : defaultValue;

    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        ReadOrNull<Vector3Parse>(GetText(key)) is { } value ? new Vector2(value.x, value.y) : defaultValue;

    public static void SaveAll()
    {
        if (!Instance.isChanged)
            return;
        Preferences.SetString(KEY, RecordJson.Write(Instance.listKeyValue));
        Preferences.Flush();
        Instance.isChanged = false;
    }

    public static void DeleteKey(string key)
    {
        var index = FindIndex(key);
        if (index < 0)
            return;
        Pairs.RemoveAt(index);
        Instance.isChanged = true;
    }

    public static void DeleteAll()
    {
        Pairs.Clear();
        Preferences.Delete(KEY);
        Instance.isChanged = false;
    }

    private static string Scramble(string text) => ENCRYPT ? Instance.mEncryption.Encrypt(text) : text;

    private static int FindOrAdd(string key)
    {
        if (FindIndex(key) is >= 0 and var index)
            return index;
        Pairs.Add(new KeyValue { k = Scramble(key) });
        return Pairs.Count - 1;
    }

    private static string? GetText(string key)
    {
        var index = FindIndex(key);
        if (index < 0)
            return null;
        var stored = Pairs[index].v;
        if (!ENCRYPT)
            return stored;
        return System.Buffers.Text.Base64.IsValid(stored) ? Instance.mEncryption.Decrypt(stored) : null;
    }

    private static T? ReadOrNull<T>(string? json)
        where T : class => RecordJson.TryRead<T>(json, out var record, out _) ? record : null;
}
