namespace CoreGameBase;

/// <summary>A step of the campaign that has a name and fixed rewards.</summary>
public abstract class CampaignRow : TableRow
{
    public string name = "";

    // Parallel arrays, one entry per reward
    public int[] rewardTypes = [];
    public int[] rewardIds = [];
    public int[] rewardValues = [];

    public IEnumerable<RewardInfo> GetRewards() =>
        rewardIds.Select((rewardId, index) => new RewardInfo(rewardTypes[index], rewardId, rewardValues[index]));
}

/// <summary>A row of "Data/Missions" or "Data/BossMissions".</summary>
public sealed class MissionDefinition : CampaignRow
{
    /// <summary>The name of its stage under "Datas/Map".</summary>
    public string battleJsonFile = "";
    public bool hasBoss;
    public bool bigBoss;
    public int area;

    /// <summary>The boss mission that opens when this one becomes current, or 0.</summary>
    public int bossMissionId;
}

/// <summary>A row of "Data/Areas".</summary>
public sealed class AreaDefinition : CampaignRow;
