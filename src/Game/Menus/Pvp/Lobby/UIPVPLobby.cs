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

    /// <summary>Says, while a card shows a practice team, what such a team is. The no-internet notice goes first.</summary>
    public required SceneObject m_PracticeNote;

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
        ChooseFirstTeam();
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

    /// <summary>
    /// A player who has never picked a PVP team gets the campaign's heroes and then the others unlocked, as an
    /// opponent's empty team is filled, so that the card shows a team and its power before the first attack. A team
    /// with any hero in it is the player's own choice and stays as it is.
    /// </summary>
    public static void ChooseFirstTeam()
    {
        var account = GameData.Instance.GameConfigGroup;
        var slots = account.PVPSlotChoosing;
        if (slots.Exists(id => id >= 0))
            return;
        var roster = GameData.Instance.UnitsGroup;
        var unlocked = roster.GetUnitsUnlocked();
        var team = roster
            .GetEquippedUnits()
            .OfType<CharacterData>()
            .Where(unlocked.Contains)
            .Concat(unlocked)
            .Select(hero => hero.Id)
            .Distinct()
            .Take(slots.Count)
            .ToList();
        foreach (var (slot, id) in team.Index())
            account.AddPVPSlotChoosing(slot, id);
        if (team.Count > 0)
            GameData.Instance.SaveGame();
    }

    /// <summary>Has every card look its opponent up again.</summary>
    public void EefreshOpponents()
    {
        m_Opponents.ForEach(card => card.FindOpponent());
        ShowPracticeNote();
    }

    public void ShowCheckInternet()
    {
        m_InternetNotice.SetActive(true);
        ShowPracticeNote();
    }

    private void ShowPracticeNote() =>
        m_PracticeNote.SetActive(
            !m_InternetNotice.ActiveSelf
                && m_Opponents.Exists(card => card.m_Available.ActiveSelf && card.m_PracticeTag.ActiveSelf)
        );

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
