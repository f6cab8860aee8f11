namespace Kolmvara.Engine.Hosting;

/// <summary>
/// The small files of the data folder that are read whole: read within a size limit, written with a copy beside
/// them, and, when damaged, moved out of the way under a name of their own before anything replaces them.
/// </summary>
public static class StoredText
{
    /// <summary>What a file holds once read and checked: a value, or why there is none.</summary>
    public readonly record struct Reading<T>(T? Value, string? Problem)
        where T : class;

    /// <summary>How one kind of small file is read and written, and what names the thing it holds.</summary>
    /// <param name="LargestBytes">A larger file is damaged, and not read.</param>
    /// <param name="Check">The value that a text holds, or what is wrong with it.</param>
    /// <param name="Key">What never changes once made, such as an id: a file and its copy that differ in it are not both whole.</param>
    /// <param name="Write">The text of a value, as it is stored.</param>
    public sealed record Kind<T>(
        int LargestBytes,
        Func<string, Reading<T>> Check,
        Func<T, string> Key,
        Func<T, string> Write
    )
        where T : class;

    /// <summary>What the copy of a file is called: its name with this after it.</summary>
    public const string BackupSuffix = ".bak";

    /// <summary>The file's text; null when there is none.</summary>
    /// <exception cref="InvalidDataException">The file is larger than it may be.</exception>
    public static string? Read(string path, int largestBytes)
    {
        if (!File.Exists(path))
            return null;
        using var stream = File.OpenRead(path);
        if (stream.Length > largestBytes)
            throw new InvalidDataException($"it is {stream.Length} bytes long, more than the {largestBytes} it may be");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The value of a file kept with a copy. The file holds when its check passes and its key is the one that the
    /// witness, or else the copy, bears out; a copy that does not match it is written anew. Otherwise the file is kept
    /// aside, and put back from the copy where the witness bears that out, or else from the witness.
    /// </summary>
    /// <param name="witness">A value known good from elsewhere, such as the saved game's; it settles which file holds.</param>
    /// <param name="witnessName">Where the witness comes from, for the log.</param>
    /// <returns>Null when nothing holds a value: the caller makes one.</returns>
    /// <exception cref="IOException">A file cannot be read or written.</exception>
    /// <exception cref="UnauthorizedAccessException">A file cannot be read or written.</exception>
    public static T? ReadKept<T>(string path, Kind<T> kind, T? witness = null, string witnessName = "")
        where T : class
    {
        var backup = path + BackupSuffix;
        var copy = ReadChecked(backup, kind);
        var (stored, problem) = ReadChecked(path, kind);
        var bearer = witness ?? copy.Value;
        if (stored != null && bearer != null && kind.Key(stored) != kind.Key(bearer))
            (stored, problem) = (
                null,
                witness != null ? $"it names another than {witnessName}" : "it names another than its copy"
            );
        if (stored != null)
        {
            if (copy.Value == null || kind.Key(copy.Value) != kind.Key(stored))
            {
                if (copy.Problem != null || copy.Value != null)
                    Log.Warning($"{backup} is damaged ({copy.Problem ?? "it names another"}); it is written anew.");
                AtomicFile.WriteAllText(backup, kind.Write(stored));
            }
            return stored;
        }
        if (problem != null)
            KeepAside(path, problem);
        var fromCopy = copy.Value != null && (witness == null || kind.Key(copy.Value) == kind.Key(witness));
        if ((fromCopy ? copy.Value : witness) is not { } kept)
            return null;
        Log.Warning($"{path} is put back from {(fromCopy ? backup : witnessName)}.");
        WriteWithBackup(path, kind.Write(kept));
        return kept;
    }

    /// <summary>A file's value, or why it has none. Neither when there is no file.</summary>
    public static Reading<T> ReadChecked<T>(string path, Kind<T> kind)
        where T : class
    {
        try
        {
            return Read(path, kind.LargestBytes) is { } text ? kind.Check(text) : default;
        }
        catch (InvalidDataException tooLarge)
        {
            return new(null, tooLarge.Message);
        }
    }

    /// <summary>Writes a file, then its copy, from which it can be put back when it is found damaged.</summary>
    public static void WriteWithBackup(string path, string text)
    {
        AtomicFile.WriteAllText(path, text);
        AtomicFile.WriteAllText(path + BackupSuffix, text);
    }

    /// <summary>Moves a damaged file aside, for whoever wants to look into it, and logs where it went.</summary>
    /// <returns>The name it was given; null when it could not be moved.</returns>
    public static string? KeepAside(string path, string problem)
    {
        var aside = DamagedCopy.NameFor(path);
        try
        {
            File.Move(path, aside);
            Log.Error($"{path} is damaged ({problem}). It is kept as {aside}, and replaced.");
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} is damaged ({problem}), and cannot be kept aside: {error.Message}");
            return null;
        }
    }
}
