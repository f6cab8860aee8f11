namespace Kolmvara.Services.Local.Reports;

/// <summary>The stand-in for the analytics service: events go to a file in the data folder and nowhere else.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private readonly JsonLinesFile file = new(FileName);
    private readonly Dictionary<string, string> userProperties = [];
    private string userId = "";

    public bool CollectionEnabled { get; set; }

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (CollectionEnabled)
            file.Append(new AnalyticsEntry(Device.LocalNow, name, parameters, userId, userProperties));
    }

    public void SetUserId(string id) => userId = id;

    public void SetUserProperty(string name, string value) => userProperties[name] = value;
}
