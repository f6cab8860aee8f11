/*
 * Shows one spawn point's id as a row that opens the actions popup for that id when pressed.
 */
namespace Kolmvara.Editor.Stages.SpawnPoints;

/// <summary>One spawn point of the list.</summary>
public sealed class PosSpawnUITool : Component
{
    public required Button btnMain;
    public required Label txtId;

    /// <summary>
    /// A blank record stands here until SetInfo binds the row to a point.
    /// </summary>
    private InfoPosSpawn infoPosSpawn = new();

    public void SetInfo(InfoPosSpawn point) => (infoPosSpawn, txtId.Text) = (point, $"{point.id}");

    public void BtnMain_OnClick() => ToolCreateStageMapPanel.instance.ShowPopupEditPosSpawn(infoPosSpawn.id);

    protected override void OnWake() => btnMain.onClick.Add(BtnMain_OnClick);
}
