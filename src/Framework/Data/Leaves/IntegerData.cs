/*
 * Gives the LeafData base the culture-independent text of an int.
 */
using System.Globalization;

namespace Utilities.Pattern.Data;

/// <summary>A saved 32-bit integer.</summary>
public class IntegerData(int pId, int pDefaultValue = 0) : LeafData<int>(pId, pDefaultValue)
{
    protected override string TypeName => "int";

    protected override string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Text out of range, such as 2147483648, fails, and the base handles it as damage.
    /// </summary>
    protected override bool TryParse(string text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);
}
