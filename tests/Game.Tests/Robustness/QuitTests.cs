/*
 * Stands in for a full disk with a trigger that fails each insert into the preferences table, then
 * checks what a quit reports and what the next start finds, with and without a successful retry in
 * between.
 */
using Microsoft.Data.Sqlite;

namespace Kolmvara.Tests.Robustness;

public sealed class QuitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_with_progress_that_the_disk_refused_is_asked_about_and_the_log_names_what_was_not_stored(
        bool roomIsMadeAndTriedAgain
    )
    {
        using var game = TestGame.Start(wins: 1);
        var store = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        var gold = game.Gold;
        // RAISE(FAIL) hands its text back as the SQLite error, which is where the "disk is full"
        // in the later checks comes from.
        game.Restart(() =>
            Sql(
                store,
                "CREATE TRIGGER no_room BEFORE INSERT ON preferences BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END"
            )
        );
        game.Save.CurrenciesGroup.AddGold(700);
        game.Run(1);

        Runtime.NotifyQuit();

        Assert.True(Preferences.HasUnsaved);
        Assert.Contains("disk is full", Preferences.UnsavedQuestion.Text);
        if (roomIsMadeAndTriedAgain)
        {
            // The trigger has to go before the flush, or the retry would fail as well.
            Sql(store, "DROP TRIGGER no_room");
            Preferences.Flush();
            Assert.False(Preferences.HasUnsaved);
        }
        // IF EXISTS is needed because the retry row has already dropped the trigger.
        game.Restart(() => Sql(store, "DROP TRIGGER IF EXISTS no_room"));

        var notStored = game.Errors.Where(error => error.StartsWith("The game quits with")).ToList();
        Assert.Equal(roomIsMadeAndTriedAgain ? gold + 700 : gold, game.Gold);
        Assert.Equal(roomIsMadeAndTriedAgain ? 0 : 1, notStored.Count);
        // Assert.All passes on an empty list, so the count above is what proves that the retry row
        // logged nothing.
        Assert.All(notStored, line => Assert.Contains("disk is full", line));
    }

    private static void Sql(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
