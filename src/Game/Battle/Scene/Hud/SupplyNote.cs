namespace Kolmvara.Battle.Scene.Hud;

/// <summary>
/// On a supply bar of the deck: a tap says what the bar holds and what it pays for, in a bubble over it, kept on the
/// screen.
/// </summary>
public sealed class SupplyNote : UiComponent, IClickHandler
{
    public const string Rage =
        "Rage grows as fighters fall on the road. It pays for skills such as the bomb: drag a skill's card onto the road";

    private const float Width = 640;
    private const float Height = 150;
    private const float Edge = 12;

    public required ControlUIGamePlay Hud { get; set; }
    public required string Text { get; set; }

    /// <summary>Lets the bar catch taps and gives it its note.</summary>
    public static SupplyNote On(EnergyBar bar, ControlUIGamePlay hud, string text)
    {
        bar.Object.Require<Image>().CatchesInput = true;
        return bar.Object.Add(new SupplyNote { Hud = hud, Text = text });
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        Hud.ShowText(Text, Width, Height, UiRect);
        // The bar sits in a corner of the deck: the bubble over it would run off the screen's edge.
        var bubble = Hud.mIwtMessage.rectTransform;
        var screen = Hud.Object.UiRect.WorldRect;
        var margin = Edge * bubble.Scale.X;
        var shift =
            MathF.Max(0, screen.Min.X + margin - bubble.WorldRect.Min.X)
            - MathF.Max(0, bubble.WorldRect.Max.X - screen.Max.X + margin);
        bubble.Position += new Vector3(shift, 0, 0);
    }
}
