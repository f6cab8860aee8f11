namespace Kolmvara.Core.Assets;

/// <summary>Finds an asset of one registry list by name or position, loading it on first use. A miss gives null.</summary>
public sealed class AssetGetter<T>(AssetNames? list)
    where T : Asset
{
    public AssetNames? source = list;

    public int Count => source?.Count ?? 0;

    public AssetGetter<T> Init(AssetNames? list)
    {
        source = list;
        return this;
    }

    /// <summary>Ignores case.</summary>
    public T? GetAsset(string? name) =>
        IndexOf(name, StringComparison.OrdinalIgnoreCase) is >= 0 and var index ? GetAsset(index) : null;

    public T? GetAsset(int index)
    {
        if (index >= 0 && index < Count)
            return Resources.Load<T>(source!.GetAt(index).Value);
        Debug.LogError($"Index {index} {typeof(T).Name} is invalid!");
        return null;
    }

    /// <summary>The position of exactly this name, or -1.</summary>
    public int GetAssetIndex(string? name) => IndexOf(name, StringComparison.Ordinal);

    private int IndexOf(string? name, StringComparison comparison)
    {
        for (var index = 0; index < Count; index++)
            if (source!.GetAt(index).Key.Equals(name, comparison))
                return index;
        Debug.LogError($"Not found {typeof(T).Name} with name {name}");
        return -1;
    }
}
