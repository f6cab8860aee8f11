/*
 * Lists the pictures of the camp's screens and popups, grouped by theme and joined in All. A
 * shot's steps start with the home scene already open, then either tap through the menus as a
 * player would or call MainPanel directly where that is shorter or no menu leads there. The
 * helpers further down bring the save, the tutorials or the services into the state a screen needs
 * before it is opened. Shots that override Wins or Heroes depend on a save that differs from the
 * default one.
 */
using Kolmvara.Menus.Results;

namespace Kolmvara.Playtest.Shots;

/// <summary>Every screen and popup outside the battle, and the way to it.</summary>
public static class MenuShots
{
    /// <summary>
    /// Looked up on each use and not kept, because every shot has its own game and
    /// RetakeUpgradeTutorial opens the home scene a second time.
    /// </summary>
    private static MainPanel Home => MainPanel.instance;

    public static IEnumerable<Shot> All => [.. Camp, .. Company, .. Prizes, .. Settings, .. Pvp, .. Rarities];

    /// <summary>
    /// The plain camp shots have nothing to do, since the home scene is open before their steps
    /// run. The video shot waits until a rewarded video is available before it taps, as the later
    /// tap on Yes counts on one.
    /// </summary>
    private static Shot[] Camp =>
        [
            new("camp", _ => { }),
            new("camp-new-player", _ => { }) { Wins = 1, Heroes = 1 },
            new("tutorial", RetakeUpgradeTutorial)
            {
                Wins = 1,
                Heroes = 1,
                SettleSeconds = 3,
            },
            new("tutorial-upgrade", game => TapFirstHero(RetakeUpgradeTutorial, game)) { Wins = 1, Heroes = 1 },
            new("tutorial-upgrade-once", game => TapFirstHero(RetakeUpgradeTutorial, game).Tap("Upgrade"))
            {
                Wins = 1,
                Heroes = 1,
            },
            new("loading", _ => Home.LoadGamePlayScreen()),
            new("early-access", _ => Home.PushPanelToTop(ref Home.mLoadingPanel).ShowEarlyAccessWarningPopup()),
            new("message", _ => Home.ShowMessagePopup(MessagesPopup.LockFeatureMessage)),
            new("refusal", _ => Home.Warn(Home.MainMenuPanel.btnPvp, "Ads is not available yet!")),
            new("rewards", _ => Home.ShowRewardsPopup([RewardInfo.Gold(5400), RewardInfo.Gems(40), Witch])),
            new("gem-video", game => game.Tap("GemVideo")),
            new(
                "video",
                game =>
                    game.RunUntil(() => AdsController.IsRewardedVideoAvailable()).Tap("GemVideo").Tap("AskWatch/Yes")
            ),
        ];

    /// <summary>
    /// The two hero shots differ only in the level given to the same hero, 12 against 25, to show
    /// the panel in two states.
    /// </summary>
    private static Shot[] Company =>
        [
            new("mission", game => game.Tap("Fight")),
            new("boss", game => game.Tap("Boss")),
            new("hero", game => Home.ShowUpgradeHeroPanel(Veteran(game, level: 12))),
            new("hero-evolve", game => Home.ShowUpgradeHeroPanel(Veteran(game, level: 25))),
            new("hero-evolved", ShowEvolved),
            new("vehicle", _ => Home.ShowVehiclePanel()),
            new("food-maker", _ => Home.ShowFoodPanel()),
            new("team", _ => Home.ShowEditTeamPanel()),
            new("team-replace", game => Home.ShowEditTeamInMainMenu(game.Save.UnitsGroup.GetUnitsUnlocked()[^1])),
            new("bestiary", _ => Home.ShowBestiaryPanel()),
        ];

    /// <summary>
    /// The chest shot lets the shop run for 0.4 seconds before it taps Buy, and settles for 0.5
    /// seconds instead of the default 1.2, so its picture is taken sooner after the purchase.
    /// </summary>
    private static Shot[] Prizes =>
        [
            new("shop", game => game.Tap("Shop")),
            new("shop-chest", game => game.Tap("Shop").Run(0.4).Tap("Chest/Buy")) { SettleSeconds = 0.5 },
            new("wheel", game => game.Tap("Wheel")),
            new("safes", game => game.Tap("Safes")),
            new("safes-filling", OpenFillingSafe),
            new("chest", _ => Home.ShowOpenChestPanel()),
            new("rescue", _ => Home.ShowRescueHeroPanel(IDs.UNIT_7_WITCH)) { Heroes = 3 },
        ];

    private static Shot[] Settings =>
        [
            new("settings", game => game.Tap("Settings")),
            new("credits", game => game.Tap("Settings").Tap("Credits")),
            new("gift-code", game => game.Tap("Settings").Tap("GiftCode")),
            new("cloud-backup", game => OpenCloudPanel(game.Tap("Settings"))),
            new("rate", _ => AskForRating()),
        ];

    // The shipped settings name no store page, and a build without one never asks.
    private static void AskForRating()
    {
        ServiceSetting.Instance.storeUrl = "https://example.org/kolmvara";
        Home.ShowRatePanelIfAvailable();
    }

