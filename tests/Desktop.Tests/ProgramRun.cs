using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kolmvara.Desktop.Tests;

/// <summary>
/// A shipped program in a process of its own on the virtual display, played only through the pointer and the keys, and
/// followed through the scenes that it prints and the files that it writes.
/// </summary>
internal sealed class ProgramRun : IDisposable
{
    /// <summary>The size that the game's screens are laid out for.</summary>
    private const float CanvasWidth = 1920;
    private const float CanvasHeight = 1080;

    private readonly VirtualDisplay display;
    private readonly string title;
    private readonly BlockingCollection<string> printed = [];
    private readonly Task<string> errors;

    public ProgramRun(VirtualDisplay display, string program, string title)
    {
        this.display = display;
        this.title = title;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = display.Folder },
        };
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

    /// <summary>The program's own folder in the data folder.</summary>
    public string DataFolder => Path.Combine(display.Folder, title);

    /// <summary>Waits for the program to open a scene, doing <paramref name="meanwhile"/> every so often.</summary>
    public ProgramRun AwaitScene(string scene, TimeSpan patience, Action? meanwhile = null, double everySeconds = 1)
    {
        var wanted = $"Scene: {scene}";
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < patience)
        {
            meanwhile?.Invoke();
            var until = deadline.Elapsed + TimeSpan.FromSeconds(everySeconds);
            while (printed.TryTake(out var line, Remaining(until, deadline)))
            {
                Heard.Add(line);
                if (line == wanted)
                    return this;
            }
            if (printed.IsCompleted)
                break;
        }
        throw Failure($"Never opened the scene {scene} in {patience.TotalSeconds} s");
    }

    /// <summary>Does <paramref name="action"/> every so often until <paramref name="done"/> holds.</summary>
    public ProgramRun Repeat(Action action, Func<bool> done, TimeSpan patience, string what, double everySeconds = 0.5)
    {
        var deadline = Stopwatch.StartNew();
        while (!done())
        {
            if (deadline.Elapsed > patience || Process.HasExited)
                throw Failure($"Never {what} in {patience.TotalSeconds} s");
            action();
            Thread.Sleep(TimeSpan.FromSeconds(everySeconds));
            while (printed.TryTake(out var line))
                Heard.Add(line);
        }
        return this;
    }

    /// <summary>A click at a point of the screen as it is laid out, wherever the window is and however large.</summary>
    public void Tap(float x, float y)
    {
        var geometry = display
            .Xdotool($"search --name \"^{title}$\" getwindowgeometry --shell")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var (width, height) = (int.Parse(geometry["WIDTH"]), int.Parse(geometry["HEIGHT"]));
        var (left, top) = ((int)(x / CanvasWidth * width), (int)(y / CanvasHeight * height));
        display.Xdotool($"mousemove --window {geometry["WINDOW"]} {left} {top} click 1");
    }

    /// <summary>A key, to the window under the pointer: with no window manager, that one has the focus.</summary>
    public void Press(string key) => display.Xdotool($"key {key}");

    /// <summary>Asks the program to end, as the system does at shutdown, and gives what it wrote to its error stream.</summary>
    public (int Code, string Errors) Stop()
    {
        Signals.Send(Process, Signals.Terminate);
        Assert.True(Process.WaitForExit(TimeSpan.FromSeconds(30)), "The program did not end.");
        return (Process.ExitCode, errors.Result.Trim());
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

    private static TimeSpan Remaining(TimeSpan until, Stopwatch clock) =>
        until > clock.Elapsed ? until - clock.Elapsed : TimeSpan.Zero;

    private TimeoutException Failure(string what)
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.WaitForExit();
        while (printed.TryTake(out var line))
            Heard.Add(line);
        return new TimeoutException($"{what}. It printed:\n{string.Join('\n', Heard)}\n{errors.Result}");
    }
}
