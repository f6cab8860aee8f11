using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kolmvara.Engine.Storage;

/// <summary>Everything the player reads about their save, titles and words. Plain words: the details go to the log.</summary>
public static class StorageTexts
{
    public const string Restored =
        "Your save was damaged, so the game has gone back to the copy it kept at your last good start.";

    public const string Lost =
        "Your save was damaged and there was no good copy of it. The game looks for your progress in your cloud record.";

    public const string Deleted =
        "Your save and its copy are gone from the save folder. The game looks for your progress in your cloud record.";

    public const string KeptAs = " The damaged file is kept as {0}.";

    public const string SavedAgain = "Your progress is saved again: everything up to now is kept.";

    public const string NotOpened = "the save could not be opened";

    public const string StartsAfresh = "There is no cloud record of your progress either, so the game starts afresh.";

    public static string Title(StorageTrouble trouble) =>
        trouble switch
        {
            StorageTrouble.Restored => "SAVE RESTORED",
            StorageTrouble.CannotSave => "CANNOT SAVE",
            StorageTrouble.SavedAgain => "SAVED",
            StorageTrouble.FromCloud => "PROGRESS FROM THE CLOUD",
            StorageTrouble.GameFile => "GAME FILE DAMAGED",
            _ => "SAVE DAMAGED",
        };

    /// <summary>What came back of a damaged save, and what did not.</summary>
    /// <param name="kept">Parts whose check held, kept as they were.</param>
    /// <param name="fromCopy">Parts taken from the copy.</param>
    /// <param name="lost">Parts that had no good copy.</param>
    /// <param name="copiedAt">When the copy was made.</param>
    public static string Mended(int kept, int fromCopy, int lost, DateTime copiedAt)
    {
        var text = "Your save was damaged.";
        if (fromCopy == 0 && lost == 0)
            return text + " Every part of it was whole all the same, so nothing is lost.";
        if (kept > 0)
            text +=
                $" The game kept {Parts(kept)} that {(kept == 1 ? "was" : "were")} whole as {(kept == 1 ? "it was" : "they were")}.";
        if (fromCopy > 0)
            text +=
                $" {Capital(Parts(fromCopy))} came back as the game last copied {(fromCopy == 1 ? "it" : "them")}, at "
                + $"{copiedAt.ToString("d MMM HH:mm", CultureInfo.InvariantCulture)}: what you did since then in "
                + $"{(fromCopy == 1 ? "that part" : "those parts")} is lost.";
        if (lost > 0)
            text += $" {Capital(Parts(lost))} had no good copy and {(lost == 1 ? "starts" : "start")} afresh.";
        else
            text += " Nothing else is lost.";
        return text;
    }

    /// <summary>The progress that the cloud record brought back after the save was lost.</summary>
    /// <param name="written">When the record was written, in the player's time, if that is known.</param>
    public static string FromCloud(int wins, int gold, int gems, int saves, DateTime? written = null) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"Your cloud record brought back your progress as it was {(written is { } at ? $"at {at:d MMM HH:mm}, " : "")}"
                + $"after {saves:N0} save{(saves == 1 ? "" : "s")}: {wins:N0} wins, {gold:N0} gold and {gems:N0} gems."
        );

    /// <summary>A part of the save that could not be read is kept in the save under another name.</summary>
    public static string Unreadable(string key) =>
        $"Part of your save could not be read, so the game goes on without it. It is kept in the save as {key}.";

    /// <summary>Values of the save that did not read, or could not be, and what took their place.</summary>
    public static string DamagedValues(int fromCopy, int defaults)
    {
        var count = fromCopy + defaults;
        var text =
            count == 1
                ? "A value of your save was damaged: it could not be read, or was out of bounds."
                : $"{count} values of your save were damaged: they could not be read, or were out of bounds.";
        if (fromCopy > 0)
            text +=
                count == 1
                    ? " It came back from the copy the game kept."
                    : $" {fromCopy} came back from the copy the game kept.";
        if (defaults > 0)
            text +=
                count == 1
                    ? " It had no good copy and starts afresh."
                    : $" {defaults} had no good copy and {(defaults == 1 ? "starts" : "start")} afresh.";
        return text;
    }

    public static string GameFile(string file) =>
        $"The game's own file {file} could not be read, so the game goes on without it; installing the game again "
        + "mends it. Your save is left as it was.";

    /// <summary>A file of the game's own that it cannot start without.</summary>
    public static string CannotStart(string file) =>
        $"The game's own file {file} could not be read, so the game cannot start; installing the game again mends "
        + "it. Your save is left as it was.";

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
            SqliteException { SqliteErrorCode: StorageErrors.Full } => "the disk is full",
            SqliteException { SqliteErrorCode: StorageErrors.ReadOnly } => "the save folder is read-only",
            SqliteException { SqliteErrorCode: StorageErrors.CannotOpen } => "the save folder cannot be written",
            UnauthorizedAccessException => "the save folder cannot be written",
            IOException { HResult: StorageErrors.DiskFull } => "the disk is full",
            IOException { HResult: StorageErrors.ReadOnlyFileSystem } => "the save folder is read-only",
            _ => error.Message.TrimEnd('.'),
        };

    private static string Parts(int count) => count == 1 ? "one part" : $"{count} parts";

    private static string Capital(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
