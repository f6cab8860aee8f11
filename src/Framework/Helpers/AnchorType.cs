namespace Utilities.Common;

/// <summary>The usual ways to anchor a UI rectangle, row by row from the bottom left.</summary>
public enum AnchorType
{
    Custom = -1,
    BotLeft,
    Bot,
    BotRight,
    BotStretch,
    Left,
    Center,
    Right,
    MiddleStretch,
    TopLeft,
    Top,
    TopRight,
    TopStretch,
    StretchLeft,
    StretchCenter,
    StretchRight,
    StretchAll,
}
