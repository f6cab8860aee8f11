namespace Kolmvara.Engine.Jobs;

/// <summary>A growable list of value records that are changed in place. Clearing it keeps its memory.</summary>
public sealed class ValueList<T>(int capacity = 16)
    where T : struct
{
    private T[] items = new T[Math.Max(capacity, 1)];

    public int Count { get; private set; }

    /// <summary>Good until the list next grows.</summary>
    public Span<T> Span => items.AsSpan(0, Count);

    public ref T this[int index] => ref Span[index];

    public void Add(in T item)
    {
        if (Count == items.Length)
            Array.Resize(ref items, Count * 2);
        items[Count++] = item;
    }

    public void RemoveAt(int index)
    {
        Span[(index + 1)..].CopyTo(Span[index..]);
        Count--;
    }

    /// <summary>Removes in constant time: the last item moves into the gap.</summary>
    public void RemoveAtSwapBack(int index)
    {
        this[index] = items[Count - 1];
        Count--;
    }

    /// <summary>Sets the count. Items that this brings in hold whatever was there before: write them before reading.</summary>
    public void Resize(int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, Math.Max(count, items.Length * 2));
        Count = count;
    }

    public void Clear() => Count = 0;

    public Span<T>.Enumerator GetEnumerator() => Span.GetEnumerator();
}
