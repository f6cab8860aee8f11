namespace CoreGameBase;

// The box offered before a mission. Its first openings are scripted, so that a new player gets to try heroes.
public sealed partial class MissionsGroup
{
    private const int WinsForStreakTable = 9;

    private static readonly int[] earlyBoxPowerUps = [IDs.PW_POWER, IDs.PW_PROTECT, IDs.PW_REGEN];

    /// <summary>Opens the box and grants what was in it.</summary>
    public RewardInfo ClaimRandomWinStreak()
    {
        var granted =
            CountMissionWin >= WinsForStreakTable
                ? mWinStreakRewards[LogicAPI.DrawIndex(mWinStreakRewards)].ClaimReward()
                : LogicAPI.ClaimReward(DrawEarlyBoxReward());
        if (GameData.Instance.TutorialsGroup.IsFinished(TutorialsGroup.PRE_UNIT))
            AddCountRequestWinStreak();
        return granted;
    }

    private RewardInfo DrawEarlyBoxReward()
    {
        var coin = Rng.Range(0, 2);
        var hero = GameData.Instance.UnitsGroup.GetIdUnitBasicLockRd();
        var powerUp = earlyBoxPowerUps[Rng.Range(0, earlyBoxPowerUps.Length)];
        var wantsHero = CountMissionWin switch
        {
            3 or 5 or 7 or 8 => true,
            4 or 6 => false,
            _ => coin == 0,
        };
        return wantsHero && hero >= 0
            ? new(IDs.REWARD_TYPE_PRE_UNIT, hero, 1)
            : new(IDs.REWARD_TYPE_POWER_UP, powerUp, 1);
    }
}
