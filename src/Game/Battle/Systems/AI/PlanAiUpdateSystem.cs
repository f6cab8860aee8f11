namespace Kolmvara.Battle.Systems.AI;

/// <summary>Advances running plans, and turns an ended plan into a request to clear it.</summary>
public sealed class PlanAiUpdateSystem
{
    public void UpdatePlanAI(BaseUnit unit, int keyDicMainTarget, float deltaTime)
    {
        if (unit.brainTimeScale <= 0 || unit.brainState == ControlPlanAI.BrainChoosing)
            return;

        if (keyDicMainTarget > 0 && MainGamePlay.Instance.GetUnitDic(keyDicMainTarget) is null)
        {
            unit.baseUnitData.SetTarget(UnitFindTargetSystem.NoTarget);
            Debug.Log($"{unit.baseUnitData.keyDicMainTarget}  {unit.idUnit}  {unit.keyDicMain}");
        }
        UpdateKHActive(ref unit.runningPlan, ref unit.controlPlanAIData, deltaTime);
    }

    /// <summary>Clears the current plan, so that the unit chooses another.</summary>
    public void EndKHHienTai(ControlPlanAI controlPlanAI) => controlPlanAI.ClearPlan();

    /// <summary>Lets a forced end be carried out again.</summary>
    public void LateUpdatePlanAI(BaseUnit unit) => unit.planForcedEndDone = false;

    private static void UpdateKHActive(ref PlantActionData plan, ref ControlPlanAIData flags, float deltaTime)
    {
        if (plan.basedata.typeKH == TypeManager.KEHOACH_NONE)
            return;

        // The plan step has added the same time already: a plan's end times are authored against this double pace.
        if (plan.isEndKeHoach)
            flags.isEndKHHienTai = true;
        else
            plan.countTimeActiveKH += deltaTime;
    }
}
