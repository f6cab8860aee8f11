namespace Kolmvara.Engine.Scenes;

/// <summary>A named node of a scene: a transform, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> components = [];

    private SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.AttachTo(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform.PlaceChanged?.Invoke();
        }
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that holds it; none for a template.</summary>
    public LoadedScene? Scene => Transform.Parent is { } parent ? parent.Object.Scene : rootOf;

    public bool IsTemplate => Scene is null;

    /// <summary>The names from its root down to it, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    /// <summary>Makes an object under a parent, or as a root of the current scene.</summary>
    /// <param name="name">What messages and searches call it.</param>
    /// <param name="parent">Where it hangs.</param>
    /// <param name="transform">A transform of a special kind, such as a UI rect.</param>
    public static SceneObject Create(string name, Transform? parent = null, Transform? transform = null)
    {
        var created = new SceneObject(name, transform ?? new Transform());
        created.Enter(parent);
        return created;
    }

    public static SceneObject Create(string name, SceneObject parent, Transform? transform = null) =>
        Create(name, parent.Transform, transform);

    /// <summary>Attaches a component. On an active object it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");

        components.Add(component);
        component.AttachTo(this);
        component.Settle();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every match on this object or below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.ActiveSelf)
                child.GetAllInChildren(includeInactive, into);
        }
        return into;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Copies this object and all below it, keeping its local pose. See <see cref="Cloner"/> for the rules.</summary>
    public SceneObject Clone(Transform? parent = null) => Assemble(() => Cloner.Clone(this, parent));

    public override string ToString() => Path;

    internal int IndexOf(Component component) => components.IndexOf(component);

    internal void Remove(Component component) => components.Remove(component);
}
