using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="Preferences"/>. Every value has a checksum beside it, so that a changed bit is
/// found even where the text still reads. A start that read the whole file leaves a copy, once the game says that it
/// could use it, and so does a later save that reads back whole. A damaged file is set aside, dated, and a new one
/// takes its place that keeps every value whose checksum holds and takes the others from that copy.
/// </summary>
internal sealed partial class PreferenceFile(string path, bool durable) : IDisposable
{
    /// <summary>The key of the value written, and undone, to learn whether the file takes a save.</summary>
    private const string ProbeKey = "\u0001probe";

    private SqliteConnection? connection;

    /// <summary>The values on disk are as they were read at the start, every one of them checked or from an older file.</summary>
    private bool readWhole;

    /// <summary>The file holds a checksum for every value.</summary>
    private bool isChecked;

    /// <summary>The file has the triggers that drop a checksum whenever a writer that keeps none changes its value.</summary>
    private bool hasTriggers;

    /// <summary>A save without a connection has been logged; each later one would only repeat it.</summary>
    private bool unopenedLogged;

    private string LastGoodPath => path + ".last-good";

    /// <summary>The reason of the last write that failed, in words for the player; empty after one that worked.</summary>
    public string Fault { get; private set; } = "";

    /// <summary>The file was read, and can be written.</summary>
    public bool IsOpen => connection is not null;

    /// <summary>Neither the save nor its copy was there, though the folder holds files of an earlier run.</summary>
    public bool WasDeleted { get; private set; }

    public Dictionary<string, string> Load()
    {
        try
        {
            var read = TryOpen();
            if (read.Damage == "")
            {
                if (CanWrite(out var why))
                {
                    readWhole = true;
                    Resum(read);
                    return read.Trusted;
                }
                // A folder that refuses writes: told, kept open for the retries, and never copied from.
                if (why == "")
                    return read.Trusted;
                read = PreferenceRead.Of(connection!, why);
            }
            return Mend(read);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences in {path} cannot be read or copied: {error.Message}");
            Fault = StorageTexts.Reason(error);
            StorageNotices.Add(StorageTrouble.CannotSave, StorageTexts.CannotSave(Fault, Folder));
        }
        return [];
    }

    private string Folder => Path.GetDirectoryName(path)!;

    /// <summary>Checksums damaged in one half are written whole again, before a second change could take the other.</summary>
    private void Resum(PreferenceRead read)
    {
        if (read.Resum.Count == 0)
            return;
        if (TryWrite(read.Resum.ToDictionary(key => key, string? (key) => read.Trusted[key])))
            Log.Info($"The checksums of {string.Join(", ", read.Resum)} are written anew.");
    }

    /// <summary>
    /// Whether the file takes a write; undone at once, so a save that cannot be written is told at the start, and not
    /// only once the player has won something. A file that its folder could hold but that refuses is damaged.
    /// </summary>
    private bool CanWrite(out string damage)
    {
        damage = "";
        try
        {
            DiskFaults.Changing();
            using var transaction = connection!.BeginTransaction();
            // Writes the first page as it stands, and a value as every save does, through the triggers.
            Execute($"PRAGMA user_version = {(isChecked ? PreferenceRead.CheckedVersion : 0)}");
            Execute(
                isChecked
                    ? """
                    INSERT OR REPLACE INTO preferences VALUES ($key, $value);
                    INSERT OR REPLACE INTO preference_sums VALUES ($key, $sum);
                    DELETE FROM preferences WHERE key = $key
                    """
                    : "INSERT OR REPLACE INTO preferences VALUES ($key, $value); DELETE FROM preferences WHERE key = $key",
                ProbeKey,
                ""
            );
            transaction.Rollback();
            return true;
        }
        catch (SqliteException error)
        {
            // A full disk refuses the file as it refuses the folder's other files; so does one that is read-only.
            if (
                error.SqliteErrorCode is StorageErrors.SqliteError or StorageErrors.ReadOnly or StorageErrors.Corrupt
                && FolderTakesAFile()
            )
            {
                damage = $"it cannot be written, though its folder can ({error.Message})";
                return false;
            }
            Log.Error($"The preferences in {path} can be read but not written: {error.Message}");
            Fault = StorageTexts.Reason(error);
            StorageNotices.Add(StorageTrouble.CannotSave, StorageTexts.CannotSave(Fault, Folder));
            return false;
        }
    }

