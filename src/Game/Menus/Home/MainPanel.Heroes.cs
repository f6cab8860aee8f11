/*
 * Opens the screens for heroes, the shop, rewards and missions over whatever is on top. The Show
 * methods hand a panel field by reference to PushPanelToTop and, where the screen needs data, call
 * its setup method on the panel that comes back. The hub's buttons are bound to many of these
 * methods, and a ShopRequestedEvent leads to the shop as well.
 */
namespace Kolmvara.Menus.Home;

// The screens on which the team is improved and prizes are won.
public sealed partial class MainPanel
{
    /// <summary>
    /// These have to stay fields: C# does not let a property be passed by ref, as the Show methods
    /// do.
    /// </summary>
    public required ZombiaryPanel mZombiaryPanel;
    public required ShopPanel mShopPanel;
    public required OpenChestPanel mOpenChestPanel;
    public required UpgradeVehiclePanel mVehiclePanel;
    public required UpgradeFoodPanel mFoodPanel;
    public required UpgradeHeroPanel mUpgradeHeroPanel;
    public required SpinningWheel mSpinningWheelPanel;
    public required EvolveRewardsPopup mEvolveRewardsPopup;
    public required EditTeamPanel mEditTeamPanel;
    public required MissionDetailPanel mMissionDetailPanel;
    public required RescueHeroPanel mRescueHeroPanel;
    public required SafePopup mSafePopup;
    public required BossPopup mBossPopup;

    /// <summary>
    /// Reads the field on each access, so a caller sees the panel that the last push left there.
    /// </summary>
    public ZombiaryPanel ZombiaryPanel => mZombiaryPanel;
    public ShopPanel ShopPanel => mShopPanel;
    public OpenChestPanel OpenChestPanel => mOpenChestPanel;
    public UpgradeVehiclePanel VehiclePanel => mVehiclePanel;
    public UpgradeFoodPanel FoodPanel => mFoodPanel;
    public UpgradeHeroPanel UpgradeHeroPanel => mUpgradeHeroPanel;
    public SpinningWheel SpinningWheelPanel => mSpinningWheelPanel;
    public EditTeamPanel EditTeamPanel => mEditTeamPanel;
    public MissionDetailPanel MissionDetailPanel => mMissionDetailPanel;
    public RescueHeroPanel RescueHeroPanel => mRescueHeroPanel;
    public SafePopup SafePopup => mSafePopup;

    public void ShowBestiaryPanel() => PushPanelToTop(ref mZombiaryPanel);

    /// <summary>
    /// SetInfo follows every push, so the shop is set up anew each time it opens.
    /// </summary>
    public void ShowShopPanel() => PushPanelToTop(ref mShopPanel).SetInfo();

    public void ShowOpenChestPanel() => PushPanelToTop(ref mOpenChestPanel);

    public void ShowVehiclePanel() => PushPanelToTop(ref mVehiclePanel);

    public void ShowFoodPanel() => PushPanelToTop(ref mFoodPanel);

    public void ShowSpinningWheelPanel() => PushPanelToTop(ref mSpinningWheelPanel);

    /// <summary>
    /// The hero arrives only after the push, so code that runs during the push cannot count on him.
    /// </summary>
    public void ShowUpgradeHeroPanel(CharacterData pCharacterData) =>
        PushPanelToTop(ref mUpgradeHeroPanel).Init(pCharacterData);

    /// <summary>
    /// Also the way back from replace mode, whether a hero was replaced or the player cancelled.
    /// </summary>
    public void ShowEditTeamPanel() => PushPanelToTop(ref mEditTeamPanel);

    public void ShowMissionDetailPanel() => PushPanelToTop(ref mMissionDetailPanel);

    /// <summary>
    /// Wraps the single reward in a list, so that both overloads take one path.
    /// </summary>
    public void ShowEvolveRewardsPopup(RewardInfo pReward, UiRect? pSpawnPosition = null) =>
        ShowEvolveRewardsPopup([pReward], pSpawnPosition);

    public void ShowEvolveRewardsPopup(List<RewardInfo> pRewards, UiRect? pSpawnPosition = null) =>
        PushPanelToTop(ref mEvolveRewardsPopup).SetRewards(pRewards, pSpawnPosition);

    public void ShowRescueHeroPanel(int pHeroId) => PushPanelToTop(ref mRescueHeroPanel).Init(pHeroId);

    public void ShowSafePopup() => PushPanelToTop(ref mSafePopup).Init();

    public void ShowBossPopup() => PushPanelToTop(ref mBossPopup).SetInfo();

    /// <summary>
    /// The event's content is ignored; the parameter is there to fit the listener's signature.
    /// </summary>
    private void OnShopRequested(ShopRequestedEvent _) => ShowShopPanel();
}
