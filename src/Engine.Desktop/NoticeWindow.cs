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
    private const int HeadingSize = 30;
    private const int FontSize = 20;
    private const int LineHeight = 26;
    private const string Hint = "Press any key or click to close.";

    public static readonly Color Paper = new(40, 34, 46, 255);
    public static readonly Color Ink = new(240, 232, 214, 255);
    public static readonly Color Warning = new(236, 168, 64, 255);
    private static readonly Color Faint = new(170, 160, 150, 255);

    /// <summary>Shows the message until the player closes it. Without a display it is written to standard error only.</summary>
    /// <param name="title">The window's title.</param>
    /// <param name="message">The words, wrapped to the window, which grows to hold them.</param>
    /// <param name="heading">A line above them, if any.</param>
    public static void Show(string title, string message, string? heading = null)
    {
        ConsoleLog.Say(heading is null ? message : $"{heading}: {message}");
        // Its failures are told by the return value; the watch over the game's own window must not end the process.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        InSmallWindow(
            title,
            Width,
            Height,
            clicks =>
            {
                var lines = Wrap(message, Width - 2 * Margin, FontSize);
                var top = heading is null ? Margin : Margin + HeadingSize + LineHeight / 2;
                var height = Math.Max(Height, top + (lines.Count + 1) * LineHeight + FontSize + Margin);
                if (height > Height)
                    Raylib.SetWindowSize(Width, height);
                while (!Raylib.WindowShouldClose() && !Dismissed(clicks))
                {
                    Raylib.BeginDrawing();
                    Raylib.ClearBackground(Paper);
                    if (heading is not null)
                        Raylib.DrawText(heading, Margin, Margin, HeadingSize, Warning);
                    for (var i = 0; i < lines.Count; i++)
                        Raylib.DrawText(lines[i], Margin, top + i * LineHeight, FontSize, Ink);
                    Raylib.DrawText(Hint, Margin, height - Margin - FontSize, FontSize, Faint);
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
        // Just after the game's own window has closed, the display at times refuses the next one.
        if (
            !WindowOpening.OnTheDisplay.OpenWindow(() =>
            {
                Raylib.InitWindow(width, height, title);
                return Raylib.IsWindowReady();
            })
        )
        {
            ConsoleLog.Say(new WindowUnavailableException(WindowOpening.OnTheDisplay.Refused).Message);
            return false;
        }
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

    /// <summary>
    /// Breaks the text at spaces into lines that fit the width. A word wider than a line, such as a file's full name,
    /// is broken after a slash, or else where the line ends.
    /// </summary>
    public static List<string> Wrap(string text, int width, int fontSize) =>
        Wrap(text, width, line => Raylib.MeasureText(line, fontSize));

    internal static List<string> Wrap(string text, int width, Func<string, int> measure)
    {
        List<string> lines = [];
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line == "" ? word : $"{line} {word}";
            if (line != "" && measure(longer) > width)
            {
                lines.Add(line);
                longer = word;
            }
            // The rest of a word too wide for a line goes on with the words after it.
            line = longer;
            while (measure(line) > width && line.Length > 1)
            {
                var end = FittingStart(line, width, measure);
                lines.Add(line[..end]);
                line = line[end..];
            }
        }
        if (line != "")
            lines.Add(line);
        return lines;
    }

    // The length of the longest start of the line that fits, ending after a slash where one does; at least a letter.
    private static int FittingStart(string line, int width, Func<string, int> measure)
    {
        var fits = 1;
        while (fits < line.Length && measure(line[..(fits + 1)]) <= width)
            fits++;
        var slash = line.LastIndexOf('/', fits - 1);
        return slash > 0 ? slash + 1 : fits;
    }
}
