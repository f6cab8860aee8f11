namespace Kolmvara.Core.Records.Stages;

/// <summary>One battle map, as the editor writes it and the battle reads it. Field order is file order.</summary>
public sealed class InfoStage
{
    public int id;
    public int idBG;
    public int idRoad;
    public string name = "";

    /// <summary>The map-wide effect, 1 to 3, or 0 for none.</summary>
    public int typeEffect;

    /// <summary>One of the TYPE_MODE_ constants of <see cref="Config"/>.</summary>
    public int typeModeGame;
    public int hpBase;
    public List<InfoPosSpawn> arrInfoPosSpawn = [];
    public WeatherStageInfo weatherStage = new();
    public List<InfoSurfaceStart> infoArrSurfaceStart = [];
    public List<InfoDoor> listDoor = [];
    public InfoDropItem infoDropItem = new();
    public List<InfoEnemyWave> listEnemysStart = [];

    /// <summary>Timed waves, played one after another.</summary>
    public List<InfoWave> waves = [];

    /// <summary>Waves fired at fixed times of the battle.</summary>
    public List<InfoWave> listEventWaves = [];

    /// <summary>Waves that a <see cref="DKTriggerWave"/> names by position, from 1.</summary>
    public List<InfoWave> listTriggerWaves = [];

    public static InfoStage CreateFromJSON(string path) => RecordFile.Load<InfoStage>(path);

    /// <summary>The position in the list of the spawn point with this id, or -1.</summary>
    public int GetIndexPosSpawn(int id) => arrInfoPosSpawn?.FindIndex(point => point.id == id) ?? -1;

    public Vector3 GetPosSpawnByIdPosSpawn(int id) =>
        GetIndexPosSpawn(id) is >= 0 and var index ? arrInfoPosSpawn[index].pos : Vector3.Zero;
}
