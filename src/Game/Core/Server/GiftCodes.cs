namespace Kolmvara.Core.Server;

/// <summary>
/// The gift codes that this save has redeemed, and the bounds of what one code may grant. The server spends a code
/// when it answers with its reward, so the reward and the code's record are written together at once.
/// </summary>
public static class GiftCodes
{
    private static GameConfigGroup Config => GameData.Instance.GameConfigGroup;

    /// <summary>Spaces around a code are no part of it.</summary>
    public static string KeyOf(string code) => code.Trim();

    public static bool IsRedeemed(string code) => Config.RedeemedCodes.Contains(KeyOf(code));

    /// <summary>
    /// Grants the reward that the server gave for the code and writes the save before anything else happens. A code
    /// that this save has redeemed already grants nothing again.
    /// </summary>
    /// <returns>The reward as granted, or null when the code had been redeemed.</returns>
    public static RewardInfo? Redeem(string code, RewardInfo reward)
    {
        if (IsRedeemed(code))
        {
            Log.Warning($"The gift code \"{KeyOf(code)}\" has been redeemed on this save already; nothing granted.");
            return null;
        }
        Config.AddRedeemedCode(KeyOf(code));
        var granted = LogicAPI.ClaimReward(reward, true);
        // A reply is delivered after this frame's save, so waiting for the frame's end could lose a spent code's reward.
        GameData.Instance.Save(true);
        return granted;
    }

    /// <summary>The most that a code may grant of the reward's kind: null where no bound applies or none is known.</summary>
    public static long? LimitOf(RewardInfo reward)
    {
        if (!GiftLimitDefinition.HasAmount(reward.Type))
            return null;
        // A kind that grants an amount but has no bound in the data may grant nothing, rather than anything.
        return Tables.GiftLimits().Find(limit => limit.Covers(reward.Type, reward.Id))?.most ?? 0;
    }

    public static bool IsWithinLimit(RewardInfo reward) =>
        LimitOf(reward) is not { } most || GiftLimitDefinition.AmountOf(reward) <= most;
}
