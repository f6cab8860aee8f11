using System.Diagnostics;
using System.Runtime;
using Kolmvara.Engine.Desktop;
using Kolmvara.Engine.Desktop.Graphics;
using Raylib_cs;

namespace Kolmvara.Playtest.Frames;

/// <summary>
/// The real game on the headless driver, painted and shown in a 1280 x 720 window with vertical sync off, so that a
/// frame costs what it costs. It belongs to the thread that opened it.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly GameWindow window;
    private readonly DrawList list = new();
    private readonly ThreadClock clock = new();

    // Made once, as a delegate made at each bare frame would be left to the game's collections.
    private readonly Func<Texture, uint> textureIdOf;

    /// <exception cref="WindowUnavailableException">There is no display.</exception>
    public WindowedGame(Func<HeadlessHost, TestGame> start)
    {
        window = new GameWindow("Kolmvara frames");
        textureIdOf = window.Painter.TextureIdOf;
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        try
        {
            // Like the desktop's: saves reach the disk, and the database answers when its thread is done.
            Game = start(
                new HeadlessHost
                {
                    ScreenSize = window.Size,
                    DurableStorage = true,
                    IsHandDriven = false,
                }
            );
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public TestGame Game { get; } = null!;

    /// <summary>
    /// Polls the window, steps the game one frame, shows the last frame, which the driver has painted in the meantime,
    /// and paints this one, as the desktop does.
    /// </summary>
    public FrameSample Frame()
    {
        var start = Stopwatch.GetTimestamp();
        var processor = Environment.CpuUsage.TotalTime;
        window.Poll();

        // What the runtime did is read around the own work alone: a texture's upload while painting is not the game's.
        var runtime = RuntimeWork.Now();
        var scheduled = clock.Now();
        var ownStart = Stopwatch.GetTimestamp();
        Game.Step();
        var listStart = Stopwatch.GetTimestamp();
        ScenePainter.Paint(list);
        var paintStart = Stopwatch.GetTimestamp();
        var scheduling = clock.Now() - scheduled;
        var during = RuntimeWork.Now() - runtime;

        window.Present();
        window.Paint(list);
        var end = Stopwatch.GetTimestamp();

        return new FrameSample(
            Milliseconds(start, end),
            Milliseconds(ownStart, paintStart),
            Milliseconds(listStart, paintStart),
            Milliseconds(paintStart, end),
            window.Painter.DrawCalls,
            list.QuadCount,
            during.Collections,
            during.FullCollections,
            during.Paused.TotalMilliseconds,
            (int)during.Compiled,
            during.Compiling.TotalMilliseconds,
            during.Allocated,
            scheduling.WaitingMs,
            scheduling.RunningMs,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds
        );
    }

    /// <summary>
    /// The last frame's list, which the painter is done with once it is painted: the scene as it stands, as nothing has
    /// stepped since. Kept until the next frame lists the scene again.
    /// </summary>
    public DrawList Last => list;

    /// <summary>
    /// One frame that shows a recorded list with the game's painter, and does nothing else, once the battle's last frame
    /// is shown; without the opaque cores,
    /// it paints every quad whole.
    /// </summary>
    public double Replay(DrawList recorded, bool withCores = true)
    {
        window.Present();
        var start = Stopwatch.GetTimestamp();
        window.Poll();
        window.Painter.PaintsCores = withCores;
        window.Show(recorded);
        window.Painter.PaintsCores = true;
        return Milliseconds(start, Stopwatch.GetTimestamp());
    }

    /// <summary>
    /// Paints a recorded list off screen with the opaque cores and without them, and compares the two pictures: how many
    /// pixels differ, and by how much at most in any channel, in 255ths.
    /// </summary>
    public (int Pixels, int Largest) CompareCores(DrawList recorded)
    {
        window.Present();
        var with = window.Painter.Capture(recorded);
        window.Painter.PaintsCores = false;
        var without = window.Painter.Capture(recorded);
        window.Painter.PaintsCores = true;
        var (pixels, largest) = (0, 0);
        for (var i = 0; i < with.Bytes.Length; i += Bitmap.BytesPerPixel)
        {
            var most = 0;
            for (var channel = i; channel < i + Bitmap.BytesPerPixel; channel++)
                most = Math.Max(most, Math.Abs(with.Bytes[channel] - without.Bytes[channel]));
            pixels += most > 0 ? 1 : 0;
            largest = Math.Max(largest, most);
        }
        return (pixels, largest);
    }

    /// <summary>
    /// One frame that draws the recorded quads with the bare loop. It shares the painter's copies of the textures, so
    /// that it uploads, and leaves to the collector, no pixels of its own.
    /// </summary>
    public double DrawBare(DrawList recorded)
    {
        window.Present();
        var start = Stopwatch.GetTimestamp();
        window.Poll();
        BareLoop.Draw(recorded, textureIdOf);
        return Milliseconds(start, Stopwatch.GetTimestamp());
    }

    public void Dispose()
    {
        // The game first: its textures are let go of while the window's context still stands.
        Game?.Dispose();
        window.Dispose();
        clock.Dispose();
    }

    private static double Milliseconds(long start, long end) => Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;

    /// <summary>Counters of the runtime's own work: collections, their pauses, compiling on this thread, allocation.</summary>
    private readonly record struct RuntimeWork(
        int Collections,
        int FullCollections,
        TimeSpan Paused,
        long Compiled,
        TimeSpan Compiling,
        long Allocated
    )
    {
        // Every collection, of whatever generation, collects the youngest too.
        public static RuntimeWork Now() =>
            new(
                GC.CollectionCount(0),
                GC.CollectionCount(2),
                GC.GetTotalPauseDuration(),
                JitInfo.GetCompiledMethodCount(currentThread: true),
                JitInfo.GetCompilationTime(currentThread: true),
                GC.GetAllocatedBytesForCurrentThread()
            );

        public static RuntimeWork operator -(RuntimeWork after, RuntimeWork before) =>
            new(
                after.Collections - before.Collections,
                after.FullCollections - before.FullCollections,
                after.Paused - before.Paused,
                after.Compiled - before.Compiled,
                after.Compiling - before.Compiling,
                after.Allocated - before.Allocated
            );
    }
}
