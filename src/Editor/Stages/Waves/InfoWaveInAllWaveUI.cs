/*
 * Binds one wave of the current tab to a row that edits it in place. SetInfo stores the wave
 * through WaveForm, shows the controls that suit the tab and rebuilds the unit strip from the
 * wave's entries. The arrows reorder the shared list and end in CheckSetId, which renumbers the
 * waves and redraws the rows, while the edit button opens the same wave in PopupEditWave.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Waves;

/// <summary>One row of the wave list, with a strip that counts the wave's units.</summary>
public sealed class InfoWaveInAllWaveUI : WaveForm
{
    public required Button btnUp;
    public required Button btnDown;
    public required Button btnEdit;
    public required UiRect mRectInfoUnitContainer;
    public required List<ItemViewAmountUnit> mListInfoUnitUnit;

    public override void SetInfo(int typeTab, List<InfoWave> listWaves, InfoWave infoWave)
    {
        // The base call comes first because Number reads the tab and wave it stores: id 0 gives
        // "Wave 1" on the normal tab, while trigger id 7 gives "Wave 7".
        base.SetInfo(typeTab, listWaves, infoWave);
        txtTitle.Text = "Wave " + Number;
        btnUp.SetActive(typeTab == PopupAllWave.NormalTab);
        btnDown.SetActive(typeTab == PopupAllWave.NormalTab);
        inputDelayWave.SetActive(typeTab != PopupAllWave.TriggerTab);
        RefreshListInfoUnit();
    }

    public void RefreshListInfoUnit()
    {
        // Entries of the same unit share one item, so amounts 3 and 4 of unit 2 show as "x7".
        mListInfoUnitUnit.Free();

        // Unlike Sum, this does not throw when a typed amount is absurdly large.
        foreach (
            var (id, amount) in infoWave.listEnemys.AggregateBy(
                entry => entry.id,
                0L,
                (sum, entry) => sum + entry.amount
            )
        )
            AddInfoUnitIntoList(id, amount);
    }

    public void AddInfoUnitIntoList(int idUnit, long amount) =>
        mListInfoUnitUnit.Next(mRectInfoUnitContainer).SetInfo(idUnit, amount);

    public void BtnUp_OnClick() => Shift(-1);

    public void BtnDown_OnClick() => Shift(1);

    public void BtnEdit_OnClick() => AllWaves.popupEditWave.SetInfo(typeTab, listWaves, infoWave);

    protected override float ReadDelay(string text, float current) => NumberText.Real(text);

    protected override void OnWake()
    {
        base.OnWake();
        btnUp.onClick.Add(BtnUp_OnClick);
        btnDown.onClick.Add(BtnDown_OnClick);
        btnEdit.onClick.Add(BtnEdit_OnClick);
    }

    private void Shift(int step)
    {
        listWaves.Shift(infoWave, step);
        CheckSetId();
    }
}
