namespace Kolmvara.Core.Records.Import;

/// <summary>The flat form of a stage, without its spawn points and doors.</summary>
public sealed class InfoStageDefinition : TableRow
{
    public int idStage;
    public int idRoad;
    public int typeEffect;
    public int typeModeGame;
    public int hpBase;
    public int weatherStage;
    public int[] infoArrSurfaceStart = [];
    public string name = "";
    public int infoDropItem;
    public int[] listEnemysStart = [];
    public int[] waves = [];
    public int[] listEventWaves = [];
    public int[] listTriggerWaves = [];
}

/// <summary>The flat form of a wave.</summary>
public sealed class InfoWaveDefinition : TableRow
{
    public int typeWave;
    public float delayWave;
    public float delaySpawm;
    public int[] listEnemys = [];
}

/// <summary>The flat form of a unit entry of a wave.</summary>
public sealed class InfoEnemyWaveDefinition : TableRow
{
    public int idUnit;
    public int amount;
    public float delaySpawm;
    public int indexPosition;
    public int rank;
    public int level;
    public int typeTag;
    public bool isBoss;
    public bool isFirstTalk;
    public string contentTalk = "";
    public float timeShowTalk;
    public int atkAdd;
    public int hpAdd;
    public float speedAdd;
    public float atkSpeedAdd;
    public int luckAdd;
    public bool isTriggerWave;
    public int[] dkTriggerWave = [];
    public bool isTriggerHelp;
    public int[] dkTriggerHelp = [];
}

/// <summary>The flat form of a condition that starts a wave.</summary>
public sealed class DKTriggerWaveDefinition : TableRow
{
    public int type;
    public float value;
    public int indexWaveTrigger;
}

/// <summary>The flat form of a condition on which a unit calls for help.</summary>
public sealed class DKTriggerHelpDefinition : TableRow
{
    public int type;
    public float value;
}

/// <summary>The flat form of the weather of a stage.</summary>
public sealed class WeatherStageInfoDefinition : TableRow
{
    public int[] weatherInfo = [];
}

/// <summary>The flat form of one weather.</summary>
public sealed class WeatherInfoDefinetion : TableRow
{
    public int idWeather;
    public int level;
    public float minTime;
    public float maxTime;
}

/// <summary>The flat form of a ground area present at the start.</summary>
public sealed class InfoSurfaceStartDefinition : TableRow
{
    public int idSurface;
    public int level;
    public int indexPosition;
    public float timeHideAdd;
}

/// <summary>The flat form of the drop rates of a stage.</summary>
public sealed class InfoDropItemDefinition : TableRow
{
    public int rateDropGold;
    public float timeRespawnGold;
    public int maxIndexDropGold;
    public int rateDropFood;
    public float timeRespawnFood;
    public int maxIndexDropFood;
    public int rateDropBonus;
    public float timeRespawnBonus;
    public int maxIndexDropBonus;
}
