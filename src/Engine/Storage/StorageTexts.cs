using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Storage;

/// <summary>What the player reads about their save. Plain words: the details go to the log.</summary>
internal static class StorageTexts
{
    public const string Restored =
        "Your save was damaged, so the game has gone back to the copy it kept at your last good start.";

    public const string Lost = "Your save was damaged and there was no good copy of it, so the game starts afresh.";

    public const string KeptAs = " The damaged file is kept as {0}.";

    public const string SavedAgain = "Your progress is saved again: everything up to now is kept.";

    public const string NotOpened = "the save could not be opened";

    private const int SqliteReadOnly = 8;
    private const int SqliteCannotOpen = 14;
    private const int SqliteFull = 13;
    private const int DiskFull = 28;
    private const int ReadOnlyFileSystem = 30;

    public static string CannotSave(string reason, string folder) =>
        $"Your progress cannot be saved: {reason}. You can play on; the game keeps trying, and saves as soon as it can. "
        + $"The save folder is {folder}.";

    public const string UnsavedTitle = "NOT SAVED";
    public const string TryAgain = "TRY AGAIN";
    public const string QuitAnyway = "QUIT ANYWAY";

    public static string UnsavedOnQuit(string reason, string folder) =>
        $"Your latest progress is not saved: {reason}. Make room on the disk or let the save folder be written, then "
        + $"try again. If you quit now, what you earned since the last save is lost. The save folder is {folder}.";

    /// <summary>The cause of a failed read or write, as the player would put it.</summary>
    public static string Reason(Exception error) =>
        error switch
        {
            SqliteException { SqliteErrorCode: SqliteFull } => "the disk is full",
            SqliteException { SqliteErrorCode: SqliteReadOnly } => "the save folder is read-only",
            SqliteException { SqliteErrorCode: SqliteCannotOpen } => "the save folder cannot be written",
            UnauthorizedAccessException => "the save folder cannot be written",
            IOException { HResult: DiskFull } => "the disk is full",
            IOException { HResult: ReadOnlyFileSystem } => "the save folder is read-only",
            _ => error.Message.TrimEnd('.'),
        };
}
