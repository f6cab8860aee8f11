using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Files;

/// <summary>One stage of the list, coloured by its mode.</summary>
public sealed class StageUITool : Component
{
    public required Image bg;
    public required Button btnMain;
    public required Label txtId;

    public int idStage { get; private set; }

    public void SetInfo(int idStage)
    {
        this.idStage = idStage;
        txtId.Text = $"{idStage}";
        bg.Color = StageModes.ColorOf(ToolCreateStageMapPanel.instance.LoadStage(idStage)?.typeModeGame);
    }

    public void BtnMain_OnClick() => ToolCreateStageMapPanel.instance.ShowPopupEditStage(idStage);

    protected override void OnWake() => btnMain.onClick.Add(BtnMain_OnClick);
}
