namespace Kolmvara.Battle.Systems.AI;

/// <summary>Advances running plans, and turns an ended plan into a request to clear it.</summary>
public sealed class PlanAiUpdateSystem
{
    public void UpdatePlanAI(BrainUnit brainUnit, ControlPlanAI controlPlanAI, int keyDicMainTarget, float deltaTime)
    {
        if (brainUnit.timeScale <= 0 || brainUnit.stateBrain == ControlPlanAI.BrainChoosing)
            return;

        var unit = brainUnit.baseUnit;
        if (keyDicMainTarget > 0 && MainGamePlay.Instance.GetUnitDic(keyDicMainTarget) is null)
        {
            unit.baseUnitData.SetTarget(UnitFindTargetSystem.NoTarget);
            Debug.Log($"{unit.baseUnitData.keyDicMainTarget}  {unit.idUnit}  {unit.keyDicMain}");
        }
        UpdateKHActive(controlPlanAI, ref unit.controlPlanAIData, deltaTime);
    }

    /// <summary>Clears the current plan, so that the unit chooses another.</summary>
    public void EndKHHienTai(ControlPlanAI controlPlanAI) => controlPlanAI.ClearPlan();

    public void LateUpdatePlanAI(ControlPlanAI controlPlanAI) => controlPlanAI.AllowForcedEnd();

    private static void UpdateKHActive(ControlPlanAI controlPlanAI, ref ControlPlanAIData flags, float deltaTime)
    {
        if (!controlPlanAI.HasPlan)
            return;

        // The plan step has added the same time already: a plan's end times are authored against this double pace.
        if (controlPlanAI.khActive.isEndKeHoach)
            flags.isEndKHHienTai = true;
        else
            controlPlanAI.khActive.countTimeActiveKH += deltaTime;
    }
}
