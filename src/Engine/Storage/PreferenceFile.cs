using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="Preferences"/>. Every value has a checksum beside it, so that a changed bit is
/// found even where the text still reads. A start that read the whole file leaves a copy, once the game says that it
/// could use it; a damaged file is set aside, dated, and that copy takes its place.
/// </summary>
internal sealed class PreferenceFile(string path, bool durable) : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteReadOnly = 8;

    /// <summary>The file's version from which every value has its checksum. Older files have none and still load.</summary>
    private const int CheckedVersion = 1;

    private SqliteConnection? connection;

    /// <summary>The values on disk are as they were read at the start, every one of them checked or from an older file.</summary>
    private bool readWhole;

    /// <summary>The file holds a checksum for every value.</summary>
    private bool isChecked;

    /// <summary>Why the last read found the file damaged.</summary>
    private string damage = "";

    /// <summary>A save without a connection has been logged; each later one would only repeat it.</summary>
    private bool unopenedLogged;

    private string LastGoodPath => path + ".last-good";

    /// <summary>The reason of the last write that failed, in words for the player; empty after one that worked.</summary>
    public string Fault { get; private set; } = "";

    /// <summary>The file was read, and can be written.</summary>
    public bool IsOpen => connection is not null;

    public Dictionary<string, string> Load()
    {
        Dictionary<string, string> values = [];
        try
        {
            if (TryRead(values))
            {
                readWhole = true;
                TellIfReadOnly();
                return values;
            }
            var why = damage;
            var aside = File.Exists(path) ? SetAside() : null;
            var restored = TryRestore(values);
            var remedy = restored ? "The copy from the last good start is used." : "There is no good copy.";
            var setAside = aside is null ? "" : $" and have been set aside as {aside}";
            Log.Error($"The preferences were damaged ({why}){setAside}. {remedy}");
            StorageNotices.Add(
                restored ? StorageTrouble.Restored : StorageTrouble.Lost,
                (restored ? StorageTexts.Restored : StorageTexts.Lost)
                    + (aside is null ? "" : string.Format(StorageTexts.KeptAs, aside))
            );
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences in {path} cannot be read or copied: {error.Message}");
            Fault = StorageTexts.Reason(error);
            StorageNotices.Add(StorageTrouble.CannotSave, StorageTexts.CannotSave(Fault, Path.GetDirectoryName(path)!));
        }
        return values;
    }

    /// <summary>A save that cannot be written is told at the start, and not only once the player has won something.</summary>
    private void TellIfReadOnly()
    {
        try
        {
            DiskFaults.Changing();
            using var transaction = connection!.BeginTransaction();
            // Writes the first page as it stands; undone at once.
            Execute($"PRAGMA user_version = {(isChecked ? CheckedVersion : 0)}");
            transaction.Rollback();
        }
        catch (SqliteException error)
        {
            Log.Error($"The preferences in {path} can be read but not written: {error.Message}");
            Fault = StorageTexts.Reason(error);
            StorageNotices.Add(StorageTrouble.CannotSave, StorageTexts.CannotSave(Fault, Path.GetDirectoryName(path)!));
        }
    }

    /// <summary>
    /// Copies the file as the one to go back to, when it was read whole at the start. The caller vouches that the game
    /// could read what it holds.
    /// </summary>
    public void KeepAsLastGood()
    {
        if (!readWhole || connection is null)
            return;
        // A file from before the checksums gets them now that the game has read it, so that its copy has them too.
        if (!isChecked && !TryWrite(new Dictionary<string, string?>()))
            return;
        try
        {
            AtomicFile.WriteAllBytes(LastGoodPath, ReadShared(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be copied to {LastGoodPath}: {error.Message}");
        }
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
            catch (SqliteException error) when (error.SqliteErrorCode == SqliteReadOnly && Reopen())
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
    }

    /// <summary>
    /// A new connection to the file, which can write should its folder have become writable since the last was opened.
    /// The values are not read again: the file holds what this process wrote. False when it cannot be opened.
    /// </summary>
    private bool Reopen()
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var reopened = new SqliteConnection(settings.ToString());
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

    /// <summary>The checksum of one value, tied to its key so that a value cannot pass for another's.</summary>
    internal static string Checksum(string key, string value) =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{key.Length.ToString(CultureInfo.InvariantCulture)}:{key}{value}"))
        );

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
        Execute($"PRAGMA user_version = {CheckedVersion}");
    }

    private void Execute(string sql, string? key = null, string? value = null)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = sql;
        if (key is not null)
        {
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.Parameters.AddWithValue("$sum", Checksum(key, value ?? ""));
        }
        command.ExecuteNonQuery();
    }

    /// <summary>False, with <see cref="damage"/> said, when the file is damaged. Other failures are thrown.</summary>
    private bool TryRead(Dictionary<string, string> values)
    {
        // SQLite takes an emptied or missing file for a new one; with a good copy beside it, it cannot be. A save is
        // missing there when a start that set a damaged one aside could not put the copy back: killed, or on a full disk.
        if (File.Exists(LastGoodPath) && new FileInfo(path) is var file && (!file.Exists || file.Length == 0))
            return Damaged(file.Exists ? "it is empty" : "it is missing");

        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
                return Damaged("the database does not hold together");

            command.CommandText = $"""
                PRAGMA synchronous = {(durable ? "EXTRA" : "OFF")};
                CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
                SELECT key, value FROM preferences;
                """;
            using (var rows = command.ExecuteReader())
            {
                while (rows.Read())
                    values[rows.GetString(0)] = rows.GetString(1);
            }
            command.CommandText = "PRAGMA user_version";
            isChecked = Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture) >= CheckedVersion;
            if (isChecked && FirstUnmatched(opened, values) is { } key)
            {
                values.Clear();
                return Damaged($"the value of {key} does not match its checksum");
            }
            connection = opened;
            return true;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            values.Clear();
            return Damaged(error.Message);
        }
        finally
        {
            if (connection != opened)
                opened.Dispose();
        }
    }

    /// <summary>The key of a value whose checksum is wrong or missing, or of a checksum without its value.</summary>
    private static string? FirstUnmatched(SqliteConnection opened, Dictionary<string, string> values)
    {
        Dictionary<string, string> sums = [];
        using (var command = opened.CreateCommand())
        {
            command.CommandText = "SELECT key, sum FROM preference_sums";
            using var rows = command.ExecuteReader();
            while (rows.Read())
                sums[rows.GetString(0)] = rows.GetString(1);
        }
        foreach (var (key, value) in values)
        {
            if (!sums.Remove(key, out var sum) || sum != Checksum(key, value))
                return key;
        }
        return sums.Keys.FirstOrDefault();
    }

    private bool Damaged(string why)
    {
        damage = why;
        return false;
    }

    private bool TryRestore(Dictionary<string, string> values)
    {
        if (File.Exists(LastGoodPath))
        {
            AtomicFile.WriteAllBytes(path, File.ReadAllBytes(LastGoodPath));
            if (TryRead(values))
                return true;
            Log.Error(
                $"The last good copy of the preferences is damaged too ({damage}), and is set aside as {SetAside()}."
            );
            // Its bytes are kept in the file set aside; without it the start below makes a new save.
            File.Delete(LastGoodPath);
        }
        TryRead(values);
        return false;
    }

    /// <summary>Moves the file out of the way under a dated name, whole, so that nothing in it is lost.</summary>
    private string SetAside()
    {
        var aside = DamagedCopy.NameFor(path);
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
