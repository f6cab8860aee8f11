using System.Text.Json.Nodes;

namespace Kolmvara.Bake.Stages;

/// <summary>The places of one stage. It deals out the rows in turn, so that a party spreads over the lane.</summary>
internal sealed class Lane
{
    public const int CustomPoint = -1;
    public const float EntryX = 9.18f;
    public const float MiddleY = -2.3f;

    private const int SinglePoint = 1;
    private const int AllyPoint = 17;
    private const int FirstFreePoint = 18;

    // The depths at which the stage editor keeps each kind on its map, and writes back into the positions it saves: so a
    // baked stage that the editor opens and saves unchanged is the same record. The battle takes its depths from y.
    public const float UnitDepth = 10;
    public const float GroundDepth = 20;
    public const float WeatherDepth = 30;

    private static readonly float[] Rows = [MiddleY, -1.55f, -3.05f, -1.9f, -2.7f];

    private readonly Dictionary<(float X, float Y), int> points = new() { [(-7, MiddleY)] = AllyPoint };
    private int rowsDealt;

    public static JsonObject Place(float x, float y, int id = 0, float depth = 0) =>
        new()
        {
            ["id"] = id,
            ["type"] = SinglePoint,
            ["pos"] = Vector(x, y, depth),
        };

    public static JsonObject Vector(float x, float y, float depth = 0)
    {
        var vector = new JsonObject { ["x"] = MathF.Round(x, 2), ["y"] = y };
        if (depth != 0)
            vector["z"] = depth;
        return vector;
    }

    public float NextRow() => Rows[rowsDealt++ % Rows.Length];

    /// <summary>The id of a spawn point, which is added if it is new. Waves can name nothing else.</summary>
    public int PointAt(float x, float y)
    {
        points.TryAdd((x, y), FirstFreePoint + points.Count - 1);
        return points[(x, y)];
    }

    public JsonArray Points() => [.. points.Select(point => Place(point.Key.X, point.Key.Y, point.Value))];
}
