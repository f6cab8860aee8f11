using System.Text.Json;
using System.Text.Json.Nodes;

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

    // Each pass drops one unreadable field, so a file with more than this many is not worth mending.
    private const int MostDroppedFields = 64;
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

        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text, documentOptions: lenient);
        }
        catch (JsonException error)
        {
            return Whole(RecordJson.Describe(error));
        }
        if (root is not JsonObject)
            return Whole("it does not hold an object");

        for (var dropped = 0; dropped <= MostDroppedFields; dropped++)
        {
            try
            {
                return RecordJson.Read<T>(root.ToJsonString());
            }
            catch (JsonException error)
            {
                var field = FieldOf(error.Path);
                if (field.Length == 0 || !Drop(root, field))
                    return Whole(RecordJson.Describe(error));
                faults.Add(new(field, error.Message.Split(" Path: ")[0]));
            }
        }
        return Whole($"more than {MostDroppedFields} of its fields are bad");

        T? Whole(string problem)
        {
            faults.Add(new("", problem));
            return null;
        }
    }

    // "$.profile.serverUrl" is "profile.serverUrl"; "$.defines[1].name" is "defines[1].name".
    private static string FieldOf(string? path) => path is ['$', '.', .. var rest] && !rest.Contains('\'') ? rest : "";

    // Removes the member or item at a field's path, so that the rest of the file can be read.
    private static bool Drop(JsonNode root, string field)
    {
        var steps = field.Replace("[", ".[").Split('.', StringSplitOptions.RemoveEmptyEntries);
        var node = root;
        foreach (var step in steps[..^1])
        {
            node = Step(node, step);
            if (node is null)
                return false;
        }
        return (node, steps[^1]) switch
        {
            (JsonObject parent, var name) when !name.StartsWith('[') => parent.Remove(name),
            (JsonArray parent, var index) when Index(index) is { } at && at < parent.Count => Remove(parent, at),
            _ => false,
        };

        static bool Remove(JsonArray parent, int at)
        {
            parent.RemoveAt(at);
            return true;
        }
    }

    private static JsonNode? Step(JsonNode node, string step) =>
        node switch
        {
            JsonArray items when Index(step) is { } at && at < items.Count => items[at],
            JsonObject members when !step.StartsWith('[') => members[step],
            _ => null,
        };

    private static int? Index(string step) =>
        step is ['[', .. var digits, ']'] && int.TryParse(digits, out var at) && at >= 0 ? at : null;
}
