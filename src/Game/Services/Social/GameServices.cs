/*
 * Static calls for leaderboards, achievements, friends and users are passed on to the current
 * platform session, which is looked up afresh for each call. Without a session SessionFor logs the
 * refusal, and a caller that gave a callback gets false or an empty array before the call returns.
 * Init only stores a callback and logs an error; ProcessAuthentication is what raises the login
 * events and then that callback. The component itself just keeps one instance alive and may call
 * Init shortly after its start. Static state lasts until Reset runs.
 */
namespace Kolmvara.Services.Social;

/// <summary>
/// The platform's sign-in, leaderboards and achievements. No sign-in is built into the game, so the operations refuse
/// unless the platform itself has a user signed in.
/// </summary>
public sealed partial class GameServices : Component
{
    public enum LeaderboardTimeSpan
    {
        Daily = 1,
        Weekly = 2,
        AllTime = 3,
    }

    /// <summary>Where the platform shows its own popups.</summary>
    public enum Gravity
    {
        Top = 48,
        Bottom = 80,
        Left = 3,
        Rgith = 5,
        CenterHorizontal = 1,
    }

    private const float AutoInitDelay = 1;
    /// <summary>
    /// Progress is counted in percent: revealing an achievement reports 0 and unlocking it reports
    /// 100.
    /// </summary>
    private const double FullProgress = 100;

    /// <summary>
    /// Holds one callback at most, and ProcessAuthentication uses it up.
    /// </summary>
    private static Action<bool>? mOnUserLogin;

    public bool mAutoInit;
    public bool mEnableSavedGame;
    public bool mEnableDebugLog;
    public Gravity mPopupGravity = Gravity.Top;

    static GameServices() => ProcessState.OnReset(Reset);

    public static event Action? onUserLoginSucceeded;
    public static event Action? onUserLoginFailed;

    /// <summary>
    /// An instance that has claimed the singleton comes first, then one found in the scene that has
    /// not claimed it, and only then is a new one made, on an object that outlives scene changes.
    /// </summary>
    public static GameServices Instance
    {
        get
        {
            if (Singleton<GameServices>.Current is { } claimed)
                return claimed;
            if (SceneDirector.Find<GameServices>() is { } placed)
                return placed;
            var host = SceneObject.Create(nameof(GameServices));
            host.KeepAcrossScenes();
            return host.Add(new GameServices());
        }
    }

    public static PlatformUser? LocalUser => Session?.LocalUser;

    /// <summary>
    /// Not cached, so a platform put in place through OnlineServices.Use and a user who signs in or
    /// out both count from the next call on.
    /// </summary>
    private static IPlatformSession? Session => OnlineServices.Platform.Session;

    public static bool IsInitialized() => Session != null;

    /// <summary>Keeps the callback for the next sign-in, and reports that none can be started.</summary>
    public static void Init(Action<bool>? pOnUsedLoggin = null)
    {
        // Replaces a callback that is still waiting, even when the argument is null.
        mOnUserLogin = pOnUsedLoggin;
        ReportMissingSdk();
    }

    public static void ProcessAuthentication(bool success)
    {
        (success ? onUserLoginSucceeded : onUserLoginFailed).Raise();
        // The field is emptied before the callback runs, so a callback that calls Init again has
        // its new one kept for the next sign-in.
        var waiting = mOnUserLogin;
        mOnUserLogin = null;
        waiting.Raise(success);
    }

    public static void ShowLeaderboardUI(string? leaderboardId = null, TimeScope timeScope = TimeScope.AllTime) =>
        SessionFor("Couldn't show leaderboard UI")?.ShowLeaderboard(leaderboardId, timeScope);

    public static void ShowAchievementsUI() => SessionFor("Couldn't show achievements UI")?.ShowAchievements();

    public static void ReportScore(long score, string leaderboardId, Action<bool>? callback = null)
    {
        // The session is given a delegate of its own, so it never receives a null callback when
        // the caller left it out.
        if (SessionFor($"Failed to report score to leaderboard {leaderboardId}") is { } session)
            session.ReportScore(score, leaderboardId, success => callback.Raise(success));
        else
            callback.Raise(false);
    }

    public static void ReportAchievementProgress(string achievementId, double progress, Action<bool>? callback = null)
    {
        if (SessionFor($"Failed to report progress for achievement {achievementId}") is { } session)
            session.ReportProgress(achievementId, progress, success => callback.Raise(success));
        else
            callback.Raise(false);
    }

    public static void RevealAchievement(string achievementId, Action<bool>? callback = null) =>
        ReportAchievementProgress(achievementId, 0, callback);

    public static void UnlockAchievement(string achievementId, Action<bool>? callback = null) =>
        ReportAchievementProgress(achievementId, FullProgress, callback);

    public static void LoadFriends(Action<PlatformUser[]> callback)
    {
        // Without a session the caller gets an empty array, just as a user with no friends might.
        if (SessionFor("Failed to load friends") is { } session)
            session.LoadFriends(callback);
        else
            callback([]);
    }

    public static void LoadUsers(string[] userIds, Action<PlatformUser[]> callback)
    {
        if (SessionFor("Failed to load users") is { } session)
            session.LoadUsers(userIds, callback);
        else
            callback([]);
    }

    public static void SignOut() => RefuseIfSignedIn();

    public static string GetServerAuthCode()
    {
        RefuseIfSignedIn();
        return "";
    }

    public static void GetAnotherServerAuthCode(bool reAuthenticateIfNeeded, Action<string> callback) =>
        RefuseIfSignedIn();

    protected override void OnWake()
    {
        // A second instance fails to claim the singleton and removes itself, leaving the first in
        // charge.
        if (!Singleton<GameServices>.Claim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        if (mAutoInit)
            After(AutoInitDelay, () => Init());
    }

    /// <summary>The session; when there is none, the refusal is logged.</summary>
    private static IPlatformSession? SessionFor(string refusal)
    {
        if (Session == null)
            Debug.Log(refusal + ": user is not logged in.");
        return Session;
    }

    /// <summary>
    /// Silent when nobody is signed in; with a session it logs the error and leaves the session as
    /// it is.
    /// </summary>
    private static void RefuseIfSignedIn()
    {
        if (IsInitialized())
            ReportMissingSdk();
    }

    private static void ReportMissingSdk() => Log.Error("The game-services SDK is missing.");

    private static void Reset()
    {
        mOnUserLogin = null;
        onUserLoginSucceeded = onUserLoginFailed = null;
        // The queue and the flag must be cleared together: a flag left set would make
        // DoNextLoadScoreRequest return early for every later request.
        mLoadScoreRequests.Clear();
        mIsLoadingScore = false;
    }
}
