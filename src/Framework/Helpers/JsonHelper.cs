namespace Utilities.Common;

/// <summary>Reads and writes a bare JSON array of records, the form of every definition file and saver.</summary>
public static class JsonHelper
{
    /// <summary>The records; null, with the type's name logged as an error, when the text is not such an array.</summary>
    public static List<T>? GetJsonList<T>(string? json)
    {
        if (RecordJson.TryRead<List<T>>(json, out var list, out var problem))
            return list;
        Debug.LogError($"{typeof(T).Name}: {problem}");
        return null;
    }

    public static T[]? GetJsonArray<T>(string? json) => GetJsonList<T>(json)?.ToArray();

    public static string ListToJson<T>(List<T>? list) => RecordJson.Write(list ?? []);

    public static string ArrayToJson<T>(T[]? array) => RecordJson.Write(array ?? []);
}
