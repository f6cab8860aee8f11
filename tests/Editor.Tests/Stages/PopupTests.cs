/*
 * Checks the choosers and edit forms of the stage editor: what they list, when a change reaches
 * the data, and when the title and the map marker catch up. Open writes stages as files and enters
 * the first one through the stage list, and Edit right-clicks a marker to bring up its form. Rows
 * and Cards read the visible rows in screen order from pools that also hold inactive ones. The
 * edited objects are the ones loaded from the file, so the tests look at Stage and not at the
 * objects they built.
 */
using Kolmvara.Editor.Choosers;
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages.Markers;

namespace Kolmvara.Editor.Tests.Stages;

public sealed class PopupTests
{
    [Fact]
    public void A_chooser_lists_each_id_once_and_calls_back_only_its_latest_opener()
    {
        using var game = Open(new InfoStage { id = 4 });
        var chooser = StageTool.Panel.popupChooseUnit;
        var picks = new List<string>();
        // The chooser is opened directly with a callback and a type, so that two openers can
        // follow each other without a pick in between.
        chooser.SetInfo(id => picks.Add($"first {id}"), PopupChooseUnit.TYPE_CHOOSE_1002);
        game.Step();
        Assert.Equal(("CHOOSE A BASE", 9), (game.TextOf("UnitChooser/Ribbon"), Cards(chooser).Count()));
        // Called while the first list is still showing. It must replace both the cards and the
        // callback, which is why "first 48" may not turn up in picks.
        chooser.SetInfo(id => picks.Add($"second {id}"), PopupChooseUnit.TYPE_CHOOSE_UNIT_NORMAL);
        game.Step();
        Assert.Equal(
            ConfigGP.listIdUnitToolCreate.Select(id => "id:" + id),
            Cards(chooser).Select(card => card.txtId.Text)
        );
        Assert.All(Cards(chooser), card => Assert.True(card.icon.IsActive() && card.icon.Sprite != Icons.Alert));

        game.Tap("id:48");
        Assert.Equal(["second 48"], picks);
        Assert.False(game.Shows("UnitChooser"));

        // Type 7 yields no cards, and closing must not call back, so picks still holds its single
        // earlier entry.
        chooser.SetInfo(id => picks.Add($"third {id}"), 7);
        game.Step().Tap("UnitChooser/Close");
        Assert.Empty(Cards(chooser));
        Assert.Single(picks);
    }

    [Fact]
    public void The_background_chooser_stays_open_for_its_caller_and_a_second_pick_leaves_one_background()
    {
        // A background id of 0 is shown as Bg1 in the title.
        using var game = Open(new InfoStage { id = 4, idBG = 0 });
        Assert.Equal("STAGE 4-Bg1", game.TextOf("Title"));
        game.Tap("Background");
        Assert.All(Cards(StageTool.Panel.popupChoiseBG), card => Assert.False(card.icon.IsActive()));
        game.Tap("Bg2");
        // The star says that the file does not hold the new background yet.
        Assert.Equal(("STAGE 4-Bg2 *", false), (game.TextOf("Title"), game.Shows("BackgroundChooser")));
        // Picks the background that is already shown; the old one must go even though the id does
        // not change.
        game.Tap("Background").Tap("Bg2").Step();
        Assert.Single(StageTool.Map.parentBG.Children);

        var picks = new List<int>();
        // Opened with a callback of its own, the chooser reports the pick and leaves closing to
        // the caller, unlike a pick made from the toolbar button.
        StageTool.Panel.ShowListAllBG(picks.Add);
        game.Step().Tap("Bg3");
        Assert.Equal([3], picks);
        Assert.True(game.Shows("BackgroundChooser"));
    }

