namespace Kolmvara.Battle.Systems.AI;

/// <summary>One step of a plan: an action type, its parameters, and the conditions to choose and to end it.</summary>
public struct InfoActionAI
{
    public int typeAction;
    public int indexLayer;
    public float TimeEndAction;
    public ListConditionAction[]? dkAction;
    public ListConditionAction[]? dkEndAction;
    public float timeReAction;
    public float timeDelayEnd;

    /// <summary>The step's attack, counted from 1.</summary>
    public int idAttack;

    /// <summary>With <see cref="maxIndex"/>, the bounds in seconds of the wait that a timed action draws.</summary>
    public float minIndex;
    public float maxIndex;
    public int idStageAnimator;
    public int[]? typeActionEnd;
    public bool notEndByAreaFireWaitHide;
    public bool notEndByClearTarget;
    public bool notEndByBeHit;

    /// <summary>A copy that shares no array with the original.</summary>
    public InfoActionAI(InfoActionAI other)
    {
        this = other;
        dkAction = Copy(other.dkAction);
        dkEndAction = Copy(other.dkEndAction);
        typeActionEnd = other.typeActionEnd?.ToArray();
    }

    internal static ListConditionAction[]? Copy(ListConditionAction[]? lists) =>
        lists?.Select(list => new ListConditionAction(list)).ToArray();
}
