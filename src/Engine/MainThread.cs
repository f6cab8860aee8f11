using System.Collections;
using System.Collections.Concurrent;

namespace Kolmvara.Engine;

/// <summary>Takes work from any thread and runs it at the start of the next frame. It outlives scene loads.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = new();

    static MainThread() => ProcessState.OnReset(posted.Clear);

    public static void Post(Action action) => posted.Enqueue(action);

    public static void Post(IEnumerator routine) => Post(() => Routine.StartDetached(routine));

    internal static void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
