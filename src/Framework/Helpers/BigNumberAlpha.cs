using System.Globalization;

namespace Utilities.Common;

/// <summary>A number too large for a float: a readable part, of up to twelve digits, times a power of ten.</summary>
public readonly partial record struct BigNumberAlpha : IComparable<BigNumberAlpha>
{
    public const int MAX_READ_LENGTH = 12;
    public const float MAX_READ_VALUE = 999999999999f;

    public readonly float readableValue;
    public readonly int pow;

    /// <summary>Takes any real number; floats, integers and longs convert to this.</summary>
    public BigNumberAlpha(double pValue, int pPow = 0)
    {
        if (!double.IsFinite(pValue))
            throw new ArgumentOutOfRangeException(nameof(pValue), pValue, "The number must be finite.");
        for (; pPow < 0 || Math.Abs((float)pValue) > MAX_READ_VALUE; pPow++)
            pValue /= 10;
        for (; pPow > 0 && Math.Abs((float)pValue) < MAX_READ_VALUE / 10; pPow--)
            pValue *= 10;
        readableValue = (float)pValue;
        pow = pPow;
    }

    public BigNumberAlpha(long pValue)
        : this((double)pValue) { }

    public BigNumberAlpha(decimal pValue)
        : this((double)pValue) { }

    /// <summary>Reads a plain or scientific number, with an optional unit such as K or AA after it.</summary>
    public BigNumberAlpha(string pValue)
    {
        MiscHelper.SeparateStringAndNum(pValue, out var number, out var unit);
        var parts = number.Split('e', 'E');
        var exponent = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        this = new BigNumberAlpha(
            double.Parse(parts[0], CultureInfo.InvariantCulture),
            exponent + GetPowFromUnit(unit.Trim())
        );
    }

    public static BigNumberAlpha operator +(BigNumberAlpha a, BigNumberAlpha b)
    {
        var pow = Math.Max(a.pow, b.pow);
        return new(a.InUnitsOf(pow) + b.InUnitsOf(pow), pow);
    }

    public static BigNumberAlpha operator -(BigNumberAlpha a) => new(-a.readableValue, a.pow);

    public static BigNumberAlpha operator -(BigNumberAlpha a, BigNumberAlpha b) => a + -b;

    public static BigNumberAlpha operator *(BigNumberAlpha a, BigNumberAlpha b) =>
        new((double)a.readableValue * b.readableValue, a.pow + b.pow);

    public static BigNumberAlpha operator /(BigNumberAlpha a, BigNumberAlpha b) =>
        b.readableValue == 0
            ? throw new DivideByZeroException()
            : new((double)a.readableValue / b.readableValue, a.pow - b.pow);

    public static BigNumberAlpha operator %(BigNumberAlpha a, BigNumberAlpha b)
    {
        if (b.readableValue == 0)
            throw new DivideByZeroException();
        if (a.pow < b.pow)
            return a;
        var rest = (double)a.readableValue % b.readableValue;
        for (var pow = a.pow; pow > b.pow; pow--)
            rest = rest * 10 % b.readableValue;
        return new(rest, b.pow);
    }

    public static bool operator <(BigNumberAlpha a, BigNumberAlpha b) => a.CompareTo(b) < 0;

    public static bool operator >(BigNumberAlpha a, BigNumberAlpha b) => a.CompareTo(b) > 0;

    public static bool operator <=(BigNumberAlpha a, BigNumberAlpha b) => a.CompareTo(b) <= 0;

    public static bool operator >=(BigNumberAlpha a, BigNumberAlpha b) => a.CompareTo(b) >= 0;

    public int CompareTo(BigNumberAlpha other) => Math.Sign((this - other).readableValue);

    public BigNumberAlpha Pow(double pExponent)
    {
        if (readableValue == 0)
            return new(Math.Pow(0, pExponent));
        var digits = (Math.Log10(Math.Abs(readableValue)) + pow) * pExponent;
        var whole = Math.Floor(digits);
        return new(Math.Pow(Math.Sign(readableValue), pExponent) * Math.Pow(10, digits - whole), checked((int)whole));
    }

    public BigNumberAlpha Sqrt() => Pow(0.5);

    private double InUnitsOf(int otherPow) => readableValue * Math.Pow(10, pow - otherPow);
}
