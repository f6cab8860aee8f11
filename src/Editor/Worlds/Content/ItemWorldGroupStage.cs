/*
 * Edits one group of stages: its id, its place among the groups and the stage ids in it. The inner
 * rows are drawn from infoGroup.listIdStage by index, so adding a stage rebuilds them all. Changes
 * that touch other groups go through PopupAllGroupStageTool, which redraws the groups or rechecks
 * their ids for clashes.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Content;

/// <summary>One group: its id, and the stages in it.</summary>
public sealed class ItemWorldGroupStage : Component
{
    /// <summary>
    /// The id a new entry starts with until the user types another.
    /// </summary>
    public const int NewStage = 101;

    public required InputField inputId;
    public required Button btnUp;
    public required Button btnDown;
    public required Button btnDelete;
    public required Button btnAdd;
    public required Label txtError;
    public required UiRect mRectInfoContainer;
    public required List<GroupInfoStageUI> mListInfoGroup;

    private List<InfoGroupStage> listInfoGroup = [];
    private InfoGroupStage infoGroup = new();

    private static PopupAllGroupStageTool Groups => CreateWorldMapToolPanel.instance.popupAllGroupStage;

    public void SetInfo(List<InfoGroupStage> listInfoGroup, InfoGroupStage infoGroup)
    {
        (this.listInfoGroup, this.infoGroup) = (listInfoGroup, infoGroup);
        inputId.Show(infoGroup.idGroup);
        CheckError();
        RefreshListStage();
    }

    /// <summary>
    /// A clash is marked on each row that shares the id: with ids 1, 2 and 2 the second and third
    /// rows show the error. The group itself is left out, or it would clash with itself.
    /// </summary>
    public void CheckError() =>
        txtError.SetActive(listInfoGroup.Any(other => other != infoGroup && other.idGroup == infoGroup.idGroup));

    public void RefreshListStage()
    {
        mListInfoGroup.Free();
        foreach (var (index, id) in infoGroup.listIdStage.Index())
            mListInfoGroup.Next(mRectInfoContainer).SetInfo(infoGroup, index, id);
        // Drawing rows can leave the add button among them, so it is moved back behind the last
        // one.
        btnAdd.Transform.MoveToLastSibling();
    }

    public void OnChangeId(string text)
    {
        infoGroup.idGroup = NumberText.Whole(text);
        Groups.RefreshErrors();
    }

    public void BtnUp_OnClick() => Shift(-1);

    public void BtnDown_OnClick() => Shift(1);

    public void BtnDelete_OnClick()
    {
        listInfoGroup.Remove(infoGroup);
        Object.SetActive(false);
        Groups.RefreshListInfo();
    }

    public void BtnAdd_OnClick()
    {
        infoGroup.listIdStage.Add(NewStage);
        RefreshListStage();
    }

    protected override void OnWake()
    {
        inputId.onValueChanged.Add(OnChangeId);
        btnUp.onClick.Add(BtnUp_OnClick);
        btnDown.onClick.Add(BtnDown_OnClick);
        btnDelete.onClick.Add(BtnDelete_OnClick);
        btnAdd.onClick.Add(BtnAdd_OnClick);
    }

    private void Shift(int step)
    {
        // The groups are redrawn only after a real move; ids stay with their groups, as they do
        // not depend on the order.
        if (listInfoGroup.Shift(infoGroup, step))
            Groups.RefreshListInfo();
    }
}
