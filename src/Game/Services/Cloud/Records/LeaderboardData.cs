namespace Kolmvara.Services.Cloud.Records;

/// <summary>The shared leaderboard, most medals first.</summary>
public sealed class LeaderboardData
{
    public List<LeaderboardInfo> infos = [];

    public string ToJsonString() => RecordJson.Write(this);

    public void AddOrUpdate(LeaderboardInfo info)
    {
        if (infos.Find(row => row.facebookId == info.facebookId) is { } listed)
            (listed.userName, listed.medal, listed.power) = (info.userName, info.medal, info.power);
        else
            infos.Add(info);
    }

    public void Sort() => infos.ExchangeSort((earlier, later) => earlier.medal < later.medal);

    /// <summary>Enters a row in its place, and cuts the board back to its greatest length.</summary>
    public void Enter(LeaderboardInfo info)
    {
        AddOrUpdate(info);
        Sort();
        if (infos.Count > ZP_GlobalConfig.MAX_LEADERBOARD)
            infos = infos[..ZP_GlobalConfig.MAX_LEADERBOARD];
    }
}
