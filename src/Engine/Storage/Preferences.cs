using System.Globalization;

namespace Kolmvara.Engine.Storage;

/// <summary>The player's key-value store. Changes are read back at once, and reach the disk together on a flush.</summary>
public static class Preferences
{
    public const string FileName = "preferences.db";

    private static readonly Dictionary<string, string?> unflushed = [];
    private static Dictionary<string, string> values = [];
    private static PreferenceFile? file;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) != value)
            unflushed[key] = values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (values.Remove(key))
            unflushed[key] = null;
    }

    /// <summary>Stores every change or none. A failure is logged, and the next flush tries again.</summary>
    public static void Flush()
    {
        if (unflushed.Count > 0 && file is not null && file.TryWrite(unflushed))
            unflushed.Clear();
    }

    internal static void Open(string folder, bool durable)
    {
        file = new PreferenceFile(Path.Combine(folder, FileName), durable);
        values = file.Load();
        unflushed.Clear();
    }

    internal static void Close()
    {
        Flush();
        file?.Dispose();
        file = null;
        values = [];
    }
}
