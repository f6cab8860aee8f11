/*
 * Offers the actions for one spawn point. SetInfo must come first, as it stores the id that both
 * select and delete pass to the panel; each then hides the popup.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.SpawnPoints;

/// <summary>Finds one spawn point on the map, or deletes it.</summary>
public sealed class PopupEditPosSpawnUI : ToolPopup
{
    public required Label txtTitle;
    public required Button btnSelect;
    public required Button btnDelete;
    public required Button btnBack;

    /// <summary>
    /// Only the id is kept, so the panel has to find the point when a button is pressed.
    /// </summary>
    private int idPosSpawnNow;

    public void SetInfo(int idPosSpawnNow)
    {
        Show();
        (this.idPosSpawnNow, txtTitle.Text) = (idPosSpawnNow, $"POINT {idPosSpawnNow}");
    }

    public void BtnSelect_OnClick()
    {
        ToolCreateStageMapPanel.instance.SelectPosSpawnOnClick(idPosSpawnNow);
        Hide();
    }

    public void BtnDelete_OnClick()
    {
        ToolCreateStageMapPanel.instance.DeletePosSpawnOnClick(idPosSpawnNow);
        Hide();
    }

    public void BtnBack_OnClick() => Hide();

    protected override void OnWake()
    {
        btnSelect.onClick.Add(BtnSelect_OnClick);
        btnDelete.onClick.Add(BtnDelete_OnClick);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
