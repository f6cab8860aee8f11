/*
 * Shows one world in three lists of rows and keeps its bonus list as long as its pools ask for.
 * SetInfo takes the world from CreateWorldMapToolPanel and holds the same object, so changes made
 * here are what the panel later saves. Each Refresh method releases its rows and fills them again
 * from that world. Whenever a pool or its amount changes, CheckAmountBonusStage has to run before
 * the bonus rows can be trusted.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Content;

/// <summary>The open world: a summary of its groups, its pools, and the enemy bonus of each stage of a run.</summary>
public sealed class PopupInfoWorldTool : ToolPopup
{
    public required Button btnBack;
    public required Button btnAdd;
    public required Button btnEditListGroup;
    public required Label txtTitle;

    /// <summary>Shown while the groups leave nothing to draw.</summary>
    public required Label txtEmptyGroups;
    public required UiRect mRectInfoGroupContainer;
    public required List<ItemWorldGroupView> mListInfoGroup;
    public required UiRect mRectInfoPoolContainer;
    public required List<ItemPoolInWorldTool> mListInfoPool;
    public required UiRect mRectInfoBonusContainer;
    public required List<ItemBonusStatsEnemyView> mListInfoBonus;

    private InfoWorldStage infoWorldStage = new();

    public void SetInfo(InfoWorldStage infoWorldStage)
    {
        Show();
        this.infoWorldStage = infoWorldStage;
        txtTitle.Text = $"WORLD {infoWorldStage.id}";
        CheckAmountBonusStage();
        RefreshListInfoGroup();
        RefreshListInfoPool();
    }

    /// <summary>
    /// Balance changes the world itself, not just the view. Pools asking for 3 and 2 stages give
    /// five entries, 0 to 4; setting the second to 0 removes entries 3 and 4 with the values typed
    /// in them.
    /// </summary>
    public void CheckAmountBonusStage()
    {
        WorldRun.Balance(infoWorldStage);
        RefreshListInfoBonus();
    }

    public void RefreshListInfoGroup()
    {
        mListInfoGroup.Free();
        foreach (var group in infoWorldStage.listInfoGroup)
            mListInfoGroup.Next(mRectInfoGroupContainer).SetInfo(group);
        txtEmptyGroups.SetActive(infoWorldStage.listInfoGroup.Count == 0);
    }

    public void RefreshListInfoPool()
    {
        mListInfoPool.Free();
        foreach (var pool in infoWorldStage.listInfoPoolInWorld)
            mListInfoPool
                .Next(mRectInfoPoolContainer)
                .SetInfo(
                    infoWorldStage,
                    infoWorldStage.listInfoPoolInWorld,
                    pool,
                    infoWorldStage.listStatsBonusByStageWin
                );
    }

    public void RefreshWarnings()
    {
        // The list also keeps inactive rows, which stand for no pool of this world and must be
        // passed over.
        foreach (var row in mListInfoPool.Where(row => row.IsActive()))
            row.CheckWarning();
    }

    public void RefreshListInfoBonus()
    {
        mListInfoBonus.Free();
        foreach (var bonus in infoWorldStage.listStatsBonusByStageWin)
            mListInfoBonus.Next(mRectInfoBonusContainer).SetInfo(bonus);
    }

    public void BtnAdd_OnClick()
    {
        var pools = infoWorldStage.listInfoPoolInWorld;
        pools.Add(
            new InfoPoolInWorldStage
            {
                id = pools.Count + 1,
                idGroupGet = 1,
                amountGet = 1,
            }
        );
        // The new pool asks for one stage, so the bonus list is balanced before the panel redraws
        // all three lists.
        CheckAmountBonusStage();
        CreateWorldMapToolPanel.instance.RefreshInfoWorldPopup();
        mListInfoPool.LastOrDefault(row => row.IsActive())?.ScrollIntoView();
    }

    public void BtnEditListGroup_OnClick() => CreateWorldMapToolPanel.instance.ShowPopupAllGroup();

    public void BtnBack_OnClick() => Hide();

    protected override void OnWake()
    {
        btnAdd.onClick.Add(BtnAdd_OnClick);
        btnEditListGroup.onClick.Add(BtnEditListGroup_OnClick);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
