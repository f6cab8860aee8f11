using System.Globalization;

namespace Utilities.Pattern.Data;

/// <summary>How an attribute grows with its owner's level, shared by its stored and its live form.</summary>
internal static class AttributeRule
{
    private const int ShownDecimals = 2;

    /// <summary>The cap limits the total increase, not the result.</summary>
    public static float ValueAt(int level, float value, float unlock, float increase, float max)
    {
        if (level == 0 || level < unlock)
            return 0;
        var added = increase * (level - (unlock > 0 ? unlock : 1));
        return value + (max > 0 ? MathF.Min(added, max) : added);
    }

    public static int ToInt(float value) => (int)MathF.Round(value);

    public static bool ToBool(float value) => value >= 1;

    public static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Rounded(float value) => Plain(MathHelper.Round(value, ShownDecimals));
}
