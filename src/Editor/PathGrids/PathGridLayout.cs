/*
 * Build hands two builders to ToolCameraLayout.BuildScene: Map makes the world objects and Panel
 * the screen controls. Both create objects and pass them to the required fields of
 * ToolCreateFindpath and ToolCreateFindpathPanel, which do the work once the scene runs. The two
 * sides are not joined here; they reach each other later through their singletons. The captions
 * given to the toggles must agree with the state that the panel sets as it starts, since it writes
 * them again.
 */
using Kolmvara.Editor.Choosers;
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.PathGrids;

/// <summary>The path-grid tool's scene: the map with its grid and handles between two toolbars, and two popups.</summary>
public static class PathGridLayout
{
    private const float BehindAll = 100;

    // Grid, then the frame of the grid to be, then the handles, all over the background.
    private const int GridOrder = 1;
    private const int FrameOrder = 2;
    private const int HandleOrder = 3;
    /// <summary>
    /// Scales the outline picture without changing the box it marks: FrameHandles divides the
    /// wanted size by this scale, so 8 units across becomes a Size of 20 drawn at 0.4.
    /// </summary>
    private const float OutlineScale = 0.4f;
    private const float HandleSize = 0.5f;

    public static void Build() => ToolCameraLayout.BuildScene("PathGridTool", Map, Panel);

    private static void Map(DragCamera camera)
    {
        var map = SceneObject.Create("Map");
        var background = SceneObject.Create("Background", map).Transform;
        // LoadBG clones a background under this transform at local zero, so the depth set here is
        // the depth the picture gets.
        background.Position = new Vector3(0, 0, BehindAll);
        var visual = SceneObject.Create("Grid", map).Add(new PathfindingVisual { SortingOrder = GridOrder });
        var frame = MapPieces.Picture(map, "HandleFrame", Surfaces.Outline, Theme.Gold, FrameOrder);
        frame.Transform.LocalScale = new Vector2(OutlineScale);
        map.Add(
            new ToolCreateFindpath
            {
                parentBG = background,
                dragCamera = camera,
                pathfindingGridSetup = map.Add(
                    new PathfindingGridSetup { cam = camera.mCamera, pathfindingVisual = visual }
                ),
                handleFrame = frame,
                leftFindpath = Handle(map, "LeftHandle", "Left"),
                rightFindpath = Handle(map, "RightHandle", "Right"),
                topFindpath = Handle(map, "TopHandle", "Top"),
                botFindpath = Handle(map, "BottomHandle", "Bottom"),
            }
        );
    }

    /// <summary>A round knob that the pointer drags, with its name under it.</summary>
    private static Transform Handle(SceneObject map, string name, string caption)
    {
        // The drag component sits on the parent object because DragCamera moves the transform of
        // the marker it holds: discs and caption follow as children, and the returned transform is
        // the one whose position bounds the grid.
        var handle = SceneObject.Create(name, map);
        handle.Add(new ItemDrag { isSizeSprite = false }).ChangeSize(new Vector2(HandleSize));
        // The three discs share one sorting order, so the small steps in Z set them apart, each
        // smaller disc in front of the larger.
        MapPieces.Disc(handle, "Rim", HandleSize, Theme.Ink, HandleOrder, 0);
        MapPieces.Disc(handle, "Ring", HandleSize * 0.82f, Color.White, HandleOrder, -0.01f);
        MapPieces.Disc(handle, "Dot", HandleSize * 0.6f, Theme.Gold, HandleOrder, -0.02f);
        MapPieces.Words(handle, "Name", caption, 0.26f, HandleOrder, new Vector3(0, -0.46f, 0));
        return handle.Transform;
    }

