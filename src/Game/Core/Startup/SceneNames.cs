namespace Kolmvara.Core.Startup;

/// <summary>The name of every scene that the game opens.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string Home = "Home";
    public const string GamePlay = "GamePlay";
    public const string LoadDataHttp = "SceneLoadDataHttp";

    // Registered by the editor, and reached only from a battle that the editor started
    public const string StageEditor = "ToolCreateStageMap";
    public const string WorldEditor = "ToolCreateWorld";
}
