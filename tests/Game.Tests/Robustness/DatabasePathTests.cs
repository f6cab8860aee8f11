namespace Kolmvara.Tests.Robustness;

/// <summary>The database setting writes where it says, and nowhere else.</summary>
public sealed class DatabasePathTests : IDisposable
{
    private const string Notes = "a player's own notes\n";

    // The save folder is inside this one, so that what the game makes beside it can be listed.
    private readonly DirectoryInfo outer = Directory.CreateTempSubdirectory("kolmvara-database-path-");

    private string SaveFolder => Path.Combine(outer.FullName, "save");

    public void Dispose() => outer.Delete(recursive: true);

    [Theory]
    [InlineData("../x.db")]
    [InlineData("sub/../../x.db")]
    [InlineData("{outer}/missing/x.db")]
    [InlineData("/dev/null")]
    [InlineData("{outer}/notes.txt")]
    [InlineData("notes.txt")]
    public void A_path_that_leads_out_names_a_missing_folder_or_a_file_that_is_no_database_is_refused(string setting)
    {
        setting = setting.Replace("{outer}", outer.FullName);
        File.WriteAllText(Path.Combine(outer.FullName, "notes.txt"), Notes);
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(Path.Combine(SaveFolder, "notes.txt"), Notes);
        var before = Beside();

        using var game = Open(setting);

        Assert.Equal(before, Beside());
        Assert.Equal(Notes, File.ReadAllText(Path.Combine(outer.FullName, "notes.txt")));
        Assert.Equal(Notes, File.ReadAllText(Path.Combine(SaveFolder, "notes.txt")));
        Assert.False(File.Exists("/dev/null-journal"));
        Assert.Contains(
            game.Host.Logged,
            entry => entry.Kind == LogKind.Warning && entry.Text.Contains($"\"{setting}\"")
        );
        Assert.True(File.Exists(Path.Combine(SaveFolder, "cloud.db")));
    }

    [Theory]
    [InlineData("shared/pvp.db")]
    [InlineData("{outer}/pvp.db")]
    public void A_name_inside_the_save_folder_or_a_full_path_in_a_folder_that_exists_is_used(string setting)
    {
        setting = setting.Replace("{outer}", outer.FullName);

        using var game = Open(setting);

        Assert.True(File.Exists(Path.GetFullPath(setting, SaveFolder)));
        Assert.False(File.Exists(Path.Combine(SaveFolder, "cloud.db")));
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Kind >= LogKind.Warning);
    }

    // Starts the game on the setting and reads a practice team, which opens the database.
    private TestGame Open(string setting)
    {
        var game = TestGame.StartBare(
            arrange: () => ServiceSetting.Instance.databasePath = setting,
            host: new HeadlessHost { DataFolder = SaveFolder }
        );
        DatabaseAnswer? answer = null;
        OnlineServices.Database.Get(QFirebaseDatabase.Profiles.Child("practice-01"), read => answer = read);
        game.RunUntil(() => answer is not null);
        Assert.NotNull(answer!.Value.Json);
        return game;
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
