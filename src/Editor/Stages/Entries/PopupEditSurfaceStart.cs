/*
 * Edits a ground area through the flow of EntryPopup: SetInfo stores the entry and runs Fill, and
 * the handlers added in OnWake write each change back at once. Choosing another surface replaces
 * the id and redraws the icon. The map marker is told of the edits when the user goes back, or is
 * removed once the entry has left its list.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>The form of a ground area that is there when the battle begins.</summary>
public sealed class PopupEditSurfaceStart : EntryPopup<InfoSurfaceStart>
{
    public required Dropdown typePos;
    public required InputField inputSizeRdX;
    public required InputField inputSizeRdY;
    public required InputField inputTimeHide;

    protected override Sprite Icon => CreateMapAssetsCollection.instance.GetIconSurface(Entry.id);

    public override void BtnAvatar_OnClick() => Panel.ShowListAllSurface(SelectTypeDoor);

    /// <summary>The chooser's answer.</summary>
    public void SelectTypeDoor(int pId)
    {
        // Set before ShowIcon, which looks up the picture by this id.
        Entry.id = pId;
        ShowIcon();
    }

    /// <summary>
    /// Stores the code that belongs to the option, not the option's place in the dropdown; Fill
    /// reverses this with ShowCode.
    /// </summary>
    public void OnChangeTypePos(int option) => Entry.infoPosSpawnCustom.type = NumberText.CodeOf(option);

    public void OnChangeSizeXRdPos(string text) => Entry.infoPosSpawnCustom.sizeRd.X = NumberText.Real(text);

    public void OnChangeSizeYRdPos(string text) => Entry.infoPosSpawnCustom.sizeRd.Y = NumberText.Real(text);

    public void OnChangeTimeHide(string text) => Entry.timeHideAdd = NumberText.Real(text);

    protected override void Fill()
    {
        typePos.ShowCode(Entry.infoPosSpawnCustom.type);
        inputSizeRdX.Show(Entry.infoPosSpawnCustom.sizeRd.X);
        inputSizeRdY.Show(Entry.infoPosSpawnCustom.sizeRd.Y);
        inputTimeHide.Show(Entry.timeHideAdd);
    }

    /// <summary>
    /// Reached only if the entry was still in its list, so a second press of delete does not ask
    /// the map again.
    /// </summary>
    protected override void DeleteMarker() => Map.ActiveDeleteStartSurface(Entry);

    protected override void RefreshMarker() => Map.RefreshSurfaceStart(Entry);

    protected override void OnWake()
    {
        // Keeps the avatar, delete and back buttons working; the base class hooks them up.
        base.OnWake();
        typePos.onValueChanged.Add(OnChangeTypePos);
        inputSizeRdX.onValueChanged.Add(OnChangeSizeXRdPos);
        inputSizeRdY.onValueChanged.Add(OnChangeSizeYRdPos);
        inputTimeHide.onValueChanged.Add(OnChangeTimeHide);
    }
}
