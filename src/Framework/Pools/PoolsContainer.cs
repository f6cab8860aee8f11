/*
 * Finds the pool of a template by the template's object id, making it when it is missing, and
 * hands items out and takes them back through it. Spawn notes which template each item came from,
 * and Release uses that note to reach the right pool. An item without a note, such as one spawned
 * straight from its pool, is offered to every pool instead.
 */
namespace Utilities.Common;

/// <summary>A pool for each template, under one object. An item can be released without naming its pool.</summary>
public class PoolsContainer<T>(Transform pContainer)
    where T : Component
{
    /// <summary>The pools by the object id of their template.</summary>
    public readonly Dictionary<int, CustomPool<T>> poolDict = [];
    public readonly Transform container = pContainer;

    /// <summary>
    /// From an item's object id to its template's. Only Spawn writes it: with template 7 and item
    /// 42 it stores 42 to 7, and Release of item 42 then goes straight to pool 7.
    /// </summary>
    private readonly Dictionary<int, int> idOfAllClones = [];
    private readonly int mInitialNumber;

    public PoolsContainer(string pContainerName, int pInitialNumber = 1, Transform? pParent = null)
        : this(SceneObject.Create(pContainerName, pParent).Transform) => mInitialNumber = pInitialNumber;

    /// <summary>The template's pool, made on first use.</summary>
    public CustomPool<T> Get(T pPrefab)
    {
        var id = pPrefab.GameObjectId();
        if (!poolDict.TryGetValue(id, out var pool))
            poolDict[id] = pool = new CustomPool<T>(pPrefab, mInitialNumber, container, !pPrefab.IsPrefab());
        return pool;
    }

    public CustomPool<T> CreatePool(T pPrefab, List<T> pBuiltInObjs)
    {
        var pool = Get(pPrefab);
        pool.AddOutsiders(pBuiltInObjs);
        return pool;
    }

    public CustomPool<T> Add(T pPrefab)
    {
        if (poolDict.ContainsKey(pPrefab.GameObjectId()))
            Debug.Log("Pool Prefab " + pPrefab.Object.Name + " has already existed!");
        return Get(pPrefab);
    }

    /// <summary>Takes in a pool. When its template already has one, the items join that.</summary>
    public void Add(CustomPool<T> pPool)
    {
        if (poolDict.TryAdd(pPool.Prefab.GameObjectId(), pPool))
            return;
        var existing = Get(pPool.Prefab);
        // The items are gathered before the list grows, so Holds is not asked halfway through the
        // change. Nothing is taken out of pPool.
        existing.ActiveList.AddRange([.. pPool.ActiveList.Where(item => !existing.Holds(item))]);
        existing.InactiveList.AddRange([.. pPool.InactiveList.Where(item => !existing.Holds(item))]);
    }

    public T Spawn(T prefab) => Spawn(prefab, Vector3.Zero);

    public T Spawn(T prefab, Transform transform) => Spawn(prefab, transform.Position);

    public T Spawn(T prefab, Vector3 position)
    {
        var item = Get(prefab).Spawn(position, true);
        // A reused item has its entry already, and TryAdd leaves it.
        idOfAllClones.TryAdd(item.GameObjectId(), prefab.GameObjectId());
        return item;
    }

    /// <summary>
    /// A new list each time, so a caller can release items while walking it.
    /// </summary>
    public List<T> GetActiveList() => [.. poolDict.Values.SelectMany(pool => pool.ActiveList)];

    public void Release(T pObj)
    {
        if (idOfAllClones.TryGetValue(pObj.GameObjectId(), out var prefabId))
            Release(prefabId, pObj);
        else
            Release(pObj.Object);
    }

    public void Release(T pPrefab, T pObj) => Release(pPrefab.GameObjectId(), pObj);

    public void Release(int pPrefabId, T pObj)
    {
        if (poolDict.TryGetValue(pPrefabId, out var pool))
            pool.Release(pObj);
        else
            Release(pObj.Object);
    }

    public void Release(SceneObject pObj)
    {
        // Nothing here tells which pool owns the object, so every pool gets the call.
        foreach (var pool in poolDict.Values)
            pool.Release(pObj);
    }

    public void ReleaseAll()
    {
        foreach (var pool in poolDict.Values)
            pool.ReleaseAll();
    }

    public T? FindComponent(SceneObject pObj)
    {
        foreach (var pool in poolDict.Values)
            if (pool.FindComponent(pObj) is { } item)
                return item;
        return null;
    }
}
