namespace Kolmvara.Menus.Pvp.Lobby;

/// <summary>The card of the cached opponent at its own index, or an empty face while there is none.</summary>
public sealed class UIPVPOpponentInfomation : AvatarView
{
    public int m_Id;
    public required Image m_Avatar;
    public required Label m_TextName;
    public required Label m_TexPower;
    public required Label m_TextMedal;
    public required TeamStrip m_Team;
    public required JustButton m_ButtonAttack;
    public required SceneObject m_Available;
    public required SceneObject m_Unavailable;

    /// <summary>The mark of a team that comes with the game, with no player behind it.</summary>
    public required SceneObject m_PracticeTag;

    /// <summary>The social id of the opponent last shown.</summary>
    private string m_SavedFBID = "";

    protected override Image Avatar => m_Avatar;

    public void SetInfo()
    {
        FindOpponent();
        m_Avatar.Sprite = DefaultAvatar;
    }

    public void FindOpponent()
    {
        var opponent = CloudInfo.Instance.GetOpponentData(m_Id);
        m_Available.SetActive(opponent is not null);
        m_Unavailable.SetActive(opponent is null);
        if (opponent is null)
            return;

        m_PracticeTag.SetActive(CloudInfo.Instance.IsPractice(opponent));
        m_TextName.Text = opponent.m_UserName;
        ChooseFace(opponent.m_UserName, opponent.m_PVPSlotChoosing);
        m_TextMedal.Text = $"{opponent.m_PVPMedal}";
        m_TexPower.Text = $"{opponent.Power}";
        m_Team.Show(opponent.m_PVPSlotChoosing);
        if (opponent.m_FacebookId == m_SavedFBID)
        {
            ShowAvatar();
            return;
        }
        m_SavedFBID = opponent.m_FacebookId;
        ForgetAvatar();
        DownloadAvatar(m_SavedFBID);
    }

    public void Attack() => UIPVPLobby.Instance?.OnAttack(m_Id);
}
