using System.Collections;

namespace Kolmvara.Services.Cloud;

/// <summary>
/// The cloud account. It keeps the local save and the player's cloud record in step by their save counts, and holds
/// the PVP opponents and the leaderboard. There is one for the whole run.
/// </summary>
public sealed partial class CloudInfo : Component
{
    private const float DatabasePollSeconds = 0.1f;

    /// <summary>The record last built for upload, or last taken from the cloud.</summary>
    public ZP_UserData? m_MyUserData;

    // Nothing is uploaded under an id until what the cloud holds there is known, since that may be the newer copy.
    private string? idSafeToWrite;
    private string? idBeingRead;
    private bool isUploadOwed;
    private bool toldOfLoss;

    /// <summary>The registered one; when it is gone, the first found in the loaded scenes takes its place.</summary>
    public static CloudInfo Instance
    {
        get
        {
            if (
                Singleton<CloudInfo>.Current is null
                && SceneDirector.Find<CloudInfo>(includeInactive: true) is { } found
            )
                Singleton<CloudInfo>.Set(found);
            return Singleton<CloudInfo>.Required;
        }
    }

    private static QFirebaseDatabase Database => QFirebaseManager.database;
    private static GameConfigGroup Account => GameData.Instance.GameConfigGroup;
    private static int Medals => GameData.Instance.CurrenciesGroup.GetMedal();
    private static ICloudScreens? Screens => SceneDirector.Find<ICloudScreens>(includeInactive: true);

    /// <summary>A player joins the cloud on owning enough heroes for a PVP team.</summary>
    private static bool HasTeam => GameData.Instance.UnitsGroup.GetCountUnitUnlock() >= ZP_GlobalConfig.MAX_PVP_SLOT;

    /// <summary>The key of the player's record: the social id once logged in, else the device's.</summary>
    public string GetUniqueID() => ZP_UserData.IsSocialId(Account.FacebookId) ? Account.FacebookId : Device.Id;

    public string GetUniqueIdNotFacebook() => Device.Id;

    /// <summary>Reads the player's record as soon as the database is ready, and then syncs or registers.</summary>
    public void GetCloudUser() =>
        WhenDatabaseIsReady(() =>
        {
            if (idBeingRead != null)
                return;
            idBeingRead = GetUniqueID();
            Database.GetUserData(idBeingRead, new UnityCallBack(RequestID.RQ_GETUSER));
        });

    /// <param name="written">When the record was written, in universal time, where the database knows it.</param>
    public void OnGetCloudUserSuccess(string data, DateTime? written = null) =>
        AfterReading(() => SyncData(data, written));

    /// <param name="isAbsent">Whether there truly is no record. A failed read is tried again with the next upload.</param>
    public void OnGetCloudUserFailed(bool isAbsent) =>
        AfterReading(
            isAbsent
                ? () =>
                {
                    Debug.Log("RegisterNewCloudUser");
                    TellIfLost(() => StorageNotices.Add(StorageTrouble.Lost, StorageTexts.StartsAfresh));
                    RegisterNewCloudUser();
                }
                : null
        );

    /// <summary>Settles the cloud record against the local save: the one with the higher save count wins.</summary>
    /// <param name="written">When the record was written, in universal time, where the database knows it.</param>
    public void SyncData(string data, DateTime? written = null)
    {
        if (string.IsNullOrEmpty(data))
            return;
        Debug.Log("Sync Data : " + data);
        var record = CloudRecords.ReadProfile(data);
        if (record != null && CloudRecords.IsSound(record))
        {
            Settle(record, written);
        }
        else if (record?.m_SaveCount > Account.SaveCount)
        {
            // It may come from a later version of the game, so it is neither taken nor overwritten.
            Log.Warning("The cloud record is newer than the local save, but cannot be used.");
        }
        else
        {
            Log.Warning(
                record == null
                    ? "The cloud record cannot be read, so the local save replaces it."
                    : "The cloud record holds what this game never writes, so the local save replaces it."
            );
            KeepLocalData();
        }

        GetLeaderboard();
        if (m_PVPUserDataOpponents.Count <= FewOpponents && HasTeam && Medals > 0)
            GetWorthyOpponent(Medals, OpponentsPerQuery);
        if (Social.IsInitialized && Social.IsLoggedIn)
            GetMyInfo();
    }

