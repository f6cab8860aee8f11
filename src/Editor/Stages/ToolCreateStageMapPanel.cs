/*
 * Connects the toolbar buttons to the popups and the map, and keeps the title and status line true
 * to the open stage. OnStart attaches the handlers and then opens a stage or the stage list
 * through ComeBack. Most actions pass through WithStage, which drops them when no stage is open.
 * After a drag or a closed popup, Map.Current brings the records up to date, ShowTitle compares
 * their text with savedText, and StageRoad checks the places. The events it listens to are static,
 * so OnDestroy must detach what OnStart attached.
 */
using Kolmvara.Editor.Choosers;
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages.Entries;
using Kolmvara.Editor.Stages.Files;
using Kolmvara.Editor.Stages.SpawnPoints;
using Kolmvara.Editor.Stages.Waves;

namespace Kolmvara.Editor.Stages;

/// <summary>The stage editor's toolbars, and the way between its popups and its map.</summary>
public sealed partial class ToolCreateStageMapPanel : ToolPanel
{
    public required Label txtNameStage;
    public required Button btnShowStage;
    public required Button btnShowPosSpawn;
    public required Button btnShowWave;
    public required Button btnShowBG;
    public required Button btnShowDoor;
    public required Button btnSave;
    public required Button btnAddUnitStart;
    public required Button btnAddSurfaceStart;
    public required Button btnAddWeather;
    public required Button btnAdd1002;
    public required Button btnSaveAndTry;
    public required Button btnShowHideUnitStart;
    public required Label txtBtnShowHideUnitStart;
    public required Button btnShowHidePosSpawn;
    public required Label txtBtnShowHidePosSpawn;

    public required PopupCreateStageFirst popupCreateStageFirst;
    public required PopupCreatePosSpawn popupCreatePosSpawn;
    public required PopupEditInfoPosSpawn PopupEditInfoPosSpawn;
    public required PopupAllWave popupAllWave;
    public required PopupEditEnemyStart popupEditEnemyStart;
    public required PopupEdotDoor popupEditDoor;
    public required PopupEditSurfaceStart popupEditSurface;
    public required PopupEditWeather popupEditWeather;
    public required PopupChooseUnit popupChooseUnit;
    public required PopupChoiseBG popupChoiseBG;
    public required PopupChoiseDoor popupChoiseDoor;
    public required PopupChoiseSurface popupChoiseSurface;
    public required PopupChoiseWeather popupChoiseWeather;

    /// <summary>
    /// These start as true to match the captions that the layout gives the two buttons. Opening a
    /// stage sets both to true again.
    /// </summary>
    private bool isShowUnitStart = true;
    private bool isShowPosSpawn = true;

    /// <summary>The open stage's text as it was last read or written, to tell whether it has changed since.</summary>
    private string savedText = "";

    public static ToolCreateStageMapPanel instance => Singleton<ToolCreateStageMapPanel>.Required;

    /// <summary>
    /// Looked up at each use and not stored, so it gives the map that holds the singleton now. It
    /// is static so that WithStage and Place can be static too.
    /// </summary>
    private static ToolCreateStageMap Map => ToolCreateStageMap.instance;

    /// <summary>
    /// Needs no open stage, unlike the next three, because this list is where a stage is opened or
    /// made.
    /// </summary>
    public void BntStageShow_OnClick() => popupCreateStageFirst.SetupInfo();

    public void BtnShowPosSpawn_OnClick() => WithStage(stage => popupCreatePosSpawn.SetupInfo(stage.arrInfoPosSpawn));

    public void BtnWave_OnClick() => WithStage(popupAllWave.SetInfo);

    /// <summary>
    /// The stage is captured when the chooser opens, and the callback uses it for the title once a
    /// background is picked.
    /// </summary>
    public void BtnBG_OnClick() => WithStage(stage => ShowListAllBG(id => ChangeBackground(stage, id)));

    public void BtnShowHideUnitStart_OnClick() => SetUnitsShown(!isShowUnitStart);

    public void BtnShowHidePosSpawn_OnClick() => SetPointsShown(!isShowPosSpawn);

