/*
 * Collects an id and a mode, and on OK has the panel create the stage, provided that the id is
 * above 0 and not yet taken.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Files;

/// <summary>Asks for the id and the mode of a new stage.</summary>
public sealed class PopupCreateStage : ToolPopup
{
    public required Dropdown typeStage;
    public required InputField idInput;
    public required Button btnOk;
    public required Button btnCancel;

    /// <summary>
    /// The mode used if the dropdown is not touched; later choices replace it.
    /// </summary>
    private int typeModeStage = Config.TYPE_MODE_SOLO_CLEAR_MAP;

    public void OnChangeValueType(int value) => typeModeStage = StageModes.CodeAt(value, typeModeStage);

    public void BtnOk_click()
    {
        var panel = ToolCreateStageMapPanel.instance;
        var id = NumberText.Whole(idInput.Text);
        // On a refused id nothing is created and the popup stays open, so another can be typed.
        // The check covers listed stages and files the list skipped, but not shipped stages
        // without a local file.
        if (id <= 0 || panel.popupCreateStageFirst.CheckHasIdStage(id))
            return;
        panel.OkCreateStage(id, typeModeStage);
        Hide();
    }

    public void BtnCancel_Click() => Hide();

    protected override void OnWake()
    {
        typeStage.onValueChanged.Add(OnChangeValueType);
        btnOk.onClick.Add(BtnOk_click);
        btnCancel.onClick.Add(BtnCancel_Click);
    }
}
