namespace Utilities.Common;

/// <summary>Reuses copies of one template. An item is either handed out and listed active, or waiting and listed inactive.</summary>
public class CustomPool<T>
    where T : Component
{
    /// <summary>Runs on every item that is handed out.</summary>
    public Action<T>? onSpawn;

    protected readonly T mPrefab;

    // Both are taken from the front and released into anywhere, so they leave gaps rather than close up at once.
    private readonly GappedList<T> mActiveList = new();
    private readonly GappedList<T> mInactiveList = new();

    // Copies never handed out yet, taken oldest first when none of the inactive list is left.
    private readonly Queue<T> mMadeAhead = [];
    protected Transform mParent;
    protected string mName;

    private readonly bool mAutoRelocate;

    /// <param name="pPrefab">The template.</param>
    /// <param name="pInitialCount">How many copies to make at once.</param>
    /// <param name="pParent">Where the items live; a new object when null.</param>
    /// <param name="pBuildinPrefab">Whether the template is an object of the scene, and so an item itself.</param>
    /// <param name="pName">The name of later copies; the template's when empty.</param>
    /// <param name="pAutoRelocate">Whether to take back items that were switched off elsewhere before growing.</param>
    public CustomPool(
        T pPrefab,
        int pInitialCount,
        Transform? pParent,
        bool pBuildinPrefab,
        string? pName = "",
        bool pAutoRelocate = true
    )
    {
        mPrefab = pPrefab;
        mName = string.IsNullOrEmpty(pName) ? pPrefab.Object.Name : pName;
        mParent = pParent ?? SceneObject.Create($"Pool_{mName}").Transform;
        mAutoRelocate = pAutoRelocate;
        Prepare(pInitialCount);
        if (!pBuildinPrefab)
            return;
        mInactiveList.Add(pPrefab);
        pPrefab.SetParent(mParent);
        pPrefab.Transform.MoveToLastSibling();
        pPrefab.SetActive(false);
    }

    public CustomPool(
        SceneObject pPrefab,
        int pInitialCount,
        Transform? pParent,
        bool pBuildinPrefab,
        string? pName = "",
        bool pAutoRelocate = true
    )
        : this(pPrefab.Require<T>(), pInitialCount, pParent, pBuildinPrefab, pName, pAutoRelocate) { }

    public T Prefab => mPrefab;
    public Transform Parent => mParent;
    public Transform parent => mParent;
    public string Name => mName;

    /// <summary>The items handed out, oldest first.</summary>
    public List<T> ActiveList => mActiveList.Closed;
    public List<T> InactiveList => mInactiveList.Closed;

    /// <summary>Whether a spawned item becomes its parent's last child, and so is drawn on top.</summary>
    public bool pushToLastSibling { get; set; }

    /// <summary>At this many active items a spawn takes the oldest back first. 0 or less is no limit.</summary>
    public int limitNumber { get; set; }

    /// <summary>How many items wait to be handed out, those made ahead included.</summary>
    public int WaitingCount => mInactiveList.Count + mMadeAhead.Count;

    /// <summary>
    /// Makes a copy now for a spawn that finds no item waiting, which would otherwise make it then. The items that were
    /// handed out before are still taken first, in the same order, so that the pool hands out what it would have.
    /// </summary>
    public void AddWaiting()
    {
        var copy = ComponentExtension.Instantiate(mPrefab, mParent, mName);
        copy.SetActive(false);
        mMadeAhead.Enqueue(copy);
    }

    /// <summary>Makes that many new items when fewer are waiting.</summary>
    public void Prepare(int pInitialCount)
    {
        if (mInactiveList.Count < pInitialCount)
            mInactiveList.Closed.Prepare(mPrefab, mParent, pInitialCount, mPrefab.Object.Name);
    }

    public T Spawn() => Spawn(Vector3.Zero, false);

    public T Spawn(Transform pPoint) => Spawn(pPoint.Position, true);

    public T Spawn(Vector3 position, bool pIsWorldPosition)
    {
        var reused = false;
        return Spawn(position, pIsWorldPosition, ref reused);
    }

    public T Spawn(Vector3 position, bool pIsWorldPosition, ref bool pReused)
    {
        if (limitNumber > 0 && mActiveList.Count == limitNumber)
            Release(mActiveList.First);

        pReused = mInactiveList.Count > 0;
        if (!pReused)
        {
            if (mAutoRelocate)
                RelocateInactive();
            if (mMadeAhead.TryDequeue(out var madeAhead))
                mInactiveList.Add(madeAhead);
            else
                mInactiveList.Closed.Prepare(mPrefab, mParent, 1, mName);
        }

        var item = mInactiveList.First;
        if (pIsWorldPosition)
            item.Transform.Position = position;
        else
            item.Transform.LocalPosition = position;
        mInactiveList.RemoveFirst();
        mActiveList.Add(item);
        item.SetActive(true);
        onSpawn?.Invoke(item);
        if (pushToLastSibling)
            item.Transform.MoveToLastSibling();
        return item;
    }

    public void AddOutsiders(List<T> pInSceneObjs)
    {
        for (var i = pInSceneObjs.Count - 1; i >= 0; i--)
            AddOutsider(pInSceneObjs[i]);
    }

    /// <summary>Adopts an object of the scene, as active or inactive as it is.</summary>
    public void AddOutsider(T pInSceneObj)
    {
        if (Holds(pInSceneObj))
            return;
        (pInSceneObj.IsActive() ? mActiveList : mInactiveList).Add(pInSceneObj);
        pInSceneObj.SetParent(mParent);
    }

    /// <summary>Takes an item back. Anything that the pool has not handed out is ignored.</summary>
    public void Release(T pObj)
    {
        if (!mActiveList.Remove(pObj))
            return;
        mInactiveList.Add(pObj);
        pObj.SetActive(false);
    }

    public void Release(SceneObject pObj)
    {
        if (FindIn(ActiveList, pObj) is { } item)
            Release(item);
    }

    public void ReleaseAll()
    {
        // One at a time, because an item that is switched off may release others.
        for (var left = mActiveList.Count; left > 0 && mActiveList.Count > 0; left--)
            Release(mActiveList.First);
    }

    public void DestroyAll()
    {
        foreach (var item in ActiveList.Concat(InactiveList).ToArray())
            Destroy(item);
        while (mMadeAhead.TryDequeue(out var madeAhead))
            madeAhead.Object.Destroy();
    }

    public void Destroy(T pItem)
    {
        mActiveList.Remove(pItem);
        mInactiveList.Remove(pItem);
        pItem.Object.Destroy();
    }

    public T? FindFromActive(T t) => ActiveList.Contains(t) ? t : null;

    public T? FindFromInactive(T t) => InactiveList.Contains(t) ? t : null;

    public T? FindComponent(SceneObject pObj) => FindIn(ActiveList, pObj) ?? FindIn(InactiveList, pObj);

    public T? GetFromActive(int pIndex) => pIndex >= 0 && pIndex < mActiveList.Count ? ActiveList[pIndex] : null;

    /// <summary>Takes back the items that were switched off without being released.</summary>
    public void RelocateInactive()
    {
        var active = ActiveList;
        for (var i = active.Count - 1; i >= 0; i--)
        {
            if (active[i].IsActive())
                continue;
            mInactiveList.Add(active[i]);
            active.RemoveAt(i);
        }
    }

    public void SetParent(Transform pParent) => mParent = pParent;

    public void SetName(string pName) => mName = pName;

    internal bool Holds(T item) => ActiveList.Contains(item) || InactiveList.Contains(item);

    private static T? FindIn(List<T> items, SceneObject wanted)
    {
        foreach (var item in items)
            if (item.Object == wanted)
                return item;
        return null;
    }
}
