namespace Kolmvara.Services.Cloud.Records;

/// <summary>One row of the leaderboard. Rows are matched by their social id.</summary>
public sealed class LeaderboardInfo()
{
    public int medal;
    public string userName = "";
    public string facebookId = "";
    public int power;

    public LeaderboardInfo(int medal, string userName, string facebookId, int power)
        : this()
    {
        this.medal = medal;
        this.userName = userName;
        this.facebookId = facebookId;
        this.power = power;
    }
}
