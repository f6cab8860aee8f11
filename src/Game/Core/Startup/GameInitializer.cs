namespace Kolmvara.Core.Startup;

/// <summary>Starts the services, once, and passes the application's notices on to the saved game.</summary>
public sealed class GameInitializer : Component
{
    /// <summary>The cloud-file backup is switched off: progress reaches the cloud as a user record instead.</summary>
    public static readonly bool ENABLE_CLOUD = false;

    private bool mInitialized;
    private bool mSentLoadingTime;

    static GameInitializer() => ProcessState.OnReset(() => onDownloadedData = onSignedIn = null);

    // The notices of the cloud-file backup
    public static Action? onDownloadedData { get; set; }
    public static Action? onSignedIn { get; set; }

    public static GameInitializer Instance => Singleton<GameInitializer>.Required;

    /// <summary>Seconds from <see cref="Init"/> to the first battle or home screen, once that has come.</summary>
    public float LoadingTime { get; private set; }

    // The state of the cloud-file backup, which never starts
    public StorageGameData? DownloadedData => null;
    public bool Downloading => false;
    public string LoggedUserId => "";
    public string LoggedUserName => "";

    /// <summary>No step waits for another, and none that fails stops the start.</summary>
    public void Init()
    {
        if (mInitialized)
            return;
        mInitialized = true;
        LoadingTime = Clock.UnscaledTime;
        // The saved game was read when it woke; only a save that it read whole becomes the copy to go back to.
        if (DataSaverContainer.AllRead)
            Preferences.KeepAsLastGood();
        ServerManager.Init();
        Localization.Init();
        AssetsCollection.instance.Init();
        OnlineServices.Social.Init();
        QFirebaseManager.Init();
        ServerManager.Login(Device.Id, "", Device.Name);
        // Not before: the first picture would wait for the compiler that builds it, which the two threads share.
        KolmvaraGame.CompileAhead();
    }

    public void SendLoadingTime()
    {
        if (!mSentLoadingTime)
            LoadingTime = Clock.UnscaledTime - LoadingTime;
        mSentLoadingTime = true;
    }

    public bool CanBackup() => ENABLE_CLOUD;

    public bool CanRestore() => ENABLE_CLOUD;

    public void BackupGameData(Action<bool>? onFinished) => onFinished?.Invoke(false);

    protected override void OnWake()
    {
        if (!Singleton<GameInitializer>.Claim(this))
            Object.Destroy();
    }

    protected override void OnPause(bool paused)
    {
        if (mInitialized)
            GameData.Instance.OnApplicationPause(paused);
    }

    protected override void OnFocus(bool focused)
    {
        if (mInitialized && !focused)
            GameData.Instance.SaveGame();
    }

    protected override void OnQuit() => GameData.Instance.OnApplicationQuit();
}
