namespace Kolmvara.Menus.Pvp.Lobby;

/// <summary>The player's card and the opponents on offer, with the login and the way to the leaderboard.</summary>
public sealed class UIPVPLobby : MyGamesBasePanel
{
    private const string RefreshPlacement = "Refresh_opp";
    private const float LoginNoticeSeconds = 3;

    public required UIPVPMyInfomation m_MyInfomation;
    public required List<UIPVPOpponentInfomation> m_Opponents;
    public required JustButton m_ButtonLogin;
    public required JustButton m_ButtonRefresh;
    public required JustButton m_ButtonRanking;
    public required SceneObject m_InternetNotice;
    public required SceneObject m_LoginNotice;
    public required SceneObject m_ButtonLogout;

    private Routine? loginNotice;

    /// <summary>None until the lobby has been opened on this visit to the camp.</summary>
    public static UIPVPLobby? Instance => Singleton<UIPVPLobby>.Current;

    private static CloudInfo Cloud => CloudInfo.Instance;
    private static bool IsLoggedIn => ZP_UserData.IsSocialId(GameData.Instance.GameConfigGroup.FacebookId);
    private static bool HasEnoughOpponents => Cloud.m_PVPUserDataOpponents.Count > CloudInfo.FewOpponents;

    public void SetInfo()
    {
        if (!HasEnoughOpponents)
            Cloud.GetWorthyOpponent(GameData.Instance.CurrenciesGroup.GetMedal(), CloudInfo.OpponentsPerQuery);
        m_InternetNotice.SetActive(false);
        m_LoginNotice.SetActive(false);
        m_Opponents.ForEach(card => card.SetInfo());
        Refresh();
    }

    public void Refresh()
    {
        m_MyInfomation.Refresh();
        EefreshOpponents();
        SetLoginButton(IsLoggedIn);
        m_ButtonRefresh.Allow(HasEnoughOpponents, "No other opponents are known yet");
    }

    /// <summary>Has every card look its opponent up again.</summary>
    public void EefreshOpponents() => m_Opponents.ForEach(card => card.FindOpponent());

    public void ShowCheckInternet() => m_InternetNotice.SetActive(true);

    public void SetLoginButton(bool isLogged)
    {
        m_ButtonLogin.SetActive(!isLogged);
        m_ButtonLogout.SetActive(isLogged);
    }

    public void OnLogin() => Cloud.LoginFacebook();

    public void OnLogout()
    {
        Cloud.LogoutFacebook();
        m_MyInfomation.RefreshInfo();
    }

    /// <summary>The lobby stays on the stack, switched off, and comes back when the team screen closes.</summary>
    public void OnAttack(int id)
    {
        Object.SetActive(false);
        Cloud.BattleWith(id);
        MainPanel.instance.ShowPVP();
    }

    public void OnRanking()
    {
        if (IsLoggedIn)
        {
            MainPanel.instance.ShowRanking();
            return;
        }
        StopRoutine(loginNotice);
        m_LoginNotice.SetActive(true);
        loginNotice = After(LoginNoticeSeconds, () => m_LoginNotice.SetActive(false));
    }

    public void OnRefreshOpponent() => Checkout.WatchVideo(RefreshPlacement, m_ButtonRefresh, OnRewardedAdCompleted);

    public void OnRewardedAdCompleted(bool isCompleted)
    {
        if (!isCompleted)
            return;
        QFirebaseManager.LogEvent("refresh_opponent_rewarded");
        QFirebaseManager.LogEvent("reward_video", "placement", "refresh_opponent");
        Cloud.OnRefreshOpponent();
    }

    public void OnClose() => Back();

    protected override void OnWake()
    {
        base.OnWake();
        Singleton<UIPVPLobby>.Set(this);
    }

    protected override void OnFrame() => m_ButtonRefresh.Allow(HasEnoughOpponents, "No other opponents are known yet");

    protected override void OnDisable()
    {
        base.OnDisable();
        // The wait that would have hidden it has just been stopped.
        m_LoginNotice.SetActive(false);
    }
}
