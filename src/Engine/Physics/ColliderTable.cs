namespace Kolmvara.Engine.Physics;

/// <summary>
/// Where all colliders are, side by side in memory, so that a query runs through them without visiting their objects.
/// A collider that has changed says so, and its row is brought up to date before the next query.
/// </summary>
internal static class ColliderTable
{
    private static readonly ValueList<Row> Rows = new();
    private static readonly List<BoxCollider> Changed = [];

    /// <summary>In the order in which the colliders woke.</summary>
    public static ReadOnlySpan<Row> Current()
    {
        foreach (var collider in Changed)
        {
            collider.HasChanged = false;
            Rows[collider.Row] = collider.IsRunning
                ? new(collider, 1 << collider.Object.Layer, collider.Bounds)
                : new(collider, 0, default);
        }
        Changed.Clear();
        return Rows.Span;
    }

    public static void Add(BoxCollider collider)
    {
        collider.Row = Rows.Count;
        Rows.Add(new(collider, 0, default));
    }

    public static void Remove(BoxCollider collider)
    {
        if (collider.Row < 0)
            return;
        Changed.Remove(collider);
        Rows.RemoveAt(collider.Row);
        for (var row = collider.Row; row < Rows.Count; row++)
            Rows[row].Collider.Row = row;
        collider.Row = -1;
    }

    public static void NoteChange(BoxCollider collider)
    {
        if (collider.Row < 0 || collider.HasChanged)
            return;
        collider.HasChanged = true;
        Changed.Add(collider);
    }

    /// <param name="LayerBit">0 for a collider that is switched off, which no mask matches.</param>
    internal readonly record struct Row(BoxCollider Collider, int LayerBit, Rect Bounds);
}
