/*
 * Drives the map layout tool as a user would, by taps, drags and typed text, and checks the saved
 * file, the form and the preview. OpenTool starts a bare game, lets a test prepare files, and only
 * then opens the scene, so that the tool meets those files as it opens. The tests name points in
 * the world, which are turned into screen points for the pointer.
 */
using Kolmvara.Editor.MapObjects;

namespace Kolmvara.Editor.Tests.MapObjects;

public sealed class MapObjectToolTests
{
    /// <summary>
    /// Looked up on each use, because a test may open the scene again.
    /// </summary>
    private static ToolObjInMap Tool => ToolObjInMap.instance;

    [Fact]
    public void A_layout_placed_and_dragged_saves_into_a_new_folder_and_reopens_unchanged()
    {
        using var game = OpenTool();
        var file = Path.Combine(game.Host.DesktopFolder, "App", "ObjMap.txt");
        // Saving has to make the folder itself, so it must not be there beforehand.
        Assert.False(Directory.Exists(Path.GetDirectoryName(file)));

        game.Tap("AddProp").Tap("AddReward").Tap("AddBase");
        // Each lands beside the one before.
        DragWorld(game, Vector2.Zero, new(-3, 1));
        DragWorld(game, new(1.2f, 0), new(2, 2.5f));
        DragWorld(game, new(2.4f, 0), new(-4, -1));
        // This drags the base itself, after its piece has been placed.
        DragWorld(game, new(-6, -3), new(-5, -2.5f));
        game.Tap("Save");

        var text = File.ReadAllText(file);
        Assert.EndsWith("}", text);
        var saved = RecordJson.Read<InfoObjMap>(text);
        // The base piece is not among these; it is saved in arrBaseMap.
        Assert.Equal([0, ObjMap.Rewarding], saved.arrObjMap.Select(item => item.type));
        Assert.Equal(
            [
                [],
                [1],
            ],
            saved.arrObjMap.Select(item => item.arrIdReward)
        );
        AssertClose(new(-3, 1), saved.arrObjMap[0].pos);
        AssertClose(new(2, 2.5f), saved.arrObjMap[1].pos);
        AssertClose(new(-5, -2.5f), saved.posBase);
        var piece = Assert.Single(saved.arrBaseMap);
        // The piece is saved relative to its base: dropped at -4, -1 while the base stood at -6,
        // -3, it lies at 2, 2. Moving the base afterwards takes the piece along and leaves this as
        // it is.
        AssertClose(new(2, 2), piece.pos);
        Assert.Equal((0, 0), (piece.type, piece.arrIdReward.Length));
        // Depth follows height: an object at y 2.5 stands at z 502.5.
        Assert.All(
            Placed(),
            placed => Assert.Equal(placed.Transform.Position.Y + 500, placed.Transform.Position.Z, 0.01f)
        );

        game.Open(MapObjectEditor.SceneName);
        // Two objects and the base piece, read back from the file.
        Assert.Equal(3, Placed().Count);

        // The base piece stands out from the objects by its frame.
        Assert.NotEqual(Placed()[0].outline.Color, Placed()[2].outline.Color);
        // Comparing the text covers every saved field at once, the file's own form included.
        Assert.Equal(text, RecordJson.Write(Tool.Collect()));
        game.Tap("Save");
        Assert.Equal(text, File.ReadAllText(file));
    }

    [Fact]
    public void The_form_edits_the_object_it_was_opened_on_and_deletes_it()
    {
        using var game = OpenTool();
        game.Tap("AddReward");
        game.RightClickAt(game.ScreenPointOf(Vector2.Zero)).Step(3);
        Assert.True(game.Shows("ObjectForm"));
        Assert.Equal("1", game.TextOf("ObjectForm/Rewards"));

        // What is not a number becomes 0: the x among the rewards, and "many" as the type.
        game.Fill("Rewards", "3, x,5").Fill("Sprite", "4").Fill("Type", "many");
        var placed = Assert.Single(Placed());
        Assert.Equal([3, 0, 5], placed.arrIdReward);
        Assert.Equal((4, 0), (placed.idSprite, placed.type));
        // The mark is gone although three rewards are still listed.
        Assert.False(placed.rewardMark.ActiveSelf);

        game.Tap("Delete").Step();
        Assert.Empty(Placed());
        Assert.False(game.Shows("ObjectForm"));
    }

