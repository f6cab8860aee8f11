using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Storage;

/// <summary>
/// What a preferences file holds, value by value: those that can be trusted, and the keys of those that are damaged.
/// A value is trusted when its checksum holds, or when it has none because a writer that keeps no checksums wrote it.
/// The file need not be whole: what still reads is read.
/// </summary>
internal sealed class PreferenceRead
{
    /// <summary>The file's version from which every value has its checksum. Older files have none and still load.</summary>
    public const int CheckedVersion = 1;

    private const int HeaderLength = 100;
    private const int DefaultPageSize = 4096;
    private const int SumLength = 64;

    public Dictionary<string, string> Trusted { get; } = [];

    /// <summary>Keys whose value fails its checksum.</summary>
    public HashSet<string> Failed { get; } = [];

    /// <summary>Keys whose checksum is there without its value.</summary>
    public HashSet<string> Missing { get; } = [];

    /// <summary>Keys whose value holds while its checksum is damaged in one half, or kept once: to be written anew.</summary>
    public HashSet<string> Resum { get; } = [];

    /// <summary>Every row was read: a key that is not there was deleted, not lost.</summary>
    public bool Complete { get; private set; }

    /// <summary>Why the file is not as the game writes it; empty when it is.</summary>
    public string Damage { get; private set; } = "";

    /// <summary>The file has checksums.</summary>
    public bool IsChecked { get; private set; }

    /// <summary>
    /// The checksum of one value, tied to its key so that a value cannot pass for another's. It is stored twice over,
    /// so that a change in the checksum alone is told from a change in the value.
    /// </summary>
    public static string Checksum(string key, string value)
    {
        var sum = Convert.ToHexStringLower(
            SHA256.HashData(
                Encoding.UTF8.GetBytes(
                    $"{key.Length.ToString(System.Globalization.CultureInfo.InvariantCulture)}:{key}{value}"
                )
            )
        );
        return sum + sum;
    }

    /// <summary>Whether a stored checksum, whole or with one half damaged, vouches for the value.</summary>
    public static bool Holds(string stored, string key, string value)
    {
        var sum = Checksum(key, value)[..SumLength];
        // Files of the first checked version keep it once.
        return stored == sum
            || stored.Length == 2 * SumLength && (stored[..SumLength] == sum || stored[SumLength..] == sum);
    }

    /// <summary>A file of which nothing can be read, and why.</summary>
    public PreferenceRead Said(string why)
    {
        Damage = why;
        return this;
    }

    /// <summary>Reads a file through an open connection: the file itself, when its header is as the game writes it.</summary>
    public static PreferenceRead Of(SqliteConnection connection, string why = "")
    {
        var read = new PreferenceRead { Damage = why };
        read.ReadRows(connection);
        return read;
    }

    private static int salvages;

    /// <summary>
    /// Reads what still reads of a damaged file, from a copy of it whose header is mended: SQLite cannot open a file
    /// whose header is damaged, though each value and checksum in it may be whole.
    /// </summary>
    public static PreferenceRead Salvage(string path, string why)
    {
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        if (bytes.Length < HeaderLength)
            return new() { Damage = why };
        // Named by the process and a count, so that games side by side in one process never share one.
        var copy = Path.Combine(
            Path.GetTempPath(),
            $"kolmvara-salvage-{Environment.ProcessId}-{Interlocked.Increment(ref salvages)}.db"
        );
        try
        {
            File.WriteAllBytes(copy, [.. MendedHeader(bytes), .. bytes.AsSpan(HeaderLength)]);
            var settings = new SqliteConnectionStringBuilder
            {
                DataSource = copy,
                Pooling = false,
                Mode = SqliteOpenMode.ReadOnly,
            };
            using var connection = new SqliteConnection(settings.ToString());
            connection.Open();
            return Of(connection, why);
        }
        catch (SqliteException error)
        {
            Log.Warning($"Nothing can be read of the damaged preferences in {path}: {error.Message}");
            return new() { Damage = why };
        }
        finally
        {
            File.Delete(copy);
        }
    }

