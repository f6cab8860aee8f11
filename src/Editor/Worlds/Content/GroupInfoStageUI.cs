/*
 * Edits one stage id inside a group, which the row finds by its place in the group's list. Typing
 * writes the id back and recolours the row by the mode of the stage loaded for it; deleting
 * redraws the group popup through the panel.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Content;

/// <summary>One stage of a group, coloured by that stage's mode.</summary>
public sealed class GroupInfoStageUI : Component
{
    public required Image bg;
    public required Button btnDelete;
    public required InputField inputIdStage;

    private InfoGroupStage infoGroup = new();
    /// <summary>
    /// A place in the list, valid only until an earlier entry is removed.
    /// </summary>
    private int indexListStage;

    public void SetInfo(InfoGroupStage infoGroup, int indexListStage, int idStage)
    {
        (this.infoGroup, this.indexListStage) = (infoGroup, indexListStage);
        inputIdStage.Show(idStage);
        RefreshColor();
    }

    public void OnChangeIdStage(string text)
    {
        infoGroup.listIdStage[indexListStage] = NumberText.Whole(text);
        RefreshColor();
    }

    public void BtnDelete_OnClick()
    {
        // Removal goes by place because ids may repeat: in 101, 205, 101 the third row must take
        // out the last 101, not the first.
        infoGroup.listIdStage.RemoveAt(indexListStage);
        Object.SetActive(false);

        // The rows after this one now stand for other places of the list.
        CreateWorldMapToolPanel.instance.RefreshPopupGroupAll();
    }

    protected override void OnWake()
    {
        inputIdStage.onValueChanged.Add(OnChangeIdStage);
        btnDelete.onClick.Add(BtnDelete_OnClick);
    }

    private void RefreshColor()
    {
        var stage = CreateWorldMapToolPanel.instance.LoadStage(infoGroup.listIdStage[indexListStage]);
        bg.Color = StageModes.ColorOf(stage?.typeModeGame);
    }
}
