namespace Kolmvara.Widgets;

/// <summary>The pictures that widgets are made of. Most are sliced, so they take any size.</summary>
public static class Surfaces
{
    public static Sprite Panel => Named("panel");
    public static Sprite Frame => Named("frame");
    public static Sprite Well => Named("well");
    public static Sprite Plate => Named("plate");
    public static Sprite Ribbon => Named("ribbon");
    public static Sprite Pill => Named("pill");
    public static Sprite Bar => Named("bar");
    public static Sprite Badge => Named("badge");
    public static Sprite Knob => Named("knob");
    public static Sprite Disc => Named("disc");
    public static Sprite Input => Named("input");
    public static Sprite Bubble => Named("bubble");
    public static Sprite BubbleTail => Named("bubble-tail");
    public static Sprite Backdrop => Named("backdrop");

    /// <summary>A band across the screen with a rim along its lower edge.</summary>
    public static Sprite Strip => Named("strip");

    // The rest are white, to be tinted.
    public static Sprite BarFill => Named("bar-fill");
    public static Sprite Rounded => Named("rounded");
    public static Sprite Capsule => Named("capsule");
    public static Sprite Circle => Named("circle");
    public static Sprite Outline => Named("outline");
    public static Sprite Glow => Named("glow");
    public static Sprite Rays => Named("rays");

    /// <summary>Clear at the top and solid at the bottom.</summary>
    public static Sprite Fade => Named("fade");

    public static Sprite Button(Tone tone) => Named("button-" + tone.ToString().ToLowerInvariant());

    public static Sprite Card(Tone tone) => Named("card-" + tone.ToString().ToLowerInvariant());

    private static Sprite Named(string name) => Resources.Require<Sprite>("ui/" + name);
}
