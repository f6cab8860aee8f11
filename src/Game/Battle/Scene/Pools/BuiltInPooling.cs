namespace Kolmvara.Battle.Scene.Pools;

/// <summary>A template, and the objects of its kind that already stand in the scene for its pool to adopt.</summary>
public sealed class BuiltInPooling<T>
    where T : Component
{
    public required T template;
    public List<T> builtIn = [];
}
