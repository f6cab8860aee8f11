namespace Kolmvara.Services.Cloud;

// The leaderboard is for players who have logged in. Every fetch ends in entering the player's own row.
public sealed partial class CloudInfo
{
    /// <summary>The rank of a player who is not on the board.</summary>
    public const int Unranked = ZP_GlobalConfig.MAX_LEADERBOARD + 1;

    public LeaderboardData m_Leaderboard = new();

    /// <summary>
    /// The rank last worked out for the logged-in player, kept across scenes: the board is read when the game starts
    /// and after uploads, and a camp built later has to show the rank found then.
    /// </summary>
    public int MyRank { get; private set; } = Unranked;

    /// <summary>The <see cref="MyRank"/> of the cloud manager, where there is one yet.</summary>
    public static int KnownRank =>
        (Singleton<CloudInfo>.Current ?? SceneDirector.Find<CloudInfo>(includeInactive: true))?.MyRank ?? Unranked;

    private bool m_IsGettingLeaderboard;

    /// <summary>The power of the player's own PVP team.</summary>
    public static int MyPower => ConfigGP.CalculatePower(MyHeroes(), Account.PVPSlotChoosing);

    public void GetLeaderboard()
    {
        if (
            !Database.Initialized()
            || !HasTeam
            || !ZP_UserData.IsSocialId(Account.FacebookId)
            || m_IsGettingLeaderboard
        )
            return;
        m_IsGettingLeaderboard = true;
        Database.GetLeaderboardData(new UnityCallBack(RequestID.RQ_LEADERBOARD));
    }

    public void OnGetLeaderboardSuccess(string data) => MainThread.Post(() => TakeLeaderboard(data));

    /// <param name="isAbsent">Whether there truly is no board. Only then is one begun.</param>
    public void OnGetLeaderboardFailed(bool isAbsent) =>
        MainThread.Post(() =>
        {
            TakeLeaderboard("");
            if (isAbsent)
                SubmitMyRank();
        });

    /// <summary>Enters the player's row, if it earns a place, and tells the screens the rank.</summary>
    public void SubmitMyRank()
    {
        if (!ZP_UserData.IsSocialId(Account.FacebookId))
            return;
        var mine = new LeaderboardInfo(Medals, Account.UserName, Account.FacebookId, MyPower);
        if (
            m_Leaderboard.infos.Count < ZP_GlobalConfig.MAX_LEADERBOARD
            || m_Leaderboard.infos.Exists(row => row.medal < mine.medal)
        )
        {
            m_Leaderboard.Enter(mine);
            SubmitScoreToLeaderboard(m_Leaderboard, mine);
        }
        else
        {
            m_Leaderboard.Sort();
        }
        var position = m_Leaderboard.infos.FindIndex(row => row.facebookId == mine.facebookId);
        MyRank = position < 0 ? Unranked : position + 1;
        Screens?.SetCurrentRank(MyRank);
    }

    /// <inheritdoc cref="QFirebaseDatabase.SubmitScoreToLeaderboard"/>
    public void SubmitScoreToLeaderboard(LeaderboardData data, LeaderboardInfo? changedRow = null)
    {
        if (Database.Initialized())
            Database.SubmitScoreToLeaderboard(data, changedRow);
    }

    private void TakeLeaderboard(string data)
    {
        m_IsGettingLeaderboard = false;
        if (data == "")
        {
            Debug.Log("Leaderboard: null");
            return;
        }
        Debug.Log("Leaderboard:" + data);
        var board = CloudRecords.ReadLeaderboard(data);
        m_Leaderboard = board ?? new LeaderboardData();
        if (board != null && Screens?.TryShowFetchedLeaderboard() != true)
            SubmitMyRank();
    }

    private static List<CharacterInfoCloud> MyHeroes() =>
        GameData
            .Instance.UnitsGroup.GetUnitsUnlocked()
            .ConvertAll(hero => new CharacterInfoCloud(hero.Id, 1, hero.Level, hero.Rank));
}
