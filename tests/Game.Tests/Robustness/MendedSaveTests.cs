using System.Text;
using Kolmvara.Playtest.Fuzz;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Tests.Robustness;

/// <summary>A damaged save costs at most what it damaged: each value whose checksum holds is kept.</summary>
public sealed class MendedSaveTests
{
    private const string SavedGame = "brakmoors";

    /// <summary>Some bits of the header that leave the file readable, or writable, or neither.</summary>
    [Theory]
    [InlineData(18, 1)]
    [InlineData(18, 2)]
    [InlineData(18, 3)]
    [InlineData(18, 4)]
    [InlineData(18, 5)]
    [InlineData(18, 6)]
    [InlineData(18, 7)]
    [InlineData(19, 1)]
    [InlineData(16, 4)]
    [InlineData(21, 0)]
    [InlineData(56, 1)]
    [InlineData(60, 3)]
    [InlineData(3, 0)]
    public void A_flipped_bit_in_the_header_loses_nothing_nor_stops_saving_nor_reaches_the_copy(int at, int bit)
    {
        using var game = Played(out var store);
        var copy = File.ReadAllBytes(store + ".last-good");
        var progress = Progress(game);

        game.Restart(() => Flip(store, at, bit));

        Assert.Equal(progress, Progress(game));
        var (title, text) = Assert.Single(Notices(game));
        Assert.Equal("SAVE RESTORED", title);
        Assert.Contains("nothing is lost", text);
        Assert.Equal(copy, File.ReadAllBytes(store + ".last-good"));
        Assert.Single(SetAside(game));

        game.Save.CurrenciesGroup.AddGold(7);
        game.Step();
        game.Restart();
        Assert.Equal(game.Gold, Gold(progress) + 7);
        Assert.Empty(Notices(game));
        // A start that read the file whole makes the copy, from a header as the game writes it.
        Assert.Equal(1, File.ReadAllBytes(store + ".last-good")[18]);
    }

    /// <remarks>A changed letter in the text of a trigger: the file reads whole, and every save is refused.</remarks>
    [Fact]
    public void A_save_that_reads_but_refuses_every_write_is_damage_of_the_file_and_is_mended()
    {
        using var game = Played(out var store);
        var copy = File.ReadAllBytes(store + ".last-good");
        var progress = Progress(game);

        game.Restart(() => FlipIn(store, "DELETE FROM preference_sums WHERE key = new.key", 20));

        Assert.Equal(progress, Progress(game));
        Assert.Equal("SAVE RESTORED", Assert.Single(Notices(game)).Title);
        Assert.Equal(copy, File.ReadAllBytes(store + ".last-good"));
        game.Save.CurrenciesGroup.AddGold(7);
        game.Step();
        game.Restart();
        Assert.Equal(Gold(progress) + 7, game.Gold);
    }

    [Fact]
    public void A_damaged_checksum_loses_nothing_and_a_damaged_value_comes_alone_from_the_copy()
    {
        using var game = Played(out var store);
        var progress = Progress(game);
        Preferences.SetString("written since the copy", "kept");
        Preferences.Flush();

        game.Restart(() =>
        {
            var bytes = File.ReadAllBytes(store);
            bytes[FileDamage.DigitOfSavedText(bytes, new Random(2))] ^= 1;
            File.WriteAllBytes(store, bytes);
        });
        // The saved game comes from the copy; the value written since, whole, is kept.
        Assert.Equal(Gold(progress) - 250, game.Gold);
        Assert.Equal("kept", Preferences.GetString("written since the copy"));
        var (title, text) = Assert.Single(Notices(game));
        Assert.Equal("SAVE RESTORED", title);
        Assert.Contains("came back as the game last copied it", text);
        Assert.Contains("Nothing else is lost", text);
        Assert.Equal(["brakmoors"], Preferences.Mended!.FromCopy);

        // One bit of each of the two halves of the saved game's checksum: either half vouches for the value.
        progress = Progress(game);
        game.Restart(() => FlipIn(store, StoredSum(store), 3));
        Assert.Equal(progress, Progress(game));
        game.Restart(() => FlipIn(store, StoredSum(store), 64 + 5));
        Assert.Equal(progress, Progress(game));
        Assert.Single(SetAside(game));
    }

    [Fact]
    public void A_return_home_a_minute_or_more_after_the_last_copy_makes_it_anew_so_that_a_restore_costs_minutes()
    {
        using var game = Played(out var store);
        game.Run(Preferences.RefreshSeconds + 1);
        game.Open(SceneNames.Home);
        var copied = Progress(game);
        game.Save.CurrenciesGroup.AddGold(40);
        game.Step();
        // Too soon after the last: not copied.
        game.Open(SceneNames.Home);

        game.Restart(() =>
        {
            var bytes = File.ReadAllBytes(store);
            bytes[FileDamage.DigitOfSavedText(bytes, new Random(1))] ^= 1;
            File.WriteAllBytes(store, bytes);
        });

        Assert.Equal(copied, Progress(game));
    }