    /// <summary>A probe file tells a folder that refuses writes from a save file that does.</summary>
    private bool FolderTakesAFile()
    {
        var probe = path + ".probe";
        try
        {
            DiskFaults.Filling(probe);
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Copies the file as the one to go back to, once it reads back as the caller holds it: whole, every checksum
    /// holding, and every value the same. At the start only a file that was read whole is copied.
    /// </summary>
    /// <param name="atStart">The start's copy, made once the game has read every value.</param>
    public bool KeepAsLastGood(IReadOnlyDictionary<string, string> values, bool atStart)
    {
        if (connection is null || atStart && !readWhole)
            return false;
        // A file from before the checksums gets them now that the game has read it, so that its copy has them too.
        if (!isChecked && !TryWrite(new Dictionary<string, string?>()))
            return false;
        if (Verify(values) is { Length: > 0 } why)
        {
            Log.Error($"The preferences in {path} are not copied, because {why}.");
            return false;
        }
        try
        {
            AtomicFile.WriteAllBytes(LastGoodPath, ReadShared(path));
            File.SetLastWriteTime(LastGoodPath, DamagedCopy.Now);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be copied to {LastGoodPath}: {error.Message}");
            return false;
        }
    }

    /// <summary>Why the file on disk is not fit to copy; empty when it is.</summary>
    private string Verify(IReadOnlyDictionary<string, string> values)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        if (command.ExecuteScalar() is not "ok")
            return "its integrity check fails";
        if (PreferenceRead.HeaderDamage(HeaderOf(path), new FileInfo(path).Length) is { Length: > 0 } header)
            return header;
        var read = PreferenceRead.Of(connection);
        if (read.Damage != "")
            return read.Damage;
        if (!isChecked || read.Trusted.Count != values.Count)
            return "it does not hold what the game holds";
        return values.FirstOrDefault(pair => read.Trusted.GetValueOrDefault(pair.Key) != pair.Value).Key is { } key
            ? $"its value of {key} is not the game's"
            : "";
    }

    /// <param name="changes">New values by key; null deletes.</param>
    public bool TryWrite(IReadOnlyDictionary<string, string?> changes)
    {
        // Without a connection the stored values were never read, and must not be replaced by a fresh game's.
        if (connection is null)
        {
            if (!unopenedLogged)
                Log.Error($"The preferences cannot be saved, because {path} could not be opened.");
            unopenedLogged = true;
            Fault = Fault == "" ? StorageTexts.NotOpened : Fault;
            return false;
        }

        try
        {
            try
            {
                Write(changes);
            }
            // A file opened on a read-only folder stays read-only for as long as it is open.
            catch (SqliteException error) when (error.SqliteErrorCode == StorageErrors.ReadOnly && Reopen())
            {
                Write(changes);
            }
            isChecked = true;
            Fault = "";
            return true;
        }
        catch (SqliteException error)
        {
            // Retried every few seconds while the disk stays full: the log hears of a fault once, until it changes.
            var reason = StorageTexts.Reason(error);
            if (reason != Fault)
                Log.Error($"The preferences cannot be saved to {path}: {error.Message}");
            Fault = reason;
            return false;
        }
    }

    private void Write(IReadOnlyDictionary<string, string?> changes)
    {
        DiskFaults.Changing();
        using var transaction = connection!.BeginTransaction();
        if (!isChecked)
            AddChecksums();
        if (!hasTriggers)
            AddTriggers();
        foreach (var (key, value) in changes)
        {
            Execute(
                value is null
                    ? "DELETE FROM preferences WHERE key = $key; DELETE FROM preference_sums WHERE key = $key"
                    : """
                    INSERT OR REPLACE INTO preferences VALUES ($key, $value);
                    INSERT OR REPLACE INTO preference_sums VALUES ($key, $sum)
                    """,
                key,
                value
            );
        }
        transaction.Commit();
        hasTriggers = true;
    }

    /// <summary>
    /// A new connection to the file, which can write should its folder have become writable since the last was opened.
    /// The values are not read again: the file holds what this process wrote. False when it cannot be opened.
    /// </summary>
    private bool Reopen()
    {
        var reopened = Connect(path);
        try
        {
            reopened.Open();
            using var command = reopened.CreateCommand();
            command.CommandText = $"PRAGMA synchronous = {(durable ? "EXTRA" : "OFF")}";
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            Log.Warning($"The preferences in {path} cannot be opened again: {error.Message}");
            reopened.Dispose();
            return false;
        }
        connection!.Dispose();
        connection = reopened;
        return true;
    }

    public void Dispose() => connection?.Dispose();

    /// <summary>An older file gets the checksums of the values it holds, and its version, in the same transaction.</summary>
    private void AddChecksums()
    {
        Execute("CREATE TABLE IF NOT EXISTS preference_sums (key TEXT PRIMARY KEY NOT NULL, sum TEXT NOT NULL)");
        List<(string Key, string Value)> stored = [];
        using (var command = connection!.CreateCommand())
        {
            command.CommandText = "SELECT key, value FROM preferences";
            using var rows = command.ExecuteReader();
            while (rows.Read())
                stored.Add((rows.GetString(0), rows.GetString(1)));
        }
        foreach (var (key, value) in stored)
            Execute("INSERT OR REPLACE INTO preference_sums VALUES ($key, $sum)", key, value);
        Execute($"PRAGMA user_version = {PreferenceRead.CheckedVersion}");
    }

    /// <summary>
    /// A writer that keeps no checksums (an older build of the game) changes values and leaves their checksums as they
    /// were. These drop the checksum of each value it writes or deletes, so that its values read as an older writer's
    /// and not as damage. This game's own writes put the checksum back in the same transaction.
    /// </summary>
    private void AddTriggers() =>
        Execute(
            """
            CREATE TRIGGER IF NOT EXISTS preference_written AFTER INSERT ON preferences
            BEGIN DELETE FROM preference_sums WHERE key = new.key; END;
            CREATE TRIGGER IF NOT EXISTS preference_changed AFTER UPDATE ON preferences
            BEGIN DELETE FROM preference_sums WHERE key = old.key OR key = new.key; END;
            CREATE TRIGGER IF NOT EXISTS preference_deleted AFTER DELETE ON preferences
            BEGIN DELETE FROM preference_sums WHERE key = old.key; END
            """
        );

    private void Execute(string sql, string? key = null, string? value = null)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = sql;
        if (key is not null)
        {
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.Parameters.AddWithValue("$sum", PreferenceRead.Checksum(key, value ?? ""));
        }
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Opens the file and reads it. A read whose <see cref="PreferenceRead.Damage"/> is empty leaves the connection
    /// open; a damaged file is read as far as it goes. Failures other than damage are thrown.
    /// </summary>
    private PreferenceRead TryOpen()
    {
        // SQLite takes an emptied or missing file for a new one; with a good copy beside it, it cannot be. A save is
        // missing there when a start that set a damaged one aside could not put the copy back: killed, or on a full disk.
        var file = new FileInfo(path);
        if (File.Exists(LastGoodPath) && (!file.Exists || file.Length == 0))
            return new PreferenceRead().Said(file.Exists ? "it is empty" : "it is missing");
        WasDeleted = !file.Exists && HoldsEarlierFiles();

        var opened = Connect(path);
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
                return PreferenceRead.Salvage(path, "the database does not hold together");
            // Read once SQLite has opened it, which rolls back a save that was cut short.
            if (PreferenceRead.HeaderDamage(HeaderOf(path), new FileInfo(path).Length) is { Length: > 0 } header)
                return PreferenceRead.Salvage(path, header);

            command.CommandText = $"""
                PRAGMA synchronous = {(durable ? "EXTRA" : "OFF")};
                CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
                """;
            command.ExecuteNonQuery();
            var read = PreferenceRead.Of(opened);
            if (read.Damage != "")
                return read;
            isChecked = read.IsChecked;
            hasTriggers = false;
            connection = opened;
            return read;
        }
        catch (SqliteException error)
            when (StorageErrors.IsDamage(error) || error.SqliteErrorCode == StorageErrors.SqliteError)
        {
            return PreferenceRead.Salvage(path, error.Message);
        }
        finally
        {
            if (connection != opened)
                opened.Dispose();
        }
    }

    /// <summary>A folder with no save in it but files of an earlier run: the save and its copy were deleted.</summary>
    private bool HoldsEarlierFiles() =>
        Directory.Exists(Folder)
        && Directory
            .EnumerateFiles(Folder)
            .Any(file =>
                Path.GetFileName(file) != DataFolderLock.FileName && !file.EndsWith(".log", StringComparison.Ordinal)
            );

    private static byte[] HeaderOf(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[Math.Min(stream.Length, 100)];
        stream.ReadExactly(header);
        return header;
    }

    private static SqliteConnection Connect(string file) =>
        new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());

    private static byte[] ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
