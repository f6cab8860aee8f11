namespace Kolmvara.Core.Records;

/// <summary>A row of a content table. Rows sort by their id.</summary>
public abstract class TableRow : IComparable<TableRow>
{
    public int id;

    public int ID() => id;

    public int CompareTo(TableRow? other) => other is null ? 1 : id.CompareTo(other.id);
}
