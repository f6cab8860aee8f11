using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Hosting;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

public enum PointerButton
{
    Left,
    Right,
}

public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Paste,
}

/// <summary>One thing that the player did. Positions are screen pixels with y growing upward.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    PointerButton Button = PointerButton.Left,
    float Wheel = 0,
    Key Key = Key.None,
    char Character = '\0'
);

/// <summary>Carries input from the host into the next frame.</summary>
public static class InputQueue
{
    private static readonly List<InputEvent> posted = [];
    private static readonly List<InputEvent> current = [];

    static InputQueue() => ProcessState.OnReset(posted.Clear);

    /// <summary>The events of the running frame, oldest first.</summary>
    public static ReadOnlySpan<InputEvent> Current => CollectionsMarshal.AsSpan(current);

    public static void Post(InputEvent input) => posted.Add(input);

    internal static void BeginFrame()
    {
        current.Clear();
        current.AddRange(posted);
        posted.Clear();
    }
}
