using System.Buffers.Binary;

namespace Utilities.Common;

/// <summary>Named colours, and colours as hexadecimal texts and packed numbers (red in the top byte).</summary>
public static class ColorHelper
{
    private const float ByteMax = 255;

    public static readonly Color CGBlue = HexToColor("#007AA5");
    public static readonly Color ElectricBlue = HexToColor("#7DF9FF");
    public static readonly Color CGRed = HexToColor("#E03C31");
    public static readonly Color BrickRed = HexToColor("#CB4154");
    public static readonly Color AcidGreen = HexToColor("#B0BF1A");
    public static readonly Color AppleGreen = HexToColor("#8DB600");
    public static readonly Color DarkPurple = HexToColor("#301934");
    public static readonly Color ElectricPurple = HexToColor("#BF00FF");
    public static readonly Color DarkOrange = HexToColor("#FF8C00");
    public static readonly Color DeepPink = HexToColor("#FF1493");
    public static readonly Color AmaranthPink = HexToColor("#F19CBB");
    public static readonly Color AfricanViolet = HexToColor("#B284BE");
    public static readonly Color DarkViolet = HexToColor("#9400D3");

    /// <summary>Reads RRGGBB or RRGGBBAA, after an optional "#" or "0x".</summary>
    public static Color HexToColor(string pHex)
    {
        var digits = pHex.Replace("0x", "").Replace("#", "");
        return IntToColor(
            BinaryPrimitives.ReadInt32BigEndian(Convert.FromHexString(digits.Length == 8 ? digits : digits[..6] + "FF"))
        );
    }

    public static int ColorToInt(Color c) => ToByte(c.R) << 24 | ToByte(c.G) << 16 | ToByte(c.B) << 8 | ToByte(c.A);

    public static Color IntToColor(int val) =>
        new(FromByte(val >> 24), FromByte(val >> 16), FromByte(val >> 8), FromByte(val));

    /// <summary>The text RRGGBBAA.</summary>
    public static string ToHex(Color pColor) => ColorToInt(pColor).ToString("X8");

    private static int ToByte(float component) => (int)MathF.Round(Math.Clamp(component, 0, 1) * ByteMax);

    private static float FromByte(int bits) => (bits & 0xFF) / ByteMax;
}
