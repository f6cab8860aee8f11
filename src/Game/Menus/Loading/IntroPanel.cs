namespace Kolmvara.Menus.Loading;

/// <summary>The first panel of the game. It sends a new player straight into the first mission, and others home.</summary>
public sealed class IntroPanel : MyGamesBasePanel
{
    public required LoadingPanel loadingPanel;
    public bool isFirstMission;

    public override void Init() => ShowLoadingPanel();

    public void BtnSkip_Pressed() => ShowLoadingPanel();

    public void ShowLoadingPanel()
    {
        if (TopPanel == loadingPanel)
            return;
        // Read here, since the skip button can come before Init.
        isFirstMission = GameData.Instance.MissionsGroup.IsFirstMission();
        SoundManager.Instance.StopMusic(fade: true);
        PushPanelToTop(loadingPanel);
        if (isFirstMission)
        {
            Config.LogEvent(TrackingConstants.EVENT_PLAY_FIRST_MISSION_1);
            loadingPanel.LoadGamePlayScreen();
        }
        else
            loadingPanel.LoadHomeScene();
    }
}
