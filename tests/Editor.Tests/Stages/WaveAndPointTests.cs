/*
 * Drives the stage editor through its own controls and compares what is on screen with the record
 * being edited. A test builds an InfoStage and passes it to Open, which writes it as JSON, starts
 * the tool on that folder and enters the stage. The tool therefore edits a record read from the
 * file, so tests fetch objects again through Stage before checking edits. Rows, Forms and Marker
 * query the live interface at each use, which lets a test follow rows as they are moved or
 * deleted.
 */
using Kolmvara.Editor.Stages.Markers;
using Kolmvara.Editor.Stages.Waves;

namespace Kolmvara.Editor.Tests.Stages;

public sealed class WaveAndPointTests
{
    /// <summary>
    /// Ids are zero-based places while titles count from one, so the wave with id 0 reads "Wave 1".
    /// Moving a wave must renumber the ids, because they follow the places and not the waves.
    /// </summary>
    [Fact]
    public void Normal_waves_are_numbered_by_their_places_and_moved_up_and_down()
    {
        using var game = Open(new InfoStage { id = 4 });
        var waves = Stage.waves;
        game.Tap("Waves");
        for (var i = 0; i < 4; i++)
            game.Tap("WaveList/New");
        Assert.Equal([0, 1, 2, 3], waves.Select(wave => wave.id));
        Assert.All(waves, wave => Assert.Equal(TypeManager.TYPE_SPAWN_WAVE_DELAY, wave.typeWave));
        Assert.Equal(["Wave 1", "Wave 2", "Wave 3", "Wave 4"], Rows.Select(row => row.txtTitle.Text));

        var third = waves[2];
        // Rows is read again for each tap. The third wave goes from index 2 to 1, then the first
        // row's up and the last row's down must do nothing, since neither has a place to move to.
        game.Tap(Rows.ElementAt(2).btnUp).Tap(Rows.First().btnUp).Tap(Rows.Last().btnDown);
        Assert.Same(third, waves[1]);
        Assert.Equal([0, 1, 2, 3], waves.Select(wave => wave.id));
        Assert.Equal(4, Rows.Count());
    }

    [Fact]
    public void Event_and_trigger_waves_have_no_arrows_and_only_event_waves_are_renumbered_on_delete()
    {
        using var game = Open(new InfoStage { id = 4 });
        game.Tap("Waves").Tap("Event").Tap("WaveList/New").Tap("WaveList/New").Tap("WaveList/New");
        Assert.All(Rows, row => Assert.False(row.btnUp.IsActive() || row.btnDown.IsActive()));
        game.Tap(Rows.First().btnEdit);
        Assert.Equal("Event - W1", game.TextOf("WaveForm/Ribbon"));
        game.Tap("WaveForm/Delete");
        // Three event waves had ids 0, 1 and 2. Deleting the first leaves two, and they close up
        // to 0 and 1.
        Assert.Equal([0, 1], Stage.listEventWaves.Select(wave => wave.id));

        game.Tap("Trigger");
        // A trigger wave gets its id from the dialog and not from its place, so each one needs an
        // id typed before OK.
        foreach (var id in new[] { "1", "2", "3" })
            game.Tap("WaveList/New").Fill("NewTrigger/Id", id).Tap("NewTrigger/Ok");
        Assert.All(Rows, row => Assert.False(row.inputDelayWave.IsActive() || row.btnUp.IsActive()));
        Assert.Equal("Wave 2", Rows.ElementAt(1).txtTitle.Text);
        game.Tap(Rows.First().btnEdit).Tap("WaveForm/Delete");
        // The ids 2 and 3 survive the deletion of 1 unchanged, unlike those of the event waves
        // above.
        Assert.Equal([2, 3], Stage.listTriggerWaves.Select(wave => wave.id));
    }

    [Fact]
    public void A_wave_row_counts_its_units_in_the_order_they_first_appear()
    {
        // Unit 3 comes twice, with 2 and 4, and is summed into one item of 6. Unit 7 comes between
        // them but was first met second, so the strip reads x6, x1.
        var wave = new InfoWave { typeWave = 1, listEnemys = [Entry(3, 2), Entry(7, 1), Entry(3, 4)] };
        using var game = Open(new InfoStage { id = 4, waves = [wave] });
        game.Tap("Waves");
        // Inactive items are left out, and sibling order is used because it gives the order on
        // screen.
        var strip = Rows.Single()
            .mListInfoUnitUnit.Where(item => item.IsActive())
            .OrderBy(item => item.Transform.SiblingIndex);
        Assert.Equal(["x6", "x1"], strip.Select(item => item.txtAmount.Text));
    }

