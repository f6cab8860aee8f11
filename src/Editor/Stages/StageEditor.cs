namespace Kolmvara.Editor.Stages;

/// <summary>The way into the stage editor.</summary>
public static class StageEditor
{
    /// <summary>Lets <see cref="SceneNames.StageEditor"/> be loaded. Trying a stage needs the game's own scenes too.</summary>
    public static void Register() => SceneDirector.Register(SceneNames.StageEditor, StageEditorLayout.Build);
}
