namespace Kolmvara.Engine.Animation;

/// <summary>
/// One living copy of a rig: what plays on its tracks and which skin it wears. It works whether or not its object is
/// active. Bones are posed only when it is drawn, so a run without a window pays for the clocks alone.
/// </summary>
public sealed partial class Skeleton
{
    private int[] attachments = [];
    private Dictionary<Attachment, Sprite>? replacedPictures;

    public Skeleton(SkeletonData data) => Load(data);

    public SkeletonData Data { get; private set; } = null!;
    public Skin Skin { get; private set; } = null!;
    public float Alpha { get; set; } = 1;

    /// <summary>Starts afresh on a rig, in its first skin and with nothing playing. Listeners stay.</summary>
    public void Load(SkeletonData data)
    {
        Data = data;
        Skin = data.Skins[0];
        attachments = new int[data.Slots.Length];
        replacedPictures = null;
        pose = null;
        ClearTracks();
    }

    /// <exception cref="ContentException">The rig has no such skin.</exception>
    public void SetSkin(string name) => SetSkin(Data.FindSkin(name) ?? throw Missing("skin", name));

    public void SetSkin(Skin skin) => Skin = skin;

    /// <summary>Gives every slot its first attachment again.</summary>
    public void ResetSlots() => Array.Clear(attachments);

    /// <summary>Shows one of a slot's attachments, or nothing, whenever no playing clip chooses for that slot.</summary>
    /// <exception cref="ContentException">The rig has no such slot or attachment.</exception>
    public void SetAttachment(string slot, string? attachment)
    {
        var index = SlotIndex(slot);
        attachments[index] = attachment is null ? Slot.NoAttachment : AttachmentIndex(index, attachment);
    }

    /// <summary>Has this skeleton alone show another picture for an attachment, centred where its own was.</summary>
    /// <exception cref="ContentException">The rig has no such slot or attachment.</exception>
    public void ReplacePicture(string slot, string attachment, Sprite picture)
    {
        var index = SlotIndex(slot);
        replacedPictures ??= [];
        replacedPictures[Data.Slots[index].Attachments[AttachmentIndex(index, attachment)]] = picture;
    }

    private int SlotIndex(string name) =>
        Array.FindIndex(Data.Slots, slot => slot.Name == name) is >= 0 and var index
            ? index
            : throw Missing("slot", name);

    private int AttachmentIndex(int slot, string name) =>
        Data.Slots[slot].IndexOf(name) is >= 0 and var index ? index : throw Missing("attachment", name);

    private ContentException Missing(string kind, string name) => new(Data.Name, $"the rig has no {kind} \"{name}\"");
}
