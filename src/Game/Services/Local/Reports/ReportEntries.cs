using System.Text.Json.Serialization;

namespace Kolmvara.Services.Local.Reports;

/// <summary>A line of the analytics file.</summary>
internal sealed record AnalyticsEntry(
    [property: JsonPropertyName("time")] DateTime Time,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("parameters")] IReadOnlyDictionary<string, object?> Parameters,
    [property: JsonPropertyName("userId")] string UserId,
    [property: JsonPropertyName("userProperties")] IReadOnlyDictionary<string, string> UserProperties
);

/// <summary>A line of the crash reports' file.</summary>
internal sealed record CrashEntry(
    [property: JsonPropertyName("time")] DateTime Time,
    [property: JsonPropertyName("kind")] string Kind,
    [property: JsonPropertyName("text")] string Text
);

/// <summary>
/// The writers of the report lines, made as the game is built: the first event of a run is written without first
/// reading the record's shape and compiling code for it. The values of an event's parameters are of these types.
/// </summary>
[JsonSerializable(typeof(AnalyticsEntry))]
[JsonSerializable(typeof(CrashEntry))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
internal sealed partial class ReportLines : JsonSerializerContext;
