using System.Globalization;

namespace Kolmvara.Engine.Storage;

/// <summary>The player's key-value store. Changes are read back at once, and reach the disk together on a flush.</summary>
public static class Preferences
{
    public const string FileName = "preferences.db";

    /// <summary>Seconds between tries of a flush that failed, while no other flush comes.</summary>
    public const float RetrySeconds = 5;

    private static readonly Dictionary<string, string?> unflushed = [];
    private static Dictionary<string, string> values = [];
    private static PreferenceFile? file;
    private static string folder = "";

    /// <summary>A flush failed and no later one worked: the player has been told, and will be again after one does.</summary>
    private static bool failing;

    private static float retryAt;

    /// <summary>Changes are held that the disk refused; they are tried again on the next flush or retry.</summary>
    public static bool HasUnsaved => unflushed.Count > 0 && failing;

    /// <summary>What the player is asked when they quit while <see cref="HasUnsaved"/>: a title, the text, two answers.</summary>
    public static (string Title, string Text, string TryAgain, string QuitAnyway) UnsavedQuestion =>
        (
            StorageTexts.UnsavedTitle,
            StorageTexts.UnsavedOnQuit(file?.Fault ?? "", folder),
            StorageTexts.TryAgain,
            StorageTexts.QuitAnyway
        );

    /// <summary>The value of a key in the last good copy, where its own checksum holds; null when there is none.</summary>
    public static string? GetCopied(string key) => file?.GetCopied(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) != value)
            unflushed[key] = values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (values.Remove(key))
            unflushed[key] = null;
    }

    /// <summary>
    /// Stores every change or none. A failure is logged, the player is told once until a flush works again, and the
    /// changes are kept for the next flush or <see cref="Retry"/>. The player is told, too, when one works again.
    /// </summary>
    public static void Flush()
    {
        if (unflushed.Count == 0 || file is null)
            return;
        if (file.TryWrite(unflushed))
        {
            unflushed.Clear();
            if (failing)
            {
                Log.Info("The preferences are saved again.");
                StorageNotices.Add(StorageTrouble.SavedAgain, StorageTexts.SavedAgain);
            }
            failing = false;
            return;
        }
        retryAt = Clock.UnscaledTime + RetrySeconds;
        if (!failing)
            StorageNotices.Add(StorageTrouble.CannotSave, StorageTexts.CannotSave(file.Fault, folder));
        failing = true;
    }

    /// <summary>Tries a refused flush again, at most once every <see cref="RetrySeconds"/>. The engine calls it each frame.</summary>
    public static void Retry()
    {
        if (failing && file is { IsOpen: true } && Clock.UnscaledTime >= retryAt)
            Flush();
    }

    /// <summary>Seconds of play at least between two copies made by <see cref="RefreshLastGood"/>.</summary>
    public const float RefreshSeconds = 60;

    private static float copiedAt;

    /// <summary>What this start made of a damaged save, value by value; null when it was whole.</summary>
    public static PreferenceMend? Mended => file?.Mended;

    /// <summary>
    /// This start found values lost: damaged with no good copy, or the file and its copy gone from a folder that holds
    /// files of an earlier run. The player has been told; what else may bring them back is the game's to say.
    /// </summary>
    public static bool FoundLost =>
        file is { WasDeleted: true } || file?.Mended is { Lost.Count: > 0 } or { Kept.Count: 0, FromCopy.Count: 0 };

    /// <summary>
    /// Keeps the file as it was read at the start as the copy to go back to, should it be damaged later. The game calls
    /// it once it has read every value without a fault; a file that was damaged, or restored, is not copied.
    /// </summary>
    public static void KeepAsLastGood() => Copy(atStart: true);

    /// <summary>
    /// Makes the copy anew from the file, once every change has been saved and the file reads back as the game holds
    /// it, so that a damaged save later costs only what was played since. At most every <see cref="RefreshSeconds"/>:
    /// the game calls it on each return home.
    /// </summary>
    public static void RefreshLastGood()
    {
        if (Clock.UnscaledTime >= copiedAt + RefreshSeconds)
            Copy(atStart: false);
    }

    private static void Copy(bool atStart)
    {
        Flush();
        if (file is not null && unflushed.Count == 0 && file.KeepAsLastGood(values, atStart))
            copiedAt = Clock.UnscaledTime;
    }

    /// <summary>Why a preferences file is not whole: its check fails, its header is damaged, or a checksum does not hold. Empty when it is whole.</summary>
    public static string Inspect(string path) => PreferenceFile.Inspect(path);

    internal static void Open(string dataFolder, bool durable)
    {
        folder = dataFolder;
        file = new PreferenceFile(Path.Combine(folder, FileName), durable);
        values = file.Load();
        unflushed.Clear();
        copiedAt = Clock.UnscaledTime;
        if (file.WasDeleted)
        {
            Log.Error($"Neither {FileName} nor its copy is in {folder}, which holds files of an earlier run.");
            StorageNotices.Add(StorageTrouble.Lost, StorageTexts.Deleted);
        }
        // A file that could not be opened has been reported already.
        failing = file.Fault != "";
    }

    internal static void Close()
    {
        Flush();
        if (HasUnsaved)
            Log.Error(
                $"The game quits with {unflushed.Count} changed values not stored in {Path.Combine(folder, FileName)} "
                    + $"({file?.Fault}): {string.Join(", ", unflushed.Keys.Order(StringComparer.Ordinal))}"
            );
        file?.Dispose();
        file = null;
        values = [];
    }
}
