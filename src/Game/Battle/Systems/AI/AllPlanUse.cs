namespace Kolmvara.Battle.Systems.AI;

/// <summary>The six plan sets of a unit kind, shared by all its units.</summary>
public struct AllPlanUse
{
    public PlanAction[]? arrXLUnknow;
    public PlanAction[]? arrXLBarrier;

    /// <summary>The normal plans, chosen by weight.</summary>
    public PlanAction[]? arrXLAttackTarget;

    /// <summary>Plans that are eligible only while their event flag is raised, chosen by priority.</summary>
    public PlanAction[]? arrPlanTrigger;

    /// <summary>The normal plans of a ranged unit that the player steers.</summary>
    public PlanAction[]? arrPlanTriggerAutoAttack;

    /// <summary>The normal plans of a melee unit that the player steers.</summary>
    public PlanAction[]? arrPlanTriggerAutoAttackMelee;

    public static AllPlanUse CreateFromJSON(string path) => RecordFile.Load<AllPlanUse>(path);
}
