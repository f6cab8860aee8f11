namespace Kolmvara.Editor.Worlds;

/// <summary>The way into the world editor.</summary>
public static class WorldEditor
{
    /// <summary>Lets <see cref="SceneNames.WorldEditor"/> be loaded. Trying a world needs the game's own scenes too.</summary>
    public static void Register() => SceneDirector.Register(SceneNames.WorldEditor, WorldEditorLayout.Build);
}
