/*
 * Tests the world editor from the files it reads to the run that the battle plays. Start runs a
 * test's callback before it opens the editor scene, so worlds written there are on disk when the
 * list is filled. In a world, pools draw stages from groups, and the bonus list is sized by the
 * total that the pools ask for. The tests therefore edit one of these and check its effect on the
 * others, on the saved JSON or on the static run state that Try fills.
 */
using Kolmvara.Battle.Scene.World;
using Kolmvara.Editor.Worlds;
using Kolmvara.Editor.Worlds.Content;
using static Kolmvara.Editor.Tests.Worlds.WorldTool;

namespace Kolmvara.Editor.Tests.Worlds;

public sealed class WorldToolTests
{
    /// <summary>
    /// The exact text expected from the editing steps below. It has three bonuses because the pools
    /// draw 2 + 1 stages, and a saved file holds this text plus a newline.
    /// </summary>
    private const string Made =
        """{"id":5,"listInfoGroup":[{"idGroup":1,"listIdStage":[70001,70002]},{"idGroup":2,"listIdStage":[70003]}],"listInfoPoolInWorld":[{"id":1,"idGroupGet":1,"amountGet":2},{"id":2,"idGroupGet":2,"amountGet":1}],"listStatsBonusByStageWin":[{"index":0,"statsBonusAtkEnemy":0,"statsBonusHpEnemy":0},{"index":1,"statsBonusAtkEnemy":0.5,"statsBonusHpEnemy":0},{"index":2,"statsBonusAtkEnemy":0,"statsBonusHpEnemy":1.5}]}""";

    [Fact]
    public void A_world_made_by_hand_is_tried_in_the_battle_and_reopens_unchanged()
    {
        using var game = Start();
        game.NewWorld("5");
        Assert.Equal([5], Listed);
        game.OpenWorld(5);
        Assert.Equal("World 5 Selected", game.TextOf("TopBar/Title"));

        // Later rows of a kind carry a number in their name, so the second group is Group_2 and
        // its second stage would be Stage_2.
        game.Tap("EditGroups").Tap("GroupList/New").Tap("GroupList/New");
        game.Tap("Group/AddStage").Tap("Group/AddStage").Tap("Group_2/AddStage");
        game.Fill("Group/Stage/StageId", "70001").Fill("Group/Stage_2/StageId", "70002");
        game.Fill("Group_2/Stage/StageId", "70003").Tap("GroupList/Close");
        Assert.Equal(["2 stage", "1 stage"], Summaries());

        // A new pool draws from group 1, so the second one has to be pointed at group 2.
        game.Pools("2", "1").Fill("Pool_2/Group", "2");
        // Names count from one and indexes from zero: Bonus_2 is the bonus with index 1 and
        // Bonus_3 the one with index 2.
        game.Fill("Bonus_2/Attack", "0.5").Fill("Bonus_3/Hp", "1.5").Tap("Save");
        Assert.Equal(Made + "\n", File.ReadAllText(EditorFiles.World(5)));

        game.Tap("Try").RunUntil(() => game.Scene == SceneNames.GamePlay).Run(1);
        var run = WorldControlStage.listIdStageCreate;
        // Pools are drawn in order, and the second can only give 70003, so that stage must come
        // last.
        Assert.Equal((3, 70003), (run.Count, run[2]));
        // The first pool may give its two stages in either order, so they are sorted before the
        // comparison.
        Assert.Equal([70001, 70002], run.Take(2).Order());
        // The battle must have started on the first stage of the run, whichever was drawn.
        Assert.Equal((run[0], run[0]), (Config.stageTryTest, MainGamePlay.Instance.controlStage.infoStage.id));

        game.Tap("Pause").Tap("PausePopup/Home").Tap("Leave");
        game.RunUntil(() => game.Scene == SceneNames.WorldEditor).Step(2);
        // Coming back from the battle leaves no world open, so it is opened again from its file
        // for the checks below.
        Assert.Equal(CreateWorldMapToolPanel.NoWorldTitle, game.TextOf("TopBar/Title"));
        game.OpenWorld(5);
        Assert.Equal(Made, RecordJson.Write(Panel.infoWorldStageNow!));
        Assert.Equal(["1:2", "2:1"], PoolFields(row => $"{row.inputIdGroupGet.Text}:{row.inputIdAmountGet.Text}"));
        Assert.Equal(["0.5", "1.5"], [BonusRow(1).inputCsATK.Text, BonusRow(2).inputCsHP.Text]);

        // Deleting the file leaves the world open, so that a save can bring it back.
        game.Run(0.5).Tap("WorldForm/Close").Tap(Panel.popupCreateWorldUI.listStageUI[0].btnMain);
        game.Tap("WorldActions/Delete");
        Assert.Equal((false, 0), (File.Exists(EditorFiles.World(5)), Listed.Count));
        game.Tap("Save");
        Assert.Equal(Made + "\n", File.ReadAllText(EditorFiles.World(5)));
    }

