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
    private readonly WatchedProcess program;

    public ProgramRun(VirtualDisplay display, string program, string title)
    {
        this.display = display;
        this.title = title;
        this.program = new WatchedProcess(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, program)]);
    }

    public Process Process => program.Process;

    /// <summary>Every line read so far.</summary>
    public List<string> Heard => program.Heard;

    /// <summary>The program's own folder in the data folder.</summary>
    public string DataFolder => Path.Combine(display.Folder, title);

    /// <summary>Waits for the program to open a scene, doing <paramref name="meanwhile"/> every so often.</summary>
    public ProgramRun AwaitScene(string scene, TimeSpan patience, Action? meanwhile = null, double everySeconds = 1) =>
        Await(line => line == $"Scene: {scene}", $"opened the scene {scene}", patience, meanwhile, everySeconds);

    /// <summary>Waits for the program to print a line that begins so.</summary>
    public ProgramRun AwaitLine(string start, TimeSpan patience) =>
        Await(line => line.StartsWith(start, StringComparison.Ordinal), $"printed \"{start}\"", patience, null, 1);

    private ProgramRun Await(Func<string, bool> wanted, string what, TimeSpan patience, Action? meanwhile, double every)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < patience)
        {
            meanwhile?.Invoke();
            var until = deadline.Elapsed + TimeSpan.FromSeconds(every);
            while (program.TryHear(out var line, Remaining(until, deadline)))
            {
                if (wanted(line))
                    return this;
            }
            if (program.Ended)
                break;
        }
        throw Failure($"Never {what} in {patience.TotalSeconds} s");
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
            program.HearAll();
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
        return (Process.ExitCode, program.Errors.Trim());
    }

    public void Dispose() => program.Dispose();

    private static TimeSpan Remaining(TimeSpan until, Stopwatch clock) =>
        until > clock.Elapsed ? until - clock.Elapsed : TimeSpan.Zero;

    private TimeoutException Failure(string what)
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.WaitForExit();
        program.HearAll();
        return new TimeoutException($"{what}. It printed:\n{string.Join('\n', Heard)}\n{program.Errors}");
    }
}
