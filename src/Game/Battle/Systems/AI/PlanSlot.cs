namespace Kolmvara.Battle.Systems.AI;

/// <summary>
/// One decision to make for one unit in this tick: which plan, which next step, whether the step or the plan ends.
/// It names its own stretch of the tick's rows, so that deciding never scans another unit's.
/// </summary>
public struct PlanSlot
{
    public const int NoResult = -1;

    public int keyUnit;

    /// <summary>A <c>TYPE_CONDITION_CHECK_</c> constant of <see cref="Config"/>.</summary>
    public int typeCheck;
    public int seed;
    public int firstRow;
    public int endRow;

    // The stretch of candidates that qualify without ("ko") conditions.
    public int firstKoCondition;
    public int endKoCondition;

    public int resulfPlanGet;
    public BlittableBool resulfIsGetPlanTrigger;
}
