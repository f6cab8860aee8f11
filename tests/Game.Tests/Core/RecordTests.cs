/*
 * Checks the records behind stages, worlds, path grids and ground areas: how they are parsed and
 * written, where they are loaded from, and which of them are copies. The written form is compared
 * as exact text, so field order, default values and number format all count. The sample texts at
 * the top serve as both input and expected output. Loading tests also use the editor's folder
 * under Device.DesktopFolder, which takes the place of the game's resources while a stage is being
 * tried and receives a grid that is missing.
 */
namespace Kolmvara.Tests.Core;

public class RecordTests
{
    /// <summary>
    /// The fields must stand in the order in which the writer puts them, with zeros and empty lists
    /// spelled out, or the round trip fails. The odd spellings are the real field names, and the
    /// accented name shows that such letters are written as they are, not escaped. Line breaks are
    /// only for reading and are taken out before comparing.
    /// </summary>
    private const string Stage = """
        {"id":7,"idBG":2,"idRoad":0,"name":"Cầu","typeEffect":1,"typeModeGame":3,"hpBase":0,
        "arrInfoPosSpawn":[{"id":17,"type":2,"pos":{"x":9.18,"y":-2.23,"z":0},"sizeRd":{"x":1,"y":1},"sizeRdHalf":{"x":0.5,"y":0.5}}],
        "weatherStage":{"weatherInfo":[{"id":1,"level":1,"minTime":5,"maxTime":10,"pos":{"x":0,"y":0,"z":0},"size":{"x":17,"y":3},"halfSize":{"x":8.5,"y":1.5}}]},
        "infoArrSurfaceStart":[{"id":4,"level":1,"infoPosSpawnCustom":{"id":0,"type":3,"pos":{"x":1,"y":-2,"z":0},"sizeRd":{"x":0,"y":0},"sizeRdHalf":{"x":0,"y":0}},"timeHideAdd":70}],
        "listDoor":[{"type":2,"isOpen":true,"position":{"x":6,"y":-2,"z":0},"size":{"x":2,"y":2},"listRdMoveStage":[8,9],"dkOpen":[],"dkClose":[],"sizeHalf":{"x":1,"y":1}}],
        "infoDropItem":{"rateDropGold":20,"timeRespawnGold":1.5,"maxIndexDropGold":3,"rateDropFood":0,"timeRespawnFood":0,"maxIndexDropFood":0,"rateDropBonus":0,"timeRespawnBonus":0,"maxIndexDropBonus":0},
        "listEnemysStart":[],"waves":[{"id":1,"typeWave":1,"delayWave":2,"delaySpawm":0.3,"listEnemys":[
        {"id":1,"amount":2,"delaySpawm":0,"indexPosition":17,"typeTag":2,"isBoss":false,"idSkin":0,
        "infoPosSpawnCustom":{"id":0,"type":0,"pos":{"x":0,"y":0,"z":0},"sizeRd":{"x":0,"y":0},"sizeRdHalf":{"x":0,"y":0}},
        "isFirstTalk":true,"contentTalk":"Grr!","timeShowTalk":2,"rank":1,"level":1,"atkAdd":0,"hpAdd":5,"speedAdd":0,"atkSpeedAdd":0,"luckAdd":0,
        "sizeAdd":0.1,"hpSizeAdd":0,"atkSizeAdd":0,"knockbackAdd":0,"isTriggerWave":true,"dkTriggerWave":[{"type":2,"value":0.5,"indexWaveTrigger":1}],
        "isTriggerHelp":false,"dkTriggerHelp":[]}]}],"listEventWaves":[],"listTriggerWaves":[]}
        """;

    private const string World = """
        {"id":1,"listInfoGroup":[{"idGroup":1,"listIdStage":[7,8]}],"listInfoPoolInWorld":[{"id":1,"idGroupGet":1,"amountGet":2}],
        "listStatsBonusByStageWin":[{"index":1,"statsBonusAtkEnemy":0.1,"statsBonusHpEnemy":0.25}]}
        """;

    /// <summary>
    /// Used twice: as a sample for the round trip, and as the exact content of the file written for
    /// a background without a grid.
    /// </summary>
    private const string DefaultGrid = """
        {"width":0,"height":0,"cellSize":0,"originPosition":{"x":0,"y":0,"z":0},"listNode":[],"leftFindding":{"x":-1,"y":0,"z":0},
        "rightFindding":{"x":1,"y":0,"z":0},"topFindding":{"x":0,"y":1,"z":0},"bottFindding":{"x":0,"y":-1,"z":0}}
        """;

    [Fact]
    public void Stages_worlds_and_grids_are_written_back_as_they_were_read()
    {
        RoundTrip<InfoStage>(Stage);
        RoundTrip<InfoWorldStage>(World);
        // The node list is the only empty list in the default grid, so the replacement adds a
        // single node and lets the node's own fields be checked too.
        RoundTrip<PathfindingInBgData>(DefaultGrid.Replace("[]", """[{"x":0,"y":1,"typeNode":2}]"""));

        static void RoundTrip<T>(string text) =>
            Assert.Equal(text.ReplaceLineEndings(""), RecordJson.Write(RecordFile.Parse<T>(text, "sample")));
    }

