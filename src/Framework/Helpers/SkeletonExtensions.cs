using System.Collections;

namespace Utilities.Common;

/// <summary>Plays a named animation on track 0 of a skeleton, in the world or in the UI.</summary>
public static class SkeletonExtensions
{
    private const int Track = 0;

    /// <summary>
    /// Starts the animation, or queues it behind itself if it is the current one. In the UI, a name that the rig lacks
    /// is ignored.
    /// </summary>
    public static void Play(
        this ISkeletonHost host,
        string animationToSet,
        bool isLoop,
        Action<TrackEntry>? OnComplete = null,
        Action<TrackEntry, EventData>? OnEvent = null
    )
    {
        if (host is SkeletonView || host.Has(animationToSet))
            host.StartOrQueue(animationToSet, isLoop).Listen(OnComplete, OnEvent);
    }

    /// <summary>Starts the animation from its beginning. In the world, a name that the rig lacks is ignored.</summary>
    public static void PlayFromStart(
        this ISkeletonHost host,
        string animationToSet,
        bool isLoop,
        Action<TrackEntry>? OnComplete = null,
        Action<TrackEntry, EventData>? OnEvent = null
    )
    {
        if (host is SkeletonView ? host.Has(animationToSet) : host.Data is not null)
            host.Start(animationToSet, isLoop).Listen(OnComplete, OnEvent);
    }

    /// <summary>Plays as <see cref="Play"/> does, then waits for the time that the new entry shows, not for its length.</summary>
    public static IEnumerator IEPlay(
        this ISkeletonHost host,
        string animationToSet,
        bool isLoop,
        Action<TrackEntry>? OnComplete = null,
        Action<TrackEntry, EventData>? OnEvent = null
    )
    {
        var entry = host.StartOrQueue(animationToSet, isLoop);
        entry.Listen(OnComplete, OnEvent);
        yield return Wait.Seconds(entry.AnimationTime);
    }

    /// <summary>In seconds; 0 if there is no such animation.</summary>
    public static float GetDuration(this ISkeletonHost host, string animationName) =>
        host.Data?.FindAnimation(animationName)?.Duration ?? 0;

    public static bool ContainSkin(this SkeletonData data, string skinName) => data.FindSkin(skinName) is not null;

    public static bool ContainAnim(this SkeletonData data, string animationName) =>
        data.FindAnimation(animationName) is not null;

    private static bool Has(this ISkeletonHost host, string animation) => host.Data?.ContainAnim(animation) ?? false;

    private static TrackEntry StartOrQueue(this ISkeletonHost host, string animation, bool loop)
    {
        var current = host is SkeletonView ? host.Skeleton.Current(Track)?.Animation.Name : host.StartingAnimation;
        return current == animation
            ? host.Skeleton.QueueAnimation(Track, animation, loop)
            : host.Start(animation, loop);
    }

    private static TrackEntry Start(this ISkeletonHost host, string animation, bool loop)
    {
        var entry = host.Skeleton.SetAnimation(Track, animation, loop);
        entry.MixDuration = 0;
        host.StartingAnimation = animation;
        return entry;
    }

    private static void Listen(
        this TrackEntry entry,
        Action<TrackEntry>? onComplete,
        Action<TrackEntry, EventData>? onEvent
    )
    {
        entry.EventRaised += onEvent;
        entry.Completed += onComplete;
    }
}
