namespace Kolmvara.Core.Records.Stages;

/// <summary>For each pickup: its percent chance per kill, the seconds between two, and the most per battle.</summary>
public sealed class InfoDropItem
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
