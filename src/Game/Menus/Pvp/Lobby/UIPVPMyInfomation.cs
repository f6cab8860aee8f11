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
        m_TextRank.Text = $"#{MainPanel.instance.m_CurrentRank}";
        m_Team.Show(Account.PVPSlotChoosing);
    }

    public void Refresh()
    {
        RefreshInfo();
        if (!m_DownloadedAvatar)
            DownloadAvatar(Account.FacebookId);
    }

    protected override void OnEnable() => ShowAvatar();
}
