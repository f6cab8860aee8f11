namespace Kolmvara.Core.Assets;

/// <summary>A list of a registry: the name by which code asks for each asset, and its resource path, in order.</summary>
public sealed class AssetNames : OrderedDictionary<string, string>;
