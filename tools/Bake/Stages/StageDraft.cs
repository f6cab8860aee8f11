/*
 * Turns one stage's recipe into a line of JSON. The constructor reads the heading and builds the
 * record around arrays that are still empty, then Add takes the other lines one at a time and
 * fills those arrays. Lines must come in recipe order, because the leader, the wave times and the
 * lane's rows carry over from one to the next. ToJson comes last and adds the spawn points. A line
 * that makes no sense ends in the exception that its Fault makes.
 */
using System.Text.Json.Nodes;

namespace Kolmvara.Bake.Stages;

/// <summary>One stage while its recipe is read. The members written are those of the game's InfoStage.</summary>
internal sealed partial class StageDraft
{
    private const int PlainMode = 0;
    private const int BossMode = 1;
    private const int BonusMode = 3;
    private const int StagesPerArea = 100;
    private const int Lightning = 1;

    // In the order of the stage's typeEffect.
    private static readonly string[] Weathers = ["clear", "rain", "snow", "leaves"];

    private readonly Cast cast;
    private readonly Lane lane = new();
    private readonly JsonObject record;
    private readonly JsonArray standing = [];
    private readonly JsonArray grounds = [];
    private readonly JsonArray storms = [];
    /// <summary>
    /// Null in a boss fight. Otherwise it is the same object as the first entry of standing, so
    /// what a "breach" writes to it reaches the output.
    /// </summary>
    private readonly JsonObject? gate;

    /// <summary>The percentage that every foe, and the gate, has in hit points and attack beyond its role's.</summary>
    private readonly float might;

    public StageDraft(Cast cast, RecipeLine heading)
    {
        this.cast = cast;
        Id = (int)heading.Parse(heading.Name);
        Line = heading.LineNumber;
        might = heading.Number("might", 0);
        // Whole-number division: stage 250 falls in area 2 unless the heading names another.
        var area = (int)heading.Number("area", Id / StagesPerArea);
        // The index is the value written, so "snow" gives 2 and no weather gives 0. An unknown
        // word gives -1, which throws while the record is built.
        var weather = Array.IndexOf(Weathers, heading.Text("weather") ?? Weathers[0]);
        var mode = heading.Text("mode") switch
        {
            null => PlainMode,
            "boss" => BossMode,
            "bonus" => BonusMode,
            var other => throw heading.Fault($"there is no mode \"{other}\""),
        };
        // The record holds the arrays themselves, not copies, so entries added later show up in
        // it. They must be filled, never replaced.
        record = new JsonObject
        {
            ["id"] = Id,
            ["idBG"] = area,
            ["name"] = string.Join(' ', heading.List),
            ["typeEffect"] = weather >= 0 ? weather : throw heading.Fault("there is no such weather"),
            ["typeModeGame"] = mode,
            ["weatherStage"] = new JsonObject { ["weatherInfo"] = storms },
            ["infoArrSurfaceStart"] = grounds,
            ["infoDropItem"] = mode == BossMode ? [] : Drops(),
            ["listEnemysStart"] = standing,
            ["waves"] = waves,
            ["listEventWaves"] = eventWaves,
            ["listTriggerWaves"] = triggerWaves,
        };
        // Needs might to be set already, since Entry scales the gate's hit points and attack by
        // it.
        if (mode != BossMode)
            standing.Add(gate = Gate(area, heading.Number("gate", 0)));
    }

    public int Id { get; }

    /// <summary>The line of the recipe on which the stage begins.</summary>
    public int Line { get; }

    public void Add(RecipeLine line)
    {
        switch (line.Kind)
        {
            case "stand":
                Stand(line);
                break;
            case "ground":
                LayGround(line);
                break;
            case "lightning":
                storms.Add(Storm(line));
                break;
            case "open":
                Open(line);
                break;
            case "cycle":
                Cycle(line);
                break;
            case "event":
                // Sortie numbers the wave from the count before this Add, so the first event wave
                // gets id 1.
                eventWaves.Add(Sortie(line, line.Number("at", 0)));
                break;
            case "breach":
                // Makes the first unit of the new wave the leader, whereas "calls" leaves the
                // leader as it was, so several "calls" in a row hang on one unit.
                Trigger(gate ?? throw line.Fault("a boss fight has no gate"), line);
                break;
            case "calls":
                Trigger(Leader(line), line);
                break;
            case "says":
                Say(Leader(line), string.Join(' ', line.List));
                break;
            default:
                throw line.Fault($"\"{line.Kind}\" means nothing here");
        }
    }

    public string ToJson()
    {
        // Left until now because the waves ask the lane for their points as they are added.
        record["arrInfoPosSpawn"] = lane.Points();
        return record.ToJsonString() + "\n";
    }

    private static JsonObject Drops() =>
        new()
        {
            ["rateDropGold"] = 30,
            ["timeRespawnGold"] = 10,
            ["maxIndexDropGold"] = 5,
            ["rateDropFood"] = 40,
            ["timeRespawnFood"] = 12,
            ["maxIndexDropFood"] = 5,
            ["timeRespawnBonus"] = 1,
            ["maxIndexDropBonus"] = 40,
        };

    private static JsonObject Storm(RecipeLine line)
    {
        var (soonest, latest) = line.Pair("every", (5, 10));
        var (left, right) = line.Pair("between", (-5, 6));
        // Stored as a centre and a width: the usual -5 to 6 becomes 0.5 and 11.
        return new JsonObject
        {
            ["id"] = Lightning,
            ["level"] = 1,
            ["minTime"] = soonest,
            ["maxTime"] = latest,
            ["pos"] = Lane.Vector((left + right) / 2, Lane.MiddleY, Lane.WeatherDepth),
            ["size"] = Lane.Vector(right - left, 1.8f),
        };
    }

    private void LayGround(RecipeLine line)
    {
        foreach (var (role, x, y) in Spread(line, cast.Grounds(line)))
        {
            grounds.Add(
                new JsonObject
                {
                    ["id"] = role.Id,
                    ["level"] = 1,
                    ["infoPosSpawnCustom"] = Lane.Place(x, y, depth: Lane.GroundDepth),
                    ["timeHideAdd"] = line.Number("for", 70),
                }
            );
        }
    }

    /// <summary>A place for each member of the parties, each a step behind the last.</summary>
    private IEnumerable<(Role Role, float X, float Y)> Spread(RecipeLine line, List<Party> parties)
    {
        // The steps start afresh with each party: three units at 3 stand at 3, 3.6 and 4.2. The
        // fault for a missing place comes only when the loop reaches that party.
        const float step = 0.6f;
        foreach (var (role, count, x) in parties)
        {
            for (var i = 0; i < count; i++)
                yield return (role, (x ?? throw line.Fault("say where, as in dog@3")) + i * step, lane.NextRow());
        }
    }
}
