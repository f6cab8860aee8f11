namespace Kolmvara.Menus.Pvp.Lobby;

/// <summary>Stands in for the lobby until the player has a full PVP team, and shows how far off that is.</summary>
public sealed class UIPVPLocked : MyGamesBasePanel
{
    public required Image m_Fill;
    public required Label m_TextProgress;

    /// <summary>The heroes gathered toward a PVP team. Vehicle skills in the campaign team do not count.</summary>
    public static int HeroesGathered => GameData.Instance.UnitsGroup.GetCountUnitUnlock();

    /// <summary>Whether the main menu's PVP button leads here rather than to the lobby.</summary>
    public static bool IsLocked => HeroesGathered < ZP_GlobalConfig.MAX_PVP_SLOT;

    public void SetInfo()
    {
        var count = Math.Min(HeroesGathered, ZP_GlobalConfig.MAX_PVP_SLOT);
        m_Fill.Fill = (float)count / ZP_GlobalConfig.MAX_PVP_SLOT;
        m_TextProgress.Text = $"{count}/{ZP_GlobalConfig.MAX_PVP_SLOT}";
    }

    public void OnClose() => Back();
}
