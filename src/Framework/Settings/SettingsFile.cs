using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Utilities.Common;

/// <summary>
/// Reads a settings file shipped beside the game. A damaged one never stops the game: a field that cannot be read, or
/// holds a value that cannot be used, is left at its default, and a file that cannot be read at all gives the
/// defaults. Each fault is logged with the file's path. The file itself is left as it is, for whoever edited it.
/// </summary>
public static class SettingsFile
{
    /// <summary>Far above any real settings file. A larger one is not read at all.</summary>
    public const int LargestFile = 256 << 10;

    /// <summary>A fault in a settings file: the field, empty for the whole file, and what is wrong with it.</summary>
    public readonly record struct Fault(string Field, string Problem);

    private const string DataFolder = "data";

    private static readonly JsonDocumentOptions lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings at a resource path, their faults logged; defaults when the file is missing.</summary>
    /// <param name="mend">Checks the values read, puts each one that cannot be used back to its default and names it.</param>
    public static T Load<T>(string resourcePath, Func<T, List<Fault>>? mend = null)
        where T : class, new()
    {
        var (settings, faults) = Read(resourcePath, mend);
        var file = Resources.FileOf(DataFolder, resourcePath + ".json") ?? resourcePath + ".json";
        foreach (var (field, problem) in faults)
            Log.Error(
                field.Length == 0
                    ? $"The settings file {file} cannot be read ({problem}); all its settings are left at their defaults."
                    : $"The settings file {file} has a bad {field} ({problem}); it is left at its default."
            );
        return settings;
    }

    /// <summary>The settings at a resource path and every fault found in them, without logging.</summary>
    public static (T Settings, List<Fault> Faults) Read<T>(string resourcePath, Func<T, List<Fault>>? mend = null)
        where T : class, new()
    {
        List<Fault> faults = [];
        var settings = Parse<T>(resourcePath, faults) ?? new T();
        if (mend != null)
            faults.AddRange(mend(settings));
        return (settings, faults);
    }

    /// <summary>Whether a text is an absolute web address. Anything else could make a request open a file or worse.</summary>
    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Empties a web address that is set but cannot be used, and names it.</summary>
    public static void RequireWebAddress(ref string address, string field, List<Fault> faults)
    {
        if (address.Length == 0 || IsWebAddress(address))
            return;
        faults.Add(new(field, $"\"{address}\" is not an http or https address"));
        address = "";
    }

    private static T? Parse<T>(string resourcePath, List<Fault> faults)
        where T : class, new()
    {
        if (Resources.FileOf(DataFolder, resourcePath + ".json") is { } file && new FileInfo(file).Length > LargestFile)
            return Whole($"it is larger than {LargestFile} bytes");
        if (Resources.Text(resourcePath) is not { } text)
            return null;
        if (text.Length > LargestFile)
            return Whole($"it is larger than {LargestFile} bytes");

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, lenient);
        }
        catch (JsonException error)
        {
            return Whole(RecordJson.Describe(error));
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return Whole("it does not hold an object");
            return (T)ReadMembers(typeof(T), document.RootElement, "", faults);
        }

        T? Whole(string problem)
        {
            faults.Add(new("", problem));
            return null;
        }
    }

    // A record with every member that reads taken, and every other one left at its default and named. Members that
    // the record does not have are passed over, and of a member written twice the last counts, as the record reader
    // does.
    private static object ReadMembers(Type type, JsonElement members, string path, List<Fault> faults)
    {
        var record = RecordJson.Read("{}", type);
        Dictionary<string, JsonElement> last = [];
        foreach (var member in members.EnumerateObject())
            last[member.Name] = member.Value;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.IsDefined(typeof(JsonIgnoreAttribute)) || !last.TryGetValue(field.Name, out var node))
                continue;
            if (ReadValue(field.FieldType, node, path + field.Name, faults) is { } value)
                field.SetValue(record, value);
        }
        return record;
    }

    // Null when the value cannot be read, which is then named; a list keeps each item that reads.
    private static object? ReadValue(Type type, JsonElement node, string field, List<Fault> faults)
    {
        if (node.ValueKind == JsonValueKind.Object && IsRecord(type))
            return ReadMembers(type, node, field + ".", faults);
        if (node.ValueKind == JsonValueKind.Array && ItemOf(type) is { } itemType)
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var (index, item) in node.EnumerateArray().Index())
                if (ReadValue(itemType, item, $"{field}[{index}]", faults) is { } value)
                    list.Add(value);
            return list;
        }
        try
        {
            return RecordJson.Read(node.GetRawText(), type);
        }
        catch (JsonException)
        {
            var (held, wanted) = (Held(node), Wanted(type));
            faults.Add(
                new(
                    field,
                    held == wanted ? $"it holds {held} that cannot be read" : $"it holds {held} where {wanted} belongs"
                )
            );
            return null;
        }
    }

    private static bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type);

    private static Type? ItemOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    private static string Held(JsonElement node) =>
        node.ValueKind switch
        {
            JsonValueKind.Null => "null",
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "a list",
            JsonValueKind.String => "a text",
            JsonValueKind.Number => $"the number {node.GetRawText()}",
            _ => node.GetRawText(),
        };

    private static string Wanted(Type type) =>
        type == typeof(string) ? "a text"
        : type == typeof(bool) ? "true or false"
        : type == typeof(int) ? "a whole number"
        : type == typeof(float) || type == typeof(double) ? "a number"
        : ItemOf(type) != null ? "a list"
        : type.IsEnum ? "one of " + string.Join(", ", Enum.GetNames(type))
        : "an object";

    /// <summary>Names a whole number that lies outside its bounds, and puts it back to its default.</summary>
    public static void RequireRange(ref int value, int least, int most, int standard, string field, List<Fault> faults)
    {
        if (value >= least && value <= most)
            return;
        faults.Add(new(field, $"{value} is not from {least} to {most}"));
        value = standard;
    }
}
