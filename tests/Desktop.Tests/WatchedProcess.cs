using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kolmvara.Desktop.Tests;

/// <summary>A program in a process of its own on the virtual display, with what it prints read line by line.</summary>
internal sealed class WatchedProcess : IDisposable
{
    private readonly BlockingCollection<string> printed = [];
    private readonly Task<string> errors;

    public WatchedProcess(
        VirtualDisplay display,
        string program,
        IEnumerable<string> arguments,
        params (string Name, string Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = display.Folder },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        Process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                printed.CompleteAdding();
            else
                printed.Add(line.Data);
        };
        Process.BeginOutputReadLine();
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>Every line read so far.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>True once the program has closed its output and every line is read.</summary>
    public bool Ended => printed.IsCompleted;

    /// <summary>What the program wrote to its error stream, once it has ended.</summary>
    public string Errors => errors.Result;

    /// <summary>The next line, waiting for it at most <paramref name="patience"/>.</summary>
    public bool TryHear(out string line, TimeSpan patience)
    {
        if (!printed.TryTake(out line!, patience))
            return false;
        Heard.Add(line);
        return true;
    }

    /// <summary>Reads what has been printed so far.</summary>
    public void HearAll()
    {
        while (TryHear(out _, TimeSpan.Zero)) { }
    }

    public void Dispose()
    {
        if (!Process.HasExited)
        {
            Process.Kill();
            Process.WaitForExit();
        }
        Process.Dispose();
    }
}
