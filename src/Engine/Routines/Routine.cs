using System.Collections;

namespace Kolmvara.Engine.Routines;

/// <summary>
/// A running iterator. It may yield null (a frame), a <see cref="Wait"/>, an <see cref="IPending"/> such as another
/// routine, or an iterator to run inside itself.
/// </summary>
public sealed class Routine : IPending
{
    private readonly Stack<IEnumerator> calls = [];
    private readonly int? ownerDeactivations;
    private object? awaited;
    private int pausedInFrame;
    private double due;

    internal Routine(IEnumerator steps, Component? owner, bool endsOnDeactivation)
    {
        calls.Push(steps);
        Owner = owner;
        ownerDeactivations = endsOnDeactivation ? owner?.Object.Deactivations : null;
    }

    public bool IsDone => calls.Count == 0 || OwnerIsGone;

    internal Component? Owner { get; }

    private bool OwnerIsGone =>
        Owner is not null && (Owner.IsDestroyed || ownerDeactivations < Owner.Object.Deactivations);

    /// <summary>Starts a routine that belongs to no object, and so outlives scene loads.</summary>
    public static Routine StartDetached(IEnumerator steps) => RoutineRunner.Start(steps, null);

    public void Stop() => calls.Clear();

    /// <summary>Goes on to the next wait: at once without a moment, else only if its wait ends at that moment.</summary>
    internal void Resume(Moment? moment)
    {
        try
        {
            if (moment is null || (!IsDone && IsWaitOver(moment.Value)))
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private bool IsWaitOver(Moment moment)
    {
        if (awaited is Wait { Moment: not Moment.Frame } timed)
            return moment == timed.Moment;
        if (moment != Moment.Frame || Clock.Frame == pausedInFrame)
            return false;

        return awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => Now(wait) >= due,
            IPending pending => pending.IsDone,
            _ => true,
        };
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var top = calls.Peek();
            if (!top.MoveNext())
            {
                calls.TryPop(out _);
                continue;
            }

            awaited = top.Current;
            if (awaited is IEnumerator inner && !IsDone)
            {
                calls.Push(inner);
            }
            else if (awaited is not Wait { Condition: { } condition } || !condition())
            {
                pausedInFrame = Clock.Frame;
                due = awaited is Wait wait ? Now(wait) + wait.Duration : 0;
                return;
            }
        }
    }

    private static double Now(Wait wait) => wait.Unscaled ? Clock.PreciseUnscaledTime : Clock.PreciseTime;
}
