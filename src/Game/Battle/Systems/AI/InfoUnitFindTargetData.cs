namespace Kolmvara.Battle.Systems.AI;

/// <summary>One request to the target search: who looks, from where, and through which window.</summary>
public struct InfoUnitFindTargetData
{
    public const int TYPE_FIND_TARGET_NORMAL = 1;
    public const int TYPE_FIND_TARGET_CONDITION = 2;

    /// <summary>The reach of a window without a limit.</summary>
    public const float NoLimit = 999;

    public int typeFindTarget;
    public int keyDicMain;
    public int keyDicTarget;
    public Vector3 position;
    public int indexTag;
    public BlittableBool isLockTarget;
    public float minYFind;
    public float maxYFind;
    public float minXFind;
    public float maxXFind;
    public int myRace;
    public BlittableBool isDie;

    /// <summary>Search even though the finder has a target.</summary>
    public BlittableBool triggerFindTarget;

    /// <summary>When above 0, the group that the finder fights for in place of its own.</summary>
    public int idGroupAtkChange;

    /// <summary>The search that every unit makes for itself. Uses up the unit's find-target flag.</summary>
    public static InfoUnitFindTargetData TakeNormal(BaseUnit unit)
    {
        ref var stats = ref unit.infoUnit;
        var (reachX, reachY) =
            unit.motitionData.autoFindtargetAttack ? (stats.kcAutoFindX, stats.kcAutoFindY)
            : stats.isStartUnit ? (stats.kcFindTargetX, stats.kcFindTargetY)
            : (NoLimit, NoLimit);
        return Take(
            unit,
            new FindTargetData
            {
                typeFind = TYPE_FIND_TARGET_NORMAL,
                maxXFind = reachX,
                maxYFind = reachY,
            }
        );
    }

    /// <summary>A search through the given window, where a maximum of 0 is no limit. Uses up the find-target flag.</summary>
    public static InfoUnitFindTargetData Take(BaseUnit unit, in FindTargetData window)
    {
        ref var data = ref unit.baseUnitData;
        var forced = unit.triggerMethodBaseUnitData.findTarget;
        unit.triggerMethodBaseUnitData.findTarget = false;
        return new InfoUnitFindTargetData
        {
            typeFindTarget = window.typeFind,
            keyDicMain = data.keyDicMain,
            keyDicTarget = data.keyDicMainTarget,
            position = data.position,
            indexTag = data.indexTag,
            isLockTarget = data.isLockTarget,
            minYFind = window.minYFind,
            maxYFind = window.maxYFind == 0 ? NoLimit : window.maxYFind,
            minXFind = window.minXFind,
            maxXFind = window.maxXFind == 0 ? NoLimit : window.maxXFind,
            myRace = data.myRace,
            isDie = unit.trangThaiBeHitData.isDie,
            triggerFindTarget = forced,
            idGroupAtkChange = data.idGroupAtkChange,
        };
    }
}
