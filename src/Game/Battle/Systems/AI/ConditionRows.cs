using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.AI;

/// <summary>
/// A batch of conditions to evaluate, one row each, with the target searches they ask for and their results. The
/// plan step keeps one for the whole tick; skill checks keep a small one.
/// </summary>
public sealed class ConditionRows
{
    public readonly ValueList<ConditionInputData> arrConditionInputData = new();
    public readonly ValueList<ConditionAction> arrConditionAction = new();

    /// <summary>Per row, the seed of a chance condition, drawn here so that threads cannot change the outcome.</summary>
    public readonly ValueList<int> arrRdStruct = new();
    public readonly ValueList<BlittableBool> resulfChecks = new();
    public readonly ValueList<ConditionActionTriggerData> resulfTriggerData = new();

    private readonly ValueList<FindTargetData> listFindTargetDataCondition = new();

    public int Count => arrConditionAction.Count;

    public void Clear()
    {
        arrConditionInputData.Clear();
        arrConditionAction.Clear();
        arrRdStruct.Clear();
        resulfChecks.Clear();
        resulfTriggerData.Clear();
        listFindTargetDataCondition.Clear();
    }

    /// <param name="shared">The unit's part of the input.</param>
    public void Add(BaseUnit unit, in ConditionInputData shared, in ConditionAction condition, int idAttack, float time)
    {
        var row = Count;
        shared.ReportDanglingTarget(unit);
        arrConditionInputData.Add(shared);
        ref var input = ref arrConditionInputData[row];
        input.SetRow(unit, condition, idAttack, time);
        arrConditionAction.Add(condition);
        arrRdStruct.Add(condition.typeDk == DKACTION_XAC_SUAT ? SeededDraw.NewSeed() : 0);
        resulfChecks.Add(false);
        resulfTriggerData.Add(default);

        if (SearchWindow(input, condition) is var (maxX, minY, maxY))
            listFindTargetDataCondition.Add(
                new FindTargetData
                {
                    keyMain = input.keyDicMain,
                    typeFind = InfoUnitFindTargetData.TYPE_FIND_TARGET_CONDITION,
                    indexArrCoditionNow = row,
                    maxXFind = maxX,
                    minYFind = minY,
                    maxYFind = maxY,
                }
            );
    }

    /// <summary>Appends the searches that the rows need, in row order.</summary>
    public void AppendSearches(BattleMainGame battle, ValueList<InfoUnitFindTargetData> requests)
    {
        foreach (ref readonly var search in listFindTargetDataCondition.Span)
            requests.Add(InfoUnitFindTargetData.Take(battle.GetUnitDic(search.keyMain)!, search));
    }

    /// <summary>Hands each row the answer to its search; the answers are in the order of <see cref="AppendSearches"/>.</summary>
    public void TakeAnswers(ReadOnlySpan<int> answers)
    {
        for (var i = 0; i < answers.Length; i++)
            arrConditionInputData[listFindTargetDataCondition[i].indexArrCoditionNow].findKeyTarget = answers[i];
    }

    /// <summary>Carries out what the rows asked for, whether or not their lists passed.</summary>
    public void ApplyTriggers(BattleMainGame battle)
    {
        for (var i = 0; i < Count; i++)
        {
            var trigger = resulfTriggerData[i];
            if (!trigger.changeTarget || battle.GetUnitDic(arrConditionInputData[i].keyDicMain) is not { } unit)
                continue;
            unit.triggerMethodBaseUnitData.SetTarget(trigger.keyTarget);
            if (trigger.offActiveAIFire)
                unit.OffActiveAIFire();
        }
    }

    /// <summary>The window in which a condition looks for a unit, if it does. A maximum of 0 is no limit.</summary>
    private static (float MaxX, float MinY, float MaxY)? SearchWindow(
        in ConditionInputData input,
        in ConditionAction condition
    ) =>
        condition.typeDk switch
        {
            DKACTION_OTHER_TARGET_IN
            or DKACTION_SWITCH_TARGET_IN
            or DKACTION_SWITCH_TARGET_END_KH_IN_X
            or DKACTION_SWITCH_TARGET_RANGER_IN_RANGE_X => (condition.kcAction, 0, condition.kcAction),
            DKACTION_SWITCH_TARGET_IN_X => (condition.kcAction, 0, 0),
            DKACTION_SWITCH_TARGET_IN_RANGE_ATTACK_X => (input.maxRangeAttackX, 0, 0),
            DKACTION_SWITCH_TARGET_IN_RANGE_ATTACK_XY or DKACTION_UNIT_IN_RANGE_ATTACK_XY => (
                input.maxRangeAttackX,
                input.minRangeAttackY,
                input.maxRangeAttackY
            ),
            DKACTION_UNIT_OUT_RANGE_ATTACK_XY => (
                input.maxRangeAttackX,
                input.minRangeAttackY,
                OrTargetDepth(input.maxRangeAttackY, input)
            ),
            DKACTION_UNIT_IN_RANGE_ATTACK_XY_IDATTACK or DKACTION_UNIT_OUT_RANGE_ATTACK_XY_IDATTACK => (
                input.maxRangeAttackXCheck,
                input.minRangeAttackYCheck,
                input.maxRangeAttackYCheck
            ),
            DKACTION_SWITCH_TARGET_IN_RANGE_XY => (condition.kcMin, 0, condition.kcMax),
            DKACTION_NOT_ENEMY_IN_KC_AUTO_XY or DKACTION_SWITCH_ENEMY_IN_KC_AUTO_XY => (
                input.kcAutoFindX,
                0,
                input.kcAutoFindY
            ),

            // A unit that is out for the wagon turns aside only for what is already within its reach.
            DKACTION_SWITCH_TARGET_END_KH_BY_GOAL_UNIT when input.typeGoalUnit == TYPE_GOAL_UNIT_ATTACK_VEHICLE => (
                input.maxRangeAttackXCheck,
                input.minRangeAttackYCheck,
                OrTargetDepth(input.maxRangeAttackYCheck, input)
            ),
            DKACTION_SWITCH_TARGET_END_KH_BY_GOAL_UNIT => (0, 0, 0),
            _ => null,
        };

    private static float OrTargetDepth(float maxY, in ConditionInputData input) =>
        maxY == 0 ? input.zVatTheHalfTarget : maxY;
}
