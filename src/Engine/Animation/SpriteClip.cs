namespace Kolmvara.Engine.Animation;

/// <summary>
/// One state of a <see cref="SpriteAnimator"/>. Its timelines move the object or a child found by path ("" is the
/// object itself), and its calls reach the object's components. Points run from 0 (its start) to 1 (its end).
/// </summary>
public sealed class SpriteClip(string name, float seconds, bool loop = false)
{
    public string Name => name;
    public int Hash { get; } = SpriteAnimator.Hash(name);
    public float Seconds => seconds;
    public bool Loop => loop;

    /// <summary>What the object's <see cref="SkeletonView"/> plays during this state.</summary>
    public AnimationClip? RigAnimation { get; private init; }

    internal List<PropertyTimeline> Timelines { get; } = [];

    /// <summary>In order.</summary>
    internal List<(float At, Action<SceneObject> Make)> Calls { get; } = [];

    /// <summary>A state that shows a clip of the rig on the same object, and lasts as long.</summary>
    public static SpriteClip OfRig(string name, AnimationClip animation, bool loop = false) =>
        new(name, animation.Duration, loop) { RigAnimation = animation };

    public SpriteClip X(string path, params Keyframe[] keys) =>
        Add(
            path,
            keys,
            part => part.LocalPosition.X,
            (part, x) => part.LocalPosition = part.LocalPosition with { X = x }
        );

    public SpriteClip Y(string path, params Keyframe[] keys) =>
        Add(
            path,
            keys,
            part => part.LocalPosition.Y,
            (part, y) => part.LocalPosition = part.LocalPosition with { Y = y }
        );

    public SpriteClip Angle(string path, params Keyframe[] keys) =>
        Add(path, keys, part => part.LocalAngle, (part, angle) => part.LocalAngle = angle);

    public SpriteClip Width(string path, params Keyframe[] keys) =>
        Add(path, keys, part => part.LocalScale.X, (part, x) => part.LocalScale = part.LocalScale with { X = x });

    public SpriteClip Height(string path, params Keyframe[] keys) =>
        Add(path, keys, part => part.LocalScale.Y, (part, y) => part.LocalScale = part.LocalScale with { Y = y });

    public SpriteClip Scale(string path, params Keyframe[] keys) => Width(path, keys).Height(path, keys);

    public SpriteClip Alpha(string path, params Keyframe[] keys) =>
        Add(
            path,
            keys,
            part => ViewOf(part).Color.A,
            (part, alpha) => ViewOf(part).Color = ViewOf(part).Color.WithAlpha(alpha)
        );

    public SpriteClip Call<T>(float at, Action<T> call)
        where T : class
    {
        Calls.Insert(Calls.FindLastIndex(each => each.At <= at) + 1, (at, owner => call(owner.Require<T>())));
        return this;
    }

    public SpriteClip CallAtEnd<T>(Action<T> call)
        where T : class => Call(1, call);

    /// <summary>Makes the call wherever the rig's clip has an event of that name.</summary>
    public SpriteClip CallOn<T>(string eventName, Action<T> call)
        where T : class
    {
        foreach (var moment in (RigAnimation?.Events ?? []).Where(each => each.Data.Name == eventName))
            Call(moment.Time / seconds, call);
        return this;
    }

    private static Renderer ViewOf(Transform part) => part.Object.Require<Renderer>();

    private SpriteClip Add(string path, Keyframe[] keys, Func<Transform, float> read, Action<Transform, float> write)
    {
        Timelines.Add(new PropertyTimeline(path, keys, read, write));
        return this;
    }

    /// <summary>The value read on entering is put back when the state is left.</summary>
    internal sealed record PropertyTimeline(
        string Path,
        Keyframe[] Keys,
        Func<Transform, float> Read,
        Action<Transform, float> Write
    );
}
