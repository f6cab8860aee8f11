namespace Kolmvara.Services.Cloud.Backend;

/// <summary>Remote configuration, which the game does not use. Nothing is fetched and every value is its default.</summary>
public sealed class QFirebaseRemote
{
    public static QFirebaseRemote Instance { get; } = new();

    public void Initialize(Dictionary<string, object>? pDefaultData, bool pcheckDependency) { }

    public void FetchDataAsync() { }

    public void LogFetchedData() { }

    public double GetNumberValue(string pKey, double pDefault) => pDefault;

    public string GetStringValue(string pKey, string pDefault) => pDefault;

    public bool GetBoolValue(string pKey, bool pDefault) => pDefault;
}
