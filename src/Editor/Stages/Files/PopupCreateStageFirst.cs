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
    public required Label txtLegend;
    public required UiRect mPickStageContainer;
    public required List<StageUITool> listStageUI;

    public const string ShippedNote =
        "Shipped: comes with the game; opening one copies it here. Local copy: a shipped stage, copied here.";

    /// <summary>What the bar at the side of a row says: the stage's mode.</summary>
    public const string Legend =
        "Bar: white mission, yellow bonus, red boss, green, blue and magenta world stages, cyan PVP, grey unknown.";

    // The files of the folder; a shipped row stands for no file.
    private IEnumerable<StageUITool> Rows => listStageUI.Where(row => row.IsActive() && !row.isShipped);

    public void SetupInfo()
    {
        Show();
        txtFolder.Text = StageFiles.Folder;
        ShowNote(ShippedNote, isGood: true);
        listStageUI.Free();
        txtLegend.Text = Legend;
        // A shipped stage that has a file here is one stage, shown once: as its local copy.
        var shipped = ShippedStages.Records();
        var files = StageFiles.Records();
        foreach (var (id, stage) in files)
            listStageUI.Next(mPickStageContainer).SetInfo(id, stage, shipped.Exists(entry => entry.Id == id));
        foreach (var (id, stage) in shipped.Where(entry => !files.Exists(file => file.Id == entry.Id)))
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