    /// <remarks>An older build writes a value as this one does, and leaves its checksum as it was.</remarks>
    [Fact]
    public void A_value_that_a_writer_without_checksums_changed_is_taken_as_an_older_save_and_not_as_damage()
    {
        using var game = Played(out var store);
        var earned = Preferences.GetString(SavedGame);
        var before = Progress(game);
        game.Save.CurrenciesGroup.AddGold(1);
        game.Step();

        game.Restart(() => Sql(store, "INSERT OR REPLACE INTO preferences VALUES ($1, $2)", SavedGame, earned));

        Assert.Equal(before, Progress(game));
        Assert.Empty(SetAside(game));
        Assert.Empty(Notices(game));
        Assert.Empty(game.Errors);
    }

    /// <summary>The save and its copy damaged past use, or deleted; with a team the player has a cloud record.</summary>
    [Theory]
    [InlineData("damaged", true, "PROGRESS FROM THE CLOUD", "6 wins")]
    [InlineData("deleted", true, "PROGRESS FROM THE CLOUD", "6 wins")]
    [InlineData("damaged", false, "SAVE DAMAGED", "starts afresh")]
    [InlineData("deleted", false, "SAVE DAMAGED", "starts afresh")]
    public void With_both_copies_gone_the_player_hears_what_the_cloud_record_brought_back_or_that_the_game_starts_afresh(
        string how,
        bool team,
        string title,
        string said
    )
    {
        using var game = TestGame.Start(
            wins: 6,
            prepare: save =>
            {
                for (var hero = 1; hero <= (team ? ZP_GlobalConfig.MAX_PVP_SLOT : 1); hero++)
                    save.UnitsGroup.UnlockUnit(false, hero);
            }
        );
        game.Run(1);
        game.Restart().Run(1);
        var store = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        var uploaded = game.Host.LocalNow;

        game.Restart(() =>
        {
            // The record's time is the last upload's, not that of the start that reads it.
            game.Host.Pass(TimeSpan.FromDays(1));
            foreach (var file in new[] { store, store + ".last-good" })
            {
                if (how == "deleted")
                    File.Delete(file);
                else
                    File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Select(value => (byte)~value)]);
            }
        });
        game.Run(2);

        var notices = Notices(game);
        Assert.Equal("SAVE DAMAGED", notices[0].Title);
        Assert.Contains("cloud record", notices[0].Text);
        Assert.Equal(title, notices[^1].Title);
        Assert.Contains(said, notices[^1].Text);
        Assert.Equal(team, notices[^1].Text.Contains($"as it was at {uploaded:d MMM HH:mm}, after "));
        Assert.Equal(team ? 6 : 0, game.Wins);
    }

    /// <summary>
    /// Values an older writer stored (so no checksum speaks against them) that do not read or cannot be: each is the
    /// copy's, logged and told, and the game plays on.
    /// </summary>
    [Theory]
    [InlineData("gems", "99999999999")]
    [InlineData("gold", "lots")]
    [InlineData("gold", "-500")]
    [InlineData("hero level", "-3")]
    [InlineData("wagon level", "-5")]
    [InlineData("mission", "99999")]
    public void A_value_that_does_not_read_or_lies_out_of_bounds_is_the_copys_logged_and_told(
        string what,
        string stored
    )
    {
        using var game = Played(out var store);
        var key = KeyOf(game, what);
        var progress = Everything(game);

        game.Restart(() =>
        {
            var text = FileDamage.ReadPreferences(store)[SavedGame];
            var pairs = JsonHelper.GetJsonList<Utilities.Pattern.Data.KeyValue>(text)!;
            pairs.Find(pair => pair.k == key)!.v = stored;
            if (what == "gold")
                pairs.Find(pair => pair.k == key[..^1] + "1")!.v = "False";
            Sql(store, "INSERT OR REPLACE INTO preferences VALUES ($1, $2)", SavedGame, JsonHelper.ListToJson(pairs));
        });

        Assert.Equal(progress, Everything(game));
        Assert.Contains(
            game.Errors,
            error => error.Contains($"saved value of {key} is damaged") && error.Contains("the copy's")
        );
        var (title, text) = Assert.Single(Notices(game));
        Assert.Equal("SAVE DAMAGED", title);
        Assert.Contains("It came back from the copy", text);
    }

    [Fact]
    public void No_upgrade_ever_pays_the_player()
    {
        using var game = Played(out _);
        var gold = game.Gold;
        Assert.False(game.Save.CurrenciesGroup.Pay(IDs.CURRENCY_GOLD, -10_000));
        Assert.Equal(gold, game.Gold);
    }

    private static (int, int, int, int, int, int) Everything(TestGame game) =>
        (
            game.Gold,
            game.Gems,
            game.Wins,
            game.Save.VehicleData.Level,
            Hero(game).Level,
            game.Save.MissionsGroup.CurrentMissionId
        );

    private static CharacterData Hero(TestGame game) =>
        game.Save.UnitsGroup.GetCharacterData(Constants.DEFAULT_CHARACTER_ID)!;

    /// <summary>The key of a saved value, found by the one pair that a change of it changes.</summary>
    private static string KeyOf(TestGame game, string what)
    {
        var before = Pairs(game);
        switch (what)
        {
            case "gems":
                game.Save.CurrenciesGroup.AddCash(1);
                break;
            case "gold":
                game.Save.CurrenciesGroup.AddGold(1);
                break;
            case "hero level":
                Hero(game).LevelUp();
                break;
            case "wagon level":
                game.Save.VehicleData.LevelUp();
                break;
            default:
                game.Save.MissionsGroup.SetCurrentMission(game.Save.MissionsGroup.CurrentMissionId + 1);
                break;
        }
        // The value's own leaf: a hero's level is its second, the others their first.
        var leaf = what == "hero level" ? ".1" : ".0";
        var changed = Pairs(game)
            .First(pair =>
                before.GetValueOrDefault(pair.Key) != pair.Value && pair.Key.EndsWith(leaf, StringComparison.Ordinal)
            )
            .Key;
        // A start that makes the copy.
        game.Restart();
        return changed;
    }

    private static Dictionary<string, string> Pairs(TestGame game)
    {
        game.Save.Save(true);
        return DataSaverContainer.GetAllDataKeyValues(SavedGame)!.ToDictionary(pair => pair.k, pair => pair.v);
    }

    /// <remarks>The longer run is the Playtest verb <c>fuzz --flips 1000</c>, which flips every bit of the header too.</remarks>
    [Fact]
    public void Bits_flipped_over_the_save_leave_it_writable_its_copy_whole_and_every_value_whose_checksum_holds()
    {
        var run = new SaveFlipRun(seed: 5).Play(spread: 40, header: false);

        Assert.Empty(run.Failures);
        Assert.Equal(40, run.Flips);
        Assert.True(run.Noticed > 0 && run.FromCopy > 0, run.Json);
    }

    /// <summary>A game of 3 wins whose copy was made at its last start, and 250 gold earned since.</summary>
    private static TestGame Played(out string store)
    {
        var game = TestGame.Start(wins: 3);
        game.Restart();
        game.Save.CurrenciesGroup.AddGold(250);
        game.Step();
        store = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        return game;
    }

    private static (int Gold, int Gems, int Wins) Progress(TestGame game) => (game.Gold, game.Gems, game.Wins);

    private static int Gold((int Gold, int, int) progress) => progress.Gold;

    /// <summary>The title and words of each notice on screen, each closed once read.</summary>
    private static List<(string Title, string Text)> Notices(TestGame game)
    {
        List<(string, string)> read = [];
        for (
            game.Run(0.5);
            SceneDirector.FindAll<MessagesPopup>().Find(popup => popup.Object.ActiveInHierarchy) is { } popup;
            game.Run(0.5)
        )
        {
            read.Add((popup.mTxtTitle.Text, popup.mTxtContent.Text));
            game.Tap("MessagePopup/Yes");
        }
        return read;
    }

    private static string[] SetAside(TestGame game) =>
        Directory.GetFiles(game.Host.DataFolder, Preferences.FileName + ".damaged-*");

    private static void Flip(string path, int at, int bit)
    {
        var bytes = File.ReadAllBytes(path);
        bytes[at] ^= (byte)(1 << bit);
        File.WriteAllBytes(path, bytes);
    }

    private static void FlipIn(string path, string stored, int offset)
    {
        var at = File.ReadAllBytes(path).AsSpan().IndexOf(Encoding.ASCII.GetBytes(stored));
        Assert.True(at >= 0, "the checksum is not stored");
        Flip(path, at + offset, 0);
    }

    private static string StoredSum(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT sum FROM preference_sums WHERE key = '{SavedGame}'";
        return (string)command.ExecuteScalar()!;
    }

    private static void Sql(string path, string sql, params string[] values)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        command.ExecuteNonQuery();
    }
}
