namespace Kolmvara.Core.Records.Import;

/// <summary>The flat form of an AI condition.</summary>
public sealed class ConditionActionDefinition : TableRow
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
}

/// <summary>The flat form of a group of AI conditions.</summary>
public sealed class ListConditionActionDefinition : TableRow
{
    public int[] dkActions = [];
}

/// <summary>The flat form of an AI plan.</summary>
public sealed class PlanAIUnitDefinition : TableRow
{
    public int typeKH;
    public int[] listInfoActionAI = [];
    public int[] dkEndKh = [];
    public int[] dkKh = [];
    public int tileGetKH;
    public int tileGiamGetKH;
    public bool isNeedTarget;
    public int idAttack;
    public int idSkill;
    public bool notEndByAreaFireWaitHide;
    public bool notEndByClearTarget;
    public bool notEndByBeHit;
}

/// <summary>The flat form of one action of a plan.</summary>
public sealed class ActionAIUnitDefinition : TableRow
{
    public int typeAction;
    public int indexLayer;
    public float TimeEndAction;
    public int[] dkAction = [];
    public int[] dkEndAction = [];
    public float timeReAction;
    public float timeDelayEnd;
    public int idAttack;
    public float minIndex;
    public float maxIndex;
    public int idStageAnimator;
    public int[] typeActionEnd = [];
    public bool notEndByAreaFireWaitHide;
    public bool notEndByClearTarget;
    public bool notEndByBeHit;
}

/// <summary>The flat form of the link from a unit to its plans.</summary>
public sealed class PlanAIUnitAllDefinition : TableRow
{
    public int idUnit;
}

/// <summary>The flat form of a base plan with its condition columns.</summary>
public sealed class InfoAIUnitDefinition : TableRow
{
    public int typeBaseXLPlan;
    public int idBaseKH;
    public int tileGetKH;
    public int tileGiamGetKH;
    public int[] typeCS = [];
    public float[] valueCS = [];
    public int[] posCS = [];
    public int[] indexAction = [];
    public int[] indexListCondition = [];
    public int[] indexCondition = [];
}

/// <summary>The flat form of the base plan settings of a unit.</summary>
public sealed class InfoUnitPlanAIDefinition : TableRow
{
    public int typeBaseXLPlan;
    public int typeBaseKH;
    public int tileGetKH;
    public int tileGiamGetKH;
    public int indexAtk;
    public float timeEndAtk;
    public float timeEndBeHit;
    public float kcAction;
}
