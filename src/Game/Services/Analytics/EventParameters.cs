/*
 * Builds the parameter dictionary that QFirebaseAnalytics sends, matching names to values by
 * position.
 */
namespace Kolmvara.Services.Analytics;

/// <summary>Pairs an event's parameter names with their values.</summary>
internal static class EventParameters
{
    public static Dictionary<string, object?> Pair<T>(IReadOnlyList<string> names, IReadOnlyList<T> values)
    {
        var parameters = new Dictionary<string, object?>();
        // Zip stops at the shorter list, and a repeated name keeps its last value.
        foreach (var (name, value) in names.Zip(values))
            parameters[name] = value is float single ? (double)single : value;
        return parameters;
    }
}
