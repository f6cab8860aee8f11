namespace Kolmvara.Engine.Hosting;

/// <summary>
/// The small files of the data folder that are read whole: read within a size limit, written with a copy beside
/// them, and, when damaged, moved out of the way under a name of their own before anything replaces them.
/// </summary>
public static class StoredText
{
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
