using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.Animation;

/// <summary>Works out where a skeleton's bones are, and what its slots show, from the entries on its tracks.</summary>
/// <remarks>
/// What a frame lists is compiled optimised from the start (<see cref="MethodImplOptions.AggressiveOptimization"/>):
/// the runtime first compiles a method quickly and optimises it only once it is called often and no new code has
/// been met for a while, which in a battle's first seconds, as units first fight, cast and die, takes some 120
/// frames. Until then a skeleton took about ten times as long to pose and list.
/// </remarks>
internal sealed class Pose(SkeletonData data)
{
    private const int ChannelsPerBone = (int)Channel.Show;

    private readonly float[] values = new float[data.Bones.Length * ChannelsPerBone];
    private readonly float[] mixFrom = new float[data.Bones.Length * ChannelsPerBone];
    private bool wasShown;
    private bool isMixing;

    /// <summary>For each bone, from the rest pose to this one.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[data.Bones.Length];

    public Color[] Colors { get; } = new Color[data.Bones.Length];
    public int[] Attachments { get; } = new int[data.Slots.Length];

    public static float RestValue(Channel channel) => channel < Channel.ScaleX ? 0 : 1;

    public void BeginMix()
    {
        values.CopyTo(mixFrom, 0);
        isMixing = wasShown;
    }

    public void Forget() => wasShown = isMixing = false;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Update(List<TrackEntry?> tracks, int[] restAttachments)
    {
        restAttachments.CopyTo(Attachments, 0);
        for (var bone = 0; bone < data.Bones.Length; bone++)
        {
            for (var channel = Channel.X; channel < Channel.Alpha; channel++)
                Value(bone, channel) = RestValue(channel);
            Value(bone, Channel.Alpha) = data.Bones[bone].RestAlpha;
        }
        foreach (var entry in tracks)
        {
            if (entry is not null)
                Apply(entry);
        }
        for (var bone = 0; bone < data.Bones.Length; bone++)
            Place(bone);
        wasShown = true;
    }

    private ref float Value(int bone, Channel channel) => ref values[bone * ChannelsPerBone + (int)channel];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Apply(TrackEntry entry)
    {
        var progress = entry.Progress;
        foreach (var timeline in entry.Animation.Timelines)
        {
            if (timeline.Channel == Channel.Show)
                Attachments[timeline.Target] = (int)timeline.Keys.ValueAt(progress);
            else
                Value(timeline.Target, timeline.Channel) = timeline.Keys.ValueAt(progress);
        }
        if (entry.TrackIndex == 0 && isMixing && entry.TrackTime < entry.MixDuration)
            Mix(1 - entry.TrackTime / entry.MixDuration);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mix(float weightOfOld)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var gap = mixFrom[i] - values[i];
            // A wheel or a twirled blade takes the short way round.
            if (i % ChannelsPerBone == (int)Channel.Angle)
                gap = MathF.IEEERemainder(gap, 360);
            values[i] += gap * weightOfOld;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(int index)
    {
        var bone = data.Bones[index];
        var (sin, cos) = MathF.SinCos(Value(index, Channel.Angle) * Maths.DegreesToRadians);
        var (scaleX, scaleY) = (Value(index, Channel.ScaleX), Value(index, Channel.ScaleY));
        var matrix = new Matrix3x2(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, 0, 0);
        var offset = new Vector2(Value(index, Channel.X), Value(index, Channel.Y));
        matrix.Translation = bone.Pivot + offset - Vector2.TransformNormal(bone.Pivot, matrix);
        var color = new Color(
            Value(index, Channel.Red),
            Value(index, Channel.Green),
            Value(index, Channel.Blue),
            Value(index, Channel.Alpha)
        );
        Matrices[index] = bone.Parent < 0 ? matrix : matrix * Matrices[bone.Parent];
        Colors[index] = bone.Parent < 0 ? color : color * Colors[bone.Parent];
    }
}
