using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds;

/// <summary>The worlds in the editor's folder, and the stages that their groups name.</summary>
public static class WorldFiles
{
    public static string Folder => Path.Combine(EditorFiles.Folder, ConfigGP.pathDirWorld);

    public static List<int> Ids() => NumberedFiles.Ids<InfoWorldStage>(Folder, ConfigGP.nameFileWorld);

    /// <summary>Readable or not.</summary>
    public static bool Exists(int id) => File.Exists(EditorFiles.World(id));

    public static InfoWorldStage? Load(int id) =>
        id > 0 ? ReadLogged<InfoWorldStage>(EditorFiles.World(id), "Load world : ") : null;

    public static InfoStage? LoadStage(int id) =>
        id > 0 ? ReadLogged<InfoStage>(EditorFiles.Stage(id), "Load stage : ") : null;

    /// <summary>
    /// The record of a file, whose text goes to the log first, as the battle's readers log it. Null for a missing
    /// file, and for an unreadable one, of which the log tells.
    /// </summary>
    private static T? ReadLogged<T>(string file, string logPrefix)
        where T : class
    {
        if (!File.Exists(file))
            return null;
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Skipped {file}: {error.Message}");
            return null;
        }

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
}
