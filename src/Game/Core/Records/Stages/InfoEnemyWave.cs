namespace Kolmvara.Core.Records.Stages;

/// <summary>One unit entry of a wave or of a stage's start list.</summary>
public sealed class InfoEnemyWave
{
    /// <summary>The battle id of the unit.</summary>
    public int id;
    public int amount;
    public float delaySpawm;

    /// <summary>The id of a spawn point, or -1 for <see cref="infoPosSpawnCustom"/>.</summary>
    public int indexPosition;

    /// <summary>The side: one of the TAG_INDEX_ constants of <see cref="TypeManager"/>.</summary>
    public int typeTag;
    public bool isBoss;
    public int idSkin;
    public InfoPosSpawn infoPosSpawnCustom = new();
    public bool isFirstTalk;
    public string contentTalk = "";
    public float timeShowTalk;
    public int rank;
    public int level;
    public int atkAdd;
    public int hpAdd;
    public float speedAdd;
    public float atkSpeedAdd;
    public int luckAdd;
    public float sizeAdd;

    /// <summary>Extra hit points as a fraction of the base.</summary>
    public float hpSizeAdd;

    /// <summary>Extra attack as a fraction of the base.</summary>
    public float atkSizeAdd;
    public int knockbackAdd;
    public bool isTriggerWave;
    public List<DKTriggerWave> dkTriggerWave = [];
    public bool isTriggerHelp;
    public List<DKTriggerWave> dkTriggerHelp = [];
}
