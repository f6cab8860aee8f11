namespace Kolmvara.Battle.Scene;

/// <summary>An allocation-free walk over the active brains, last to first. Brains added meanwhile are not visited.</summary>
public struct ActiveBrainsBackward(List<BrainUnit> brains)
{
    private int index = brains.Count;

    public readonly BrainUnit Current => brains[index];

    public readonly ActiveBrainsBackward GetEnumerator() => this;

    public bool MoveNext()
    {
        while (--index >= 0)
        {
            if (brains[index].ObjectActive)
                return true;
        }
        return false;
    }
}
