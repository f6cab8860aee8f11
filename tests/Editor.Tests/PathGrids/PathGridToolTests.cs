/*
 * Drives the path grid editor through its on-screen controls and checks the grid in memory, the
 * JSON saved for background 1 and the route a walker finds on it. OpenTool starts a bare game,
 * lets a test put a file in place and only then opens the scene, so the file is there when the
 * tool loads. DragWorld and Cell turn world positions and grid cells into pointer drags, and Types
 * flattens the grid so that two states can be compared. Map and Grid go through a static instance,
 * so they are of use only once the scene is open.
 */
using Kolmvara.Editor.PathGrids;
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Editor.Tests.PathGrids;

public sealed class PathGridToolTests
{
    /// <summary>
    /// Looked up anew at every use, because a test may open the scene a second time and a kept
    /// reference could belong to the earlier one.
    /// </summary>
    private static ToolCreateFindpath Map => ToolCreateFindpath.instance;
    private static Grid<GridNode> Grid => Map.Grid;

    [Fact]
    public void A_grid_bounded_by_handles_and_painted_saves_reopens_unchanged_and_is_walked_round_its_wall()
    {
        using var game = OpenTool();
        var file = Path.Combine(game.Host.DesktopFolder, "Stage_Kolmvara", "Pathfinding_1.json");
        Assert.Equal(
            (0, 0, new Vector3(-1, 0, 0), new Vector3(0, -1, 0)),
            (Grid.GetWidth(), Grid.GetHeight(), Map.leftFindpath.Position, Map.botFindpath.Position)
        );
        // Save has not been tapped yet, so opening the scene is enough to create the file.
        Assert.True(File.Exists(file));

        DragWorld(game, Map.leftFindpath.Position.XY, new(-5.3f, 0));
        DragWorld(game, Map.rightFindpath.Position.XY, new(5.3f, 0));
        DragWorld(game, Map.topFindpath.Position.XY, new(0, 3.9f));
        DragWorld(game, Map.botFindpath.Position.XY, new(0, -2.2f));
        game.Tap("Render");
        // The handles now span 10.6 by 6.1 units, from -5.3 to 5.3 and from -2.2 to 3.9, and
        // Render turns that into 22 x 13 cells.
        Assert.Equal((22, 13), (Grid.GetWidth(), Grid.GetHeight()));
        AssertClose(new Vector3(-5.25f, -2.25f, 0), Grid.GetWorldPosition(0, 0));
        Assert.Equal("PATH GRID  Bg1  ·  22 x 13 cells", game.TextOf("Title"));

        // A wall up column 14 with a gap at the top, and a puddle of water.
        DragWorld(game, Cell(14, 0), Cell(14, 11));
        // A drag paints the type chosen at that moment, so water has to be picked before the next
        // one. Picking also closes the picker.
        game.Tap("Type").Tap("PickWater");
        Assert.Equal("Water", game.TextOf("Type"));
        Assert.False(game.Shows("TypePicker"));
        DragWorld(game, Cell(2, 2), Cell(4, 2));
        game.Tap("Type");
        Assert.Equal((true, false), (game.Shows("PickWater/Selected"), game.Shows("PickWall/Selected")));
        game.Tap("TypePicker/Close");
        var painted = Types();
        // Rows 0 to 11 of column 14 make 12 wall cells, and columns 2 to 4 of row 2 make 3 water
        // cells. Row 12, the top one of 13, stays ground and is the gap the walker needs below.
        Assert.Equal(12, painted.Count(type => type == NODE_FINDPATH_WALL));
        Assert.Equal(3, painted.Count(type => type == NODE_FINDPATH_WATER));
        Assert.Equal(NODE_FINDPATH_GROUND, Grid.GetGridObject(14, 12)!.typeNode);

        game.Tap("Save");
        var text = File.ReadAllText(file);
        Assert.EndsWith("}\n", text);
        Assert.DoesNotContain('\n', text.TrimEnd('\n'));
        var saved = RecordJson.Read<PathfindingInBgData>(text);
        Assert.Equal(22 * 13, saved.listNode.Length);
        // Nodes are stored column by column, at x * height + y, so cell (14, 11) sits at 14 * 13 +
        // 11 = 193.
        Assert.Equal((14, 11, NODE_FINDPATH_WALL), At(saved.listNode[14 * 13 + 11]));
        AssertClose(new Vector3(5.3f, 0, 0), saved.rightFindding);

        game.Open(PathGridEditor.SceneName);
        Assert.Equal(painted, Types());
        AssertClose(new Vector3(0, 3.9f, 0), Map.topFindpath.Position);
        game.Tap("Save");
        // Saving what was just loaded must give the same text, so a round trip neither loses nor
        // reorders anything.
        Assert.Equal(text, File.ReadAllText(file));

        // The battle's own reader and solver: a walker must go round by the gap.
        var grid = BattleGrid(Config.LoadPathFinding(1)!);
        var walk = new InfoPathfindingUnit { typeUnitMove = TYPE_UNIT_MOVE_GROUND };
        // Both ends lie on row 0 on opposite sides of the wall, so the straight way is blocked and
        // (14, 12) is the one opening. The water must be left out too, as each step has to be
        // ground.
        walk.SetActiveFindPath(new(0, 0), new(21, 0));
        new Pathfinding().OnUpdatePathFinding(grid, [walk]);
        var cells = walk.pathPositions.Select(step => step.position).ToList();
        Assert.Contains(new Int2(14, 12), cells);
        Assert.All(cells, cell => Assert.Equal(NODE_FINDPATH_GROUND, grid.GetGridObject(cell.X, cell.Y)!.typeNode));
    }

