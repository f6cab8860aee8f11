namespace Utilities.Demo.Debugging;

/// <summary>The kinds of event that an editing view hands to its handles.</summary>
public enum HandleEventType
{
    Layout,
    Repaint,
    MouseDown,
    MouseDrag,
    MouseUp,
}

/// <summary>One event of an editing view: its kind and where the pointer was, in the view's pixels.</summary>
public readonly record struct HandleInput(HandleEventType type, Vector2 mousePosition);
