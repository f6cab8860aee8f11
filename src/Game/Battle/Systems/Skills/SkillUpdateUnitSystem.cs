/*
 * Advances one unit's skills per tick and answers whether a skill's condition lists hold. A check
 * flattens the lists into rows, lets the target search answer the rows that need one, evaluates
 * them and folds the results back: conditions within a list are joined by and, the lists by or.
 * The row, request and answer buffers belong to the instance and are refilled by each check, so
 * one check has to read its results before the next begins.
 */
namespace Kolmvara.Battle.Systems.Skills;

/// <summary>Advances the units' skills each tick, and evaluates a skill's conditions on the spot.</summary>
public sealed class SkillUpdateUnitSystem
{
    private readonly ConditionRows rows = new();
    private readonly ValueList<InfoUnitFindTargetData> requests = new();
    private readonly ValueList<int> answers = new();

    public void UpdateSkillUnit(
        ref ControlPlanAIData controlPlanAIData,
        float deltaTime,
        ControlSkillUnit? controlSkillUnit,
        BaseUnit baseUnit
    )
    {
        if (controlSkillUnit is null)
            return;
        // hasRangeSkill goes first because the reach check reads entry 0 of listInRangeSkill.
        if (baseUnit.hasRangeSkill && HasFoeInReach(baseUnit, controlSkillUnit.allSkillUnitData))
            controlSkillUnit.CheckSKillActive(ref controlPlanAIData, TypeManager.SKILL_TYPE_IN_RANGE, 0, 0);
        if (baseUnit.skillsTicking)
            controlSkillUnit.UpdateTimeSkill(deltaTime);
    }

    /// <summary>Whether all the conditions of at least one list hold for a unit's skill right now.</summary>
    public bool CheckConditionSkillFast(BaseUnit unit, in InfoSkillUnit skill, ListConditionAction[] lists)
    {
        // A list without conditions holds by itself, so the answer is true with no search and no
        // triggers applied. Past this loop each dkActions is non-empty, which the code below
        // relies on.
        foreach (var list in lists)
            if (list.dkActions is not { Length: > 0 })
                return true;

        var battle = MainGamePlay.Instance;
        var input = new ConditionInputData(unit, battle, battle.countRage) { indexSkillCheck = skill.indexSkill };
        rows.Clear();
        foreach (var list in lists)
        foreach (ref readonly var condition in list.dkActions.AsSpan())
            rows.Add(unit, input, condition, skill.idAttack, unit.brainUnit.controlPlanAI.khActive.countTimeActiveKH);

        requests.Clear();
        rows.AppendSearches(battle, requests);
        battle.unitFindTargetSystem.UpdateFindTarget2(
            TargetLists.Of(battle),
            requests,
            Config.typeModeInGame,
            Config.stageGamePlay,
            answers
        );
        rows.TakeAnswers(answers.Span);
        battle.conditionCheckSystem.CheckCondition(rows);
        // Runs before the lists are folded, so triggers are applied whether or not the answer
        // turns out true.
        rows.ApplyTriggers(battle);
        return AnyListHolds(lists);
    }

    /// <summary>Only a unit's first in-range skill keeps watch.</summary>
    private static bool HasFoeInReach(BaseUnit unit, AllSkillInfoSkillUnitData table)
    {
        ref var skill = ref table.arrInfoSkillUnitData[table.listInRangeSkill[0]];
        var reach = skill.basedata.sizeCollActive;
        return skill.canActive
            && MainGamePlay.Instance.unitFindTargetSystem.GetTargetWithX_PhuHopY(
                ref unit.baseUnitData,
                ref unit.infoUnit,
                reach.X,
                -reach.Y,
                reach.Y,
                isCheckRangeAttack: true
            ) != UnitFindTargetSystem.NoTarget;
    }

    private bool AnyListHolds(ListConditionAction[] lists)
    {
        var row = 0;
        foreach (var list in lists)
        {
            var holds = true;
            // The row index runs on across lists: lists of 2 and 3 conditions own rows 0-1 and
            // 2-4. Leaving this loop at the first false would misalign the next list.
            for (var end = row + list.dkActions!.Length; row < end; row++)
                holds &= rows.resulfChecks[row];
            if (holds)
                return true;
        }
        return false;
    }
}
