/*
 * Lists the spawn points of a stage and leads to the popups that create one or act on one.
 * SetupInfo takes the stage's list and RefreshList makes a row for each point. The create popup
 * asks CheckHasIdPosSpawn whether an id is taken, so SetupInfo must have run with the current
 * stage's list.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.SpawnPoints;

/// <summary>The list of the open stage's spawn points.</summary>
public sealed class PopupCreatePosSpawn : ToolPopup
{
    public required PopupCreatePosSpawnType popupCreatePosSpawnType;
    public required PopupEditPosSpawnUI popupEditPosSpawnUI;
    public required Button btnAddPosSpawn;
    public required Button btnBack;
    public required UiRect mRectPosContainer;
    public required List<PosSpawnUITool> mListPosSpawn;

    /// <summary>
    /// The caller's own list, not a copy, so points added to or removed from it show at the next
    /// RefreshList.
    /// </summary>
    private List<InfoPosSpawn> listPosSpawn = [];

    public void SetupInfo(List<InfoPosSpawn> listPosSpawn)
    {
        Show();
        this.listPosSpawn = listPosSpawn;
        RefreshList();
    }

    public void RefreshList()
    {
        // Frees the rows of the last pass first, so that a refresh doesn't list points twice.
        mListPosSpawn.Free();
        foreach (var point in listPosSpawn)
            AddWaveIntoList(point);
    }

    /// <summary>
    /// Adds only a row; the point must already be in the list to survive the next refresh.
    /// </summary>
    public PosSpawnUITool AddWaveIntoList(InfoPosSpawn point)
    {
        var row = mListPosSpawn.Next(mRectPosContainer);
        row.SetInfo(point);
        return row;
    }

    public bool CheckHasIdPosSpawn(int idPosSpawn) => listPosSpawn.Exists(point => point.id == idPosSpawn);

    public void ShowPopupEditStage(int id) => popupEditPosSpawnUI.SetInfo(id);

    public void ShowPopupCreateStage() => popupCreatePosSpawnType.Show();

    public void BtnBack_OnClick() => Hide();

    protected override void OnWake()
    {
        btnAddPosSpawn.onClick.Add(ShowPopupCreateStage);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
