/*
 * Judges, for each stage file under Datas/Map, whether its battle can be fought as the game
 * expects. Run loads the stage, then narrows one Place field by field and hands it to the helpers,
 * so that a fault carries the path of the entry it concerns. The helpers share no state and only
 * add to the report, so one fault does not hide the next.
 */
namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>What a battle takes for granted of its stage: units appear on the lane, and the fight can be won.</summary>
public sealed class StageFormCheck : ILintCheck
{
    public void Run(LintReport report)
    {
        foreach (var path in Resources.List("Datas/Map"))
        {
            var (at, stage) = (report.In(path), InfoStage.CreateFromJSON(path));
            foreach (var (index, point) in stage.arrInfoPosSpawn.Index())
                RequireOnLane(at["arrInfoPosSpawn"][index], point);
            CheckStartUnits(at["listEnemysStart"], stage);
            CheckWaves(at["waves"], stage.waves);
            CheckWaves(at["listEventWaves"], stage.listEventWaves);
            CheckWaves(at["listTriggerWaves"], stage.listTriggerWaves);
            CheckWeather(at["weatherStage"], stage.weatherStage.weatherInfo);
        }
    }

    private static void CheckStartUnits(Place list, InfoStage stage)
    {
        // The barrier is recognised by its id before its position is looked at, so its spawn point
        // is not tested here.
        foreach (var (index, entry) in stage.listEnemysStart.Index())
        {
            var at = list[index];
            var point = entry.infoPosSpawnCustom;
            if (entry.id == Config.ID_CB_BASE_ZOMBIE)
            {
                at["typeTag"].Require(IsHostile(entry), "only the fall of the horde's barrier wins");
                at.Require(stage.typeModeGame != Config.TYPE_MODE_BOSS, "a boss fight has no barrier");
            }
            else if (point.type is TypeManager.TYPE_SPAWN_POS_SINGLE or TypeManager.TYPE_SPAWN_POS_RANDOM)
            {
                RequireOnLane(at["infoPosSpawnCustom"], point);
            }
            else
            {
                // Type 0 leaves the place to a numbered spawn point: type 0 with indexPosition 2
                // passes, while type 0 with -1 fails, as does any type not handled above.
                at["infoPosSpawnCustom"].Require(point.type == 0 && entry.indexPosition >= 0, "the unit has no place");
            }
        }
        list.Require(
            stage.typeModeGame != Config.TYPE_MODE_BOSS || stage.listEnemysStart.Exists(IsHostile),
            "the boss must stand on the field from the start"
        );
    }

    private static void CheckWaves(Place list, List<InfoWave> waves)
    {
        foreach (var (index, wave) in waves.Index())
        {
            var at = list[index]["listEnemys"];
            at.Require(wave.listEnemys.Count > 0, "the wave is empty");
            // TrueForAll holds for an empty list, so an empty wave is reported once, by the line
            // above. An indexPosition of -1 fails here, though StagesCheck lets it through.
            at.Require(wave.listEnemys.TrueForAll(entry => entry.indexPosition >= 0), "a wave needs spawn points");
        }
    }

    private static void CheckWeather(Place at, List<WeatherInfo> storms)
    {
        at.Require(storms.Count <= 1, "only one entry strikes");
        // Equal bounds pass: 5 to 5 is accepted, 0 to 5 is not.
        foreach (var storm in storms)
            at.Require(storm.minTime > 0 && storm.minTime <= storm.maxTime, "minTime must lie between 0 and maxTime");
    }

    private static void RequireOnLane(Place at, InfoPosSpawn point)
    {
        if (point.OffRoad() is { } problem)
            at["pos"]["y"].Fail(problem);
    }

    private static bool IsHostile(InfoEnemyWave entry) =>
        entry.typeTag is TypeManager.TAG_INDEX_ENEMY or TypeManager.TAG_INDEX_ZOMBIE;
}
