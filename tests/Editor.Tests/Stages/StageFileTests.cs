/*
 * Checks how stages travel between the editor and its folder: listing, opening, copying shipped
 * stages, saving, retyping, creating and deleting. Most tests put files into the folder through
 * the callback of StageTool.Open, which runs before the editor scene opens and lists them, then
 * press buttons and compare the file text. Two rules run through the tests: a stage must come back
 * from a save without losing data, and a file that can't be read must not be overwritten. Row,
 * IsFile and ShippedRows find rows in the stage list, where inactive rows have to be left out.
 */
using System.Text.Json.Nodes;
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages;
using Kolmvara.Editor.Stages.Files;

namespace Kolmvara.Editor.Tests.Stages;

public sealed class StageFileTests
{
    /// <summary>
    /// Cut off in the middle of an object, so it can't be parsed. The tests compare files against
    /// this exact text to show that they were left alone.
    /// </summary>
    private const string Bad = "{ \"id\": 5, ";

    [Fact]
    public void Every_shipped_stage_opens_and_saves_with_nothing_lost()
    {
        // Keyed by the number after the last "stage" in the path: "Datas/Map/stage107" gives 107.
        var shipped = Resources
            .List("Datas/Map")
            .ToDictionary(path => int.Parse(path.Split("stage")[^1]), Resources.Text);
        Assert.NotEmpty(shipped);
        using var game = StageTool.Open(folder =>
        {
            foreach (var (id, text) in shipped)
                File.WriteAllText(Path.Combine(folder, $"stage{id}.json"), text);
        });

        foreach (var (id, text) in shipped)
        {
            game.Tap("Stages").Reveal(Row(id).UiRect).Tap(Row(id).btnMain).Tap("Edit").Tap("Save");
            var saved = File.ReadAllText(EditorFiles.Stage(id));
            // The expected text goes through the same record type as the save, with depths set as
            // the markers set them, so this compares values and formatting but can't notice a
            // field that the type doesn't know.
            Assert.Equal(RecordJson.Write(AtLayers(RecordJson.Read<InfoStage>(text!))) + "\n", saved);
            // Closes that gap by comparing the raw JSON: a path present in the shipped text must
            // still exist in the save. The save may have more paths, such as defaults the shipped
            // text leaves out.
            Assert.Empty(Paths(JsonNode.Parse(text!)!).Except(Paths(JsonNode.Parse(saved)!)));
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_shipped_stage_opened_from_the_list_is_copied_and_saved_unchanged_as_the_battle_loads_it()
    {
        using var game = StageTool.Open();
        // The ids are collected up front, because opening a shipped stage puts a copy in the
        // folder and its row then counts as a local one.
        var shipped = ShippedRows().Select(row => row.idStage).ToList();
        Assert.Equal(Resources.List("Datas/Map").Count(), shipped.Count);

        foreach (var id in shipped)
        {
            game.Tap("Stages");
            var row = ShippedRows().Single(row => row.idStage == id);
            game.Reveal(row.UiRect).Tap(row.btnMain);
            Assert.StartsWith($"STAGE {id}-Bg", StageTool.Panel.txtNameStage.Text);
            // Read before the save: tapping a shipped row has already written the copy and opened
            // it, with no separate Edit step.
            var copied = File.ReadAllText(EditorFiles.Stage(id));
            game.Tap("Save");

            var saved = File.ReadAllText(EditorFiles.Stage(id));
            Assert.Equal(copied, saved);
            Assert.Equal(RecordJson.Write(InfoStage.CreateFromJSON($"Datas/Map/stage{id}")) + "\n", saved);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_shipped_stage_whose_file_is_in_the_folder_is_listed_once_as_its_local_copy_and_opens_the_file()
    {
        // Background 3 differs from that of the shipped stage 107, so the title shows which of the
        // two was opened.
        const string mine = "{ \"id\": 107, \"idBG\": 3 }";
        using var game = StageTool.Open(folder => File.WriteAllText(Path.Combine(folder, "stage107.json"), mine));
        var rows = StageTool.Panel.popupCreateStageFirst.listStageUI.Where(row => row.IsActive() && row.idStage == 107);
        var row = Assert.Single(rows);
        Assert.Equal((false, StageUITool.LocalCopyTag), (row.isShipped, row.txtKind.Text));

        game.Reveal(row.UiRect).Tap(row.btnMain).Tap("Edit");
        Assert.Equal(mine, File.ReadAllText(EditorFiles.Stage(107)));
        Assert.Equal(("STAGE 107-Bg3", ""), (StageTool.Panel.txtNameStage.Text, game.TextOf("Status")));

        // Once the copy is deleted, the shipped stage is offered again.
        game.Tap("Stages").Reveal(row.UiRect).Tap(row.btnMain).Tap("Delete");
        Assert.Single(ShippedRows(), shipped => shipped.idStage == 107);
    }

    [Fact]
    public void Stray_and_malformed_files_are_skipped_with_a_reason_and_never_replaced()
    {
        // Stages 3 and 4 are readable, though the record in stage4.json says 5. The others are
        // malformed or have names the editor would not give: a leading zero, an upper-case
        // extension, no stage number, a further extension.
        var files = new Dictionary<string, string>
        {
            ["stage3.json"] = RecordJson.Write(new InfoStage { id = 3 }),
            ["stage4.json"] = RecordJson.Write(new InfoStage { id = 5, typeModeGame = Config.TYPE_MODE_BOSS }),
            ["stage5.json"] = Bad,
            ["stage07.json"] = "{}",
            ["stage8.JSON"] = "{}",
            ["notes.json"] = "{}",
            ["stage9.json.bak"] = Bad,
        };
        using var game = StageTool.Open(folder =>
        {
            foreach (var (name, text) in files)
                File.WriteAllText(Path.Combine(folder, name), text);
        });

        // Rows are numbered by file name, so stage 4 is listed as 4 despite the 5 in its record.
        Assert.Equal(
            [3, 4],
            StageTool.Panel.popupCreateStageFirst.listStageUI.Where(IsFile).Select(row => row.idStage)
        );
        var warnings = string.Join("\n", game.Host.Logged.Select(entry => entry.Text));
        foreach (var name in new[] { "stage5.json", "stage07.json", "stage8.JSON", "notes.json" })
            Assert.Contains(name, warnings);

        // The record of stage 4 says it is stage 5, and its save goes there: onto the malformed file.
        game.Tap("4").Tap("Edit").Tap("Save");
        Assert.Equal(Bad, File.ReadAllText(Path.Combine(StageTool.Folder, "stage5.json")));
        Assert.StartsWith("Could not write", game.TextOf("Status"));

        // Ids whose files exist are taken, readable or not.
        foreach (var id in new[] { "3", "5" })
        {
            game.Tap("Stages").Tap("New stage").Fill("NewStage/Id", id).Tap("Create");
            // The dialog staying open is the sign that the id was refused.
            Assert.True(game.Shows("NewStage"));
            game.Tap("NewStage/Close");
        }
        Assert.Equal(Bad, File.ReadAllText(Path.Combine(StageTool.Folder, "stage5.json")));
        game.Tap("New stage").Fill("NewStage/Id", "6").Tap("Create");
        Assert.Equal(6, RecordJson.Read<InfoStage>(File.ReadAllText(EditorFiles.Stage(6))).id);
        // The seven files from the start plus stage 6: the refused saves and creations left
        // nothing extra behind.
        Assert.Equal(files.Count + 1, Directory.GetFiles(StageTool.Folder).Length);
    }

    [Fact]
    public void A_stage_that_cannot_be_written_is_left_as_it_was_and_said_so()
    {
        // A directory under the stage's file name makes the write fail without depending on file
        // permissions.
        using var game = StageTool.Open(folder => Directory.CreateDirectory(Path.Combine(folder, "stage9.json")));
        Assert.False(StageTool.Panel.SaveStage(9, new InfoStage { id = 9 }));
        Assert.True(Directory.Exists(EditorFiles.Stage(9)));
        Assert.StartsWith("Could not write", game.TextOf("Status"));
        Assert.Contains(game.Host.Logged, entry => entry.Kind == LogKind.Error && entry.Text.Contains("stage9.json"));
    }

    [Fact]
    public void Opening_a_stage_popup_writes_nothing_and_only_a_new_mode_is_saved()
    {
        // Mode 2 is one the editor doesn't know: it logs the message checked below and colours the
        // row grey.
        var odd = RecordJson.Write(new InfoStage { id = 2, typeModeGame = 2 }) + "\n";
        using var game = StageTool.Open(folder => File.WriteAllText(Path.Combine(folder, "stage2.json"), odd));
        var file = EditorFiles.Stage(2);
        // Set to a fixed time in the past, so that even a write of identical text would be
        // noticed.
        File.SetLastWriteTimeUtc(file, new DateTime(2020, 1, 1));

        game.Tap("2").Tap("StageActions/Close").Tap("2");
        Assert.Equal((odd, new DateTime(2020, 1, 1)), (File.ReadAllText(file), File.GetLastWriteTimeUtc(file)));
        Assert.Contains(game.Host.Logged, entry => entry.Text == "Error ko co typeModeGame nay : 2");
        Assert.Equal(Color.Grey, Row(2).bg.Color);

        // The new mode reaches the file at once, with no tap on Save.
        game.Tap("StageActions/Mode").Tap("MODE_BOSS");
        Assert.Equal(Config.TYPE_MODE_BOSS, StageFiles.Load(2)!.typeModeGame);
        Assert.Equal(Color.Red, Row(2).bg.Color);
    }

    [Fact]
    public void A_stage_retyped_while_open_keeps_its_new_mode_when_saved()
    {
        using var game = StageTool.Open(folder =>
            File.WriteAllText(Path.Combine(folder, "stage2.json"), RecordJson.Write(new InfoStage { id = 2 }))
        );
        // The mode is changed from the list while the same stage is open on the map. If the open
        // record did not take it over as well, the final Save would write the old mode back.
        game.Tap("2")
            .Tap("Edit")
            .Tap("Stages")
            .Tap("2")
            .Tap("StageActions/Mode")
            .Tap("MODE_REST")
            .Tap("StageActions/Close")
            .Tap("StageList/Close")
            .Tap("Save");
        Assert.Equal(Config.TYPE_MODE_REST, StageFiles.Load(2)!.typeModeGame);
    }

    [Fact]
    public void A_stage_retyped_while_open_is_marked_unsaved_only_when_its_map_holds_changes()
    {
        using var game = StageTool.Open(folder =>
            File.WriteAllText(Path.Combine(folder, "stage2.json"), RecordJson.Write(new InfoStage { id = 2 }))
        );
        void Retype(string mode)
        {
            game.Tap("Stages")
                .Tap("2")
                .Tap("StageActions/Mode")
                .Tap(mode)
                .Tap("StageActions/Close")
                .Tap("StageList/Close");
            // Makes the panel compare the stage again and refresh the title. A marker moved from
            // code, as below, sends no drag that would do so.
            StageTool.Panel.AfterEdit();
        }

        game.Tap("2").Tap("Edit");
        Retype("MODE_REST");
        Assert.Equal("STAGE 2-Bg1", game.TextOf("Title"));

        // From here on the map differs from the file. Retyping writes the mode only, so the title
        // must now carry the star that the first retype did not cause.
        StageTool.Map.listPosSpawn.All[0].Transform.Position += new Vector3(0.5f, 0, 0);
        Retype("MODE_BOSS");
        Assert.Equal("STAGE 2-Bg1 *", game.TextOf("Title"));
    }

    [Fact]
    public void Deleting_a_stage_removes_its_file_and_its_row()
    {
        using var game = StageTool.Open(folder => File.WriteAllText(Path.Combine(folder, "stage2.json"), "{}"));
        game.Tap("2").Tap("Delete");
        Assert.False(File.Exists(EditorFiles.Stage(2)));
        Assert.False(game.Shows("2"));
        // Deleting a stage whose file is already gone is logged and does not throw.
        StageTool.Panel.DeleteFile(2);
        Assert.Contains(game.Host.Logged, entry => entry.Text == $"no {EditorFiles.Stage(2)} file exists");
    }

    [Fact]
    public void The_stage_files_are_joined_with_the_platforms_separator_where_the_battle_reads_them()
    {
        using var game = StageTool.Open();
        var folder = Path.Combine(game.Host.DesktopFolder, "Stage_Kolmvara");
        Assert.Equal(
            (
                Path.Combine(folder, "DataStage", "stage12.json"),
                Path.Combine(folder, "DataWorld", "world3.json"),
                Path.Combine(folder, "Pathfinding_4.json")
            ),
            (EditorFiles.Stage(12), EditorFiles.World(3), EditorFiles.PathGrid(4))
        );
        // On Windows the replacement removes the proper separators, so the check passes. Elsewhere
        // it changes nothing, and a backslash written into the path by hand would be caught.
        Assert.DoesNotContain('\\', EditorFiles.Stage(12).Replace(Path.DirectorySeparatorChar, '/'));

        game.Tap("New stage").Fill("NewStage/Id", "12").Tap("Create");
        // With this flag on, the battle's loader has to find the stage the editor has just
        // created.
        Config.gpTestStage = true;
        Assert.Equal(12, Config.LoadInfoStage(12)!.id);
    }

    /// <summary>A stage as the editor saves it: every position that has a marker takes the depth of its kind.</summary>
    private static InfoStage AtLayers(InfoStage stage)
    {
        // Changes the record it is given and returns the same one, so pass a freshly read stage.
        // Only the depth is set; x and y stay as they were.
        foreach (var point in stage.arrInfoPosSpawn)
            point.pos.Z = ToolCreateStageMap.zPosSpawn;
        foreach (var unit in stage.listEnemysStart)
            unit.infoPosSpawnCustom.pos.Z = ToolCreateStageMap.zUnitStartSpawn;
        foreach (var surface in stage.infoArrSurfaceStart)
            surface.infoPosSpawnCustom.pos.Z = ToolCreateStageMap.zSurfaceStartSpawn;
        foreach (var weather in stage.weatherStage.weatherInfo)
            weather.pos.Z = ToolCreateStageMap.zWeatherSpawn;
        foreach (var door in stage.listDoor)
            door.position.Z = ToolCreateStageMap.zDoorSpawn;
        return stage;
    }

    private static bool IsFile(StageUITool row) => row.IsActive() && !row.isShipped;

    private static List<StageUITool> ShippedRows() =>
        StageTool.Panel.popupCreateStageFirst.listStageUI.FindAll(row => row.IsActive() && row.isShipped);

    /// <summary>
    /// Finds local files only and throws if the stage has no active row, so the list must be up to
    /// date before this is called.
    /// </summary>
    private static StageUITool Row(int id) =>
        StageTool.Panel.popupCreateStageFirst.listStageUI.Last(row => IsFile(row) && row.idStage == id);

    /// <summary>
    /// Gives a path for each object field, containers included, but none for a list item itself:
    /// {"a":[{"b":1}]} yields /a and /a/0/b, while a list of numbers yields just its own path. A
    /// null value falls to the last arm and ends there.
    /// </summary>
    private static IEnumerable<string> Paths(JsonNode node, string at = "") =>
        node switch
        {
            JsonObject record => record.SelectMany(field =>
                Paths(field.Value!, $"{at}/{field.Key}").Prepend($"{at}/{field.Key}")
            ),
            JsonArray list => list.SelectMany((item, index) => Paths(item!, $"{at}/{index}")),
            _ => [],
        };
}
