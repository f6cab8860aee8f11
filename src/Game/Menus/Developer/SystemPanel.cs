/*
 * Gathers events from the whole game and turns them into popups: logged exceptions, storage
 * notices and finished cloud downloads. OnWake subscribes to the sources and OnDestroy drops the
 * same subscriptions. Messages go through ShowMessagePopup into one queue, which is made on first
 * use. A download leads from CompareClouDataToLocalData to OfferBackup, which compares the
 * accounts and the progress and may ask through Prompt.
 */
namespace Kolmvara.Menus.Developer;

/// <summary>
/// Stands over all menus: it reports any exception and any trouble with the save, asks about cloud backups and carries
/// the frame-rate display.
/// </summary>
public sealed class SystemPanel : PanelController
{
    private const int DownloadWaitId = 13;

    public required MessagesPopup mMessagePopup;
    public required DisplayFPS mDisplayFPS;

    private MessageQueue? mMessageQueue;

    public static SystemPanel Instance => Singleton<SystemPanel>.Required;

    public void ShowMessagePopup(MessagesPopup.Message pMessage) =>
        (mMessageQueue ??= new(this, mMessagePopup)).Add(pMessage);

    /// <summary>Offers a downloaded backup when it is ahead of the save, or belongs to another account.</summary>
    public void OfferBackup(StorageGameData backup, string userId, string userName)
    {
        var save = GameData.Instance;
        var account = save.GameConfigGroup.StorageUserId;
        if (account == userId)
        {
            // Same account: the player is asked only if the backup is ahead of the save as it
            // stands now; otherwise nothing is shown.
            if (backup.IsNewerThan(save.BuildStorageData()))
                Prompt("CLOUD_DATA_IS_NEWER", Load);
        }
        else if (account == "")
        {
            // A save that belongs to no account yet is tied to this one without a question, and
            // this call does not offer the backup.
            save.GameConfigGroup.SetStorageAccount(userId, userName);
        }
        else
        {
            // The save belongs to another account, so the player is asked whichever of the two is
            // newer. A backup with a mission id of 0 gets the change-account text, any other the
            // ready text; both load in the same way.
            Prompt(backup.comparisonData.missionId != 0 ? "CLOUD_DATA_IS_READY" : "CLOUD_CHANGE_ACCOUNT", Load);
        }

        void Load()
        {
            save.ImportData(backup.gameData);
            // Set after the import, so that the imported data cannot put another account in its
            // place.
            save.GameConfigGroup.SetStorageAccount(userId, userName);
            MainPanel.Current?.LoadHomeScreen();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Singleton<SystemPanel>.Claim(this);
        Engine.Log.Written += OnLogMessageReceived;
        DevSetting.Instance.onSettingsChanged += OnShowFPS;
        GameInitializer.onDownloadedData += CompareClouDataToLocalData;
        StorageNotices.Added += ShowStorageNotices;
    }

    protected override void OnStart()
    {
        OnShowFPS();
        // Those found at start-up, or while no menu was up to show them.
        ShowStorageNotices();
    }

    protected override void OnDestroy()
    {
        // These sources can outlive the panel, and a handler left behind would be called on a
        // destroyed object.
        Engine.Log.Written -= OnLogMessageReceived;
        DevSetting.Instance.onSettingsChanged -= OnShowFPS;
        GameInitializer.onDownloadedData -= CompareClouDataToLocalData;
        StorageNotices.Added -= ShowStorageNotices;
    }

    private void ShowStorageNotices()
    {
        foreach (var notice in StorageNotices.Take())
            ShowMessagePopup(StorageMessages.Of(notice));
    }

    private void OnShowFPS() => mDisplayFPS.SetActive(DevSetting.Instance.showFPS);

    private void OnLogMessageReceived(LogEntry entry)
    {
        if (entry.Kind != LogKind.Exception)
            return;
        ShowMessagePopup(
            new MessagesPopup.Message
            {
                title = "FATAL ERROR",
                content = $"LOG ENTRY: {entry.Text}\n{entry.StackTrace}",
                contentAignment = TextAlign.TopLeft,
                popupSize = new(1300, 960),
                yesAction = Runtime.RequestQuit,
                yesActionLabel = "QUIT",
                additionalAction = () => MailReport(entry.StackTrace),
                additionalActionLabel = "EMAIL US",
                lockPopup = true,
            }
        );
    }

    private static void MailReport(string stackTrace) =>
        EmailHelper.SendEmailByDefaultApp(
            EmailHelper.CreateEmailReportSubject(),
            EmailHelper.CreateEmailReportContent(stackTrace, GameInitializer.Instance.LoggedUserId),
            DevSetting.Instance.crashEmail
        );

    private void CompareClouDataToLocalData()
    {
        if (!GameInitializer.ENABLE_CLOUD)
            return;
        var startUp = GameInitializer.Instance;
        if (startUp.Downloading)
        {
            // The download is still running, so this method is called again once the flag falls.
            // It then offers the data or, if none arrived, ends without a message.
            new WaitUtil.ConditionEvent(Object.Id + DownloadWaitId)
            {
                triggerCondition = () => !startUp.Downloading,
                onTrigger = CompareClouDataToLocalData,
            }.Start();
        }
        else if (startUp.DownloadedData is { } backup)
        {
            OfferBackup(backup, startUp.LoggedUserId, startUp.LoggedUserName);
        }
    }

    /// <summary>The game stands still until the player has answered.</summary>
    private void Prompt(string text, Action load)
    {
        // Read before the clock is stopped, so that either answer brings back the speed the game
        // had, such as 2, and not a fixed 1.
        var scale = Clock.Scale;
        Action resume = () => Clock.Scale = scale;
        Clock.Scale = 0;
        ShowMessagePopup(
            new MessagesPopup.Message
            {
                title = Localization.Get(Localization.ID.NOTIFICATION),
                content = text,
                popupSize = new(1000, 600),
                yesAction = resume + load,
                yesActionLabel = Localization.Get(Localization.ID.LOAD),
                noAction = resume,
                noActionLabel = Localization.Get(Localization.ID.IGNORE),
                lockPopup = true,
            }
        );
    }
}
