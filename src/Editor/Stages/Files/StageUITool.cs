using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Files;

/// <summary>One stage of the list, coloured by its mode.</summary>
public sealed class StageUITool : Component
{
    public required Image bg;
    public required Button btnMain;
    public required Label txtId;

    public int idStage { get; private set; }

    /// <summary>Reads the stage's file for its mode.</summary>
    public void SetInfo(int idStage) => SetInfo(idStage, ToolCreateStageMapPanel.instance.LoadStage(idStage));

    /// <summary>With the stage as it was just read.</summary>
    public void SetInfo(int idStage, InfoStage? stage)
    {
        this.idStage = idStage;
        txtId.Text = $"{idStage}";
        bg.Color = StageModes.ColorOf(stage?.typeModeGame);
    }

    public void BtnMain_OnClick() => ToolCreateStageMapPanel.instance.ShowPopupEditStage(idStage);

    protected override void OnWake() => btnMain.onClick.Add(BtnMain_OnClick);
}
