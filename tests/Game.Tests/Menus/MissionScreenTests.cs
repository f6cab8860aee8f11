/*
 * These tests play the mission and boss screens as a player would, tapping named controls and
 * letting game time run, then compare the texts shown, which controls accept a tap, the saved
 * counters and the static Config. Start gives each test its own game, disposed at its end, with
 * wins and save data set to the case needed. Config is static, so a test that reads the mode from
 * it must know what stood there before.
 */
using static Kolmvara.Tests.Menus.AtCamp;
using Fight = Kolmvara.Tests.Battle.Scene.Fight;

namespace Kolmvara.Tests.Menus;

public class MissionScreenTests
{
    [Fact]
    public void Before_the_box_is_on_offer_Play_leads_straight_to_the_campaign()
    {
        using var game = Start();
        // The mode starts as the boss mode, so the last assertion can pass only if Play itself
        // sets the campaign mode.
        Config.typeMenuInGameMode = Config.TYPE_MODE_BOSS;
        game.Tap("Fight").Run(0.4);
        Assert.Equal(
            ("Mission 3", "The Horn Sounds", "Available at LEVEL 3"),
            (game.TextOf("MissionDetailPanel/Title"), game.TextOf("Stage/Name"), game.TextOf("Box/Info"))
        );
        Assert.False(game.Accepts("Box"));

        game.Tap("Play").Step(2);

        Assert.IsType<LoadingPanel>(Root.TopPanel);
        Assert.Equal(Config.TYPE_MODE_DESTROY_BARRIER, Config.typeMenuInGameMode);
    }

    [Fact]
    public void The_box_on_offer_stays_below_its_heading_while_it_bobs()
    {
        using var game = Start(wins: 6);
        game.Tap("Fight").Run(0.4);
        var panel = Root.MissionDetailPanel;
        var heading = SceneDirector.FindAll<Label>().First(label => label.Text == "BATTLE BOOST").UiRect.WorldRect;

        // The chest moves, so one frame proves little: the top is measured in 240 frames and the
        // highest kept. MinValue lets the first frame replace it.
        var highest = float.MinValue;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            // Skeleton bounds are scaled to pixels first, then carried into world space, where the
            // heading was measured.
            var top = new Vector2(0, panel.modelChest.Skeleton.Bounds.Max.Y * Sprite.DefaultPixelsPerUnit);
            highest = MathF.Max(highest, Vector2.Transform(top, panel.modelChest.Transform.LocalToWorld).Y);
        }
        // The chest may reach into the lowest 16% of the heading's box: with a heading 50 high
        // from Y 400, up to 408.
        Assert.InRange(highest, panel.modelChest.Transform.Position.Y, heading.Min.Y + heading.Size.Y * 0.16f);
    }

    [Fact]
    public void The_first_box_is_free_and_must_be_opened_and_the_next_costs_a_video()
    {
        using var game = Start(wins: 4);
        game.Tap("Fight").Run(0.4);
        Assert.False(game.Accepts("Play"));

        // The point is taken once, so the second tap lands there even if the first has changed the
        // button. A count of 1 shows that the double tap opened one box.
        var box = game.PointOn("Box");
        game.TapAt(box).TapAt(box);
        Assert.Equal(1, game.Save.MissionsGroup.CountRequestWinStreak);
        game.TakeRewards();
        Assert.Equal((false, true), (game.Accepts("Box"), game.Accepts("Play")));
        Assert.False(game.Open(SceneNames.Home).Run(1).Tap("Fight").Run(0.4).Accepts("Box"));

        // Clearing the flag puts a box on offer again. Play is accepted beside it this time, as a
        // box that costs a video may be passed over.
        game.Save.GameConfigGroup.SetOpenedStartBattleBox(false);
        game.Open(SceneNames.Home).Run(1).Tap("Fight").Run(0.4);
        Assert.Equal(("Watch to open", true), (game.TextOf("Box/Info"), game.Accepts("Play")));
        game.Tap("Box");
        // The tap alone adds nothing; the count goes to 2 only after the video.
        Assert.Equal(1, game.Save.MissionsGroup.CountRequestWinStreak);
        game.WatchVideo().TakeRewards();
        Assert.Equal(2, game.Save.MissionsGroup.CountRequestWinStreak);
    }

    /// <summary>
    /// Boss 1 needs 10 wins, so 9 shows the condition and 10 hides it. Boss 4 keeps the picture of
    /// boss 3. A null condition means that the line is not shown.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1, "Complete <color=\"green\">LEVEL 10</color> to unlock!")]
    [InlineData(1, 10, 1, null)]
    [InlineData(3, 34, 3, null)]
    [InlineData(4, 34, 3, "More BIG BOSSES are coming soon!")]
    public void The_boss_popup_offers_the_next_boss_once_enough_is_won(
        int boss,
        int wins,
        int picture,
        string? condition
    )
    {
        using var game = Start(prepare: save => save.GameConfigGroup.SetPlayingBoss(boss));
        game.Save.MissionsGroup.SetCountMissionWin(wins);

        game.Tap("Boss").Run(0.4);

        Assert.Equal($"Boss{picture}", Assert.Single(Root.mBossPopup.m_AimBosses, figure => figure.ActiveSelf).Name);
        Assert.Equal(condition, game.Shows("BossPopup/Condition") ? game.TextOf("BossPopup/Condition") : null);
        Assert.Equal(condition is null, game.Accepts("Play"));
        if (condition is not null)
            return;
        game.Tap("Play").Step(2);
        Assert.Equal((true, Config.TYPE_MODE_BOSS), (Root.TopPanel is LoadingPanel, Config.typeMenuInGameMode));
    }

    // By the rules the boss fight takes the whole company, so a hero taken out of the team still fights it.
    [Fact]
    public void The_boss_popup_says_that_every_hero_fights_and_a_benched_one_does()
    {
        using var game = Start(wins: 10);
        Recruit(4);
        var benched = Hero(4);
        Roster.SetTeam([1, 2, 3], []);
        game.Open(SceneNames.Home).Run(1).Tap("Boss").Run(0.4);
        Assert.Equal("All 4 of your heroes fight, in the team or not", game.TextOf("BossPopup/Army"));

        // Allies arrive over time, so the list is read only after the spawning has ended.
        game.Tap("Play").RunUntil(() => game.Scene == SceneNames.GamePlay).RunUntil(() => !Config.isAllySpawning);
        Assert.Contains(benched.BattleId, Fight.Allies.Select(unit => unit.idUnit));
    }
}
