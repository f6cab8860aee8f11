/*
 * Runs timed changes of a number from one shared list. Value adds a tween, the chained methods set
 * its options, and AdvanceAll moves each one on by the frame's time and hands the eased number to
 * its callback. Ending a tween only sets IsDone; AdvanceAll drops the finished ones after its
 * loop, so callbacks may stop or start tweens while it runs.
 */
namespace Kolmvara.Engine.Tweens;

/// <summary>Moves a number from one value to another over time. Its first update comes in the next frame.</summary>
public sealed class Tween : IPending
{
    private static readonly List<Tween> running = [];

    private readonly float from;
    private readonly float to;
    private readonly float duration;
    private readonly Action<float> onUpdate;
    private readonly int startFrame = Clock.Frame;
    private Action? onComplete;
    private Ease ease = Ease.OutQuad;
    private Entity? owner;
    private float elapsed;
    private bool unscaled;
    private int? id;

    static Tween() => ProcessState.OnReset(running.Clear);

    private Tween(float from, float to, float duration, Action<float> onUpdate) =>
        (this.from, this.to, this.duration, this.onUpdate) = (from, to, duration, onUpdate);

    public bool IsDone { get; private set; }

    public static Tween Value(float from, float to, float seconds, Action<float> onUpdate)
    {
        running.Add(new Tween(from, to, seconds, onUpdate));
        return running[^1];
    }

    /// <summary>Stops every tween with this id, without completing it.</summary>
    public static void Stop(int id)
    {
        foreach (var tween in running)
        {
            if (tween.id == id)
                tween.Stop();
        }
    }

    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>
    /// A delay is negative elapsed time: 0.5 seconds starts at -0.5, and no update comes before it
    /// reaches 0. It overwrites the time already run, so set it at the start.
    /// </summary>
    public Tween WithDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween WithId(int value)
    {
        id = value;
        return this;
    }

    /// <summary>Stops it when the owner is destroyed.</summary>
    public Tween OwnedBy(Entity entity)
    {
        owner = entity;
        return this;
    }

    public Tween Unscaled(bool value = true)
    {
        unscaled = value;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    public void Stop() => IsDone = true;

    /// <summary>Jumps to the end value and calls the completion callback, unless it has already ended.</summary>
    public void Complete()
    {
        if (IsDone)
            return;

        // Set before the callbacks, so that a call to Complete from inside one returns at once.
        IsDone = true;
        onUpdate(to);
        onComplete?.Invoke();
    }

    internal static void AdvanceAll()
    {
        // The count is taken once: tweens added by callbacks wait for the next pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception error)
            {
                // A callback that throws ends its own tween only; the others still advance.
                running[i].Stop();
                Log.Exception(error);
            }
        }
        running.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        IsDone |= owner is { IsDestroyed: true };
        if (IsDone || Clock.Frame == startFrame)
            return;

        elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta;
        // A duration of zero completes here and never reaches the division below. Halfway from 10
        // to 20, OutQuad gives 0.75 and so 17.5.
        if (elapsed >= duration)
            Complete();
        else if (elapsed >= 0)
            onUpdate(from + (to - from) * ease.Apply(elapsed / duration));
    }
}
