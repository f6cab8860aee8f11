using Kolmvara.Editor.Stages;

namespace Kolmvara.Editor.Tests.Stages;

/// <summary>The stage editor on a seasoned game with a desktop of its own.</summary>
internal static class StageTool
{
    public static TestGame Open(Action<string>? arrangeFolder = null)
    {
        var game = TestGame.StartBare(wins: 12, arrange: StageEditor.Register);
        Directory.CreateDirectory(Folder);
        arrangeFolder?.Invoke(Folder);
        game.Open(SceneNames.StageEditor).Step(2);
        return game;
    }

    /// <summary>Where the editor keeps its stages.</summary>
    public static string Folder => Path.GetDirectoryName(EditorFiles.Stage(1))!;

    public static ToolCreateStageMap Map => ToolCreateStageMap.instance;

    public static ToolCreateStageMapPanel Panel => ToolCreateStageMapPanel.instance;
}
