using System.Diagnostics;

namespace Kolmvara.Engine.Desktop;

/// <summary>Times frames, and holds them to the display's rate where the driver ignores the request for vsync.</summary>
internal sealed class FramePacer
{
    // A little under the display's period, so that working vsync always does the waiting itself.
    private const double Headroom = 0.97;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public double Next(int framesPerSecond)
    {
        var now = watch.Elapsed.TotalSeconds;
        due = Math.Max(due + Headroom / framesPerSecond, now);
        Thread.Sleep(TimeSpan.FromSeconds(due - now));

        var previous = lastFrame;
        lastFrame = watch.Elapsed.TotalSeconds;
        return lastFrame - previous;
    }
}
