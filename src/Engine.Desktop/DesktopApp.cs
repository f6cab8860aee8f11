using Kolmvara.Engine.Desktop.Graphics;
using Kolmvara.Engine.Desktop.Input;
using Kolmvara.Engine.Desktop.Sound;

namespace Kolmvara.Engine.Desktop;

/// <summary>Runs the engine in a window until the player or the system ends it.</summary>
public static class DesktopApp
{
    /// <summary>
    /// The exit code when there is no display, no OpenGL 3.3, another copy on the same data folder, or a damaged file
    /// that the game cannot start without.
    /// </summary>
    public const int CannotStart = 1;

    private const string IconSprite = "app/icon";
    private const string SplashSprite = "app/splash";
    private const int MinimizedFrameRate = 10;

    /// <param name="name">The window's title, and the name of the data folder.</param>
    /// <param name="boot">Registers the scenes and opens the first.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string name, Action boot)
    {
        NativeMemory.MapLargeBlocks();
        Resources.ReadIndexAhead();
        Runtime.LoadStorageAhead();
        try
        {
            // Before the window: a second copy shows only the small one that says why it stops.
            Runtime.ClaimDataFolder(DesktopHost.FolderOf(name));
            using var signals = new QuitSignals();
            using var window = new GameWindow(name);
            var mixer = new Mixer { IsStarting = true };
            // The sound device may take a while to answer, and is opened while the first scene is made.
            var speakers = Task.Run(() => new Speakers(mixer));
            try
            {
                Runtime.Start(new DesktopHost(name, window, mixer), seed: Random.Shared.Next());
                Pages.ReadsAhead = true;
                Pages.SceneBegun = window.Painter.Textures.SceneBegun;
                try
                {
                    window.FitToDisplay();
                    if (Resources.Load<Sprite>(IconSprite) is { } icon)
                        window.SetIcon(icon);
                    var splash = ShowSplash(window);
                    boot();
                    Loop(window, signals, splash, () => HearOrSilence(mixer, speakers));
                    if (!signals.Received)
                        QuitQuestion.AskWhileUnsaved(window, name, () => signals.Received);
                }
                finally
                {
                    Runtime.Stop();
                }
            }
            finally
            {
                speakers.GetAwaiter().GetResult().Dispose();
            }
            return 0;
        }
        catch (WindowUnavailableException error)
        {
            ConsoleLog.Say(error.Message);
            return CannotStart;
        }
        catch (DamagedInstallException error)
        {
            NoticeWindow.Show(name, error.Message, StorageTexts.Title(StorageTrouble.GameFile));
            return CannotStart;
        }
        catch (AlreadyRunningException error)
        {
            NoticeWindow.Show(
                name,
                $"{error.Message} Only one copy of the game can use its save at a time: close the other one first."
            );
            return CannotStart;
        }
    }

    // The one figure that says how long a player waits for a screen: from the process's start, not the window's.
    private static double SinceStart() =>
        (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>
    /// Shows the small splash at once, read and drawn on this thread before the first scene is made: the window shows
    /// it until the first scene has all its pages and is shown whole, instead of staying black meanwhile.
    /// </summary>
    /// <returns>The splash's list, to be shown again until then; none when the splash is missing.</returns>
    private static DrawList? ShowSplash(GameWindow window)
    {
        if (Resources.Load<Sprite>(SplashSprite) is not { } splash)
            return null;
        window.Poll();
        var list = new DrawList();
        list.Begin(window.Size);
        list.Draw(splash, Covering(window.Size, splash.Size), Matrix3x2.Identity, new Paint(Color.White));
        // Before the game's first scene, the one that is current is the empty one that the engine starts with, and its
        // first frame would be left unshown as any scene's is. The poll sends the picture out with its messages.
        window.ShowBeforeTheScenes(list);
        window.Poll();
        Log.Info($"Shown at once: the splash, {SinceStart():0.000} s after the start");
        return list;
    }

    /// <summary>The rectangle of a picture's shape that fills the screen, centred, cut at two edges if it must be.</summary>
    private static Rect Covering(Vector2 screen, Vector2 picture)
    {
        var scale = Math.Max(screen.X / picture.X, screen.Y / picture.Y);
        return Rect.Around(screen / 2, picture * scale);
    }

    // Sounds begun before the device answered play once it does, and are forgotten if there is none.
    private static void HearOrSilence(Mixer mixer, Task<Speakers> speakers)
    {
        if (!mixer.IsStarting || !speakers.IsCompleted)
            return;
        if (!mixer.Settle())
            Log.Info("There is no sound device, so the game is silent.");
    }

    private static void Loop(GameWindow window, QuitSignals signals, DrawList? splash, Action everyFrame)
    {
        using var mouse = new Mouse(window);
        var keyboard = new KeyReader(window);
        var pacer = new FramePacer();
        window.Painter.Textures.ShowsWhatIsReady = true;
        var list = new DrawList();
        var (focused, minimized) = (true, false);
        var seconds = 0.0;
        LoadedScene? shown = null;
        LoadedScene? shownWhole = null;

        while (!window.CloseRequested && !signals.Received && !Runtime.QuitRequested)
        {
            seconds += pacer.Next(
                minimized ? MinimizedFrameRate : Math.Max(window.RefreshRate, Math.Max(Runtime.TargetFrameRate, 1))
            );
            window.Poll();
            everyFrame();
            mouse.PostEvents();
            keyboard.PostEvents();
            if (focused != window.IsFocused)
                Runtime.NotifyFocus(focused = !focused);
            if (minimized != window.IsMinimized)
                Runtime.NotifyPause(minimized = !minimized);

            // Like a phone's app in the background, a minimised game stands still: no battle is lost unseen.
            if (minimized)
            {
                window.Present();
                continue;
            }
            Runtime.Frame(seconds);
            seconds = 0;

            // One line per scene opened, so that whoever watches the output knows where the player is.
            if (SceneDirector.Current != shown)
                Log.Info($"Scene: {(shown = SceneDirector.Current).Name}");

            // The last frame is shown only now, once this one is worked out: the driver may paint it in the meantime,
            // on other threads. The picture comes a frame's own work later, and the frames come as much sooner. A
            // scene's first whole frame is shown at once, so that the player does not wait a frame more for it.
            // A scene that shows nothing, while it chooses the next, is not listed: its frames are the start's, and
            // the sooner each ends, the sooner the next scene comes.
            if (SceneDirector.Current.IsHidden)
                list.Begin(window.Size);
            else
                ScenePainter.Paint(list);
            window.Present();
            window.Paint(list);
            if (shownWhole != SceneDirector.Current && window.PaintedWhole)
            {
                shownWhole = SceneDirector.Current;
                window.Present();
                Log.Info($"Shown whole: {shownWhole.Name}, {SinceStart():0.000} s after the start");
            }
            // The window may be cleared while the first scene is made: the splash is shown again in the first frame.
            else if (shownWhole is null && splash is not null && !window.PaintedWhole)
            {
                window.Show(splash);
                splash = null;
            }
        }
    }
}
