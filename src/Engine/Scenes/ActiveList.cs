using System.Collections;

namespace Kolmvara.Engine.Scenes;

/// <summary>Keeps a copy of its items' <see cref="Component.ObjectActive"/>, which the engine updates with theirs.</summary>
public abstract class ActivityMirror
{
    private protected bool[] active = new bool[16];

    internal void Mirror(int slot, bool isActive) => active[slot] = isActive;
}

/// <summary>
/// Components that stay listed while their objects come and go, as those of a pool do. A walk over the active ones
/// reads their activity here, side by side, and so visits only their objects. An item may be in one such list only.
/// </summary>
public sealed class ActiveList<T> : ActivityMirror, IReadOnlyList<T>
    where T : Component
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        item.MirrorActivityIn(this, items.Count);
        if (items.Count == active.Length)
            Array.Resize(ref active, active.Length * 2);
        active[items.Count] = item.ObjectActive;
        items.Add(item);
    }

    /// <summary>
    /// Calls <paramref name="advance"/> on each item whose object is active when its turn comes, first to last. Items
    /// added meanwhile wait for the next walk.
    /// </summary>
    public void AdvanceActive(float step, Action<T, float> advance)
    {
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            if (active[i])
                advance(items[i], step);
        }
    }

    public T? Find(Predicate<T> match) => items.Find(match);

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
