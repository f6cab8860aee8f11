using Kolmvara.Engine.Animation.Rigs;

namespace Kolmvara.Engine.Animation;

/// <summary>A joint of a rig. The pivot is where it lies in the rest pose, in units from the rig's origin.</summary>
public sealed record Bone(string Name, int Parent, Vector2 Pivot, float RestAlpha);

/// <summary>A place in the drawing order that shows one of its attachments, at rest the first.</summary>
public sealed record Slot(string Name, int Bone, bool Additive, List<Attachment> Attachments)
{
    public const int NoAttachment = -1;

    public int IndexOf(string attachment)
    {
        for (var i = 0; i < Attachments.Count; i++)
        {
            if (Attachments[i].Name == attachment)
                return i;
        }
        return NoAttachment;
    }
}

/// <summary>A picture for each skin; null where a skin shows nothing.</summary>
public sealed record Attachment(string Name, Sprite?[] BySkin);

public sealed record Skin(string Name, int Index);

/// <summary>A cut-out rig with its skins and clips, shared by every <see cref="Skeleton"/> that shows it.</summary>
public sealed class SkeletonData : Asset
{
    /// <summary>A rig that shows nothing, for a view that has not been given one.</summary>
    public static SkeletonData Empty { get; } = RigReader.Read("no rig", "");

    /// <summary>Parents come before their children.</summary>
    public required Bone[] Bones { get; init; }

    /// <summary>From back to front.</summary>
    public required Slot[] Slots { get; init; }

    public required Skin[] Skins { get; init; }
    public required IReadOnlyDictionary<string, AnimationClip> Animations { get; init; }
    public required IReadOnlyDictionary<string, EventData> Events { get; init; }

    public AnimationClip? FindAnimation(string? name) => Animations.GetValueOrDefault(name ?? "");

    public EventData? FindEvent(string? name) => Events.GetValueOrDefault(name ?? "");

    public Skin? FindSkin(string? name) => Array.Find(Skins, skin => skin.Name == name);

    internal static SkeletonData? Read(string name) =>
        Resources.FileOf("", RigReader.SkeletonFile(name)) is null
            ? null
            : RigReader.ReadBaked(Resources.Root, name, Resources.Require<Sprite>);

    /// <summary>As <see cref="Read"/>, on any thread: its pictures are looked up among the baked ones alone.</summary>
    internal static SkeletonData? ReadApart(string name) =>
        Resources.FileOf("", RigReader.SkeletonFile(name)) is null
            ? null
            : RigReader.ReadBaked(
                Resources.Root,
                name,
                sprite => Atlas.Find(sprite) ?? throw new ContentException(sprite, $"there is no such {nameof(Sprite)}")
            );
}
