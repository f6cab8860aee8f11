/*
 * Gives one unit its own PlantActionData array for each plan set, so that the weights
 * ControlPlanAI changes belong to that unit alone.
 */
namespace Kolmvara.Battle.Systems.AI;

/// <summary>One unit's running copies of its kind's plan sets; the current weights live here.</summary>
public readonly struct AllPlanUseData(in AllPlanUse plans)
{
    public readonly PlantActionData[]? arrXLUnknow = Copy(plans.arrXLUnknow);
    public readonly PlantActionData[]? arrXLBarrier = Copy(plans.arrXLBarrier);
    public readonly PlantActionData[]? arrXLAttackTarget = Copy(plans.arrXLAttackTarget);
    public readonly PlantActionData[]? arrPlanTrigger = Copy(plans.arrPlanTrigger);
    public readonly PlantActionData[]? arrPlanTriggerAutoAttack = Copy(plans.arrPlanTriggerAutoAttack);
    public readonly PlantActionData[]? arrPlanTriggerAutoAttackMelee = Copy(plans.arrPlanTriggerAutoAttackMelee);

    /// <summary>
    /// Order is kept, so an index names the same plan in the set and its copy; a null or empty set
    /// becomes null.
    /// </summary>
    private static PlantActionData[]? Copy(PlanAction[]? set) =>
        set is { Length: > 0 } ? Array.ConvertAll(set, plan => new PlantActionData(plan)) : null;
}