    /// <summary>
    /// In the team shot, the fourth hero slot is read only after the two taps before it, since C#
    /// evaluates the call chain before the argument. Reading it into a variable up front would look
    /// at the panel before those taps had opened it.
    /// </summary>
    private static Shot[] Pvp =>
        [
            new("pvp-locked", game => game.Tap("PVP")) { Heroes = 3 },
            new("pvp-login-notice", game => game.Tap("PVP").Tap("Ranking")),
            new("pvp-offline", OpenLobbyOffline),
            new("pvp-lobby", game => game.Tap("PVP")),
            new("pvp-team", game => game.Tap("PVP").Tap("Opponent0/Attack").Tap(Home.UIPVP.m_AHeroes[3])),
            new("pvp-login", game => game.Tap("PVP").Tap("Login")),
            new("leaderboard", game => game.Tap("PVP").Tap("Login").Tap("ConfirmLogin").Tap("Ranking")),
            new("cloud-or-local", _ => Home.ShowCloudOrLocal(CloudInfo.Instance.GetMyLocalUserData())),
        ];

    /// <summary>What no ordinary flow leads to.</summary>
    private static Shot[] Rarities =>
        [
            new("debug", _ => Home.PushPanelToTop(Home.SettingPanel.mDebugPanel)),
            new("vehicle-sheet", ShowVehicleSheet),
            new("fatal-error", Crash),
            new("backup-prompt", OfferBackup),
            new("victory-sheet", _ => Home.PushPanelToTop(ResultPanelsLayout.Victory(Home.UiRect))),
            new("defeat-sheet", _ => Home.PushPanelToTop(ResultPanelsLayout.Defeat(Home.UiRect))),
        ];

    // Not offered while the file backup is off, so only the code can open it.
    private static void OpenCloudPanel(Driver settings)
    {
        // Gives the settings panel time to run before another panel is opened from it.
        settings.Run(0.4);
        Home.SettingPanel.Open(SceneDirector.Find<CloudPanel>(includeInactive: true)!);
    }

    private static RewardInfo Witch => new(IDs.REWARD_TYPE_UNLOCK_CHARACTER, IDs.UNIT_7_WITCH, 1);

    /// <summary>
    /// Overwrites the level and rank that the shot's save gave this hero. Those depend on the
    /// hero's place in the roster, index 4 for instance getting level 11 and rank 2, whereas these
    /// pictures need fixed values. The hero has to exist in the save.
    /// </summary>
    private static CharacterData Veteran(TestGame game, int level)
    {
        var hero = game.Save.UnitsGroup.GetCharacterData(IDs.UNIT_7_WITCH)!;
        hero.LoadInfo(unlocked: 1, level, rank: 1);
        return hero;
    }

    /// <summary>
    /// The rank-up is made on the data alone; the popup is then opened by hand with a made-up
    /// reward.
    /// </summary>
    private static void ShowEvolved(TestGame game)
    {
        Veteran(game, level: 25).RankUp();
        Home.ShowEvolveRewardsPopup(Witch);
    }

    private static void ShowVehicleSheet(TestGame _)
    {
        var sheet = VehiclePanelLayout.Build(Home.UiRect);
        sheet.Init();
        Home.PushPanelToTop(sheet);
    }

    /// <summary>
    /// The unlocking starts on the data, then 600 seconds of game time pass, so the panel opens on
    /// a safe that is partway along and not on a fresh one.
    /// </summary>
    private static void OpenFillingSafe(TestGame game)
    {
        game.Save.SafeData[0].Unlock();
        game.Run(600).Tap("Safes");
    }

    /// <summary>
    /// Runs the given start, then waits for the tutorial's input mask to become active before
    /// tapping. The hero stands in the world and not in the interface, so the tap goes to the
    /// centre of its renderer's bounds. The last 0.6 seconds let the tap take effect before a
    /// caller taps further.
    /// </summary>
    private static Driver TapFirstHero(Action<TestGame> start, TestGame game)
    {
        start(game);
        game.RunUntil(() => TutorialsManager.Instance.InputMasker.Object.ActiveSelf);
        return game.TapWorld(Home.MainMenuPanel.btnCharacters[0].objectTapRenderer.Bounds.Center).Run(0.6);
    }

    /// <summary>
    /// A save with any wins has its tutorials marked as done, so this one is reset. The home scene
    /// is then opened again, because the first opening took place while the tutorial still counted
    /// as finished.
    /// </summary>
    private static void RetakeUpgradeTutorial(TestGame game)
    {
        game.Save.TutorialsGroup.Reset(TutorialsGroup.UPGRADE_UNIT);
        game.Open(SceneNames.Home);
    }

    /// <summary>
    /// Exceptions have to be allowed before the throw is posted. The throw happens inside a frame
    /// and not in this method, hence the two steps. Its log entry is then removed by its text, so
    /// that only this deliberate error is dropped and other entries stay.
    /// </summary>
    private static void Crash(TestGame game)
    {
        game.AllowExceptions = true;
        MainThread.Post(() => throw new InvalidOperationException("The wagon has lost a wheel."));
        game.Step(2);
        game.Host.Logged.RemoveAll(entry => entry.Text.Contains("lost a wheel"));
    }

    /// <summary>
    /// The save is tied to account "one" before a backup from "another" is offered, so the prompt
    /// has two different accounts to name.
    /// </summary>
    private static void OfferBackup(TestGame game)
    {
        game.Save.GameConfigGroup.SetStorageAccount("one", "One account");
        SystemPanel.Instance.OfferBackup(new StorageGameData(), "another", "Another account");
    }

    private static void OpenLobbyOffline(TestGame game)
    {
        ((LocalDatabase)OnlineServices.Database).Failing = true;
        // The database is already set to fail here. After a second, the opponents fetched so far
        // are cleared, so the lobby opens with neither old ones nor a working source for new ones.
        game.Run(1);
        CloudInfo.Instance.m_PVPUserDataOpponents.Clear();
        game.Tap("PVP");
    }
}
