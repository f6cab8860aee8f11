using Microsoft.Data.Sqlite;

namespace Kolmvara.Services.Local;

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

    /// <summary>The document; null when there is none.</summary>
    public string? Read(DatabasePath path)
    {
        using var connection = Open();
        return Read(connection, path);
    }

    /// <summary>Stores, and gives, what a function makes of the document. Null on either side is no document.</summary>
    public string? Change(DatabasePath path, Func<string?, string?> change)
    {
        using var connection = Open();
        using var transaction = connection.BeginTransaction();
        var json = change(Read(connection, path));
        Write(connection, path, json);
        transaction.Commit();
        return json;
    }

    /// <summary>The answer of <see cref="IHostedDatabase.QueryLast"/>; null when nothing matches.</summary>
    public string? QueryLast(DatabasePath parent, string orderByChild, long endAt, int limit)
    {
        if (orderByChild != IndexedChild)
            throw new NotSupportedException($"There is no index on {orderByChild}.");
        using var connection = Open();
        var matches = Run(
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
        );
        return matches as string;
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

    private static bool HasTable(SqliteConnection connection) =>
        Run(connection, "SELECT 1 FROM sqlite_schema WHERE name = 'documents'") != null;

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
