/*
 * Follows saved values from live leaf to stored text and back, through the SampleSave tree. A leaf
 * is staged in its group's saver and the saver writes one JSON list of key and value pairs to
 * Preferences; a key joins the group's id and the leaf's, as in 11.0. Tests compare that text
 * exactly, then restart the engine and open a new tree to see what survived. Engine.Errors
 * collects what was reported on the way.
 */
using System.Globalization;

namespace Kolmvara.Framework.Tests.Data;

public sealed class DataTreeTests : EngineTest
{
    /// <summary>
    /// Taken before the test body runs, so that Dispose can put back the culture a test has set on
    /// the thread.
    /// </summary>
    private readonly CultureInfo cultureBefore = CultureInfo.CurrentCulture;

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = cultureBefore;
        base.Dispose();
    }

    /// <summary>
    /// Restart also carries out the pending save: several tests change a value, call no Save and
    /// still find it here. The old tree must not be used afterwards.
    /// </summary>
    private SampleSave Reopen(IEncryption? encryption = null)
    {
        Engine.Restart();
        return SampleSave.Open(encryption);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("vi-VN")]
    [InlineData("de-DE")]
    public void Every_kind_of_value_is_stored_in_one_format_and_survives_a_restart(string culture)
    {
        // German, for one, writes a decimal comma, which must not reach the stored text.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var save = SampleSave.Open();
        save.Level.Value = -3;
        save.Ratio.Value = 1234.5f;
        save.Score.Value = 9_000_000_000;
        save.Title.Value = "Tướng \"A\"";
        save.Seen.Value = true;
        save.When.Value = new DateTime(2020, 1, 31, 13, 5, 9);
        // One month after 31 January 2020 is clamped to 29 February, since that is a leap year.
        save.When.AddMonths(1);
        save.Team.Add(4);
        save.Weapon.Value = new() { id = 2, quantity = 3 };
        // The item has no id, so the bag numbers it 1. The bag stores its items under 11.2.0 and
        // the last number given under 11.2.1.
        save.Bag.Insert(new SampleSave.Gear { quantity = 7 });
        save.Wealth.Value = new BigNumberAlpha(5e11, 30);

        save = Reopen();

        // Timer and Counter were left alone and have no pairs. The line breaks only make the
        // expected text readable, so they are removed before comparing.
        Assert.Equal(
            """
            [{"k":"0.0","v":"-3"},{"k":"0.1","v":"1234.5"},{"k":"0.2","v":"9000000000"},{"k":"0.3","v":"Tướng \"A\""},
            {"k":"0.4","v":"True"},{"k":"0.5","v":"02/29/2020 13:05:09"},{"k":"11.0","v":"[1,4]"},
            {"k":"11.1","v":"{\"id\":2,\"quantity\":3}"},{"k":"11.2.0","v":"[{\"id\":1,\"quantity\":7}]"},
            {"k":"11.2.1","v":"1"},{"k":"11.3.0","v":"5E+11"},{"k":"11.3.1","v":"30"}]
            """.ReplaceLineEndings(""),
            SampleSave.Stored
        );
        Assert.Equal(":sample", Preferences.GetString("7366640299557077"));
        Assert.Equal(
            (-3, 1234.5f, 9_000_000_000, "Tướng \"A\"", true),
            (save.Level.Value, save.Ratio.Value, save.Score.Value, save.Title.Value, save.Seen.Value)
        );
        Assert.Equal(new DateTime(2020, 2, 29, 13, 5, 9), save.When.Value);
        Assert.Equal([1, 4], save.Team.GetValues());
        Assert.Equal((3, 7), (save.Weapon.Value!.quantity, save.Bag[0].quantity));
        Assert.Equal(new BigNumberAlpha(5e11, 30), save.Wealth.Value);
        Assert.Empty(Engine.Errors);
    }

    [Fact]
    public void An_unforced_save_inside_the_window_waits_for_its_end_and_is_carried_out_once()
    {
        var save = SampleSave.Open();
        var writes = new List<string>();
        // Moves time on, optionally sets a level and saves, and returns the levels seen in storage
        // so far. Only a level that differs from the last one is noted, so each save in the test
        // uses a new number.
        string Written(double afterSeconds, int? level = null, bool force = false)
        {
            Engine.Run(afterSeconds);
            if (level is { } value)
            {
                save.Level.Value = value;
                save.Save(force);
            }
            if (StoredLevel() is var stored && stored != (writes.LastOrDefault() ?? ""))
                writes.Add(stored);
            return string.Join(",", writes);
        }

        // The array's elements are evaluated in order, so each call continues from the time of the
        // one before. The window is 10 seconds and starts anew at each write: opening at 0 holds
        // level 2 until 10, that write holds 3 and 4 until 20, and the forced write at 20.6 holds
        // 6 until 30.6.
        Assert.Equal(
            ["", "", "2", "2", "2", "2,4", "2,4,5", "2,4,5", "2,4,5", "2,4,5,6"],
            new[]
            {
                Written(4, level: 2), // inside the first window: it waits
                Written(5.9),
                Written(0.2), // t = 10.1, the window has ended
                Written(3, level: 3),
                Written(2, level: 4), // the two wait as one
                Written(5.5), // t = 20.6: the latest value, once
                Written(0, level: 5, force: true), // at once
                Written(9, level: 6),
                Written(0.9), // t = 30.5, still inside the forced save's window
                Written(0.3),
            }
        );
    }

    /// <summary>
    /// Gives an empty string while no level is stored, because a failed match has an empty group.
    /// </summary>
    private static string StoredLevel() =>
        System
            .Text.RegularExpressions.Regex.Match(SampleSave.Stored, "\"k\":\"0.0\",\"v\":\"(-?\\d+)\"")
            .Groups[1]
            .Value;

    [Fact]
    public void Going_to_the_background_saves_unforced_and_coming_back_saves_nothing()
    {
        var save = SampleSave.Open();
        // Gets past the first window, so that the unforced save on pausing is written at once.
        Engine.Run(10.5);
        save.Level.Value = 2;

        Runtime.NotifyPause(true);
        Assert.Contains("""{"k":"0.0","v":"2"}""", SampleSave.Stored);
        // Passes the next window too; otherwise a save on resuming could merely be waiting.
        Engine.Run(10.5);
        save.Level.Value = 3;
        Runtime.NotifyPause(false);

        Assert.Contains("""{"k":"0.0","v":"2"}""", SampleSave.Stored);
    }

    [Fact]
    public void An_unreadable_value_reads_as_its_default_and_stays_stored()
    {
        const string stored =
            """[{"k":"0.0","v":"abc"},{"k":"0.3","v":""},{"k":"0.4","v":"TRUE"},{"k":"11.0","v":"oops"}]""";
        Preferences.SetString(SampleSave.SaverId, stored);

        var save = SampleSave.Open();
        // Forced, so the text is really written out again and the unreadable values have a chance
        // to be lost.
        save.Save(true);

        // Level falls back to its default of 1. The empty title counts as a value and does not
        // become "Guest", and the unreadable list comes out empty, without its default item.
        Assert.Equal((1, "", true, 0), (save.Level.Value, save.Title.Value, save.Seen.Value, save.Team.Count));
        Assert.Contains("can not parse key 0.0 with value abc to int", Engine.Errors);
        Assert.Equal(stored, SampleSave.Stored);
    }

    /// <summary>
    /// The cases are a text cut short, a list holding null, and an entry with neither key nor
    /// value.
    /// </summary>
    [Theory]
    [InlineData("""[{"k":"0.0","v":"5"},{"k":"0.1""")]
    [InlineData("[null]")]
    [InlineData("""[{"gold":5}]""")]
    public void A_damaged_saver_entry_is_reported_and_kept_aside(string damaged)
    {
        Preferences.SetString(SampleSave.SaverId, damaged);
        // Occupies the first name, so the damaged text must go to number 2 and leave this one
        // alone.
        Preferences.SetString("sample.damaged.1", "an earlier casualty");
        // The error must be reported even with the developer log off.
        DevSetting.Instance.enableLog = false;

        SampleSave.Open().Level.Value = 2;

        Assert.Single(Engine.Errors);
        // The player is told, and this save does not become the copy to go back to.
        var notice = Assert.Single(StorageNotices.Take());
        Assert.Equal((StorageTrouble.Unreadable, false), (notice.Trouble, DataSaverContainer.AllRead));
        Assert.Contains("sample.damaged.2", notice.Text);
        Assert.Equal(2, Reopen().Level.Value);
        Assert.Equal(
            ("an earlier casualty", damaged),
            (Preferences.GetString("sample.damaged.1"), Preferences.GetString("sample.damaged.2"))
        );
    }

    [Fact]
    public void An_import_replaces_live_values_and_gives_defaults_where_it_has_none()
    {
        var save = SampleSave.Open();
        save.Seen.Value = true;
        save.Save(true);
        var backup = Path.Combine(Device.DataFolder, "backup.txt");
        // Level still has its default here and so has no pair in the backup; that is why the
        // import takes it from 9 back to 1.
        DataSaverContainer.BackupData(backup);
        save.Level.Value = 9;
        save.Seen.Value = false;
        save.Save(true);

        save.Import(File.ReadAllText(backup));

        Assert.Equal((1, true), (save.Level.Value, save.Seen.Value));
        // Each saver is one pair, with its own JSON held as an escaped string.
        Assert.Equal("""[{"k":"sample","v":"[{\"k\":\"0.4\",\"v\":\"True\"}]"}]""" + "\n", File.ReadAllText(backup));
    }

    /// <summary>
    /// The cases are no JSON at all, a sound outer list with a broken saver inside, an unknown
    /// saver beside a good one, and the key under which the saver ids are kept. One bad entry
    /// rejects the whole import.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""[{"k":"sample","v":"[{\"k\":"}]""")]
    [InlineData("""[{"k":"sample","v":"[]"},{"k":"../escape","v":"[]"}]""")]
    [InlineData("""[{"k":"7366640299557077","v":"[]"}]""")]
    public void A_damaged_import_changes_nothing(string import)
    {
        var save = SampleSave.Open();
        save.Level.Value = 9;
        save.Save(true);

        save.Import(import);

        Assert.NotEmpty(Engine.Errors);
        Assert.Equal(9, Reopen().Level.Value);
        Assert.Equal(import, Preferences.GetString("import.damaged.1"));
    }

    [Fact]
    public void After_pairs_are_dropped_other_groups_still_write_under_their_own_keys()
    {
        var save = SampleSave.Open();
        save.Level.Value = 2;
        save.Team.Add(2);
        save.Weapon.Value = new();
        save.Save(true);
        save.Level.Reset();

        // Dropping 0.0 moves the later pairs up a place, yet the list and the record must still
        // land on 11.0 and 11.1.
        save.Simple.CleanData();
        save.Team.Add(3);
        save.Compound.Save();
        Assert.Equal(
            """[{"k":"11.0","v":"[1,2,3]"},{"k":"11.1","v":"{\"id\":0,\"quantity\":0}"}]""",
            SampleSave.Stored
        );

        // Empties the store but not the live list, which still holds 1, 2 and 3. The unchanged
        // weapon is not written again.
        DataSaverContainer.DeleteAll();
        save.Team.Remove(2);
        save.Compound.Save();
        Assert.Equal("""[{"k":"11.0","v":"[1,3]"}]""", SampleSave.Stored);
    }

    [Fact]
    public void A_list_resets_to_its_first_default_and_a_record_changed_in_place_is_saved()
    {
        var save = SampleSave.Open();
        save.Team.Add(5);
        save.Weapon.Value = new();
        save.Save(true);

        save.Team.Reset();
        // Bypasses the property's setter, so saving has to notice the change in the record itself.
        save.Weapon.Value!.quantity = 8;
        save = Reopen();

        Assert.Equal([1], save.Team.GetValues());
        Assert.Equal(8, save.Weapon.Value!.quantity);
    }

    [Fact]
    public void An_inventory_numbers_new_items_and_refuses_clashes_and_misses()
    {
        var bag = SampleSave.Open().Bag;

        Assert.True(bag.Insert(new SampleSave.Gear { id = 10 }));
        // Items without an id continue from the highest, giving 11 and 12.
        Assert.True(bag.Insert([new(), new()]));
        // Id 10 is taken, so the whole batch is refused, 20 included.
        Assert.False(bag.Insert([new() { id = 20 }, new() { id = 10 }]));
        Assert.True(bag.Delete(new() { id = 11 }));
        Assert.False(bag.Update(new() { id = 11 }));
        Assert.True(bag.Update(new() { id = 12, quantity = 4 }));

        Assert.Equal((2, 10, 12, 4), (bag.Count, bag[0].id, bag[1].id, bag[1].quantity));
        Assert.Equal(
            ["Id of inventory item must be unique!", "Could not update item, because Id is not found!"],
            Engine.Errors
        );
    }

    [Fact]
    public void Saving_over_frames_stages_one_leaf_a_frame_and_answers_once()
    {
        var save = SampleSave.Open();
        (save.Level.Value, save.Ratio.Value, save.Seen.Value) = (2, 3, true);
        var answers = 0;

        save.Simple.SaveAsync(() => answers++);
        save.Simple.SaveAsync(() => answers++);
        // The first leaf is staged within the call; the others follow one a frame.
        Assert.Equal("""[{"k":"0.0","v":"2"}]""", save.Simple.GetJsonData());
        Engine.Step(4);
        Assert.Equal("", SampleSave.Stored);
        Engine.Step(5);

        // Nine frames are enough for the six leaves and the write, and the two overlapping
        // requests bring one answer between them.
        Assert.Equal((1, save.Simple.GetJsonData()), (answers, SampleSave.Stored));
    }

    [Fact]
    public void A_scrambled_saver_hides_values_but_not_keys_and_lists_by_key_number()
    {
        var scrambler = new Encryption([1, 2, 3]);
        var saver = new DataSaver("other", scrambler);
        foreach (var key in new[] { "3", "2.10", "2.9" })
            saver.Set(key, "secret");
        saver.Save();

        Assert.DoesNotContain("secret", saver.GetSavedData());
        Assert.Equal(("secret", 1), (new DataSaver("other", scrambler).Get("2.10", out var index), index));
        // Keys are ordered by the number in each part; as plain text, 2.10 would come before 2.9.
        Assert.Equal(
            ["2.9", "2.10", "3"],
            LooseJson.Parse(saver.GetCurrentData()).Children.Select(pair => pair.GetString("k"))
        );
    }

    /// <summary>
    /// Fails only on encrypting, so the save opens normally and the trouble starts at the write.
    /// </summary>
    private sealed class FailingScrambler : IEncryption
    {
        public string Encrypt(string value) => throw new FormatException("The scrambler has no key.");

        public string Decrypt(string value) => value;
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_the_game_goes_on()
    {
        var save = SampleSave.Open(new FailingScrambler());
        save.Level.Value = 2;

        save.Save(true);

        Assert.Equal(2, save.Level.Value);
        Assert.Contains("The scrambler has no key.", Engine.Errors);
    }

    [Fact]
    public void Clashing_ids_and_missing_files_are_reported()
    {
        var save = SampleSave.Open();

        save.Simple.AddData(new BoolData(4));
        save.AddMainDataGroup(new DataGroup(0), save.Simple.DataSaver!);

        // The leaf that was there first keeps its id.
        Assert.Same(save.Seen, save.Simple.GetData<BoolData>(4));
        Assert.Null(DataSaverContainer.CreateSaver(SampleSave.SaverId));
        Assert.Equal("", DataManager.LoadFile("Nowhere"));
        Assert.Equal(
            [
                "ID 4 is aldready exited!",
                "Main Data Group with id 0 is already existed",
                "Saver sample Existed",
                "File Nowhere not found",
            ],
            Engine.Errors
        );
    }

    [Fact]
    public void Saver_files_round_trip_and_stay_inside_the_data_folder()
    {
        BinarySaver.SaveBinary("text", "slot");

        Assert.Equal(("text", ""), (BinarySaver.LoadBinary("slot"), BinarySaver.LoadBinary("missing")));
        Assert.Throws<ArgumentException>(() => BinarySaver.SaveBinary("text", "../slot"));
    }
}
