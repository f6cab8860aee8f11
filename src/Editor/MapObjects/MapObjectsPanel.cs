/*
 * Turns button clicks into calls on the ToolObjInMap singleton and shows what the tool reports
 * back. OnStart subscribes the status line and the edit form to the tool's events, and OnDestroy
 * takes them off again. Whether the preview is on is read from the tool and not stored here; the
 * button's text, the add row and the hint are set from it after each switch.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.MapObjects;

/// <summary>The map-object tool's buttons: objects to add, a preview of the map's taps, and the export.</summary>
public sealed class MapObjectsPanel : ToolPanel
{
    public const string EditHint =
        "Drag an object or the Base knob to move it, right-click an object to edit it.  Drag the map to pan, roll the wheel to zoom.";

    public const string PreviewHint = "As the map shows them: an object that carries a reward answers one tap.";

    /// <summary>
    /// The first prize: ids 1 to 9 are props, so id 10 is Prizes[0], the chest.
    /// </summary>
    private const int ChestSprite = MapObjectSprites.Props + 1;
    private const int ChestReward = 1;

    public required Button btnAddProp;
    public required Button btnAddReward;
    public required Button btnAddBase;
    public required Button btnPreview;
    public required Label txtBtnPreview;
    public required Button btnSave;
    public required Label txtTitle;
    public required Label txtHint;
    public required MapObjectForm popupEditObj;

    /// <summary>The buttons that change the layout, which the preview locks.</summary>
    public required UiRect mAddRow;

    private int nextProp = 1;

    public static MapObjectsPanel instance => Singleton<MapObjectsPanel>.Required;

    private static ToolObjInMap Tool => ToolObjInMap.instance;

    public void BtnAddProp_OnClick() => Tool.AddObject(0, NextProp(), []);

    public void BtnAddReward_OnClick() => Tool.AddObject(ObjMap.Rewarding, ChestSprite, [ChestReward]);

    public void BtnAddBase_OnClick() => Tool.AddBase(NextProp());

    public void BtnPreview_OnClick()
    {
        // Comes first, because it changes the IsPreviewing that the next lines read.
        Tool.SetPreview(!Tool.IsPreviewing);
        txtBtnPreview.Text = Tool.IsPreviewing ? "Back to edit" : "Preview";
        mAddRow.Object.SetActive(!Tool.IsPreviewing);
        txtHint.Text = Tool.IsPreviewing ? PreviewHint : EditHint;
        // A form left open would go on editing an object that the preview has hidden.
        popupEditObj.Hide();
    }

    public void BtnSave_OnClick()
    {
        // The preview hides the placed objects, which would leave nothing to export.
        if (Tool.IsPreviewing)
            BtnPreview_OnClick();
        Tool.ClickActiveSave();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Singleton<MapObjectsPanel>.Claim(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnAddProp.onClick.Add(BtnAddProp_OnClick);
        btnAddReward.onClick.Add(BtnAddReward_OnClick);
        btnAddBase.onClick.Add(BtnAddBase_OnClick);
        btnPreview.onClick.Add(BtnPreview_OnClick);
        btnSave.onClick.Add(BtnSave_OnClick);
        Tool.OnReport += ShowStatus;
        Tool.OnEdit += popupEditObj.SetInfo;
        // The tool may have reported on the layout file before this panel subscribed, so its last
        // report is shown now.
        if (Tool.LastReport is var (text, isGood))
            ShowStatus(text, isGood);
    }

    protected override void OnDestroy()
    {
        // Asks for Current instead of going through Tool, which requires an instance: the tool may
        // already be gone when the scene closes.
        if (Singleton<ToolObjInMap>.Current is { } tool)
        {
            tool.OnReport -= ShowStatus;
            tool.OnEdit -= popupEditObj.SetInfo;
        }
        base.OnDestroy();
    }

    private int NextProp()
    {
        var id = nextProp;
        // Runs through the props and starts over: 8 % 9 + 1 is 9, then 9 % 9 + 1 is 1. Props and
        // base pieces share the counter.
        nextProp = nextProp % MapObjectSprites.Props + 1;
        return id;
    }
}
