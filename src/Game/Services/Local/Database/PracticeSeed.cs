/*
 * Turns the practice profiles of a resource into the path and JSON pairs that DocumentFile writes
 * when it creates its table, with one leaderboard built from them as the last pair.
 */
namespace Kolmvara.Services.Local.Database;

/// <summary>What a new local database holds: practice opponents from weak to very strong, and a leaderboard of them.</summary>
public static class PracticeSeed
{
    public const string ResourcePath = "Cloud/PracticeProfiles";

    public static List<(DatabasePath Path, string Json)> Load()
    {
        List<(DatabasePath, string)> documents = [];
        var board = new LeaderboardData();
        foreach (var (index, profile) in (Resources.RecordOrNone<List<ZP_UserData>>(ResourcePath) ?? []).Index())
        {
            // Ids follow list position: index 0 gives 01, so reordering the resource changes them.
            var id = $"{CloudInfo.PracticeIdPrefix}{index + 1:D2}";
            documents.Add((QFirebaseDatabase.Profiles.Child(id), profile.ToJsonString()));
            // A profile without medals is stored but stays off the board.
            if (profile.m_PVPMedal > 0)
                board.AddOrUpdate(new LeaderboardInfo(profile.m_PVPMedal, profile.m_UserName, id, profile.Power));
        }
        board.Sort();
        documents.Add((QFirebaseDatabase.Leaderboard, board.ToJsonString()));
        return documents;
    }
}
