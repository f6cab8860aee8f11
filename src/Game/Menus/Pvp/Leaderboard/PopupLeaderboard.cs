/*
 * Shows the shared board held by CloudInfo in a pool of reusable rows. SetInfo is the entry point:
 * it fills the pool, then either requests the board or goes straight on with the one already
 * loaded. OnFetchLeaderboardSuccess swaps the spinner for the list and posts CoSyncData, which
 * settles the order before it fills the rows.
 */
namespace Kolmvara.Menus.Pvp.Leaderboard;

/// <summary>The shared leaderboard as a scrolling list. Opening it enters the player's own row.</summary>
public sealed class PopupLeaderboard : MyGamesBasePanel
{
    public const float ListWidth = 1080;

    private const float FirstRowY = -80;
    private const float RowPitch = 130;
    private const float ListMargin = 100;

    public required SceneObject m_LoadingIcon;
    public required SceneObject m_ScrollView;
    public required UiRect m_Content;
    public required LeaderboardSlot m_RankPrefab;

    private readonly List<LeaderboardSlot> m_Slots = [];

    private static CloudInfo Cloud => CloudInfo.Instance;

    public void SetInfo()
    {
        InitList();
        FetchLeaderboard();
    }

    public void OnFetchLeaderboardSuccess()
    {
        m_LoadingIcon.SetActive(false);
        m_ScrollView.SetActive(true);
        MainThread.Post(CoSyncData);
    }

    public void OnClose() => Back();

    private void InitList()
    {
        // Starting at the current count makes repeated calls harmless: a full pool gains nothing.
        // Row 0 lies at -80, row 1 at -210.
        for (var i = m_Slots.Count; i < ZP_GlobalConfig.MAX_LEADERBOARD; i++)
        {
            var row = m_RankPrefab.Clone(m_Content);
            row.Transform.LocalPosition = new(0, FirstRowY - RowPitch * i, 0);
            row.SetActive(false);
            m_Slots.Add(row);
        }
    }

    private void FetchLeaderboard()
    {
        m_ScrollView.SetActive(false);
        m_LoadingIcon.SetActive(true);
        // An empty board counts as not loaded, and the spinner stays until
        // OnFetchLeaderboardSuccess is called.
        if (Cloud.m_Leaderboard.infos.Count == 0)
            Cloud.GetLeaderboard();
        else
            OnFetchLeaderboardSuccess();
    }

    private void CoSyncData()
    {
        // This has to come before the rows are read, since it can change the entries or their
        // order. Without a social id there is no row to submit, so the board is only sorted.
        if (ZP_UserData.IsSocialId(GameData.Instance.GameConfigGroup.FacebookId))
            Cloud.SubmitMyRank();
        else
            Cloud.m_Leaderboard.Sort();
        if (!this.IsAlive())
            return;

        // As tall as the rows shown, or the wheel scrolls a short board into empty space.
        var shown = Math.Min(Cloud.m_Leaderboard.infos.Count, ZP_GlobalConfig.MAX_LEADERBOARD);
        // Ten entries give 10 * 130 + 100 = 1400.
        m_Content.Size = new(ListWidth, shown * RowPitch + ListMargin);
        m_Content.AnchoredPosition = Vector2.Zero;
        foreach (var (i, slot) in m_Slots.Index())
        {
            // Past the end of the board this is null, which hides the leftover slot.
            var row = Cloud.m_Leaderboard.infos.ElementAtOrDefault(i);
            slot.SetActive(row is not null);
            if (row is not null)
                slot.Setup(i + 1, row.facebookId, row.userName, row.medal, row.power);
        }
    }
}
