namespace Kolmvara.Services.Social;

/// <summary>The platform's game services. Everything else hangs on a signed-in user's session.</summary>
public interface ISocialPlatform
{
    /// <summary>The session of the signed-in user; null while there is none.</summary>
    IPlatformSession? Session { get; }
}

/// <summary>What the game services offer a signed-in user.</summary>
public interface IPlatformSession
{
    PlatformUser LocalUser { get; }

    /// <summary>Shows one leaderboard, or with no id all of them.</summary>
    void ShowLeaderboard(string? leaderboardId, TimeScope timeScope);

    void ShowAchievements();

    void ReportScore(long score, string leaderboardId, Action<bool> answer);

    void ReportProgress(string achievementId, double progress, Action<bool> answer);

    void LoadFriends(Action<PlatformUser[]> answer);

    void LoadUsers(string[] userIds, Action<PlatformUser[]> answer);

    /// <summary>Loads a range of a leaderboard, or with none the platform's default one.</summary>
    void LoadScores(string leaderboardId, ScoreRange? range, Action<ScorePage> answer);
}

/// <summary>A user of the game services.</summary>
public sealed record PlatformUser(string id, string userName);

/// <summary>One entry of a platform leaderboard.</summary>
public sealed record PlatformScore(string userId, long value, int rank);

/// <summary>Which entries of a platform leaderboard are wanted.</summary>
public sealed record ScoreRange(int FromRank, int Count, TimeScope TimeScope, UserScope UserScope);

/// <summary>The entries that were loaded, and the local user's own.</summary>
public sealed record ScorePage(PlatformScore[] Scores, PlatformScore? LocalUserScore);

/// <summary>The period that a platform leaderboard covers.</summary>
public enum TimeScope
{
    AllTime,
    Week,
    Today,
}

/// <summary>The users that a platform leaderboard covers.</summary>
public enum UserScope
{
    Global,
    FriendsOnly,
}
