using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Files;

/// <summary>The list of the stages in the editor's folder, and after them those that come with the game.</summary>
public sealed class PopupCreateStageFirst : ToolPopup
{
    public required PopupCreateStage popupCreateStage;
    public required PopupEditStageUI popupEditStageUI;
    public required Button btnAddStage;
    public required Button btnBack;
    public required Label txtFolder;
    public required Label txtNote;
    public required UiRect mPickStageContainer;
    public required List<StageUITool> listStageUI;

    public const string ShippedNote = "Shipped: comes with the game. Opening one copies it into this folder.";

    // The files of the folder; a shipped row stands for no file.
    private IEnumerable<StageUITool> Rows => listStageUI.Where(row => row.IsActive() && !row.isShipped);

    public void SetupInfo()
    {
        Show();
        txtFolder.Text = StageFiles.Folder;
        ShowNote(ShippedNote, isGood: true);
        listStageUI.Free();
        foreach (var (id, stage) in StageFiles.Records())
            listStageUI.Next(mPickStageContainer).SetInfo(id, stage);
        foreach (var (id, stage) in ShippedStages.Records())
            listStageUI.Next(mPickStageContainer).SetShipped(id, stage);
    }

    /// <summary>Under the folder's name, while the list is open: a refusal stays in red until the list is set up again.</summary>
    public void ShowNote(string text, bool isGood) =>
        (txtNote.Text, txtNote.Color) = (text, isGood ? Theme.Muted : Theme.Red);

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