    [Fact]
    public void The_door_form_changes_the_icon_at_once_the_title_on_reopening_and_keeps_rows_in_step_with_the_list()
    {
        var door = new InfoDoor
        {
            type = 1,
            size = new(1, 1),
            listRdMoveStage = [7, 8, 9],
        };
        door.dkClose = [new() { type = 4, value = 2 }];
        using var game = Open(
            new InfoStage { id = 4, listDoor = [door] },
            new InfoStage { id = 8, typeModeGame = Config.TYPE_MODE_BOSS }
        );
        Edit(game, Vector2.Zero);
        // The stage was read back from its file, so this is another object than the one built
        // above. Without the new lookup the list checks below would watch data the form never
        // touches.
        door = Stage.listDoor[0];
        Assert.Equal("Player start", game.TextOf("DoorForm/Ribbon"));
        var targets = Rows(StageTool.Panel.popupEditDoor.mListStageMove).ToList();
        // Only the target 8 has a stage file here, and that is a boss stage, so its row is red
        // while 7 and 9 stay grey.
        Assert.Equal([Color.Grey, Color.Red, Color.Grey], targets.Select(row => row.bg.Color));

        game.Tap(targets[1].btnDel);
        // Deleting the middle row shifts the rest, so the rows are read again before one is used.
        targets = Rows(StageTool.Panel.popupEditDoor.mListStageMove).ToList();
        Assert.Equal([7, 9], door.listRdMoveStage);
        // The second row now stands for the 9 that used to be third. Typing 3 there must give [7,
        // 3], which shows that rows write to their present place in the list.
        game.Tap(targets[1].inputStage).Press(Key.SelectAll).Press(Key.Delete).Type("3").Press(Key.Enter);
        Assert.Equal([7, 3], door.listRdMoveStage);

        game.Tap("Closes/Remove");
        Assert.Empty(door.dkClose);

        game.Tap("DoorForm/Avatar").Tap("T:3");
        // The type is already 3, but the ribbon keeps the old name until the form is opened again.
        Assert.Equal((3, "Player start"), (door.type, game.TextOf("DoorForm/Ribbon")));
        Assert.Same(CreateMapAssetsCollection.instance.GetIconDoor(3), StageTool.Panel.popupEditDoor.iconAvatar.Sprite);
        game.Tap("DoorForm/Close");
        Assert.Equal("COMPLETE_STAGE", SceneDirector.FindAll<ItemToolDoorInStage>().Single().txtType.Text);
        Edit(game, Vector2.Zero);
        Assert.Equal("COMPLETE_STAGE", game.TextOf("DoorForm/Ribbon"));
    }

    [Fact]
    public void The_surface_and_weather_forms_show_their_entry_and_redraw_the_marker_on_close()
    {
        var surface = new InfoSurfaceStart
        {
            id = 4,
            infoPosSpawnCustom = new() { type = 1, sizeRd = new(2, 1) },
        };
        // The minimum is above the maximum on purpose: the form must show 9 and 3 as stored,
        // without swapping them.
        var weather = new WeatherInfo
        {
            id = 1,
            minTime = 9,
            maxTime = 3,
            pos = new(3, 0, 0),
            size = new(4, 2),
        };
        using var game = Open(
            new InfoStage
            {
                id = 4,
                infoArrSurfaceStart = [surface],
                weatherStage = new() { weatherInfo = [weather] },
            }
        );
        Edit(game, Vector2.Zero);
        Assert.Equal(("2", "1"), (game.TextOf("SurfaceForm/Width"), game.TextOf("SurfaceForm/Height")));
        game.Tap("SurfaceForm/Kind").Tap("POS_RANDOM").Tap("SurfaceForm/Avatar").Tap("T:5");
        var marker = SceneDirector.FindAll<ItemToolSurfaceStartInStage>().Single();
        // The data has changed but the form is still open, so the marker keeps its small size of
        // 0.3. Closing redraws it at the spawn size of (2, 1).
        Assert.Equal(new Vector2(0.3f), marker.bg.Size);
        game.Tap("SurfaceForm/Close");
        Assert.Equal(
            (5, 2, new Vector2(2, 1)),
            (Stage.infoArrSurfaceStart[0].id, Stage.infoArrSurfaceStart[0].infoPosSpawnCustom.type, marker.bg.Size)
        );
        Assert.Equal(Color.Red.WithAlpha(0.1f), marker.bg.Color);

        Edit(game, new Vector2(3, 0));
        Assert.Equal(("9", "3"), (game.TextOf("WeatherForm/MinTime"), game.TextOf("WeatherForm/MaxTime")));
        game.Tap("WeatherForm/Avatar");
        Assert.Equal(["T:1"], Cards(StageTool.Panel.popupChoiseWeather).Select(card => card.txtId.Text));
        // Picking from the chooser returns to the weather form, where Delete must remove both the
        // stored entry and its marker.
        game.Tap("T:1").Tap("WeatherForm/Delete");
        Assert.Empty(Stage.weatherStage.weatherInfo);
        Assert.Empty(SceneDirector.FindAll<ItemToolWeatherInStage>());
    }

