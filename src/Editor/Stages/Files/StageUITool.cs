using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Files;

/// <summary>One stage of the list, coloured by its mode: a file of the folder, or a stage that comes with the game.</summary>
public sealed class StageUITool : Component
{
    public const string ShippedTag = "shipped";
    public const string LocalCopyTag = "local copy";

    public required Image bg;
    public required Button btnMain;
    public required Label txtId;
    public required Label txtKind;

    public int idStage { get; private set; }

    /// <summary>Comes with the game: pressing it copies the stage into the folder, rather than opening a file.</summary>
    public bool isShipped { get; private set; }

    /// <summary>A file of the folder that stands for a stage that comes with the game too.</summary>
    public bool isLocalCopy { get; private set; }

    /// <summary>Reads the stage's file for its mode.</summary>
    public void SetInfo(int idStage) =>
        SetInfo(idStage, ToolCreateStageMapPanel.instance.LoadStage(idStage), isLocalCopy);

    /// <summary>With the stage as it was just read.</summary>
    public void SetInfo(int idStage, InfoStage? stage, bool localCopy = false) =>
        Show(idStage, stage, shipped: false, localCopy);

    public void SetShipped(int idStage, InfoStage stage) => Show(idStage, stage, shipped: true, localCopy: false);

    public void BtnMain_OnClick()
    {
        if (isShipped)
            ToolCreateStageMapPanel.instance.OpenShippedStage(idStage);
        else
            ToolCreateStageMapPanel.instance.ShowPopupEditStage(idStage);
    }

    protected override void OnWake() => btnMain.onClick.Add(BtnMain_OnClick);

    // Rows are pooled, so each fills every field.
    private void Show(int idStage, InfoStage? stage, bool shipped, bool localCopy)
    {
        (this.idStage, isShipped, isLocalCopy) = (idStage, shipped, localCopy);
        txtId.Text = $"{idStage}";
        txtKind.Text =
            shipped ? ShippedTag
            : localCopy ? LocalCopyTag
            : "";
        bg.Color = StageModes.ColorOf(stage?.typeModeGame);
    }
}
