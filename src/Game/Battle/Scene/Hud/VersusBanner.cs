namespace Kolmvara.Battle.Scene.Hud;

/// <summary>
/// The two names over a PVP battle, each on its side's colour, so that the heroes under them can be told apart by
/// the same colours on their bars and outlines.
/// </summary>
public sealed class VersusBanner : Component
{
    public required Label txtPlayer;
    public required Label txtOpponent;

    /// <summary>Shown in PVP alone, with the names of the two teams.</summary>
    public void SetInfo(bool isPvp, string player, string opponent)
    {
        Object.SetActive(isPvp);
        txtPlayer.Text = player;
        txtOpponent.Text = opponent;
    }
}
