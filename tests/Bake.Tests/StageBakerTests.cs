/*
 * A fixed cast and a recipe with stages 101 and 102 are baked together with the editor's stage
 * files that each test supplies. The Bake helper writes them all into one temporary folder, runs
 * StageBaker, and returns the problems along with the shipped files and any notices. Tests then
 * check which version of a stage was shipped, what was reported, and at what depth positions were
 * written.
 */
using Kolmvara.Bake.Stages;

namespace Kolmvara.Bake.Tests;

public sealed class StageBakerTests
{
    private const string Cast = "foe devil id=1\n";
    private const string Recipe = """
        stage 101 gate=300 : One
          stand : devil@1
        stage 102 gate=300 : Two
          stand : devil@2
        """;

    [Fact]
    public void A_stage_file_beside_the_recipes_is_shipped_in_place_of_the_recipes_stage_of_its_id()
    {
        // The changed name and the closing line break show that the file is shipped exactly as
        // written, not parsed and written anew.
        const string edited = "{\"id\":102,\"name\":\"Two, moved\"}\n";
        var notices = new List<string>();
        Bake(new() { ["stage102.json"] = edited }, out var shipped, notices);
        Assert.Contains("\"name\":\"One\"", shipped["stage101.json"]);
        Assert.Equal(edited, shipped["stage102.json"]);

        // The recipe's stage is shadowed, and the bake says so, naming the line that nobody should edit now.
        var notice = Assert.Single(notices);
        // The paths begin with the name of the temporary folder, which is random, so the pattern
        // accepts any name there.
        Assert.Matches(
            "^[^/ ]+/stages/stage102.json stands in for stage 102 of [^/ ]+/stages/area1.stages, line 3:",
            notice
        );
    }

    /// <summary>
    /// The cases are an id that no recipe has, a leading zero in the name of a valid id, a name of
    /// another form, and JSON cut short. The file name stage107.json is only the example that the
    /// message gives.
    /// </summary>
    [Theory]
    [InlineData("stage103.json", "{\"id\":103}", "take the place of none")]
    [InlineData("stage0102.json", "{\"id\":102}", "named like stage107.json")]
    [InlineData("notes.json", "{}", "named like stage107.json")]
    [InlineData("stage102.json", "{\"id\":102,", "not JSON")]
    public void A_stage_file_that_stands_for_no_stage_or_is_no_JSON_fails_the_bake_with_its_name(
        string name,
        string text,
        string reason
    )
    {
        var problems = Bake(new() { [name] = text }, out _);
        var problem = Assert.Single(problems);
        Assert.Contains(name, problem);
        Assert.Contains(reason, problem);
    }

    [Fact]
    public void Positions_are_baked_at_the_depths_the_stage_editor_saves_them_at()
    {
        Bake([], out var shipped);
        var stage = System.Text.Json.Nodes.JsonNode.Parse(shipped["stage101.json"])!;
        var units = stage["listEnemysStart"]!.AsArray();
        // Units carry the depth in their position, while spawn points have no z at all.
        Assert.All(units, unit => Assert.Equal(Lane.UnitDepth, (float)unit!["infoPosSpawnCustom"]!["pos"]!["z"]!));
        Assert.All(stage["arrInfoPosSpawn"]!.AsArray(), point => Assert.Null(point!["pos"]!["z"]));
    }

    /// <summary>
    /// Returns the problems instead of asserting that there are none, so that tests of failure can
    /// use it too. Everything is read into memory before the folder is deleted.
    /// </summary>
    private static IReadOnlyCollection<string> Bake(
        Dictionary<string, string> editorFiles,
        out Dictionary<string, string> shipped,
        List<string>? notices = null
    )
    {
        var folder = Directory.CreateTempSubdirectory("bake").FullName;
        try
        {
            var stages = Directory.CreateDirectory(Path.Combine(folder, "stages")).FullName;
            File.WriteAllText(Path.Combine(stages, "_cast.stages"), Cast);
            File.WriteAllText(Path.Combine(stages, "area1.stages"), Recipe);
            foreach (var (name, text) in editorFiles)
                File.WriteAllText(Path.Combine(stages, name), text);
            var workshop = new Workshop(folder, Path.Combine(folder, "out"));

            workshop.Run(new StageBaker());
            notices?.AddRange(workshop.Notices);

            var map = Path.Combine(workshop.OutputFolder, "data", "Datas", "Map");
            // A failed bake may leave no map folder, which counts as nothing shipped.
            shipped = Directory.Exists(map)
                ? Directory.GetFiles(map).ToDictionary(file => Path.GetFileName(file), File.ReadAllText)
                : [];
            return workshop.Problems;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
