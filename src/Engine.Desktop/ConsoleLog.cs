namespace Kolmvara.Engine.Desktop;

/// <summary>
/// The log on standard output and standard error. A line that cannot be written to one, a file on a full disk say, is
/// dropped, and the other says so once: the log is no reason to stop the game.
/// </summary>
internal sealed class ConsoleLog(TextWriter output, TextWriter errors)
{
    private bool outputFailed;
    private bool errorsFailed;

    /// <summary>A line on standard error before the log is up, dropped when the stream cannot take it.</summary>
    public static void Say(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // What it says is shown in a window or told by the exit code as well.
        }
    }

    /// <summary>A line on standard output before the log is up, dropped when the stream cannot take it.</summary>
    public static void Note(string line)
    {
        try
        {
            Console.Out.WriteLine(line);
        }
        catch (IOException)
        {
            // A note of what the game does about it; nothing depends on it.
        }
    }

    public void Write(LogEntry entry)
    {
        if (entry.Kind == LogKind.Info)
            TryWrite(output, errors, entry.Text, "standard output", ref outputFailed);
        else
            TryWrite(
                errors,
                output,
                $"{entry.Kind}: {entry.Text}\n{entry.StackTrace}".TrimEnd(),
                "standard error",
                ref errorsFailed
            );
    }

    private static void TryWrite(TextWriter to, TextWriter other, string line, string name, ref bool failed)
    {
        try
        {
            to.WriteLine(line);
            failed = false;
        }
        catch (IOException error) when (!failed)
        {
            failed = true;
            try
            {
                other.WriteLine($"Warning: The log cannot be written to {name}, and drops its lines: {error.Message}");
            }
            catch (IOException)
            {
                // Neither stream can be written: there is nowhere left to say so.
            }
        }
        catch (IOException) when (failed)
        {
            // Said once already, on the other stream.
        }
    }
}
