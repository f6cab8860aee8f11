/*
 * Gives the LeafData base the invariant-culture text of an optional date and time; the base loads
 * it, tracks changes and stages it. The Add methods assign through Value, so a shift is staged
 * only when it alters the value.
 */
using System.Globalization;

namespace Utilities.Pattern.Data;

/// <summary>A saved date and time, kept to the second, or none. Moving a value that is none leaves it none.</summary>
public class DateTimeData(int pId, DateTime? pDefaultValue = null) : LeafData<DateTime?>(pId, pDefaultValue)
{
    protected override string TypeName => "DateTime";

    public bool IsNullOrEmpty() => Value == null;

    public void AddYears(int pValue) => Value = Value?.AddYears(pValue);

    public void AddMonths(int pValue) => Value = Value?.AddMonths(pValue);

    public void AddDays(int pValue) => Value = Value?.AddDays(pValue);

    public void AddHours(int pValue) => Value = Value?.AddHours(pValue);

    public void AddMinutes(int pValue) => Value = Value?.AddMinutes(pValue);

    public void AddSeconds(int pValue) => Value = Value?.AddSeconds(pValue);

    /// <summary>
    /// The format drops fractions, so 10:15:30.75 reads back as 10:15:30.
    /// </summary>
    protected override string Format(DateTime? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "";

    protected override bool TryParse(string text, out DateTime? value)
    {
        // An empty text fails here, and the base then takes the default without logging damage.
        value = DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
        return value != null;
    }
}
