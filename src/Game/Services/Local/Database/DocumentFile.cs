using System.Globalization;
using System.IO.Hashing;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Services.Local.Database;

/// <summary>
/// JSON documents by path in a SQLite file. Every call blocks, opens the file for itself and is one transaction, so
/// that processes can share it.
/// </summary>
/// <param name="filePath">The file, which is made when it is missing.</param>
/// <param name="seed">What a new file starts with.</param>
/// <param name="durable">Whether a write waits for the disk.</param>
public sealed class DocumentFile(string filePath, IReadOnlyList<(DatabasePath Path, string Json)> seed, bool durable)
{
    /// <summary>The one member that documents can be queried by.</summary>
    private const string IndexedChild = nameof(ZP_UserData.m_PVPMedal);
    private const int SecondsToWaitForLock = 5;

    private static readonly string[] Journals = ["-journal", "-wal", "-shm"];

    /// <summary>Far above any real profile. A longer document is left out of queries, to keep their answers quick to read.</summary>
    private const int LongestQueriedDocument = 32 * 1024;

    private const string Schema = $"""
        CREATE TABLE documents (
            parent TEXT NOT NULL,
            key TEXT NOT NULL,
            json TEXT NOT NULL,
            medals AS (iif(json_valid(json), json_extract(json, '$.{IndexedChild}'), NULL)),
            PRIMARY KEY (parent, key)
        );
        CREATE INDEX documents_by_medals ON documents (parent, medals, key);
        """;

    /// <summary>
    /// When this game last wrote each document, in a table of its own that other builds neither read nor need: the
    /// documents and their format stay as they are. Each time is kept with a hash of the text then written, so a
    /// document that another writer has changed since, such as an older build, has no time rather than a wrong one.
    /// </summary>
    private const string TimesSchema = """
        CREATE TABLE IF NOT EXISTS document_times (
            parent TEXT NOT NULL,
            key TEXT NOT NULL,
            written TEXT NOT NULL,
            hash TEXT NOT NULL,
            PRIMARY KEY (parent, key)
        );
        """;

    private const string CheckPassed = "ok";

    // The file is checked whole once, on its first use by this game; later damage is found as it is met.
    private bool isChecked;

    // A table of times that cannot be used is told once.
    private bool timesFailed;

    /// <summary>The document; null when there is none.</summary>
    public string? Read(DatabasePath path) => Use(connection => Read(connection, path));

    /// <summary>The document, and when this game wrote it, in universal time, if it still stands as written then.</summary>
    public (string? Json, DateTime? Written) ReadWithTime(DatabasePath path) =>
        Use<(string?, DateTime?)>(connection =>
        {
            var json = Read(connection, path);
            return (json, json is null ? null : TimeOf(connection, path, json));
        });

