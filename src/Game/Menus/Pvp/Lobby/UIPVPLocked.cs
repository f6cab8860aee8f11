namespace Kolmvara.Menus.Pvp.Lobby;

/// <summary>Stands in for the lobby until the player has a full PVP team, and shows how far off that is.</summary>
public sealed class UIPVPLocked : MyGamesBasePanel
{
    public required Image m_Fill;
    public required Label m_TextProgress;

    public void SetInfo()
    {
        var count = GameData.Instance.UnitsGroup.GetEquippedUnits().Count(unit => unit.Unlocked);
        m_Fill.Fill = (float)count / ZP_GlobalConfig.MAX_PVP_SLOT;
        m_TextProgress.Text = $"{count}/{ZP_GlobalConfig.MAX_PVP_SLOT}";
    }

    public void OnClose() => Back();
}
