/*
 * Drives the stage editor through its own buttons, forms and drags, then follows the saved file
 * into the battle, back into the editor, or into lint. The tests open their own game through
 * StageTool.Open and share only the helpers at the end of the class. Edit and Move take map
 * positions and turn them into screen points, so they need a marker standing at the given position
 * when called. In the first test the order of steps matters: a new marker is edited at the origin
 * and dragged away before the next one is added.
 */
using Kolmvara.Playtest.Lint;

namespace Kolmvara.Editor.Tests.Stages;

public sealed class RoundTripTests
{
    [Fact]
    public void A_stage_made_by_hand_plays_in_the_battle_and_reopens_unchanged()
    {
        using var game = StageTool.Open();
        game.Tap("New stage").Fill("NewStage/Id", "12").Tap("NewStage/Mode").Tap("MODE_NORMAL").Tap("Create");
        game.Tap("12").Tap("Edit");
        Assert.Equal("STAGE 12-Bg1", game.TextOf("Title"));

        game.Tap("AddBase").Tap("id:2");
        game.Tap("AddUnit").Tap("id:3");
        // The new unit stands at the origin, so the right-click there opens its form. Moving it
        // away afterwards frees the origin for the door, weather, surface and point that follow; a
        // marker left behind could take the next right-click instead.
        Edit(game, Vector2.Zero)
            .Fill("UnitForm/Level", "5")
            .Fill("UnitForm/Amount", "2")
            .Fill("UnitForm/Rank", "1")
            .Tap("UnitForm/IsBoss")
            .Tap("Triggers/Add")
            .Fill("Triggers/Wave", "1")
            .Tap("Help/Add")
            .Fill("Help/Value", "50")
            .Tap("UnitForm/Close");
        Move(game, Vector2.Zero, new(-3, -1));

        game.Tap("AddDoor").Tap("T:2");
        Edit(game, Vector2.Zero)
            .Tap("Targets/Add")
            .Fill("Targets/Stage", "12")
            .Fill("DoorForm/Width", "1.5")
            .Tap("Opens/Add")
            .Tap("DoorForm/Close");
        Move(game, Vector2.Zero, new(2, -1));

        game.Tap("AddWeather").Tap("T:1");
        Edit(game, Vector2.Zero)
            .Fill("WeatherForm/Level", "2")
            .Fill("WeatherForm/MaxTime", "12")
            .Tap("WeatherForm/Close");
        Move(game, Vector2.Zero, new(0, 2));

        game.Tap("AddSurface").Tap("T:4");
        Edit(game, Vector2.Zero)
            .Tap("SurfaceForm/Kind")
            .Tap("POS_RANDOM")
            .Fill("SurfaceForm/Width", "2")
            .Fill("SurfaceForm/Height", "1")
            .Tap("SurfaceForm/Close");
        Move(game, Vector2.Zero, new(-1, -2));

        game.Tap("SpawnPoints").Tap("New point").Fill("NewPoint/Id", "7").Tap("NewPoint/Ok").Tap("PointList/Close");
        Edit(game, Vector2.Zero)
            .Tap("PointForm/Kind")
            .Tap("POS_RANDOM")
            .Fill("PointForm/Width", "2")
            .Fill("PointForm/Height", "1")
            .Tap("PointForm/Ok");
        Move(game, Vector2.Zero, new(3, 1));

        game.Tap("Waves").Tap("WaveList/New").Fill("Wave/WaveDelay", "1");
        AddUnitTo(game, "Wave 1").Fill("WaveUnits/Amount", "3").Tap("WaveUnits/Close");
        game.Tap("Event").Tap("WaveList/New");
        AddUnitTo(game, "Wave 1").Tap("WaveUnits/Close");
        // A trigger wave asks for an id before it is made, unlike the two kinds above. The 1
        // entered here is the value later read back as listTriggerWaves[0].id.
        game.Tap("Trigger").Tap("WaveList/New").Fill("NewTrigger/Id", "1").Tap("NewTrigger/Ok");
        AddUnitTo(game, "Wave 1").Tap("WaveUnits/Close").Tap("WaveList/Close");

        game.Tap("Save");
        var saved = File.ReadAllText(EditorFiles.Stage(12));
        var stage = RecordJson.Read<InfoStage>(saved);
        // The eighth value is the trigger wave's id, the others are list sizes. The last is 2
        // because the base and the unit both land in listEnemysStart, in the order they were
        // added, which is why the unit is read at index 1.
        Assert.Equal(
            (1, 1, 1, 1, 1, 1, 1, 1, 2),
            (
                stage.waves.Count,
                stage.listEventWaves.Count,
                stage.listTriggerWaves.Count,
                stage.listDoor.Count,
                stage.weatherStage.weatherInfo.Count,
                stage.infoArrSurfaceStart.Count,
                stage.waves[0].listEnemys.Count,
                stage.listTriggerWaves[0].id,
                stage.listEnemysStart.Count
            )
        );
        var unit = stage.listEnemysStart[1];
        // An indexPosition of -1 refers to no spawn point: the unit's place is its own
        // infoPosSpawnCustom.
        Assert.Equal((3, 5, 2, 1, -1), (unit.id, unit.level, unit.amount, unit.rank, unit.indexPosition));
        // The drag sets x and y only; the depth belongs to the kind of marker. The checks here and
        // below expect 10 for a start unit, -1 for a door, 30 for weather, 20 for a surface and 0
        // for a spawn point.
        Assert.Equal(new Vector3(-3, -1, 10), unit.infoPosSpawnCustom.pos, Near);
        Assert.Equal(
            (1, 1, 1, 3, 50f),
            (
                unit.dkTriggerWave[0].type,
                unit.dkTriggerWave[0].indexWaveTrigger,
                unit.dkTriggerHelp.Count,
                unit.dkTriggerHelp[0].type,
                unit.dkTriggerHelp[0].value
            )
        );
        Assert.True(unit.isTriggerWave && unit.isTriggerHelp && unit.isBoss);
        var door = stage.listDoor[0];
        Assert.Equal(
            (2, 1.5f, 12, TypeManager.TYPE_TRIGGERWAVE_CLEAR_MAP),
            (door.type, door.size.X, door.listRdMoveStage.Single(), door.dkOpen.Single().type)
        );
        Assert.Equal(new Vector3(2, -1, -1), door.position, Near);
        Assert.Equal(new Vector3(0, 2, 30), stage.weatherStage.weatherInfo[0].pos, Near);
        Assert.Equal(new Vector3(-1, -2, 20), stage.infoArrSurfaceStart[0].infoPosSpawnCustom.pos, Near);
        // Found by id, not by index, because a new stage already comes with default spawn points.
        var point = stage.arrInfoPosSpawn.Single(point => point.id == 7);
        Assert.Equal((2, new Vector2(2, 1)), (point.type, point.sizeRd));
        Assert.Equal(new Vector3(3, 1, 0), point.pos, Near);

        game.Tap("Try").RunUntil(() => game.Scene == SceneNames.GamePlay).Run(3);
        var battle = SceneDirector.Find<ControlStage>()!;
        Assert.Equal(12, battle.infoStage.id);
        Assert.Equal("stage12", game.TextOf("StageName"));
        Assert.Contains(SceneDirector.FindAll<BaseUnit>(), fighter => fighter.idUnit == 3);
        Assert.Empty(game.Errors);

        game.Tap("Pause").Tap("Home").Tap("Leave").RunUntil(() => game.Scene == SceneNames.StageEditor).Step(2);
        // Back on the stage just tried, not on the list.
        Assert.Equal(("STAGE 12-Bg1", false), (game.TextOf("Title"), game.Shows("StageList")));
        game.Tap("Save");
        // Compared with the text of the first save, so trying the stage and loading it again may
        // not add, drop, reorder or reformat anything.
        Assert.Equal(saved, File.ReadAllText(EditorFiles.Stage(12)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_PVP_stage_is_tried_against_a_sparring_team_and_the_menu_button_comes_back()
    {
        using var game = StageTool.Open();
        game.Tap("New stage").Fill("NewStage/Id", "7").Tap("NewStage/Mode").Tap("MODE_BARRIER_PVP").Tap("Create");
        game.Tap("7").Tap("Edit").Tap("Try").RunUntil(() => game.Scene == SceneNames.GamePlay).Run(3);
        Assert.Equal(7, SceneDirector.Find<ControlStage>()!.infoStage.id);
        Assert.NotNull(CloudInfo.Instance.m_BattleWithId);
        Assert.Empty(game.Errors);

        // Calls the button's handler directly, so no pause popup or question comes between the
        // battle and the editor. The try's state must survive the way back: still testing, still
        // stage 7, and not a world.
        SceneDirector.Find<ControlUIGamePlay>()!.ClickBtnMenu();
        game.RunUntil(() => game.Scene == SceneNames.StageEditor);
        Assert.Equal((true, 7, false), (Config.gpTestStage, Config.stageTryTest, Config.gpTestWorld));
    }

    [Theory]
    [InlineData(-2.0f, "")]
    [InlineData(0.5f, "arrInfoPosSpawn[4].pos.y")]
    public void A_shipped_stage_edited_in_the_tool_is_checked_by_lint_as_the_battle_will_load_it(float y, string fault)
    {
        string edited;
        // The game is closed at the end of this block, before lint runs; only the saved text is
        // carried out of it.
        using (var game = StageTool.Open())
        {
            var row = StageTool.Panel.popupCreateStageFirst.listStageUI.Single(row =>
                row.isShipped && row.idStage == 107
            );
            game.Reveal(row.UiRect).Tap(row.btnMain);
            StageTool.Panel.SelectPosSpawnOnClick(21);
            game.Step(2);
            Move(game, new(9.18f, -2.3f), new(8.5f, y));
            game.Tap("Save");
            edited = File.ReadAllText(EditorFiles.Stage(107));
            Assert.Equal(new Vector3(8.5f, y, 0), RecordJson.Read<InfoStage>(edited).arrInfoPosSpawn[4].pos, Near);
        }

        // Lint reads the edited text in place of the shipped stage 107. With y at -2 the point
        // stays on the road and the report is empty; with 0.5 it lies above the road and exactly
        // one problem is expected.
        var report = LintReport.Run(() => Resources.ProvideText("Datas/Map/stage107", edited));
        Assert.Equal(
            fault == "" ? [] : [("Datas/Map/stage107", fault)],
            report.Problems.Select(problem => (problem.File, problem.Field))
        );
    }

    /// <summary>
    /// Dragged positions pass through screen points, so they are compared within 0.01. The hash is
    /// constant because two positions that count as equal must not get different hashes.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 0.01f,
        _ => 0
    );

    /// <summary>Right-clicks a marker, which opens its form.</summary>
    private static TestGame Edit(TestGame game, Vector2 marker)
    {
        game.RightClickAt(game.ScreenPointOf(marker)).Step(2);
        return game;
    }

    /// <summary>
    /// Both ends are converted with the camera as it stands before the drag begins.
    /// </summary>
    private static void Move(TestGame game, Vector2 from, Vector2 to) =>
        game.Drag(game.ScreenPointOf(from), game.ScreenPointOf(to)).Step(2);

    /// <summary>
    /// Leaves the unit popup open and returns the game, so the caller can fill in the new unit and
    /// has to close the popup itself.
    /// </summary>
    private static TestGame AddUnitTo(TestGame game, string wave)
    {
        game.Tap("Wave/Edit").Tap("EditUnits").Tap("WaveUnits/New");
        return game;
    }
}
