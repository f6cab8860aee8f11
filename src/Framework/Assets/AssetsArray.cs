/*
 * Pairs an array with a default asset and leaves the searching to AssetLookup.
 */
namespace Utilities.Common;

/// <summary>An <see cref="AssetsList{T}"/> of fixed length.</summary>
public class AssetsArray<T>
    where T : Asset
{
    public T?[] source = [];
    public T? defaultAsset;

    public AssetsArray() { }

    public AssetsArray(T?[] pSource, T? pDefault = null) => Init(pSource, pDefault);

    public AssetsArray<T> Init(T?[] pSource, T? pDefault = null)
    {
        // Keeps the caller's array itself, so later changes to its slots show up here.
        source = pSource;
        defaultAsset = pDefault;
        return this;
    }

    public T? GetAsset(string? pName) => AssetLookup.ByName(source, pName, defaultAsset);

    public T? GetAsset(int pIndex) => AssetLookup.ByIndex(source, pIndex, defaultAsset);

    /// <summary>
    /// Case matters here, unlike in GetAsset: "hero" can fetch "Hero" there yet give -1 here.
    /// </summary>
    public int GetAssetIndex(string? pName) => AssetLookup.IndexOf(source, pName, StringComparison.Ordinal);
}
