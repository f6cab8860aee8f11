/*
 * Normalises a written plan so that RecordJson can read it as a PlanAction. PlanComposer passes
 * each plan through ToRecord, which resolves names to numbers with Constant and rewrites the
 * condition lists with ExpandLists. Because equal plans end up in equal form, PlanComposer can
 * then drop duplicates by comparing nodes. Faulty names and plans without steps throw
 * InvalidDataException, which PlanLibrary reports as a ContentException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kolmvara.Battle.Systems.AI;

/// <summary>
/// Turns a plan as it is written into the full record: constants by name, condition lists as plain arrays, and no fact
/// stated twice.
/// </summary>
internal static class PlanShorthand
{
    /// <summary>The prefix of the <see cref="TypeManager"/> constants that each field takes.</summary>
    private static readonly Dictionary<string, string> Prefixes = new()
    {
        [nameof(PlanAction.typeKH)] = "KEHOACH_",
        [nameof(InfoActionAI.typeAction)] = "ACTION_",
        [nameof(InfoActionAI.typeActionEnd)] = "TYPE_ACTIONEND_",
        [nameof(ConditionAction.typeDk)] = "DKACTION_",
        [nameof(InfoSkillUnit.typeSkill)] = "SKILL_TYPE_",
        [nameof(InfoSkillUnit.idSkill)] = "IDSKILL_",
    };

    /// <summary>The number that a field's value stands for, be it a number or a constant's name without its prefix.</summary>
    public static int Constant(string field, JsonNode value) =>
        value.GetValueKind() == JsonValueKind.Number
            ? (int)value
            : (int?)typeof(TypeManager).GetField(Prefixes[field] + value)?.GetRawConstantValue()
                ?? throw new InvalidDataException($"\"{value}\" is no value of {field}.");

    /// <summary>
    /// Works on a clone, so the written node stays unchanged. The onlyIf conditions restrict the
    /// start of the plan, not its end or its steps.
    /// </summary>
    public static JsonObject ToRecord(JsonNode written, JsonNode?[] onlyIf)
    {
        var plan = written.DeepClone().AsObject();
        // Derived from the plan type, so a written value is overwritten.
        plan[nameof(PlanAction.isNeedTarget)] = PlanTypes.NeedsTarget(Resolve(plan, nameof(PlanAction.typeKH)));
        plan[nameof(PlanAction.tileGetKH)] ??= 1;
        ExpandLists(plan, nameof(PlanAction.dkKh), onlyIf);
        ExpandLists(plan, nameof(PlanAction.dkEndKh), []);

        if (plan[nameof(PlanAction.listInfoActionAI)] is not JsonArray { Count: > 0 } steps)
            throw new InvalidDataException($"A plan of type {written[nameof(PlanAction.typeKH)]} has no steps.");
        foreach (var step in steps)
        {
            Resolve(step!, nameof(InfoActionAI.typeAction));
            // A step without its own attack takes the plan's, or 0. The clone is needed because a
            // JsonNode can have only one parent.
            step![nameof(InfoActionAI.idAttack)] ??= plan[nameof(PlanAction.idAttack)]?.DeepClone() ?? 0;
            ExpandLists(step, nameof(InfoActionAI.dkAction), []);
            ExpandLists(step, nameof(InfoActionAI.dkEndAction), []);

            const string endCodes = nameof(InfoActionAI.typeActionEnd);
            if (step[endCodes] is JsonArray codes)
                step[endCodes] = new JsonArray([.. codes.Select(code => (JsonNode)Constant(endCodes, code!))]);
        }
        return plan;
    }

    /// <summary>
    /// Replaces the name by its number in place; a missing field becomes 0.
    /// </summary>
    private static int Resolve(JsonNode record, string field)
    {
        var value = Constant(field, record[field] ?? 0);
        record[field] = value;
        return value;
    }

    private static void ExpandLists(JsonNode record, string field, JsonNode?[] also)
    {
        const string conditions = nameof(ListConditionAction.dkActions);
        // A list may be a plain array or an object that holds its conditions under dkActions.
        var lists =
            record[field]?.AsArray().Select(list => list as JsonArray ?? list![conditions]?.AsArray() ?? []).ToList()
            ?? [];
        // A plan without lists always qualifies, so the extra conditions need a list to stand in.
        // With X extra, no lists become [[X]], while [[A],[B]] become [[A,X],[B,X]].
        if (lists.Count == 0 && also.Length > 0)
            lists.Add([]);
        record[field] = new JsonArray([
            .. lists.Select(list => new JsonObject
            {
                [conditions] = new JsonArray([.. list.Concat(also).Select(Condition)]),
            }),
        ]);
    }

    /// <summary>
    /// A bare name or number becomes an object with only its type, while an object keeps its
    /// parameters. Each call makes a new node, since one extra condition may go into several lists.
    /// </summary>
    private static JsonNode Condition(JsonNode? written)
    {
        const string type = nameof(ConditionAction.typeDk);
        var condition = written is JsonObject ? written.DeepClone() : new JsonObject { [type] = written!.DeepClone() };
        Resolve(condition, type);
        return condition;
    }
}
