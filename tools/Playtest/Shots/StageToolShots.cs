/*
 * Writes a sample stage to disk, opens the stage tool on it and leads to each popup. Open
 * registers the tool, writes the files and loads the scene; Edit goes on to the sample's map;
 * RightClick opens the menu of a marker there. The shots find things by the sample's own ids and
 * positions, so Sample and the list of shots have to change together. Unit, Entry and Wave are
 * builders that Sample is put together from.
 */
using Kolmvara.Editor.Stages;

namespace Kolmvara.Playtest.Shots;

/// <summary>The stage tool and each of its popups, on a stage that holds something of every kind.</summary>
public static class StageToolShots
{
    /// <summary>
    /// Serves as the file's id and, as text, as the label that is tapped in the list.
    /// </summary>
    private const int SampleId = 12;

    /// <summary>
    /// The right-click positions repeat those in Sample: the unit at (-3, -1), the base at (7.36,
    /// 0.55), the door at (2, -1), the weather at (0, 2), the surface at (-1, -2) and the spawn
    /// point at (3, 1). Moving one of them there without changing it here makes the click miss its
    /// marker.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            new("stage-tool-list", game => Open(game)),
            new("stage-tool-new", game => Open(game).Tap("New stage")),
            new("stage-tool-actions", game => Open(game).Tap($"{SampleId}")),
            new("stage-tool-map", game => Edit(game)),
            new("stage-tool-unit", game => RightClick(Edit(game), new(-3, -1))),
            new("stage-tool-base", game => RightClick(Edit(game), new(7.36f, 0.55f))),
            new("stage-tool-door", game => RightClick(Edit(game), new(2, -1))),
            new("stage-tool-weather", game => RightClick(Edit(game), new(0, 2))),
            new("stage-tool-surface", game => RightClick(Edit(game), new(-1, -2))),
            new("stage-tool-point", game => RightClick(Edit(game), new(3, 1))),
            new("stage-tool-points", game => Edit(game).Tap("SpawnPoints")),
            new("stage-tool-new-point", game => Edit(game).Tap("SpawnPoints").Tap("New point")),
            new("stage-tool-point-actions", game => Edit(game).Tap("SpawnPoints").Tap("7")),
            new("stage-tool-waves", game => Edit(game).Tap("Waves")),
            new("stage-tool-wave", game => Edit(game).Tap("Waves").Tap("Wave/Edit")),
            new("stage-tool-wave-units", game => Edit(game).Tap("Waves").Tap("Wave/Edit").Tap("EditUnits")),
            new("stage-tool-new-trigger", game => Edit(game).Tap("Waves").Tap("Trigger").Tap("WaveList/New")),
            new("stage-tool-choose-unit", game => Edit(game).Tap("AddUnit")),
            new("stage-tool-choose-base", game => Edit(game).Tap("AddBase")),
            new("stage-tool-choose-background", game => Edit(game).Tap("Background")),
            new("stage-tool-choose-door", game => Edit(game).Tap("AddDoor")),
            new("stage-tool-choose-surface", game => Edit(game).Tap("AddSurface")),
            new("stage-tool-choose-weather", game => Edit(game).Tap("AddWeather")),
        ];

    /// <summary>The tool's list of stages, with the sample among them.</summary>
    private static TestGame Open(TestGame game)
    {
        // The scene has to be registered before it can be opened by name, and the stage files have
        // to be on disk before the tool's first frame.
        StageEditor.Register();
        var file = EditorFiles.Stage(SampleId);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, RecordJson.Write(Sample()));
        // A second, nearly empty stage gives the list more than one entry and the sample's door a
        // target that exists, since that door names stage 3.
        File.WriteAllText(
            EditorFiles.Stage(3),
            RecordJson.Write(new InfoStage { id = 3, typeModeGame = Config.TYPE_MODE_BOSS })
        );
        game.Open(SceneNames.StageEditor);
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Returns the game itself, so that callers can go on to RightClick, which needs a TestGame.
    /// </summary>
    private static TestGame Edit(TestGame game)
    {
        Open(game).Tap($"{SampleId}").Tap("Edit");
        return game;
    }

    /// <summary>
    /// The marker is given in world coordinates and turned into a screen point only now, when the
    /// map is open and its camera is in place. Two frames then let the popup appear.
    /// </summary>
    private static TestGame RightClick(TestGame game, Vector2 marker)
    {
        game.RightClickAt(game.ScreenPointOf(marker)).Step(2);
        return game;
    }

    private static InfoStage Sample()
    {
        // The id 7 is also the label that the point-actions shot taps in the list of spawn points.
        var point = new InfoPosSpawn
        {
            id = 7,
            type = TypeManager.TYPE_SPAWN_POS_RANDOM,
            pos = new(3, 1, 0),
            sizeRd = new(2, 1),
        };
        // Fills each list that the tool has a popup for, so that no shot opens on an empty one.
        // The first ordinary wave holds unit 2 twice, with amounts 3 and 2 around a single unit 3,
        // so its editor shows three entries for six enemies.
        return new InfoStage
        {
            id = SampleId,
            idBG = 1,
            typeModeGame = Config.TYPE_MODE_DESTROY_BARRIER,
            arrInfoPosSpawn =
            [
                new()
                {
                    id = 1,
                    type = 1,
                    pos = new(9, -2.3f, 0),
                },
                point,
            ],
            listEnemysStart = [Unit(Config.ID_CB_BASE_ZOMBIE, new(7.36f, 0.55f), skin: 2), Unit(3, new(-3, -1))],
            listDoor =
            [
                new()
                {
                    // The z of -1 does not matter to the right-click, which aims at x and y alone.
                    type = TypeManager.TYPE_DOOR_MOVE_TO_STAGE,
                    position = new(2, -1, -1),
                    size = new(1.5f, 1),
                    listRdMoveStage = [3, 101],
                    dkOpen = [new() { type = TypeManager.TYPE_TRIGGERWAVE_CLEAR_MAP }],
                },
            ],
            weatherStage = new()
            {
                weatherInfo =
                [
                    new()
                    {
                        id = 1,
                        level = 2,
                        minTime = 5,
                        maxTime = 10,
                        pos = new(0, 2, 30),
                        size = new(17, 3),
                    },
                ],
            },
            infoArrSurfaceStart =
            [
                new()
                {
                    id = 4,
                    timeHideAdd = 70,
                    infoPosSpawnCustom = new()
                    {
                        type = 2,
                        pos = new(-1, -2, 20),
                        sizeRd = new(2, 1),
                    },
                },
            ],
            waves = [Wave(0, Entry(2, 3), Entry(3, 1), Entry(2, 2)), Wave(1, Entry(5, 4))],
            listEventWaves = [Wave(0, Entry(4, 1))],
            listTriggerWaves = [Wave(1, Entry(2, 1))],
        };
    }

    /// <summary>
    /// Starts from a plain Entry of one enemy and replaces what a placed unit needs to differ in.
    /// Unit(3, new(-3, -1)) thus keeps id 3 and amount 1, but gets level 5 instead of 1, rank 2,
    /// index position -1 instead of 1, and a spawn position of its own.
    /// </summary>
    private static InfoEnemyWave Unit(int id, Vector2 at, int skin = 0)
    {
        var unit = Entry(id, 1);
        (unit.idSkin, unit.level, unit.rank, unit.indexPosition) = (skin, 5, 2, -1);
        unit.infoPosSpawnCustom = new()
        {
            type = TypeManager.TYPE_SPAWN_POS_SINGLE,
            pos = at.WithZ(0),
            sizeRd = Vector2.One,
        };
        // Both kinds of trigger are filled and both flags switched on, so the unit's popup has
        // something to show for each. The wave index 1 is the same number as the id of the
        // sample's one trigger wave.
        unit.dkTriggerWave = [new() { type = TypeManager.TYPE_TRIGGERWAVE_DIE, indexWaveTrigger = 1 }];
        unit.dkTriggerHelp = [new() { type = TypeManager.TYPE_TRIGGERWAVE_RATE_HP, value = 50 }];
        unit.isTriggerWave = unit.isTriggerHelp = true;
        return unit;
    }

    /// <summary>
    /// The common base for wave entries and placed units; a change to these defaults reaches both,
    /// except for the fields that Unit overwrites.
    /// </summary>
    private static InfoEnemyWave Entry(int id, int amount) =>
        new()
        {
            id = id,
            amount = amount,
            level = 1,
            typeTag = TypeManager.TAG_INDEX_ENEMY,
            indexPosition = 1,
        };

    /// <summary>
    /// The timing is the same for ordinary, event and trigger waves; only the id and the entries
    /// vary. The entries are copied into a new list.
    /// </summary>
    private static InfoWave Wave(int id, params InfoEnemyWave[] entries) =>
        new()
        {
            id = id,
            typeWave = TypeManager.TYPE_SPAWN_WAVE_DELAY,
            delayWave = 5,
            delaySpawm = 1.5f,
            listEnemys = [.. entries],
        };
}
