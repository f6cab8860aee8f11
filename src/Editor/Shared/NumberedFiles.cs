namespace Kolmvara.Editor.Shared;

/// <summary>A folder of records named like "stage12.json", which people also edit by hand and drop other files into.</summary>
public static class NumberedFiles
{
    private const string Extension = ".json";

    /// <summary>The ids of the readable files, lowest first. Any other JSON file is skipped, and the log says why.</summary>
    public static List<int> Ids<T>(string folder, string prefix)
        where T : class => Records<T>(folder, prefix).ConvertAll(entry => entry.Id);

    /// <summary>The readable files with what they hold, lowest id first. Any other JSON file is skipped, and the log says why.</summary>
    public static List<(int Id, T Record)> Records<T>(string folder, string prefix)
        where T : class
    {
        var records = new List<(int Id, T Record)>();
        foreach (var file in JsonFiles(folder))
        {
            if (IdOf(Path.GetFileName(file), prefix) is not { } id)
                Log.Warning($"Skipped {file}: its name is not like {prefix}1{Extension}.");
            else if (TryRead<T>(file) is { } record)
                records.Add((id, record));
        }
        records.Sort((a, b) => a.Id.CompareTo(b.Id));
        return records;
    }

    /// <summary>
    /// Null for a missing file, and for an unreadable one, of which the log tells. With a prefix, the file's text goes
    /// to the log first, as the battle's readers log it.
    /// </summary>
    public static T? TryRead<T>(string file, string? logPrefix = null)
        where T : class
    {
        if (!File.Exists(file) || ReadText(file) is not { } text)
            return null;
        if (logPrefix is not null)
            Log.Info(logPrefix + text);
        try
        {
            return RecordFile.Parse<T>(text, file);
        }
        catch (ContentException error)
        {
            Log.Warning($"Skipped {error.Message}");
            return null;
        }
    }

    /// <summary>The text of a file, or null where it cannot be read, of which the log tells.</summary>
    public static string? ReadText(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Log.Warning($"Skipped {file}: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes the whole record or nothing. A file that cannot be read may still be mended, so it is kept.</summary>
    public static bool TryWrite<T>(string file, T record)
        where T : class
    {
        if (!File.Exists(file) || TryRead<T>(file) is not null)
            return Attempt(file, () => RecordFile.Write(file, record));
        Log.Error($"{file} is not replaced: mend it or move it away.");
        return false;
    }

    public static void Delete(string file)
    {
        if (!File.Exists(file))
        {
            Log.Info($"no {file} file exists");
            return;
        }
        Log.Info($"{file} file exists, deleting...");
        Attempt(file, () => File.Delete(file));
    }

    private static string[] JsonFiles(string folder)
    {
        string[] files = [];
        if (Directory.Exists(folder))
            Attempt(folder, () => files = Directory.GetFiles(folder));
        return Array.FindAll(files, file => file.EndsWith(Extension, StringComparison.OrdinalIgnoreCase));
    }

    // "stage07.json" is no stage 7: that id would be read from, and saved to, another file.
    private static int? IdOf(string name, string prefix)
    {
        var id = NumberText.Whole(Path.GetFileNameWithoutExtension(name).Replace(prefix, ""));
        return id > 0 && name == $"{prefix}{id}{Extension}" ? id : null;
    }

    private static bool Attempt(string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Log.Error($"{path}: {error.Message}");
            return false;
        }
    }

    private static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
