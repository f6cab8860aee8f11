/*
 * Remembers the id it was opened for and passes it to CreateWorldMapToolPanel, which does the
 * reading or deleting, then closes itself.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Files;

/// <summary>Opens or deletes one world of the list.</summary>
public sealed class PopupEditWorldTool : ToolPopup
{
    public required Label txtTitle;
    public required Button btnDelete;
    public required Button btnBack;
    public required Button btnEdit;

    public int idNow { get; private set; }

    public void SetInfo(int id)
    {
        idNow = id;
        txtTitle.Text = $"WORLD {id}";
        Show();
    }

    public void BtnEdit_OnClick()
    {
        // A file that cannot be read is reported by the panel's status line, not here, so the
        // popup closes in that case too.
        CreateWorldMapToolPanel.instance.EditWorldOnClick(idNow);
        Hide();
    }

    public void BtnDelete_OnClick()
    {
        CreateWorldMapToolPanel.instance.DeleteWorldOnClick(idNow);
        Hide();
    }

    public void BtnBack_OnClick() => Hide();

    protected override void OnWake()
    {
        btnEdit.onClick.Add(BtnEdit_OnClick);
        btnDelete.onClick.Add(BtnDelete_OnClick);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
