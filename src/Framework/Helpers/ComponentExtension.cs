namespace Utilities.Common;

/// <summary>Shorthands that reach a component's scene object, and searches in a hierarchy.</summary>
public static partial class ComponentExtension
{
    /// <summary>Switches the component's object on or off. A missing or destroyed one is logged, not thrown.</summary>
    public static void SetActive(this Component? target, bool value)
    {
        if (target.IsAlive())
            target.Object.SetActive(value);
        else
            Debug.LogError($"Could not switch {target?.GetType().Name ?? "a missing component"}: it does not exist.");
    }

    public static bool IsActive(this Component target) => target.Object.ActiveSelf;

    public static void SetParent(this Component target, Transform? parent) => target.Transform.SetParent(parent);

    /// <summary>Whether the object is a template, which belongs to no scene.</summary>
    public static bool IsPrefab(this SceneObject target) => target.IsTemplate;

    public static bool IsPrefab(this Component target) => target.Object.IsTemplate;

    public static int GameObjectId(this Component target) => target.Object.Id;

    public static bool IsNull(this Component? target) => !target.IsAlive();

    public static bool IsNotNull(this Component? target) => target.IsAlive();

    public static bool CompareTags(this SceneObject target, params ReadOnlySpan<string> tags) =>
        tags.Contains(target.Tag);

    public static bool CompareTags(this Component target, params ReadOnlySpan<string> tags) =>
        target.Object.CompareTags(tags);

    /// <summary>Brings a moving body to rest.</summary>
    public static void StopMove(this Body body) => body.Velocity = default;

    /// <summary>A copy of the component's object, named when a name is given.</summary>
    public static T Instantiate<T>(T original, Transform? parent, string? pName = null)
        where T : Component
    {
        var copy = original.Clone(parent);
        if (!string.IsNullOrEmpty(pName))
            copy.Object.Name = pName;
        return copy;
    }

    /// <summary>The components on the direct children only, in child order.</summary>
    public static List<T> FindComponentsInChildren<T>(this SceneObject objRoot)
        where T : Component => [.. objRoot.Transform.Children.Select(child => child.Object.Get<T>()).OfType<T>()];

    /// <summary>The first such component among the descendants, whether they are on or off.</summary>
    public static T? FindComponentInChildren<T>(this SceneObject objRoot)
        where T : Component => objRoot.GetAllChildren().Select(child => child.Get<T>()).OfType<T>().FirstOrDefault();

    /// <summary>Every descendant, parents before their children.</summary>
    public static List<SceneObject> GetAllChildren(this SceneObject objRoot) =>
        objRoot.Transform.GetAllChildren().ConvertAll(child => child.Object);

    /// <summary>The first descendant with the name or, with <paramref name="pContain"/>, with a name that contains it.</summary>
    public static SceneObject? FindChildObject(this SceneObject objRoot, string pName, bool pContain = false) =>
        objRoot.GetAllChildren().Find(child => pContain ? child.Name.Contains(pName) : child.Name == pName);

    public static T? Find<T>(this IEnumerable<T> items, string pName)
        where T : Component => items.FirstOrDefault(item => item.Object.Name == pName);

    public static void SortByName<T>(this List<T> items)
        where T : Component => items.Sort((a, b) => string.CompareOrdinal(a.Object.Name, b.Object.Name));

    public static List<T> ToList<T>(T[] array) => [.. array];

    /// <summary>A copy of the array with the item at its end.</summary>
    public static T[] Add<T>(this T[] array, T item) => [.. array, item];

    /// <summary>A copy of the array without the first such item.</summary>
    public static T[] Remove<T>(this T[] array, T item) =>
        Array.IndexOf(array, item) is >= 0 and var index ? [.. array[..index], .. array[(index + 1)..]] : [.. array];

    public static void RemoveNull<T>(this List<T> items) =>
        items.RemoveAll(item => item == null || item is Component component && !component.IsAlive());

    /// <summary>Keeps the first of each group of equal items.</summary>
    public static void RemoveDupplicate<T>(this List<T> items)
    {
        var seen = new HashSet<T>();
        items.RemoveAll(item => !seen.Add(item));
    }
}
