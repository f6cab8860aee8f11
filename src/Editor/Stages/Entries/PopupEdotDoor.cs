/*
 * Edits a door, including two lists of conditions and a list of stages it may lead to. Fill loads
 * the plain values and rebuilds all three lists. Each stage row holds its index and the entry's
 * own list, and writes or removes its id there directly. Because of those indexes,
 * RefreshListStage has to run after a removal, while an addition at the end needs only one new
 * row.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>The form of a door: its type and size, the stages it may lead to, and what opens and closes it.</summary>
public sealed class PopupEdotDoor : EntryPopup<InfoDoor>
{
    /// <summary>
    /// The id a new row starts with. It is above 0, as the rows require of a stage id.
    /// </summary>
    private const int FirstStage = 101;

    public required Label txtTitle;
    public required InputField inputSizeRdX;
    public required InputField inputSizeRdY;
    public required Toggle toggleIsOpen;
    public required Button btnAddListStageMove;
    public required UiRect mRectListStageMoveContainer;
    public required List<ItemDoorStageMoveTo> mListStageMove;
    public required ConditionList mListDKTriggerOpen;
    public required ConditionList mListDKTriggerClose;

    protected override Sprite Icon => CreateMapAssetsCollection.instance.GetIconDoor(Entry.type);

    public override void BtnAvatar_OnClick() => Panel.ShowListAllDoor(SelectTypeDoor);

    /// <summary>The chooser's answer.</summary>
    public void SelectTypeDoor(int pId)
    {
        Entry.type = pId;
        ShowIcon();
    }

    public void OnChangeSizeXRdPos(string text) => Entry.size.X = NumberText.Real(text);

    public void OnChangeSizeYRdPos(string text) => Entry.size.Y = NumberText.Real(text);

    public void OnChangeIsOpen(bool isOn) => Entry.isOpen = isOn;

    /// <summary>
    /// Builds the rows anew so that each index fits the list again. If the first of 101, 205 and
    /// 301 is removed, 205 moves to index 0, but its old row would still write to index 1.
    /// </summary>
    public void RefreshListStage()
    {
        mListStageMove.Free();
        foreach (var (index, id) in Entry.listRdMoveStage.Index())
            AddStageMoveIntoList(id, index);
    }

    public ItemDoorStageMoveTo AddStageMoveIntoList(int idStage, int indexList)
    {
        var row = mListStageMove.Next(mRectListStageMoveContainer);
        // Passes the entry's list itself, so that an edit in the row lands in the door.
        row.SetInfo(idStage, indexList, Entry.listRdMoveStage);
        // A new row would otherwise come after the add button; this keeps the button at the end.
        btnAddListStageMove.Transform.MoveToLastSibling();
        return row;
    }

    public void BtnAddStageMove_OnClick()
    {
        // The list grows first, so that Count - 1 is the new id's index: with two stages already
        // there, the new row gets index 2.
        Entry.listRdMoveStage.Add(FirstStage);
        AddStageMoveIntoList(FirstStage, Entry.listRdMoveStage.Count - 1);
    }

    /// <summary>
    /// Unlike a unit's lists, this passes no callback, as the door keeps no flag here for having
    /// conditions.
    /// </summary>
    public void RefreshDKTriggerOpen() => mListDKTriggerOpen.Show(Entry.dkOpen);

    public void RefreshDKTriggerClose() => mListDKTriggerClose.Show(Entry.dkClose);

    /// <summary>
    /// Starts as CLEAR_MAP, the one type that ItemDKDoorUITool offers.
    /// </summary>
    public void BtnAddDKTriggerOpen_OnClick() => mListDKTriggerOpen.Add(TypeManager.TYPE_TRIGGERWAVE_CLEAR_MAP);

    public void BtnAddDKTriggerClose_OnClick() => mListDKTriggerClose.Add(TypeManager.TYPE_TRIGGERWAVE_CLEAR_MAP);

    protected override void Fill()
    {
        // A type without a case keeps the title already on show.
        txtTitle.Text = Entry.type switch
        {
            TypeManager.TYPE_DOOR_PLAYER_SPAWN => "Player start",
            TypeManager.TYPE_DOOR_MOVE_TO_STAGE => "Move to stage",
            TypeManager.TYPE_DOOR_COMPLETE_STAGE => "COMPLETE_STAGE",
            TypeManager.TYPE_DOOR_OPEN_ARMORY => "OPEN_ARMORY",
            TypeManager.TYPE_DOOR_OPEN_SHOP => "OPEN_SHOP",
            _ => txtTitle.Text,
        };
        inputSizeRdX.Show(Entry.size.X);
        inputSizeRdY.Show(Entry.size.Y);
        // Set without notifying, so that loading a door does not run OnChangeIsOpen.
        toggleIsOpen.SetWithoutNotify(Entry.isOpen);
        RefreshListStage();
        RefreshDKTriggerOpen();
        RefreshDKTriggerClose();
    }

    protected override void DeleteMarker() => Map.ActiveDeleteDoor(Entry);

    protected override void RefreshMarker() => Map.RefreshDoor(Entry);

    protected override void OnWake()
    {
        // Needed for the avatar, delete and back buttons, which the base class hooks up.
        base.OnWake();
        inputSizeRdX.onValueChanged.Add(OnChangeSizeXRdPos);
        inputSizeRdY.onValueChanged.Add(OnChangeSizeYRdPos);
        toggleIsOpen.onValueChanged.Add(OnChangeIsOpen);
        btnAddListStageMove.onClick.Add(BtnAddStageMove_OnClick);
        mListDKTriggerOpen.btnAdd.onClick.Add(BtnAddDKTriggerOpen_OnClick);
        mListDKTriggerClose.btnAdd.onClick.Add(BtnAddDKTriggerClose_OnClick);
    }
}