    private static void Panel(UiRect root)
    {
        var top = root.TopBar();
        var file = top.FileRow();
        // ShowTool deactivates this whole bar, so the toggle itself sits in the top bar; placed
        // here it would vanish with the rest and could not bring them back.
        var bottom = root.BottomBar();
        var tools = bottom.LeftRow("Tools");
        const string hint =
            "Drag the handles to bound the grid, then Render.  Press and drag on the grid to paint; drag off it to pan, roll the wheel to zoom.";
        var hintLine = root.HintLine(hint);

        var showTool = file.SmallButton("ShowTools", "show", Tone.Grey, width: 130);
        var handles = tools.SmallButton("Handles", "hide block find", Tone.Grey, width: 290);
        var paint = tools.SmallButton("Paint", "Paint: on", Tone.Violet, width: 210);
        // The white sprite gives the button an icon that can be tinted with the picked type's
        // colour. The panel finds that image by the path Face/Icon, so the lookup depends on the
        // names of the button's children.
        var type = tools.SmallButton("Type", "Wall", Tone.Grey, Sprite.White, width: 230);
        var (picker, cells, cell) = Picker(root);

        root.Add(
            new ToolCreateFindpathPanel
            {
                mBtnGlobalBack = root.Layer("GlobalBack").Pressable(),
                txtTitle = top.BarTitle("PATH GRID", 760),
                mBtnSelectBg = file.SmallButton("Background", "Background"),
                mBtnRenderLoad = file.SmallButton("Load", "Load", width: 140),
                mBtnRenderSave = file.SmallButton("Save", "Save", Tone.Green, width: 140),
                mBtnShowTool = showTool,
                mTxtBtnShowTool = showTool.mLabelTMP!,
                mParentTool = bottom,
                mBtnRenderFindPath = tools.SmallButton("Render", "Render", Tone.Gold, width: 180),
                mBtnRenderClear = tools.SmallButton("Clear", "Clear", Tone.Red, width: 150),
                mBtnShowBlockClear = handles,
                mTxtBtnShowBlock = handles.mLabelTMP!,
                mBtnPaint = paint,
                mTxtBtnPaint = paint.mLabelTMP!,
                mBtnSelectTypePath = type,
                mImageSelectTypePath = type.Transform.Find("Face/Icon")!.Object.Require<Image>(),
                mTxtSelectTypePath = type.mLabelTMP!,
                mPickCelldView = picker,
                mPickCellContainer = cells,
                prefabCellPickUI = cell,
                popupChoiseBG = ChooserLayout.Backgrounds(root),
                txtStatus = root.StatusLine(),
                txtHint = hintLine,
            }
        );
        hintLine.Transform.MoveToFirstSibling();
    }

    /// <summary>A window of four cards, one for each type of node.</summary>
    private static (ToolPopup, UiRect, TypeNodeUI) Picker(UiRect root)
    {
        var frame = root.Popup("TypePicker", "NODE TYPE", 1000, 400);
        var cells = frame.Body.Row("Cells", Theme.Gap).Stretched();
        var card = cells.Card("Card", Tone.Grey).Sized(190, 200).UiRect;
        // The rim is 12 larger than the swatch, so the swatch hangs 6 lower, at 28 instead of 22,
        // which leaves an even edge of 6.
        card.Picture("SwatchRim", Surfaces.Rounded).Sized(108, 108).At(Anchor.Top, 0, -22).Tinted(Theme.Ink);
        var swatch = card.Picture("Swatch", Surfaces.Rounded).Sized(96, 96).At(Anchor.Top, 0, -28);
        var ring = card.Picture("Selected", Surfaces.Outline).Stretched(-6).Tinted(Theme.Gold);
        var cell = card.Add(
            new TypeNodeUI
            {
                mImgSelected = ring,
                mBtnPick = card.Pressable(),
                mImgBtn = swatch,
                mTxt = card.Text("Name", "", Theme.SmallSize).Docked(Anchor.Bottom, 44, 16, 8),
            }
        );
        // This card is only the pattern that CreateScrollPickCell clones into the same row and
        // activates. Left visible, it would stand there as a fifth card without a name.
        card.Hidden();
        var popup = frame.Holding(new PickerPopup());
        frame.Close.onClick.Add(popup.Hide);
        return (popup, cells, cell);
    }

    private sealed class PickerPopup : ToolPopup;
}
