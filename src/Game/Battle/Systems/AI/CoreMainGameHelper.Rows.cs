/*
 * Collects, for one unit and tick, the conditions that must be evaluated before its plan can move
 * on. A unit that is choosing gets one slot with its candidate plans; a busy one gets a slot for
 * its next step or the end of its current step, and one for the end of its plan. Each slot marks a
 * range of the shared rows and of the candidates that need no condition. Rows and arrPlanAIGetData
 * grow together, so a row's index also finds the place it speaks for.
 */
using static Kolmvara.Battle.Systems.AI.PlanAIGetData;

namespace Kolmvara.Battle.Systems.AI;

// Gathering: the slots and condition rows that a unit's state calls for.
public sealed partial class CoreMainGameHelper
{
    /// <summary>
    /// Scratch list reused for each unit that chooses a plan, so it must be cleared before it is
    /// filled.
    /// </summary>
    private readonly List<int> listTypeTriggerNow = [];

    private void Gather(MainGamePlay battle, BaseUnit unit, PlanAiUpdateSystem planAiUpdateSystem, float deltaTime)
    {
        // A stopped brain gathers nothing, and its plan and step timers stand still.
        if (unit.brainTimeScale <= 0)
            return;

        var plans = unit.planner;
        if (unit.brainState == ControlPlanAI.BrainChoosing)
        {
            GatherPlanChoice(unit, plans, new ConditionInputData(unit, battle, battle.countRage));
            return;
        }
        // Taken by reference, so that the timer below advances in the unit and not in a copy.
        ref var plan = ref unit.runningPlan;
        if (plan.basedata.typeKH == TypeManager.KEHOACH_NONE)
            return;

        if (!plan.isEndKeHoach)
        {
            plan.countTimeActiveKH += deltaTime;
            // A finished step with none after it ends the plan here, so no slot for a next step is
            // opened for it.
            if (plan.actionActive is { typeAction: not 0, isEndAction: true } && !plan.HasStepsLeft)
                plan.EndKH(unit);
        }

        // A snapshot taken before UpdatePlanAI: the end-of-plan rows below still see the position
        // and flags from before that call.
        var input = new ConditionInputData(unit, battle, battle.countRage);
        if (!plan.isEndKeHoach && plan.actionActive is { typeAction: not 0 } step)
        {
            if (step.isEndAction)
                GatherNextStep(unit, plan, input);
            else
                GatherEndOfStep(unit, step, input, deltaTime);
        }

        planAiUpdateSystem.UpdatePlanAI(unit, unit.baseUnitData.keyDicMainTarget, deltaTime);
        GatherEndOfPlan(unit, plan, input);
    }

    private void GatherPlanChoice(BaseUnit unit, ControlPlanAI plans, in ConditionInputData input)
    {
        var slot = OpenSlot(unit, Config.TYPE_CONDITION_CHECK_GET_PLAN);
        // Must be set before CloseSlot, which stores a copy of the slot.
        slot.seed = SeededDraw.NewSeed();

        listTypeTriggerNow.Clear();
        plans.triggerCheckActionAI.GetTypeKHTrigger(listTypeTriggerNow, plans.TriggerPlans);
        foreach (var index in listTypeTriggerNow)
            AddPlan(unit, input, plans.TriggerPlans![index], TYPE_PLAN_GET_TRIGGER, index);

        var normal = plans.NormalPlans.AsSpan();
        // Normal plans with no weight left are passed over; trigger plans are not tested for
        // weight. The index is kept because StartPlan uses it to find the plan in the same set.
        for (var index = 0; index < normal.Length; index++)
            if (normal[index].tileGetKHNow > 0)
                AddPlan(unit, input, normal[index], TYPE_PLAN_GET_ATTACK_TARGET, index);
        CloseSlot(slot);
    }

    private void GatherNextStep(BaseUnit unit, in PlantActionData plan, in ConditionInputData input)
    {
        var slot = OpenSlot(unit, Config.TYPE_CONDITION_CHECK_GET_NEXT_ACTION);
        var steps = plan.basedata.listInfoActionAI!;
        // All remaining steps are candidates, not just the next one: with four steps and
        // countAction 2, steps 2 and 3 are both gathered.
        for (var index = plan.countAction; index < steps.Length; index++)
            AddCandidate(
                unit,
                input,
                steps[index].dkAction,
                new PlanAIGetData { indexPlanActionDataCheck = index },
                steps[index].idAttack
            );
        CloseSlot(slot);
    }

