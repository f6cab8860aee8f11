using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="Preferences"/>. Every good start leaves a copy; a damaged file is set aside and
/// that copy takes its place.
/// </summary>
internal sealed class PreferenceFile(string path, bool durable) : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private SqliteConnection? connection;

    private string LastGoodPath => path + ".last-good";

    public Dictionary<string, string> Load()
    {
        Dictionary<string, string> values = [];
        try
        {
            if (!TryRead(values))
            {
                var aside = SetAside();
                var restored = TryRestore(values);
                var remedy = restored ? "The copy from the last good start is used." : "There is no good copy.";
                Log.Error($"The preferences were damaged and have been set aside as {aside}. {remedy}");
            }
            if (values.Count > 0)
                AtomicFile.WriteAllBytes(LastGoodPath, ReadShared(path));
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences in {path} cannot be read or copied: {error.Message}");
        }
        return values;
    }

    /// <param name="changes">New values by key; null deletes.</param>
    public bool TryWrite(IReadOnlyDictionary<string, string?> changes)
    {
        // Without a connection the stored values were never read, and must not be replaced by a fresh game's.
        if (connection is null)
        {
            Log.Error($"The preferences cannot be saved, because {path} could not be opened.");
            return false;
        }

        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = connection.CreateCommand();
                command.CommandText = value is null
                    ? "DELETE FROM preferences WHERE key = $key"
                    : "INSERT OR REPLACE INTO preferences VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? "");
                command.ExecuteNonQuery();
            }
            transaction.Commit();
            return true;
        }
        catch (SqliteException error)
        {
            Log.Error($"The preferences cannot be saved to {path}: {error.Message}");
            return false;
        }
    }

    public void Dispose() => connection?.Dispose();

    /// <summary>False when the file is damaged. Other failures are thrown.</summary>
    private bool TryRead(Dictionary<string, string> values)
    {
        // SQLite takes an emptied file for a new one; with a good copy beside it, it cannot be.
        if (File.Exists(LastGoodPath) && new FileInfo(path) is { Exists: true, Length: 0 })
            return false;

        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
                return false;

            command.CommandText = $"""
                PRAGMA synchronous = {(durable ? "EXTRA" : "OFF")};
                CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
                SELECT key, value FROM preferences;
                """;
            using var rows = command.ExecuteReader();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
            connection = opened;
            return true;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            values.Clear();
            return false;
        }
        finally
        {
            if (connection != opened)
                opened.Dispose();
        }
    }

    private bool TryRestore(Dictionary<string, string> values)
    {
        if (File.Exists(LastGoodPath))
        {
            AtomicFile.WriteAllBytes(path, File.ReadAllBytes(LastGoodPath));
            if (TryRead(values))
                return true;
            SetAside();
        }
        TryRead(values);
        return false;
    }

    private string SetAside()
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    private static byte[] ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
