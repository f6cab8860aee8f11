/*
 * Reads the editor's own stages through NumberedFiles, which skips and logs files it cannot read;
 * nothing is cached, so each call goes to the disk again.
 */
namespace Kolmvara.Editor.Shared;

/// <summary>The stages in the editor's folder.</summary>
public static class StageFiles
{
    public static string Folder => Path.Combine(EditorFiles.Folder, ConfigGP.pathDirStage);

    public static List<int> Ids() => NumberedFiles.Ids<InfoStage>(Folder, ConfigGP.nameFileStage);

    public static List<(int Id, InfoStage Record)> Records() =>
        NumberedFiles.Records<InfoStage>(Folder, ConfigGP.nameFileStage);

    /// <summary>Readable or not.</summary>
    public static bool Exists(int id) => File.Exists(EditorFiles.Stage(id));

    /// <summary>
    /// An id of 0 or less gives null without a look at the disk.
    /// </summary>
    public static InfoStage? Load(int id) => id > 0 ? NumberedFiles.TryRead<InfoStage>(EditorFiles.Stage(id)) : null;
}
