namespace Kolmvara.Battle.Systems.AI;

/// <summary>Where a condition row belongs: which candidate it speaks for, and in which of its lists.</summary>
/// <param name="typePlanGet">Normal plan, trigger plan, or 0 for a step or an end.</param>
/// <param name="indexPlanActionDataCheck">The index of the plan in its set, or of the step in its plan.</param>
public readonly record struct PlanAIGetData(
    int tileGetPlanNow,
    int typePlanGet,
    int indexPlanActionDataCheck,
    int typeKH,
    int indexListDkCheck = 0
)
{
    public const int TYPE_PLAN_GET_ATTACK_TARGET = 1;
    public const int TYPE_PLAN_GET_TRIGGER = 2;
}
