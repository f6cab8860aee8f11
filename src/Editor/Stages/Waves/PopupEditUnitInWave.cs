/*
 * Edits the entries of the wave given to SetInfo, one PopupEditEnemyStart row for each. Rows are
 * bound to the wave's own entry list, so edits need no separate save step here. Leaving through
 * the back button refreshes the wave list through the tool panel before this popup hides.
 */
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages.Entries;

namespace Kolmvara.Editor.Stages.Waves;

/// <summary>The unit entries of one wave, in the order in which they spawn.</summary>
public sealed class PopupEditUnitInWave : ToolPopup
{
    private const int DefaultUnit = 2;
    private const int DefaultSpawnPoint = 1;

    public required Button btnBack;
    public required Button btnAdd;
    public required UiRect mRectUnitContainer;
    public required List<PopupEditEnemyStart> mListUnitInWave;

    /// <summary>
    /// A blank wave stands here until SetInfo runs, so the handlers have a list to work on.
    /// </summary>
    private InfoWave infoWave = new();
    private int typeTab;

    public void SetInfo(int typeTab, InfoWave infoWave)
    {
        Show();
        (this.typeTab, this.infoWave) = (typeTab, infoWave);
        RefreshWave();
    }

    public void RefreshWave()
    {
        mListUnitInWave.Free();
        foreach (var entry in infoWave.listEnemys)
            AddWaveIntoList(entry);
    }

    public PopupEditEnemyStart AddWaveIntoList(InfoEnemyWave entry)
    {
        var row = mListUnitInWave.Next(mRectUnitContainer);
        // The row gets the whole list besides its entry, so the entry must already be in it, as
        // BtnAdd_OnClick ensures by adding first.
        row.SetInfo(typeTab, entry, infoWave.listEnemys);
        return row;
    }

    public void BtnAdd_OnClick()
    {
        var entry = new InfoEnemyWave
        {
            id = DefaultUnit,
            level = 1,
            amount = 1,
            typeTag = TypeManager.TAG_INDEX_ENEMY,
            indexPosition = DefaultSpawnPoint,
        };
        infoWave.listEnemys.Add(entry);
        AddWaveIntoList(entry).ScrollIntoView();
    }

    public void BtnBack_OnClick()
    {
        ToolCreateStageMapPanel.instance.RefreshListShowListWave();
        Hide();
    }

    protected override void OnWake()
    {
        btnAdd.onClick.Add(BtnAdd_OnClick);
        btnBack.onClick.Add(BtnBack_OnClick);
    }
}
