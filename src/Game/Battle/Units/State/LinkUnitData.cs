namespace Kolmvara.Battle.Units.State;

/// <summary>One timed link to another unit.</summary>
public struct LinkUnitData
{
    public int typeLink;

    /// <summary>Which end of the link this unit is.</summary>
    public int typePosLink;
    public float timeLink;
    public float countTimeLink;
    public int keyDicUnitLink;

    public void UpdateMe(float deltaTime) => countTimeLink += deltaTime;
}
