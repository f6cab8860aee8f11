namespace Kolmvara.Core.Records.Stages;

/// <summary>A group of unit entries that spawn in order.</summary>
public sealed class InfoWave
{
    public int id;
    public int typeWave;

    /// <summary>Seconds before a timed wave starts, or the battle time at which an event wave fires.</summary>
    public float delayWave;

    /// <summary>Seconds added before each entry.</summary>
    public float delaySpawm;
    public List<InfoEnemyWave> listEnemys = [];
}
