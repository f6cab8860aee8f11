namespace Kolmvara.Menus.Settings;

/// <summary>The four switches of the saved settings, and the way to the credits, the gift code and the cloud backup.</summary>
public sealed class SettingPanel : MyGamesBasePanel
{
    public required CustomToggleSlider mTogMusic;
    public required CustomToggleSlider mTogSFX;
    public required CustomToggleSlider mTogVibration;
    public required CustomToggleSlider mTogNotification;
    public required SimpleTMPButton mBtnPolicy;
    public required JustButton mBtnDebugPanel;

    /// <summary>The developers' panel, which no button of the shipped game opens.</summary>
    public required DebugPanel mDebugPanel;

    private static GameConfigGroup Settings => GameData.Instance.GameConfigGroup;

    public void Refresh()
    {
        mTogMusic.isOn = Settings.EnableMusic;
        mTogNotification.isOn = Settings.EnableNotification;
        mTogSFX.isOn = Settings.EnableSFX;
        mTogVibration.isOn = Settings.EnableVibration;
    }

    /// <summary>Opens another panel of the home screen over this one.</summary>
    public void Open(PanelController panel) => GetRootPanel().PushPanelToTop(panel);

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        mBtnDebugPanel.SetActive(false);
        mTogMusic.onValueChanged.Add(OnTogMusic_Changed);
        mTogSFX.onValueChanged.Add(OnTogSFX_Changed);
        mTogVibration.onValueChanged.Add(OnTogVibration_Changed);
        mTogNotification.onValueChanged.Add(OnTogNotification_Changed);
        mBtnPolicy.onClick.Add(OnBtnPolicy_Pressed);
        mBtnPolicy.Allow(
            ServiceSetting.Instance.privacyUrl != "",
            "This copy of the game names no privacy policy page"
        );
    }

    private void OnTogMusic_Changed(bool pIsOn) => Settings.SetEnableMusic(pIsOn);

    private void OnTogSFX_Changed(bool pIsOn) => Settings.SetEnableSFX(pIsOn);

    private void OnTogVibration_Changed(bool pIsOn) => Settings.SetEnableVibration(pIsOn);

    private void OnTogNotification_Changed(bool pIsOn) => Settings.SetEnableNotification(pIsOn);

    private void OnBtnPolicy_Pressed() => Device.OpenUrl(ServiceSetting.Instance.privacyUrl);
}
