namespace Kolmvara.Battle.Scene.Stage;

/// <summary>Owns the stage of a battle: loads it, places what stands there at the start, and runs its waves and drops.</summary>
public sealed partial class ControlStage : Component
{
    private const string strDataActionUse = "Datas/Map/";
    private const string PvpStage = "stage55001";
    private const string BossStagePrefix = "stage5600";

    private static readonly Vector3[] WeatherPositions = [new(0, 7, 700), new(0, 7, 0), new(-15, 0, 0)];

    /// <summary>The weather effects, by the stage's effect type less one.</summary>
    public required SceneObject[] arrEffectMap;

    public required Transform parentUnit;

    /// <summary>The countdown to the next event wave.</summary>
    public required SceneObject objWarning;
    public required Label txtTimeWarning;

    /// <summary>Show the state of the normal waves on <see cref="txtTitle"/>.</summary>
    public bool isDebug;
    public required WorldText txtTitle;

    public InfoStage infoStage = new();

    /// <summary>Waves and warnings advance. A PVP stage stands still.</summary>
    public bool isUpdate = true;

    public int idMissionPlay;
    public SceneObject? effectWeather;

    private static MainGamePlay Battle => MainGamePlay.Instance;

    private static MissionsGroup Missions => GameData.Instance.MissionsGroup;

    /// <summary>Loads the stage that the menu or the editor chose. False, with an error logged, when there is none.</summary>
    public bool SetupInfo()
    {
        isUpdate = true;
        objWarning.SetActive(false);

        if (LoadStage() is not { } stage)
            return false;

        infoStage = stage;
        foreach (var point in stage.arrInfoPosSpawn)
            point.sizeRdHalf = point.sizeRd / 2;
        foreach (var entry in stage.listEnemysStart)
        {
            if (entry.infoPosSpawnCustom is { type: > 0 } custom)
                custom.sizeRdHalf = custom.sizeRd / 2;
        }

        Config.typeModeInGame = stage.typeModeGame;
        PlaceWeatherEffect();
        return true;
    }

    public static InfoStage? LoadStageLocal(int idStage) => Config.LoadStageLocal(idStage);

    /// <summary>The point itself, or a random place in its box; none for a point of any other type.</summary>
    public static Vector3? PickPosition(InfoPosSpawn point)
    {
        var (pos, half) = (point.pos, point.sizeRdHalf);
        switch (point.type)
        {
            case TypeManager.TYPE_SPAWN_POS_SINGLE:
                return pos;
            case TypeManager.TYPE_SPAWN_POS_RANDOM:
                return new Vector3(
                    Rng.Range(pos.X - half.X, pos.X + half.X),
                    Rng.Range(pos.Y - half.Y, pos.Y + half.Y),
                    pos.Z
                );
            default:
                Debug.Log("Get pos spawn fall : chua co type pos nay : " + point.type);
                return null;
        }
    }

    private InfoStage? LoadStage()
    {
        var file = Config.gpTestStage ? EditorFiles.Stage(Config.stageTryTest) : strDataActionUse + ChooseStage();
        try
        {
            var stage =
                (Config.gpTestStage ? LoadStageLocal(Config.stageTryTest) : InfoStage.CreateFromJSON(file))
                ?? throw new ContentException(file, "there is no such file");
            foreach (var (where, entry) in Entries(stage))
            {
                if (Resources.Load<SetInfoUnitScriptable>(ManagerInfoUnit.strSrc + entry.id) is null)
                    throw new ContentException(file, $"{where}.id: there is no unit {entry.id}");
            }
            return stage;
        }
        catch (ContentException error)
        {
            MainGamePlay.FailSetUp(error);
            return null;
        }
    }

    /// <summary>Every unit that the stage brings on, with where it stands in the file.</summary>
    private static IEnumerable<(string Where, InfoEnemyWave Entry)> Entries(InfoStage stage)
    {
        foreach (var (index, entry) in stage.listEnemysStart.Index())
            yield return ($"listEnemysStart[{index}]", entry);
        foreach (var (list, waves) in WaveLists(stage))
        {
            foreach (var (wave, info) in waves.Index())
            {
                foreach (var (index, entry) in info.listEnemys.Index())
                    yield return ($"{list}[{wave}].listEnemys[{index}]", entry);
            }
        }
    }

    private static IEnumerable<InfoEnemyWave> WaveEntries(InfoStage stage) =>
        WaveLists(stage).SelectMany(list => list.Item2).SelectMany(wave => wave.listEnemys);

    private static (string, List<InfoWave>)[] WaveLists(InfoStage stage) =>
        [
            (nameof(stage.waves), stage.waves),
            (nameof(stage.listEventWaves), stage.listEventWaves),
            (nameof(stage.listTriggerWaves), stage.listTriggerWaves),
        ];

    private string? ChooseStage()
    {
        switch (Config.typeMenuInGameMode)
        {
            case Config.TYPE_MODE_DESTROY_BARRIER_PVP:
                return PvpStage;
            case Config.TYPE_MODE_BOSS:
                return BossStagePrefix + GameData.Instance.GameConfigGroup.PlayingBoss;
            default:
                idMissionPlay = Missions.CurrentMissionId;
                return ChosenMission()?.battleJsonFile;
        }
    }

    /// <summary>The mission that the menu's mode stands for.</summary>
    public static MissionDefinition? ChosenMission() =>
        Config.typeMenuInGameMode == Config.TYPE_MODE_DESTROY_BARRIER
            ? Missions.GetCurrentMission()
            : Missions.GetCurrentBossMission();

    private void PlaceWeatherEffect()
    {
        effectWeather = null;
        var index = infoStage.typeEffect - 1;
        if (index < 0 || index >= WeatherPositions.Length)
            return;

        effectWeather = arrEffectMap[index].Clone(null);
        effectWeather.Transform.Position = WeatherPositions[index];
    }
}
