/*
 * These tests check where the start takes a player, how the loading panel behaves and how the test
 * data loader opens the battle. The first and third run the real scenes; the others use
 * EmptyScenes, which registers a battle with nothing in it and a home scene with only the loading
 * panel. ShowLoading opens that home scene and brings the panel to the top, so each call begins
 * with a newly built panel.
 */
namespace Kolmvara.Tests.Core;

public class StartUpTests
{
    /// <summary>
    /// The search includes inactive objects, since the panel must be found before it is shown. It
    /// is repeated on each use because opening the home scene builds another panel.
    /// </summary>
    private static LoadingPanel Loading => SceneDirector.Find<LoadingPanel>(includeInactive: true)!;

    [Fact]
    public void A_new_player_is_taken_straight_into_the_first_battle()
    {
        using var game = TestGame.Start();

        Assert.Equal(SceneNames.GamePlay, game.Scene);
        Assert.InRange(Clock.UnscaledTime, 2, 2.5f);
        Assert.Contains("\"play_level_1\"", File.ReadAllText(Path.Combine(Device.DataFolder, LocalAnalytics.FileName)));
        Assert.Empty(game.Run(1).Errors);
    }

    [Fact]
    public void A_player_who_has_won_a_mission_comes_back_to_the_home_scene()
    {
        using var game = TestGame.Start(arrange: EmptyScenes);
        game.Save.MissionsGroup.Cleared(Config.TYPE_MODE_DESTROY_BARRIER, new Dictionary<int, int>());

        game.Restart();

        Assert.Equal(SceneNames.Home, game.Scene);
        // The return home takes less than a second, against at least two for a new player on the
        // way to the first battle.
        Assert.True(Clock.UnscaledTime < 1);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void The_start_stays_behind_the_splash_until_the_intro_chooses_and_after_it_only_on_the_way_home(
        int wins,
        bool hiddenToTheEnd
    )
    {
        LoadedScene? start = null;
        var hiddenAtFirst = false;

        // The start scene is caught in the prepare step, as another scene is current by the time
        // Start returns. With no wins it is shown in the end; with three it stays hidden
        // throughout.
        using var game = TestGame.Start(
            wins: wins,
            prepare: _ => (start, hiddenAtFirst) = (SceneDirector.Current, SceneDirector.Current.IsHidden)
        );

        Assert.Equal((SceneNames.Start, true), (start!.Name, hiddenAtFirst));
        Assert.Equal(hiddenToTheEnd, start.IsHidden);
        Assert.False(SceneDirector.Current.IsHidden);
    }

    [Fact]
    public void Each_battle_load_shows_the_next_hint_under_a_bar_that_only_grows()
    {
        using var game = TestGame.StartBare(arrange: EmptyScenes);
        var loads = Heard.Events<BattleLoadEvent>();
        game.FrameSeconds = 0.1;
        var hints = ShowLoading(game).listObjHint.Length;

        // There is one load more than there are hints, to show that they begin again: with four
        // hints the loads would show 0, 1, 2, 3, 0.
        for (var load = 0; load <= hints; load++)
        {
            var panel = ShowLoading(game);
            panel.LoadGamePlayScreen();
            Assert.Same(panel.listObjHint[load % hints], Assert.Single(panel.listObjHint, hint => hint.ActiveSelf));

            List<float> widths = [];
            // The limit of 100 widths, ten seconds of play at this frame length, ends the loop
            // even if the panel never goes away.
            for (; panel.IsAlive() && widths.Count < 100; game.Step())
                widths.Add(panel.mImgProcess.UiRect.Width);
            // Equality with the sorted widths means that the bar never shrinks, though it may
            // stand still.
            Assert.Equal(widths.Order(), widths);
            Assert.InRange(widths[^1] / panel.wMaxProcess, 0.95f, 1);
            game.Step(2);
        }

        Assert.Equal(hints + 1, loads.Count);
    }

    [Fact]
    public void The_loading_panel_can_be_closed_only_while_no_scene_is_loading()
    {
        using var game = TestGame.StartBare(arrange: EmptyScenes);
        var loads = Heard.Events<BattleLoadEvent>();
        ShowLoading(game).Back();
        Assert.False(game.Run(0.5).Shows("LoadingPanel"));

        ShowLoading(game).LoadGamePlayScreen();
        // Once a load has begun, neither closing the panel nor asking for a second load has an
        // effect: the panel stays and one load is announced.
        Loading.Back();
        Loading.LoadGamePlayScreen();

        Assert.True(game.Run(1).Shows("LoadingPanel"));
        game.Run(4);
        Assert.Single(loads);
    }

    [Fact]
    public void The_early_access_warning_lets_the_player_on_only_with_its_box_ticked()
    {
        using var game = TestGame.StartBare(arrange: EmptyScenes);
        ShowLoading(game).ShowEarlyAccessWarningPopup();

        // The box starts ticked, so the first tap clears it and disables the play button. The
        // second tap below ticks it again and lets the player on.
        game.Run(0.5).Tap("IKnow").Step();
        Assert.False(Loading.mEarlyAccessWarningPopup.mBtnPlay.Enabled());

        game.Tap("IKnow").Tap("PlayAnyway").RunUntil(() => game.Scene == SceneNames.GamePlay);
    }

    [Fact]
    public void The_test_data_loader_skips_a_failed_download_and_opens_the_battle()
    {
        // No reply is set for b, so its download fails and the loader has to go on to c.
        using var server = new GameServer { Replies = { ["a"] = "first", ["c"] = "third" } };
        using var game = TestGame.StartBare(arrange: EmptyScenes);
        Resources.ProvideText(
            LoadDataSceneLayout.AddressesPath,
            RecordJson.Write("abc".Select(file => $"{server.Url}/{file}/0/0").ToArray())
        );

        game.Open(SceneNames.LoadDataHttp).AwaitReal(() => game.Scene == SceneNames.GamePlay);

        // The failed file leaves no gap or empty entry between the other two.
        Assert.Equal(["first", "third"], LoadDataFromDB.Instance!.listStringData);
        Assert.Equal(1, Config.isLoadHttp);
    }

    private static void EmptyScenes()
    {
        SceneDirector.Register(SceneNames.GamePlay, () => { });
        SceneDirector.Register(
            SceneNames.Home,
            () =>
            {
                var root = Canvas.Create().UiRect.Layer("Root");
                root.Add(new PanelController());
                LoadingPanelLayout.Build(root);
            }
        );
    }

    private static LoadingPanel ShowLoading(TestGame game)
    {
        game.Open(SceneNames.Home);
        // The panel goes through PanelController, as the home scene builds it without showing it,
        // and half a second lets it open fully.
        SceneDirector.Find<PanelController>()!.PushPanelToTop(Loading);
        game.Run(0.5);
        return Loading;
    }
}
