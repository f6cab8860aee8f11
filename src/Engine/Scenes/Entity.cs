using System.Diagnostics.CodeAnalysis;

namespace Kolmvara.Engine.Scenes;

/// <summary>Something that lives in a scene and can be destroyed: an object, or a component of one.</summary>
public abstract class Entity
{
    private static uint issued;

    static Entity() => ProcessState.OnReset(() => issued = 0);

    /// <summary>
    /// A positive number of its own, far from the small numbers that callers pick by hand. It is always odd, because
    /// callers add two ids to tag a tween, and that sum must never be the id of something else.
    /// </summary>
    public int Id { get; } = (int)((2 * issued++ + 1) * 0x9E3779B1 & 0x3FFFFFFF);

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame in which <paramref name="delay"/> scaled seconds have passed.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    public abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => (transform?.Object).IsAlive();

    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.IsAlive() ? entity : null;

    /// <summary>Clones the component's whole object and returns the clone's matching component.</summary>
    public static T Clone<T>(this T component, Transform? parent = null)
        where T : Component => (T)component.Object.Clone(parent).Components[component.Object.IndexOf(component)];
}
