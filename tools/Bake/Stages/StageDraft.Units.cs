using System.Text.Json.Nodes;

namespace Kolmvara.Bake.Stages;

// Who is on the field at the start, and the entries that place a unit.
internal sealed partial class StageDraft
{
    private const int GateUnit = 1002;
    private const int AllySide = 1;
    private const int EnemySide = 2;
    private const float TalkSeconds = 4;

    /// <summary>The first unit of the latest "stand", "open", "event" or "breach": the one that "says" and "calls".</summary>
    private JsonObject? leader;

    private static void Say(JsonObject entry, string words)
    {
        entry["isFirstTalk"] = true;
        entry["contentTalk"] = words;
        entry["timeShowTalk"] = TalkSeconds;
    }

    private JsonObject Leader(RecipeLine line) => leader ?? throw line.Fault("nobody has been named yet");

    private void Stand(RecipeLine line)
    {
        var first = standing.Count;
        foreach (var (role, x, y) in Spread(line, cast.Units(line, line.List)))
            standing.Add(Standing(role, x, y));
        leader = standing[first]!.AsObject();
    }

    private JsonObject Gate(int skin, float addedHp)
    {
        var entry = Standing(new Role("foe", GateUnit, 0, 0, 0, 0), 8.44f, 1.2f);
        entry["idSkin"] = skin;
        entry["hpAdd"] = (int)addedHp;
        return entry;
    }

    private JsonObject Standing(Role role, float x, float y)
    {
        var entry = Entry(role, Lane.CustomPoint);
        entry["infoPosSpawnCustom"] = Lane.Place(x, y, depth: Lane.UnitDepth);
        return entry;
    }

    private JsonObject Entry(Role role, int point)
    {
        var entry = new JsonObject
        {
            ["id"] = role.Id,
            ["amount"] = 1,
            ["indexPosition"] = point,
            ["typeTag"] = role.IsAlly ? AllySide : EnemySide,
            ["rank"] = 1,
            ["level"] = 1,
        };
        if (role.IsBoss)
            entry["isBoss"] = true;

        // A role's percentage and the stage's compound, so a champion stands out as much late as early.
        var strength = role.IsAlly ? 1 : 1 + might / 100;
        Put("hpSizeAdd", (1 + role.Hp / 100) * strength - 1);
        Put("atkSizeAdd", (1 + role.Attack / 100) * strength - 1);
        Put("sizeAdd", role.Size / 100);
        Put("speedAdd", role.Speed);
        return entry;

        void Put(string member, float value)
        {
            if (value != 0)
                entry[member] = MathF.Round(value, 2);
        }
    }
}
