/*
 * Rounds floats and vectors, keeps indexes in range, turns integers into digit texts and picks
 * weighted random indexes. The vector forms of Round go through the float one for each component,
 * so a change to its rounding reaches them too. Nothing here keeps state, but the weighted picks
 * pass to Randomize, which draws from Rng and so moves its sequence on.
 */
namespace Utilities.Common;

/// <summary>Rounding, indexes, number texts, angles and plane geometry.</summary>
public static partial class MathHelper
{
    private const string HexDigits = "0123456789ABCDEF";
    private const int LastHexDigit = 15;

    /// <summary>Rounds to some decimals; a half goes to the even neighbour.</summary>
    public static float Round(float pValue, int pDecimal)
    {
        var scale = MathF.Pow(10, pDecimal);
        return MathF.Round(pValue * scale) / scale;
    }

    public static Vector2 Round(Vector2 pValue, int pDecimal) =>
        new(Round(pValue.X, pDecimal), Round(pValue.Y, pDecimal));

    public static Vector3 Round(Vector3 pValue, int pDecimal) =>
        new(Round(pValue.X, pDecimal), Round(pValue.Y, pDecimal), Round(pValue.Z, pDecimal));

    /// <summary>Blends without clamping the factor.</summary>
    public static float Lerp(float from, float to, float factor) => (1 - factor) * from + factor * to;

    /// <summary>
    /// The top end is max - 1, so max is a count and must be at least 1 for a usable index.
    /// </summary>
    public static int ClampIndex(int val, int max) => val < 0 ? 0 : Math.Min(val, max - 1);

    /// <summary>
    /// In C# a remainder takes the sign of val, so max is added before the second one: -1 with a
    /// max of 5 gives -1, then 4. An empty range gives 0.
    /// </summary>
    public static int RepeatIndex(int val, int max) => max < 1 ? 0 : (val % max + max) % max;

    public static int VectorCompareXYZ(Vector3 a, Vector3 b) => Math.Sign((a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));

    public static int Sum(params int[] pNumbers) => pNumbers.Sum();

    public static float Sum(params float[] pNumbers) => pNumbers.Sum();

    public static char DecimalToHexChar(int num) => HexDigits[Math.Clamp(num, 0, LastHexDigit)];

    /// <summary>The value of a hexadecimal digit; 15 for any other character.</summary>
    public static int HexToDecimal(char ch) =>
        HexDigits.IndexOf(char.ToUpperInvariant(ch)) is >= 0 and var value ? value : LastHexDigit;

    /// <summary>
    /// The mask keeps the low byte, so 300 (0x12C) gives 2C and -1 gives FF.
    /// </summary>
    public static string DecimalToHex8(int num) => (num & 0xFF).ToString("X2");

    public static string DecimalToHex24(int num) => (num & 0xFFFFFF).ToString("X6");

    public static string DecimalToHex32(int num) => num.ToString("X8");

    public static string IntToBinary(int val, int bits) => val.ToBinary(bits);

    public static int GetRandomIndexFromChances(IReadOnlyList<float> chances) =>
        Randomize.GetRandomIndexOfChances(chances);

    public static int GetRandomIndexFromChances(IReadOnlyList<int> chances) =>
        Randomize.GetRandomIndexOfChances(chances);
}
