namespace Kolmvara.Battle.Units.State;

/// <summary>
/// A unit's deferred commands: raised at any time, carried out by the tick at its fixed points. They lie inside the
/// unit, which several passes of every step read them from: keep them in a field, and reach them by reference.
/// </summary>
public struct TriggerMethodBaseUnitData()
{
    public bool activeSkill;
    public bool areaFireWaitHide;
    public bool touchEventSkill;
    public bool deleteUnit;
    public bool setTargetNull;
    public bool findTarget;
    public bool setTargetNow;
    public int keyDicMainTarget = -1;

    /// <summary>Vanish at once, without a death animation.</summary>
    public bool dieBienMatLuon;
    public bool isClearTarget;

    /// <summary>Rise again with full hit points.</summary>
    public bool isHsUnit;

    /// <summary>Commit the position although the unit is not walking.</summary>
    public bool isTriggerUpdatePos;

    public void SetTarget(int pKeyDicMainTarget)
    {
        setTargetNow = true;
        keyDicMainTarget = pKeyDicMainTarget;
    }

    public void SetHsUnit() => isHsUnit = true;

    public void SetClearTarget() => isClearTarget = true;

    public void triggerUpdatePos() => isTriggerUpdatePos = true;

    public void ResetValue()
    {
        activeSkill = areaFireWaitHide = touchEventSkill = deleteUnit = dieBienMatLuon = false;
        setTargetNull = findTarget = setTargetNow = isClearTarget = isHsUnit = isTriggerUpdatePos = false;
        keyDicMainTarget = -1;
    }
}
