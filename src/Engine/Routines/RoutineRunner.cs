/*
 * Holds started routines in one list: each runs to its first wait on being added, is resumed from
 * there at the frame's moments, and leaves the list once done, at the end of a frame.
 */
using System.Collections;

namespace Kolmvara.Engine.Routines;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> running = [];

    static RoutineRunner() => ProcessState.OnReset(running.Clear);

    public static Routine Start(IEnumerator steps, Component? owner)
    {
        var routine = new Routine(steps, owner, endsOnDeactivation: true);
        if (owner is { Object.ActiveInHierarchy: false })
        {
            Log.Warning($"A routine cannot start on an inactive object: {owner}.");
            // Leaves it no steps, so the caller gets a routine that is already done.
            routine.Stop();
        }
        return Run(routine);
    }

    public static Routine After(float seconds, Action action, Component owner) =>
        Run(new Routine(CallAfter(seconds, action), owner, endsOnDeactivation: false));

    public static void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(Moment moment)
    {
        // The count is taken first, so routines added during the walk wait for the next one.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(moment);
        if (moment == Moment.EndOfFrame)
            running.RemoveAll(static routine => routine.IsDone);
    }

    private static Routine Run(Routine routine)
    {
        running.Add(routine);
        routine.Resume(null);
        return routine;
    }

    private static IEnumerator CallAfter(float seconds, Action action)
    {
        // Even 0 seconds waits for a later frame, since a timed wait cannot end in the frame it
        // began.
        yield return Wait.Seconds(seconds);
        action();
    }
}
