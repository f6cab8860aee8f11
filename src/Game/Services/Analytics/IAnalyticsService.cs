namespace Kolmvara.Services.Analytics;

/// <summary>Where analytics events go. A parameter's value is a text or a number.</summary>
public interface IAnalyticsService
{
    bool CollectionEnabled { get; set; }

    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);
}
