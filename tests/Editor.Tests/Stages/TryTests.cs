/*
 * Follows a stage from its save through a try and back, watching what the title and the status
 * line tell the designer. Small stages are written into the folder as JSON, or shipped stage 107
 * is opened; then the tests press Try, or move a marker and call AfterEdit, which refreshes the
 * title and the road warning. Warnings are compared word for word with what lint reports for the
 * same file, so editor and lint must share their ranges and wording. Coming back from a try gives
 * a new panel, so StageTool.Panel has to be read again afterwards.
 */
using System.Text.Json.Nodes;
using Kolmvara.Battle.Scene.Hud.Popups;
using Kolmvara.Editor.Stages;
using Kolmvara.Playtest.Lint;

namespace Kolmvara.Editor.Tests.Stages;

/// <summary>What a designer sees between a stage's save and the battle that tries it, and on the way back.</summary>
public sealed class TryTests
{
    /// <summary>A stage of the folder whose one wave brings on <paramref name="unit"/>.</summary>
    private static string WithWaveOf(int unit) =>
        $$"""{ "id": 12, "idBG": 1, "waves": [ { "listEnemys": [ { "id": {{unit}}, "indexPosition": 17 } ] } ] }""";

    [Fact]
    public void A_try_that_cannot_start_comes_back_to_its_stage_and_says_why_on_the_status_line()
    {
        using var game = StageTool.Open(folder =>
            File.WriteAllText(Path.Combine(folder, "stage12.json"), WithWaveOf(9999))
        );
        game.Tap("12").Tap("Edit").Tap("Try").RunUntil(() => game.Scene == SceneNames.StageEditor, seconds: 2).Step(2);

        Assert.Equal(("STAGE 12-Bg1", false), (game.TextOf("Title"), game.Shows("StageList")));
        // The reason names the file and the exact field, so the designer can find the entry: the
        // first unit of the first wave, with the id 9999 that WithWaveOf put there.
        Assert.EndsWith("stage12.json: waves[0].listEnemys[0].id: there is no unit 9999", game.TextOf("Status"));
        Assert.Equal(Theme.Red, StageTool.Panel.txtStatus.Color);
    }

    [Fact]
    public void A_campaign_stage_is_tried_with_the_team_the_campaign_brings_to_its_mission()
    {
        // Stage 107 belongs to mission 7, as the status line at the end confirms, so the expected
        // team is looked up by 7 and not by 107.
        var team = CampaignTeams.Load()!.For(7)!;
        using var game = StageTool.Open();
        var row = StageTool.Panel.popupCreateStageFirst.listStageUI.Single(row => row.isShipped && row.idStage == 107);
        game.Reveal(row.UiRect).Tap(row.btnMain).Tap("Try").RunUntil(() => game.Scene == SceneNames.GamePlay).Run(1);

        var roster = GameData.Instance.UnitsGroup;
        // Compared as sequences, so the order of the equipped units counts as well as their kind,
        // id and level.
        Assert.Equal(
            team.units.Select(unit => (unit.isSkill, unit.id, unit.level)),
            roster.GetEquippedUnits().Select(unit => (unit.IsSkill, unit.Id, unit.Level))
        );
        Assert.Equal(
            (team.vehicleLevel, team.foodLevel),
            (GameData.Instance.VehicleData.Level, GameData.Instance.FoodGuyData.Level)
        );

        // The way out says where it leads, and leads back to the stage, which tells what the try was played with.
        game.Tap("Pause");
        Assert.Equal(ToolCreateStageMapPanel.BackCaption, game.TextOf("Home"));
        game.Tap("Home");
        Assert.Equal(PopupPause.LeaveTryQuestion, game.TextOf("Question"));
        game.Tap("Leave").RunUntil(() => game.Scene == SceneNames.StageEditor).Step(2);
        Assert.Equal("STAGE 107-Bg1", game.TextOf("Title"));
        Assert.StartsWith("Tried with the team of mission 7: ", game.TextOf("Status"));
    }

    /// <summary>
    /// The road runs from -3.37 to -1.22 and its upper bound belongs to it: -1.22 passes, -1 is
    /// above the road and -9.5 below it.
    /// </summary>
    [Theory]
    [InlineData(-2.0f, "")]
    [InlineData(-1.22f, "")]
    [InlineData(-9.5f, "arrInfoPosSpawn[0].pos.y: -9.5 is not within -3.37 to -1.22")]
    [InlineData(-1.0f, "arrInfoPosSpawn[0].pos.y: -1 is not within -3.37 to -1.22")]
    public void A_point_dropped_off_the_road_is_warned_of_at_once_and_at_save_as_lint_says_it(float y, string fault)
    {
        using var game = StageTool.Open(folder =>
            File.WriteAllText(
                Path.Combine(folder, "stage12.json"),
                """{ "id": 12, "idBG": 1, "arrInfoPosSpawn": [ { "id": 17, "type": 1, "pos": { "x": 0, "y": -2 } } ] }"""
            )
        );
        game.Tap("12").Tap("Edit");
        // The position is set directly because the bound needs an exact y; a drag could land
        // slightly off and push -1.22 over the edge.
        StageTool.Map.listPosSpawn.All[0].Transform.Position = new Vector3(0, y, 0);
        StageTool.Panel.AfterEdit();
        var dropped = game.TextOf("Status");
        game.Tap("Save");
        var saved = game.TextOf("Status");

        // On the road, the drop leaves the status line empty and the save reports plain success,
        // so there is no fault to compare with lint.
        if (fault == "")
        {
            Assert.Equal("", dropped);
            Assert.StartsWith("Saved ", saved);
            return;
        }
        Assert.Equal($"Spawn point 17 is off the road ({fault})", dropped);
        // The point being off the road does not block the save: the file is written and the
        // warning comes with the message.
        Assert.Equal($"Saved, but spawn point 17 is off the road ({fault})", saved);
        var file = File.ReadAllText(EditorFiles.Stage(12));
        // The saved stage 12 is handed to lint under the name of a shipped stage. The field path
        // doesn't depend on that name, so the problem must read exactly like the editor's warning.
        var report = LintReport.Run(() => Resources.ProvideText("Datas/Map/stage107", file));
        Assert.Contains(report.Problems, problem => $"{problem.Field}: {problem.Text}" == fault);
    }

