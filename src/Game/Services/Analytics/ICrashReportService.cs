/*
 * Declares what QCrashlytics needs from the service that OnlineServices holds.
 */
namespace Kolmvara.Services.Analytics;

/// <summary>Where crash reports go.</summary>
public interface ICrashReportService
{
    void Log(string message);

    void LogException(Exception exception);

    void SetCustomKey(string key, string value);

    void SetUserId(string identifier);
}
