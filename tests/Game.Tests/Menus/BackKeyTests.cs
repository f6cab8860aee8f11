/*
 * Checks that the back key closes each listed panel just as its close button does, and how it
 * behaves while the upgrade tutorial runs. The theory takes its names from Openers, and Close
 * opens the named panel, closes it one way and returns a summary, so that two ways can be
 * compared. The tutorial tests reset the upgrade step in the save first, then wait for the input
 * mask before they tap.
 */
using static Kolmvara.Tests.Menus.AtCamp;

namespace Kolmvara.Tests.Menus;

/// <summary>The back key does what the close button of the open panel does, and leaves nothing half done.</summary>
public class BackKeyTests
{
    /// <summary>
    /// An entry added here becomes a test case by itself, through Panels. Most openers call the
    /// main panel directly; those that have to tap their way in use the driver.
    /// </summary>
    private static readonly Dictionary<string, Action<Driver>> Openers = new()
    {
        ["Hero"] = _ => Root.ShowUpgradeHeroPanel(Hero(1)),
        ["Vehicle"] = _ => Root.ShowVehiclePanel(),
        ["Food"] = _ => Root.ShowFoodPanel(),
        ["Team"] = _ => Root.ShowEditTeamPanel(),
        ["Mission"] = _ => Root.ShowMissionDetailPanel(),
        ["Shop"] = _ => Root.ShowShopPanel(),
        ["Wheel"] = _ => Root.ShowSpinningWheelPanel(),
        ["Safes"] = _ => Root.ShowSafePopup(),
        ["Bestiary"] = _ => Root.ShowBestiaryPanel(),
        ["Boss"] = _ => Root.ShowBossPopup(),
        ["Rescue"] = _ => Root.ShowRescueHeroPanel(3),
        ["Rewards"] = _ => Root.ShowRewardsPopup(RewardInfo.Gold(10)),
        ["Settings"] = _ => Root.ShowSettingPanel(),
        ["GiftCode"] = game => FromSettings(game, "GiftCode"),
        ["Credits"] = game => FromSettings(game, "Credits"),
        ["Leaderboard"] = _ => Root.ShowRanking(),
        ["PvpLocked"] = _ => Root.ShowPVPLocked(),
        ["EarlyAccess"] = _ =>
        {
            // The warning belongs to the loading panel, which therefore has to be shown first.
            Root.ShowLoadingPanel();
            Root.LoadingPanel.ShowEarlyAccessWarningPopup();
        },
        ["Lobby"] = _ => Root.ShowPVPLobby(),
        ["PvpTeam"] = game =>
        {
            Root.ShowPVPLobby();
            // The Attack button is not tappable at once, so the opener waits for it.
            game.RunUntil(() => game.CanTap("Opponent2/Attack")).Tap("Opponent2/Attack");
        },
        ["Message"] = _ =>
            Root.ShowMessagePopup(
                new MessagesPopup.Message
                {
                    title = "T",
                    content = "C",
                    allowIgnore = true,
                }
            ),
    };

