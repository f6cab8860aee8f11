/*
 * Builds the leaderboard popup with a loading well and a scroll list that fill the same body;
 * PopupLeaderboard shows one of them at a time. Row makes a single hidden template, which the
 * panel clones for its places, so a change to it reaches every row.
 */
namespace Kolmvara.Menus.Pvp.Leaderboard;

/// <summary>The leaderboard's list, its row, and the spinner that turns until the board has come.</summary>
public static class PopupLeaderboardLayout
{
    /// <summary>
    /// Best first, because LeaderboardSlot lights the rosette whose index is rank - 1: rank 2 gets
    /// the second colour, and rank 4 gets none.
    /// </summary>
    private static readonly uint[] Metals = [0xffcf3f, 0xc9d4ea, 0xd98a4a];

    public static PopupLeaderboard Build(UiRect parent)
    {
        var popup = parent.Popup("PopupLeaderboard", "LEADERBOARD", 1240, 930);
        var loading = popup.Body.Well("Loading").Stretched();
        loading.Icon("Spinner", Icons.Refresh, 150).At(0, 40).Object.Add(new Turning { DegreesPerSecond = -160 });
        loading.Text("Text", "LOADING...").At(0, -90).Tinted(Theme.Muted);
        var list = popup.Body.ScrollArea("List").Stretched();
        // The height starts at 0 because CoSyncData sets it from the number of rows shown.
        list.Content.Sized(PopupLeaderboard.ListWidth, 0).At(Anchor.Top);
        return popup.Attach(
            new PopupLeaderboard
            {
                m_LoadingIcon = loading.Object,
                m_ScrollView = list.Object,
                m_Content = list.Content,
                m_RankPrefab = Row(list.Content),
            }
        );
    }

    private static LeaderboardSlot Row(UiRect list)
    {
        // At 122 tall, rows set 130 apart keep a gap of 8; a taller row needs a larger RowPitch in
        // PopupLeaderboard.
        var row = list.Plate("Row").Sized(PopupLeaderboard.ListWidth, 122).Astride(Anchor.Top).Hidden();
        var mine = row.Picture("Mine", Surfaces.Outline).Stretched().Tinted(Theme.Gold);
        var place = row.Box("Place").Sized(112, 104).At(Anchor.Left, 14, 3);
        // The rosettes share one spot, and Setup leaves at most one of them active.
        var podium = Metals
            .Select(metal => place.Icon("Rosette", PvpParts.Art("rosette"), 104).Tinted(Color.Hex(metal)).Object)
            .ToList();
        // The name's right inset of 490 keeps it off the counters, which reach 236 + 236 = 472 in
        // from the right edge.
        return row.Add(
            new LeaderboardSlot
            {
                m_Mine = mine.Object,
                m_Podium = podium,
                m_TextRank = place.Text("Rank", "", 38).Stretched(),
                m_ImageAvatar = PvpParts.Avatar(row.Box("Frame").Sized(92, 92).At(Anchor.Left, 136, 3)),
                m_DefaultAvatar = PvpParts.DefaultAvatar,
                m_TextName = PvpParts.PlayerName(row, Theme.BodySize, TextAlign.Left).Stretched(244, 0, 490, 6),
                m_TextMedal = row.Counter("Medals", Icons.Medal).Sized(236, 62).At(Anchor.Right, -236, 3).mTxt!,
                m_TextPower = row.Counter("Power", Icons.Sword).Sized(196, 62).At(Anchor.Right, -20, 3).mTxt!,
            }
        );
    }
}
