namespace Kolmvara.Battle.Systems.AI;

/// <summary>A running copy of a plan: its current weight and, once started, its time and its step.</summary>
public struct PlantActionData(PlanAction plan)
{
    public PlanAction basedata = plan;
    public bool isEndKeHoach;
    public ActionAI? actionActive;
    public Dictionary<int, ActionAI>? hasInfoActionActive;
    public int tileGetKHNow = plan.tileGetKH;
    public float countTimeActiveKH;

    /// <summary>The index from which the next step is chosen.</summary>
    public int countAction;

    public static PlantActionData defaultNew => default;

    public readonly bool HasStepsLeft => countAction < basedata.listInfoActionAI?.Length;

    public void ResetPool()
    {
        basedata = PlanAction.defaultNew;
        actionActive = null;
    }

    /// <summary>Starts the plan with its first step, whose own start conditions are not asked.</summary>
    public void StartKH(ref BaseUnitData baseUnitData, Dictionary<int, ActionAI> actions)
    {
        countTimeActiveKH = 0;
        isEndKeHoach = false;
        hasInfoActionActive = actions;
        DrawRandomTimes(basedata.dkEndKh);
        DrawRandomTimes(basedata.dkKh);
        StartStep(ref baseUnitData, 0);
    }

    public void StartStep(ref BaseUnitData baseUnitData, int index)
    {
        ref var step = ref basedata.listInfoActionAI![index];
        actionActive = hasInfoActionActive![step.typeAction];
        actionActive.StartAction(ref baseUnitData, ref step);
        countAction = index + 1;
    }

    /// <summary>Ends the plan, but not its running step.</summary>
    public void EndKH(BaseUnit unit)
    {
        if (isEndKeHoach)
            return;
        unit.brainUnit.controlPlanAI.EndKHPlanActive();
        if (unit.infoUnit.luck > 0)
            unit.infoUnit.CheckCrit();
        unit.controlPlanAIData.TriggerJustEndKh();
        isEndKeHoach = true;
        actionActive = null;
    }

    /// <summary>Ends the running step and the plan by force ("cuong che").</summary>
    public void CuongCheEndKH(BaseUnit unit)
    {
        actionActive?.CuongCheEndAction(ref unit.baseUnitData, actionActive);
        EndKH(unit);
    }

    private static void DrawRandomTimes(ListConditionAction[]? lists)
    {
        foreach (ref var list in lists.AsSpan())
            ConditionAction.SetupRandomDKs(list.dkActions);
    }
}
