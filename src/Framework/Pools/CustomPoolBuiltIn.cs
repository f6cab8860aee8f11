/*
 * Callers fill the list, then Init settles the name and parent and passes each object to the base
 * pool, which files it as active or inactive by its current state.
 */
namespace Utilities.Common;

/// <summary>A pool that starts with objects placed in the scene beforehand.</summary>
public class CustomPoolBuiltIn<T> : CustomPool<T>
    where T : Component
{
    /// <summary>The objects that <see cref="Init"/> adopts.</summary>
    public List<T> mBuiltInObjs = [];

    public CustomPoolBuiltIn(
        T pPrefab,
        int pInitialCount,
        Transform? pParent,
        bool pBuildinPrefab,
        string? pName = "",
        bool pAutoRelocate = true
    )
        : base(pPrefab, pInitialCount, pParent, pBuildinPrefab, pName, pAutoRelocate) { }

    public CustomPoolBuiltIn(
        SceneObject pPrefab,
        int pInitialCount,
        Transform? pParent,
        bool pBuildinPrefab,
        string? pName = "",
        bool pAutoRelocate = true
    )
        : base(pPrefab, pInitialCount, pParent, pBuildinPrefab, pName, pAutoRelocate) { }

    public void Init(Transform? pParent = null, string? pName = "")
    {
        if (!string.IsNullOrEmpty(pName))
            mName = pName;
        if (mName == "")
            mName = mPrefab.Object.Name;
        // Settled before adopting, since AddOutsider moves each object under the current parent; a
        // destroyed parent is replaced by a new object.
        mParent = pParent ?? mParent;
        if (!mParent.Object.IsAlive())
            mParent = SceneObject.Create(mName + "_BuiltInPool").Transform;
        mBuiltInObjs.ForEach(AddOutsider);
        // Emptied so that a later call adopts only objects listed since.
        mBuiltInObjs.Clear();
    }
}
