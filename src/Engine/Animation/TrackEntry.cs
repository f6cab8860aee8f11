namespace Kolmvara.Engine.Animation;

/// <summary>
/// One playing of a clip on a track. When a one-shot has finished it stays on its track, on its last pose. Once another
/// has taken its place it is used again for a later clip, so do not keep it.
/// </summary>
public sealed class TrackEntry
{
    public const float DefaultMixDuration = 0.1f;

    internal TrackEntry() { }

    /// <summary>Raised at the end of the clip; by a looping one, at the end of every round.</summary>
    public event Action<TrackEntry>? Completed;

    public event Action<TrackEntry, EventData>? EventRaised;

    public int TrackIndex { get; private set; }
    public AnimationClip Animation { get; private set; } = null!;
    public bool Loop { get; private set; }

    /// <summary>Seconds over which the pose that was last shown gives way to this clip. Only track 0 mixes.</summary>
    public float MixDuration { get; set; } = DefaultMixDuration;

    /// <summary>Seconds since it began, over all rounds. Setting it jumps there and raises nothing on the way.</summary>
    public float TrackTime
    {
        get => Rounds * Animation.Duration + RoundTime;
        set
        {
            Rounds = Loop && Animation.Duration > 0 ? (int)(value / Animation.Duration) : 0;
            RoundTime = value - Rounds * Animation.Duration;
            NextEvent = Animation.Events.Count(each => each.Time < RoundTime);
            IsFinished &= RoundTime >= Animation.Duration;
        }
    }

    /// <summary>The second of the clip that is showing.</summary>
    public float AnimationTime => MathF.Min(RoundTime, Animation.Duration);

    /// <summary>Whether it is a one-shot that has completed.</summary>
    public bool IsFinished { get; private set; }

    internal TrackEntry? Next { get; set; }

    /// <summary>For a queued entry: the track time of the one before at which it starts, or 0 for that one's end.</summary>
    internal float Delay { get; private set; }

    internal float RoundTime { get; set; }
    internal int NextEvent { get; set; }
    internal float Progress => Animation.Duration > 0 ? AnimationTime / Animation.Duration : 1;

    private int Rounds { get; set; }

    internal TrackEntry Renew(int trackIndex, AnimationClip animation, bool loop, float delay)
    {
        (TrackIndex, Animation, Loop, Delay) = (trackIndex, animation, loop, delay);
        (Completed, EventRaised, Next) = (null, null, null);
        (Rounds, RoundTime, NextEvent, IsFinished) = (0, 0, 0, false);
        MixDuration = DefaultMixDuration;
        return this;
    }

    internal void EndRound()
    {
        if (Loop && Animation.Duration > 0)
            (Rounds, RoundTime, NextEvent) = (Rounds + 1, 0, 0);
        else
            IsFinished = true;
    }

    internal void RaiseCompleted() => Completed?.Invoke(this);

    internal void Raise(EventData data) => EventRaised?.Invoke(this, data);
}
