namespace Utilities.Demo.Pools;

/// <summary>A sample collection of content made of the framework's asset lists. Nothing reads it.</summary>
public sealed class ExampleAssetsCollection : Asset
{
    public SpritesList icons = new();
    public List<SceneObject> gameobjects = [];
    public PrefabsList prefabs = new();
}
