using System.Globalization;

namespace Utilities.Pattern.Data;

/// <summary>One stored pair: a leaf's dotted key and its value text. Pairs order by the numbers of their keys.</summary>
public sealed class KeyValue() : IComparable<KeyValue>
{
    public string k = "";
    public string v = "";

    public KeyValue(string pKey, string? pValue)
        : this()
    {
        k = pKey;
        v = pValue ?? "";
    }

    /// <summary>Compares part by part. A key that is the beginning of the other compares equal to it.</summary>
    public int CompareTo(KeyValue? other) =>
        other == null
            ? 1
            : Parts().Zip(other.Parts(), (mine, theirs) => mine.CompareTo(theirs)).FirstOrDefault(order => order != 0);

    private IEnumerable<int> Parts() =>
        k.Split('.').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var id) ? id : 0);
}