    public void RegisterNewCloudUser()
    {
        idSafeToWrite = GetUniqueID();
        if (Database.Initialized() && HasTeam)
            Database.RegisterNewUser(GetMyLocalUserData(), GetUniqueID(), new UnityCallBack(RequestID.RQ_CREATEUSER));
        GetLeaderboard();
    }

    public void OnRegisterNewCloudUserSuccess(string data) =>
        Debug.Log("OnRegisterNewCloudUserSuccess : Using Local Data");

    public void OnRegisterNewCloudUserFailed() => Debug.Log("OnRegisterNewCloudUserSuccess : Using Local Data");

    /// <summary>Uploads the player's progress and refreshes the leaderboard.</summary>
    public void SaveUserDataToCloud()
    {
        if (Database.Initialized())
        {
            Debug.Log("Save User Data to Cloud");
            if (HasTeam)
                Upload();
        }
        GetLeaderboard();
    }

    /// <summary>A record of the local save. Making one counts as one more save.</summary>
    public ZP_UserData GetMyLocalUserData()
    {
        Account.AddSaveCount();
        var record = new ZP_UserData();
        GameData.Instance.GetDataMyLocal(ref record);
        return m_MyUserData = record;
    }

    protected override void OnWake() => Singleton<CloudInfo>.Set(this);

    protected override void OnStart() => GetCloudUser();

    private void Settle(ZP_UserData record, DateTime? written)
    {
        if (record.m_SaveCount < Account.SaveCount)
        {
            KeepLocalData();
            return;
        }

        idSafeToWrite = GetUniqueID();
        m_MyUserData = record;
        if (record.m_SaveCount > Account.SaveCount)
        {
            GameData.Instance.LoadDataFromFirebaseOnServer(record);
            TellIfLost(() => StorageNotices.Add(StorageTrouble.FromCloud, CameBack(record, written)));
            Debug.Log("Using Cloud Data");
            isUploadOwed = false;
            if (SceneDirector.IsLoaded(SceneNames.Home))
                SceneDirector.Load(SceneNames.Home);
        }
        Debug.Log("Same Level. Using Local Data");
        Account.SetFacebookName(record.m_UserName);
        Account.SetFacebookID(record.m_FacebookId);
        if (isUploadOwed)
            SaveUserDataToCloud();
    }

    /// <summary>A player whose save was lost at this start hears, once, what the cloud record made of it.</summary>
    private void TellIfLost(Action tell)
    {
        if (!Preferences.FoundLost || toldOfLoss)
            return;
        toldOfLoss = true;
        tell();
    }

    private static string CameBack(ZP_UserData record, DateTime? written)
    {
        var save = GameData.Instance;
        var when = written?.ToLocalTime();
        Log.Info(
            $"The lost save came back from the cloud record of {record.m_SaveCount} saves, written {when?.ToString("o") ?? "at a time the database does not know"}."
        );
        return StorageTexts.FromCloud(
            save.MissionsGroup.CountMissionWin,
            save.CurrenciesGroup.GetGold(),
            save.CurrenciesGroup.GetCash(),
            record.m_SaveCount,
            when
        );
    }

    private void KeepLocalData()
    {
        Debug.Log("Using Local Data");
        idSafeToWrite = GetUniqueID();
        SaveUserDataToCloud();
    }

    private void Upload()
    {
        isUploadOwed = idSafeToWrite != GetUniqueID();
        if (isUploadOwed)
            GetCloudUser();
        else
            Database.SaveUserDataToCloud(GetMyLocalUserData(), GetUniqueID());
    }

    // An answer about an account that the player has left meanwhile says nothing of the present one.
    private void AfterReading(Action? step) =>
        MainThread.Post(() =>
        {
            var isCurrent = idBeingRead == GetUniqueID();
            idBeingRead = null;
            if (isCurrent)
                step.Raise();
        });

    private void WhenDatabaseIsReady(Action request)
    {
        StartRoutine(Poll());

        IEnumerator Poll()
        {
            while (!Database.Initialized())
                yield return Yielders.Get(DatabasePollSeconds);
            request();
        }
    }
}
