namespace Utilities.Common;

/// <summary>
/// A list that is walked from its last entry to its first while the entries' own callbacks add and remove entries.
/// No entry is visited twice or after its removal, and one that is added waits for the next walk.
/// </summary>
internal sealed class WalkList<T>
    where T : class
{
    private readonly List<T> entries = [];
    private int cursor;

    public int Count => entries.Count;

    public T this[int index]
    {
        get => entries[index];
        set => entries[index] = value;
    }

    public void Add(T entry) => entries.Add(entry);

    public bool Contains(T entry) => entries.Contains(entry);

    public void Remove(T entry) => RemoveAt(entries.IndexOf(entry));

    /// <summary>Removes the entry at a position; a negative position, as from a failed search, is ignored.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0)
            return;
        entries.RemoveAt(index);
        if (index < cursor)
            cursor--;
    }

    public void Clear()
    {
        entries.Clear();
        cursor = 0;
    }

    public void BeginWalk() => cursor = entries.Count;

    /// <summary>The next entry of the walk, or null at its end.</summary>
    public T? Next() => cursor > 0 ? entries[--cursor] : null;
}
