/*
 * Score loads are handed to the platform's session one at a time. The public loaders wrap their
 * callback in a request and pass it to Request, which answers at once with an empty page when
 * there is no session and otherwise queues it. DoNextLoadScoreRequest takes one request, and its
 * answer starts the next. The queue and the busy flag are static, and Reset clears them together.
 */
namespace Kolmvara.Services.Social;

// The platform loads one page of scores at a time, so requests wait in a queue and are answered in order.
public sealed partial class GameServices
{
    private sealed record LoadScoreRequest(string leaderboardId, ScoreRange? range, Action<ScorePage> callback);

    /// <summary>
    /// Asks for zero entries, since LoadLocalUserScore reads only the page's LocalUserScore.
    /// </summary>
    private static readonly ScoreRange OwnScoreOnly = new(0, 0, TimeScope.AllTime, UserScope.Global);
    private static readonly ScorePage NoScores = new([], null);
    private static readonly Queue<LoadScoreRequest> mLoadScoreRequests = new();
    private static bool mIsLoadingScore;

    public static void LoadScores(string leaderboardId, Action<string, PlatformScore[]> callback) =>
        Request("scores", new(leaderboardId, null, page => callback(leaderboardId, page.Scores)));

    public static void LoadScores(
        string leaderboardId,
        int fromRank,
        int scoreCount,
        TimeScope timeScope,
        UserScope userScope,
        Action<string, PlatformScore[]> callback
    ) =>
        Request(
            "scores",
            new(
                leaderboardId,
                new(fromRank, scoreCount, timeScope, userScope),
                page => callback(leaderboardId, page.Scores)
            )
        );

    public static void LoadLocalUserScore(string leaderboardId, Action<string, PlatformScore?> callback) =>
        Request(
            "local user's score",
            new(leaderboardId, OwnScoreOnly, page => callback(leaderboardId, page.LocalUserScore))
        );

    private static void Request(string what, LoadScoreRequest request)
    {
        if (SessionFor($"Failed to load {what} from leaderboard {request.leaderboardId}") == null)
        {
            request.callback(NoScores);
            return;
        }
        mLoadScoreRequests.Enqueue(request);
        DoNextLoadScoreRequest();
    }

    private static void DoNextLoadScoreRequest()
    {
        if (mIsLoadingScore || !mLoadScoreRequests.TryDequeue(out var request))
            return;
        mIsLoadingScore = true;
        // The session is read again because it may have ended while the request waited; the
        // request then still gets its answer, an empty page.
        if (Session is { } session)
            session.LoadScores(request.leaderboardId, request.range, Answer);
        else
            Answer(NoScores);

        void Answer(ScorePage page)
        {
            // The flag stays set during the callback, so a load requested from within it is only
            // queued, and the call below gives it its turn.
            request.callback(page);
            mIsLoadingScore = false;
            DoNextLoadScoreRequest();
        }
    }
}
