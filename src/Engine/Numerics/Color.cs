/*
 * Holds a colour as four floats that nothing clamps, so values beyond 1 pass through as they are.
 * Text goes through TryParse into Hex, which splits a packed integer into bytes and divides each
 * by 255.
 */
using System.Globalization;

namespace Kolmvara.Engine.Numerics;

/// <summary>Red, green, blue and opacity, each from 0 to 1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        var isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value);
        // The low byte of eight digits is the opacity: 11223380 passes 0x112233 and 128 / 255,
        // about 0.5. Otherwise opacity stays at 1.
        color = digits.Length == 8 ? Hex(value >> 8, (byte)value / 255f) : Hex(value);
        // The colour is assigned even on failure: FFF parses as 0x000FFF but is refused for its
        // length, so check the result before using it.
        return isHex && digits.Length is 6 or 8;
    }

    /// <summary>
    /// Maths.Lerp clamps progress, so the result never passes either end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float progress) =>
        new(
            Maths.Lerp(from.R, to.R, progress),
            Maths.Lerp(from.G, to.G, progress),
            Maths.Lerp(from.B, to.B, progress),
            Maths.Lerp(from.A, to.A, progress)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);
}