    [Fact]
    public void Units_of_a_wave_start_as_one_enemy_2_at_point_1_and_move_one_place_at_a_time()
    {
        using var game = Open(new InfoStage { id = 4, waves = [new() { typeWave = 1 }] });
        game.Tap("Waves").Tap("Wave/Edit").Tap("EditUnits");
        for (var i = 0; i < 4; i++)
            game.Tap("WaveUnits/New");
        var entries = Stage.waves[0].listEnemys;
        // The tuple holds, in order, id, level, amount, typeTag, indexPosition and the type of the
        // custom position.
        Assert.All(
            entries,
            entry =>
                Assert.Equal(
                    (2, 1, 1, 2, 1, 0),
                    (
                        entry.id,
                        entry.level,
                        entry.amount,
                        entry.typeTag,
                        entry.indexPosition,
                        entry.infoPosSpawnCustom.type
                    )
                )
        );
        // The entries are held by reference before any move, so the later comparison shows where
        // each one went although their values are equal.
        var (first, second, third, last) = (entries[0], entries[1], entries[2], entries[3]);

        // Left on the first and right on the last have no place to go and change nothing. Right on
        // the second swaps it with the third, giving first, third, second, last.
        Press(game, Form(first).btnLeft);
        Press(game, Form(last).btnRight);
        Press(game, Form(second).btnRight);
        Assert.Equal([first, third, second, last], entries);

        Press(game, Form(second).btnDelete);
        Assert.Equal(3, entries.Count);
        Assert.Equal(3, Forms.Count());
    }

    [Fact]
    public void A_condition_row_sets_its_flag_while_its_list_has_any_and_keeps_a_type_it_does_not_offer()
    {
        // The unit uses a custom position left at its default, the origin, which is where the
        // right-click below finds it.
        var unit = new InfoEnemyWave
        {
            id = 1,
            amount = 1,
            typeTag = 2,
            indexPosition = -1,
        };
        unit.infoPosSpawnCustom = new() { type = 1 };
        unit.dkTriggerWave = [new() { type = TypeManager.TYPE_TRIGGERWAVE_CLEAR_MAP, value = 2 }];
        using var game = Open(new InfoStage { id = 4, listEnemysStart = [unit] });
        game.RightClickAt(game.ScreenPointOf(Vector2.Zero)).Step(2);
        // The record was read back from JSON, so the object built above is not the one that the
        // form edits.
        unit = Stage.listEnemysStart[0];
        Assert.Equal("DIE", game.TextOf("Triggers/Type"));
        // The row shows "DIE" for a type that it does not offer. Editing the value must not write
        // that shown choice over the stored type.
        game.Fill("Triggers/Value", "3");
        Assert.Equal(TypeManager.TYPE_TRIGGERWAVE_CLEAR_MAP, unit.dkTriggerWave[0].type);

        game.Tap("Help/Add");
        Assert.Equal(
            (TypeManager.TYPE_TRIGGERWAVE_START, true),
            (unit.dkTriggerHelp.Single().type, unit.isTriggerHelp)
        );
        // Removing the only condition empties the list, and the flag must fall back to false with
        // it.
        game.Tap("Help/Remove");
        Assert.Equal((0, false), (unit.dkTriggerHelp.Count, unit.isTriggerHelp));
    }

    [Fact]
    public void The_point_form_writes_kind_and_box_only_on_OK_and_only_when_both_sides_read()
    {
        // The point has no position set and so lies at the origin, while the second one is at x =
        // 3. The two can be right-clicked apart.
        var point = new InfoPosSpawn
        {
            id = 3,
            type = 2,
            sizeRd = new(2, 1),
        };
        using var game = Open(
            new InfoStage
            {
                id = 4,
                arrInfoPosSpawn =
                [
                    point,
                    new()
                    {
                        id = 8,
                        type = 3,
                        sizeRd = new(4, 4),
                        pos = new(3, 0, 0),
                    },
                ],
            }
        );
        Edit(game, Vector2.Zero);
        point = Stage.arrInfoPosSpawn[0];
        Assert.Equal(
            ("ID: 3", "2", "1"),
            (game.TextOf("PointForm/Ribbon"), game.TextOf("PointForm/Width"), game.TextOf("PointForm/Height"))
        );

        // A lone minus sign is no number, so OK keeps the form open and leaves both kind and box
        // as they were.
        game.Fill("PointForm/Width", "-").Tap("PointForm/Ok");
        Assert.True(game.Shows("PointForm"));
        Assert.Equal((2, new Vector2(2, 1)), (point.type, point.sizeRd));

        // An empty side reads as 0, unlike the minus sign, so the box becomes 0 by 5 and the
        // marker's background takes that size.
        game.Fill("PointForm/Width", "").Fill("PointForm/Height", "5").Tap("PointForm/Ok");
        Assert.Equal((2, new Vector2(0, 5)), (point.type, point.sizeRd));
        Assert.Equal(new Vector2(0, 5), Marker(3).bg.Size);

        // Close drops the kind that was picked. The same steps ending in OK store kind 1 and clear
        // the box to zero.
        Edit(game, Vector2.Zero).Tap("PointForm/Kind").Tap("POS_SINGLE").Tap("PointForm/Close");
        Assert.Equal((2, new Vector2(0, 5)), (point.type, point.sizeRd));
        Edit(game, Vector2.Zero).Tap("PointForm/Kind").Tap("POS_SINGLE").Tap("PointForm/Ok");
        Assert.Equal((1, Vector2.Zero), (point.type, point.sizeRd));

        // A bad side stops OK before anything is written, the kind included.
        Edit(game, Vector2.Zero)
            .Tap("PointForm/Kind")
            .Tap("POS_RANDOM")
            .Fill("PointForm/Width", ".")
            .Tap("PointForm/Ok");
        Assert.Equal((true, 1), (game.Shows("PointForm"), point.type));
        // The refused OK left the form open, so it is closed before the next marker is clicked.
        game.Tap("PointForm/Close");

        var custom = Stage.arrInfoPosSpawn[1];
        // OK without any edit still clears the 4 by 4 box, because a point of kind 3 keeps no box.
        Edit(game, new Vector2(3, 0)).Tap("PointForm/Ok");
        Assert.Equal((3, Vector2.Zero), (custom.type, custom.sizeRd));
    }

