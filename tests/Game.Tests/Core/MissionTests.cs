/*
 * Plays out the ends of missions on a fresh save and checks what is paid and what moves on.
 * Cleared and Lose return a list of rewards and update wins, streak, trial hero and boss progress
 * themselves, while the gold in the save stays as it was. Tests that depend on particular rewards
 * put a small table in place of the shipped one before the game starts. The number of wins given
 * to StartBare matters, because payouts, the current mission and the scripted boxes follow from
 * it.
 */
namespace Kolmvara.Tests.Core;

public class MissionTests
{
    /// <summary>
    /// Three kills of one enemy and two of another make five, the figure behind the consolation
    /// amounts below.
    /// </summary>
    private static readonly Dictionary<int, int> fiveKills = new() { [IDs.UNIT_11_DEVIL] = 3, [777] = 2 };

    [Fact]
    public void A_win_lists_the_fixed_rewards_then_gold_at_the_old_rate_then_gems_and_grants_nothing()
    {
        using var game = TestGame.StartBare(arrange: () =>
            Resources.ProvideText(
                "Data/Missions",
                """
                [{"id":2,"bossMissionId":1},
                 {"id":1,"hasBoss":true,"rewardTypes":[5],"rewardIds":[2],"rewardValues":[4]}]
                """
            )
        );
        var missions = game.Save.MissionsGroup;
        missions.SetPreUnit(5);

        // The mission table above lists id 2 before id 1, so the first mission has to be found by
        // id and not by position.
        var rewards = missions.Cleared(Config.TYPE_MODE_DESTROY_BARRIER_BONUS, fiveKills);

        // Gold is 520 at no wins and 52 more for each win. A payout worked out after counting this
        // win would be 572, so 520 shows that the old count is used.
        Assert.Equal([(5, 2, 4), (1, 1, 520), (1, 2, 8)], rewards.Select(Heard.Parts));
        // Gold is still 0 because the rewards are only listed. The trial hero set above is gone,
        // which -1 stands for.
        Assert.Equal(
            (0, 1, 2, 1, -1),
            (game.Gold, game.Wins, missions.CurrentMissionId, missions.CountWinStreak, missions.PreUnitId)
        );
        Assert.Equal(1, missions.GetCurrentBossMission()!.id);
    }

    /// <summary>
    /// Starts one win short of the table's length and wins 300 times, so the final count is Count -
    /// 1 + 300. The mission id must stay above 50 throughout, which means the loop does not return
    /// to the early missions.
    /// </summary>
    [Fact]
    public void Past_the_last_mission_the_campaign_loops_and_the_wins_count_on()
    {
        using var game = TestGame.StartBare(wins: Tables.Missions().Count - 1);

        for (var i = 0; i < 300; i++)
        {
            game.Save.MissionsGroup.Cleared(Config.TYPE_MODE_DESTROY_BARRIER, fiveKills);
            Assert.True(game.Save.MissionsGroup.CurrentMissionId > 50);
        }

        Assert.Equal(Tables.Missions().Count + 299, game.Wins);
    }

    /// <summary>
    /// At 10 wins a mission is worth 520 + 10 × 52 = 1040 gold, and the solo mode pays three times
    /// that, 3120. Only the boss mode moves the playing boss on, from 1 to 2, and it pays nothing
    /// for a defeat.
    /// </summary>
    [Theory]
    [InlineData(Config.TYPE_MODE_BOSS, new[] { 2000, 40 }, new int[0], 2)]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER_PVP, new[] { 580, 2, 3 }, new[] { 420, 1 }, 1)]
    [InlineData(Config.TYPE_MODE_SOLO_CLEAR_MAP, new[] { 3120 }, new[] { 450 }, 1)]
    public void Other_modes_pay_their_own_way_and_leave_the_campaign_alone(
        int mode,
        int[] won,
        int[] lost,
        int nextBoss
    )
    {
        using var game = TestGame.StartBare(wins: 10, prepare: save => save.MissionsGroup.SetPreUnit(5));
        var missions = game.Save.MissionsGroup;

        Assert.Equal(won, missions.Cleared(mode, fiveKills).Select(reward => reward.Value));
        Assert.Equal(lost, missions.Lose(mode, fiveKills).Select(reward => reward.Value));
        Assert.Equal(
            (10, 11, 5, nextBoss),
            (game.Wins, missions.CurrentMissionId, missions.PreUnitId, game.Save.GameConfigGroup.PlayingBoss)
        );
    }

    /// <summary>
    /// The win comes first so that there is a streak to lose. It also raises the wins to 1, and the
    /// consolation fits 200 + 5 kills × 5 × 1 win = 225. The current mission stays at 2, to be
    /// tried again.
    /// </summary>
    [Fact]
    public void A_lost_mission_ends_the_streak_and_the_trial()
    {
        using var game = TestGame.StartBare();
        var missions = game.Save.MissionsGroup;
        missions.Cleared(Config.TYPE_MODE_DESTROY_BARRIER, fiveKills);
        missions.SetPreUnit(5);

        var consolation = Assert.Single(missions.Lose(Config.TYPE_MODE_DESTROY_BARRIER, fiveKills));

        Assert.Equal(
            (225, 0, -1, 2),
            (consolation.Value, missions.CountWinStreak, missions.PreUnitId, missions.CurrentMissionId)
        );
    }

    /// <summary>
    /// Reaching a mission implies one win fewer than its number, so a jump to 20 lifts 5 wins to 19
    /// but leaves 30 wins alone. From mission 37 the next boss is at 41.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 19, 21)]
    [InlineData(30, 20, 30, 21)]
    [InlineData(0, 12, 11, 21)]
    [InlineData(36, 37, 36, 41)]
    public void A_jump_pulls_the_wins_up_never_down_and_the_next_boss_follows_the_table_then_the_tens(
        int wins,
        int mission,
        int winsAfter,
        int nextBoss
    )
    {
        using var game = TestGame.StartBare(wins: wins);
        var missions = game.Save.MissionsGroup;

        missions.SetCurrentMission(mission);

        Assert.Equal((mission, winsAfter), (missions.CurrentMissionId, game.Wins));
        Assert.Equal(nextBoss, missions.GetNextMissionHasBoss());
    }

    [Theory]
    [InlineData(3, false, IDs.REWARD_TYPE_PRE_UNIT)]
    [InlineData(4, false, IDs.REWARD_TYPE_POWER_UP)]
    [InlineData(3, true, IDs.REWARD_TYPE_POWER_UP)]
    [InlineData(9, false, IDs.REWARD_TYPE_CURRENCY)]
    public void The_box_before_a_mission_is_scripted_until_nine_wins(int wins, bool ownsAll, int type)
    {
        // The streak table is cut down to one currency row, so a currency reward shows that the
        // table was used and any other type shows the script at work.
        using var game = TestGame.StartBare(
            wins: wins,
            arrange: () =>
                Resources.ProvideText(
                    "Data/WinStreak",
                    """[{"id":1,"rewardType":1,"rewardId":2,"rewardValue":5,"ratio":1}]"""
                )
        );
        if (ownsAll)
            game.Save.UnitsGroup.UnlockAllUnits();

        // Ten claims at an unchanged number of wins must agree, so the script depends on the wins
        // and the owned heroes, not on how often the box was opened.
        for (var i = 0; i < 10; i++)
            Assert.Equal(type, game.Save.MissionsGroup.ClaimRandomWinStreak().Type);
        Assert.Equal(10, game.Save.MissionsGroup.CountRequestWinStreak);
    }
}
