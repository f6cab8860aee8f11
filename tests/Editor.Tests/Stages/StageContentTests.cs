/*
 * Checks what the stage editor puts on the map and into the stage record: defaults for new
 * entries, start units tied to spawn points, the path grid overlay, and the buttons when no stage
 * is open. The tests act through the buttons, then compare the live record in
 * StageTool.Map.infoStage, the markers in the scene and the file read back by StageFiles.Load.
 * Stages that the buttons can't easily produce are written into the folder before the editor
 * opens, because the list has to find them there.
 */
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages;
using Kolmvara.Editor.Stages.Markers;

namespace Kolmvara.Editor.Tests.Stages;

public sealed class StageContentTests
{
    [Fact]
    public void Default_spawn_points_are_copies_so_moving_one_leaves_the_next_new_stage_alone()
    {
        using var game = StageTool.Open();
        game.Tap("New stage").Fill("NewStage/Id", "12").Tap("Create");
        game.Tap("New stage").Fill("NewStage/Id", "13").Tap("Create");
        game.Tap("12").Tap("Edit");
        // Where default point 101 stands in a new stage; the drag has to start exactly there to
        // pick it up. Stage 12 gets it at (-1, 2) while stage 13 must still show it here.
        var start = new Vector2(-4.2f, -2.3f);
        game.Drag(game.ScreenPointOf(start), game.ScreenPointOf(new Vector2(-1, 2))).Tap("Save");

        game.Tap("Stages").Tap("13").Tap("Edit");
        var point = StageTool.Map.infoStage!.arrInfoPosSpawn.Single(point => point.id == 101);
        Assert.Equal(start, point.pos.XY);
        // The dragged point has gone through screen coordinates and is allowed to be off by 0.02;
        // the untouched one above must match exactly.
        Assert.Equal(
            new Vector2(-1, 2),
            StageFiles.Load(12)!.arrInfoPosSpawn.Single(point => point.id == 101).pos.XY,
            (a, b) => Vector2.Distance(a, b) < 0.02f
        );
    }

