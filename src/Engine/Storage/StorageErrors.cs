using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Storage;

/// <summary>The codes by which SQLite and the system tell why a file could not be read or written.</summary>
public static class StorageErrors
{
    // SQLite's result codes
    public const int SqliteError = 1;
    public const int ReadOnly = 8;
    public const int Corrupt = 11;
    public const int Full = 13;
    public const int CannotOpen = 14;
    public const int NotADatabase = 26;

    // The system's, as the runtime gives them in an IOException
    public const int DiskFull = 28;
    public const int ReadOnlyFileSystem = 30;

    /// <summary>The file is damaged, or is no database at all.</summary>
    public static bool IsDamage(SqliteException error) => error.SqliteErrorCode is Corrupt or NotADatabase;
}
