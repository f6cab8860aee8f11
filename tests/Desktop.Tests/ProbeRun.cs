using System.Collections.Concurrent;
using System.Diagnostics;
using Kolmvara.Desktop.Probe;

namespace Kolmvara.Desktop.Tests;

/// <summary>The probe scene running in a process of its own, followed through what it prints.</summary>
internal sealed class ProbeRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay display;
    private readonly BlockingCollection<string> printed = [];
    private readonly Dictionary<string, (int X, int Y)> landmarks = [];
    private readonly Task<string> errors;

    public ProbeRun(VirtualDisplay display, params (string Name, string Value)[] environment)
    {
        this.display = display;

        // A test run in the background passes on an ignored SIGINT; a player's terminal does not.
        var start = new ProcessStartInfo(
            "env",
            ["--default-signal=INT", "dotnet", typeof(ProbeScene).Assembly.Location]
        )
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

    public nint Window => nint.Parse(display.Xdotool($"search --name \"{ProbeScene.Title}\""));

    /// <summary>Every line read so far.</summary>
    public List<string> Heard { get; } = [];

    public ProbeRun Expect(string wanted)
    {
        while (printed.TryTake(out var line, Patience))
        {
            Heard.Add(line);
            if (line.Split(' ') is ["at", var name, var x, var y])
                landmarks[name] = (int.Parse(x), int.Parse(y));
            if (line == wanted)
                return this;
        }
        Process.Kill();
        throw new TimeoutException($"Never printed \"{wanted}\", only:\n{string.Join('\n', Heard)}\n{errors.Result}");
    }

    /// <summary>Puts the window in the screen's corner, so that its points are the screen's.</summary>
    public ProbeRun Resize(int width, int height)
    {
        display.Xdotool($"windowmove {Window} 0 0 windowsize {Window} {width} {height}");
        return Expect($"size {width}x{height}").Expect("ready");
    }

    public ProbeRun At(string landmark, string command)
    {
        display.Xdotool($"mousemove {landmarks[landmark].X} {landmarks[landmark].Y} {command}");
        return this;
    }

    public uint ColorOf(string landmark) => display.PixelAt(landmarks[landmark]);

    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(Process.WaitForExit(Patience), "The process did not end.");
        return (Process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
