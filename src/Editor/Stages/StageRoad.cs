namespace Kolmvara.Editor.Stages;

/// <summary>
/// What lint says of a stage's places on the road, said by the tool before the file is played: a unit brought on off
/// the road walks and fights where the player cannot reach it.
/// </summary>
public static class StageRoad
{
    /// <summary>One line for each place off the road, naming its field as lint does.</summary>
    public static List<string> Problems(InfoStage stage)
    {
        var problems = new List<string>();
        foreach (var (index, point) in stage.arrInfoPosSpawn.Index())
        {
            if (point.OffRoad() is { } problem)
                problems.Add($"spawn point {point.id} is off the road (arrInfoPosSpawn[{index}].pos.y: {problem})");
        }
        foreach (var (index, entry) in stage.listEnemysStart.Index())
        {
            var place = entry.infoPosSpawnCustom;
            if (
                entry.id != Config.ID_CB_BASE_ZOMBIE
                && place.type is TypeManager.TYPE_SPAWN_POS_SINGLE or TypeManager.TYPE_SPAWN_POS_RANDOM
                && place.OffRoad() is { } problem
            )
                problems.Add(
                    $"start unit {entry.id} is off the road (listEnemysStart[{index}].infoPosSpawnCustom.pos.y: {problem})"
                );
        }
        return problems;
    }

    /// <summary>The first problem and how many more there are; none for a stage on the road.</summary>
    public static string? Warning(InfoStage stage) =>
        Problems(stage) switch
        {
            [] => null,
            [var only] => Capitalised(only),
            [var first, .. var rest] => $"{Capitalised(first)}, and {rest.Count} more",
        };

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
