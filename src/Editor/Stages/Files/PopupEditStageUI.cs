/*
 * Shows the actions for one stage id. SetInfo loads the stage through the panel and keeps its id
 * and mode code; the handlers pass these back to the panel, so SetInfo must have succeeded for
 * them to act on the right stage. A mode change goes to the panel at once and leaves the popup
 * open, while edit and delete close it.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Files;

/// <summary>Opens, deletes or changes the mode of one stage of the list.</summary>
public sealed class PopupEditStageUI : ToolPopup
{
    public required Label txtTitle;
    public required Button btnEdit;
    public required Button btnDelete;
    public required Button btnBack;
    public required Dropdown typeStage;

    /// <summary>The chosen mode in words, under its name.</summary>
    public required Label txtMode;

    private int idStageNow;
    private int typeModeStage;

    /// <summary>Writes nothing: the file changes only when the dropdown does.</summary>
    public void SetInfo(int idStage)
    {
        // A stage that can't be loaded leaves the id, mode and labels here as they were, and the
        // stage list is set up again instead.
        if (ToolCreateStageMapPanel.instance.LoadStage(idStage) is not { } stage)
        {
            ToolCreateStageMapPanel.instance.popupCreateStageFirst.SetupInfo();
            return;
        }
        (idStageNow, typeModeStage) = (idStage, stage.typeModeGame);
        txtTitle.Text = $"STAGE {idStage}";
        // Setting the index without notifying keeps OnChangeValueType from running, which would
        // pass on a change just because the popup opened. An unknown code leaves the dropdown
        // alone but stays in typeModeStage.
        if (StageModes.IndexOf(typeModeStage) is >= 0 and var index)
            typeStage.SetWithoutNotify(index);
        else
            Log.Warning("Error ko co typeModeGame nay : " + typeModeStage);
        txtMode.Text = StageModes.WordsOf(typeModeStage);
        Show();
    }

    public void OnChangeValueType(int value)
    {
        typeModeStage = StageModes.CodeAt(value, typeModeStage);
        txtMode.Text = StageModes.WordsOf(typeModeStage);
        ToolCreateStageMapPanel.instance.ChangeTypeStage(idStageNow, typeModeStage);
    }

    public void BtnEdit_OnClick()
    {
        ToolCreateStageMapPanel.instance.EditStageOnClick(idStageNow);
        Hide();
    }

    public void BtnDelete_OnClick()
    {
        ToolCreateStageMapPanel.instance.DeleteStageOnClick(idStageNow);
        Hide();
    }

    public void BtnBack_OnClick() => Hide();

    protected override void OnWake()
    {
        typeStage.onValueChanged.Add(OnChangeValueType);
        btnEdit.onClick.Add(BtnEdit_OnClick);
        btnDelete.onClick.Add(BtnDelete_OnClick);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
