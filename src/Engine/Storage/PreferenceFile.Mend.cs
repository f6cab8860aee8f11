using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Storage;

/// <summary>What a start made of a damaged save, value by value, by key.</summary>
/// <param name="Kept">Values whose checksum held, kept as they were.</param>
/// <param name="FromCopy">Damaged or missing values taken from the last good copy, where its own check held.</param>
/// <param name="Lost">Damaged values that had no good copy: the game starts them afresh.</param>
public sealed record PreferenceMend(
    IReadOnlyList<string> Kept,
    IReadOnlyList<string> FromCopy,
    IReadOnlyList<string> Lost
);

internal sealed partial class PreferenceFile
{
    /// <summary>What the last start that found the file damaged made of it; null when it was whole.</summary>
    public PreferenceMend? Mended { get; private set; }

    /// <summary>
    /// Sets the damaged file aside and writes a new one with every value whose checksum holds, and the copy's value of
    /// each one that does not, or that is missing, where the copy's own check holds.
    /// </summary>
    private Dictionary<string, string> Mend(PreferenceRead read)
    {
        connection?.Dispose();
        connection = null;
        var aside = File.Exists(path) ? SetAside(path) : null;
        var copy = ReadCopy(out var copiedAt);

        Dictionary<string, string> values = new(read.Trusted);
        List<string> fromCopy = [];
        List<string> lost = [];
        foreach (var key in read.Failed.Concat(read.Missing))
        {
            if (copy?.Trusted.TryGetValue(key, out var kept) == true)
            {
                values[key] = kept;
                fromCopy.Add(key);
            }
            // A checksum alone, with no value in the copy either, stood for nothing that was kept.
            else if (read.Failed.Contains(key))
                lost.Add(key);
        }
        // A value that is not in a file read to its end was deleted; in one read only in part, it may be lost.
        if (!read.Complete)
        {
            foreach (var (key, value) in copy?.Trusted ?? [])
            {
                if (values.TryAdd(key, value))
                    fromCopy.Add(key);
            }
        }
        Mended = new([.. read.Trusted.Keys], fromCopy, lost);

        if (!WriteAnew(values) && aside is not null)
            aside = PutBack(aside);
        var setAside = aside is null ? "" : $" and have been set aside as {aside}";
        var none = (List<string> keys) => keys.Count == 0 ? "none" : string.Join(", ", keys);
        Log.Error(
            $"The preferences were damaged ({read.Damage}){setAside}. Kept: {none([.. read.Trusted.Keys])}; "
                + $"from the copy: {none(fromCopy)}; lost: {none(lost)}."
        );
        var keptAs = aside is null ? "" : string.Format(StorageTexts.KeptAs, aside);
        var nothingBack = read.Trusted.Count == 0 && fromCopy.Count == 0;
        var text = nothingBack
            ? StorageTexts.Lost
            : StorageTexts.Mended(read.Trusted.Count, fromCopy.Count, lost.Count, copiedAt);
        StorageNotices.Add(
            lost.Count > 0 || nothingBack ? StorageTrouble.Lost : StorageTrouble.Restored,
            text + keptAs
        );
        return values;
    }

    private Dictionary<string, string>? copied;

    /// <summary>The copy's value of a key, where its checksum holds, as the copy stood when first asked.</summary>
    public string? GetCopied(string key)
    {
        if (copied is null)
        {
            copied = [];
            if (File.Exists(LastGoodPath))
            {
                try
                {
                    var settings = new SqliteConnectionStringBuilder
                    {
                        DataSource = LastGoodPath,
                        Pooling = false,
                        Mode = SqliteOpenMode.ReadOnly,
                    };
                    using var opened = new SqliteConnection(settings.ToString());
                    opened.Open();
                    copied = PreferenceRead.Of(opened).Trusted;
                }
                catch (SqliteException error)
                {
                    Log.Warning($"The last good copy of the preferences cannot be read: {error.Message}");
                }
            }
        }
        return copied.GetValueOrDefault(key);
    }