    private DateTime? TimeOf(SqliteConnection connection, DatabasePath path, string json)
    {
        if (!HasTable(connection, "document_times"))
            return null;
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT written, hash FROM document_times WHERE parent = $1 AND key = $2";
            command.Parameters.AddWithValue("$1", path.Parent);
            command.Parameters.AddWithValue("$2", path.Key);
            using var row = command.ExecuteReader();
            return
                row.Read()
                && row.GetValue(1) is string hash
                && hash == HashOf(json)
                && row.GetValue(0) is string time
                && DateTime.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at)
                && at.Kind == DateTimeKind.Utc
                ? at
                : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode == StorageErrors.SqliteError)
        {
            TimesFail(error);
            return null;
        }
    }

    /// <summary>Stores, and gives, what a function makes of the document. Null on either side is no document.</summary>
    /// <param name="now">When the change is made, which is kept with it; none leaves the document with no time.</param>
    public string? Change(DatabasePath path, Func<string?, string?> change, DateTime? now = null) =>
        Use(connection =>
        {
            using var transaction = connection.BeginTransaction();
            var json = change(Read(connection, path));
            Write(connection, path, json);
            Stamp(connection, transaction, path, json, now);
            transaction.Commit();
            return json;
        });

    /// <summary>The answer of <see cref="IHostedDatabase.QueryLast"/>; null when nothing matches.</summary>
    public string? QueryLast(DatabasePath parent, string orderByChild, long endAt, int limit)
    {
        if (orderByChild != IndexedChild)
            throw new NotSupportedException($"There is no index on {orderByChild}.");
        var matches = Use(connection =>
            Run(
                connection,
                """
                SELECT json_group_object(key, json(json) ORDER BY medals, key) FROM (
                    SELECT key, json, medals FROM documents
                    WHERE parent = $1 AND medals <= $2 AND length(json) <= $3
                    ORDER BY medals DESC, key DESC LIMIT $4
                ) HAVING count(*) > 0
                """,
                parent.ToString(),
                endAt,
                LongestQueriedDocument,
                Math.Max(limit, 0)
            )
        );
        return matches as string;
    }

    // A damaged file is rebuilt once and the work done again; damage that comes back is the caller's failure.
    private T Use<T>(Func<SqliteConnection, T> work)
    {
        try
        {
            using var connection = Open();
            return work(connection);
        }
        catch (SqliteException error) when (StorageErrors.IsDamage(error))
        {
            Rebuild(error.Message);
            using var connection = Open();
            return work(connection);
        }
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = filePath,
            Pooling = false,
            DefaultTimeout = SecondsToWaitForLock,
        };
        var connection = new SqliteConnection(address.ToString());
        try
        {
            connection.Open();
            if (!durable)
                Run(connection, "PRAGMA synchronous = OFF");
            // The full check, since the quick one does not compare the indexes with the table: a bit flipped in an
            // index hides a document that the table still holds.
            if (!isChecked)
                CheckWhole(connection);
            isChecked = true;
            if (!HasTable(connection))
                CreateAndSeed(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Keeps the damaged file aside and starts a new one, with what can still be read from the old one. A player's
    /// own record that is lost goes up again from the saved game, since the cloud then has none.
    /// </summary>
    private void Rebuild(string problem)
    {
        var kept = Salvage();
        if (StoredText.KeepAside(filePath, problem) is not { } aside)
            throw new IOException($"The damaged database {filePath} cannot be moved aside.");
        foreach (var journal in Journals.Select(suffix => filePath + suffix).Where(File.Exists))
            File.Move(journal, aside + journal[filePath.Length..]);
        isChecked = true;
        using var connection = Open();
        using var transaction = connection.BeginTransaction();
        foreach (var (path, json) in kept)
            Write(connection, path, json);
        transaction.Commit();
        Log.Warning(
            $"The database {filePath} is made anew, with the {kept.Count} documents that could be read from it."
        );
    }

    /// <summary>The documents that can still be read from a damaged file, up to the first that cannot.</summary>
    private List<(DatabasePath Path, string Json)> Salvage()
    {
        List<(DatabasePath, string)> kept = [];
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder
                {
                    DataSource = filePath,
                    Mode = SqliteOpenMode.ReadOnly,
                    Pooling = false,
                }.ToString()
            );
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT parent, key, CAST(json AS TEXT) FROM documents";
            using var rows = command.ExecuteReader();
            while (rows.Read())
                // Damage can leave a row with no text, which holds nothing to keep.
                if (!rows.IsDBNull(0) && !rows.IsDBNull(1) && !rows.IsDBNull(2))
                    kept.Add((new DatabasePath(rows.GetString(0), rows.GetString(1)), rows.GetString(2)));
        }
        catch (SqliteException)
        {
            // The rest of the file is beyond reading; what came before is kept, and the log gives the count.
        }
        return kept;
    }

    private void CreateAndSeed(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        // Another game may have got here first.
        if (HasTable(connection))
            return;
        Run(connection, Schema);
        foreach (var (path, json) in seed)
            Write(connection, path, json);
        transaction.Commit();
    }

    private static void CheckWhole(SqliteConnection connection)
    {
        object? verdict;
        try
        {
            verdict = Run(connection, "PRAGMA integrity_check");
        }
        // A schema that no longer reads, such as one whose function's name lost a bit, fails the check itself.
        catch (SqliteException error) when (error.SqliteErrorCode == StorageErrors.SqliteError)
        {
            throw new SqliteException("the check failed: " + error.Message, StorageErrors.Corrupt);
        }
        if (verdict is string found and not CheckPassed)
            throw new SqliteException("the check found " + found, StorageErrors.Corrupt);
    }

    private static bool HasTable(SqliteConnection connection, string name = "documents") =>
        Run(connection, "SELECT 1 FROM sqlite_schema WHERE type = 'table' AND name = $1", name) != null;

    // The times only help a notice along: a table of them that no longer takes a row, such as one whose schema lost a
    // bit or another build's of another shape, leaves the document's change as it is. The row kept from before then
    // names another text, so the document reads with no time, never a wrong one.
    private void Stamp(
        SqliteConnection connection,
        SqliteTransaction transaction,
        DatabasePath path,
        string? json,
        DateTime? now
    )
    {
        const string Times = "times";
        transaction.Save(Times);
        try
        {
            Stamp(connection, path, json, now);
            transaction.Release(Times);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == StorageErrors.SqliteError)
        {
            transaction.Rollback(Times);
            transaction.Release(Times);
            TimesFail(error);
        }
    }

    private void TimesFail(SqliteException error)
    {
        if (timesFailed)
            return;
        timesFailed = true;
        Log.Error(
            $"The table document_times in {filePath} cannot be used ({error.Message}); the documents are kept, with no times."
        );
    }

    private static void Stamp(SqliteConnection connection, DatabasePath path, string? json, DateTime? now)
    {
        if (json is null || now is not { } time)
        {
            if (HasTable(connection, "document_times"))
                Run(connection, "DELETE FROM document_times WHERE parent = $1 AND key = $2", path.Parent, path.Key);
            return;
        }
        Run(connection, TimesSchema);
        Run(
            connection,
            "REPLACE INTO document_times VALUES ($1, $2, $3, $4)",
            path.Parent,
            path.Key,
            time.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture),
            HashOf(json)
        );
    }

    private static string HashOf(string json) =>
        XxHash64.HashToUInt64(Encoding.UTF8.GetBytes(json)).ToString("x16", CultureInfo.InvariantCulture);

    private static string? Read(SqliteConnection connection, DatabasePath path) =>
        Run(
            connection,
            "SELECT CAST(json AS TEXT) FROM documents WHERE parent = $1 AND key = $2",
            path.Parent,
            path.Key
        ) as string;

    private static void Write(SqliteConnection connection, DatabasePath path, string? json)
    {
        if (json == null)
            Run(connection, "DELETE FROM documents WHERE parent = $1 AND key = $2", path.Parent, path.Key);
        else
            Run(
                connection,
                "REPLACE INTO documents (parent, key, json) VALUES ($1, $2, $3)",
                path.Parent,
                path.Key,
                json
            );
    }

    /// <summary>Runs a statement with $1, $2 and so on bound, and gives its first value.</summary>
    private static object? Run(SqliteConnection connection, string sql, params object[] arguments)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, argument) in arguments.Index())
            command.Parameters.AddWithValue($"${index + 1}", argument);
        return command.ExecuteScalar();
    }
}
