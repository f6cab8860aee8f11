namespace Utilities.Common;

/// <summary>Variations of a colour. Each gives a new one.</summary>
public static class ColorExtension
{
    public const float LightOffset = 0.0625f;
    public const float DarkerFactor = 0.9f;

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static Color Opaque(this Color color) => color.SetAlpha(1);

    public static Color Invert(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);

    public static Color Lighter(this Color color) => Shifted(color, LightOffset);

    public static Color Darker(this Color color) => Shifted(color, -LightOffset);

    public static float Brightness(this Color color) => Total(color) / 3;

    public static bool IsApproximatelyBlack(this Color color) => Total(color) <= float.Epsilon;

    public static bool IsApproximatelyWhite(this Color color) => Total(color) >= 1 - float.Epsilon;

    public static string ToRGBAHexString(this Color color) => ColorHelper.ToHex(color);

    public static uint ToRGBAHex(this Color color) => (uint)color.ToInt();

    public static int ToInt(this Color color) => ColorHelper.ColorToInt(color);

    private static float Total(Color color) => color.R + color.G + color.B;

    private static Color Shifted(Color color, float by) => new(color.R + by, color.G + by, color.B + by, color.A);
}
