namespace Kolmvara.Engine.Animation;

/// <summary>A component that shows a rig, in the world or in the UI.</summary>
public interface ISkeletonHost
{
    /// <summary>After it is changed, the skeleton starts afresh when it is next used.</summary>
    SkeletonData? Data { get; set; }

    /// <summary>The skin of a fresh skeleton; without one, the rig's first.</summary>
    string? InitialSkin { get; set; }

    /// <summary>What a fresh skeleton plays on track 0.</summary>
    string? StartingAnimation { get; set; }

    bool StartingLoop { get; set; }

    /// <summary>Whether it advances with every frame. Switch it off to advance the skeleton yourself.</summary>
    bool SelfAdvance { get; set; }

    /// <summary>Always the same object, so listeners outlast a change of rig.</summary>
    Skeleton Skeleton { get; }
}

/// <summary>What both forms of <see cref="ISkeletonHost"/> do alike.</summary>
public static class SkeletonHosts
{
    /// <summary>Starts the skeleton afresh, in the initial skin and on the starting animation.</summary>
    public static void Rebuild(this ISkeletonHost host) => Start(host, host.Skeleton);

    /// <summary>The host's skeleton, made or started afresh if it is not on the host's rig.</summary>
    internal static Skeleton Ready(this ISkeletonHost host, ref Skeleton? skeleton)
    {
        skeleton ??= new Skeleton(SkeletonData.Empty);
        if (skeleton.Data != (host.Data ?? SkeletonData.Empty))
            Start(host, skeleton);
        return skeleton;
    }

    // The two settings may still be those of the rig before, so names that this one lacks are passed over.
    private static void Start(ISkeletonHost host, Skeleton skeleton)
    {
        skeleton.Load(host.Data ?? SkeletonData.Empty);
        if (skeleton.Data.FindSkin(host.InitialSkin) is { } skin)
            skeleton.SetSkin(skin);
        if (skeleton.Data.FindAnimation(host.StartingAnimation) is { } animation)
            skeleton.SetAnimation(0, animation, host.StartingLoop);
    }
}