    [Fact]
    public void Stray_and_malformed_files_are_skipped_and_their_ids_are_not_new()
    {
        // Set inside the callback and used again for the file count at the end.
        var folder = "";
        using var game = Start(() =>
        {
            folder = Path.GetDirectoryName(EditorFiles.World(1))!;
            Write(EditorFiles.World(2), """{"id":2}""");
            Write(EditorFiles.World(7), "{");
            foreach (var name in new[] { "notes.json", "world04.json", "world9.JSON", "worldx.json" })
                Write(Path.Combine(folder, name), "{}");
            Write(EditorFiles.World(11), """{"id":11}""");
        });
        // Only worlds 2 and 11 are listed. The others are malformed or badly named, and each must
        // leave a warning that names its file.
        Assert.Equal([2, 11], Listed);
        foreach (var name in new[] { "world7.json", "notes.json", "world04.json", "world9.JSON", "worldx.json" })
            Assert.Contains(game.Host.Logged, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(name));

        // Id 7 is taken by the malformed file and 2 by a listed world; 0, -3 and abc are not
        // positive numbers. Each refusal keeps the dialog open.
        foreach (var id in new[] { "7", "2", "0", "-3", "abc" })
        {
            game.NewWorld(id);
            Assert.True(game.Shows("NewWorld"), id);
            game.Tap("NewWorld/Close");
        }
        Assert.Equal("{", File.ReadAllText(EditorFiles.World(7)));
        // Three world files and four stray ones were written, so seven shows that no refused id
        // created a file.
        Assert.Equal(7, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void The_bonus_list_follows_the_stages_that_the_pools_draw()
    {
        using var game = Start(() => Write(EditorFiles.World(4), """{"id":4}"""));
        game.OpenWorld(4).Pools("2", "3");
        Assert.Equal([0, 1, 2, 3, 4], Bonuses.Select(bonus => bonus.index));
        // The fifth row must be scrolled into view before it is filled. Its value of 2 is checked
        // again after the row has been dropped and remade.
        game.Scroll("Bonuses/List", -10).Fill("Bonus_5/Hp", "2");

        // A negative amount draws nothing in the run, so it takes no bonus away from the other pool either.
        (string Amount, int Count)[] cases =
        [
            ("1", 3),
            ("5", 7),
            ("-4", 2),
            ("x", 2),
            ("2000000000", WorldRun.MaxStages),
        ];
        // The first pool keeps its 2 throughout, so an amount of 1 gives 3 and 5 gives 7. Text
        // that is no number counts as nothing, like the negative, and the huge amount is capped at
        // MaxStages.
        foreach (var (amount, count) in cases)
        {
            game.Fill("Pool_2/Amount", amount);
            Assert.Equal((count, count), (Bonuses.Count, mListBonusShown()));
        }
        Assert.Equal(Enumerable.Range(0, WorldRun.MaxStages), Bonuses.Select(bonus => bonus.index));
        // This bonus was dropped when the total fell to 3, so it returns with 0 and not with the 2
        // typed earlier.
        Assert.Equal(0, Bonuses[4].statsBonusHpEnemy);

        // The added pool slides into second place when the old second is deleted. It takes id 2
        // and brings its starting amount of 1, so the total is 2 + 1 = 3.
        game.Fill("Pool_2/Amount", "1").Tap("AddPool").Tap("Pool_2/Delete");
        Assert.Equal(
            [(1, 2), (2, 1)],
            Panel.infoWorldStageNow!.listInfoPoolInWorld.Select(pool => (pool.id, pool.amountGet))
        );
        Assert.Equal(3, Bonuses.Count);
        // Moving a pool swaps the amounts, while the ids stay with the places.
        game.Tap("Pool_2/Up");
        Assert.Equal(
            [(1, 1), (2, 2)],
            Panel.infoWorldStageNow!.listInfoPoolInWorld.Select(pool => (pool.id, pool.amountGet))
        );
        Assert.Equal(["Pool 1", "Pool 2"], PoolFields(row => row.txtTitleIndex.Text));
    }

    [Fact]
    public void A_world_without_bonuses_opens_with_one_per_drawn_stage()
    {
        using var game = Start(() =>
            Write(
                EditorFiles.World(6),
                """{"id":6,"listInfoGroup":[{"idGroup":1,"listIdStage":[70001]}],"listInfoPoolInWorld":[{"id":1,"idGroupGet":1,"amountGet":2}]}"""
            )
        );
        game.OpenWorld(6);
        // Two bonuses appear although group 1 holds one stage, since the count follows what the
        // pool asks for and not what the group can give.
        Assert.Equal(
            [(0, 0f, 0f), (1, 0f, 0f)],
            Bonuses.Select(b => (b.index, b.statsBonusAtkEnemy, b.statsBonusHpEnemy))
        );
    }

    [Fact]
    public void A_pool_says_when_the_run_would_draw_fewer_stages_than_it_asks()
    {
        using var game = Start(() =>
            Write(EditorFiles.World(3), """{"id":3,"listInfoGroup":[{"idGroup":1,"listIdStage":[70001,70002]}]}""")
        );
        // The first pool takes one of the two stages in group 1, leaving one for the second, which
        // asks for two. The third pool is moved to a group that does not exist.
        game.OpenWorld(3).Pools("1", "2", "1").Fill("Pool_3/Group", "9");
        Assert.Equal(["", "Group 1 has 1 stage(s) left for it", "There is no group 9"], Warnings());
        // With the first pool at 0, both stages are left for the second and its warning goes away.
        game.Fill("Pool/Amount", "0");
        Assert.Equal(["", "", "There is no group 9"], Warnings());
    }

    [Fact]
    public void Groups_show_a_repeated_id_and_stages_take_their_mode_colour()
    {
        using var game = Start(() => Write(EditorFiles.World(3), """{"id":3}"""));
        game.OpenWorld(3).Tap("EditGroups");
        // After the second of three groups is deleted, 1 and 3 remain, and the next new group is
        // given 3 again. This is how the repeated id arises.
        game.Tap("GroupList/New").Tap("GroupList/New").Tap("GroupList/New").Tap("Group_2/Delete");
        game.Tap("GroupList/New");
        Assert.Equal([1, 3, 3], Panel.infoWorldStageNow!.listInfoGroup.Select(group => group.idGroup));
        // Both holders of the repeated id are marked, not just the newer one, and changing either
        // clears both marks.
        Assert.Equal([false, true, true], GroupErrors());
        game.Fill("Group_3/GroupId", "4");
        Assert.Equal([false, false, false], GroupErrors());

        game.Tap("Group/AddStage").Tap("Group/AddStage");
        var stages = Panel.popupAllGroupStage.mListInfoGroup[0].mListInfoGroup;
        // An added stage row starts with id 101.
        Assert.Equal(["101", "101"], stages.Select(row => row.inputIdStage.Text));
        Assert.Equal(Color.Grey, stages[0].bg.Color);
        game.Fill("Group/Stage/StageId", "70001");
        Assert.Equal(Color.Green, stages[0].bg.Color);
        Assert.Contains(
            game.Host.Logged,
            entry => entry.Text == "Load stage : " + File.ReadAllText(EditorFiles.Stage(70001))
        );
        game.Tap("Group/Stage/Remove");
        Assert.Equal([101], Panel.infoWorldStageNow!.listInfoGroup[0].listIdStage);
        // Unlike pools, groups keep their ids when moved, so 4 changes places with 3.
        game.Tap("Group_3/Up");
        Assert.Equal([1, 4, 3], Panel.infoWorldStageNow!.listInfoGroup.Select(group => group.idGroup));
    }

    [Fact]
    public void A_world_that_draws_no_stage_stays_in_the_tool()
    {
        // World 8 draws from a group it does not have, world 9 names a stage that cannot be found,
        // and world 10 asks for far more stages than a run may hold.
        using var game = Start(() =>
        {
            Write(EditorFiles.World(8), """{"id":8,"listInfoPoolInWorld":[{"id":1,"idGroupGet":1,"amountGet":1}]}""");
            Write(
                EditorFiles.World(9),
                """{"id":9,"listInfoGroup":[{"idGroup":1,"listIdStage":[404]}],"listInfoPoolInWorld":[{"id":1,"idGroupGet":1,"amountGet":1}]}"""
            );
            Write(
                EditorFiles.World(10),
                """{"id":10,"listInfoGroup":[{"idGroup":1,"listIdStage":[70001]}],"listInfoPoolInWorld":[{"id":1,"idGroupGet":1,"amountGet":2000000000}]}"""
            );
        });
        foreach (var (id, complaint) in new[] { (8, "draws no stage"), (9, "stage 404"), (10, "at most 200") })
        {
            game.OpenWorld(id).Tap("Try").Run(1);
            Assert.Equal(SceneNames.WorldEditor, game.Scene);
            Assert.Contains(complaint, game.TextOf("Status"));
            // A refused try must leave the shared test settings as they were, or later battles
            // would start in test mode.
            Assert.Equal((false, false, 101), (Config.gpTestWorld, Config.gpTestStage, Config.stageTryTest));
            Assert.Empty(WorldControlStage.listIdStageCreate);
            // Back to the list, so that the next world can be opened.
            game.Tap("WorldForm/Close").Tap("Worlds");
        }
    }

    [Fact]
    public void A_world_whose_record_holds_a_negative_id_is_saved_under_it_and_not_tried()
    {
        const string text = """{"id":-2,"listInfoGroup":[{"idGroup":1,"listIdStage":[70001]}]}""";
        using var game = Start(() => Write(EditorFiles.World(5), text));
        // The world is opened by the id in its file name, 5, although its record says -2.
        game.OpenWorld(5);
        Assert.Contains(game.Host.Logged, entry => entry.Text == "Load world : " + text);

        // Save is not tapped here: Try writes the world before it refuses to run it, which is why
        // a file for -2 exists below.
        game.Pools("1").Tap("Try").Run(1);
        Assert.Equal(SceneNames.WorldEditor, game.Scene);
        Assert.False(Config.gpTestWorld);
        // The save goes by the id in the record, so the file that was opened keeps its text.
        Assert.Equal(text, File.ReadAllText(EditorFiles.World(5)));
        var saved = RecordJson.Read<InfoWorldStage>(File.ReadAllText(EditorFiles.World(-2)));
        Assert.Equal((-2, 1), (saved.id, saved.listInfoPoolInWorld.Count));

        // Listed from the file that it came from; the file that it was saved to has a name that no world has.
        game.Tap("WorldForm/Close").Tap("Worlds");
        Assert.Equal([5], Listed);
    }

    [Fact]
    public void A_save_never_replaces_a_file_that_was_spoilt_meanwhile()
    {
        using var game = Start(() => Write(EditorFiles.World(2), """{"id":2}"""));
        game.OpenWorld(2).Pools("1");
        // The file is spoilt while the world is open, so the editor holds a good record and the
        // disk a broken one.
        Write(EditorFiles.World(2), "{ half a record");
        game.Tap("Save");
        Assert.Equal("{ half a record", File.ReadAllText(EditorFiles.World(2)));
        Assert.Contains("Could not write", game.TextOf("Status"));

        // Once the broken file is gone, the same save goes through. The folder must then hold that
        // one file, with no temporary file left beside it.
        File.Delete(EditorFiles.World(2));
        game.Tap("Save");
        Assert.Equal(
            [Path.GetFileName(EditorFiles.World(2))],
            Directory.GetFiles(Path.GetDirectoryName(EditorFiles.World(2))!).Select(Path.GetFileName)
        );
        Assert.Single(File.ReadAllLines(EditorFiles.World(2)));
    }

    private static List<string> Summaries() =>
        Panel
            .PopupInfoWorldTool.mListInfoGroup.Where(row => row.IsActive())
            .Select(row => row.txtSLStage.Text)
            .ToList();

    /// <summary>
    /// Reads one value from each active pool row, in list order. Inactive rows are skipped because
    /// the list can still hold them after a deletion.
    /// </summary>
    private static List<string> PoolFields(Func<ItemPoolInWorldTool, string> read) =>
        Panel.PopupInfoWorldTool.mListInfoPool.Where(row => row.IsActive()).Select(read).ToList();

    /// <summary>
    /// The index is the zero-based one of the bonus, and the row is not checked for being active.
    /// </summary>
    private static ItemBonusStatsEnemyView BonusRow(int index) => Panel.PopupInfoWorldTool.mListInfoBonus[index];

    private static int mListBonusShown() => Panel.PopupInfoWorldTool.mListInfoBonus.Count(row => row.IsActive());

    /// <summary>
    /// A hidden warning gives an empty string, so the result keeps one entry for each pool and can
    /// be compared by place.
    /// </summary>
    private static List<string> Warnings() => PoolFields(row => row.txtWarning.IsActive() ? row.txtWarning.Text : "");

    private static List<bool> GroupErrors() =>
        Panel
            .popupAllGroupStage.mListInfoGroup.Where(row => row.IsActive())
            .Select(row => row.txtError.IsActive())
            .ToList();
}
