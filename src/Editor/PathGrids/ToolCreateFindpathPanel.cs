/*
 * Turns button presses into calls on the ToolCreateFindpath singleton and shows the outcome.
 * OnStart connects the buttons, picks the wall type, fills the picker and subscribes to the map's
 * reports; from then on OnFrame keeps the title in step with the grid. The map does the loading,
 * saving and painting, while this class keeps what the captions say. Two pieces of state are
 * mirrored and must change together: the picked type, and the map's isPaintOn, which is the paint
 * choice combined with the visibility of the tools.
 */
using Kolmvara.Editor.Choosers;
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.PathGrids;

/// <summary>The path-grid tool's buttons, its background chooser and its node-type picker.</summary>
public sealed class ToolCreateFindpathPanel : ToolPanel
{
    public required Button mBtnShowTool;
    public required Label mTxtBtnShowTool;

    /// <summary>The editing buttons, which the tool toggle hides to clear the view.</summary>
    public required UiRect mParentTool;
    public required Button mBtnRenderFindPath;
    public required Button mBtnRenderSave;
    public required Button mBtnRenderLoad;
    public required Button mBtnRenderClear;
    public required Button mBtnSelectBg;
    public required Button mBtnShowBlockClear;
    public required Label mTxtBtnShowBlock;
    public required UiRect mPickCellContainer;
    public required ToolPopup mPickCelldView;
    public required TypeNodeUI prefabCellPickUI;
    public required Button mBtnSelectTypePath;
    public required Image mImageSelectTypePath;
    public required Label mTxtSelectTypePath;
    public required PopupChoiseBG popupChoiseBG;

    /// <summary>Turns painting on and off, so that the map can be panned where the grid covers it.</summary>
    public required Button mBtnPaint;
    public required Label mTxtBtnPaint;
    public required Label txtTitle;

    /// <summary>How to use the editing buttons, shown with them.</summary>
    public required Label txtHint;

    public bool isShowBlock;
    /// <summary>
    /// A copy of the map's typePathNow, assigned in the same statement as the map's; ShowPicked
    /// rings cells by this copy.
    /// </summary>
    public int typePathNow;

    private readonly List<TypeNodeUI> pickCells = [];
    private bool isShowTool;

    // What the paint button says; the map paints only while the editing buttons are shown as well.
    private bool isPaintChosen;
    /// <summary>
    /// Starts at a size that no grid has, so the first ShowTitle always writes the text.
    /// </summary>
    private (int, int, int) titleShown = (-1, -1, -1);

    public static ToolCreateFindpathPanel instance => Singleton<ToolCreateFindpathPanel>.Required;

    private static ToolCreateFindpath Map => ToolCreateFindpath.instance;

    public IReadOnlyList<TypeNodeUI> PickCells => pickCells;

    public void BtnShowTool_Pressed() => ShowTool(!isShowTool);

    public void BtnRenderPath_Pressed()
    {
        Map.loadInfoSizeFindPath();
        ShowTitle();
    }

    /// <summary>
    /// The result can be dropped because success and failure both arrive through OnReport. With no
    /// background chosen, SavePath returns false without a report.
    /// </summary>
    public void BtnSavePath_Pressed() => Map.SavePath();

    /// <summary>
    /// Reads the file of the current background again, so painting that was not saved is lost. An
    /// unreadable file leaves a 0 x 0 grid, which the title then shows.
    /// </summary>
    public void BtnLoadPath_Pressed()
    {
        Map.LoadPath(Map.idBgNow);
        ShowTitle();
    }

    public void BtnClearPath_Pressed() => Map.ClearPath();

    /// <summary>
    /// The map assigns this callback in its OnWake, so it is there by the time a button can be
    /// pressed.
    /// </summary>
    public void BtnSelectBg_OnClick() => ShowListAllBG(Map.ActiveChangeBg!);

    public void BtnShowBlockFind_Pressed()
    {
        isShowBlock = !isShowBlock;
        if (isShowBlock)
            Map.showBlockFind();
        else
            Map.hideBlockFind();
        // Render builds the grid from the handles' box, so it is offered only while the handles
        // can be seen.
        mBtnRenderFindPath.SetActive(isShowBlock);
        mTxtBtnShowBlock.Text = isShowBlock ? "hide block find" : "show block find";
    }

    public void BtnSelectTypePath_Pressed()
    {
        if (!mPickCelldView.Object.ActiveSelf)
            mPickCelldView.Show();
    }

    public void BtnPaint_Pressed() => SetPaintOn(!isPaintChosen);

    public void SelectTypePath(int typePath)
    {
        // Leaving before anything is assigned keeps the button, both copies of the type and the
        // rings in agreement; the picker stays open.
        if (NodeTypes.Of(typePath) is null)
        {
            Engine.Log.Info("Chua co thong tin");
            return;
        }
        SetInfoTypePath(typePath, mImageSelectTypePath, mTxtSelectTypePath);
        typePathNow = Map.typePathNow = typePath;
        ShowPicked();
        hideScrollViewTypePath();
    }

