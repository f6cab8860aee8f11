using System.Collections;

namespace Kolmvara.Menus.Home;

/// <summary>The root of the home scene's panels: every menu is opened through it, and it decides what "back" closes.</summary>
public sealed partial class MainPanel : MyGamesBasePanel
{
    private const float BackupCheckSeconds = 5;

    public required Button mBtnBackLayer;
    public required MainMenuPanel mMainMenuPanel;
    public required LoadingPanel mLoadingPanel;
    public required RewardsPopup mRewardsPopup;

    private Routine? backupCheck;

    public event Action<MyGamesBasePanel?>? onAnyChildShow;
    public event Action<MyGamesBasePanel?>? onAnyChildHide;

    /// <summary>For code that runs in the home scene.</summary>
    public static MainPanel instance => Singleton<MainPanel>.Required;

    /// <summary>None outside the home scene.</summary>
    public static MainPanel? Current => Singleton<MainPanel>.Current;

    public GameData GameData => GameData.Instance;
    public bool Initialized { get; private set; }
    public MainMenuPanel MainMenuPanel => mMainMenuPanel;
    public LoadingPanel LoadingPanel => mLoadingPanel;

    public override void Init()
    {
        // Found while this camp was being built, or before it, when no camp could take it.
        m_CurrentRank = CloudInfo.KnownRank;
        GameData.UnitsGroup.CheckAddUnlockMapUnitBasic();
        foreach (var panel in Transform.GetChildren().Select(child => child.Object.Get<MyGamesBasePanel>()))
        {
            panel?.SetActive(false);
            panel?.Init();
        }
        ShowMainMenuPanel();
        // Paid while the game loaded, long before any screen could say so.
        if (GameData.TakeUnshownPrize() is { } prize)
            ShowRewardsPopup(prize);
        Initialized = true;
    }

    /// <summary>Whether some open panel refuses to be closed.</summary>
    public bool IsBusy() => panelStack.Any(panel => !panel.CanPop());

    /// <summary>The back key and a tap beside a popup: what the close button of the deepest open panel does.</summary>
    public void BtnBackLayer_Pressed()
    {
        if (TopPanel == mMainMenuPanel)
            mMainMenuPanel.PressBackInCamp();
        else if (TopPanel is { } top && !top.PressBack())
            Singleton<TutorialsManager>.Current?.InputMasker.Nudge();
    }

    public void ShowMainMenuPanel() => PushPanelToTop(ref mMainMenuPanel);

    public void ShowLoadingPanel() => PushPanelToTop(ref mLoadingPanel);

    /// <summary>Holds the screen while the account logs in, with the screen left in sight.</summary>
    public void ShowLoading() => PushPanelToTop(ref mLoadingPanel).ShowAsHold();

    public void HideLoading() => (TopPanel as LoadingPanel)?.Back();

    public void LoadGamePlayScreen() => PushPanelToTop(ref mLoadingPanel).LoadGamePlayScreen();

    public void LoadHomeScreen() =>
        SceneLoader.LoadScene(SceneNames.Home, pIsAdditive: false, pAutoActive: true, null, null);

    public void OnPlayPVP()
    {
        Config.typeMenuInGameMode = Config.TYPE_MODE_DESTROY_BARRIER_PVP;
        Config.LogEvent(TrackingConstants.EVENT_PLAY_PVP);
        LoadGamePlayScreen();
    }

    public void ShowEditTeamInMainMenu(CharacterData hero) => mMainMenuPanel.ShowEditTeam(hero);

    public void ShowRewardsPopup(RewardInfo pReward, UiRect? pSpawnPosition = null) =>
        ShowRewardsPopup([pReward], pSpawnPosition);

    public void ShowRewardsPopup(List<RewardInfo> pRewards, UiRect? pSpawnPosition = null) =>
        PushPanelToTop(ref mRewardsPopup).SetRewards(pRewards, pSpawnPosition);

    public override void OnAnyChildShow(PanelController pPanel)
    {
        base.OnAnyChildShow(pPanel);
        // A bubble speaks of the panel that was on top, and must not cover the one that opens over it.
        mUIWidgets.BtnBlock_Pressed();
        PlaceBackLayer();
        onAnyChildShow?.Invoke(TopPanel as MyGamesBasePanel);
    }

    public override void OnAnyChildHide(PanelController pLastTop)
    {
        base.OnAnyChildHide(pLastTop);
        // A bubble speaks of what was on the panel, and must not outlive it; the back key closes without a press.
        mUIWidgets.BtnBlock_Pressed();
        PlaceBackLayer();
        onAnyChildHide?.Invoke(pLastTop as MyGamesBasePanel);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Singleton<MainPanel>.Claim(this);
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener<RewardGrantedEvent>(OnRewardGranted);
        EventDispatcher.Instance.AddListener<ShopRequestedEvent>(OnShopRequested);
        backupCheck = StartRoutine(CheckForBackups());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventDispatcher.Instance.RemoveListener<RewardGrantedEvent>(OnRewardGranted);
        EventDispatcher.Instance.RemoveListener<ShopRequestedEvent>(OnShopRequested);
        StopRoutine(backupCheck);
    }

    protected override void OnStart() => GameInitializer.Instance.SendLoadingTime();

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
            BtnBackLayer_Pressed();
    }

    private void OnRewardGranted(RewardGrantedEvent granted)
    {
        ShowRewardsPopup(granted.reward);
        mMainMenuPanel.CheckEditTeamBuzz();
    }

    private void PlaceBackLayer()
    {
        var top = TopPanel == mMainMenuPanel ? null : TopPanel;
        mBtnBackLayer.SetActive(top is not null);
        if (top is null)
            return;
        mBtnBackLayer.Transform.SiblingIndex = 0;
        mBtnBackLayer.Transform.SiblingIndex = top.Transform.SiblingIndex - 1;
    }

    private IEnumerator CheckForBackups()
    {
        var underWay = false;
        while (true)
        {
            yield return Wait.Seconds(BackupCheckSeconds);
            if (underWay || !GameData.WaitingForAutoBackup)
                continue;
            underWay = true;
            GameInitializer.Instance.BackupGameData(_ =>
            {
                underWay = false;
                GameData.WaitForAutoBackup(false);
            });
        }
    }
}
