/*
 * Keeps the map markers for one kind of record in a single list that all its methods work on.
 * Create clones the template and binds the clone to a record; the records themselves are neither
 * added to nor removed from the stage's list here.
 */
namespace Kolmvara.Editor.Stages.Markers;

/// <summary>The markers of one kind, which it makes from their template and destroys.</summary>
public sealed class MarkerSet<TRecord>(StageMarker<TRecord> template, Transform parent)
    where TRecord : class
{
    private readonly List<StageMarker<TRecord>> markers = [];

    public IReadOnlyList<StageMarker<TRecord>> All => markers;

    public void Create(TRecord record, List<TRecord> records)
    {
        var marker = template.Clone(parent);
        marker.SetInfo(record, records);
        markers.Add(marker);
    }

    /// <summary>Destroys the last marker whose record matches.</summary>
    public void Delete(Predicate<TRecord> matches)
    {
        // The search runs from the end, so of several matches the newest marker goes; with no
        // match nothing happens.
        if (markers.FindLast(marker => matches(marker.Record)) is not { } found)
            return;
        markers.Remove(found);
        found.Object.Destroy();
    }

    /// <summary>
    /// Compares references, so two records with equal values are still told apart.
    /// </summary>
    public void Refresh(TRecord record) =>
        markers.FindAll(marker => marker.Record == record).ForEach(marker => marker.RefreshInfo());

    public void Clear()
    {
        markers.ForEach(marker => marker.Object.Destroy());
        markers.Clear();
    }

    public void SetShown(bool shown) => markers.ForEach(marker => marker.SetActive(shown));

    /// <summary>Hidden markers count too.</summary>
    public void WriteBack() => markers.ForEach(marker => marker.WriteBack());
}
