namespace Utilities.Demo.Pools;

/// <summary>A pool of the sample's shapes whose template is an object of the scene, and so its first item.</summary>
public sealed class BuiltInTransformPool(
    SpriteView pPrefab,
    int pInitialCount,
    Transform? pParent,
    bool pBuildinPrefab,
    string? pName = "",
    bool pAutoRelocate = true
) : CustomPool<SpriteView>(pPrefab, pInitialCount, pParent, pBuildinPrefab, pName, pAutoRelocate);
