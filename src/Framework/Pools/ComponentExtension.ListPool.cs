namespace Utilities.Common;

// A plain list as a pool: an element is in use while its object is on, and the first one is also the template.
public static partial class ComponentExtension
{
    /// <summary>A free element, or a new copy of the first. The caller fills it and switches it on.</summary>
    public static T Obtain<T>(this List<T> pool, Transform parent, string? name = null)
        where T : Component
    {
        var item = pool.Find(static element => !element.IsActive());
        if (item == null)
        {
            item = Instantiate(pool[0], parent, name ?? $"{pool[0].Object.Name}_{pool.Count + 1}");
            pool.Add(item);
        }
        item.SetParent(parent);
        item.Transform.LocalPosition = Vector3.Zero;
        return item;
    }

    public static void Free<T>(this List<T> pool)
        where T : Component
    {
        foreach (var item in pool)
            item.SetActive(false);
    }

    public static void Free<T>(this List<T> pool, Transform pParent)
        where T : Component
    {
        foreach (var item in pool)
            item.SetParent(pParent);
        pool.Free();
    }

    /// <summary>Appends some copies of a template, switched off.</summary>
    public static void Prepare<T>(this List<T> pool, T prefab, Transform? parent, int count, string? name = "")
        where T : Component
    {
        for (var i = 0; i < count; i++)
        {
            var item = Instantiate(prefab, parent, name);
            item.SetActive(false);
            pool.Add(item);
        }
    }
}
