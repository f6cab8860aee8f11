namespace Kolmvara.Battle.Systems.Motion;

/// <summary>One push on a unit: a knock-back or an added move.</summary>
public struct ForeActiveData
{
    public Vector2 directionFore;
    public float distanceOn1s;
    public float timeActiveFore;
    public float countTime;
    public BlittableBool isComplete;
}
