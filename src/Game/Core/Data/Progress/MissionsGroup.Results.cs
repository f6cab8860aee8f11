/*
 * Settles a finished battle: Cleared for a win, Lose for a defeat, each choosing by stage mode
 * what to pay and which progress to change. Only the two barrier modes touch the campaign: a win
 * goes through WinMission and AdvancePast, a defeat ends the streak, and both take back the trial
 * hero. Call one of them once per battle, because a second Cleared would advance the campaign
 * again.
 */
namespace CoreGameBase;

// What a won or lost battle changes, and what it earns. The caller grants the rewards.
public sealed partial class MissionsGroup
{
    private const int MissionGems = 3;
    private const int BossMissionGems = 8;
    private const int BigBossMissionGems = 15;
    private const int PvpWinGems = 2;
    private const int PvpWinMedals = 3;
    private const int PvpLossMedals = 1;
    private const int WorldGoldFactor = 3;

    /// <param name="mode">The mode of the stage.</param>
    /// <param name="kills">Enemies killed, by roster id.</param>
    public List<RewardInfo> Cleared(int mode, IReadOnlyDictionary<int, int> kills)
    {
        GameData.Instance.KeepBattleResult();
        // A unit id without character data is skipped. Only a win credits kills to the characters;
        // Lose uses their sum for the gold alone.
        foreach (var (unitId, count) in kills)
            GameData.Instance.UnitsGroup.GetCharacterData(unitId)?.AddKillsCount(count);

        return mode switch
        {
            Config.TYPE_MODE_DESTROY_BARRIER or Config.TYPE_MODE_DESTROY_BARRIER_BONUS => WinMission(),
            Config.TYPE_MODE_BOSS => WinBossFight(),
            Config.TYPE_MODE_DESTROY_BARRIER_PVP =>
            [
                RewardInfo.Gold(LogicAPI.GetRewardGoldWinByPVP(1, 1, kills.Values.Sum())),
                RewardInfo.Gems(PvpWinGems),
                RewardInfo.Medals(PvpWinMedals),
            ],
            _ => [RewardInfo.Gold(WorldGoldFactor * LogicAPI.GetRewardGoldByMission(1, 1))],
        };
    }

    /// <inheritdoc cref="Cleared"/>
    public List<RewardInfo> Lose(int mode, IReadOnlyDictionary<int, int> kills)
    {
        GameData.Instance.KeepBattleResult();
        if (mode is Config.TYPE_MODE_DESTROY_BARRIER or Config.TYPE_MODE_DESTROY_BARRIER_BONUS)
        {
            RemovePreUnit();
            mCountWinStreak.Value = 0;
        }
        return mode switch
        {
            Config.TYPE_MODE_BOSS => [],
            Config.TYPE_MODE_DESTROY_BARRIER_PVP =>
            [
                RewardInfo.Gold(LogicAPI.GetRewardGoldLoseByPVP(1, 1, kills.Values.Sum())),
                RewardInfo.Medals(PvpLossMedals),
            ],
            _ => [RewardInfo.Gold(LogicAPI.GetRewardGoldLoseByMission(1, 1, kills.Values.Sum()))],
        };
    }

    private List<RewardInfo> WinMission()
    {
        RemovePreUnit();
        // Must be read before AdvancePast, which replaces the current mission id; read afterwards,
        // it would give the rewards of the mission that comes next.
        var mission = GetCurrentMission();
        // bigBoss counts only when hasBoss is set: no boss pays 3 gems, a boss 8, a big boss 15.
        var gems =
            !mission.hasBoss ? MissionGems
            : mission.bigBoss ? BigBossMissionGems
            : BossMissionGems;
        // Priced before the win is counted.
        List<RewardInfo> rewards =
        [
            .. mission.GetRewards(),
            RewardInfo.Gold(LogicAPI.GetRewardGoldByMission(1, 1)),
            RewardInfo.Gems(gems),
        ];
        mCountWinStreak.Value++;
        AdvancePast(mission);
        mCountMissionWin.Value++;
        return rewards;
    }

    private void AdvancePast(MissionDefinition mission)
    {
        // Past the last mission this is null, and a random loop mission is drawn instead. With 50
        // missions the last has index 49, and index 50 finds nothing.
        var next = mMissions.ElementAtOrDefault(mMissions.IndexOf(mission) + 1);
        mCurrentMissionId.Value = (next ?? DrawLoopMission()).id;
        // Only a step to the next mission of the table queues a boss; after a loop draw next is
        // null, so none is added.
        if (next is { bossMissionId: not 0 })
            mCurrentBossMissions.Add(next.bossMissionId);
    }

    private static List<RewardInfo> WinBossFight()
    {
        List<RewardInfo> rewards =
        [
            RewardInfo.Gold(LogicAPI.GetRewardGoldBoss()),
            RewardInfo.Gems(LogicAPI.GetRewardGemBoss()),
        ];
        GameData.Instance.GameConfigGroup.PlayingBossAdd();
        return rewards;
    }
}
