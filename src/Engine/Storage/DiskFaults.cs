using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Storage;

/// <summary>What the disk under the saves refuses, as the storage layer meets it.</summary>
public enum DiskFault
{
    None,

    /// <summary>No room: a file can be made but not filled, and the save cannot grow its journal.</summary>
    Full,

    /// <summary>Nothing can be made or changed.</summary>
    ReadOnly,
}

/// <summary>
/// The storage layer's own seam to the disk. A game leaves it at <see cref="DiskFault.None"/>; a test sets a fault to
/// meet a full disk or a read-only folder on any machine, with the errors the system gives for them, and sets it back.
/// It stays as set across restarts, as a disk does.
/// </summary>
public static class DiskFaults
{
    public static DiskFault Fault { get; set; }

    /// <summary>Before a file is made.</summary>
    internal static void Creating(string path)
    {
        if (Fault == DiskFault.ReadOnly)
            throw new IOException($"Read-only file system : '{path}'", StorageErrors.ReadOnlyFileSystem);
    }

    /// <summary>Before bytes go into a file that has been made.</summary>
    internal static void Filling(string path)
    {
        Creating(path);
        if (Fault == DiskFault.Full)
            throw new IOException($"No space left on device : '{path}'", StorageErrors.DiskFull);
    }

    /// <summary>Before the save's database begins a change.</summary>
    internal static void Changing()
    {
        if (Fault == DiskFault.Full)
            throw new SqliteException("SQLite Error 13: 'database or disk is full'.", StorageErrors.Full);
        if (Fault == DiskFault.ReadOnly)
            throw new SqliteException(
                "SQLite Error 8: 'attempt to write a readonly database'.",
                StorageErrors.ReadOnly
            );
    }
}
