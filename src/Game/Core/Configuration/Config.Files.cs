namespace Kolmvara.Core.Configuration;

// Stages and path grids, from the shipped content or from the editor's folder.
public static partial class Config
{
    public static InfoStage? LoadInfoStage(int id) =>
        gpTestStage ? LoadStageLocal(id) : InfoStage.CreateFromJSON("Datas/Map/stage" + id);

    public static InfoStage? LoadStageLocal(int id) =>
        id > 0 && File.Exists(EditorFiles.Stage(id))
            ? ReadEditorFile<InfoStage>(EditorFiles.Stage(id), "Load stage : ")
            : null;

    /// <summary>The editor's grid of a background. One that has no file yet is given the default grid.</summary>
    public static PathfindingInBgData? LoadPathFinding(int id)
    {
        if (id <= 0)
            return null;
        var file = EditorFiles.PathGrid(id);
        if (!File.Exists(file))
            RecordFile.Write(file, PathfindingInBgData.CreateDefault());
        return ReadEditorFile<PathfindingInBgData>(file, "Load path finding : ");
    }

    private static T ReadEditorFile<T>(string file, string logPrefix)
    {
        var text = File.ReadAllText(file);
        Debug.Log(logPrefix + text);
        return RecordFile.Parse<T>(text, file);
    }
}
