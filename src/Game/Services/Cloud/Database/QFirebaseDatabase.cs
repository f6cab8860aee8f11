namespace Kolmvara.Services.Cloud.Database;

/// <summary>The layout of the hosted database, and every read and write of it. Nothing is asked before it is initialised.</summary>
public sealed class QFirebaseDatabase
{
    public const string USER_DATA_URL = "UsersAll";
    public const string LEADERBOARD_URL = "TopLeaderboard";

    /// <summary>How many medals a worthy opponent may have above the player's.</summary>
    private const int WorthyMedalLead = 12;
    private const int NewUserPriority = 1;

    public static readonly DatabasePath Profiles = DatabasePath.Root(USER_DATA_URL).Child("UserProfile");
    public static readonly DatabasePath Leaderboard = DatabasePath.Root(LEADERBOARD_URL);

    private static QFirebaseDatabase? mInstance;

    private bool mInitialized;

    static QFirebaseDatabase() => ProcessState.OnReset(() => mInstance = null);

    public static QFirebaseDatabase Instance => mInstance ??= new QFirebaseDatabase();
    public static string DATA_URL => ServiceSetting.Instance.databasePath;

    private static IHostedDatabase Service => OnlineServices.Database;

    public bool Initialized() => mInitialized;

    public void Initialize()
    {
        Debug.Log("Init Realtime Database");
        mInitialized = true;
    }

    public void GetUserData(string id, IDatabaseCallback callback) =>
        Service.Get(Profiles.Child(id), answer => Report(answer, callback));

    public void RegisterNewUser(ZP_UserData userData, string uniqueID, IDatabaseCallback callback) =>
        Service.Set(
            Profiles.Child(uniqueID),
            userData.ToJsonString(),
            answer => Report(answer, callback),
            NewUserPriority
        );

    public void SaveUserDataToCloud(ZP_UserData userData, string uniqueID) =>
        Service.Set(
            Profiles.Child(uniqueID),
            userData.ToJsonString(),
            answer => LogFailure("Save Data To Cloud Failed : ", answer)
        );

    public void DeleteUserData(string uid, Action<bool>? callback = null) =>
        Service.Remove(Profiles.Child(uid), answer => callback.Raise(!answer.Failed));

    public void GetLeaderboardData(IDatabaseCallback callback)
    {
        var service = Service;
        service.IsOnline = true;
        service.Get(
            Leaderboard,
            answer =>
            {
                Report(answer, callback);
                if (answer.Failed)
                    service.IsOnline = false;
            }
        );
    }

    /// <summary>
    /// Writes the board. When the one row that changed is named, that row is entered into the board as it is stored
    /// now, so that rows written by others since it was read are not lost.
    /// </summary>
    public void SubmitScoreToLeaderboard(LeaderboardData data, LeaderboardInfo? changedRow = null)
    {
        // The merge may run on another thread, so it works on copies.
        var board = data.ToJsonString();
        var row =
            changedRow == null
                ? null
                : new LeaderboardInfo(changedRow.medal, changedRow.userName, changedRow.facebookId, changedRow.power);
        var service = Service;
        service.IsOnline = true;
        service.Update(
            Leaderboard,
            stored =>
            {
                if (row == null || CloudRecords.ReadLeaderboard(stored) is not { } latest)
                    return board;
                latest.Enter(row);
                return latest.ToJsonString();
            },
            answer =>
            {
                LogFailure("Save Leaderboar Data To Cloud Failed : ", answer);
                service.IsOnline = false;
            }
        );
    }

    public void GetWorthyOpponent(IDatabaseCallback callback, int yourMedal, int limit) =>
        QueryByMedal(callback, (long)yourMedal + WorthyMedalLead, limit);

    public void GetsLowerOpponent(IDatabaseCallback callback, int yourMedal, int limit) =>
        QueryByMedal(callback, yourMedal, limit);

    /// <summary>Never answers: the database has no connection test.</summary>
    public void CheckOnline(Action? pOnConnected) { }

    // Free-form access is not offered; these four report failure at once.
    public void GetData(DatabasePath reference, Action<string, bool>? pOnFinished) => pOnFinished.Raise("", false);

    public void GetDataWithCoroutine(DatabasePath reference, Action<string, bool>? pOnFinished) =>
        GetData(reference, pOnFinished);

    public void SetData(DatabasePath reference, string pUploadData, Action<bool>? pOnFinished) =>
        pOnFinished.Raise(false);

    public void SetDataWithCoroutine(DatabasePath reference, string pUploadData, Action<bool>? pOnFinished) =>
        SetData(reference, pUploadData, pOnFinished);

    private static void QueryByMedal(IDatabaseCallback callback, long mostMedals, int limit) =>
        Service.QueryLast(
            Profiles,
            nameof(ZP_UserData.m_PVPMedal),
            mostMedals,
            limit,
            answer => Report(answer, callback)
        );

    private static void Report(DatabaseAnswer answer, IDatabaseCallback callback)
    {
        LogFailure("Database request failed : ", answer);
        if (answer.Json != null)
            callback.OnSuccess(answer.Json, answer.Written);
        else
            callback.OnException(isAbsent: !answer.Failed);
    }

    private static void LogFailure(string heading, DatabaseAnswer answer)
    {
        if (answer.Failed)
            Debug.Log(heading + answer.Error);
    }
}
