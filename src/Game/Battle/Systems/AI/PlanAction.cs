namespace Kolmvara.Battle.Systems.AI;

/// <summary>One plan of a unit's AI (KH, "ke hoach"): steps, the conditions to start and end it, and a weight.</summary>
public struct PlanAction
{
    public int typeKH;
    public InfoActionAI[]? listInfoActionAI;

    /// <summary>The plan is ended by force as soon as any one non-empty list passes.</summary>
    public ListConditionAction[]? dkEndKh;

    /// <summary>The plan qualifies when any one list passes, or when there is none.</summary>
    public ListConditionAction[]? dkKh;

    /// <summary>The full weight.</summary>
    public int tileGetKH;

    /// <summary>How much weight the plan loses when a plan of its type ends.</summary>
    public int tileGiamGetKH;
    public bool isNeedTarget;

    /// <summary>The attack, counted from 1, whose ranges the conditions use.</summary>
    public int idAttack;
    public int idSkill;
    public bool notEndByAreaFireWaitHide;
    public bool notEndByClearTarget;
    public bool notEndByBeHit;

    /// <summary>A copy that shares no array with the original.</summary>
    public PlanAction(PlanAction other)
    {
        this = other;
        listInfoActionAI = other.listInfoActionAI?.Select(step => new InfoActionAI(step)).ToArray();
        dkEndKh = InfoActionAI.Copy(other.dkEndKh);
        dkKh = InfoActionAI.Copy(other.dkKh);
    }

    public static PlanAction defaultNew => default;
}
