using System.Globalization;

namespace Utilities.Common;

// Units go by thousands: K, M, B and T, and after them AA, AB and so on to ZZ.
public readonly partial record struct BigNumberAlpha
{
    private const string ShortUnits = "KMBT";
    private const int DigitsPerUnit = 3;
    private const int Letters = 26;
    private const int FloatDigits = 7;

    /// <summary>The power of ten that a unit stands for; 0 for none.</summary>
    public static int GetPowFromUnit(string pUnit) =>
        DigitsPerUnit
        * pUnit.ToUpperInvariant() switch
        {
            "" => 0,
            [var letter] when ShortUnits.Contains(letter) => ShortUnits.IndexOf(letter) + 1,
            [>= 'A' and <= 'Z' and var high, >= 'A' and <= 'Z' and var low] => ShortUnits.Length
                + 1
                + (high - 'A') * Letters
                + (low - 'A'),
            _ => throw new FormatException($"'{pUnit}' is not a unit."),
        };

    /// <summary>Every digit, as in 1500000.</summary>
    public string GetString() =>
        ((decimal)readableValue).ToString(pow == 0 ? "0.##" : "0", CultureInfo.InvariantCulture) + new string('0', pow);

    /// <summary>The form 1.5E+6.</summary>
    public string GetNotationString()
    {
        var (mantissa, exponent) = Scientific();
        return FormattableString.Invariant($"{mantissa:0.######}E{exponent:+0;-0}");
    }

    /// <summary>The form 1.5M, or the scientific one beyond the last unit.</summary>
    public string GetKKKString()
    {
        var (mantissa, exponent) = Scientific();
        if (exponent < DigitsPerUnit)
            return GetString();
        var unit = GetKKKUnit();
        return unit == ""
            ? GetNotationString()
            : FormattableString.Invariant($"{mantissa * Math.Pow(10, exponent % DigitsPerUnit):0.##}{unit}");
    }

    public string GetKKKUnit()
    {
        var step = Scientific().Exponent / DigitsPerUnit - 1;
        if (step < ShortUnits.Length)
            return step < 0 ? "" : ShortUnits[step].ToString();
        var (high, low) = Math.DivRem(step - ShortUnits.Length, Letters);
        return high < Letters ? $"{(char)('A' + high)}{(char)('A' + low)}" : "";
    }

    public override string ToString() => GetKKKString();

    // Through the text, which rounds away the float's noise: 1E+12 is really 999999995904.
    private (double Mantissa, int Exponent) Scientific()
    {
        var parts = readableValue.ToString($"E{FloatDigits - 1}", CultureInfo.InvariantCulture).Split('E');
        return (
            double.Parse(parts[0], CultureInfo.InvariantCulture),
            int.Parse(parts[1], CultureInfo.InvariantCulture) + pow
        );
    }
}