    public static TheoryData<string> Panels => [.. Openers.Keys];

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_back_key_on_a_panel_does_what_its_close_button_does(string name)
    {
        // Both ways run in one game, so the second opening also shows that the first closing left
        // the panel usable.
        using var game = Start(gold: 1000, wins: 6, prepare: Seasoned);
        var byTap = Close(game, name, panel => game.Tap(panel.CloseButton ?? throw new($"{panel} has no close")));
        var byKey = Close(game, name, _ => game.Press(Key.Escape));

        Assert.Equal(byTap, byKey);
        Assert.False(byKey.StillOpen);
        Assert.False(Root.IsBusy() || TutorialsManager.Instance.InputMasker.Object.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_hero_panel_by_the_back_key_finishes_the_upgrade_tutorial_once_and_for_all()
    {
        using var game = TestGame.Start(
            wins: 1,
            prepare: save => save.TutorialsGroup.Reset(TutorialsGroup.UPGRADE_UNIT)
        );
        // Two upgrades are bought because the step holds the panel until then; after one, the back
        // key would not leave.
        game.RunUntil(() => IsMasked).TapHero(0).Tap("Upgrade").Tap("Upgrade").Run(0.5);

        game.Press(Key.Escape).Run(0.5);
        Assert.IsType<MainMenuPanel>(Root.TopPanel);
        game.RunUntil(() => IsMasked).Tap("Fight").Run(0.5);

        Assert.True(game.Save.TutorialsGroup.IsFinished(TutorialsGroup.UPGRADE_UNIT));
        // The restart shows that the finished state was saved: no mask comes back, and the log
        // holds a single trigger of this tutorial.
        game.Restart().Run(2);
        Assert.False(IsMasked || TutorialsManager.Instance.IsShowingFixedTut);
        Assert.Single(game.Host.Logged, entry => entry.Text.Contains("Trigger Tutorial 5"));
    }

    [Fact]
    public void While_a_tutorial_holds_the_screen_the_back_key_and_taps_beside_its_hole_only_pulse_it()
    {
        using var game = TestGame.Start(
            wins: 1,
            prepare: save => save.TutorialsGroup.Reset(TutorialsGroup.UPGRADE_UNIT)
        );
        game.RunUntil(() => IsMasked).TapHero(0).Run(0.5);
        var hole = TutorialsManager.Instance.InputMasker.GetHoleTransform();

        foreach (var poke in new Action[] { () => game.Press(Key.Escape), () => game.TapAt(new(4, 4)) })
        {
            poke();
            // Four frames catch the hole in mid-pulse, when its scale differs from one. Half a
            // second later it must be back at one, with the mask and the panel still there.
            game.Step(4);
            Assert.NotEqual(Vector2.One, hole.LocalScale);
            game.Run(0.5);
            Assert.Equal((Vector2.One, true), (hole.LocalScale, IsMasked));
            Assert.IsType<UpgradeHeroPanel>(Root.TopPanel);
        }
    }

    [Fact]
    public void The_upgrade_tutorial_says_how_many_upgrades_it_holds_the_hero_panel_for()
    {
        const string first = "Upgrade your hero twice\n0 of 2",
            second = "Once more, then you can go\n1 of 2";
        using var game = TestGame.Start(
            wins: 1,
            prepare: save => save.TutorialsGroup.Reset(TutorialsGroup.UPGRADE_UNIT)
        );
        game.RunUntil(() => IsMasked).TapHero(0).Run(0.5);
        Assert.Equal((true, false), (game.Shows(first), game.Shows(second)));

        // Trying to leave after one upgrade must change nothing but keep the second text, "1 of
        // 2", on show.
        game.Tap("Upgrade").Run(0.5).TryToLeave().Run(0.5);
        Assert.Equal((true, false, true), (Root.TopPanel is UpgradeHeroPanel, game.Shows(first), game.Shows(second)));

        game.Tap("Upgrade").Run(0.5);
        Assert.False(game.Shows(first) || game.Shows(second));
        // Both upgrades that the step held the panel for were bought, though the purse was empty.
        Assert.Equal(3, Root.UpgradeHeroPanel.Hero.Level);
        game.Press(Key.Escape).Run(0.5);
        Assert.IsType<MainMenuPanel>(Root.TopPanel);
    }

    /// <summary>A player past the first rescue, whose screens can all be closed.</summary>
    private static void Seasoned(GameData save)
    {
        save.UnitsGroup.ClaimHero();
        Recruit(6);
    }

    private static bool IsMasked => TutorialsManager.Instance.InputMasker.Object.ActiveSelf;

    /// <summary>
    /// Reaches a panel that opens from the settings, giving the settings panel 0.6 seconds before
    /// the tap.
    /// </summary>
    private static void FromSettings(Driver game, string button)
    {
        Root.ShowSettingPanel();
        game.Run(0.6).Tap(button);
    }

    /// <summary>Opens a panel, closes it one way, and tells which panels are left open.</summary>
    private static (string Top, string Open, bool StillOpen) Close(
        Driver game,
        string name,
        Action<PanelController> close
    )
    {
        Openers[name](game);
        game.Run(0.6);
        // The panel is remembered before it is closed, so that StillOpen tells of this very panel
        // and not of whichever is on top afterwards.
        var panel = (PanelController)Root.GetHighestPanel();
        close(panel);
        game.Run(0.6);
        // An offer that does not come back asks first, by the key as by the button; LEAVE then leaves.
        if (Root.TopPanel is MessagesPopup && panel is not MessagesPopup)
            game.Tap("MessagePopup/No").Run(0.6);
        // The names are sorted before they are joined, so the order in which panels are found
        // cannot make two equal results differ.
        var open = SceneDirector.FindAll<PanelController>().Where(each => each.IsShowing).Select(each => each.Name);
        return ($"{Root.TopPanel?.Name}", string.Join(",", open.Order()), panel.IsShowing);
    }
}