    [Fact]
    public void A_start_unit_on_a_spawn_point_takes_a_copy_of_it_and_one_with_no_place_stays_off_the_map()
    {
        // Three units, three outcomes. Unit 1 refers to point 3, which exists; unit 2 refers to
        // point 9, which does not; unit 5 refers to nothing and has no position either. Only unit
        // 1 can get a marker.
        var stage = new InfoStage
        {
            id = 4,
            arrInfoPosSpawn =
            [
                new()
                {
                    id = 3,
                    type = 2,
                    pos = new(1, 2, 0),
                    sizeRd = new(2, 1),
                },
            ],
            listEnemysStart =
            [
                new()
                {
                    id = 1,
                    indexPosition = 3,
                    amount = 1,
                    typeTag = 2,
                },
                new()
                {
                    id = 2,
                    indexPosition = 9,
                    amount = 1,
                    typeTag = 2,
                },
                new()
                {
                    id = 5,
                    indexPosition = -1,
                    amount = 1,
                    typeTag = 2,
                },
            ],
        };
        using var game = StageTool.Open(folder =>
            File.WriteAllText(Path.Combine(folder, "stage4.json"), RecordJson.Write(stage))
        );
        game.Tap("4").Tap("Edit");

        var marker = Assert.Single(SceneDirector.FindAll<ItemToolUnitStartInStage>());
        var placed = marker.Record.infoPosSpawnCustom;
        // The copy takes the point's type and size but not its id, which becomes 0, and the half
        // size is worked out from (2, 1) as (1, 0.5). The reference drops to -1, since the unit
        // now has a place of its own.
        Assert.Equal(
            (0, 2, new Vector2(2, 1), new Vector2(1, 0.5f), -1),
            (placed.id, placed.type, placed.sizeRd, placed.sizeRdHalf, marker.Record.indexPosition)
        );
        Assert.Equal(new Vector3(1, 2, ToolCreateStageMap.zUnitStartSpawn), marker.Transform.Position);
        var said = game.Host.Logged.Select(entry => entry.Text).ToList();
        Assert.Contains("Start unit 2 of stage 4 is not on the map: there is no spawn point 9.", said);
        Assert.Contains(
            "Start unit 5 of stage 4 is not on the map: it has neither a spawn point nor a position.",
            said
        );

        game.Tap("Save");
        var saved = StageFiles.Load(4)!.listEnemysStart;
        // Units without a marker are still written, with their references untouched: unit 2 keeps
        // its 9 although no such point exists. A save that gathered units from the markers alone
        // would lose them.
        Assert.Equal([(1, -1), (2, 9), (5, -1)], saved.Select(unit => (unit.id, unit.indexPosition)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void New_entries_start_where_their_kind_does_and_bring_the_map_to_them()
    {
        using var game = StageTool.Open();
        game.Tap("New stage").Fill("NewStage/Id", "12").Tap("Create").Tap("12").Tap("Edit");
        var stage = StageTool.Map.infoStage!;
        // Read before the first entry is added, to show later that bringing the map to an entry
        // changes x and y but leaves the camera's depth alone.
        var holder = DragCameraHolder;
        game.Tap("AddBase").Tap("id:9");
        var baseUnit = stage.listEnemysStart.Single();
        // The number chosen for a base is its skin: 9 goes to idSkin, while the unit id is the
        // same constant whichever skin is picked.
        Assert.Equal(
            (Config.ID_CB_BASE_ZOMBIE, 9, 1, 1, -1, 2),
            (baseUnit.id, baseUnit.idSkin, baseUnit.level, baseUnit.amount, baseUnit.indexPosition, baseUnit.typeTag)
        );
        Assert.Equal(new Vector2(7.36f, 0.55f), DragCameraHolder.XY);
        Assert.Equal(holder.Z, DragCameraHolder.Z);

        game.Tap("AddWeather").Tap("T:1");
        // The camera was left at the base, so being back at the origin shows that adding weather
        // moves the map too.
        Assert.Equal(Vector2.Zero, DragCameraHolder.XY);
        var weather = stage.weatherStage.weatherInfo.Single();
        Assert.Equal((0, 5f, 10f, new Vector2(17, 3)), (weather.level, weather.minTime, weather.maxTime, weather.size));

        game.Tap("AddSurface").Tap("T:8");
        var surface = stage.infoArrSurfaceStart.Single();
        Assert.Equal(
            (8, 70f, 1, new Vector2(1, 1)),
            (surface.id, surface.timeHideAdd, surface.infoPosSpawnCustom.type, surface.infoPosSpawnCustom.sizeRd)
        );
        // The icon is drawn at half scale for a surface whose size is (1, 1).
        Assert.Equal(
            new Vector2(0.5f),
            SceneDirector.FindAll<ItemToolSurfaceStartInStage>().Single().iconAvatart.Transform.LocalScale
        );

        game.Tap("AddDoor").Tap("T:5");
        var door = stage.listDoor.Single();
        Assert.Equal((5, new Vector2(0.5f), false), (door.type, door.size, door.isOpen));
        Assert.Equal("OPEN_SHOP", SceneDirector.FindAll<ItemToolDoorInStage>().Single().txtType.Text);

        // A spawn point behaves differently from the entries above: the camera is moved off the
        // origin first, and adding the point must leave it there.
        StageTool.Map.dragCamera.LookAt(new Vector2(4, 4));
        game.Tap("SpawnPoints").Tap("New point").Fill("NewPoint/Id", "30").Tap("NewPoint/Ok");
        Assert.Equal(new Vector2(4, 4), DragCameraHolder.XY);
        Assert.True(game.Shows("30"));
    }

    [Fact]
    public void With_no_stage_open_the_buttons_that_need_one_do_nothing()
    {
        using var game = StageTool.Open();
        game.Tap("StageList/Close");
        foreach (
            var button in new[]
            {
                "AddUnit",
                "AddBase",
                "AddSurface",
                "AddWeather",
                "AddDoor",
                "Waves",
                "SpawnPoints",
                "Background",
                "Save",
                "Try",
            }
        )
            game.Tap(button);
        Assert.Equal((SceneNames.StageEditor, "No stage open"), (game.Scene, game.TextOf("Title")));
        // The whole list is compared, in order, so a popup opened by one of the taps would show up
        // here. The buttons stay pressable with no stage open; pressing them just has no effect.
        Assert.Equal(
            [
                "Stages",
                "Background",
                "SpawnPoints",
                "Waves",
                "Save",
                "Try",
                "AddUnit",
                "AddBase",
                "AddSurface",
                "AddWeather",
                "AddDoor",
                "HideUnits",
                "HidePoints",
            ],
            game.Pressable().Select(control => control.Name)
        );
        Assert.False(Directory.EnumerateFiles(StageTool.Folder).Any());
    }

    /// <summary>
    /// Reads the camera's current position at each use, so a value needed for comparison must be
    /// stored before the map moves.
    /// </summary>
    private static Vector3 DragCameraHolder => StageTool.Map.dragCamera.parentCamera.Position;

    [Fact]
    public void A_path_grid_is_read_into_the_overlay_and_a_missing_or_malformed_one_is_only_logged()
    {
        using var game = StageTool.Open();
        var map = StageTool.Map;
        Assert.Null(map.LoadPath(0));
        Assert.Null(map.LoadPath(2));
        File.WriteAllText(EditorFiles.PathGrid(2), "{ width: ");
        Assert.Null(map.LoadPath(2));

        // The grid is 3 by 2, so x runs from 0 to 2 and y from 0 to 1. Node (1, 1) fits and must
        // be readable from the overlay; node (9, 9) lies outside and must not stop the load.
        var grid = new PathfindingInBgData
        {
            width = 3,
            height = 2,
            cellSize = 1,
            listNode =
            [
                new()
                {
                    x = 1,
                    y = 1,
                    typeNode = 2,
                },
                new()
                {
                    x = 9,
                    y = 9,
                    typeNode = 2,
                },
            ],
        };
        File.WriteAllText(EditorFiles.PathGrid(2), RecordJson.Write(grid));
        Assert.Equal(3, map.LoadPath(2)!.width);
        Assert.Equal(2, map.pathfindingGridSetup.pathfindingGrid.GetGridObject(1, 1)!.typeNode);
        // Three loads returned null above but only two messages are expected, so one of them is
        // silent.
        Assert.Equal(2, game.Host.Logged.Count(entry => entry.Text.StartsWith("No path grid is shown")));
        Assert.Empty(game.Errors);
    }
}