    /// <summary>
    /// Appends to the cells already there, so it is meant to run once, after typePathNow is set, or
    /// the wrong cell would be ringed.
    /// </summary>
    public void SetupListTypePath()
    {
        foreach (var type in NodeTypes.All)
            CreateScrollPickCell(type);
        ShowPicked();
        hideScrollViewTypePath();
    }

    public TypeNodeUI CreateScrollPickCell(int pTypePath)
    {
        var cell = prefabCellPickUI.Clone(mPickCellContainer);
        cell.Object.Name = "Pick" + (NodeTypes.Of(pTypePath)?.Label ?? pTypePath.ToString());
        // The clone comes from a hidden pattern and has to be switched on.
        cell.SetActive(true);
        cell.SetInfo(pTypePath);
        pickCells.Add(cell);
        return cell;
    }

    public void hideScrollViewTypePath() => mPickCelldView.Hide();

    private void ShowPicked() => pickCells.ForEach(cell => cell.ShowPicked(typePathNow));

    /// <summary>Shows a node type's colour and name. Any other type is only logged, and both are left as they are.</summary>
    public static void SetInfoTypePath(int typePath, Image img, Label txt)
    {
        // The pattern also tests for null: an unknown type has no pair to take apart, so it ends
        // here.
        if (NodeTypes.Of(typePath) is not var (label, color))
        {
            Engine.Log.Info("Chua co thong tin");
            return;
        }
        (img.Color, txt.Text) = (color, label);
    }

    public void ShowListAllBG(Action<int> compSelect) => popupChoiseBG.SetInfo(compSelect);

    /// <summary>Opens the battle on its own, as the other tools do; nothing in this tool calls it.</summary>
    public void LoadGamePlayScreen(bool pShowAds)
    {
        Clock.Scale = 1;
        SceneLoader.LoadScene(SceneNames.GamePlay, false);
    }

    public void SetInfo() { }

    protected override void OnWake()
    {
        base.OnWake();
        Singleton<ToolCreateFindpathPanel>.Claim(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        mBtnShowTool.onClick.Add(BtnShowTool_Pressed);
        // Must come before ShowTool(false), which overwrites the map's isPaintOn with false. Read
        // afterwards, the map's initial choice would be lost and painting would start off.
        isPaintChosen = Map.isPaintOn;
        ShowTool(false);
        mBtnRenderFindPath.onClick.Add(BtnRenderPath_Pressed);
        mBtnRenderSave.onClick.Add(BtnSavePath_Pressed);
        mBtnRenderLoad.onClick.Add(BtnLoadPath_Pressed);
        mBtnRenderClear.onClick.Add(BtnClearPath_Pressed);
        mBtnSelectBg.onClick.Add(BtnSelectBg_OnClick);
        mBtnShowBlockClear.onClick.Add(BtnShowBlockFind_Pressed);
        (mTxtBtnShowBlock.Text, isShowBlock) = ("hide block find", true);
        mBtnSelectTypePath.onClick.Add(BtnSelectTypePath_Pressed);
        mBtnPaint.onClick.Add(BtnPaint_Pressed);
        SetInfoTypePath(TypeManager.NODE_FINDPATH_WALL, mImageSelectTypePath, mTxtSelectTypePath);
        typePathNow = Map.typePathNow = TypeManager.NODE_FINDPATH_WALL;
        SetupListTypePath();
        SetPaintOn(isPaintChosen);
        Map.OnReport += ShowStatus;
        if (Map.LastReport is var (text, isGood))
            ShowStatus(text, isGood);
        ShowTitle();
    }

    protected override void OnDestroy()
    {
        // Current is tested instead of using Map, since the map may already be gone when the scene
        // is torn down.
        if (Singleton<ToolCreateFindpath>.Current is { } map)
            map.OnReport -= ShowStatus;
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Catches changes that bypass the buttons here, such as a background picked in the
        // chooser, which the map loads itself.
        ShowTitle();
    }

    /// <summary>
    /// Leaves isPaintChosen alone, so the choice survives hiding: with paint on, hiding sets the
    /// map's flag to false and showing sets it to true again.
    /// </summary>
    private void ShowTool(bool shown)
    {
        isShowTool = shown;
        mParentTool.Object.SetActive(shown);
        txtHint.SetActive(shown);
        mTxtBtnShowTool.Text = shown ? "hide" : "show";

        // With the buttons put away, a drag only looks round the map.
        Map.isPaintOn = isPaintChosen && shown;
    }

    private void SetPaintOn(bool on)
    {
        isPaintChosen = on;
        Map.isPaintOn = on && isShowTool;
        mTxtBtnPaint.Text = on ? "Paint: on" : "Paint: off";
    }

    private void ShowTitle()
    {
        // Rebuilds the text only on a change: going from 10 x 8 to 12 x 8 cells differs in the
        // second item, while an idle frame stops at the comparison.
        var shown = (Map.idBgNow, Map.Grid.GetWidth(), Map.Grid.GetHeight());
        if (shown == titleShown)
            return;
        titleShown = shown;
        txtTitle.Text = $"PATH GRID  Bg{shown.idBgNow}  ·  {shown.Item2} x {shown.Item3} cells";
    }
}
