namespace Kolmvara.Battle.Systems.AI;

/// <summary>The target search that one condition row asks for.</summary>
public struct FindTargetData
{
    public int keyMain;
    public int typeFind;

    /// <summary>The row that receives the result.</summary>
    public int indexArrCoditionNow;
    public float minYFind;
    public float maxYFind;
    public float minXFind;
    public float maxXFind;

    public void Reset()
    {
        minYFind = minXFind = 0;
        maxYFind = maxXFind = InfoUnitFindTargetData.NoLimit;
    }
}
