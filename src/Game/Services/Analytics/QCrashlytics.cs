/*
 * Gives static access to crash reporting. Each call reads OnlineServices.CrashReports anew and
 * keeps no state, and QFirebaseManager.SetUser uses it to attach the user's id.
 */
namespace Kolmvara.Services.Analytics;

/// <summary>Forwards to the crash-report service.</summary>
public static class QCrashlytics
{
    public static void Log(string message) => OnlineServices.CrashReports.Log(message);

    public static void LogException(Exception exception) => OnlineServices.CrashReports.LogException(exception);

    public static void SetCustomKey(string key, string value) => OnlineServices.CrashReports.SetCustomKey(key, value);

    public static void SetUserId(string identifier) => OnlineServices.CrashReports.SetUserId(identifier);
}