    [Fact]
    public void An_entry_added_through_a_chooser_marks_the_stage_unsaved_and_is_warned_of_where_it_stands()
    {
        using var game = StageTool.Open(folder =>
            File.WriteAllText(
                Path.Combine(folder, "stage12.json"),
                """{ "id": 12, "idBG": 1, "arrInfoPosSpawn": [ { "id": 17, "type": 1, "pos": { "x": 0, "y": -2 } } ] }"""
            )
        );
        game.Tap("12").Tap("Edit").Tap("AddUnit").Tap("id:7");

        // No edit follows the choice, so adding the unit must by itself mark the stage unsaved and
        // check its place. The unit lands at y 0, above the road's upper bound of -1.22, hence the
        // warning.
        Assert.Equal("STAGE 12-Bg1 *", game.TextOf("Title"));
        Assert.Equal(
            "Start unit 7 is off the road (listEnemysStart[0].infoPosSpawnCustom.pos.y: 0 is not within -3.37 to -1.22)",
            game.TextOf("Status")
        );
    }

    [Fact]
    public void After_a_try_a_drop_is_seen_by_the_open_tool_alone()
    {
        using var game = StageTool.Open(folder =>
            File.WriteAllText(Path.Combine(folder, "stage12.json"), WithWaveOf(9999))
        );
        game.Tap("12").Tap("Edit");
        // Keeps hold of the panel from before the try. Unit 9999 makes the try fail, which brings
        // the editor back with another panel.
        var before = StageTool.Panel;
        game.Tap("Try").RunUntil(() => game.Scene == SceneNames.StageEditor, seconds: 2).Step(2);
        Assert.NotSame(before, StageTool.Panel);
        var title = before.txtNameStage.Text;

        var point = StageTool.Map.listPosSpawn.All[0].Transform.Position.XY;
        game.Drag(game.ScreenPointOf(point), game.ScreenPointOf(point + new Vector2(1, 0))).Step(2);

        Assert.Equal("STAGE 12-Bg1 *", game.TextOf("Title"));
        // A panel that went on reacting to drags after its scene was left would have changed its
        // title here as well.
        Assert.Equal(title, before.txtNameStage.Text);
    }

    [Fact]
    public void A_moved_point_saved_twice_gives_the_same_bytes_and_differs_from_the_first_save_only_where_it_stands()
    {
        using var game = StageTool.Open();
        var row = StageTool.Panel.popupCreateStageFirst.listStageUI.Single(row => row.isShipped && row.idStage == 107);
        game.Reveal(row.UiRect).Tap(row.btnMain);
        // The copy written when the shipped stage was opened, taken as the base for the comparison
        // at the end.
        var first = JsonNode.Parse(File.ReadAllText(EditorFiles.Stage(107)))!;

        var point = StageTool.Map.listPosSpawn.All[0];
        point.Transform.Position += new Vector3(0.5f, 0.25f, 0);
        StageTool.Panel.AfterEdit();
        Assert.EndsWith(" *", game.TextOf("Title"));
        game.Tap("Save");
        Assert.DoesNotContain("*", game.TextOf("Title"));
        var second = File.ReadAllBytes(EditorFiles.Stage(107));
        game.Tap("Save");
        // Saving with nothing changed in between must give identical bytes, so the output may not
        // depend on how often or when it is written.
        Assert.Equal(second, File.ReadAllBytes(EditorFiles.Stage(107)));

        var saved = JsonNode.Parse(File.ReadAllText(EditorFiles.Stage(107)))!;
        // Just the two coordinates that were moved may differ. The depth, the other points and the
        // order of the lists must match the first copy.
        Assert.Equal(["/arrInfoPosSpawn/0/pos/x", "/arrInfoPosSpawn/0/pos/y"], Changed(first, saved));
    }

    // The leaves whose values differ between two records of the same shape.
    private static IEnumerable<string> Changed(JsonNode before, JsonNode after, string at = "") =>
        (before, after) switch
        {
            (JsonObject a, JsonObject b) => a.SelectMany(field =>
                Changed(field.Value!, b[field.Key]!, $"{at}/{field.Key}")
            ),
            (JsonArray a, JsonArray b) => a.Zip(b)
                .SelectMany((pair, index) => Changed(pair.First!, pair.Second!, $"{at}/{index}")),
            _ => before.ToJsonString() == after.ToJsonString() ? [] : [at],
        };
}
