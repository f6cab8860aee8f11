/*
 * Checks the cross-references of stage and world files: ids, spawn points, skins, trigger waves
 * and stage numbers must lead to something that exists. Run goes through Datas/Map first, where
 * CheckStage passes the start units and the three kinds of wave to the same CheckEntries. It then
 * goes through Datas/WorldMap, where CheckWorld compares groups and pools. Whether a stage can be
 * won or its units stand on the lane is left to StageFormCheck.
 */
namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>Stages name units, spawn points and waves that exist, and worlds name stages that exist.</summary>
public sealed class StagesCheck : ILintCheck
{
    private const int CustomPosition = -1;

    // The stage loader has three map-wide effects; 0 is none.
    private const int MapEffects = 3;

    // A PVP battle brings both teams, and a rest stage has no fight.
    private static readonly int[] fieldsOfTheirOwn = [Config.TYPE_MODE_DESTROY_BARRIER_PVP, Config.TYPE_MODE_REST];

    public void Run(LintReport report)
    {
        foreach (var path in Resources.List("Datas/Map"))
            CheckStage(report.In(path), InfoStage.CreateFromJSON(path));
        foreach (var path in Resources.List("Datas/WorldMap"))
            CheckWorld(report.In(path), InfoWorldStage.CreateFromJSON(path));
    }

    private static void CheckStage(Place at, InfoStage stage)
    {
        // The slash makes the whole name count: id 7 does not match a file that ends in
        // "/stage17". Place.File has already lost its ".json".
        at["id"].Require(at.File.EndsWith("/stage" + stage.id), "differs from the number in the file's name");
        at["idBG"].RequireBetween(stage.idBG, 1, GPAssetsCollection.instance.prefabBg.Count);
        at["typeEffect"].RequireBetween(stage.typeEffect, 0, MapEffects);
        at["arrInfoPosSpawn"].RequireUnique(stage.arrInfoPosSpawn.Select(point => point.id));
        foreach (var (index, area) in stage.infoArrSurfaceStart.Index())
            at["infoArrSurfaceStart"]
                [index]["id"]
                .RequireBetween(area.id, TypeManager.ID_AREA_SURFACE_OIL, TypeManager.ID_AREA_SURFACE_MEDKIT);

        // The query is lazy and runs only when Any asks for it below, so a stage of an exempt mode
        // never walks it.
        var sent = stage.listEnemysStart.Concat(
            new[] { stage.waves, stage.listEventWaves, stage.listTriggerWaves }.SelectMany(waves =>
                waves.SelectMany(wave => wave.listEnemys)
            )
        );
        // One entry with a positive amount in any of the four lists is enough; entries of 0 do not
        // count.
        if (!fieldsOfTheirOwn.Contains(stage.typeModeGame))
            at["waves"].Require(sent.Any(entry => entry.amount > 0), "no enemy is ever sent, so the battle never ends");
        CheckEntries(at["listEnemysStart"], stage.listEnemysStart, stage);
        foreach (
            var (field, waves) in new[]
            {
                ("waves", stage.waves),
                ("listEventWaves", stage.listEventWaves),
                ("listTriggerWaves", stage.listTriggerWaves),
            }
        )
        {
            foreach (var (index, wave) in waves.Index())
                CheckEntries(at[field][index]["listEnemys"], wave.listEnemys, stage);
        }
    }

    private static void CheckEntries(Place list, List<InfoEnemyWave> entries, InfoStage stage)
    {
        foreach (var (index, entry) in entries.Index())
        {
            var at = list[index];
            at["id"].RequireFile("Datas/DataInfoUnit/InfoUnit" + entry.id);
            at["amount"].Require(entry.amount >= 0, "a negative amount sends nobody");
            at["typeTag"].RequireBetween(entry.typeTag, TypeManager.TAG_INDEX_ALLY, TypeManager.TAG_INDEX_SOUL);
            // The custom position is let through before the lookup; other numbers must be known to
            // the stage, which answers below 0 for those it cannot find.
            at["indexPosition"]
                .Require(
                    entry.indexPosition == CustomPosition || stage.GetIndexPosSpawn(entry.indexPosition) >= 0,
                    $"there is no spawn point {entry.indexPosition}"
                );
            // Written as "not the barrier, or a listed skin", so other units pass whatever their
            // idSkin is.
            at["idSkin"]
                .Require(
                    entry.id != Config.ID_CB_BASE_ZOMBIE || ConfigGP.listId1002.Contains(entry.idSkin),
                    $"the barrier has no skin {entry.idSkin}"
                );
            if (entry.id == Config.ID_CB_BASE_ZOMBIE)
                at["idSkin"].RequireAsset<Sprite>("bases/base" + entry.idSkin);
            // Trigger waves are numbered from 1: with two of them, 1 and 2 pass and 0 fails. With
            // none the range is 1 to 0, so every trigger is reported.
            foreach (var (position, trigger) in entry.dkTriggerWave.Index())
                at["dkTriggerWave"]
                    [position]["indexWaveTrigger"]
                    .RequireBetween(trigger.indexWaveTrigger, 1, stage.listTriggerWaves.Count);
        }
    }

    private static void CheckWorld(Place at, InfoWorldStage world)
    {
        foreach (var (index, group) in world.listInfoGroup.Index())
        {
            foreach (var id in group.listIdStage)
                at["listInfoGroup"][index]["listIdStage"].RequireFile("Datas/Map/stage" + id);
        }
        // Pools are summed by group because they draw on the same stages: pools of 2 and 3 from a
        // group of 4 stages fail together, though each would fit alone.
        foreach (var draws in world.listInfoPoolInWorld.GroupBy(pool => pool.idGroupGet))
        {
            // An unknown group counts as 0 stages, so drawing even one from it is reported.
            var stages = world.listInfoGroup.Find(group => group.idGroup == draws.Key)?.listIdStage.Count ?? 0;
            at["listInfoPoolInWorld"]
                .Require(
                    draws.Sum(pool => pool.amountGet) <= stages,
                    $"more is drawn from group {draws.Key} than its {stages} stages"
                );
        }
    }
}
