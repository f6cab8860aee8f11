namespace Utilities.Components;

/// <summary>The side of a target on which something is put, listed row by row.</summary>
public enum PointerAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BotLeft,
    Bot,
    BotRight,
}
