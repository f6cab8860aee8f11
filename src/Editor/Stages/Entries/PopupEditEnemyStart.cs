/*
 * Edits one unit entry in one of two settings, told apart by indexWhere: a start unit with a
 * marker on the map, or a wave entry that can be moved within its list. SetInfo stores the
 * setting, then the inherited SetInfo takes the entry and runs Fill, which loads values and
 * conditions and shows the controls that fit. The unit chooser and the condition lists answer
 * through callbacks that write to the entry at once.
 */
using Kolmvara.Editor.Choosers;
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>The form of one unit entry: a popup for a start unit, and a row of the unit list for an entry of a wave.</summary>
public sealed partial class PopupEditEnemyStart : EntryPopup<InfoEnemyWave>
{
    // Where an entry lives. The last three are also the tabs of the wave list.
    public const int INFO_UNIT_WHERE_START = 1;
    public const int INFO_UNIT_WHERE_WAVE_NORMAL = 2;
    public const int INFO_UNIT_WHERE_WAVE_EVENT = 3;
    public const int INFO_UNIT_WHERE_WAVE_TRIGGER = 4;

    /// <summary>Moves the entry earlier in its wave.</summary>
    public required Button btnLeft;

    /// <summary>Moves it later.</summary>
    public required Button btnRight;
    public required ConditionList mListDKTriggerWaveUnit;
    public required ConditionList mListDKTriggerHelpUnit;

    /// <summary>
    /// One of the INFO_UNIT_WHERE codes. It is 0 before SetInfo, which counts as not on the map.
    /// </summary>
    private int indexWhere;

    protected override Sprite Icon =>
        IsBase
            ? CreateMapAssetsCollection.instance.GetIconBarrier1002(Entry.idSkin)
            : CreateMapAssetsCollection.instance.GetIconUnit(Entry.id);

    /// <summary>
    /// Worked out from the entry at each use. It decides the icon, the kind of chooser and which
    /// member the chooser's answer goes to.
    /// </summary>
    private bool IsBase => Entry.id == Config.ID_CB_BASE_ZOMBIE;

    private bool IsOnMap => indexWhere == INFO_UNIT_WHERE_START;

    public void SetInfo(int indexWhere, InfoEnemyWave infoEnemyWave, List<InfoEnemyWave> listUnitStart)
    {
        // Must come before the inherited SetInfo, because that runs Fill, which reads IsOnMap. The
        // other way round, the controls would be shown for the previous setting.
        this.indexWhere = indexWhere;
        SetInfo(infoEnemyWave, listUnitStart);
    }

    public override void BtnAvatar_OnClick() =>
        Panel.ShowListAllUnit(
            SelectIdUnit,
            IsBase ? PopupChooseUnit.TYPE_CHOOSE_1002 : PopupChooseUnit.TYPE_CHOOSE_UNIT_NORMAL
        );

    public void SelectIdUnit(int idUnitSelect)
    {
        // For a base the answer is a skin, so Entry.id stays as it is and the entry remains a
        // base. For other units the answer replaces the id itself.
        if (IsBase)
            Entry.idSkin = idUnitSelect;
        else
            Entry.id = idUnitSelect;
        ShowIcon();
    }

    /// <summary>
    /// The callback keeps isTriggerWave in step with what the list reports, so the flag need not be
    /// set by hand when conditions come or go.
    /// </summary>
    public void RefreshDKTriggerWave() =>
        mListDKTriggerWaveUnit.Show(Entry.dkTriggerWave, hasAny => Entry.isTriggerWave = hasAny);

    public void RefreshDKTriggerHelp() =>
        mListDKTriggerHelpUnit.Show(Entry.dkTriggerHelp, hasAny => Entry.isTriggerHelp = hasAny);

    /// <summary>
    /// A new condition starts as DIE, one of the types ItemInfoDKTriggerWave offers; a call for
    /// help starts as START.
    /// </summary>
    public void BtnAddDKTrigger_OnClick() => mListDKTriggerWaveUnit.Add(TypeManager.TYPE_TRIGGERWAVE_DIE);

    public void BtnAddDKTriggerHelp_OnClick() => mListDKTriggerHelpUnit.Add(TypeManager.TYPE_TRIGGERWAVE_START);

    public void BtnLeft_OnClick() => Shift(-1);

    public void BtnRight_OnClick() => Shift(1);

    protected override void Fill()
    {
        FillFields();
        RefreshDKTriggerWave();
        RefreshDKTriggerHelp();
        // The two groups are opposites: a start unit has a position type and box, a wave entry has
        // a spawn point, a delay and an order.
        foreach (var control in (Component[])[typePos, inputSizeRdX, inputSizeRdY])
            control.SetActive(IsOnMap);
        foreach (var control in (Component[])[idPosSpawn, inputDelaySpawn, btnLeft, btnRight])
            control.SetActive(!IsOnMap);
    }

    protected override void DeleteMarker()
    {
        // A wave entry has no marker to remove; taking it out of the list, which has already
        // happened here, is enough.
        if (IsOnMap)
            Map.ActiveDeleteStartUnit(Entry);
    }

    protected override void RefreshMarker()
    {
        if (IsOnMap)
            Map.RefreshUnitStart(Entry);
    }

    protected override void OnWake()
    {
        base.OnWake();
        BindFields();
        btnLeft.onClick.Add(BtnLeft_OnClick);
        btnRight.onClick.Add(BtnRight_OnClick);
        mListDKTriggerWaveUnit.btnAdd.onClick.Add(BtnAddDKTrigger_OnClick);
        mListDKTriggerHelpUnit.btnAdd.onClick.Add(BtnAddDKTriggerHelp_OnClick);
    }

    private void Shift(int step)
    {
        // The panel redraws its rows only when the entry really moved, since the rows follow the
        // order of the list.
        if (Entries.Shift(Entry, step))
            Panel.RefreshListShowEditUnitInWave();
    }
}
