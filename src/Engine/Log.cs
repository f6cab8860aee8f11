namespace Kolmvara.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace);

/// <summary>The platform log. Whatever a callback of the engine throws ends up here, and the frame goes on.</summary>
public static class Log
{
    private static bool notifying;

    static Log() => ProcessState.OnReset(() => Written = null);

    /// <summary>The log notice, raised for every entry. Entries are written on the main thread.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Write(new(LogKind.Info, text, ""));

    public static void Warning(string text) => Write(new(LogKind.Warning, text, ""));

    public static void Error(string text) => Write(new(LogKind.Error, text, ""));

    public static void Exception(Exception error)
    {
        var cause = error.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        Write(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace + cause));
    }

    /// <summary>Runs a callback, logging what it throws.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Runtime.IsRunning)
            Runtime.Host.Write(entry);
        else
            Console.Error.WriteLine($"{entry.Kind}: {entry.Text}");

        // A listener that logs, or throws, must not be told of its own entry.
        if (notifying)
            return;

        notifying = true;
        try
        {
            Written?.Invoke(entry);
        }
        catch (Exception error)
        {
            Exception(error);
        }
        notifying = false;
    }
}
