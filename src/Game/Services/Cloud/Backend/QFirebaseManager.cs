/*
 * Brings the back end up and gives static access to its wrappers. Init checks the dependencies,
 * then starts analytics and the database on the main thread; SetUser later names the player to
 * analytics and crash reports. The static state is the initialized flag and the user, which a
 * process reset clears. Calls made before Init do nothing or report failure through their
 * callbacks.
 */
namespace Kolmvara.Services.Cloud.Backend;

/// <summary>The entry to the hosted back end: it starts the services and leads to the wrapper of each.</summary>
public sealed partial class QFirebaseManager : Component
{
    /// <summary>
    /// Registered once, when the type is first used, so that static state does not leak past a
    /// reset.
    /// </summary>
    static QFirebaseManager() => ProcessState.OnReset(Reset);

    public static QFirebaseManager Instance
    {
        get
        {
            // Looks for the claimed instance first, then for one in the scene, and creates one
            // only when both are missing.
            var manager =
                Singleton<QFirebaseManager>.Current
                ?? SceneDirector.Find<QFirebaseManager>()
                ?? SceneObject.Create(nameof(QFirebaseManager)).Add(new QFirebaseManager());
            manager.Object.KeepAcrossScenes();
            return manager;
        }
    }

    /// <summary>Whether <see cref="Init"/> has been called; the services follow some frames later.</summary>
    public static bool initialized { get; private set; }

    /// <summary>Always false: nobody signs in to the back end itself.</summary>
    public static bool authenticated => false;
    public static string userId { get; private set; } = "";
    public static string userName { get; private set; } = "";
    /// <summary>
    /// Compares with the value that Reset puts back, so a player counts as logged in from SetUser
    /// until the next reset.
    /// </summary>
    public static bool isLogged => userId != "";

    public static QFirebaseAuth auth => QFirebaseAuth.Instance;
    public static QFirebaseAnalytics analytics => QFirebaseAnalytics.Instance;
    public static QFirebaseDatabase database => QFirebaseDatabase.Instance;
    public static QFirebaseMessaging messaging => QFirebaseMessaging.Instance;
    public static QFirebaseRemote remote => QFirebaseRemote.Instance;
    public static QFirebaseStorage storage => QFirebaseStorage.Instance;

    /// <summary>Starts the services, once a run. The callback hears only of failure.</summary>
    public static void Init(Action<bool>? pOnfinished = null)
    {
        // A repeated call ends here, and its callback is not called.
        if (initialized)
            return;
        // Set before the check has ended, so that a second call in the meantime does not start
        // another check.
        initialized = true;
        var check = OnlineServices.Database.CheckDependencies();
        WaitUtil.WaitTask(
            check,
            () =>
            {
                // A check that faulted, was cancelled or returned false goes to the else branch.
                if (check is { IsCompletedSuccessfully: true, Result: true })
                    MainThread.Post(StartServices);
                else
                    pOnfinished.Raise(false);
            }
        );
    }

    public static void InitRemote(bool pCheckDependency, Dictionary<string, object>? pDefaultConfig) =>
        remote.Initialize(pDefaultConfig, pCheckDependency);

    public static void SetUser(string pUserId, string pUserName)
    {
        // Before Init the user is not even stored, so isLogged stays false.
        if (!initialized)
            return;
        userId = pUserId;
        userName = pUserName;
        analytics.SetUserId(pUserId);
        analytics.SetUserProperty("username", pUserName);
        QCrashlytics.SetUserId(pUserId);
    }

    public static void SigninAnonymously(Action<bool>? pOnSuccess) =>
        AfterSignIn(auth.SigninAnonymouslyAsync(), pOnSuccess);

    public static void SignInWithCustomToken(string pToken, Action<bool>? pOnSuccess) =>
        AfterSignIn(auth.SignInWithCustomTokenAsync(pToken), pOnSuccess);

    /// <summary>
    /// The callback hears false at once before Init; afterwards it hears true when CheckOnline
    /// calls back.
    /// </summary>
    public static void CheckConnection(Action<bool>? pOnConnected)
    {
        if (initialized)
            database.CheckOnline(() => pOnConnected.Raise(true));
        else
            pOnConnected.Raise(false);
    }

    /// <summary>
    /// One of the three callbacks is raised for each answer. QFirebaseStorage answers with a
    /// completed task, which leads to pFoundFile.
    /// </summary>
    public static void DownloadFile(
        SavedFileDefinition pStoDef,
        Action<string>? pFoundFile,
        Action? pNotFoundFile,
        Action? pFailed
    )
    {
        if (!initialized)
        {
            pFailed.Raise();
            return;
        }
        storage.DownloadBytes(
            (task, content) =>
            {
                if (task is { IsCompletedSuccessfully: true })
                    pFoundFile.Raise(content);
                else if (
                    task?.Exception?.ToString().ToLowerInvariant() is { } fault
                    && (fault.Contains("not found") || fault.Contains("not exist"))
                )
                    pNotFoundFile.Raise();
                else
                    pFailed.Raise();
            },
            pStoDef
        );
    }

    protected override void OnWake()
    {
        // A manager that cannot claim the single place removes its own object, so the first one
        // stays in charge.
        if (!Singleton<QFirebaseManager>.Claim(this))
            Object.Destroy();
    }

    private static void StartServices()
    {
        // Initialize also sends the login event, so starting analytics already logs something.
        analytics.Initialize();
        database.Initialize();
    }

    private static void AfterSignIn(Task signIn, Action<bool>? onSuccess) =>
        WaitUtil.WaitTask(
            signIn,
            () =>
            {
                // The database is initialised before the callback, which may then use it. On
                // failure it is left alone and the callback hears false.
                if (signIn.IsCompletedSuccessfully)
                    database.Initialize();
                onSuccess.Raise(signIn.IsCompletedSuccessfully);
            }
        );

    /// <summary>
    /// Clears only what this class holds; the analytics and messaging wrappers register resets of
    /// their own.
    /// </summary>
    private static void Reset()
    {
        initialized = false;
        userId = userName = "";
    }
}
