namespace CoreGameBase;

/// <summary>
/// A row of "Data/GiftLimits": the most that one gift code may grant of a kind of reward, some ten times the largest
/// that a prize of the game gives of it. A negative id stands for every id of the type.
/// </summary>
public sealed class GiftLimitDefinition : TableRow
{
    public int rewardType;
    public int rewardId;
    public int most;

    /// <summary>What a reward grants of its kind: for a gold factor, the factor times the value.</summary>
    public static long AmountOf(RewardInfo reward) =>
        reward.Type == IDs.REWARD_TYPE_GOLD_FACTOR ? (long)reward.Id * reward.Value : reward.Value;

    /// <summary>Whether a reward of this type grants an amount, rather than one hero or skill.</summary>
    public static bool HasAmount(int type) =>
        type is IDs.REWARD_TYPE_CURRENCY or IDs.REWARD_TYPE_POWER_UP or IDs.REWARD_TYPE_GOLD_FACTOR;

    public bool Covers(int type, int id) => rewardType == type && (rewardId < 0 || rewardId == id);
}
