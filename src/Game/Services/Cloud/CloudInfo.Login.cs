namespace Kolmvara.Services.Cloud;

// Logging in moves the player's record from the device's id to the social one.
public sealed partial class CloudInfo
{
    private const float LongestLoadingSeconds = 10;

    private static ISocialNetwork Social => OnlineServices.Social;

    public bool IsFacebookLogedIn() => Social.IsLoggedIn;

    /// <summary>Logs in, or out when the player is logged in already.</summary>
    public void LoginFacebook()
    {
        if (Social.IsLoggedIn)
        {
            LogoutFacebook();
            return;
        }
        Social.LogIn(["public_profile"], FBLoginCallback);
        Screens?.ShowLoading();
    }

    public void LogoutFacebook()
    {
        Account.SetFacebookID(ZP_UserData.NoSocialId);
        Account.SetFacebookName(ZP_UserData.GuestName);
        // The place belongs to the account, not to the guest that the player now is.
        MyRank = Unranked;
        // Whatever lies under the device's id is from before the login, and must not replace the progress since.
        idSafeToWrite = Device.Id;
        Social.LogOut();
        Screens?.SetLoginButton(false);
    }

    public void FBLoginCallback(SocialResult result)
    {
        if (!Social.IsLoggedIn)
        {
            Debug.Log("FB LOGIN FAILED: " + result.Error);
            Screens?.SetLoginButton(false);
            Screens?.HideLoading();
            return;
        }
        Account.SetFacebookID(Social.UserId);
        GetMyInfo();
        Screens?.SetLoginButton(true);
        GetCloudUserAfterLogin();
    }

    public void GetMyInfo() => Social.Get("/me?fields=id,name", GetInfoCallback);

    public void GetInfoCallback(SocialResult result)
    {
        if (LooseJson.Parse(result.RawResult) is not { Exists: true } profile)
            return;
        var name = profile.GetString("name");
        Account.SetFacebookName(name);
        m_MyUserData?.m_UserName = name;
    }

    public void GetCloudUserAfterLogin()
    {
        if (!Database.Initialized())
        {
            Screens?.HideLoading();
            return;
        }
        Database.GetUserData(GetUniqueID(), new UnityCallBack(RequestID.RQ_GETUSER_AFTER_LOGIN));
        After(LongestLoadingSeconds, () => Screens?.HideLoading());
        Screens?.ShowLoading();
    }

    public void OnGetCloudUserAfterLoginSuccess(string data)
    {
        if (Screens is not { } screens)
            return;
        MainThread.Post(() => SyncDataAfterLogin(data));
        screens.HideLoading();
    }

    /// <param name="isAbsent">Whether there truly is no record under the social id, as on a first login.</param>
    public void OnGetCloudUserAfterLoginFailed(bool isAbsent)
    {
        if (!isAbsent)
        {
            GiveUpLogin();
        }
        else if (Social.IsLoggedIn)
        {
            Debug.Log("First time login RegisterNewCloudUser");
            MainThread.Post(RegisterNewCloudUser);
            DeleteOldCloudUser();
        }
        Screens?.HideLoading();
    }

    /// <summary>After a login the save counts are not compared: the player chooses.</summary>
    public void SyncDataAfterLogin(string data)
    {
        if (string.IsNullOrEmpty(data))
            return;
        Debug.Log("SyncDataAfterLogin : " + data);
        Debug.Log("Show popup: use cloud or local");
        if (CloudRecords.ReadProfile(data) is { } record && CloudRecords.IsSound(record))
            Screens?.ShowCloudOrLocal(record);
        else
            SyncData(data);
    }

    /// <summary>The player keeps this device's progress.</summary>
    public void OnChooseCurrent()
    {
        KeepLocalData();
        DeleteOldCloudUser();
        Screens?.HideLoading();
    }

    /// <summary>The player takes the cloud's progress.</summary>
    public void OnChooServer(ZP_UserData info)
    {
        GameData.Instance.LoadDataFromFirebaseOnServer(info);
        m_MyUserData = info;
        idSafeToWrite = GetUniqueID();
        SceneDirector.Load(SceneNames.Home);
    }

    /// <summary>Removes the record that the player had before logging in.</summary>
    public void DeleteOldCloudUser() =>
        MainThread.Post(() =>
        {
            if (Database.Initialized() && GetUniqueID() != Device.Id)
                Database.DeleteUserData(Device.Id);
        });

    // With the account's record unread the player has had no choice, so the login is undone and can be tried again.
    private void GiveUpLogin()
    {
        var safeBefore = idSafeToWrite;
        LogoutFacebook();
        idSafeToWrite = safeBefore;
        Screens?.ShowCheckInternet();
    }
}
