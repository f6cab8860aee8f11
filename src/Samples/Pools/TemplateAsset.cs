namespace Utilities.Demo.Pools;

/// <summary>An object template held as content, so that it can stand in a list of assets.</summary>
public sealed class TemplateAsset(SceneObject template) : Asset
{
    public SceneObject Template => template;
}
