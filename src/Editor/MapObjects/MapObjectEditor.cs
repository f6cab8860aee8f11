namespace Kolmvara.Editor.MapObjects;

/// <summary>The way into the map-object tool.</summary>
public static class MapObjectEditor
{
    public const string SceneName = "ToolObjInMap";

    /// <summary>Lets <see cref="SceneName"/> be loaded.</summary>
    public static void Register() => SceneDirector.Register(SceneName, MapObjectLayout.Build);
}
