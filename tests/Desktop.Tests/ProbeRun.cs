using System.Diagnostics;
using Kolmvara.Desktop.Probe;

namespace Kolmvara.Desktop.Tests;

/// <summary>The probe scene running in a process of its own, followed through what it prints.</summary>
internal sealed class ProbeRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay display;
    private readonly Dictionary<string, (int X, int Y)> landmarks = [];
    private readonly WatchedProcess probe;

    public ProbeRun(VirtualDisplay display, params (string Name, string Value)[] environment)
        : this(display, [], environment) { }

    public ProbeRun(VirtualDisplay display, string[] arguments, params (string Name, string Value)[] environment)
    {
        this.display = display;
        // A test run in the background passes on an ignored SIGINT; a player's terminal does not.
        probe = new WatchedProcess(
            display,
            "env",
            ["--default-signal=INT", "dotnet", typeof(ProbeScene).Assembly.Location, .. arguments],
            environment
        );
    }

    public Process Process => probe.Process;

    public nint Window => nint.Parse(display.Xdotool($"search --name \"{ProbeScene.Title}\""));

    /// <summary>Every line read so far.</summary>
    public List<string> Heard => probe.Heard;

    public ProbeRun Expect(string wanted)
    {
        while (probe.TryHear(out var line, Patience))
        {
            if (line.Split(' ') is ["at", var name, var x, var y])
                landmarks[name] = (int.Parse(x), int.Parse(y));
            if (line == wanted)
                return this;
        }
        Process.Kill();
        throw new TimeoutException($"Never printed \"{wanted}\", only:\n{string.Join('\n', Heard)}\n{probe.Errors}");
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
        return (Process.ExitCode, probe.Errors.Trim());
    }

    public void Dispose() => probe.Dispose();
}
