namespace Kolmvara.Core.Records.Battle;

/// <summary>What every battle starts with.</summary>
public sealed class InfoFirstSetupGame
{
    /// <summary>Seconds of one food refill step, before the food maker speeds it up.</summary>
    public float timeRegenEnergy;
    public int startEnergy;
    public int startRage;

    public static InfoFirstSetupGame CreateFromJSON(string path) => RecordFile.Load<InfoFirstSetupGame>(path);
}
