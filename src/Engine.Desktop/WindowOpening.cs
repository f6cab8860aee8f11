using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Desktop;

/// <summary>
/// Opens a window on a display that may refuse it for a moment. An X server resets itself when its last client leaves,
/// and drops a client that connected in that moment, such as the next window of a game that has just closed one, or a
/// game started just as another program left; the same display answers a moment later. So the display is asked, a
/// pause apart, a few times before the game gives up.
/// </summary>
/// <param name="tries">How many times the window is asked for in all.</param>
/// <param name="pause">The time between two tries.</param>
/// <param name="wait">Lets the pause pass.</param>
/// <param name="note">Writes a line to the log.</param>
internal sealed partial class WindowOpening(int tries, TimeSpan pause, Action<TimeSpan> wait, Action<string> note)
{
    private const string Xlib = "libX11.so.6";

    /// <summary>The server's reset takes some milliseconds; ten tries wait for it almost two seconds.</summary>
    public static WindowOpening OnTheDisplay { get; } =
        new(10, TimeSpan.FromMilliseconds(200), Thread.Sleep, ConsoleLog.Note);

    /// <summary>What the player is told when the display has refused every try.</summary>
    public string Refused =>
        $"the display {Environment.GetEnvironmentVariable("DISPLAY")} does not answer; it refused a window {tries} times over {(tries - 1) * pause.TotalSeconds:0.0} s.";

    /// <summary>Opens the window library's window once the display answers.</summary>
    /// <param name="open">Asks the library for the window; true if it opened.</param>
    /// <returns>Whether the window opened.</returns>
    public bool OpenWindow(Func<bool> open) => Open(() => WhileTheDisplayIsHeld(open));

    /// <summary>Asks for the window until it opens, or until every try is spent.</summary>
    /// <param name="open">Asks for the window once; true if it opened.</param>
    /// <returns>Whether the window opened.</returns>
    public bool Open(Func<bool> open)
    {
        for (var attempt = 1; ; attempt++)
        {
            if (open())
                return true;
            if (attempt >= tries)
                return false;
            note($"The display refused a window (try {attempt} of {tries}); it is asked again.");
            wait(pause);
        }
    }

    /// <summary>
    /// The window library crashes in the first window of a process when the display refuses it, so the display is
    /// asked first, with a connection of the game's own. It is held while the library connects: a server with a
    /// client does not reset, and the library's connection cannot be dropped by one.
    /// </summary>
    private static bool WhileTheDisplayIsHeld(Func<bool> open)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Xlib, out _))
            return open();
        var display = XOpenDisplay(0);
        if (display == 0)
            return false;
        try
        {
            return open();
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial void XCloseDisplay(nint display);
}
