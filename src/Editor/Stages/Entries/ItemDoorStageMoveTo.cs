using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>One stage that a door may lead to, coloured by that stage's mode.</summary>
public sealed class ItemDoorStageMoveTo : Component
{
    public required InputField inputStage;
    public required Image bg;
    public required Button btnDel;

    private int idStage;
    private int indexList;
    private List<int> listRdStage = [];

    public void SetInfo(int idStage, int indexList, List<int> listRdStage)
    {
        (this.idStage, this.indexList, this.listRdStage) = (idStage, indexList, listRdStage);
        inputStage.Show(idStage);
        RefreshColorBg();
    }

    public void RefreshColorBg() =>
        bg.Color = StageModes.ColorOf(ToolCreateStageMapPanel.instance.LoadStage(idStage)?.typeModeGame);

    /// <summary>A stage id above 0 is kept at once. Anything else waits for the end of the edit, so that the field can be cleared and typed in.</summary>
    public void OnChangeStageMove(string text)
    {
        if (NumberText.Whole(text) is not (> 0 and var id))
            return;
        listRdStage[indexList] = idStage = id;
        RefreshColorBg();
    }

    /// <summary>What is no stage id is replaced by the last one that was.</summary>
    public void OnEndEditStageMove(string text)
    {
        if (NumberText.Whole(text) <= 0)
            inputStage.Show(idStage);
    }

    public void BtnDelete_OnClick()
    {
        listRdStage.RemoveAt(indexList);

        // The rows after this one now stand for other places of the list.
        ToolCreateStageMapPanel.instance.popupEditDoor.RefreshListStage();
    }

    protected override void OnWake()
    {
        inputStage.onValueChanged.Add(OnChangeStageMove);
        inputStage.onEndEdit.Add(OnEndEditStageMove);
        btnDel.onClick.Add(BtnDelete_OnClick);
    }
}
