using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine;

/// <summary>The engine as a host sees it: start it, hand it frames, tell it about the window, stop it.</summary>
public static class Runtime
{
    private static IHost? host;
    private static DataFolderLock? folderLock;
    private static string? claimedFolder;
    private static bool quitNotified;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsRunning => host is not null;

    /// <summary>Set by <see cref="RequestQuit"/>; the host answers by calling <see cref="Stop"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>The frame rate that the game asks for. A host that follows the display may exceed it.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>
    /// Takes a data folder ahead of <see cref="Start"/>, which then keeps it: a host can learn that another copy has it
    /// before it opens a window.
    /// </summary>
    /// <exception cref="AlreadyRunningException">Another process holds the data folder.</exception>
    public static void ClaimDataFolder(string folder)
    {
        if (IsRunning)
            throw new InvalidOperationException("The engine is already running; stop it first.");
        folderLock?.Dispose();
        folderLock = DataFolderLock.Take(folder);
        claimedFolder = folder;
    }

    /// <exception cref="AlreadyRunningException">Another process holds the host's data folder.</exception>
    public static void Start(IHost newHost, int seed)
    {
        if (IsRunning)
            throw new InvalidOperationException("The engine is already running; stop it first.");

        // Numbers and dates are written and read one way on every machine, whatever its language.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        if (claimedFolder != newHost.DataFolder)
        {
            folderLock?.Dispose();
            folderLock = DataFolderLock.Take(newHost.DataFolder);
        }
        claimedFolder = null;
        host = newHost;
        QuitRequested = false;
        TargetFrameRate = 60;
        Rng.Seed(seed);
        Preferences.Open(newHost.DataFolder, newHost.DurableStorage);
    }

    /// <summary>
    /// Loads the database library that <see cref="Start"/> opens the preferences with, on another thread, so that a host
    /// can have it done while its window opens. It touches no file; should it fail, <see cref="Start"/> fails as it
    /// would have, and says why.
    /// </summary>
    public static void LoadStorageAhead() =>
        Task.Run(() =>
        {
            using var memory = new SqliteConnection("Data Source=:memory:");
            memory.Open();
        });

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last. Drawing is left to the host.</summary>
    public static void Frame(double realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        InputQueue.BeginFrame();
        MainThread.RunPosted();
        Preferences.Retry();
        InputPump.Run();
        SceneDirector.AdvanceLoads();
        Lifecycle.RunStarts();

        while (Clock.BeginFixedStep())
        {
            Lifecycle.Run(Hook.FixedStep);
            RoutineRunner.Resume(Moment.FixedStep);
            Clock.EndFixedStep();
        }

        Lifecycle.Run(Hook.Frame);
        RoutineRunner.Resume(Moment.Frame);
        Tween.AdvanceAll();
        Lifecycle.Run(Hook.LateFrame);
        Lifecycle.RunStarts();
        Pages.StartsRun();
        RoutineRunner.Resume(Moment.EndOfFrame);
        Lifecycle.DestroyDue();
        Canvas.SettleAll();
    }

    public static void NotifyPause(bool paused) => Lifecycle.Broadcast(component => component.OnPause(paused));

    public static void NotifyFocus(bool focused) => Lifecycle.Broadcast(component => component.OnFocus(focused));

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>
    /// Tells every component that the game is about to quit, so that each stores what it holds, and flushes the
    /// preferences. A host calls it before <see cref="Stop"/> to learn whether anything could not be stored, while it
    /// can still ask the player; <see cref="Stop"/> then does not tell them again.
    /// </summary>
    public static void NotifyQuit()
    {
        if (quitNotified)
            return;
        quitNotified = true;
        Lifecycle.Broadcast(component => component.OnQuit());
        Preferences.Flush();
    }

    /// <summary>Raises the quit notice, destroys every object and puts the process back to a fresh start.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        NotifyQuit();
        quitNotified = false;
        SceneDirector.UnloadEverything();
        Preferences.Close();
        ProcessState.Reset();
        folderLock?.Dispose();
        folderLock = null;
        host = null;
    }
}
