using System.Collections.Concurrent;

namespace Kolmvara.Engine.Desktop;

/// <summary>
/// Pictures of a game that runs on the headless host, painted by the real renderer at the host's screen size. It needs
/// a display, though it shows nothing there; <c>xvfb-run</c> provides one.
/// </summary>
public static class Screenshot
{
    private static readonly BlockingCollection<(DrawList, TaskCompletionSource<Bitmap>)> Jobs = [];

    // An OpenGL context belongs to one thread, and callers such as tests move between threads.
    static Screenshot() => new Thread(RunJobs) { IsBackground = true, Name = nameof(Screenshot) }.Start();

    /// <summary>Writes the scene as it is now to a PNG file.</summary>
    /// <exception cref="WindowUnavailableException">There is no display.</exception>
    public static void Save(string path) => Png.Write(path, Take());

    public static Bitmap Take()
    {
        var list = new DrawList();
        ScenePainter.Paint(list);

        var picture = new TaskCompletionSource<Bitmap>();
        Jobs.Add((list, picture));
        return picture.Task.GetAwaiter().GetResult();
    }

    private static void RunJobs()
    {
        GameWindow? window = null;
        foreach (var (list, picture) in Jobs.GetConsumingEnumerable())
        {
            try
            {
                window ??= new GameWindow(nameof(Screenshot), hidden: true);
                Atlas.FitPagesTo(list.ScreenSize);
                picture.SetResult(window.Painter.Capture(list));
            }
            catch (Exception error)
            {
                picture.SetException(error);
            }
        }
    }
}
