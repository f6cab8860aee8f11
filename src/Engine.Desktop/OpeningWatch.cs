using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kolmvara.Engine.Desktop;

/// <summary>
/// Reads the window library's warnings while a window opens. When it cannot make the window's OpenGL context, the
/// library warns and then crashes, and no exception can cross it; so the process is ended from the warning, before
/// there is anything to save.
/// </summary>
internal static unsafe class OpeningWatch
{
    private const string NoOpenGl = "the graphics driver does not offer OpenGL 3.3.";

    // The numbers are GLFW's codes for a missing API, version and pixel format.
    private static readonly (string Warning, string Reason)[] Fatal =
    [
        // Once the display has answered the game's own connection; a refusal before that is asked again.
        ("GLFW: Failed to initialize GLFW", "the display does not answer."),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
    ];

    /// <returns>Whether the window opened.</returns>
    public static bool Over(Action open)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        open();

        // Later warnings are of things that are handled where they happen, such as an empty clipboard.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        return Raylib.IsWindowReady();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        foreach (var (warning, reason) in Fatal)
        {
            if (!text.StartsWith(warning, StringComparison.Ordinal))
                continue;
            ConsoleLog.Say(new WindowUnavailableException(reason).Message);
            Environment.Exit(DesktopApp.CannotStart);
        }
    }
}
