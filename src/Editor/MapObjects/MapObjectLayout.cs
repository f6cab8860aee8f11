/*
 * Builds the scene in two halves that BuildScene is given: Map makes the background, the base's
 * parent, the preview root and the ToolObjInMap that works on them, and Panel makes the bars, the
 * hint and the edit form around MapObjectsPanel. Placed, Shown and ShownBase each build a pattern
 * object, which ToolObjInMap clones for the pieces it places or previews. The halves pass each
 * other no references here; the panel finds the tool through its singleton.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.MapObjects;

/// <summary>The map-object tool's scene: a background with the placed objects and the base's parent, and the toolbars.</summary>
public static class MapObjectLayout
{
    /// <summary>Behind every object, whose z is its y + 500.</summary>
    private const float BehindAll = 1000;
    /// <summary>
    /// Draw order of the reward mark and the outline, above the object pictures at 0. The base's
    /// knob and its label go one higher.
    /// </summary>
    private const int MarkOrder = 2;
    private const float HandleSize = 0.5f;
    private const float OutlineScale = 0.4f;

    public static void Build() => ToolCameraLayout.BuildScene("MapObjectTool", Map, Panel);

    private static void Map(DragCamera camera)
    {
        var background = GPAssetsCollection.instance.GetPrefabBG(1).Clone(null);
        background.Name = "Background";
        // With an object's z at its y + 500, the background stays behind whatever has a y below
        // 500.
        background.Transform.Position = new Vector3(0, 0, BehindAll);

        // The base's parent comes first, so that its handle is picked up before the pieces around it.
        var baseParent = BaseParent();
        // Kept apart from the tool's own object and the base's parent, because SetPreview switches
        // both of those off while the preview is on. Its active state is what IsPreviewing reads;
        // the tool switches it off when it starts.
        var preview = SceneObject.Create("Preview").Transform;
        SceneObject
            .Create("Objects")
            .Add(
                new ToolObjInMap
                {
                    trBaseObj = baseParent,
                    dragCamera = camera,
                    prefabObj = SceneObject.Template(Placed),
                    previewRoot = preview,
                    prefabPreviewObj = SceneObject.Template(Shown),
                    prefabPreviewBase = SceneObject.Template(ShownBase),
                }
            );
    }

    /// <summary>The parent of the base pieces, dragged by a square knob of its own, which moves them all.</summary>
    private static Transform BaseParent()
    {
        var root = SceneObject.Create("Base");
        // A starting place, which the layout file's posBase replaces when a file is read.
        root.Transform.Position = new Vector3(-6, -3, 0);
        // The root has no picture of its own to take a size from, so the drag area is set to the
        // size of the rim.
        root.Add(new ItemDrag { isSizeSprite = false }).ChangeSize(new Vector2(HandleSize));
        View(root, "Rim", Surfaces.Rounded, Theme.Ink, HandleSize, MarkOrder + 1);
        // 0.5 * 0.7 gives a knob of 0.35, which leaves 0.075 of the rim showing on each side.
        View(root, "Knob", Surfaces.Rounded, Theme.Gold, HandleSize * 0.7f, MarkOrder + 1);
        Words(root, "Name", "Base", new Vector3(0, -0.46f, 0));
        return root.Transform;
    }

    /// <summary>
    /// Pattern for a placed object. The picture, the sizes and the visibility of the mark are left
    /// to MonoObjMap.SetInfo, which runs on each clone.
    /// </summary>
    private static MonoObjMap Placed()
    {
        var root = SceneObject.Create("MapObject");
        var mark = View(root, "Reward", Surfaces.Circle, Theme.Gold, 0.36f, MarkOrder);
        mark.Transform.LocalPosition = new Vector3(0.5f, 0.5f, -0.01f);
        // A child of the mark, so that switching rewardMark off hides the star too. Both have the
        // same draw order, and the slightly lower z puts the star in front.
        View(mark.Object, "Star", Icons.Star, Color.White, 0.24f, MarkOrder).Transform.LocalPosition = new(
            0,
            0,
            -0.01f
        );
        // The cream is for ordinary objects; ToolObjInMap.Place turns the outline of a base piece
        // gold and keeps this alpha.
        var outline = View(root, "Outline", Surfaces.Outline, Theme.Cream.WithAlpha(0.75f), 1, MarkOrder);
        // RefreshInfo divides the picture's size by this scale, so the outline still fits: a
        // height of 1.2 becomes 3, and 3 * 0.4 is 1.2 again. It reads the scale from the
        // transform, so a new value needs no change there.
        outline.Transform.LocalScale = new Vector2(OutlineScale);
        return root.Add(
            new MonoObjMap
            {
                sprite = View(root, "Img", null, Color.White, 1, 0),
                outline = outline,
                itemDrag = root.Add(new ItemDrag { isSizeSprite = false }),
                rewardMark = mark.Object,
            }
        );
    }

    /// <summary>
    /// Pattern for a previewed object. The picture hangs below Body because three things move
    /// separately: ObjBgMap positions the root, the clips scale and lift Body, and MapPicture
    /// shifts the picture to centre it. The clips find Body by its name, so the two must be renamed
    /// together.
    /// </summary>
    private static ObjBgMap Shown()
    {
        var root = SceneObject.Create("MapObjectShown");
        var body = SceneObject.Create("Body", root);
        return root.Add(
            new ObjBgMap
            {
                sprite = View(body, "Img", null, Color.White, 1, 0),
                animator = root.Add(new SpriteAnimator { Graph = ObjectStates() }),
                quickTap = root.Add<QuickTap>(),
                boxColl = root.Add(new BoxCollider()),
            }
        );
    }

    /// <summary>
    /// Pattern for a previewed base piece, which takes no taps and so has no collider, animator or
    /// QuickTap.
    /// </summary>
    private static BaseObjMap ShownBase()
    {
        var root = SceneObject.Create("BasePieceShown");
        return root.Add(new BaseObjMap { sprite = View(root, "Img", null, Color.White, 1, 0) });
    }

    /// <summary>At rest; pulsing while it holds a reward; a hop when it is tapped.</summary>
    private static AnimatorGraph ObjectStates()
    {
        // Must equal ObjBgMap.keyHasReward, just as "isTouch" below must equal its keyTouch;
        // otherwise a map object's calls would not drive these states.
        const string hasReward = "hasReward";
        // A tap sets isTouch and clears hasReward together, so the hop ends in idle and the
        // condition for going back to the reward pulse no longer holds.
        return new AnimatorGraph(
            new SpriteClip("idle", 1, loop: true).Scale("Body", new(0, 1), new(1, 1)),
            new SpriteClip("reward", 0.9f, loop: true).Scale("Body", new(0, 1), new(0.5f, 1.1f), new(1, 1)),
            new SpriteClip("touch", 0.45f)
                .Scale("Body", new(0, 1), new(0.3f, 1.3f, Approach.Decelerate), new(1, 1))
                .Y("Body", new(0, 0), new(0.4f, 0.4f, Approach.Decelerate), new(1, 0, Approach.Accelerate))
        )
            .OnTrigger("isTouch", "touch")
            .When(animator => animator.GetBool(hasReward), "reward", from: "idle")
            .When(animator => !animator.GetBool(hasReward), "idle", from: "reward")
            .AtEnd("touch", "idle");
    }

    /// <summary>
    /// Takes size before order, the reverse of MapPieces.Picture.
    /// </summary>
    private static SpriteView View(
        SceneObject parent,
        string name,
        Sprite? sprite,
        Color color,
        float size,
        int order
    ) => MapPieces.Picture(parent, name, sprite, color, order, size);

    private static void Words(SceneObject parent, string name, string text, Vector3 at) =>
        MapPieces.Words(parent, name, text, 0.26f, MarkOrder + 1, at);

    private static void Panel(UiRect root)
    {
        var top = root.TopBar();
        var file = top.FileRow();
        var bottom = root.BottomBar();
        // Handed over whole as mAddRow, so that the preview can hide the three add buttons at
        // once. The Preview button sits in the other row and stays within reach to go back.
        var add = bottom.LeftRow("Add");
        var view = bottom.RightRow("View");
        var hint = root.HintLine(MapObjectsPanel.EditHint);
        // Made ahead of the panel because its label is handed over too: the panel changes the text
        // to "Back to edit", which needs the extra width.
        var preview = view.SmallButton("Preview", "Preview", Tone.Violet, width: 240);

        root.Add(
            new MapObjectsPanel
            {
                mBtnGlobalBack = root.Layer("GlobalBack").Pressable(),
                txtTitle = top.BarTitle("MAP OBJECTS", 600),
                btnSave = file.SmallButton("Save", "Save", Tone.Green, width: 140),
                mAddRow = add,
                btnAddProp = add.SmallButton("AddProp", "Prop", icon: Icons.Plus),
                btnAddReward = add.SmallButton("AddReward", "Chest", icon: Icons.Plus),
                btnAddBase = add.SmallButton("AddBase", "Base piece", icon: Icons.Plus, width: 260),
                btnPreview = preview,
                txtBtnPreview = preview.mLabelTMP!,
                txtHint = hint,
                popupEditObj = ObjectForm(root),
                txtStatus = root.StatusLine(),
            }
        );
    }

    private static MapObjectForm ObjectForm(UiRect root)
    {
        var frame = root.Popup("ObjectForm", "MAP OBJECT", 1100, 400);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft, 0, -12);
        // Kind and picture are single whole numbers, while the rewards are a plain text field,
        // since MapObjectForm splits that text at its commas. The values are filled in by SetInfo
        // when an object is opened.
        return frame.Holding(
            new MapObjectForm
            {
                inputType = line.WholeField("Type", "Kind (1: reward)", 220),
                inputSprite = line.WholeField("Sprite", "Picture id", 180),
                inputRewards = line.Input("Rewards", "", InputContent.Text, 28)
                    .Sized(360, Form.ControlHeight)
                    .Captioned("Reward ids, by commas"),
                btnDelete = frame.DeleteButton(Anchor.BottomRight),
                btnBack = frame.Close,
            }
        );
    }
}
