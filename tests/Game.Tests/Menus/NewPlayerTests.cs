/*
 * The tests take a new player through the first battles and tutorials, restarting the game midway
 * to see that progress is picked up where it stood. A tutorial holds the screen with an input
 * mask, so most steps wait for IsMasked before they tap. TapHero opens the first hero under that
 * mask, and Win plays a battle with a bot and comes back to the home scene. A last test feeds the
 * game random input.
 */
using Kolmvara.Playtest.Battle;
using Kolmvara.Playtest.Monkey;

namespace Kolmvara.Tests.Menus;

public class NewPlayerTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart the tests read the current panel and not one
    /// kept from before.
    /// </summary>
    private static MainPanel Root => MainPanel.instance;
    private static MainMenuButtonCharacter FirstHero => Root.MainMenuPanel.btnCharacters[0];
    private static bool IsMasked => TutorialsManager.Instance.InputMasker.Object.ActiveSelf;

    [Fact]
    public void A_new_player_is_led_to_the_fifth_win_though_every_tutorial_is_cut_short_once()
    {
        using var game = TestGame.Start();
        game.Run(3);
        // No tap is needed here: Win waits until the game has brought a new player into battle by
        // itself.
        Win(game.Restart());

        // The first upgrade
        TapHero(game).Tap("Upgrade");
        // The restart cuts the tutorial after one upgrade. Escape is pressed in the middle to show
        // that it does not end the lesson.
        TapHero(game.Restart()).Press(Key.Escape).Tap("Upgrade").Tap("Upgrade").Run(2).Tap("UpgradeHeroPanel/Close");
        Assert.InRange(FirstHero.characterData!.Level, 3, 4);
        Assert.False(game.RunUntil(() => IsMasked).CanTap("Shop"));
        game.Tap("Fight").Tap("Play");
        Win(game);

        // The first rescue
        game.RunUntil(() => IsMasked);
        game.Restart().RunUntil(() => IsMasked).Press(Key.Escape).Tap("Rescue").Run(1).Tap("Collect");
        Assert.Equal(2, game.Save.UnitsGroup.GetCountUnitUnlock());
        game.Tap("Fight").Tap("Play");
        Win(game);

        // The box before the battle, which costs a video the second time
        game.Run(1).Tap("Fight").RunUntil(() => IsMasked).Tap("Box").Run(1);
        // The restart comes a second after the first Box tap, and the box can still be tapped and
        // its prize collected afterwards.
        game.Restart().Run(1).Tap("Fight").RunUntil(() => IsMasked).Tap("Box").Run(5).Tap("Collect");
        game.RunUntil(() => IsMasked).Press(Key.Escape).Tap("Play");
        Win(game);

        Assert.IsType<RescueHeroPanel>(Root.TopPanel);
        // Closing the offer raises a question, and No is the answer that lets the hero go.
        game.Tap("RescueHeroPanel/Close").Run(0.6).Tap("MessagePopup/No").Run(0.6).Tap("Fight").Tap("Play");
        Win(game);

        Assert.Equal(5, game.Wins);
        Assert.NotSame(Root.MainMenuPanel, Root.TopPanel);
        int[] tutorials = [TutorialsGroup.UPGRADE_UNIT, TutorialsGroup.CLAIM_UNIT, TutorialsGroup.PRE_UNIT];
        Assert.All(tutorials, id => Assert.True(game.Save.TutorialsGroup.IsFinished(id)));
    }

    /// <summary>
    /// With 1, one upgrade is done before the restart and one after it; with 2, both are done and
    /// only the Fight tap is left. Both cases end two levels up.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_restart_in_the_hero_upgrade_tutorial_asks_only_for_the_upgrades_still_to_do_and_then_for_fight(
        int before
    )
    {
        using var game = TestGame.Start();
        game.Run(3);
        Win(game.Restart());
        var level = FirstHero.characterData!.Level;
        TapHero(game);
        for (var done = 0; done < before; done++)
            game.Tap("Upgrade").Run(0.5);
        if (before == 2)
            game.Tap("UpgradeHeroPanel/Close").RunUntil(() => IsMasked);

        game.Restart().RunUntil(() => IsMasked);
        if (before < 2)
            TapHero(game).Tap("Upgrade").Run(0.5).Tap("UpgradeHeroPanel/Close").RunUntil(() => IsMasked);
        // The mask now leaves the fight button alone open.
        Assert.False(game.CanTap("Shop"));
        Assert.False(Root.UpgradeHeroPanel.IsActiveOrEnable());
        game.Tap("Fight").Run(0.5);

        Assert.Equal(level + 2, FirstHero.characterData!.Level);
        Assert.True(game.Save.TutorialsGroup.IsFinished(TutorialsGroup.UPGRADE_UNIT));
        Assert.IsType<MissionDetailPanel>(Root.TopPanel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheel_tutorial_is_saved_when_followed_and_not_when_skipped(bool skip)
    {
        // The wheel tutorial is reset in the save, so that its finished flag can be set only by
        // what the test does.
        using var game = TestGame.Start(wins: 4, prepare: save => save.TutorialsGroup.Reset(TutorialsGroup.WHEEL));
        game.Run(1);
        EventDispatcher.Instance.Raise(new TutorialTriggeredEvent(TutorialsGroup.WHEEL));
        game.RunUntil(() => IsMasked).Tap("Wheel").Run(0.5);

        if (skip)
            TutorialsManager.Instance.SkipFixedTutotiral();
        else
            game.Tap("Spin");
        // Escape closes the wheel after a skip, but cannot close it while a spin is turning, which
        // is why the top panel differs between the cases.
        game.Run(0.5).Press(Key.Escape).Run(0.2);

        Assert.False(IsMasked || TutorialsManager.Instance.IsShowingFixedTut);
        Assert.Equal(!skip, game.Save.TutorialsGroup.IsFinished(TutorialsGroup.WHEEL));
        Assert.Equal(!skip, Root.TopPanel is SpinningWheel);
    }

    [Fact]
    public void Random_input_breaks_nothing()
    {
        // The fixed seed repeats the same input in each run, so a failure can be played again.
        var run = new MonkeyRun(seed: 0).Play(frames: 6000);

        Assert.True(run.Failures.Count == 0, string.Join('\n', run.Failures));
        // A run stuck on one screen would also have no failures, so more than three must have been
        // visited.
        Assert.True(run.Screens.Count > 3);
    }

    /// <summary>
    /// Waits for the mask first, since a tap before the tutorial is up would not test it, then
    /// gives the panel half a second to open.
    /// </summary>
    private static Driver TapHero(TestGame game) =>
        game.RunUntil(() => IsMasked).TapWorld(FirstHero.objectTap.Position.XY).Run(0.5);

    /// <summary>
    /// The caller must already have started the battle, as this only waits for the scene. A battle
    /// lost by the bot fails the test here.
    /// </summary>
    private static void Win(TestGame game)
    {
        game.RunUntil(() => game.Scene == SceneNames.GamePlay);
        Assert.True(new BattleBot(game).Play().won);
        game.Run(5).Tap("Menu").RunUntil(() => game.Scene == SceneNames.Home).Step(3);
    }
}
