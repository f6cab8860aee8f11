/*
 * Holds both keys, the target's death state and the trigger object of the unit's own plans, as
 * SetupInfo last filled them.
 */
namespace Kolmvara.Battle.Units.State;

/// <summary>A unit and its target, as a plan sees them.</summary>
public struct InfoTargetAndMySelf
{
    public TriggerCheckActionAI? triggerAction;
    public bool isTargetDie;
    public int keyDicMain;
    public int keyDicMainTarget;

    public void SetupInfo(int pKeyDicMain, int keyDicMainTarget, ControlPlanAI controlPlan, bool isDieTarget)
    {
        keyDicMain = pKeyDicMain;
        this.keyDicMainTarget = keyDicMainTarget;
        isTargetDie = isDieTarget;
        // If no unit or plans are found, triggerAction keeps its previous value.
        if (MainGamePlay.Instance.GetUnitDic(pKeyDicMain)?.brainUnit.controlPlanAI is { } plans)
            triggerAction = plans.triggerCheckActionAI;
    }
}
