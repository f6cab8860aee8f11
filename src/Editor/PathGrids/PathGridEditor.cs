namespace Kolmvara.Editor.PathGrids;

/// <summary>The way into the path-grid tool.</summary>
public static class PathGridEditor
{
    public const string SceneName = "ToolCreateFindpath";

    /// <summary>Lets <see cref="SceneName"/> be loaded.</summary>
    public static void Register() => SceneDirector.Register(SceneName, PathGridLayout.Build);
}
