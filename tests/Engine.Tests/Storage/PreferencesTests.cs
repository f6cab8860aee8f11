/*
 * Checks that Preferences keeps its values in an SQLite file through restarts, damage and a disk
 * that refuses writes. Most tests save values, restart the driver with a callback that alters the
 * file between two runs, and then look at the values, the logged errors and the notices for the
 * player. KeepAsLastGood copies the store to a second file, from which damaged values are
 * restored, so the order of saving, restarting and copying decides which value each file holds.
 * The helpers at the bottom find those files and alter the store directly.
 */
using Kolmvara.Engine.Headless;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly Driver driver = new();

    private string Store => Path.Combine(driver.Host.DataFolder, Preferences.FileName);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Values_and_deletions_survive_a_restart()
    {
        Preferences.SetString("name'; --", "Tiếng Việt");
        Preferences.SetInt("wins", -3);
        Preferences.SetInt("gone", 1);
        // The flush puts "gone" into the file, so the deletion has a stored row to remove. The
        // deletion itself is left for the restart to save.
        Preferences.Flush();
        Preferences.Delete("gone");

        driver.Restart();

        Assert.Equal("Tiếng Việt", Preferences.GetString("name'; --"));
        Assert.Equal((-3, 7), (Preferences.GetInt("wins"), Preferences.GetInt("gone", 7)));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    public void A_damaged_file_is_set_aside_and_the_last_good_start_is_restored(string damage)
    {
        Preferences.SetInt("wins", 4);
        // The restart saves 4, and the copy is taken before 5 is set. Reading 4 at the end
        // therefore proves that the value came from the copy.
        driver.Restart();
        Preferences.KeepAsLastGood();
        Preferences.SetInt("wins", 5);
        byte[] damaged = [];

        driver.Restart(() =>
        {
            var whole = File.ReadAllBytes(Store);
            // Inverting each byte keeps the length but spoils the SQLite header, halving keeps the
            // header but loses pages, and the last case leaves a file of zero bytes.
            damaged = damage switch
            {
                "rubbish" => [.. whole.Select(value => (byte)~value)],
                "cut short" => whole[..(whole.Length / 2)],
                _ => [],
            };
            File.WriteAllBytes(Store, damaged);
        });

        Assert.Equal(4, Preferences.GetInt("wins"));
        // The damaged file must be kept byte for byte, and only once.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(SetAside())));
        Assert.Contains("from the copy: wins", Assert.Single(driver.Errors));
    }

    [Theory]
    [InlineData("\"v\":\"7\"", "\"v\":\"6\"")]
    [InlineData("\"k\":\"4.1\"", "\"k\":\"4.0\"")]
    [InlineData("won", "wnn")]
    public void A_changed_bit_that_still_reads_is_found_the_good_copy_restored_and_the_player_told_once(
        string stored,
        string changed
    )
    {
        // Each change is one bit, in the value or the key of a saved text, and leaves a text that reads as well.
        Assert.Equal(1, stored.Zip(changed, (a, b) => System.Numerics.BitOperations.PopCount((uint)(a ^ b))).Sum());
        // This one entry contains the stored text of all three cases: the value 7, the inner key
        // 4.1 and the preference's own name.
        Preferences.SetString("won", """[{"k":"4.1","v":"7"}]""");
        driver.Restart();
        Preferences.KeepAsLastGood();
        var good = File.ReadAllBytes(LastGood);
        byte[] damaged = [];

        driver.Restart(() => damaged = Replace(File.ReadAllBytes(Store), stored, changed));

        Assert.Equal("""[{"k":"4.1","v":"7"}]""", Preferences.GetString("won"));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(SetAside())));
        var notice = Assert.Single(StorageNotices.Take());
        Assert.Equal(StorageTrouble.Restored, notice.Trouble);
        Assert.Contains(Path.GetFileName(SetAside()[0]), notice.Text);
        // The restored file is not the one that was read at this start, and the copy stays as it was.
        Preferences.KeepAsLastGood();
        Assert.Equal(good, File.ReadAllBytes(LastGood));

        // The restored file must read cleanly at the next start, or the player would be told
        // again.
        driver.Restart();
        Assert.Empty(StorageNotices.Take());
        Assert.Equal("""[{"k":"4.1","v":"7"}]""", Preferences.GetString("won"));
    }

    [Fact]
    public void A_file_written_before_the_checksums_loads_and_is_checked_from_its_first_change_on()
    {
        driver.Restart(() =>
        {
            File.Delete(Store);
            // Without pooling, disposing of the connection closes the file, so nothing holds it
            // when the engine opens it again.
            using var connection = new SqliteConnection($"Data Source={Store};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = """
                CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
                INSERT INTO preferences VALUES ('7366640299557077', ':brakmoors');
                INSERT INTO preferences VALUES ('brakmoors', '[{"k":"3.1","v":"12"}]');
                """;
            command.ExecuteNonQuery();
        });
        Assert.Equal("""[{"k":"3.1","v":"12"}]""", Preferences.GetString("brakmoors"));
        Assert.Empty(driver.Errors);
        // The copy is taken while the file holds only the old rows. Since gold is set afterwards,
        // its 5 can only come from the damaged file itself.
        Preferences.KeepAsLastGood();
        Preferences.SetInt("gold", 5);
        Preferences.Flush();

        driver.Restart(() =>
            File.WriteAllBytes(Store, Replace(File.ReadAllBytes(Store), "\"v\":\"12\"", "\"v\":\"13\""))
        );

        // Only the damaged value comes from the copy; the one written since, whose checksum holds, is kept.
        Assert.Equal(
            ("""[{"k":"3.1","v":"12"}]""", 5),
            (Preferences.GetString("brakmoors"), Preferences.GetInt("gold"))
        );
        Assert.Equal(StorageTrouble.Restored, Assert.Single(StorageNotices.Take()).Trouble);
    }

    [Fact]
    public void A_copy_that_the_disk_refuses_leaves_no_draft_and_the_old_copy_whole()
    {
        Preferences.SetInt("wins", 4);
        driver.Restart();
        Preferences.KeepAsLastGood();
        var good = File.ReadAllBytes(LastGood);
        // The store now holds 5 and the copy 4, so a copy that went through would differ from the
        // bytes kept in good.
        Preferences.SetInt("wins", 5);
        driver.Restart();
        // Whatever is written through the draft finds no room.
        File.CreateSymbolicLink(LastGood + ".tmp", "/dev/full");

        Preferences.KeepAsLastGood();

        Assert.False(File.Exists(LastGood + ".tmp") || Directory.Exists(LastGood + ".tmp"));
        Assert.Equal(good, File.ReadAllBytes(LastGood));
        Assert.Contains("cannot be copied", Assert.Single(driver.Errors));
        Assert.Equal(5, Preferences.GetInt("wins"));
    }

    [Fact]
    public void A_refused_flush_is_told_once_and_retried_until_the_disk_takes_it()
    {
        Preferences.SetInt("gold", 10);
        // The trigger is stored in the database file, so it goes on refusing inserts after the
        // engine has opened it, until it is dropped below.
        driver.Restart(() =>
            Sql(
                """
                CREATE TRIGGER no_room BEFORE INSERT ON preferences
                BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END
                """
            )
        );

        Preferences.SetInt("gold", 20);
        Preferences.Flush();
        Preferences.SetInt("gems", 3);
        Preferences.Flush();
        // Two flushes and at least two timed retries have now failed, yet one notice and one
        // logged error are expected.
        driver.Run(Preferences.RetrySeconds * 2 + 1);

        var notice = Assert.Single(StorageNotices.Take());
        Assert.Equal(StorageTrouble.CannotSave, notice.Trouble);
        Assert.Contains("disk is full", notice.Text);
        Assert.True(Preferences.HasUnsaved);
        // The log, too, hears of the fault once, however often it is retried.
        Assert.Contains("disk is full", Assert.Single(driver.Errors));

        // A retry every few seconds, not every frame.
        Sql("DROP TRIGGER no_room");
        // Counted from the first refusal, the clock stands one second past the second retry. One
        // more second falls short of the third, and a further RetrySeconds passes it.
        driver.Run(1);
        Assert.True(Preferences.HasUnsaved);
        driver.Run(Preferences.RetrySeconds);
        Assert.False(Preferences.HasUnsaved);
        Assert.Equal(StorageTrouble.SavedAgain, Assert.Single(StorageNotices.Take()).Trouble);
        driver.Restart();
        // Both values must arrive: the one whose flush was refused first and the one set while
        // saving was already failing.
        Assert.Equal((20, 3), (Preferences.GetInt("gold"), Preferences.GetInt("gems")));
    }

    private string LastGood => Store + ".last-good";

    private string[] SetAside() => Directory.GetFiles(driver.Host.DataFolder, Preferences.FileName + ".damaged-*");

    /// <summary>
    /// Runs a statement on the store through a connection of its own, which also works while the
    /// engine is running.
    /// </summary>
    private void Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Store};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Writes the file with the first place where a text is stored changed.</summary>
    private byte[] Replace(byte[] file, string stored, string changed)
    {
        // IndexOf gives -1 when the text is not in the file, and the assertion then stops the test
        // before anything is overwritten.
        var at = file.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(stored));
        Assert.True(at >= 0, $"{stored} is not stored");
        var damaged = file.ToArray();
        // The bytes are overwritten in place, so both texts must have the same length in UTF-8; a
        // longer one would run over its neighbours.
        System.Text.Encoding.UTF8.GetBytes(changed).CopyTo(damaged, at);
        File.WriteAllBytes(Store, damaged);
        return damaged;
    }

    [Fact]
    public void A_flush_that_the_disk_refuses_half_way_changes_nothing_and_is_logged()
    {
        Preferences.SetInt("gold", 10);
        driver.Restart(() =>
        {
            using var connection = new SqliteConnection($"Data Source={Store};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            // Only the row for "hero" is refused. RAISE(FAIL) does not undo earlier changes, so if
            // gold is written first, its 0 stays unless the engine rolls the transaction back.
            command.CommandText = """
                CREATE TRIGGER no_room BEFORE INSERT ON preferences WHEN new.key = 'hero'
                BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END
                """;
            command.ExecuteNonQuery();
        });

        Preferences.SetInt("gold", 0);
        Preferences.SetInt("hero", 1);
        Preferences.Flush();
        Assert.Contains("disk is full", Assert.Single(driver.Errors));

        // The trigger is still in the file, so whatever the restart tries to save is refused as
        // well, and the old 10 must be read back.
        driver.Restart();
        Assert.Equal((10, "none"), (Preferences.GetInt("gold"), Preferences.GetString("hero", "none")));
    }

    [Fact]
    public void The_game_runs_on_where_its_folder_cannot_be_made()
    {
        // A plain file stands where a parent folder would have to be, so the data folder "below"
        // cannot be created.
        var blocker = Path.Combine(driver.Host.DataFolder, "a file");
        File.WriteAllText(blocker, "");
        using var homeless = new Driver(host: new HeadlessHost { DataFolder = Path.Combine(blocker, "below") });

        Preferences.SetInt("gold", 3);
        Preferences.Flush();

        Assert.Equal(3, Preferences.GetInt("gold"));
        Assert.Contains(homeless.Errors, error => error.Contains("cannot be saved"));
    }
}
