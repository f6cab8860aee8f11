/*
 * Carries the id of one world on a pressable card and passes it, on a click, to the list's popup
 * for opening or deleting that world.
 */
namespace Kolmvara.Editor.Worlds.Files;

/// <summary>One world of the list.</summary>
public sealed class ItemUIWorldTool : Component
{
    public required Button btnMain;
    public required Label txtId;

    public int idWorld { get; private set; }

    public void SetInfo(int idWorld)
    {
        this.idWorld = idWorld;
        txtId.Text = $"{idWorld}";
    }

    public void BtnMain_OnClick() => CreateWorldMapToolPanel.instance.popupCreateWorldUI.ShowPopupEditStage(idWorld);

    protected override void OnWake() => btnMain.onClick.Add(BtnMain_OnClick);
}