    private void GatherEndOfStep(BaseUnit unit, ActionAI step, in ConditionInputData input, float deltaTime)
    {
        // Advanced before the rows are made, so a time condition counts this tick: 0.95 plus 0.1
        // already meets a timeEnd of 1.
        step.countTimeActive += deltaTime;
        var slot = OpenSlot(unit, Config.TYPE_CONDITION_CHECK_END_ACTION);

        // A step without end conditions ends only by itself.
        AddListsUpToFirstEmpty(
            unit,
            input,
            step.infoActionAI.dkEndAction,
            default,
            step.infoActionAI.idAttack,
            step.countTimeActive
        );
        CloseSlot(slot);
    }

    private void GatherEndOfPlan(BaseUnit unit, in PlantActionData plan, in ConditionInputData input)
    {
        var slot = OpenSlot(unit, Config.TYPE_CONDITION_CHECK_END_PLAN);
        var lists = plan.basedata.dkEndKh.AsSpan();
        // Unlike the lists of a step, an empty list here adds no rows and does not stop the loop;
        // later lists keep their own index.
        for (var i = 0; i < lists.Length; i++)
            AddList(
                unit,
                input,
                lists[i],
                new PlanAIGetData { indexListDkCheck = i },
                plan.basedata.idAttack,
                plan.countTimeActiveKH
            );
        // A plan without end conditions leaves no slot behind.
        if (rows.Count > slot.firstRow)
            CloseSlot(slot);
    }

    private void AddPlan(
        BaseUnit unit,
        in ConditionInputData input,
        in PlantActionData plan,
        int typePlanGet,
        int index
    )
    {
        ref readonly var definition = ref plan.basedata;
        // A plan that needs a target is dropped before any row is made, so its conditions cannot
        // find it one.
        if (
            definition.typeKH == TypeManager.KEHOACH_NONE
            || (definition.isNeedTarget && unit.baseUnitData.keyDicMainTarget == UnitFindTargetSystem.NoTarget)
        )
            return;
        AddCandidate(
            unit,
            input,
            definition.dkKh,
            new PlanAIGetData(plan.tileGetKHNow, typePlanGet, index, definition.typeKH),
            definition.idAttack
        );
    }

    private void AddCandidate(
        BaseUnit unit,
        in ConditionInputData input,
        ListConditionAction[]? lists,
        PlanAIGetData place,
        int idAttack
    )
    {
        var added = AddListsUpToFirstEmpty(unit, input, lists, place, idAttack, time: 0);
        // A candidate with no lists, or with an empty list among them, needs no condition. For
        // lists A, empty, B, the rows of A are added, B is not read and the place is recorded
        // here. Testing for 0 first also keeps a null array from being read.
        if (added == 0 || added < lists!.Length)
            arrPlanAIKoCondition.Add(place);
    }

    /// <summary>
    /// Returns how many lists came before the first empty one; a null array arrives as an empty
    /// span and gives 0.
    /// </summary>
    private int AddListsUpToFirstEmpty(
        BaseUnit unit,
        in ConditionInputData input,
        ReadOnlySpan<ListConditionAction> lists,
        PlanAIGetData place,
        int idAttack,
        float time
    )
    {
        var i = 0;
        for (; i < lists.Length && lists[i].dkActions is { Length: > 0 }; i++)
            AddList(unit, input, lists[i], place with { indexListDkCheck = i }, idAttack, time);
        return i;
    }

    private void AddList(
        BaseUnit unit,
        in ConditionInputData input,
        ListConditionAction list,
        PlanAIGetData place,
        int idAttack,
        float time
    )
    {
        foreach (ref readonly var condition in list.dkActions.AsSpan())
        {
            // These two additions belong together: one without the other would shift the place of
            // each later row.
            rows.Add(unit, input, condition, idAttack, time);
            arrPlanAIGetData.Add(place);
        }
    }

    private PlanSlot OpenSlot(BaseUnit unit, int typeCheck) =>
        new()
        {
            keyUnit = unit.keyDicMain,
            typeCheck = typeCheck,
            firstRow = rows.Count,
            firstKoCondition = arrPlanAIKoCondition.Count,
        };

    /// <summary>
    /// End indexes are exclusive: a slot opened at row 12 that gains three rows ends at 15. Slots
    /// must be closed before the next is opened, or their ranges would overlap.
    /// </summary>
    private void CloseSlot(PlanSlot slot) =>
        slots.Add(slot with { endRow = rows.Count, endKoCondition = arrPlanAIKoCondition.Count });
}
