namespace Kolmvara.Services.Social;

/// <summary>Sends app events to the social network, and drops them until it is initialised.</summary>
public static class FBServices
{
    public static void LogEvent(string pEventName) => Send<string>(pEventName, null, [], []);

    public static void LogEvent(string pEventName, float pValue) => Send<string>(pEventName, pValue, [], []);

    /// <summary>An event with one parameter, a text or a number.</summary>
    public static void LogEvent<T>(string pEventName, string pParamName, T pParamValue) =>
        Send<T>(pEventName, null, [pParamName], [pParamValue]);

    public static void LogEvent<T>(
        string pEventName,
        IReadOnlyList<string> pParamNames,
        IReadOnlyList<T> pParamValues
    ) => Send(pEventName, null, pParamNames, pParamValues);

    private static void Send<T>(string name, float? valueToSum, IReadOnlyList<string> names, IReadOnlyList<T> values)
    {
        if (OnlineServices.Social.IsInitialized)
            OnlineServices.Social.LogAppEvent(name, valueToSum, EventParameters.Pair(names, values));
    }
}
