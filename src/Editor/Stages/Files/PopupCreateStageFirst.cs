using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Files;

/// <summary>The list of the stages in the editor's folder.</summary>
public sealed class PopupCreateStageFirst : ToolPopup
{
    public required PopupCreateStage popupCreateStage;
    public required PopupEditStageUI popupEditStageUI;
    public required Button btnAddStage;
    public required Button btnBack;
    public required Label txtFolder;
    public required UiRect mPickStageContainer;
    public required List<StageUITool> listStageUI;

    private IEnumerable<StageUITool> Rows => listStageUI.Where(row => row.IsActive());

    public void SetupInfo()
    {
        Show();
        txtFolder.Text = StageFiles.Folder;
        listStageUI.Free();
        foreach (var (id, stage) in StageFiles.Records())
            listStageUI.Next(mPickStageContainer).SetInfo(id, stage);
    }

    /// <summary>A file that the list had to skip keeps its id taken.</summary>
    public bool CheckHasIdStage(int idStage) => Rows.Any(row => row.idStage == idStage) || StageFiles.Exists(idStage);

    public void RefreshStageUI(int idStage) => Rows.LastOrDefault(row => row.idStage == idStage)?.SetInfo(idStage);

    public void ShowPopupEditStage(int id) => popupEditStageUI.SetInfo(id);

    public void ShowPopupCreateStage() => popupCreateStage.Show();

    public void BtnBack_OnClick() => Hide();

    protected override void OnWake()
    {
        btnAddStage.onClick.Add(ShowPopupCreateStage);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
