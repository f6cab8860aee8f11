/*
 * Collects an id and a kind for a new spawn point and passes them to the panel, which creates it.
 * The dropdown's handler keeps the chosen code until OK reads it.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.SpawnPoints;

/// <summary>Asks for the id and the kind of a new spawn point.</summary>
public sealed class PopupCreatePosSpawnType : ToolPopup
{
    public required Dropdown typePosSpawn;
    public required InputField idInput;
    public required Button btnOk;
    public required Button btnCancel;

    /// <summary>
    /// Matches a single point until the dropdown first reports a change.
    /// </summary>
    private int typeModePosSpawn = TypeManager.TYPE_SPAWN_POS_SINGLE;

    public void OnChangeValueType(int option) => typeModePosSpawn = NumberText.CodeOf(option);

    public void BtnOk_click()
    {
        var panel = ToolCreateStageMapPanel.instance;
        var id = NumberText.Whole(idInput.Text);
        // An id of 0 or less, or one already in the list, creates nothing and leaves the popup
        // open for another try.
        if (id <= 0 || panel.popupCreatePosSpawn.CheckHasIdPosSpawn(id))
            return;
        panel.OkCreatePosSpam(id, typeModePosSpawn);
        Hide();
    }

    public void BtnCancel_Click() => Hide();

    protected override void OnWake()
    {
        typePosSpawn.onValueChanged.Add(OnChangeValueType);
        btnOk.onClick.Add(BtnOk_click);
        btnCancel.onClick.Add(BtnCancel_Click);
    }
}
