using Microsoft.Data.Sqlite;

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

    // Far more links in a row than any real folder has; a loop of them ends here.
    private const int MostLinks = 40;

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
        // Links are followed, so that one in the save folder that leads out of it is a way out like "..".
        var saveFolder = Path.TrimEndingDirectorySeparator(RealPath(SaveFolder)) + Path.DirectorySeparatorChar;
        var inside = RealPath(path).StartsWith(saveFolder);
        if (!inside && !Path.IsPathFullyQualified(setting))
            return "leads out of the save folder";
        if (path == Default)
            return null;
        if (Path.EndsInDirectorySeparator(path) || Directory.Exists(path))
            return "is a folder";
        if (UnderAFile(path))
            return "lies under a file, not a folder";
        if (!inside && !Directory.Exists(Path.GetDirectoryName(path)))
            return "is in a folder that does not exist, which the game makes only inside its save folder";
        if (File.Exists(path) && !IsDatabase(path))
            return "names a file that is not a database, which is left as it is";
        if (File.Exists(path) && HoldsOtherTables(path))
            return "names a database of another kind, such as the save itself, which is left as it is";
        return null;
    }

    // Where a path leads once every link on its way is followed, as far as the path exists.
    private static string RealPath(string path, int depth = 0)
    {
        var real = Path.GetPathRoot(path) ?? "";
        var parts = path[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, part) in parts.Index())
        {
            real = Path.Join(real, part);
            var entry = new FileInfo(real);
            // A missing entry has no attributes, and below it there are no links to follow.
            if (entry.Attributes == (FileAttributes)(-1))
                return Path.Join([real, .. parts[(index + 1)..]]);
            if (depth < MostLinks && entry.ResolveLinkTarget(returnFinalTarget: true) is { } target)
                real = RealPath(Path.GetFullPath(target.FullName), depth + 1);
        }
        return real;
    }

    private static bool UnderAFile(string path)
    {
        for (
            var folder = Path.GetDirectoryName(path);
            !string.IsNullOrEmpty(folder);
            folder = Path.GetDirectoryName(folder)
        )
            if (File.Exists(folder))
                return true;
        return false;
    }

    // This game's database holds its documents table or, while new, nothing. A file of other tables is someone else's.
    private static bool HoldsOtherTables(string path)
    {
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder
                {
                    DataSource = path,
                    Mode = SqliteOpenMode.ReadOnly,
                    Pooling = false,
                }.ToString()
            );
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText =
                "SELECT count(*) > 0 AND sum(name = 'documents') = 0 FROM sqlite_schema WHERE type = 'table'";
            return command.ExecuteScalar() is long and 1;
        }
        // A schema that cannot be read is damage, which the database's own check meets and mends.
        catch (SqliteException)
        {
            return false;
        }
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
