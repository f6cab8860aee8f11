/*
 * Turns the typed text into an id and has the panel save an empty world under it.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Files;

/// <summary>Asks for the id of a new world.</summary>
public sealed class PopupCreateWorldId : ToolPopup
{
    public required InputField idInput;
    public required Button btnOk;
    public required Button btnCancel;

    public void BtnOk_click()
    {
        var panel = CreateWorldMapToolPanel.instance;
        var id = NumberText.Whole(idInput.Text);
        // A refused id leaves the popup open with nothing written; saving under a taken id would
        // replace that world's file.
        if (id <= 0 || panel.popupCreateWorldUI.CheckHasIdWorld(id))
            return;
        panel.OkCreateWorld(id);
        Hide();
    }

    public void BtnCancel_Click() => Hide();

    protected override void OnWake()
    {
        btnOk.onClick.Add(BtnOk_click);
        btnCancel.onClick.Add(BtnCancel_Click);
    }
}
