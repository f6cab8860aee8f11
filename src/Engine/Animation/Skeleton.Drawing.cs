using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.Animation;

/// <summary>One picture of a posed skeleton, and the matrix that takes it to the skeleton's space.</summary>
public readonly record struct PosedPicture(Sprite Sprite, Matrix3x2 Matrix, Color Color, bool Additive);

public sealed partial class Skeleton
{
    private Pose? pose;
    private PosedPicture[] pictures = [];

    /// <summary>The rectangle that the pose covers, in units about the origin.</summary>
    public Rect Bounds
    {
        get
        {
            Rect? bounds = null;
            foreach (var picture in Pictures())
            {
                var covered = picture.Sprite.Bounds.Transformed(picture.Matrix);
                bounds = bounds?.Union(covered) ?? covered;
            }
            return bounds ?? default;
        }
    }

    /// <summary>Has the next clip start cleanly instead of mixing from the pose that was last shown.</summary>
    public void ForgetPose() => pose?.Forget();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(DrawList list, in Matrix3x2 toWorld, in Paint paint)
    {
        foreach (ref readonly var picture in Pictures())
        {
            var shaded = paint with
            {
                Tint = paint.Tint * picture.Color,
                Additive = paint.Additive || picture.Additive,
            };
            list.Draw(picture.Sprite, picture.Matrix * toWorld, shaded);
        }
    }

    /// <summary>What shows now, from back to front. The span is good until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<PosedPicture> Pictures()
    {
        if (pose is null)
            (pose, pictures) = (new Pose(Data), new PosedPicture[Data.Slots.Length]);
        pose.Update(tracks, attachments);

        var count = 0;
        for (var i = 0; i < Data.Slots.Length; i++)
        {
            var slot = Data.Slots[i];
            var color = pose.Colors[slot.Bone];
            color.A *= Alpha;
            if (color.A <= 0 || pose.Attachments[i] == Slot.NoAttachment)
                continue;

            var attachment = slot.Attachments[pose.Attachments[i]];
            var (sprite, matrix) = (attachment.BySkin[Skin.Index], pose.Matrices[slot.Bone]);
            if (replacedPictures?.GetValueOrDefault(attachment) is { } replacement)
            {
                var place = sprite?.Bounds.Center ?? Data.Bones[slot.Bone].Pivot;
                (sprite, matrix) = (
                    replacement,
                    Matrix3x2.CreateTranslation(place - replacement.Bounds.Center) * matrix
                );
            }
            if (sprite is not null)
                pictures[count++] = new PosedPicture(sprite, matrix, color, slot.Additive);
        }
        return pictures.AsSpan(0, count);
    }
}
