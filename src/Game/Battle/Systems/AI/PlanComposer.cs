using System.Text.Json.Nodes;

namespace Kolmvara.Battle.Systems.AI;

/// <summary>
/// Expands a unit's plan file into full plan sets. A file names the archetypes it uses, with their arguments, and may
/// add plans of its own; the plans that play its skills follow from its stats. docs/content.md describes the form.
/// </summary>
public sealed class PlanComposer
{
    public const string ArchetypeFolder = "Datas/DataPlanAIUnit/Archetypes/";

    private const string SkillPlansPath = "Datas/DataPlanAIUnit/SkillPlans";

    /// <summary>A wait of 0 would mean no limit at all.</summary>
    private const float ShortestReload = 0.1f;

    private static readonly string[] Sets =
    [
        nameof(AllPlanUse.arrXLUnknow),
        nameof(AllPlanUse.arrXLBarrier),
        nameof(AllPlanUse.arrXLAttackTarget),
        nameof(AllPlanUse.arrPlanTrigger),
        nameof(AllPlanUse.arrPlanTriggerAutoAttack),
        nameof(AllPlanUse.arrPlanTriggerAutoAttackMelee),
    ];

    private readonly JsonObject sets = [];
    private readonly float reloadTime;

    private PlanComposer(float reloadTime) => this.reloadTime = MathF.Max(reloadTime, ShortestReload);

    public static AllPlanUse Compose(string json, in InfoUnit stats)
    {
        var composer = new PlanComposer(stats.reloadTime);
        composer.Expand(JsonNode.Parse(json)!.AsObject(), [], []);
        composer.AddSkillPlans(stats.arrInfoSkillUnit);

        var plans = RecordJson.Read<AllPlanUse>(composer.sets.ToJsonString());
        if (plans.arrPlanTriggerAutoAttackMelee is not { Length: > 0 })
            plans.arrPlanTriggerAutoAttackMelee = plans.arrPlanTriggerAutoAttack;
        return plans;
    }

    private void AddSkillPlans(ReadOnlySpan<InfoSkillUnit> skills)
    {
        for (var i = 0; i < skills.Length; i++)
            foreach (var rule in Read(SkillPlansPath).AsArray())
                if (
                    Lists(rule!, nameof(InfoSkillUnit.typeSkill), skills[i].typeSkill)
                    && Lists(rule!, nameof(InfoSkillUnit.idSkill), skills[i].idSkill)
                )
                    Use(Substitute(rule!["use"], new JsonObject { ["skillNumber"] = i + 1 })!, []);

        static bool Lists(JsonNode rule, string field, int value) =>
            rule[field] is not JsonArray names || names.Any(name => PlanShorthand.Constant(field, name!) == value);
    }

    /// <param name="onlyIf">Conditions that every normal plan from here down must meet as well.</param>
    private void Expand(JsonObject source, JsonObject given, JsonNode?[] onlyIf)
    {
        var arguments = source["defaults"]?.DeepClone().AsObject() ?? [];
        arguments[nameof(reloadTime)] = reloadTime;
        foreach (var (name, value) in given)
            arguments[name] = value?.DeepClone();
        var filled = Substitute(source, arguments)!;

        foreach (var use in filled["use"]?.AsArray() ?? [])
            Use(use!, onlyIf);
        foreach (var set in Sets)
        foreach (var plan in (filled["allPlanUse"] ?? filled)[set]?.AsArray() ?? [])
            Add(set, PlanShorthand.ToRecord(plan!, set == nameof(AllPlanUse.arrXLAttackTarget) ? onlyIf : []));
    }

    private void Use(JsonNode use, JsonNode?[] onlyIf)
    {
        var given = use as JsonObject ?? new JsonObject { ["archetype"] = use.DeepClone() };
        Expand(
            Read(ArchetypeFolder + given["archetype"]).AsObject(),
            given,
            [.. onlyIf, .. given[nameof(onlyIf)]?.AsArray() ?? []]
        );
    }

    /// <summary>Two archetypes may bring the same plan; it counts once.</summary>
    private void Add(string set, JsonObject plan)
    {
        var plans = (sets[set] ??= new JsonArray()).AsArray();
        if (!plans.Any(other => JsonNode.DeepEquals(other, plan)))
            plans.Add(plan);
    }

    /// <summary>A copy of the node with every "$name" replaced by that argument.</summary>
    private static JsonNode? Substitute(JsonNode? node, JsonObject arguments) =>
        node switch
        {
            JsonObject record => new JsonObject(
                record.Select(pair => KeyValuePair.Create(pair.Key, Substitute(pair.Value, arguments)))
            ),
            JsonArray items => new JsonArray([.. items.Select(item => Substitute(item, arguments))]),
            JsonValue value when value.TryGetValue(out string? text) && text.StartsWith('$') => arguments[text[1..]]
                ?.DeepClone() ?? throw new InvalidDataException($"No value is given for {text}."),
            _ => node?.DeepClone(),
        };

    private static JsonNode Read(string path) =>
        JsonNode.Parse(Resources.Text(path) ?? throw new InvalidDataException($"There is no {path}."))!;
}
