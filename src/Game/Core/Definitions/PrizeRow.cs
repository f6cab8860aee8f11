namespace CoreGameBase;

/// <summary>A reward with the weight by which a chest, a box or the wheel draws it.</summary>
public abstract class PrizeRow : TableRow
{
    public int rewardType;
    public int rewardId;
    public int rewardValue;
    public int ratio;

    public bool IsHero() => rewardType == IDs.REWARD_TYPE_UNLOCK_CHARACTER;

    public RewardInfo GetReward() => new(rewardType, rewardId, rewardValue);

    /// <summary>Grants the preset, or else this row's reward, and asks for a backup.</summary>
    public RewardInfo ClaimReward(RewardInfo? preset = null)
    {
        GameData.Instance.WaitForAutoBackup(true);
        return LogicAPI.ClaimReward(preset ?? GetReward());
    }
}

/// <summary>A row of "Data/WinStreak".</summary>
public sealed class WinStreakRewardDefinition : PrizeRow;

/// <summary>A row of "Data/WheelRewards": one sector.</summary>
public sealed class WheelRewardDefinition : PrizeRow;

/// <summary>A row of "Data/NormalChest".</summary>
public sealed class NormalChestDefinition : PrizeRow;

/// <summary>A row of "Data/PremiumChest".</summary>
public sealed class PremiumChestDefinition : PrizeRow;