    [Fact]
    public void In_the_preview_a_rewarded_object_answers_one_tap_and_others_none()
    {
        using var game = OpenTool();
        game.Tap("AddReward").Tap("AddProp");
        // The second object lands at 1.2, 0 and is moved away, so that a tap can only mean one of
        // them.
        DragWorld(game, new(1.2f, 0), new(3, 0));
        game.Tap("Preview").Step(2);
        Assert.Equal("Back to edit", game.TextOf("Preview"));
        Assert.False(game.Shows("AddProp"));

        var (chest, prop) = (Shown(0), Shown(1));
        Assert.Equal(("reward", "idle"), (chest.animator.State!.Name, prop.animator.State!.Name));
        // The prop is tapped first, then the chest; only the chest may leave "idle".
        game.TapWorld(new(3, 0)).Step(2);
        game.TapWorld(Vector2.Zero).Step(2);
        Assert.Equal(("touch", false), (chest.animator.State!.Name, chest.animator.GetBool(chest.keyHasReward)));
        Assert.Equal("idle", prop.animator.State!.Name);

        // Gives the touch animation time to end. A second tap must then leave the chest idle, as
        // its reward is spent.
        game.Run(1);
        game.TapWorld(Vector2.Zero).Step(2);
        Assert.Equal("idle", chest.animator.State!.Name);

        game.Tap("Preview").Step();
        // The preview has used up nothing of the layout being edited.
        Assert.Equal(2, Placed().Count);
        Assert.True(game.Shows("AddProp"));
    }

    [Fact]
    public void An_inactive_object_is_left_out_of_the_layout()
    {
        using var game = OpenTool();
        game.Tap("AddProp").Tap("AddReward");
        // Index 0 is the prop, so only the rewarded object may remain.
        Placed()[0].Object.SetActive(false);

        Assert.Equal([ObjMap.Rewarding], Tool.Collect().arrObjMap.Select(item => item.type));
    }

    [Fact]
    public void A_spoilt_layout_file_is_skipped_with_its_reason_and_never_overwritten()
    {
        // JSON that breaks off in the middle of a value.
        const string spoilt = "{\"arrObjMap\":[{\"type\":";
        using var game = OpenTool(arrange: () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(ToolObjInMap.LayoutFile)!);
            File.WriteAllText(ToolObjInMap.LayoutFile, spoilt);
        });
        Assert.Contains("unreadable", game.TextOf("Status"));
        Assert.Contains(game.Host.Logged, entry => entry.Kind == LogKind.Warning && entry.Text.StartsWith("Skipped"));

        game.Tap("AddProp").Tap("Save");
        // Having failed to read the file, the tool refuses to save over it, so what it holds can
        // still be rescued.
        Assert.Equal(spoilt, File.ReadAllText(ToolObjInMap.LayoutFile));
        Assert.Contains("Could not write", game.TextOf("Status"));
    }

    [Fact]
    public void A_layout_that_cannot_be_written_is_reported_and_nothing_throws()
    {
        using var game = OpenTool();
        var app = Path.GetDirectoryName(ToolObjInMap.LayoutFile)!;
        // Only the folder above is made; a file then takes the place of the layout's own folder,
        // which therefore cannot be created.
        Directory.CreateDirectory(Path.GetDirectoryName(app)!);
        File.WriteAllText(app, "a file where the folder should be");

        game.Tap("AddReward").Tap("Save");

        Assert.Contains("Could not write", game.TextOf("Status"));
        Assert.Equal("a file where the folder should be", File.ReadAllText(app));
    }

    private static TestGame OpenTool(Action? arrange = null)
    {
        var game = TestGame.StartBare(arrange: MapObjectEditor.Register);
        arrange?.Invoke();
        return game.Open(MapObjectEditor.SceneName);
    }

    /// <summary>
    /// Objects come first and base pieces after them, an order that the tests' indexes rely on.
    /// Inactive ones are counted too.
    /// </summary>
    private static List<MonoObjMap> Placed() =>
        [
            .. Tool.Object.GetAllInChildren<MonoObjMap>(includeInactive: true),
            .. Tool.trBaseObj.Object.GetAllInChildren<MonoObjMap>(includeInactive: true),
        ];

    private static ObjBgMap Shown(int index) => Tool.previewRoot.Object.GetAllInChildren<ObjBgMap>()[index];

    private static void DragWorld(TestGame game, Vector2 from, Vector2 to)
    {
        game.Drag(game.ScreenPointOf(from), game.ScreenPointOf(to));
        // One more frame lets the tool act on the release before the next drag begins.
        game.Step();
    }

    /// <summary>
    /// The drags go through screen points and back, so positions are compared with a small
    /// tolerance.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"Expected {expected}, got {actual}.");
}
