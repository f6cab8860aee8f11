using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.Animation;

public sealed partial class Skeleton
{
    private readonly List<TrackEntry?> tracks = [];

    // An army changes clips many times a step, so entries that were replaced, or queued behind one that was, serve for
    // later clips, unless their own listeners are still being called.
    private readonly Stack<TrackEntry> spares = [];
    private TrackEntry? raising;

    /// <summary>Raised for every entry, after the entry's own listeners. A listener may set animations.</summary>
    public event Action<TrackEntry>? Completed;

    /// <inheritdoc cref="Completed"/>
    public event Action<TrackEntry, EventData>? EventRaised;

    public float TimeScale { get; set; } = 1;

    public TrackEntry? Current(int track) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Plays a clip from its start, in place of the track's entry and queue. Higher tracks play over lower.</summary>
    /// <exception cref="ContentException">The rig has no such clip.</exception>
    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Require(name), loop);

    public TrackEntry SetAnimation(int track, AnimationClip animation, bool loop) =>
        Begin(NewEntry(track, animation, loop));

    /// <summary>
    /// Plays a clip after the last one in the track's queue: when that next completes or, with a delay, that many
    /// seconds after it began. On an empty track it starts at once.
    /// </summary>
    /// <exception cref="ContentException">The rig has no such clip.</exception>
    public TrackEntry QueueAnimation(int track, string name, bool loop, float delay = 0)
    {
        var entry = NewEntry(track, Require(name), loop, delay);
        if (Current(track) is not { } last)
            return Begin(entry);

        while (last.Next is not null)
            last = last.Next;
        return last.Next = entry;
    }

    public void ClearTrack(int track)
    {
        if (track < tracks.Count)
            tracks[track] = null;
    }

    public void ClearTracks() => tracks.Clear();

    /// <summary>Moves every track on by <paramref name="seconds"/> times the time scale, raising all that falls within.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Advance(float seconds)
    {
        for (var track = 0; track < tracks.Count; track++)
            AdvanceTrack(track, seconds * TimeScale);
    }

    // Goes from one moment to the next, so that a long frame raises what many short ones would, in the same order.
    // An entry that a listener sets is left for the next advance.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AdvanceTrack(int track, float seconds)
    {
        while (Current(track) is { } entry)
        {
            var events = entry.Animation.Events;
            var hasEvent = entry.NextEvent < events.Length;
            var moment = hasEvent ? events[entry.NextEvent].Time : entry.Animation.Duration;
            var untilMoment = entry.IsFinished ? float.MaxValue : moment - entry.RoundTime;
            var untilNext = UntilNextEntry(entry);
            var step = MathF.Max(0, MathF.Min(untilMoment, untilNext));
            entry.RoundTime += MathF.Min(step, seconds);
            if (step > seconds)
                return;

            seconds -= step;
            if (untilNext < untilMoment)
            {
                Begin(entry.Next!);
                continue;
            }

            raising = entry;
            if (hasEvent)
                Raise(entry, events[entry.NextEvent++].Data);
            else
                Complete(entry);

            raising = null;
            if (Current(track) != entry)
            {
                spares.Push(entry);
                return;
            }
            if (!hasEvent && entry.Next is { Delay: <= 0 } next)
                Begin(next);
        }
    }

    private static float UntilNextEntry(TrackEntry entry) =>
        entry.Next switch
        {
            { Delay: > 0 } next => next.Delay - entry.TrackTime,
            not null when entry.IsFinished => 0,
            _ => float.MaxValue,
        };

    private void Raise(TrackEntry entry, EventData data)
    {
        entry.Raise(data);
        EventRaised?.Invoke(entry, data);
    }

    private void Complete(TrackEntry entry)
    {
        entry.EndRound();
        entry.RaiseCompleted();
        Completed?.Invoke(entry);
    }

    private TrackEntry Begin(TrackEntry entry)
    {
        while (tracks.Count <= entry.TrackIndex)
            tracks.Add(null);
        if (entry.TrackIndex == 0)
            pose?.BeginMix();
        if (tracks[entry.TrackIndex] is { } replaced)
            Spare(replaced, entry);
        return tracks[entry.TrackIndex] = entry;
    }

    // The queue behind a replaced entry will never play, except the entry that replaces it.
    private void Spare(TrackEntry replaced, TrackEntry successor)
    {
        for (var queued = replaced.Next; queued is not null && queued != successor; )
        {
            var after = queued.Next;
            queued.Next = null;
            spares.Push(queued);
            queued = after;
        }
        replaced.Next = null;
        if (replaced != raising)
            spares.Push(replaced);
    }

    private TrackEntry NewEntry(int track, AnimationClip animation, bool loop, float delay = 0)
    {
        var entry = spares.TryPop(out var spare) ? spare : new TrackEntry();
        return entry.Renew(track, animation, loop, delay);
    }

    private AnimationClip Require(string name) => Data.FindAnimation(name) ?? throw Missing("animation", name);
}
