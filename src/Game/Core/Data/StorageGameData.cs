namespace CoreGameBase;

/// <summary>The envelope of a cloud-file backup.</summary>
public sealed class StorageGameData
{
    public string gameData = "";
    public string userId = "Unknown";
    public string userName = "Unknown";
    public string updatedDate = "";
    public ComparisonData comparisonData = new();

    /// <summary>Further in the campaign, or as far with a better vehicle.</summary>
    public bool IsNewerThan(StorageGameData? other) => other is null || Progress.CompareTo(other.Progress) > 0;

    private (int, int) Progress => (comparisonData.missionId, comparisonData.vehicleLevel);
}

/// <summary>What a player is shown of a backup to tell it from another.</summary>
public sealed class ComparisonData
{
    public int missionId;
    public int vehicleLevel;
    public int gold;
}
