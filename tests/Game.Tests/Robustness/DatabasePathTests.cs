/*
 * Starts a headless game on a chosen databasePath and judges from the disk which file it opened.
 * Each test lays out a temporary folder whose child "save" is the game's data folder, then calls
 * Open, which returns only after a database read is answered. For a refused setting the test
 * compares the disk with what it laid out, and AssertPlaysOnItsOwnDatabase then looks for the
 * warning and for cloud.db. Links, notes and foreign databases must be in place before Open,
 * because that call opens the database.
 */
using Microsoft.Data.Sqlite;

namespace Kolmvara.Tests.Robustness;

/// <summary>The database setting writes where it says, and nowhere else.</summary>
public sealed class DatabasePathTests : IDisposable
{
    private const string Notes = "a player's own notes\n";

    // The save folder is inside this one, so that what the game makes beside it can be listed.
    private readonly DirectoryInfo outer = Directory.CreateTempSubdirectory("kolmvara-database-path-");

    private string SaveFolder => Path.Combine(outer.FullName, "save");

    /// <summary>
    /// xUnit builds one instance for each data row and disposes it afterwards, so no row sees the
    /// files of another.
    /// </summary>
    public void Dispose() => outer.Delete(recursive: true);

    [Theory]
    [InlineData("../x.db")]
    [InlineData("sub/../../x.db")]
    [InlineData("{outer}/missing/x.db")]
    [InlineData("/dev/null")]
    [InlineData("{outer}/notes.txt")]
    [InlineData("notes.txt")]
    [InlineData("notes.txt/x.db")]
    [InlineData("sub.db/")]
    public void A_path_that_leads_out_names_a_missing_folder_or_a_file_that_is_no_database_is_refused(string setting)
    {
        // Attribute arguments must be constants, so the rows carry a placeholder for the folder
        // whose name is known only at run time.
        setting = setting.Replace("{outer}", outer.FullName);
        File.WriteAllText(Path.Combine(outer.FullName, "notes.txt"), Notes);
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(Path.Combine(SaveFolder, "notes.txt"), Notes);
        // Listed after the notes are written and before the start, so a difference can only come
        // from the game: "../x.db", if obeyed, would add "x.db" to the list.
        var before = Beside();

        using var game = Open(setting);

        Assert.Equal(before, Beside());
        Assert.Equal(Notes, File.ReadAllText(Path.Combine(outer.FullName, "notes.txt")));
        Assert.Equal(Notes, File.ReadAllText(Path.Combine(SaveFolder, "notes.txt")));
        // SQLite names a rollback journal after its database plus "-journal". For "/dev/null" that
        // lies outside the temporary folder, where Beside can't see it.
        Assert.False(File.Exists("/dev/null-journal"));
        AssertPlaysOnItsOwnDatabase(game, setting);
    }

    // The save itself, or another program's database, holds tables of its own that the game must not write among.
    [Theory]
    [InlineData("preferences.db")]
    [InlineData("{outer}/other.db")]
    public void A_database_of_another_kind_is_left_as_it_is(string setting)
    {
        setting = setting.Replace("{outer}", outer.FullName);
        // A relative setting is resolved against the save folder and a full path stays as it is,
        // so "preferences.db" becomes the save's own file.
        var path = Path.GetFullPath(setting, SaveFolder);
        Directory.CreateDirectory(SaveFolder);
        using (var other = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            other.Open();
            using var command = other.CreateCommand();
            command.CommandText = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('mine');";
            command.ExecuteNonQuery();
        }
        var before = Beside();

        using var game = Open(setting);

        // The row for "preferences.db" shares its file with the save, so TablesOf leaves out the
        // save's two tables and "notes" must be the one name left.
        Assert.Equal(["notes"], TablesOf(path));
        Assert.Equal(before, Beside());
        AssertPlaysOnItsOwnDatabase(game, setting);
    }

    // A link in the save folder that leads out of it is a way out like "..".
    [Theory]
    [InlineData("link/x.db")]
    [InlineData("link/missing/x.db")]
    [InlineData("dangling.db")]
    public void A_name_that_a_link_leads_out_of_the_save_folder_is_refused(string setting)
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(outer.FullName, "elsewhere"));
        Directory.CreateDirectory(SaveFolder);
        Directory.CreateSymbolicLink(Path.Combine(SaveFolder, "link"), elsewhere.FullName);
        // The target y.db does not exist. Opening the link for writing would create it in the
        // other folder, which is why that folder must still be empty at the end.
        File.CreateSymbolicLink(Path.Combine(SaveFolder, "dangling.db"), Path.Combine(elsewhere.FullName, "y.db"));

        using var game = Open(setting);

        Assert.Empty(elsewhere.EnumerateFileSystemInfos());
        AssertPlaysOnItsOwnDatabase(game, setting);
    }

    [Theory]
    [InlineData("shared/pvp.db")]
    [InlineData("{outer}/pvp.db")]
    public void A_name_inside_the_save_folder_or_a_full_path_in_a_folder_that_exists_is_used(string setting)
    {
        setting = setting.Replace("{outer}", outer.FullName);

        // The test creates neither the save folder nor "shared" in it, so the file can exist
        // afterwards only if the start made them.
        using var game = Open(setting);

        Assert.True(File.Exists(Path.GetFullPath(setting, SaveFolder)));
        // The fallback file must be absent too, or the game could have opened both.
        Assert.False(File.Exists(Path.Combine(SaveFolder, "cloud.db")));
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Kind >= LogKind.Warning);
    }

    // The refused path is named in a warning, and the game's own file stands in for it.
    private void AssertPlaysOnItsOwnDatabase(TestGame game, string setting)
    {
        // The warning has to quote the setting as it was given, after the placeholder is filled
        // in, and not the path it resolves to.
        Assert.Contains(
            game.Host.Logged,
            entry => entry.Kind == LogKind.Warning && entry.Text.Contains($"\"{setting}\"")
        );
        Assert.True(File.Exists(Path.Combine(SaveFolder, "cloud.db")));
    }

    // Starts the game on the setting and reads a practice team, which opens the database.
    private TestGame Open(string setting)
    {
        var game = TestGame.StartBare(
            arrange: () => ServiceSetting.Instance.databasePath = setting,
            host: new HeadlessHost { DataFolder = SaveFolder }
        );
        DatabaseAnswer? answer = null;
        // The answer arrives through a callback, so the game is stepped until it is set. Without
        // this read the file checks could run before the database was opened.
        OnlineServices.Database.Get(QFirebaseDatabase.Profiles.Child("practice-01"), read => answer = read);
        game.RunUntil(() => answer is not null);
        Assert.NotNull(answer!.Value.Json);
        return game;
    }

    /// <summary>
    /// Read-only mode keeps the check from creating a missing file, and with pooling off the file
    /// is released on return.
    /// </summary>
    private static List<string> TablesOf(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText =
            "SELECT name FROM sqlite_schema WHERE type = 'table' AND name <> 'preferences' AND name <> 'preference_sums'";
        using var rows = command.ExecuteReader();
        List<string> names = [];
        while (rows.Read())
            names.Add(rows.GetString(0));
        return names;
    }

    // Everything beside the save folder, and in the folders there.
    private List<string> Beside() =>
        [
            .. outer
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(entry => Path.GetRelativePath(outer.FullName, entry.FullName))
                .Where(path => path != "save" && !path.StartsWith("save" + Path.DirectorySeparatorChar))
                .Order(),
        ];
}
