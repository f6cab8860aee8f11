using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kolmvara.Services.Local.Reports;

/// <summary>
/// A file in the data folder that grows by one JSON line at a time. When it is full it replaces the one older file
/// beside it, so that the two never hold more than twice the limit.
/// </summary>
public sealed class JsonLinesFile(string name)
{
    public const int LargestBytes = 256 * 1024;

    // The records that have a writer of their own are written with it; any other is read for its shape.
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ReportLines.Default, new DefaultJsonTypeInfoResolver()),
    };

    private readonly string path = Path.Combine(Device.DataFolder, name);
    private bool hasFailed;

    public void Append(object entry)
    {
        var line = JsonSerializer.Serialize(entry, Options) + "\n";
        if (line.Length > LargestBytes)
            line = JsonSerializer.Serialize(new { droppedBytes = line.Length }) + "\n";
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > LargestBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Once is enough: a full disk would otherwise be reported with every event.
            if (!hasFailed)
                Log.Warning($"Could not write {path}: {failure.Message}");
            hasFailed = true;
        }
    }
}
