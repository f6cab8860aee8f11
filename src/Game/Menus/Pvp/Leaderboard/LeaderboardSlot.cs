namespace Kolmvara.Menus.Pvp.Leaderboard;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardSlot : AvatarView
{
    public required Label m_TextRank;
    public required Image m_ImageAvatar;
    public required Label m_TextName;
    public required Label m_TextMedal;
    public required Label m_TextPower;

    /// <summary>The rosettes of the first places, best first.</summary>
    public required List<SceneObject> m_Podium;

    /// <summary>Shows on the player's own row.</summary>
    public required SceneObject m_Mine;

    protected override Image Avatar => m_ImageAvatar;

    public void Setup(int rank, string facebookId, string name, int medal, int power)
    {
        m_TextRank.Text = $"#{rank}";
        m_TextName.Text = name;
        m_TextMedal.Text = $"{medal}";
        m_TextPower.Text = $"{power}";
        foreach (var (index, rosette) in m_Podium.Index())
            rosette.SetActive(rank == index + 1);
        var account = GameData.Instance.GameConfigGroup;
        var mine = ZP_UserData.IsSocialId(facebookId) && facebookId == account.FacebookId;
        m_Mine.SetActive(mine);
        // Only the player's own team is known here: it gives the face of the player's card in the lobby.
        if (mine)
            ChooseFace(name, account.PVPSlotChoosing);
        else
            ChooseFace(name);
        ForgetAvatar();
        DownloadAvatar(facebookId);
    }

    protected override void OnDisable() => ForgetAvatar();
}
