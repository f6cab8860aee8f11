namespace Kolmvara.Engine.Hosting;

/// <summary>
/// Collects the young generations once the frame's list is made, on a thread of its own, so that the pause falls
/// while the game's thread waits for the last frame to be painted, and not within the game's own work.
/// </summary>
/// <remarks>
/// The collection stops every thread that runs managed code, the game's too, but a thread that waits in the graphics
/// driver goes on waiting, and the driver's threads go on painting. Where no frame was listed in this frame or the
/// last, as in a run without a window, and on a host driven by hand, it is done at once, as it was asked for.
/// </remarks>
public static class YoungCollection
{
    private static readonly SemaphoreSlim Wanted = new(0, 1);
    private static Thread? collector;
    private static bool asked;
    private static int listedFrame = -1;

    /// <summary>The collections that this has made, at once or on its thread.</summary>
    public static int Count => count;

    private static int count;
    private static volatile bool collectorWaits;

    /// <summary>No collection runs on the thread or is about to: it waits for one to be asked for, or was never started.</summary>
    internal static bool IsIdle => (collector is null || collectorWaits) && Wanted.CurrentCount == 0;

    static YoungCollection() => ProcessState.OnReset(() => (asked, listedFrame) = (false, -1));

    /// <summary>Asks for a blocking collection of the two young generations, after this frame's listing.</summary>
    public static void Ask()
    {
        if (listedFrame >= Clock.Frame - 1 && !Runtime.Host.IsHandDriven)
        {
            asked = true;
            return;
        }
        asked = false;
        Collect();
    }

    /// <summary>Called once a frame's list is made: the collection asked for begins.</summary>
    internal static void Listed()
    {
        listedFrame = Clock.Frame;
        if (!asked)
            return;
        asked = false;
        if (collector is null)
        {
            collector = new Thread(CollectWhenWanted) { IsBackground = true, Name = "Young collection" };
            collector.Start();
        }
        // At most one waits: a collection asked for while one still runs is the same collection.
        if (Wanted.CurrentCount == 0)
            Wanted.Release();
    }

    private static void CollectWhenWanted()
    {
        while (true)
        {
            collectorWaits = true;
            Wanted.Wait();
            collectorWaits = false;
            Collect();
        }
    }

    private static void Collect()
    {
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        Interlocked.Increment(ref count);
    }
}
