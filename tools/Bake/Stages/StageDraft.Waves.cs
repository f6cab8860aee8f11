using System.Text.Json.Nodes;

namespace Kolmvara.Bake.Stages;

// The timed waves, and those that a time or a wound sets off.
internal sealed partial class StageDraft
{
    private const int DelayWave = 1;
    private const int OnDeath = 1;
    private const int OnWound = 2;
    private const float UsualGap = 0.7f;

    /// <summary>The horde runs dry at last, so that a stalemate ends.</summary>
    private const float CycleEnd = 170;

    private readonly JsonArray waves = [];
    private readonly JsonArray eventWaves = [];
    private readonly JsonArray triggerWaves = [];

    /// <summary>When the last timed wave so far has been placed, and when the next is due.</summary>
    private float placedAt;
    private float dueAt = 1;

    private static JsonObject FirstOf(JsonNode wave) => wave["listEnemys"]![0]!.AsObject();

    private void Open(RecipeLine line)
    {
        var first = waves.Count;
        dueAt = line.Number("at", dueAt);
        foreach (var parties in Groups(line))
            March(line, parties);
        leader = FirstOf(waves[first]!);
    }

    private void Cycle(RecipeLine line)
    {
        var groups = Groups(line);
        var end = line.Number("until", CycleEnd);
        dueAt = line.Number("at", dueAt);
        for (var i = 0; dueAt < end; i++)
            March(line, groups[i % groups.Count]);
    }

    private List<List<Party>> Groups(RecipeLine line) =>
        [.. string.Join(' ', line.List).Split(" | ").Select(group => cast.Units(line, group.Split(' ')))];

    private void March(RecipeLine line, List<Party> parties)
    {
        var every = line.Number("every", 10);
        if (every < 1)
            throw line.Fault("waves are at least a second apart");
        var gap = line.Number("gap", UsualGap);
        var wait = MathF.Max(0, dueAt - placedAt);
        waves.Add(Wave(waves.Count + 1, wait, parties, gap));
        placedAt += wait + gap * parties.Sum(party => party.Count);
        dueAt += every;
    }

    private JsonObject Sortie(RecipeLine line, float at)
    {
        var wave = Wave(eventWaves.Count + 1, at, cast.Units(line, line.List), line.Number("gap", UsualGap / 2));
        leader = FirstOf(wave);
        return wave;
    }

    /// <summary>Has a wave come when the unit is down to a percentage of its hit points; at 0, when it dies.</summary>
    private void Trigger(JsonObject entry, RecipeLine line)
    {
        var left = line.Number("at", 0) / 100;
        var wave = Wave(triggerWaves.Count + 1, 0, cast.Units(line, line.List), line.Number("gap", UsualGap / 2));
        triggerWaves.Add(wave);
        if (entry == gate)
            leader = FirstOf(wave);

        entry["isTriggerWave"] = true;
        (entry["dkTriggerWave"] ??= new JsonArray())
            .AsArray()
            .Add(
                new JsonObject
                {
                    ["type"] = left > 0 ? OnWound : OnDeath,
                    ["value"] = left,
                    ["indexWaveTrigger"] = triggerWaves.Count,
                }
            );
    }

    // One entry for each unit, since the copies of an entry would all appear on one spot.
    private JsonObject Wave(int id, float delay, List<Party> parties, float gap)
    {
        JsonArray entries = [];
        foreach (var (role, count, x) in parties)
        {
            for (var i = 0; i < count; i++)
            {
                var entry = Entry(role, lane.PointAt(x ?? Lane.EntryX, lane.NextRow()));
                entry["delaySpawm"] = gap;
                entries.Add(entry);
            }
        }
        return new JsonObject
        {
            ["id"] = id,
            ["typeWave"] = DelayWave,
            ["delayWave"] = MathF.Round(delay, 1),
            ["listEnemys"] = entries,
        };
    }
}
