using System.Text.Json;

namespace Kolmvara.Core.Records;

/// <summary>Reads and writes one record as one line of JSON: the form of stages, worlds and path grids.</summary>
public static class RecordFile
{
    /// <exception cref="ContentException">The shipped file is missing or malformed.</exception>
    public static T Load<T>(string resourcePath) =>
        Parse<T>(
            Resources.Text(resourcePath) ?? throw new ContentException(resourcePath + ".json", "there is no such file"),
            resourcePath + ".json"
        );

    /// <exception cref="ContentException">The text is malformed.</exception>
    public static T Parse<T>(string json, string file)
    {
        try
        {
            return RecordJson.Read<T>(json);
        }
        catch (JsonException error)
        {
            throw new ContentException(file, RecordJson.Describe(error), error);
        }
    }

    /// <summary>Writes a file of the editor, making its folder when needed.</summary>
    public static void Write(string file, object record)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        AtomicFile.WriteAllText(file, RecordJson.Write(record) + "\n");
    }
}
