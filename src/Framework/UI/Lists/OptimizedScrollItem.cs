namespace Utilities.Components;

/// <summary>A cell of a recycling list. It is told which record to show each time it is reused.</summary>
public class OptimizedScrollItem : Component
{
    protected int mIndex = -1;

    public int Index => mIndex;

    public virtual void UpdateContent(int pIndex) => mIndex = pIndex;
}
