namespace Kolmvara.Widgets;

/// <summary>A corner, an edge or the middle of a rect, listed row by row.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
