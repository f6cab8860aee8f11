namespace Kolmvara.Engine.Animation;

/// <summary>A kind of moment that a rig's clips can announce. Within one rig there is one instance for each name.</summary>
public sealed class EventData : Asset;

/// <summary>An event and the second of the clip at which it is raised.</summary>
public readonly record struct TimedEvent(float Time, EventData Data);

/// <summary>One animation of one rig.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>In seconds.</summary>
    public float Duration { get; init; }

    /// <summary>In the order in which they are raised.</summary>
    public TimedEvent[] Events { get; init; } = [];

    internal Timeline[] Timelines { get; init; } = [];
}

/// <summary>What a timeline moves. All but <see cref="Show"/>, which picks a slot's attachment, belong to a bone.</summary>
internal enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Show,
}

internal sealed record Timeline(int Target, Channel Channel, Keyframe[] Keys);
