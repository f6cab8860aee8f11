namespace Utilities.Common;

/// <summary>
/// A list in which taking out an item leaves a gap instead of moving the rest up, so that a pool whose items come
/// back in about the order they went out pays little for each. The gaps are closed up, in order, once they are as many
/// as the items, and whenever the list is handed out whole.
/// </summary>
internal sealed class GappedList<T>
    where T : class
{
    private const int FewestGapsToClose = 16;

    private readonly List<T?> items = [];

    // Nothing before the head is an item; between it and the end lie the items, with gaps among them.
    private int head;
    private int gaps;

    public int Count => items.Count - head - gaps;

    /// <summary>The list without gaps, for reading or changing directly.</summary>
    public List<T> Closed
    {
        get
        {
            Close();
            return items!;
        }
    }

    public void Add(T item) => items.Add(item);

    /// <summary>The oldest item. The list must not be empty.</summary>
    public T First => items[head]!;

    public void RemoveFirst()
    {
        items[head++] = null;
        SkipGaps();
    }

    /// <summary>Takes out the given item, the same object, searching from the oldest.</summary>
    public bool Remove(T item)
    {
        for (var i = head; i < items.Count; i++)
        {
            if (!ReferenceEquals(items[i], item))
                continue;
            items[i] = null;
            if (i == head)
            {
                head++;
                SkipGaps();
            }
            else
            {
                gaps++;
                if (gaps >= FewestGapsToClose && head + gaps >= Count)
                    Close();
            }
            return true;
        }
        return false;
    }

    private void SkipGaps()
    {
        while (head < items.Count && items[head] is null)
        {
            head++;
            gaps--;
        }
        if (head == items.Count)
        {
            items.Clear();
            head = 0;
        }
        else if (head >= FewestGapsToClose && head + gaps >= Count)
            Close();
    }

    private void Close()
    {
        if (head == 0 && gaps == 0)
            return;
        var kept = 0;
        for (var i = head; i < items.Count; i++)
            if (items[i] is { } item)
                items[kept++] = item;
        items.RemoveRange(kept, items.Count - kept);
        (head, gaps) = (0, 0);
    }
}