    /// <summary>Why a file is not whole, read as a copy is read; empty when it is.</summary>
    public static string Inspect(string file)
    {
        using var opened = Connect(file);
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
                return "its integrity check fails";
            var header = PreferenceRead.HeaderDamage(HeaderOf(file), new FileInfo(file).Length);
            return header != "" ? header : PreferenceRead.Of(opened).Damage;
        }
        catch (SqliteException error)
        {
            return error.Message;
        }
    }

    /// <summary>The copy's values that its own check vouches for; a copy damaged in any way is set aside.</summary>
    private PreferenceRead? ReadCopy(out DateTime copiedAt)
    {
        copiedAt = default;
        if (!File.Exists(LastGoodPath))
            return null;
        // The copy is dated by the game's own clock when it is made, so its time is no second clock.
#pragma warning disable RS0030
        copiedAt = new FileInfo(LastGoodPath).LastWriteTime;
#pragma warning restore RS0030
        PreferenceRead copy;
        using (var opened = Connect(LastGoodPath))
        {
            try
            {
                opened.Open();
                using var command = opened.CreateCommand();
                command.CommandText = "PRAGMA integrity_check";
                var whole =
                    command.ExecuteScalar() is "ok"
                    && PreferenceRead.HeaderDamage(HeaderOf(LastGoodPath), new FileInfo(LastGoodPath).Length) == "";
                copy = whole
                    ? PreferenceRead.Of(opened)
                    : PreferenceRead.Salvage(LastGoodPath, "it does not hold together");
            }
            catch (SqliteException error)
            {
                copy = PreferenceRead.Salvage(LastGoodPath, error.Message);
            }
        }
        if (copy.Damage != "")
        {
            // Its bytes are kept in the file set aside; without it the next good start makes a new copy.
            Log.Error(
                $"The last good copy of the preferences is damaged too ({copy.Damage}), and is set aside as {SetAside(LastGoodPath, DamagedCopy.NameFor(path))}."
            );
        }
        return copy;
    }

    /// <summary>The values as a new file, checked, in one transaction. Those it cannot take wait for the next flush.</summary>
    /// <remarks>False when the disk refuses it.</remarks>
    private bool WriteAnew(Dictionary<string, string> values)
    {
        var fresh = Connect(path);
        try
        {
            fresh.Open();
            using var command = fresh.CreateCommand();
            command.CommandText = $"""
                PRAGMA synchronous = {(durable ? "EXTRA" : "OFF")};
                CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
                """;
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            fresh.Dispose();
            Log.Error($"A new file of preferences cannot be made at {path}: {error.Message}");
            Fault = StorageTexts.Reason(error);
            StorageNotices.Add(StorageTrouble.CannotSave, StorageTexts.CannotSave(Fault, Folder));
            return false;
        }
        connection = fresh;
        (isChecked, hasTriggers) = (false, false);
        if (TryWrite(values.ToDictionary(pair => pair.Key, string? (pair) => pair.Value)))
            return true;
        StorageNotices.Add(StorageTrouble.CannotSave, StorageTexts.CannotSave(Fault, Folder));
        return false;
    }

    /// <summary>
    /// Puts the damaged file back when no new one could be written, so that the next start, with room on the disk, mends
    /// it again: what it holds beyond the copy would be lost to a start that found no save but the copy. Until then
    /// nothing is saved. Gives where the file is now.
    /// </summary>
    private string PutBack(string aside)
    {
        connection?.Dispose();
        connection = null;
        try
        {
            File.Move(aside, path, overwrite: true);
            Log.Error(
                $"No new file of preferences can be written, so the damaged one is put back at {path} to be mended later."
            );
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The damaged preferences cannot be put back at {path}: {error.Message}");
            return aside;
        }
    }

    /// <summary>Moves a file out of the way under a dated name, whole, so that nothing in it is lost.</summary>
    private static string SetAside(string file) => SetAside(file, DamagedCopy.NameFor(file));

    private static string SetAside(string file, string aside)
    {
        File.Move(file, aside);
        return aside;
    }
}
