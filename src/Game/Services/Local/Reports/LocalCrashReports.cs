namespace Kolmvara.Services.Local.Reports;

/// <summary>The stand-in for the crash-report service: reports go to a file in the data folder and nowhere else.</summary>
public sealed class LocalCrashReports : ICrashReportService
{
    public const string FileName = "crashes.jsonl";

    private readonly JsonLinesFile file = new(FileName);

    public void Log(string message) => Append("log", message);

    public void LogException(Exception exception) => Append("exception", exception.ToString());

    public void SetCustomKey(string key, string value) => Append("key", $"{key}={value}");

    public void SetUserId(string identifier) => Append("user", identifier);

    private void Append(string kind, string text) => file.Append(new CrashEntry(Device.LocalNow, kind, text));
}
