namespace Kolmvara.Widgets;

/// <summary>The colours and text styles of the interface.</summary>
public static class Theme
{
    public const float TitleSize = 60;
    public const float HeadingSize = 46;
    public const float BodySize = 36;
    public const float SmallSize = 28;

    /// <summary>The usual space between widgets.</summary>
    public const float Gap = 24;

    // A long translation shrinks to this share of its size before it overflows.
    private const float SmallestShare = 0.55f;

    public static readonly Color Ink = Color.Hex(0x241a2b);
    public static readonly Color Panel = Color.Hex(0x2e2240);
    public static readonly Color Rim = Color.Hex(0x5a4a78);
    public static readonly Color Well = Color.Hex(0x1c1428);
    public static readonly Color Shade = Color.Hex(0x0e0916, 0.78f);
    public static readonly Color Cream = Color.Hex(0xfff3d6);
    public static readonly Color Muted = Color.Hex(0xb7a9d4);
    public static readonly Color Gold = Color.Hex(0xffcf3f);
    public static readonly Color Green = Color.Hex(0x62e070);
    public static readonly Color Red = Color.Hex(0xff5d58);
    public static readonly Color Blue = Color.Hex(0x58a8ff);
    public static readonly Color Violet = Color.Hex(0xbd82f5);

    public static Color ColorOf(Tone tone) =>
        tone switch
        {
            Tone.Gold => Gold,
            Tone.Green => Green,
            Tone.Red => Red,
            Tone.Blue => Blue,
            Tone.Violet => Violet,
            _ => Muted,
        };

    /// <summary>Rarity runs from 1 to 4.</summary>
    public static Tone ToneOfRarity(int rarity) =>
        rarity switch
        {
            <= 1 => Tone.Green,
            2 => Tone.Blue,
            3 => Tone.Violet,
            _ => Tone.Gold,
        };

    /// <summary>Heavy and outlined, on one line.</summary>
    public static TextStyle Display(float size, TextAlign align = TextAlign.Center) =>
        new()
        {
            Size = size,
            MinSize = size * SmallestShare,
            Align = align,
            Outline = 0.11f,
            OutlineColor = Ink,
            Shadow = 0.06f,
        };

    /// <summary>Lighter and wrapped, for sentences.</summary>
    public static TextStyle Prose(float size, TextAlign align = TextAlign.Center) =>
        new()
        {
            Weight = FontWeight.SemiBold,
            Size = size,
            MinSize = size * SmallestShare,
            Align = align,
            Wrap = true,
        };
}