    [Fact]
    public void Deleting_a_point_removes_its_row_and_marker_and_entries_keep_its_id()
    {
        var wave = new InfoWave { listEnemys = [new() { id = 2, indexPosition = 17 }] };
        using var game = Open(
            new InfoStage
            {
                id = 4,
                arrInfoPosSpawn =
                [
                    new() { id = 17, type = 1 },
                    new()
                    {
                        id = 5,
                        type = 1,
                        pos = new(2, 0, 0),
                    },
                ],
                waves = [wave],
            }
        );
        // Rows of the point list are tapped by the id they show.
        game.Tap("SpawnPoints").Tap("17").Tap("PointActions/Delete");
        Assert.Equal([5], Stage.arrInfoPosSpawn.Select(point => point.id));
        Assert.False(game.Shows("17"));
        Assert.Equal([5], SceneDirector.FindAll<PosSpawnInStage>().Select(marker => marker.Record.id));
        Assert.Equal(17, wave.listEnemys[0].indexPosition);

        // Going to a point centres the camera on its position, here (2, 0), and closes the list.
        game.Tap("5").Tap("Go to it");
        Assert.Equal(
            (new Vector2(2, 0), false),
            (StageTool.Map.dragCamera.parentCamera.Position.XY, game.Shows("PointList"))
        );
    }

    /// <summary>
    /// Read it only after Open, since the stage is null until one is being edited.
    /// </summary>
    private static InfoStage Stage => StageTool.Map.infoStage!;

    /// <summary>
    /// The list may hold inactive rows, so they are filtered out and the rest sorted into screen
    /// order.
    /// </summary>
    private static IEnumerable<InfoWaveInAllWaveUI> Rows =>
        StageTool
            .Panel.popupAllWave.mListWaveInAllWave.Where(row => row.IsActive())
            .OrderBy(row => row.Transform.SiblingIndex);

    private static IEnumerable<Kolmvara.Editor.Stages.Entries.PopupEditEnemyStart> Forms =>
        StageTool.Panel.popupAllWave.popupEditUnitInWave.mListUnitInWave.Where(row => row.IsActive());

    /// <summary>
    /// Single makes the test fail if an entry has no active form or more than one.
    /// </summary>
    private static Kolmvara.Editor.Stages.Entries.PopupEditEnemyStart Form(InfoEnemyWave entry) =>
        Forms.Single(row => row.Entry == entry);

    private static PosSpawnInStage Marker(int id) =>
        SceneDirector.FindAll<PosSpawnInStage>().Single(marker => marker.Record.id == id);

    private static InfoEnemyWave Entry(int id, int amount) => new() { id = id, amount = amount };

    /// <summary>A button of a row that may have scrolled out of view.</summary>
    private static void Press(TestGame game, Component button) => game.Reveal(button.UiRect).Tap(button);

    /// <summary>
    /// The two steps after the right-click let the form open before the caller reads it.
    /// </summary>
    private static TestGame Edit(TestGame game, Vector2 marker)
    {
        game.RightClickAt(game.ScreenPointOf(marker)).Step(2);
        return game;
    }

    /// <summary>
    /// The file name and the button caption both come from the stage id. The caller must dispose
    /// the returned game.
    /// </summary>
    private static TestGame Open(InfoStage stage)
    {
        var game = StageTool.Open(folder =>
            File.WriteAllText(Path.Combine(folder, $"stage{stage.id}.json"), RecordJson.Write(stage))
        );
        game.Tap($"{stage.id}").Tap("Edit");
        return game;
    }
}