    [Fact]
    public void Clear_render_and_the_toggles_do_what_their_labels_say()
    {
        // The editing buttons and their hint start out of the way, behind the tool toggle.
        using var game = OpenTool(showTools: false);
        Assert.Equal((false, false, "show"), (game.Shows("BottomBar"), game.Shows("Hint"), game.TextOf("ShowTools")));
        game.Tap("ShowTools");
        Assert.Equal((true, true, "hide"), (game.Shows("BottomBar"), game.Shows("Hint"), game.TextOf("ShowTools")));

        game.Tap("Render");
        // Painting is on and wall is the chosen type without a tap on either, so this drag lays
        // walls for Clear to remove.
        DragWorld(game, Cell(0, 0), Cell(3, 0));
        Assert.Contains(NODE_FINDPATH_WALL, Types());
        game.Tap("Clear");
        Assert.All(Types(), type => Assert.Equal(NODE_FINDPATH_GROUND, type));

        game.Tap("Paint");
        Assert.Equal("Paint: off", game.TextOf("Paint"));
        // Taken before the drag: with painting off the same movement must shift the camera and
        // leave the cells alone.
        var camera = DragCameraPosition();
        DragWorld(game, Cell(0, 0), Cell(3, 0));
        Assert.All(Types(), type => Assert.Equal(NODE_FINDPATH_GROUND, type));
        Assert.NotEqual(camera, DragCameraPosition());

        game.Tap("Handles");
        Assert.Equal("show block find", game.TextOf("Handles"));
        Assert.False(Map.leftFindpath.Object.ActiveSelf);
        Assert.False(game.Shows("Render"));

        // With the buttons put away, a drag on the grid looks round the map even while painting is on.
        game.Tap("Paint").Tap("ShowTools");
        Assert.Equal((false, false, "show"), (game.Shows("BottomBar"), game.Shows("Hint"), game.TextOf("ShowTools")));
        camera = DragCameraPosition();
        DragWorld(game, Cell(0, 0), Cell(3, 0));
        Assert.All(Types(), type => Assert.Equal(NODE_FINDPATH_GROUND, type));
        Assert.NotEqual(camera, DragCameraPosition());
        game.Tap("ShowTools");
        Assert.Equal("Paint: on", game.TextOf("Paint"));
        // The paint setting outlives the hidden buttons. The camera has moved since the first
        // drag, but the cells are still hit because screen points are worked out at the time of
        // each drag.
        DragWorld(game, Cell(0, 0), Cell(3, 0));
        Assert.Contains(NODE_FINDPATH_WALL, Types());
    }

    [Fact]
    public void Picking_the_shown_background_again_leaves_one_background()
    {
        using var game = OpenTool();
        // Bg1 is already shown when the tool opens, so both rounds pick what is there. Without
        // removal of the old one, there would be three children.
        for (var i = 0; i < 2; i++)
            game.Tap("Background").Tap("Bg1").Step();

        Assert.Single(Map.parentBG.Children);
        Assert.False(game.Shows("BackgroundChooser"));
        Assert.Equal(1, Map.idBgNow);
    }

    [Fact]
    public void Listed_cells_outside_the_grid_are_skipped()
    {
        var grid = new PathfindingInBgData
        {
            width = 2,
            height = 1,
            listNode =
            [
                Node(1, 0, NODE_FINDPATH_FIRE),
                Node(5, 0, NODE_FINDPATH_WALL),
                Node(0, -1, NODE_FINDPATH_WALL),
            ],
        };
        // The path is worked out inside the lambda, which runs after the game has started and
        // before the scene opens.
        using var game = OpenTool(arrange: () => RecordFile.Write(EditorFiles.PathGrid(1), grid));

        // Cell (0, 0) is not listed and stays ground, and (1, 0) is fire. The 2 skipped are x = 5,
        // past the width of 2, and y = -1, below the first row.
        Assert.Equal([NODE_FINDPATH_GROUND, NODE_FINDPATH_FIRE], Types());
        Assert.Contains(game.Host.Logged, entry => entry.Text.Contains("Skipped 2 listed cells"));
    }

