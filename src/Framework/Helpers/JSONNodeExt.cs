namespace Utilities.Common;

/// <summary>Reads one member of a free-form reply, with a default for one that is missing or of the wrong kind.</summary>
public static class JSONNodeExt
{
    public static string GetString(this LooseJson node, string key, string defaultVal = "") =>
        node[key].AsText(defaultVal);

    public static int GetInt(this LooseJson node, string key, int defaultVal = 0) => node[key].AsInt(defaultVal);

    public static float GetFloat(this LooseJson node, string key, float defaultVal = 0) =>
        node[key].AsFloat(defaultVal);

    public static bool GetBoolean(this LooseJson node, string key, bool defaultVal = false) =>
        node[key].AsBool(defaultVal);
}
