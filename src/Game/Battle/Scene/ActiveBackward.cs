namespace Kolmvara.Battle.Scene;

/// <summary>An allocation-free walk over the active items, last to first. Items added meanwhile are not visited.</summary>
public struct ActiveBackward<T>(List<T> items)
    where T : Component
{
    private int index = items.Count;

    public readonly T Current => items[index];

    public readonly ActiveBackward<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (--index >= 0)
        {
            if (items[index].ObjectActive)
                return true;
        }
        return false;
    }
}
