/*
 * Answers the engine's questions about the machine by passing them to the window, the system or
 * the C library. DesktopApp.Run makes one and hands it to Runtime.Start. The window and audio
 * output are borrowed: whoever made them disposes of them.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kolmvara.Engine.Desktop;

/// <summary>The player's computer, as the engine sees it.</summary>
internal sealed partial class DesktopHost(string name, GameWindow window, IAudioOutput audio) : IHost
{
    private const int BootClock = 7;

    public Vector2 ScreenSize => window.Size;

    /// <summary>
    /// Worked out once, by the same FolderOf that Run uses to claim the folder before any host
    /// exists, so the two must agree.
    /// </summary>
    public string DataFolder { get; } = FolderOf(name);

    /// <summary>The data folder of the program of that name.</summary>
    public static string FolderOf(string name) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            name
        );

    /// <summary>
    /// The system gives an empty path when it knows no desktop, and the data folder then stands in.
    /// </summary>
    public string DesktopFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory) is { Length: > 0 } desktop
            ? desktop
            : DataFolder;

    public bool DurableStorage => true;

    public DateTime LocalNow => DateTime.Now;

    // On Linux the tick count stands still while the machine sleeps.
    public long MillisecondsSinceBoot =>
        OperatingSystem.IsLinux() && ReadClock(BootClock, out var time) == 0
            ? time.Seconds * TimeSpan.MillisecondsPerSecond + time.Nanoseconds / 1_000_000
            : Environment.TickCount64;

    public string Clipboard => Raylib.GetClipboardText_() ?? "";

    public IAudioOutput Audio => audio;

    public bool OpenUrl(string url)
    {
        // The shell would as gladly run a program, and some addresses come from a server.
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto")
        )
            return false;

        try
        {
            // Start may return null when a running program takes the address; Dispose frees the
            // handle and leaves the program running.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Nothing opens {address.Scheme} addresses: {error.Message}");
            return false;
        }
    }

    /// <summary>A desktop has no motor.</summary>
    public void Vibrate(long milliseconds, int amplitude) { }

    public string NewId() => UniqueId.Make();

    private readonly ConsoleLog log = new(Console.Out, Console.Error);

    public void Write(LogEntry entry) => log.Write(entry);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);

    /// <summary>
    /// The fields keep the order clock_gettime fills them in; 12 s and 345,678,901 ns become 12,345
    /// ms.
    /// </summary>
    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
