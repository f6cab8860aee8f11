namespace Kolmvara.Battle.Systems.AI;

/// <summary>A unit as a bouncing bullet sees it in this tick.</summary>
public struct DataUnitFindNear
{
    public int keyDicMain;
    public int idUnit;
    public int myRace;
    public BlittableBool isShowInBattle;
    public BlittableBool isDie;
    public Vector3 position;
    public float widthHalf;
    public float heightHalf;
    public float zVatTheHalf;
}
