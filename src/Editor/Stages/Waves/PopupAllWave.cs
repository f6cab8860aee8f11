/*
 * Lists the waves of one stage for the tab in indexTab and is the hub from which the other wave
 * popups open. SetInfo binds the stage and starts on the normal tab; later tab changes swap the
 * list behind CurrentList and redraw. Rows and popups work on the lists passed to them, so they
 * call RefreshCurrentList after a change to bring the rows back in line.
 */
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages.Entries;

namespace Kolmvara.Editor.Stages.Waves;

/// <summary>The waves of the open stage, under three tabs: normal, event and trigger.</summary>
public sealed class PopupAllWave : ToolPopup
{
    /// <summary>
    /// The tab codes are borrowed from PopupEditEnemyStart because the open tab is handed on
    /// unchanged to the unit entry rows.
    /// </summary>
    public const int NormalTab = PopupEditEnemyStart.INFO_UNIT_WHERE_WAVE_NORMAL;
    public const int EventTab = PopupEditEnemyStart.INFO_UNIT_WHERE_WAVE_EVENT;
    public const int TriggerTab = PopupEditEnemyStart.INFO_UNIT_WHERE_WAVE_TRIGGER;

    public required PopupEditUnitInWave popupEditUnitInWave;
    public required PopupEditWave popupEditWave;
    public required PopupCreateTypeWave PopupCreateTypeWave;
    public required Toggle toggleWaveNormal;
    public required Toggle toggleWaveEvent;
    public required Toggle toggleWaveTrigger;
    public required Button btnBack;
    public required Button btnAdd;
    public required UiRect mRectWaveContainer;
    public required List<InfoWaveInAllWaveUI> mListWaveInAllWave;

    private InfoStage infoStage = new();
    private int indexTab = NormalTab;

    private List<InfoWave> CurrentList =>
        indexTab switch
        {
            EventTab => infoStage.listEventWaves,
            TriggerTab => infoStage.listTriggerWaves,
            _ => infoStage.waves,
        };

    public void SetInfo(InfoStage infoStage)
    {
        Show();
        (this.infoStage, indexTab) = (infoStage, NormalTab);
        // The stage and tab are stored before this, so a change event raised here already draws
        // the new stage; the call below draws the rows even when no event comes.
        toggleWaveNormal.isOn = true;
        RefreshCurrentList();
    }

    public void RefreshWave(List<InfoWave> listWave)
    {
        mListWaveInAllWave.Free();
        foreach (var wave in listWave)
            AddWaveIntoList(listWave, wave);
    }

    public void RefreshCurrentList() => RefreshWave(CurrentList);

    public InfoWaveInAllWaveUI AddWaveIntoList(List<InfoWave> listWave, InfoWave infoWave)
    {
        var row = mListWaveInAllWave.Next(mRectWaveContainer);
        row.SetInfo(indexTab, listWave, infoWave);
        return row;
    }

    public void ShowEditUnitInWave(InfoWave infoWave) => popupEditUnitInWave.SetInfo(indexTab, infoWave);

    public void OnChangeTabWaveNormal(bool isOn) => ChangeTab(NormalTab, isOn);

    public void OnChangeTabWaveEvent(bool isOn) => ChangeTab(EventTab, isOn);

    public void OnChangeTabWaveTrigger(bool isOn) => ChangeTab(TriggerTab, isOn);

    public void BtnAdd_OnClick()
    {
        // A trigger wave needs an id that the user picks, so the popup adds it to this list
        // instead.
        if (indexTab == TriggerTab)
        {
            PopupCreateTypeWave.SetInfo(CurrentList);
            return;
        }
        // The id is the count before the wave is added: after waves 0 to 2 the new one gets 3 and
        // is titled "Wave 4".
        var wave = new InfoWave { id = CurrentList.Count, typeWave = TypeManager.TYPE_SPAWN_WAVE_DELAY };
        CurrentList.Add(wave);
        AddWaveIntoList(CurrentList, wave).ScrollIntoView();
    }

    public void BtnBack_OnClick() => Hide();

    protected override void OnWake()
    {
        toggleWaveNormal.onValueChanged.Add(OnChangeTabWaveNormal);
        toggleWaveEvent.onValueChanged.Add(OnChangeTabWaveEvent);
        toggleWaveTrigger.onValueChanged.Add(OnChangeTabWaveTrigger);
        btnAdd.onClick.Add(BtnAdd_OnClick);
        btnBack.onClick.Add(BtnBack_OnClick);
    }

    private void ChangeTab(int tab, bool isOn)
    {
        // Only the toggle that goes on may choose the tab; acting on one that goes off would bring
        // back the tab being left.
        if (!isOn)
            return;
        indexTab = tab;
        RefreshCurrentList();
    }
}
