using System.Globalization;
using System.Runtime.InteropServices;
using Kolmvara.Engine.Desktop.Graphics;
using Raylib_cs;

namespace Kolmvara.Engine.Desktop;

/// <summary>The process's one window, with its OpenGL context. It belongs to the thread that opened it.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    /// <summary>How many threads the software renderer paints on, read as the window's context is made.</summary>
    private const string RendererThreads = "LP_NUM_THREADS";

    /// <summary>From so many cores on, the renderer paints on one thread fewer.</summary>
    private const int CoresToSpareOne = 8;

    private LoadedScene? scene;
    private bool painted;
    private bool firstFrameOfScene;
    private bool sceneShown;

    // Made once: a method turned into a delegate anew would be a new object every frame.
    private readonly Action<LoadedScene> sceneBegun;
    private readonly Action<LoadedScene> sceneComing;

    /// <exception cref="WindowUnavailableException">There is no display, or it refuses the window every time it is asked.</exception>
    public GameWindow(string title, bool hidden = false)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new WindowUnavailableException("there is no display (DISPLAY is not set).");

        LeaveACoreToTheGame();
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : VisibleFlags);
        var opening = WindowOpening.OnTheDisplay;
        if (!opening.OpenWindow(() => OpeningWatch.Over(() => Raylib.InitWindow(FirstWidth, FirstHeight, title))))
            throw new WindowUnavailableException(opening.Refused);
        Raylib.SetWindowMinSize(FirstWidth / 2, FirstHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        RefreshRate = Enumerable
            .Range(0, Raylib.GetMonitorCount())
            .Select(Raylib.GetMonitorRefreshRate)
            .DefaultIfEmpty()
            .Max();
        Painter = new GpuPainter();
        // A hidden window paints pictures of their own size, which choose the pages for it.
        if (!hidden)
            Atlas.FitPagesTo(PixelSize);
        sceneBegun = Painter.Textures.SceneBegun;
        sceneComing = Painter.Textures.SceneComing;
    }

    public GpuPainter Painter { get; }

    /// <summary>In the units that the pointer moves in; on a Retina display each is several pixels.</summary>
    public Vector2 Size { get; private set; } = new(FirstWidth, FirstHeight);

    // Windows and X11 measure windows in real pixels already; on macOS a unit is several.
    private Vector2 PixelSize => OperatingSystem.IsMacOS() ? Size * Raylib.GetWindowScaleDPI() : Size;

    private bool closed;

    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>That of the fastest display, since the window may be dragged to any; 0 when none will say.</summary>
    public int RefreshRate { get; }

    // Windows and X11 measure windows in real pixels already; only macOS has to be asked for all of them.
    private static ConfigFlags VisibleFlags =>
        ConfigFlags.ResizableWindow
        | ConfigFlags.VSyncHint
        | ConfigFlags.AlwaysRunWindow
        | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0);

    /// <summary>Gives a new window the same apparent size on a dense display as on an ordinary one.</summary>
    public void FitToDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var wanted = Size * Raylib.GetWindowScaleDPI();
        if (OperatingSystem.IsMacOS() || wanted.X <= Size.X || !Vector2.LessThanAll(wanted, room))
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - wanted) / 2;
        Raylib.SetWindowSize((int)wanted.X, (int)wanted.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Atlas.FitPagesTo(wanted);
    }

    public void SetIcon(Sprite icon)
    {
        var pixels = Array.ConvertAll(icon.GetPixels(), color => Rgba.From(color.R, color.G, color.B, color.A));
        fixed (Rgba* bytes = pixels)
        {
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = bytes,
                    Width = (int)icon.Size.X,
                    Height = (int)icon.Size.Y,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Takes in what the system has sent since the last call, and follows the window's size with the pages.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();

        // A minimised window may have no size at all, which no layout should see.
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (size is { X: > 0, Y: > 0 })
            Size = size;
        // Pages read from now on are of the set that fits the window; those held stay until their scene lets them go.
        Atlas.FitPagesTo(PixelSize);
    }

    /// <summary>Paints the list and shows it at once.</summary>
    public void Show(DrawList list)
    {
        Paint(list);
        Present();
    }

    /// <summary>
    /// Paints the list and shows it at once, though the scene that is current has shown no frame yet: for the splash,
    /// drawn before any scene of the game is made, which no scene's start finishes a frame later.
    /// </summary>
    public void ShowBeforeTheScenes(DrawList list)
    {
        Paint(list, ofTheScene: false);
        Present();
    }

    /// <summary>
    /// Paints the list into the hidden picture and hands it to the driver, which goes on painting it while this thread
    /// goes on with other work; <see cref="Present"/> shows it.
    /// </summary>
    public void Paint(DrawList list) => Paint(list, ofTheScene: true);

    private void Paint(DrawList list, bool ofTheScene)
    {
        // The window keeps its own copies of the pages, and so has them read ahead and lets them go by the scene.
        Pages.ReadsAhead = Runtime.IsRunning;
        var textures = Painter.Textures;
        Pages.SceneBegun = sceneBegun;
        Pages.SceneComing = sceneComing;
        if (Runtime.IsRunning && SceneDirector.Current != scene)
        {
            // A later scene opens once its loading screen has had the pages of its first frame read, and what its start
            // asks for besides is waited for in its first frame, which none of its frames then passes unseen.
            textures.ShowsWhatIsReady &= scene is null;
            textures.SceneChanged(scene = SceneDirector.Current);
            (firstFrameOfScene, sceneShown) = (true, false);
        }
        // Until the scene is on the screen, or while the next one's pages are read behind a cover, no frame is
        // kept moving by leaving the reading to the next frames. A hidden scene's frames wait for no page of its own:
        // they are the start's, which shows none of them, and each of them held back holds the next scene back.
        var waits = textures.SceneIsComing || !sceneShown && scene?.IsHidden is not true;
        textures.UploadRead(untilTheTimeIsUp: waits);
        textures.ShowsWhatIsReady &= Pages.Waiting > 0 || textures.IsFilling;

        // A frame with a picture left out is never shown, and so not painted either: on the software renderer a frame
        // painted and never shown keeps memory that stays with the process long after, some 20 MB by the first battle.
        // A scene's first frame is not shown either: its start routines finish what they begin there, such as the
        // first battle's greeting, a frame later, and the player should not see it without that, clock running.
        var firstFrame = firstFrameOfScene && ofTheScene;
        firstFrameOfScene = false;
        if (!textures.IsWhole(list) || firstFrame || scene?.IsHidden is true)
        {
            painted = false;
            return;
        }

        var pixels = PixelSize;
        Painter.Paint(list, (int)pixels.X, (int)pixels.Y);
        GlCalls.Flush();
        // The last whole frame stays on the screen instead of one that has left a picture out after all.
        painted = textures.DrewWhole;
        sceneShown |= painted;
    }

    /// <summary>Whether the last <see cref="Paint"/> drew every picture whole, and so is to be shown.</summary>
    public bool PaintedWhole => painted;

    /// <summary>Shows what was painted last, once the driver has finished it; with nothing painted since, does nothing.</summary>
    public void Present()
    {
        if (!painted)
            return;
        painted = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Closes the window; once closed, does nothing.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        Painter.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// The software renderer paints a frame on as many threads as there are cores while this thread works out the
    /// next, which then waits for a core; with one thread fewer it has one. The renderer reads the number from the C
    /// library's environment, which the runtime's own does not reach, so it is set there; a number given to the game
    /// stays, and a hardware driver reads none.
    /// </summary>
    private static void LeaveACoreToTheGame()
    {
        if (
            !OperatingSystem.IsLinux()
            || Environment.ProcessorCount < CoresToSpareOne
            || Environment.GetEnvironmentVariable(RendererThreads) is not null
        )
            return;
        try
        {
            var threads = (Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture);
            SetEnvironment(RendererThreads, threads, overwrite: 0);
        }
        // Another C library may lack the call, and then the renderer takes every core.
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"The renderer paints on every core: {error.Message}");
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