    /// <summary>
    /// The texts fail in different ways: JSON that is cut off, a negative width, and sizes whose
    /// product is 10,000,000,000 cells, more than an int can count.
    /// </summary>
    [Theory]
    [InlineData("{\"width\":3,")]
    [InlineData("{\"width\":-3,\"height\":2}")]
    [InlineData("{\"width\":100000,\"height\":100000}")]
    public void A_spoilt_file_is_skipped_with_its_reason_and_never_overwritten(string spoilt)
    {
        using var game = OpenTool(arrange: () => WriteRaw(EditorFiles.PathGrid(1), spoilt));

        Assert.Equal(0, Grid.GetWidth());
        Assert.Contains("unreadable", game.TextOf("Status"));
        Assert.Contains(game.Host.Logged, entry => entry.Kind == LogKind.Warning && entry.Text.StartsWith("Skipped"));

        // Render gives the tool a usable grid again, and even then Save must refuse and leave the
        // text on disk as it was.
        game.Tap("Render").Tap("Save");
        Assert.Equal(spoilt, File.ReadAllText(EditorFiles.PathGrid(1)));
        Assert.Contains("Could not write", game.TextOf("Status"));
    }

    [Fact]
    public void Load_brings_back_the_saved_grid_after_a_render_drops_it()
    {
        using var game = OpenTool();
        game.Tap("Render");
        DragWorld(game, Cell(0, 0), Cell(0, 2));
        game.Tap("Save");
        var saved = Types();

        // This second Render wipes the painted walls, which shows that the match after Load comes
        // from the file and not from memory.
        game.Tap("Render");
        Assert.All(Types(), type => Assert.Equal(NODE_FINDPATH_GROUND, type));
        game.Tap("Load");
        Assert.Equal(saved, Types());
    }

    private static TestGame OpenTool(Action? arrange = null, bool showTools = true)
    {
        var game = TestGame.StartBare(arrange: PathGridEditor.Register);
        arrange?.Invoke();
        game.Open(PathGridEditor.SceneName);
        // The buttons start hidden, so tests that tap Render, Type or Save need them brought out
        // first.
        if (showTools)
            game.Tap("ShowTools");
        return game;
    }

    /// <summary>
    /// Both ends become screen points before the drag begins, so a pan during it does not change
    /// where it ends. The step lets the tool handle the input before the caller asserts.
    /// </summary>
    private static void DragWorld(TestGame game, Vector2 from, Vector2 to)
    {
        game.Drag(game.ScreenPointOf(from), game.ScreenPointOf(to));
        game.Step();
    }

    private static Vector2 Cell(int x, int y) => Grid.GetWorldPosition(x, y).XY;

    /// <summary>
    /// Lists cells with y running fastest, the order listNode has in the saved file. Lists from two
    /// grids match only if the heights agree as well as the types.
    /// </summary>
    private static List<int> Types()
    {
        var types = new List<int>();
        for (var x = 0; x < Grid.GetWidth(); x++)
        for (var y = 0; y < Grid.GetHeight(); y++)
            types.Add(Grid.GetGridObject(x, y)!.typeNode);
        return types;
    }

    private static Vector3 DragCameraPosition() => Map.dragCamera.parentCamera.Position;

    // As the battle builds its grid from a file.
    private static Grid<GridNode> BattleGrid(PathfindingInBgData data)
    {
        var grid = new Grid<GridNode>(
            data.width,
            data.height,
            PathfindingGridSetup.SIZE_CELL_FINDPATH,
            data.originPosition,
            (owner, x, y, type) => new GridNode(owner, x, y, type)
        );
        // Cells that the list leaves out keep the type they were built with, and a node outside
        // the grid is passed over by the null check.
        foreach (var node in data.listNode)
            grid.GetGridObject(node.x, node.y)?.SetInfo(node.typeNode);
        return grid;
    }

    private static NodeGirdPathfindingData Node(int x, int y, int type) =>
        new()
        {
            x = x,
            y = y,
            typeNode = type,
        };

    private static (int, int, int) At(NodeGirdPathfindingData node) => (node.x, node.y, node.typeNode);

    private static void WriteRaw(string file, string text)
    {
        // The text goes to disk as it is, not through RecordFile, so that broken JSON can be
        // stored. The folder may not exist yet at this point.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Dragged positions pass through screen points and come back slightly off, so a distance below
    /// 0.02 counts as equal: 5.29 passes for 5.3, 5.33 does not.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, got {actual}.");
}
