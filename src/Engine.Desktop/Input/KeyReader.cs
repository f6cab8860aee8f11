/*
 * Turns the window library's keyboard state into queue events on each call of PostEvents. A call
 * first handles releases and repeats of keys held since earlier calls, then typed characters, then
 * new presses, which join the held list. A key tapped within one frame therefore goes down in one
 * call and up in the next.
 */
using System.Text;
using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Input;

/// <summary>Posts keys and typed text to the engine's input queue. F11 is the window's own.</summary>
internal sealed class KeyReader(GameWindow window)
{
    private static readonly KeyboardKey[] CommandKeys = OperatingSystem.IsMacOS()
        ? [KeyboardKey.LeftSuper, KeyboardKey.RightSuper]
        : [KeyboardKey.LeftControl, KeyboardKey.RightControl];

    /// <summary>
    /// Keeps each key as it was translated at the press, so that its KeyUp matches: if Ctrl is let
    /// go before A, SelectAll is still what goes up.
    /// </summary>
    private readonly List<(KeyboardKey Physical, Key Key)> held = [];

    public void PostEvents()
    {
        // Runs backwards, since RemoveAt then shifts only entries already visited.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (physical, key) = held[i];
            if (!Raylib.IsKeyDown(physical))
            {
                Post(InputKind.KeyUp, key);
                held.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(physical) && key is not (Key.Escape or Key.Enter))
            {
                Post(InputKind.KeyDown, key);
            }
        }

        // Text goes first, so that an Enter in the same frame submits all of it.
        Span<char> units = stackalloc char[2];
        while (Raylib.GetCharPressed() is > 0 and var code)
        {
            // A character above U+FFFF goes out as two events, one for each surrogate: U+1F600
            // posts D83D, then DE00.
            foreach (var unit in units[..new Rune(code).EncodeToUtf16(units)])
                InputQueue.Post(new InputEvent(InputKind.Text, Character: unit));
        }
        PostPresses();
    }

    // Presses come from a queue, so even one that was over before this frame is seen.
    private void PostPresses()
    {
        var command = Array.Exists(CommandKeys, key => Raylib.IsKeyDown(key));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var physical)
        {
            // A command key let go before this frame no longer reads as down, but its place in the
            // queue still turns an A pressed after it into SelectAll.
            command |= Array.IndexOf(CommandKeys, physical) >= 0;
            if (physical == KeyboardKey.F11)
                window.ToggleFullScreen();
            if (Translate(physical, command) is not Key.None and var key)
            {
                Post(InputKind.KeyDown, key);
                held.Add((physical, key));
            }
        }
    }

    private static void Post(InputKind kind, Key key) => InputQueue.Post(new InputEvent(kind, Key: key));

    private static Key Translate(KeyboardKey physical, bool command) =>
        physical switch
        {
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Space => Key.Space,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            KeyboardKey.A when command => Key.SelectAll,
            KeyboardKey.V when command => Key.Paste,
            _ => Key.None,
        };
}
