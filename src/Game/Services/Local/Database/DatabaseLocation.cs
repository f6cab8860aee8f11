namespace Kolmvara.Services.Local.Database;

/// <summary>
/// Where the setting <see cref="ServiceSetting.databasePath"/> puts the database, within what the game may touch: a
/// name stays inside the save folder, a full path is taken as given but no folder is made for it outside the save
/// folder, and a file that is there already must be a database. Any other path is logged, and the game's own file in
/// the save folder stands in for it.
/// </summary>
public static class DatabaseLocation
{
    // The first bytes of every database file.
    private static readonly byte[] Header = "SQLite format 3\0"u8.ToArray();

    /// <summary>The game's own database, which it may set aside and make anew when it is damaged.</summary>
    public static string Default => Path.GetFullPath(new ServiceSetting().databasePath, SaveFolder);

    private static string SaveFolder => Path.GetFullPath(Device.DataFolder);

    public static string Resolve(string setting)
    {
        var path = Path.GetFullPath(setting, SaveFolder);
        if (Refusal(setting, path) is not { } problem)
            return path;
        Log.Warning($"The database path \"{setting}\" ({path}) {problem}; the game uses {Default} instead.");
        return Default;
    }

    private static string? Refusal(string setting, string path)
    {
        var inside = path.StartsWith(Path.TrimEndingDirectorySeparator(SaveFolder) + Path.DirectorySeparatorChar);
        if (!inside && !Path.IsPathFullyQualified(setting))
            return "leads out of the save folder";
        if (path == Default)
            return null;
        if (!inside && !Directory.Exists(Path.GetDirectoryName(path)))
            return "is in a folder that does not exist, which the game makes only inside its save folder";
        if (Directory.Exists(path))
            return "is a folder";
        if (File.Exists(path) && !IsDatabase(path))
            return "names a file that is not a database, which is left as it is";
        return null;
    }

    // A device, an empty file or a file of another kind is not a database, and the game must not write into it.
    private static bool IsDatabase(string path)
    {
        try
        {
            var start = new byte[Header.Length];
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return file.CanSeek
                && file.Length >= Header.Length
                && file.ReadAtLeast(start, start.Length, false) == start.Length
                && start.AsSpan().SequenceEqual(Header);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
