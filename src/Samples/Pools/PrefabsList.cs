namespace Utilities.Demo.Pools;

/// <summary>Object templates by name or position, shown without previews and editable.</summary>
public sealed class PrefabsList : AssetsList<TemplateAsset>
{
    public override bool showBox => false;

    public override bool @readonly => false;
}
