/*
 * Guards the analytics service with one flag. QFirebaseManager calls Initialize once its
 * dependency check has passed; until then events and user details are discarded, not queued. Every
 * event form ends in the overload with two lists, which pairs them through EventParameters.
 */
namespace Kolmvara.Services.Analytics;

/// <summary>Forwards events to the analytics service, and drops them until it is initialised.</summary>
public sealed class QFirebaseAnalytics
{
    private const string LoginEvent = "login";

    private static QFirebaseAnalytics? mInstance;

    /// <summary>
    /// A reset drops the instance, so the next one starts uninitialised again.
    /// </summary>
    static QFirebaseAnalytics() => ProcessState.OnReset(() => mInstance = null);

    public static QFirebaseAnalytics Instance => mInstance ??= new QFirebaseAnalytics();

    public bool initialized { get; private set; }

    public void Initialize()
    {
        OnlineServices.Analytics.CollectionEnabled = true;
        // Set before the login event, which LogEvent would otherwise drop.
        initialized = true;
        LogEvent(LoginEvent);
    }

    /// <summary>
    /// The type is spelled out because empty lists give the compiler nothing to infer it from.
    /// </summary>
    public void LogEvent(string name) => LogEvent<string>(name, [], []);

    /// <summary>An event with one parameter, a text or a number.</summary>
    public void LogEvent<T>(string name, string parameterName, T parameterValue) =>
        LogEvent<T>(name, [parameterName], [parameterValue]);

    public void LogEvent<T>(string name, IReadOnlyList<string> paramNames, IReadOnlyList<T> paramValues)
    {
        if (!initialized)
            return;
        Debug.Log($"LogEvent_{name}");
        OnlineServices.Analytics.LogEvent(name, EventParameters.Pair(paramNames, paramValues));
    }

    public void SetUserId(string id)
    {
        if (initialized)
            OnlineServices.Analytics.SetUserId(id);
    }

    public void SetUserProperty(string name, string property)
    {
        if (!initialized)
            return;
        Debug.Log($"SetUserProperty_{name}_{property}");
        OnlineServices.Analytics.SetUserProperty(name, property);
    }
}
