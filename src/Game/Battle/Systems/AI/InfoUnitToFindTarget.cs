namespace Kolmvara.Battle.Systems.AI;

/// <summary>A unit as the target search of this tick sees it.</summary>
public struct InfoUnitToFindTarget
{
    public int keyDicMain;
    public int myRace;
    public int idUnit;
    public BlittableBool isDie;
    public int countRangeUnitLook;
    public int maxRangeUnitLook;
    public int countMeleeUnitLook;
    public Vector3 position;
    public float zVatTheHalf;
    public float widthHalf;
    public BlittableBool isShowInBattle;
}