    [Fact]
    public void The_unit_form_changes_the_icon_at_once_and_the_marker_when_closed_and_a_base_changes_only_its_skin()
    {
        using var game = Open(new InfoStage { id = 4 });
        game.Tap("AddUnit").Tap("id:1");
        Edit(game, Vector2.Zero).Tap("UnitForm/Avatar").Tap("id:2");
        var marker = SceneDirector.FindAll<ItemToolUnitStartInStage>().Single();
        var icons = CreateMapAssetsCollection.instance;
        Assert.Same(icons.GetIconUnit(2), StageTool.Panel.popupEditEnemyStart.iconAvatar.Sprite);
        // While the form is open its own icon shows unit 2 and the marker still shows unit 1;
        // closing brings the icon and the level up to date together.
        Assert.Same(icons.GetIconUnit(1), marker.iconAvatart.Sprite);
        game.Fill("UnitForm/Level", "7").Tap("UnitForm/Close");
        Assert.Equal((icons.GetIconUnit(2), "Lv:7"), (marker.iconAvatart.Sprite, marker.txtLevel.Text));

        game.Tap("AddBase").Tap("id:3");
        // The base stands away from the middle, so this click reaches it and not the unit at zero.
        Edit(game, new Vector2(7.36f, 0.55f)).Tap("UnitForm/Avatar");
        Assert.Equal(9, Cards(StageTool.Panel.popupChooseUnit).Count());
        // The pick has to leave unit 2 as it was, and Delete must take away just the base, so one
        // entry and one marker remain.
        game.Tap("id:6").Tap("UnitForm/Delete");
        Assert.Equal([2], Stage.listEnemysStart.Select(unit => unit.id));
        Assert.Single(SceneDirector.FindAll<ItemToolUnitStartInStage>());
    }

    private static InfoStage Stage => StageTool.Map.infoStage!;

    private static IEnumerable<ChooserRow> Cards(Chooser chooser) => Rows(chooser.mListUI);

    /// <summary>
    /// Inactive rows are left over for reuse and are filtered out, and pool order need not be
    /// screen order, hence the sort. The query runs anew each time it is read, so callers that go
    /// on to change the list keep a copy with ToList.
    /// </summary>
    private static IEnumerable<T> Rows<T>(List<T> pool)
        where T : Component => pool.Where(row => row.IsActive()).OrderBy(row => row.Transform.SiblingIndex);

    private static TestGame Edit(TestGame game, Vector2 marker)
    {
        // The steps give the form time to open before the caller taps in it.
        game.RightClickAt(game.ScreenPointOf(marker)).Step(2);
        return game;
    }

    /// <summary>
    /// Only the first stage is opened; the others merely exist as files, for tests where a door
    /// refers to them. File names follow the pattern stage4.json, built from the id.
    /// </summary>
    private static TestGame Open(InfoStage stage, params InfoStage[] others)
    {
        var game = StageTool.Open(folder =>
        {
            foreach (var each in others.Prepend(stage))
                File.WriteAllText(Path.Combine(folder, $"stage{each.id}.json"), RecordJson.Write(each));
        });
        game.Tap($"{stage.id}").Tap("Edit");
        return game;
    }
}
