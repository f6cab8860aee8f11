/*
 * Gives the LeafData base the culture-independent text of a long.
 */
using System.Globalization;

namespace Utilities.Pattern.Data;

/// <summary>A saved 64-bit integer.</summary>
public class LongData(int pId, long pDefaultValue = 0) : LeafData<long>(pId, pDefaultValue)
{
    protected override string TypeName => "long";

    protected override string Format(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Text out of range, such as 9223372036854775808, fails, and the base handles it as damage.
    /// </summary>
    protected override bool TryParse(string text, out long value) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out value);
}