    public void ShowListAllBG(Action<int> compSelect) => popupChoiseBG.SetInfo(compSelect);

    public void ShowListAllUnit(Action<int> compSelect, int typeChooseUnit) =>
        popupChooseUnit.SetInfo(compSelect, typeChooseUnit);

    public void ShowListAllSurface(Action<int> compSelect) => popupChoiseSurface.SetInfo(compSelect);

    public void ShowListAllWeather(Action<int> compSelect) => popupChoiseWeather.SetInfo(compSelect);

    public void ShowListAllDoor(Action<int> compSelect) => popupChoiseDoor.SetInfo(compSelect);

    /// <summary>
    /// Filled before it is shown, so that it does not come up with the entry edited before. The
    /// list goes along with the unit because the popup works on an entry within its list; the three
    /// methods below follow the same order.
    /// </summary>
    public void ShowPopupInfoUnitStart(InfoEnemyWave unit, List<InfoEnemyWave> units)
    {
        popupEditEnemyStart.SetInfo(PopupEditEnemyStart.INFO_UNIT_WHERE_START, unit, units);
        popupEditEnemyStart.Show();
    }

    public void ShowPopupInfoSurfaceStart(InfoSurfaceStart surface, List<InfoSurfaceStart> surfaces)
    {
        popupEditSurface.SetInfo(surface, surfaces);
        popupEditSurface.Show();
    }

    public void ShowPopupInfoWeather(WeatherInfo weather, List<WeatherInfo> zones)
    {
        popupEditWeather.SetInfo(weather, zones);
        popupEditWeather.Show();
    }

    public void ShowPopupInfoDoor(InfoDoor door, List<InfoDoor> doors)
    {
        popupEditDoor.SetInfo(door, doors);
        popupEditDoor.Show();
    }

    public void ShowPopupEditPosSpawn(int id) => popupCreatePosSpawn.ShowPopupEditStage(id);

    public void ShowPopupEditInfoPosSpawn(InfoPosSpawn point) => PopupEditInfoPosSpawn.SetInfo(point);

    public void ChangeInfoPosSpawn(InfoPosSpawn point) => Map.ChangeInfoPosSpawn(point);

    /// <summary>
    /// The popup is hidden so that the map, now turned to the point, can be seen.
    /// </summary>
    public void SelectPosSpawnOnClick(int id)
    {
        Map.SelectPosSpawnUI(id);
        popupCreatePosSpawn.Hide();
    }

    public void RefreshListShowEditUnitInWave() => popupAllWave.popupEditUnitInWave.RefreshWave();

    public void RefreshListShowListWave() => popupAllWave.RefreshCurrentList();

    /// <summary>
    /// The map claims its instance on wake as well. The first use of either through ComeBack waits
    /// for OnStart.
    /// </summary>
    protected override void OnWake()
    {
        base.OnWake();
        Singleton<ToolCreateStageMapPanel>.Claim(this);
    }

    /// <summary>After a marker is moved: marks the title when the stage differs from its file, and warns of a place off the road.</summary>
    public void AfterEdit()
    {
        // Current also writes the markers' places into the records, so it has to come before the
        // road check, which would otherwise judge the dragged item by its old y.
        if (Map.Current() is not { } stage)
            return;
        ShowTitle(stage);
        // With every place on the road, a red line is taken down, while a message in another
        // colour, such as that of a copied stage, stays.
        if (StageRoad.Warning(stage) is { } warning)
            ShowStatus(warning, isGood: false);
        else if (txtStatus.Color == Theme.Red)
            txtStatus.Text = "";
    }

    // A popup or a chooser may have added, removed or changed what the stage holds.
    private void AfterPopup(ToolPopup popup)
    {
        if (Map.Current() is not { } stage)
            return;
        ShowTitle(stage);
        if (StageRoad.Warning(stage) is { } warning)
            ShowStatus(warning, isGood: false);
    }

    /// <summary>
    /// Fits AfterEdit to the event's signature. It is a named method, not a lambda, so that
    /// OnDestroy can detach the same handler.
    /// </summary>
    private void AfterDrop(ItemDrag item) => AfterEdit();

