namespace Kolmvara.Menus.Home;

/// <summary>Every panel of the home scene, side by side under the root and switched off.</summary>
public static class MainPanelLayout
{
    public static MainPanel Build(UiRect canvas, List<MainMenuButtonCharacter> heroModels)
    {
        var root = canvas.Layer("MainPanel");
        var main = root.Add(
            new MainPanel
            {
                mBtnBackLayer = root.Catcher("BackLayer").Hidden(),
                mMainMenuPanel = MainMenuLayout.Build(root, heroModels),
                mSettingPanel = SettingPanelLayout.Build(root),
                mRatePanel = RatePanelLayout.Build(root),
                m_UIPVPLocked = UIPVPLockedLayout.Build(root),
                m_UIPVPLobby = UIPVPLobbyLayout.Build(root),
                m_UILeaderboard = PopupLeaderboardLayout.Build(root),
                m_UIPVP = UIPVPLayout.Build(root),
                m_UICloudOrLocal = UICloudOrLocalLayout.Build(root),
                mLoadingPanel = LoadingPanelLayout.Build(root),
                mZombiaryPanel = ZombiaryPanelLayout.Build(root),
                mShopPanel = ShopPanelLayout.Build(root),
                mOpenChestPanel = OpenChestPanelLayout.Build(root),
                mVehiclePanel = UpgradeVehiclePanelLayout.Build(root),
                mFoodPanel = UpgradeFoodPanelLayout.Build(root),
                mUpgradeHeroPanel = UpgradeHeroPanelLayout.Build(root),
                mSpinningWheelPanel = SpinningWheelLayout.Build(root),
                mEvolveRewardsPopup = EvolveRewardsPopupLayout.Build(root),
                mEditTeamPanel = EditTeamPanelLayout.Build(root),
                mMissionDetailPanel = MissionDetailPanelLayout.Build(root),
                mRescueHeroPanel = RescueHeroPanelLayout.Build(root),
                mSafePopup = SafePopupLayout.Build(root),
                mBossPopup = BossPopupLayout.Build(root),
                mMessagePopup = MessagesPopupLayout.Build(root),
                mRewardsPopup = RewardsPopupLayout.Build(root),
                // Beside the panels rather than among them, so that a bubble or a board can rise over the tutorials'
                // mask too, which lies over every panel.
                mUIWidgets = TooltipsLayout.Build(canvas),
                mEffects = EffectsLayout.FlyingIcons(root),
            }
        );
        main.mBtnBackLayer.onClick.Bind(main, panel => panel.BtnBackLayer_Pressed());

        // A press beside a popup has to reach the back layer, which lies right under it.
        foreach (var panel in root.Children)
            panel.Find("Dim")?.Object.Get<Image>()?.CatchesInput = false;
        return main;
    }
}
