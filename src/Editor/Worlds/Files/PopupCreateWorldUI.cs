using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Files;

/// <summary>The list of the worlds in the editor's folder.</summary>
public sealed class PopupCreateWorldUI : ToolPopup
{
    public required PopupCreateWorldId popupCreateWorldId;
    public required PopupEditWorldTool popupEditWorldTool;
    public required Button btnAddStage;
    public required Button btnBack;
    public required Label txtFolder;
    public required UiRect mPickStageContainer;
    public required List<ItemUIWorldTool> listStageUI;

    private IEnumerable<ItemUIWorldTool> Rows => listStageUI.Where(row => row.IsActive());

    public void SetupInfo()
    {
        Show();
        btnBack.SetActive(true);
        txtFolder.Text = WorldFiles.Folder;
        listStageUI.Free();
        foreach (var id in WorldFiles.Ids())
            listStageUI.Next(mPickStageContainer).SetInfo(id);
    }

    /// <summary>A file that the list had to skip keeps its id taken, so that no new world replaces it.</summary>
    public bool CheckHasIdWorld(int idStage) => Rows.Any(row => row.idWorld == idStage) || WorldFiles.Exists(idStage);

    public void ShowPopupEditStage(int id) => popupEditWorldTool.SetInfo(id);

    public void ShowPopupCreateStage() => popupCreateWorldId.Show();

    public void BtnBack_OnClick() => Hide();

    protected override void OnWake()
    {
        btnBack.SetActive(false);
        btnAddStage.onClick.Add(ShowPopupCreateStage);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
