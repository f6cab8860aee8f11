namespace CoreGameBase;

/// <summary>The lucky wheel: its sectors, the free spin with its growing cooldown, and the count that forces a hero.</summary>
public sealed class WheelData : DataGroup
{
    /// <summary>Seconds until the free spin is back, after the day's first, second and later ones.</summary>
    private static readonly int[] cooldowns = [900, 1800, 7200];

    private readonly IntegerData mSpinCount,
        mSpinCountPerDay,
        mAdsSpinCountPerDay,
        mSpinCountRewardGetHero;
    private readonly TimerTask mTimer;
    private readonly BoolData mFreeSpin;

    // The prize of a spin, kept from the draw until it is granted, so that a game killed while the wheel turns
    // still pays what was paid for. A type of 0 is no prize.
    private readonly IntegerData mPrizeType,
        mPrizeId,
        mPrizeValue;
    private readonly List<HeroRarityRatioDefinition> mHeroRarityRatioDefinitions = Tables.RatioUnlockCharacters();

    public WheelData(int id)
        : base(id)
    {
        mSpinCount = AddData(new IntegerData(0, 0));
        mSpinCountPerDay = AddData(new IntegerData(1, 0));
        mTimer = AddData(new TimerTask(2));
        mFreeSpin = AddData(new BoolData(3, true));
        mAdsSpinCountPerDay = AddData(new IntegerData(4, 0));
        mSpinCountRewardGetHero = AddData(new IntegerData(5, 0));
        mPrizeType = AddData(new IntegerData(6, 0));
        mPrizeId = AddData(new IntegerData(7, 0));
        mPrizeValue = AddData(new IntegerData(8, 0));
        mTimer.SetOnComplete((_, remainingSeconds) => mFreeSpin.Value |= remainingSeconds <= 0);
    }

    public List<WheelRewardDefinition> WheelRewards { get; } = Tables.WheelRewards();
    public int SpinCount => mSpinCount.Value;
    public bool FreeSpin => mFreeSpin.Value;
    public int AdsSpinCountPerDay => mAdsSpinCountPerDay.Value;

    /// <summary>The cooldown of the free spin is running.</summary>
    public bool IsRunning => mTimer.IsRunning;

    public void SpinFree(out int index, out RewardInfo reward)
    {
        mFreeSpin.Value = false;
        mSpinCountPerDay.Value++;
        mTimer.Start(cooldowns[Math.Clamp(mSpinCountPerDay.Value, 1, cooldowns.Length) - 1]);
        Spin(out index, out reward, false);
    }

    /// <summary>Picks a sector. The caller grants the reward.</summary>
    public void Spin(out int index, out RewardInfo reward, bool paidByVideo = false)
    {
        var heroIsDue = mSpinCountRewardGetHero.Value + 1 >= ConfigGP.COUNT_SPIN_GET_HERO;
        index =
            heroIsDue && WheelRewards.FindIndex(row => row.IsHero()) is >= 0 and var hero
                ? hero
                : LogicAPI.DrawIndex(WheelRewards);
        reward = WheelRewards[index].GetReward();
        mSpinCountRewardGetHero.Value = WheelRewards[index].IsHero() ? 0 : mSpinCountRewardGetHero.Value + 1;
        mSpinCount.Value++;
        if (paidByVideo)
            mAdsSpinCountPerDay.Value++;
        (mPrizeType.Value, mPrizeId.Value, mPrizeValue.Value) = (reward.Type, reward.Id, reward.Value);
        // The spin, its cooldown and its prize are kept before the wheel turns, so that a restart can neither win
        // another draw nor lose this one.
        GameData.Instance.SaveAtFrameEnd();
    }

    /// <summary>Grants the prize of the last spin, once: when the wheel stops, or at the next start if it never did.</summary>
    /// <returns>The prize as granted, or null when none was waiting.</returns>
    public RewardInfo? ClaimPrize()
    {
        if (mPrizeType.Value == 0)
            return null;
        var prize = new RewardInfo(mPrizeType.Value, mPrizeId.Value, mPrizeValue.Value);
        mPrizeType.Value = 0;
        return LogicAPI.ClaimReward(prize);
    }

    /// <summary>The rule of the free spin's wait, in words, from the cooldowns that it follows.</summary>
    public static string WaitRule
    {
        get
        {
            var waits = cooldowns
                .Select(seconds => seconds < 3600 ? $"{seconds / 60} min" : $"{seconds / 3600} h")
                .ToList();
            return $"Waits grow through the day: {string.Join(", ", waits.SkipLast(1))}, then {waits[^1]}. "
                + "A new day brings a free spin.";
        }
    }

    public string GetTimeFree() => TimeHelper.FormatHHMMss(mTimer.RemainSeconds, true);

    public bool CanAdsSpin() => AdsSpinCountPerDay < ConfigGP.MAX_WATCH_SPIN;

    public void NewDay()
    {
        mFreeSpin.Value = true;
        mSpinCountPerDay.Value = mAdsSpinCountPerDay.Value = 0;
    }

    public int RandomRarity() => LogicAPI.DrawRarity(mHeroRarityRatioDefinitions);
}
