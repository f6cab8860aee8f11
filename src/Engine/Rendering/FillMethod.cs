namespace Kolmvara.Engine.Rendering;

/// <summary>Which way a partly shown picture grows.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,

    /// <summary>Against a clock's hand, from twelve.</summary>
    Anticlockwise,
}
