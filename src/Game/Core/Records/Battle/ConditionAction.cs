namespace Kolmvara.Core.Records.Battle;

/// <summary>One AI condition: a DKACTION_ type of <see cref="TypeManager"/> and the numbers it tests (kc is distance).</summary>
public struct ConditionAction
{
    public int typeDk;
    public float kcMin;
    public float kcMax;
    public float kcAction;
    public int indexAction;
    public float timeEnd;
    public int indexMin;
    public int indexMax;
    public int idAttack;
    public int indexSkill;

    public ConditionAction(ConditionAction copy) => this = copy;

    /// <summary>Draws a new time limit for every random-time condition, in place.</summary>
    public static void SetupRandomDKs(ConditionAction[]? conditions)
    {
        foreach (ref var condition in conditions.AsSpan())
            SetupRandomDK(ref condition);
    }

    public static void SetupRandomDK(ref ConditionAction condition)
    {
        if (condition.typeDk == TypeManager.DKACTION_COUNT_TIME_RANDOM)
            condition.timeEnd = Rng.Range(condition.kcMin, condition.kcMax);
    }
}

/// <summary>Conditions that must all hold.</summary>
public struct ListConditionAction
{
    public ConditionAction[] dkActions;

    public ListConditionAction(ListConditionAction copy) => dkActions = (ConditionAction[])copy.dkActions?.Clone()!;
}

/// <summary>The attack that a condition check is about.</summary>
public struct ConditionActionData
{
    public int typeAttackNow;
    public int raceAttackNow;

    public static readonly ConditionActionData defaultNew;
}

/// <summary>The commands that a condition check raises.</summary>
public struct ConditionActionTriggerData
{
    public bool lockTarget;
    public bool changeTarget;
    public int keyTarget;
    public bool offActiveAIFire;

    public static readonly ConditionActionTriggerData defaultNew;
}
