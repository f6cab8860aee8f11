using Kolmvara.Engine.Desktop.Input;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Kolmvara.Engine.Desktop;

/// <summary>
/// Asks before the game quits with progress that the disk refused: the player may make room and try again, or quit
/// and lose it. The game's window gives way to a small one of the question's own, drawn by the window library alone,
/// since the game's drawing has stopped.
/// </summary>
internal static class QuitQuestion
{
    private const int Width = 720;
    private const int Height = 400;
    private const int Margin = 32;
    private const int TitleSize = 40;
    private const int FontSize = 22;
    private const int LineHeight = 30;
    private const int ButtonWidth = 240;
    private const int ButtonHeight = 64;

    private static readonly Color Button = new(86, 70, 100, 255);
    private static readonly Color Lit = new(120, 98, 140, 255);

    /// <summary>Stores what the game holds, and while the disk refuses it, asks whether to try again.</summary>
    /// <param name="ended">Whether the system asks the game to end, which a question would only hold up.</param>
    public static void AskWhileUnsaved(GameWindow window, string title, Func<bool> ended)
    {
        Runtime.NotifyQuit();
        if (!Preferences.HasUnsaved)
            return;
        window.Dispose();
        NoticeWindow.InSmallWindow(
            title,
            Width,
            Height,
            clicks =>
            {
                while (Preferences.HasUnsaved && Ask(clicks, ended))
                {
                    Log.Info("The player tries to save again before quitting.");
                    Preferences.Flush();
                }
            }
        );
    }

    // True for another try, false for quitting as things stand.
    private static bool Ask(X11Clicks? clicks, Func<bool> ended)
    {
        var (title, text, tryAgain, quitAnyway) = Preferences.UnsavedQuestion;
        Log.Warning($"Asked before quitting: {text}");
        clicks?.TakeReleases();
        var lines = NoticeWindow.Wrap(text, Width - 2 * Margin, FontSize);
        // A second close of the window is the answer of a player who wants out.
        while (!ended() && !Raylib.WindowShouldClose())
        {
            var (left, top, height) = (0, 0, Height);
            var buttonTop = top + height - Margin - ButtonHeight;
            Rectangle again = new(left + Margin, buttonTop, ButtonWidth, ButtonHeight);
            Rectangle quit = new(left + Width - Margin - ButtonWidth, buttonTop, ButtonWidth, ButtonHeight);
            var pointer = Raylib.GetMousePosition();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(NoticeWindow.Paper);
            Raylib.DrawText(title, left + Margin, top + Margin, TitleSize, NoticeWindow.Warning);
            for (var i = 0; i < lines.Count; i++)
                Raylib.DrawText(
                    lines[i],
                    left + Margin,
                    top + Margin + TitleSize + LineHeight * (i + 1),
                    FontSize,
                    NoticeWindow.Ink
                );
            DrawButton(again, tryAgain, pointer);
            DrawButton(quit, quitAnyway, pointer);
            Raylib.EndDrawing();

            // The frame's end has heard the pointer move and the button go, so the answer is read where it is now.
            var released = Raylib.IsMouseButtonReleased(MouseButton.Left) || clicks?.TakeReleases() is (true, _);
            pointer = Raylib.GetMousePosition();
            if (released && Raylib.CheckCollisionPointRec(pointer, again))
                return true;
            if (released && Raylib.CheckCollisionPointRec(pointer, quit))
            {
                Log.Info("The player quits without saving.");
                return false;
            }
        }
        Log.Info("The question is closed, and the game quits without saving.");
        return false;
    }

    private static void DrawButton(Rectangle area, string label, System.Numerics.Vector2 pointer)
    {
        Raylib.DrawRectangleRec(area, Raylib.CheckCollisionPointRec(pointer, area) ? Lit : Button);
        var width = Raylib.MeasureText(label, FontSize);
        Raylib.DrawText(
            label,
            (int)(area.X + (area.Width - width) / 2),
            (int)(area.Y + (area.Height - FontSize) / 2),
            FontSize,
            NoticeWindow.Ink
        );
    }
}
