/*
 * Shows what the downloaded backup holds and runs the backup and restore that the player asks for.
 * Refresh sets the labels and buttons from GameInitializer; it runs when the panel is enabled,
 * after a download, after a sign-in and after a successful backup. A restore goes from its button
 * through a confirmation popup to Restore, which replaces the save and reloads the home screen.
 * The time of the last restore lives in the save, and mLastTimeRestore is only a copy of it.
 */
namespace Kolmvara.Menus.CloudSave;

/// <summary>Backs the whole save up as a file and restores it. While nobody is signed in it shows a notice instead.</summary>
public sealed class CloudPanel : MyGamesBasePanel
{
    private const string NoInfo = "No Info";
    /// <summary>
    /// The comparison is strict: at exactly 240 seconds a restore is still refused, at 241 it is
    /// allowed.
    /// </summary>
    private const double SecondsBetweenRestores = 240;

    public required Label mTxtUserId;
    public required Label mTxtUserName;
    public required Label mTxtLastBackup;
    public required Label mTxtMissionCleared;
    public required Label mTxtTotalGold;
    public required SimpleTMPButton mBtnBackup;
    public required SimpleTMPButton mBtnRestore;
    public required SceneObject mMessageBox;
    public required JustButton mBtnLogin;
    public required SceneObject mFunctionButtons;

    private DateTime mLastTimeRestore;

    private static GameData GameData => GameData.Instance;
    private static GameInitializer Initializer => GameInitializer.Instance;

    public void Refresh()
    {
        var signedIn = Initializer.LoggedUserId != "";
        mFunctionButtons.SetActive(signedIn);
        mMessageBox.SetActive(!signedIn);
        mBtnBackup.SetEnable(Initializer.CanBackup());
        mBtnRestore.SetEnable(Initializer.CanRestore() && CheckLastTimeRestore());

        var backup = Initializer.DownloadedData;
        Fill(mTxtLastBackup, backup?.updatedDate);
        Fill(mTxtUserId, backup?.userId);
        Fill(mTxtUserName, backup?.userName);
        // Interpolation turns a missing backup or missing comparison data into an empty string,
        // which Fill replaces with NoInfo, whereas a real 0 is shown as 0.
        Fill(mTxtMissionCleared, $"{backup?.comparisonData?.missionId}");
        Fill(mTxtTotalGold, $"{backup?.comparisonData?.gold}");

        static void Fill(Label label, string? text) => label.Text = string.IsNullOrEmpty(text) ? NoInfo : text;
    }

    /// <summary>Whether the last restore lies far enough back to allow another.</summary>
    public bool CheckLastTimeRestore()
    {
        mLastTimeRestore = GameData.GameConfigGroup.LastTimeRestore;
        return (Device.LocalNow - mLastTimeRestore).TotalSeconds > SecondsBetweenRestores;
    }

    public void OnBtnRestore_Pressed() =>
        MainPanel.instance.ShowMessagePopup(
            new MessagesPopup.Message
            {
                title = "RESTORE DATA",
                content = "Your current data will be overwritten by Cloud Data, Do you want to do it?",
                yesActionLabel = "RESTORE",
                yesAction = Restore,
                noActionLabel = "CANCEL",
                noAction = () => { },
                popupSize = new(900, 500),
                allowIgnore = false,
            }
        );

    public void OnBtnBackup_Pressed()
    {
        // Input is blocked until the callback answers, so a second tap cannot start another backup
        // meanwhile. It is given back on failure too; only the refresh depends on success.
        CanvasGroup.Interactable = false;
        Initializer.BackupGameData(success =>
        {
            CanvasGroup.Interactable = true;
            if (success)
                Refresh();
        });
    }

    protected override void OnStart()
    {
        mBtnBackup.onClick.Add(OnBtnBackup_Pressed);
        mBtnRestore.onClick.Add(OnBtnRestore_Pressed);
        mBtnLogin.onClick.Add(OntBtnLogin_Pressed);
    }

    protected override void OnEnable()
    {
        // Events raised while the panel was disabled were not heard, so the state is read afresh
        // here.
        Refresh();
        GameInitializer.onDownloadedData += Refresh;
        GameInitializer.onSignedIn += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameInitializer.onDownloadedData -= Refresh;
        GameInitializer.onSignedIn -= Refresh;
    }

    private void OntBtnLogin_Pressed() => GameServices.Init(null);

    private void Restore()
    {
        GameData.ImportData(Initializer.DownloadedData?.gameData);
        // The account and the time are written after the import, so that the imported data cannot
        // replace them. The new time makes CheckLastTimeRestore refuse another restore for the
        // next four minutes.
        GameData.GameConfigGroup.SetStorageAccount(Initializer.LoggedUserId, Initializer.LoggedUserName);
        GameData.GameConfigGroup.LastTimeRestore = mLastTimeRestore = Device.LocalNow;
        MainPanel.instance.LoadHomeScreen();
    }
}