    public override void OnAnyChildHide(PanelController pPanel)
    {
        base.OnAnyChildHide(pPanel);
        // Testing infoStage is enough here, as ShowTitle calls Current itself and so picks up
        // moved markers.
        if (Map.infoStage is { } stage)
            ShowTitle(stage);
    }

    protected override void OnStart()
    {
        base.OnStart();
        DragCamera.OnItemDropped += AfterDrop;
        ToolPopup.OnAnyHidden += AfterPopup;
        btnShowStage.onClick.Add(BntStageShow_OnClick);
        btnShowPosSpawn.onClick.Add(BtnShowPosSpawn_OnClick);
        btnShowWave.onClick.Add(BtnWave_OnClick);
        btnShowBG.onClick.Add(BtnBG_OnClick);
        btnShowDoor.onClick.Add(BtnDoor_OnClick);
        btnSave.onClick.Add(BtnSave_OnClick);
        btnAddUnitStart.onClick.Add(ShowChoiseUnitStart);
        btnAddSurfaceStart.onClick.Add(ShowChoiseSurfaceStart);
        btnAddWeather.onClick.Add(ShowChoiseWeather);
        btnAdd1002.onClick.Add(ShowChoise1002Start);
        btnSaveAndTry.onClick.Add(BtnSaveAndTry_OnClick);
        btnShowHideUnitStart.onClick.Add(BtnShowHideUnitStart_OnClick);
        btnShowHidePosSpawn.onClick.Add(BtnShowHidePosSpawn_OnClick);
        // With no bases to choose from, the button is hidden instead of opening an empty chooser.
        btnAdd1002.SetActive(ConfigGP.listId1002.Count > 0);
        // Comes last, with the handlers in place, because it can open the tried stage and hide the
        // list, just as a click would.
        ComeBack();
    }

    // The events outlive the scene: a panel left behind by a try would otherwise go on answering them.
    protected override void OnDestroy()
    {
        DragCamera.OnItemDropped -= AfterDrop;
        ToolPopup.OnAnyHidden -= AfterPopup;
        base.OnDestroy();
    }

    /// <summary>
    /// Does nothing, and says nothing, when no stage is open. The test is made at the moment of the
    /// call, so a chooser's callback is tested again when it comes to add its entry.
    /// </summary>
    private static void WithStage(Action<InfoStage> work)
    {
        if (Map.infoStage is { } stage)
            work(stage);
    }

    private void ChangeBackground(InfoStage stage, int idBg)
    {
        // Must come before ShowTitle, which prints idBG and compares the whole stage:
        // ActiveChangeBG is what stores the new number.
        Map.ActiveChangeBG(idBg);
        ShowTitle(stage);
    }

    // A star until the file holds what the map shows.
    private void ShowTitle(InfoStage stage)
    {
        // Compares the full text, so undoing a change by hand takes the star away again. Stage 12
        // on background 3 reads "STAGE 12-Bg3", or "STAGE 12-Bg3 *" when the texts differ. Set
        // savedText before calling this after a load or save, or the stage is compared with the
        // text of the one before.
        var changed = RecordJson.Write(Map.Current() ?? stage) != savedText;
        txtNameStage.Text = $"STAGE {stage.id}-Bg{stage.idBG}{(changed ? " *" : "")}";
    }

    /// <summary>
    /// Flag, caption and markers change together here, so use this and not the map's own methods.
    /// The caption names what the next click will do: "Hide Unit S" while the units are on show.
    /// </summary>
    private void SetUnitsShown(bool shown)
    {
        isShowUnitStart = shown;
        txtBtnShowHideUnitStart.Text = shown ? "Hide Unit S" : "Show Unit S";
        if (shown)
            Map.ShowUnitStart();
        else
            Map.HideUnitStart();
    }

    /// <summary>
    /// Does the same for the spawn points, with a flag of its own, so either kind can be hidden
    /// while the other stays on show.
    /// </summary>
    private void SetPointsShown(bool shown)
    {
        isShowPosSpawn = shown;
        txtBtnShowHidePosSpawn.Text = shown ? "Hide Pos" : "Show Pos";
        if (shown)
            Map.ShowPosSpawn();
        else
            Map.HidePosSpawn();
    }
}
