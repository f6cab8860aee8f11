namespace Kolmvara.Battle.Systems.AI;

/// <summary>
/// The AI plan step. Once per tick it gathers the conditions that every unit's state calls for, searches for targets,
/// evaluates the conditions, decides, and then starts, advances or ends plans and steps.
/// </summary>
public sealed partial class CoreMainGameHelper
{
    private readonly UnitFindTargetSystem unitFindTargetSystem = new();
    private readonly PlanAISystem planAISystem = new();
    private readonly ConditionRows rows = new();
    private readonly ValueList<PlanSlot> slots = new();
    private readonly ValueList<PlanAIGetData> arrPlanAIGetData = new();
    private readonly ValueList<PlanAIGetData> arrPlanAIKoCondition = new();
    private readonly ValueList<InfoUnitFindTargetData> pArrInfoUnitFindTargetData = new();
    private readonly ValueList<int> resulfTargets = new();

    /// <param name="units">Each brain's unit, in the order of the brains.</param>
    /// <param name="listBaseAlly">The keys of the player's bases, which a foe without a target makes for.</param>
    public void UpdatePlanUnit(
        in TargetLists targets,
        List<BaseUnit> units,
        float deltaTime,
        PlanAiUpdateSystem planAiUpdateSystem,
        ConditionCheckSystem conditionCheckSystem,
        List<int> listBaseAlly
    )
    {
        var battle = MainGamePlay.Instance;
        rows.Clear();
        slots.Clear();
        arrPlanAIGetData.Clear();
        arrPlanAIKoCondition.Clear();

        foreach (var unit in units)
            Gather(battle, unit, planAiUpdateSystem, deltaTime);

        FindTargetJob(battle, targets, units, listBaseAlly);
        conditionCheckSystem.CheckCondition(rows);
        planAISystem.CheckPlanAIGet(slots, arrPlanAIGetData, rows.resulfChecks, arrPlanAIKoCondition);

        foreach (ref readonly var slot in slots.Span)
            if (battle.GetUnitDic(slot.keyUnit) is { } unit)
                Apply(slot, unit, deltaTime);
        rows.ApplyTriggers(battle);
    }

    private void FindTargetJob(
        BattleMainGame battle,
        in TargetLists targets,
        List<BaseUnit> units,
        List<int> listBaseAlly
    )
    {
        pArrInfoUnitFindTargetData.Clear();
        foreach (var unit in units)
            pArrInfoUnitFindTargetData.Add(InfoUnitFindTargetData.TakeNormal(unit));
        rows.AppendSearches(battle, pArrInfoUnitFindTargetData);

        unitFindTargetSystem.UpdateFindTarget2(
            targets,
            pArrInfoUnitFindTargetData,
            Config.typeModeInGame,
            Config.stageGamePlay,
            resulfTargets
        );

        for (var i = 0; i < units.Count; i++)
            TakeTarget(units[i], resulfTargets[i], listBaseAlly);
        rows.TakeAnswers(resulfTargets.Span[units.Count..]);
    }

    private void TakeTarget(BaseUnit unit, int found, List<int> listBaseAlly)
    {
        var race = unit.baseUnitData.myRace;
        if (found >= 0)
        {
            unitFindTargetSystem.SetTarget(ref unit.baseUnitData, ref unit.infoUnit, found, false);
            if (race == TypeManager.TAG_INDEX_ALLY)
                unit.CheckTriggerOnAllAreaFire(ref unit.controlPlanAIData);
        }
        else if (found == UnitFindTargetSystem.NoTarget)
        {
            if (Config.typeModeInGame is >= Config.TYPE_MODE_SOLO_CLEAR_MAP and <= Config.TYPE_MODE_SOLO_CLEAR_MAP_BOSS)
                unit.triggerMethodBaseUnitData.setTargetNull = true;
            else if (race is TypeManager.TAG_INDEX_ENEMY or TypeManager.TAG_INDEX_ZOMBIE && listBaseAlly.Count > 0)
                unitFindTargetSystem.SetTarget(ref unit.baseUnitData, ref unit.infoUnit, listBaseAlly[0], false);
        }
    }

    private static void Apply(in PlanSlot slot, BaseUnit unit, float deltaTime)
    {
        var plans = unit.planner;
        ref var plan = ref unit.runningPlan;
        var decided = slot.resulfPlanGet >= 0;
        switch (slot.typeCheck)
        {
            // A forced end that was asked for since the rows were gathered would kill the new plan at birth, and with it
            // the trigger it used up: a unit that lost its death skill that way would fight on for ever.
            case Config.TYPE_CONDITION_CHECK_GET_PLAN when unit.controlPlanAIData.isCuongCheEndKH:
                break;
            case Config.TYPE_CONDITION_CHECK_GET_PLAN when decided:
                plans.StartPlan(slot.resulfIsGetPlanTrigger, slot.resulfPlanGet);
                break;
            case Config.TYPE_CONDITION_CHECK_GET_PLAN:
                plans.ResetTileGetPlanAll();
                break;
            case Config.TYPE_CONDITION_CHECK_GET_NEXT_ACTION when decided:
                plan.StartStep(ref unit.baseUnitData, slot.resulfPlanGet);
                break;
            case Config.TYPE_CONDITION_CHECK_GET_NEXT_ACTION:
                plan.EndKH(unit);
                break;
            case Config.TYPE_CONDITION_CHECK_END_ACTION when plan.actionActive is { } step:
                if (decided)
                    step.EndAction(ref unit.baseUnitData, step);
                step.actionActive?.UpdateAction(ref unit.baseUnitData, step, deltaTime);
                break;
            case Config.TYPE_CONDITION_CHECK_END_PLAN when decided:
                plan.CuongCheEndKH(unit);
                break;
        }
    }
}