    /// <summary>
    /// The type is known only at run time, so Parse is called through reflection with the type of
    /// the case.
    /// </summary>
    [Theory]
    [InlineData("Datas/Map", typeof(InfoStage))]
    [InlineData("Datas/WorldMap", typeof(InfoWorldStage))]
    [InlineData("Datas/Pathfinding", typeof(PathfindingInBgData))]
    public void Every_shipped_stage_world_and_grid_comes_back_from_the_editors_form_unchanged(string folder, Type kind)
    {
        var files = Resources.List(folder).ToList();
        // Without this a wrong or empty folder would pass, since the loop would have nothing to
        // check.
        Assert.NotEmpty(files);
        foreach (var path in files)
        {
            // The shipped text may be laid out differently, so it is not compared itself. It is
            // read and written once, and that form must then survive another reading and writing.
            var written = RecordJson.Write(Parse(Resources.Text(path)!));
            Assert.True(written == RecordJson.Write(Parse(written)), $"{path} changes when written again");
        }

        object Parse(string text) =>
            typeof(RecordFile).GetMethod(nameof(RecordFile.Parse))!.MakeGenericMethod(kind).Invoke(null, [text, ""])!;
    }

    [Fact]
    public void A_stage_being_tried_comes_from_the_editors_folder()
    {
        // The resource has background 1 and the editor's copy has background 2 and a spawn point
        // 17, which tells the two sources apart.
        using var game = TestGame.StartBare(arrange: () => Resources.ProvideText("Datas/Map/stage7", """{"idBG":1}"""));
        RecordFile.Write(
            Path.Combine(Device.DesktopFolder, "Stage_Kolmvara", "DataStage", "stage7.json"),
            RecordFile.Parse<InfoStage>(Stage, "sample")
        );
        Assert.Equal(1, Config.LoadInfoStage(7)!.idBG);

        // From here on stages are read from the editor's folder. Stage 8 has no file there, and
        // the answer is null instead of an exception.
        Config.gpTestStage = true;

        Assert.Equal(new(9.18f, -2.23f, 0), Config.LoadInfoStage(7)!.GetPosSpawnByIdPosSpawn(17));
        Assert.Null(Config.LoadInfoStage(8));
    }

    [Fact]
    public void A_background_without_a_grid_is_given_the_default_one()
    {
        using var game = TestGame.StartBare();

        // Background 0 has no grid at all. Background 3 gets one, and loading it also writes the
        // default to the editor's folder, so the file can only be read after this call.
        Assert.Null(Config.LoadPathFinding(0));
        Assert.NotNull(Config.LoadPathFinding(3));
        Assert.Equal(
            DefaultGrid.ReplaceLineEndings("") + "\n",
            File.ReadAllText(Path.Combine(Device.DesktopFolder, "Stage_Kolmvara", "Pathfinding_3.json"))
        );
    }

    /// <summary>
    /// At 13 wins enemies are a quarter stronger, so damage 100 becomes 125. The shared definition
    /// must keep its 100, or the bonus would be added again for the next area of that kind.
    /// </summary>
    [Fact]
    public void A_ground_area_grows_with_the_wins_on_its_own_copy()
    {
        using var game = TestGame.StartBare(wins: 13);
        var kinds = new AllInfoSurfaceAreaData([
            new() { id = TypeManager.ID_AREA_SURFACE_FIRE, infoAttack = { damAttack = 100 } },
        ]);

        var area = kinds.GetInfoSurfaceAreaNew(TypeManager.ID_AREA_SURFACE_FIRE);
        area.SetBonusAtkMap();

        Assert.Equal(
            (125, 100),
            (area.basedata.infoAttack.damAttack, kinds.arrInfoSurFaceData[0].basedata.infoAttack.damAttack)
        );
    }

    /// <summary>
    /// Min picks the row with the lowest id, so it relies on the rows comparing by id. The id is
    /// written first although it was read second, and fields missing from the input appear as
    /// zeros.
    /// </summary>
    [Fact]
    public void Flat_rows_lead_with_their_id_and_sort_by_it()
    {
        var rows = JsonHelper.GetJsonList<InfoWaveDefinition>(
            """[{"id":2},{"listEnemys":[4,5],"id":1,"delayWave":1.5}]"""
        )!;

        Assert.Equal(
            """{"id":1,"typeWave":0,"delayWave":1.5,"delaySpawm":0,"listEnemys":[4,5]}""",
            RecordJson.Write(rows.Min())
        );
    }

    [Fact]
    public void Only_random_time_conditions_draw_a_time_and_a_copy_keeps_its_own()
    {
        var original = new ListConditionAction
        {
            dkActions =
            [
                new()
                {
                    typeDk = TypeManager.DKACTION_COUNT_TIME_RANDOM,
                    kcMin = 2,
                    kcMax = 3,
                },
                new()
                {
                    typeDk = TypeManager.DKACTION_COUNT_TIME,
                    kcMin = 2,
                    kcMax = 3,
                },
            ],
        };
        // Copied before the times are drawn. If the copy shared its conditions with the original,
        // the drawn time would show up in the original as well.
        var copy = new ListConditionAction(original);

        ConditionAction.SetupRandomDKs(copy.dkActions);

        Assert.InRange(copy.dkActions[0].timeEnd, 2, 3);
        // The plain timed condition has the same range but keeps a time of 0, so the type decides,
        // not the presence of a range.
        Assert.Equal((0, 0), (copy.dkActions[1].timeEnd, original.dkActions[0].timeEnd));
    }
}
