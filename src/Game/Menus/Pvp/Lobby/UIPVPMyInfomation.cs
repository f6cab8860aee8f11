namespace Kolmvara.Menus.Pvp.Lobby;

/// <summary>The player's own card in the lobby.</summary>
public sealed class UIPVPMyInfomation : AvatarView
{
    public required Image m_Avatar;
    public required Label m_TextName;
    public required Label m_TextMedal;
    public required Label m_TexPower;
    public required Label m_TextRank;
    public required TeamStrip m_Team;

    /// <summary>Says, at a tap on the rank, what the number is.</summary>
    public required TapNote m_RankNote;

    private static readonly Vector2 JoinedSize = new(640, 160);

    /// <summary>The rank last written on the card; none before the first time.</summary>
    private int? shownRank;

    /// <summary>What the PVP screens call the player.</summary>
    public static string PlayerName => Account.UserName == ZP_UserData.GuestName ? "You" : Account.UserName;

    protected override Image Avatar => m_Avatar;
    protected override string PictureType => "large";

    private static GameConfigGroup Account => GameData.Instance.GameConfigGroup;
    private bool m_DownloadedAvatar => texture is not null;

    /// <summary>Everything but the picture.</summary>
    public void RefreshInfo()
    {
        m_TextName.Text = PlayerName;
        ChooseFace(Account.UserName, Account.PVPSlotChoosing);
        if (!m_DownloadedAvatar)
            ShowAvatar();
        m_TextMedal.Text = $"{GameData.Instance.CurrenciesGroup.GetMedal()}";
        m_TexPower.Text = $"{CloudInfo.MyPower}";
        ShowRank(MainPanel.instance.m_CurrentRank);
        m_Team.Show(Account.PVPSlotChoosing);
    }

    /// <summary>
    /// What the rank says: 101 stands for no place. A place found while the card is in sight, after a login, is
    /// announced, since the number jumps with the medals unchanged.
    /// </summary>
    private void ShowRank(int rank)
    {
        m_TextRank.Text = $"#{rank}";
        m_RankNote.Text =
            rank != CloudInfo.Unranked ? $"#{rank}: your place on the leaderboard, which goes by medals"
            : ZP_UserData.IsSocialId(Account.FacebookId) ? $"#{rank}: not among the leaderboard's 100 places"
            : $"#{rank}: no place on the leaderboard yet. Log in to take one by your medals";
        if (shownRank == CloudInfo.Unranked && rank != CloudInfo.Unranked && Object.ActiveInHierarchy)
            MainPanel.instance.ShowMessageTooltip(
                m_RankNote.UiRect,
                new($"On the leaderboard at #{rank}, by your medals", JoinedSize) { below = true }
            );
        shownRank = rank;
    }

    public void Refresh()
    {
        RefreshInfo();
        if (!m_DownloadedAvatar)
            DownloadAvatar(Account.FacebookId);
    }

    protected override void OnEnable() => ShowAvatar();
}
