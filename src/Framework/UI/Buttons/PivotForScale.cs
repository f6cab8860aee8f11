namespace Utilities.Components;

/// <summary>The point that a pressed button shrinks toward.</summary>
public enum PivotForScale
{
    Bot,
    Top,
    TopLeft,
    BotLeft,
    TopRight,
    BotRight,
    Center,
}
