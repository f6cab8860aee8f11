using Kolmvara.Engine.Desktop.Input;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Kolmvara.Engine.Desktop;

/// <summary>
/// A small window with one message, for a game that cannot start: started from a desktop icon, its player would
/// otherwise see nothing at all. It closes on a key, a click or its close button.
/// </summary>
internal static class NoticeWindow
{
    private const int Width = 640;
    private const int Height = 220;
    private const int Margin = 24;
    private const int FontSize = 20;
    private const int LineHeight = 26;
    private const string Hint = "Press any key or click to close.";

    public static readonly Color Paper = new(40, 34, 46, 255);
    public static readonly Color Ink = new(240, 232, 214, 255);
    private static readonly Color Faint = new(170, 160, 150, 255);

    /// <summary>Shows the message until the player closes it. Without a display it is written to standard error only.</summary>
    public static void Show(string title, string message)
    {
        ConsoleLog.Say(message);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        InSmallWindow(
            title,
            Width,
            Height,
            clicks =>
            {
                var lines = Wrap(message, Width - 2 * Margin, FontSize);
                while (!Raylib.WindowShouldClose() && !Dismissed(clicks))
                {
                    Raylib.BeginDrawing();
                    Raylib.ClearBackground(Paper);
                    for (var i = 0; i < lines.Count; i++)
                        Raylib.DrawText(lines[i], Margin, Margin + i * LineHeight, FontSize, Ink);
                    Raylib.DrawText(Hint, Margin, Height - Margin - FontSize, FontSize, Faint);
                    Raylib.EndDrawing();
                }
            }
        );
    }

    /// <summary>Opens a small window of its own, lets the work draw in it and hear its clicks, and closes it.</summary>
    /// <returns>False where there is no display to open it on.</returns>
    public static bool InSmallWindow(string title, int width, int height, Action<X11Clicks?> work)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return false;

        Raylib.SetConfigFlags(0);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            return false;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(30);
            using var clicks = X11Clicks.TryOpen();
            work(clicks);
            return true;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    // The window library misses a click that begins and ends between two frames; the X server hears it.
    private static bool Dismissed(X11Clicks? clicks) =>
        Raylib.GetKeyPressed() != 0
        || Raylib.IsMouseButtonPressed(MouseButton.Left)
        || Raylib.IsMouseButtonPressed(MouseButton.Right)
        || clicks?.TakeReleases() is (true, _) or (_, true) && Raylib.IsCursorOnScreen();

    /// <summary>Breaks the text at spaces into lines that fit the width.</summary>
    public static List<string> Wrap(string text, int width, int fontSize)
    {
        List<string> lines = [];
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line == "" ? word : $"{line} {word}";
            if (line != "" && Raylib.MeasureText(longer, fontSize) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }
        if (line != "")
            lines.Add(line);
        return lines;
    }
}
