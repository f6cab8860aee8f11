/*
 * Opens the settings, rating, PVP and cloud panels by pushing each onto the root's stack; the push
 * returns the panel, so one that needs data is filled in the same expression. Cloud results come
 * the other way, through ICloudScreens, and go to panels already built without opening them. Init
 * seeds the rank that SetCurrentRank later replaces.
 */
namespace Kolmvara.Menus.Home;

// The settings, the PVP screens, and what the cloud account has to tell them.
public sealed partial class MainPanel : ICloudScreens
{
    public required SettingPanel mSettingPanel;
    public required RatePanel mRatePanel;
    public required UIPVPLocked m_UIPVPLocked;
    public required UIPVPLobby m_UIPVPLobby;
    public required PopupLeaderboard m_UILeaderboard;
    public required UIPVP m_UIPVP;
    public required UICloudOrLocal m_UICloudOrLocal;

    /// <summary>The player's place on the leaderboard, as last worked out, in this camp or before it.</summary>
    public int m_CurrentRank { get; private set; } = CloudInfo.Unranked;

    public SettingPanel SettingPanel => mSettingPanel;
    public UIPVPLocked UIPVPLocked => m_UIPVPLocked;
    public UIPVPLobby UIPVPLobby => m_UIPVPLobby;
    public PopupLeaderboard UILeaderboard => m_UILeaderboard;
    public UIPVP UIPVP => m_UIPVP;
    public UICloudOrLocal UICloudOrLocal => m_UICloudOrLocal;

    public void ShowSettingPanel() => PushPanelToTop(ref mSettingPanel);

    /// <summary>A build that names no store page never asks: its request could only fail.</summary>
    public void ShowRatePanelIfAvailable()
    {
        // Leaves before the push, so the count below rises only when the panel is really put up.
        if (GameData.GameConfigGroup.Rated || RatePanel.isShowed || ServiceSetting.Instance.storeUrl == "")
            return;
        PushPanelToTop(ref mRatePanel);
        GameData.GameConfigGroup.AddCountShowRate();
    }

    public void ShowPVPLobby() => PushPanelToTop(ref m_UIPVPLobby).SetInfo();

    public void ShowPVPLocked() => PushPanelToTop(ref m_UIPVPLocked).SetInfo();

    public void ShowPVP() => PushPanelToTop(ref m_UIPVP).SetInfo();

    public void ShowRanking() => PushPanelToTop(ref m_UILeaderboard).SetInfo();

    public void ShowCloudOrLocal(ZP_UserData info) => PushPanelToTop(ref m_UICloudOrLocal).Setup(info);

    public void SetLoginButton(bool isLogged) => m_UIPVPLobby.SetLoginButton(isLogged);

    void ICloudScreens.ShowCheckInternet() => m_UIPVPLobby.ShowCheckInternet();

    /// <summary>
    /// With no lobby instance there is nothing to redraw, and the news is dropped.
    /// </summary>
    void ICloudScreens.OnOpponentsChanged() => UIPVPLobby.Instance?.EefreshOpponents();

    bool ICloudScreens.TryShowFetchedLeaderboard()
    {
        if (m_UILeaderboard.IsShowing)
            m_UILeaderboard.OnFetchLeaderboardSuccess();
        // Asked again after the refresh, so a board that closed meanwhile counts as not shown.
        return m_UILeaderboard.IsShowing;
    }

    void ICloudScreens.SetCurrentRank(int rank)
    {
        // Stored before the refresh, so that whatever reads it from here gets the new rank.
        m_CurrentRank = rank;
        m_UIPVPLobby.m_MyInfomation.RefreshInfo();
    }
}
