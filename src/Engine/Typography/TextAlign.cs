namespace Kolmvara.Engine.Typography;

/// <summary>Where text sits in its box, listed row by row.</summary>
public enum TextAlign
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
