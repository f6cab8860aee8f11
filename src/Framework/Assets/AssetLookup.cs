/*
 * Scans from the start for a name, so the first match wins, and hands back the fallback or -1
 * after logging a miss.
 */
namespace Utilities.Common;

/// <summary>The searches that asset lists and arrays share. Every miss is logged as an error.</summary>
internal static class AssetLookup
{
    public static T? ByName<T>(IReadOnlyList<T?> assets, string? name, T? fallback)
        where T : Asset =>
        IndexOf(assets, name, StringComparison.OrdinalIgnoreCase) is >= 0 and var index ? assets[index] : fallback;

    /// <summary>
    /// An empty slot within bounds counts as found: it returns null, not the fallback, and logs
    /// nothing.
    /// </summary>
    public static T? ByIndex<T>(IReadOnlyList<T?> assets, int index, T? fallback)
        where T : Asset
    {
        if (index >= 0 && index < assets.Count)
            return assets[index];
        Debug.LogError($"Index {index} {typeof(T).Name} is invalid!");
        return fallback;
    }

    public static int IndexOf<T>(IReadOnlyList<T?> assets, string? name, StringComparison comparison)
        where T : Asset
    {
        // Empty slots are skipped, and a null name matches no asset.
        for (var i = 0; i < assets.Count; i++)
            if (assets[i]?.Name.Equals(name, comparison) == true)
                return i;
        Debug.LogError($"Not found {typeof(T).Name} with name {name}");
        return -1;
    }
}
