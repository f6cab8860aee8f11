namespace Utilities.Common;

/// <summary>A list of assets that is looked up by name or position, with a fallback for a miss.</summary>
public class AssetsList<T>
    where T : Asset
{
    public List<T?> source = [];
    public T? defaultAsset;

    public AssetsList() { }

    public AssetsList(IEnumerable<T?> pSource, T? pDefault = null) => Init(pSource, pDefault);

    /// <summary>Whether a tool shows a preview of each asset.</summary>
    public virtual bool showBox => false;

    /// <summary>Whether a tool keeps the list from being edited.</summary>
    public virtual bool @readonly => false;

    public AssetsList<T> Init(IEnumerable<T?> pSource, T? pDefault = null)
    {
        source = [.. pSource];
        defaultAsset = pDefault;
        return this;
    }

    /// <summary>The first asset of that name, ignoring case.</summary>
    public T? GetAsset(string? pName) => AssetLookup.ByName(source, pName, defaultAsset);

    public T? GetAsset(int pIndex) => AssetLookup.ByIndex(source, pIndex, defaultAsset);

    /// <summary>The position of the first asset of exactly that name, or -1.</summary>
    public int GetAssetIndex(string? pName) => AssetLookup.IndexOf(source, pName, StringComparison.Ordinal);
}
