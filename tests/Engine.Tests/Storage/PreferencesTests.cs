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
        driver.Restart();
        Preferences.SetInt("wins", 5);
        byte[] damaged = [];

        driver.Restart(() =>
        {
            var whole = File.ReadAllBytes(Store);
            damaged = damage switch
            {
                "rubbish" => [.. whole.Select(value => (byte)~value)],
                "cut short" => whole[..(whole.Length / 2)],
                _ => [],
            };
            File.WriteAllBytes(Store, damaged);
        });

        Assert.Equal(4, Preferences.GetInt("wins"));
        Assert.Equal(damaged, File.ReadAllBytes(Store + ".damaged-1"));
        Assert.Contains("last good start", Assert.Single(driver.Errors));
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

        driver.Restart();
        Assert.Equal((10, "none"), (Preferences.GetInt("gold"), Preferences.GetString("hero", "none")));
    }

    [Fact]
    public void The_game_runs_on_where_its_folder_cannot_be_made()
    {
        var blocker = Path.Combine(driver.Host.DataFolder, "a file");
        File.WriteAllText(blocker, "");
        using var homeless = new Driver(host: new HeadlessHost { DataFolder = Path.Combine(blocker, "below") });

        Preferences.SetInt("gold", 3);
        Preferences.Flush();

        Assert.Equal(3, Preferences.GetInt("gold"));
        Assert.Contains(homeless.Errors, error => error.Contains("cannot be saved"));
    }
}