    /// <summary>Why the header differs from the one the game writes for a file of this length; empty when it does not.</summary>
    public static string HeaderDamage(byte[] header, long length) =>
        header.Length >= HeaderLength && !header.AsSpan(0, HeaderLength).SequenceEqual(MendedHeader(header, length))
            ? "its header is damaged"
            : "";

    /// <summary>
    /// The header as the game writes it, with what the file's own header says where that is not fixed: its page size,
    /// when that is one and fits the file, its change counter, free pages, schema cookie and version.
    /// </summary>
    private static byte[] MendedHeader(byte[] file) => MendedHeader(file, file.Length);

    private static byte[] MendedHeader(byte[] file, long length)
    {
        var header = file[..HeaderLength];
        "SQLite format 3\0"u8.CopyTo(header);
        int pageSize = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(16));
        if (pageSize == 1)
            pageSize = 65536;
        if (pageSize < 512 || !int.IsPow2(pageSize) || length % pageSize != 0)
            pageSize = DefaultPageSize;
        BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(16), (ushort)(pageSize == 65536 ? 1 : pageSize));
        // A rollback journal, no reserved bytes, and the payload fractions that SQLite requires.
        header[18] = header[19] = 1;
        header[20] = 0;
        (header[21], header[22], header[23]) = (64, 32, 32);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(28), (uint)(length / pageSize));
        // Schema format 4, no default cache size, no auto-vacuum, UTF-8.
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(44), 4);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(48), 0);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(52), 0);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(56), 1);
        if (BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(60)) > CheckedVersion)
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(60), CheckedVersion);
        // No incremental vacuum, no application id, the reserved bytes zero, and the size valid for this change.
        header.AsSpan(64, 28).Clear();
        header.AsSpan(24, 4).CopyTo(header.AsSpan(92));
        return header;
    }

    private void ReadRows(SqliteConnection connection)
    {
        Dictionary<string, string> values = [];
        var valuesWhole = ReadPairs(connection, "SELECT key, value FROM preferences", values);
        IsChecked = HasTable(connection, "preference_sums");
        Dictionary<string, string> sums = [];
        var sumsWhole = !IsChecked || ReadPairs(connection, "SELECT key, sum FROM preference_sums", sums);
        Complete = valuesWhole && sumsWhole;

        List<(string Key, string Value)> unsummed = [];
        foreach (var (key, value) in values)
        {
            if (sums.Remove(key, out var sum))
            {
                if (Holds(sum, key, value))
                {
                    Trusted[key] = value;
                    if (sum != Checksum(key, value))
                        Resum.Add(key);
                }
                else
                    Failed.Add(key);
            }
            // Without a checksum: an older writer's value, unless the checksums could not all be read.
            else if (sumsWhole)
                unsummed.Add((key, value));
            else
                Failed.Add(key);
        }
        // A checksum without its value: the value's key may be what was damaged, and the value whole.
        foreach (var (key, value) in unsummed)
        {
            var owner = sums.FirstOrDefault(pair => Holds(pair.Value, pair.Key, value)).Key;
            Trusted[owner ?? key] = value;
            if (owner is not null)
                sums.Remove(owner);
        }
        Missing.UnionWith(sums.Keys);
        if (Damage == "")
            Damage =
                Failed.Concat(Missing).FirstOrDefault() is { } damaged
                    ? $"the value of {damaged} does not match its checksum"
                : Complete ? ""
                : "a row cannot be read";
    }

    /// <summary>Reads rows until the end or the first that cannot be read. True when it reached the end.</summary>
    private static bool ReadPairs(SqliteConnection connection, string sql, Dictionary<string, string> into)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                if (rows.IsDBNull(0) || rows.IsDBNull(1))
                    return false;
                into[rows.GetString(0)] = rows.GetString(1);
            }
            return true;
        }
        catch (Exception error) when (error is SqliteException or InvalidCastException)
        {
            return false;
        }
    }

    private static bool HasTable(SqliteConnection connection, string name)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = $name";
            command.Parameters.AddWithValue("$name", name);
            return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) > 0;
        }
        catch (SqliteException)
        {
            // The schema cannot be read: checksums may be there, so no value is trusted without one.
            return true;
        }
    }
}
