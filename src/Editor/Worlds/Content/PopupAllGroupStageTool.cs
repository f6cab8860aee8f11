using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Content;

/// <summary>The groups of the open world, each a list of stages that a pool may draw from.</summary>
public sealed class PopupAllGroupStageTool : ToolPopup
{
    public required Button btnBack;
    public required Button btnAdd;
    public required UiRect mRectInfoContainer;
    public required List<ItemWorldGroupStage> mListInfoGroup;

    private List<InfoGroupStage> listInfoGroup = [];

    public void SetInfo(List<InfoGroupStage> listInfoGroup)
    {
        Show();
        this.listInfoGroup = listInfoGroup;
        RefreshListInfo();
    }

    public void RefreshListInfo()
    {
        mListInfoGroup.Free();
        foreach (var group in listInfoGroup)
            mListInfoGroup.Next(mRectInfoContainer).SetInfo(listInfoGroup, group);
    }

    /// <summary>A changed id may end or start a clash with another row.</summary>
    public void RefreshErrors()
    {
        foreach (var row in mListInfoGroup.Where(row => row.IsActive()))
            row.CheckError();
    }

    public void BtnAdd_OnClick()
    {
        listInfoGroup.Add(new InfoGroupStage { idGroup = listInfoGroup.Count + 1 });
        RefreshListInfo();
        mListInfoGroup.LastOrDefault(row => row.IsActive())?.ScrollIntoView();
    }

    public void BtnBack_OnClick()
    {
        Hide();
        CreateWorldMapToolPanel.instance.RefreshInfoWorldPopup();
    }

    protected override void OnWake()
    {
        btnAdd.onClick.Add(BtnAdd_OnClick);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
