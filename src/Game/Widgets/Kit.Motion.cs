namespace Kolmvara.Widgets;

public static partial class Kit
{
    private static readonly Curve Pop = new(new(0, 0.8f, 0, 0.9f), new(0.6f, 1.03f), new(1, 1));
    private static readonly Curve Beat = new(new(0, 1), new(0.5f, 1.1f), new(1, 1));

    /// <summary>Has it spring to its size whenever it appears.</summary>
    public static UiRect PoppingIn(this UiRect rect) =>
        rect.Add(
            new ScaleAnimation
            {
                Curve = Pop,
                Seconds = 0.22f,
                PlayOnEnable = true,
            }
        ).UiRect;

    /// <summary>Has it swell and shrink to draw the eye. A button scales itself, so put it in a box that beats.</summary>
    public static UiRect Beating(this UiRect rect) =>
        rect.Add(
            new ScaleAnimation
            {
                Curve = Beat,
                Seconds = 1,
                PlayOnEnable = true,
                Loop = true,
            }
        ).UiRect;
}
