/*
 * Types unusable text into the number fields of the stage editor and checks what ends up in the
 * stage data. The table in Fields names a form, a field, the text and the expected value; Reach
 * opens that form on a fresh stage 12 and returns a reader for the value behind the field. The
 * reader is called only after the text has gone in, so it sees the result. A second test covers
 * the forms that create stages, spawn points and trigger waves, which must refuse a bad or used
 * id.
 */
namespace Kolmvara.Editor.Tests.Stages;

/// <summary>What each field does with text that is no number of its kind: most store 0, some keep what they had.</summary>
public sealed class FieldTextTests
{
    /// <summary>
    /// Made of digits only, so it looks like a number, yet it is far beyond the range of an int.
    /// </summary>
    private const string Huge = "99999999999999999999999999999999999999999";

    /// <summary>
    /// The first column must match a case in Reach, and the last is the value expected in the data.
    /// The 4 for the wave form is the value Reach puts in beforehand, so those rows mean that the
    /// old number is kept. A target stage never ends at 0: blank, "-" and "0" give 101, and the
    /// oversized text ends as nine nines, which still fits an int.
    /// </summary>
    public static TheoryData<string, string, string, float> Fields =>
        new()
        {
            { "unit", "UnitForm/Amount", "", 0 },
            { "unit", "UnitForm/Level", "-", 0 },
            { "unit", "UnitForm/Rank", Huge, 0 },
            { "unit", "UnitForm/AddSpeed", ".", 0 },
            { "unit", "UnitForm/Width", Huge, 0 },
            { "unit", "Triggers/Value", "-.", 0 },
            { "unit", "Triggers/Wave", "-", 0 },
            { "door", "DoorForm/Width", "", 0 },
            { "door", "Targets/Stage", "", 101 },
            { "door", "Targets/Stage", "-", 101 },
            { "door", "Targets/Stage", "0", 101 },
            { "door", "Targets/Stage", Huge, 999_999_999 },
            { "door", "Opens/Value", ".", 0 },
            { "weather", "WeatherForm/MinTime", Huge, 0 },
            { "weather", "WeatherForm/Level", "-", 0 },
            { "surface", "SurfaceForm/Time", "", 0 },
            { "wave", "Wave/WaveDelay", "-", 0 },
            { "wave", "Wave/SpawnDelay", Huge, 0 },
            { "wave form", "WaveForm/WaveDelay", "-", 4 },
            { "wave form", "WaveForm/SpawnDelay", "", 4 },
            { "wave unit", "WaveUnits/Delay", ".", 0 },
            { "wave unit", "WaveUnits/Point", "", 0 },
        };

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_field_given_bad_text_does_what_its_form_says(string form, string field, string text, float stored)
    {
        using var game = StageTool.Open();
        game.Tap("New stage").Fill("NewStage/Id", "12").Tap("Create").Tap("12").Tap("Edit");
        var stage = StageTool.Map.infoStage!;
        // Has to come before Fill, since it opens the form and seeds the data. It returns a
        // function instead of a number, because the value is wanted after the typing.
        Func<float> read = Reach(game, form, stage, field);

        game.Fill(field, text).Step();
        // Both sides are floats, which near a billion are 64 apart, so 999,999,999 is compared as
        // 1,000,000,000 on either side.
        Assert.Equal(stored, read());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Creation_forms_do_nothing_with_an_id_that_is_not_a_new_whole_number_above_0()
    {
        using var game = StageTool.Open();
        foreach (var id in new[] { "", "-", "0", Huge })
        {
            // The form staying open is the sign of refusal. It is closed after each try so that
            // the next round can open it from the toolbar again.
            game.Tap("New stage").Fill("NewStage/Id", id).Tap("Create");
            Assert.True(game.Shows("NewStage"));
            game.Tap("NewStage/Close");
        }
        // No refused id may leave a stage file behind, and this has to be checked before stage 12
        // is created.
        Assert.False(Directory.EnumerateFiles(StageTool.Folder).Any());

        game.Tap("New stage").Fill("NewStage/Id", "12").Tap("Create").Tap("12").Tap("Edit");
        var stage = StageTool.Map.infoStage!;
        game.Tap("SpawnPoints").Tap("New point");
        // Here "1" stands for an id already in use, since it is a whole number above 0 and is
        // still refused. The form stays open throughout, and Fill replaces the text each time.
        foreach (var id in new[] { "", "-", "0", "1" })
        {
            game.Fill("NewPoint/Id", id).Tap("NewPoint/Ok");
            Assert.True(game.Shows("NewPoint"));
        }
        game.Tap("NewPoint/Close").Tap("PointList/Close");

        // Trigger wave 5 is created first so that the "5" in the list below is a duplicate.
        game.Tap("Waves").Tap("Trigger").Tap("WaveList/New").Fill("NewTrigger/Id", "5").Tap("NewTrigger/Ok");
        // The flag tells whether the message is expected: text that is no number is refused
        // silently, while 0 and the used id 5 bring up the error.
        foreach (var (id, error) in new[] { ("", false), ("-", false), ("0", true), ("5", true) })
        {
            game.Tap("WaveList/New").Fill("NewTrigger/Id", id).Tap("NewTrigger/Ok");
            Assert.Equal(
                (true, error),
                (game.Shows("NewTrigger"), game.Shows("The id must be above 0 and not in use."))
            );
            game.Tap("NewTrigger/Close");
        }
        Assert.Equal([5], stage.listTriggerWaves.Select(wave => wave.id));
        Assert.DoesNotContain(stage.arrInfoPosSpawn, point => point.id <= 0);
    }

    // Opens the form and gives the value that the field writes, with a value other than 0 in it first.
    private static Func<float> Reach(TestGame game, string form, InfoStage stage, string field)
    {
        // The form name picks the taps that lead to the form, and the field name picks the value
        // to read. The readers hold on to the data object, so they see later changes to it.
        switch (form)
        {
            case "unit":
                game.Tap("AddUnit").Tap("id:1").RightClickAt(game.ScreenPointOf(Vector2.Zero)).Step(2);
                game.Tap("Triggers/Add");
                // The values are set to 3 straight in the data, so that a stored 0 can only come
                // from the typed text.
                var unit = stage.listEnemysStart[0];
                (unit.amount, unit.level, unit.rank, unit.speedAdd, unit.infoPosSpawnCustom.sizeRd.X) = (3, 3, 3, 3, 3);
                (unit.dkTriggerWave[0].value, unit.dkTriggerWave[0].indexWaveTrigger) = (3, 3);
                return field switch
                {
                    "UnitForm/Amount" => () => unit.amount,
                    "UnitForm/Level" => () => unit.level,
                    "UnitForm/Rank" => () => unit.rank,
                    "UnitForm/AddSpeed" => () => unit.speedAdd,
                    "UnitForm/Width" => () => unit.infoPosSpawnCustom.sizeRd.X,
                    "Triggers/Value" => () => unit.dkTriggerWave[0].value,
                    _ => () => unit.dkTriggerWave[0].indexWaveTrigger,
                };
            case "door":
                game.Tap("AddDoor").Tap("T:2").RightClickAt(game.ScreenPointOf(Vector2.Zero)).Step(2);
                game.Tap("Targets/Add").Tap("Opens/Add");
                var door = stage.listDoor[0];
                (door.size.X, door.dkOpen[0].value) = (3, 3);
                // The target stage is returned only if the field shows the same number as the list
                // holds, otherwise -1. With 101 stored but a blank field, the result is -1 and the
                // test fails, so the field must be corrected on screen as well.
                return field switch
                {
                    "DoorForm/Width" => () => door.size.X,
                    "Targets/Stage" => () =>
                        NumberText(game, field) == door.listRdMoveStage[0] ? door.listRdMoveStage[0] : -1,
                    _ => () => door.dkOpen[0].value,
                };
            case "weather":
                game.Tap("AddWeather").Tap("T:1").RightClickAt(game.ScreenPointOf(Vector2.Zero)).Step(2);
                var weather = stage.weatherStage.weatherInfo[0];
                weather.level = 3;
                return field == "WeatherForm/Level" ? () => weather.level : () => weather.minTime;
            case "surface":
                game.Tap("AddSurface").Tap("T:1").RightClickAt(game.ScreenPointOf(Vector2.Zero)).Step(2);
                return () => stage.infoArrSurfaceStart[0].timeHideAdd;
            case "wave":
            case "wave form":
                game.Tap("Waves").Tap("WaveList/New");
                // Both forms edit the same wave. The 4s go in before Wave/Edit is tapped, so the
                // wave form opens on them.
                var wave = stage.waves[0];
                (wave.delayWave, wave.delaySpawm) = (4, 4);
                if (form == "wave form")
                    game.Tap("Wave/Edit");
                return field.EndsWith("WaveDelay") ? () => wave.delayWave : () => wave.delaySpawm;
            default:
                // Reached for "wave unit" and for any name without a case of its own. The entry
                // must be added through the form before it can be read from the list.
                game.Tap("Waves").Tap("WaveList/New").Tap("Wave/Edit").Tap("EditUnits").Tap("WaveUnits/New");
                var entry = stage.waves[0].listEnemys[0];
                entry.delaySpawm = 3;
                return field == "WaveUnits/Delay" ? () => entry.delaySpawm : () => entry.indexPosition;
        }
    }

    /// <summary>What the field shows, as a whole number; -1 for anything else.</summary>
    private static int NumberText(TestGame game, string field) =>
        int.TryParse(game.TextOf(field), out var shown) ? shown : -1;
}
