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
        id > 0 ? NumberedFiles.TryRead<InfoWorldStage>(EditorFiles.World(id), "Load world : ") : null;

    public static InfoStage? LoadStage(int id) =>
        id > 0 ? NumberedFiles.TryRead<InfoStage>(EditorFiles.Stage(id), "Load stage : ") : null;
}
