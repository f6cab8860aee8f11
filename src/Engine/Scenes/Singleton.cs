namespace Kolmvara.Engine.Scenes;

/// <summary>The single live instance of a component type. A destroyed one counts as none, so it needs no reset.</summary>
public static class Singleton<T>
    where T : Component
{
    private static T? holder;

    public static T? Current => holder.OrNull();

    public static T Required => Current ?? throw new InvalidOperationException($"There is no live {typeof(T).Name}.");

    /// <summary>Takes the place if it is free. False means that another instance holds it.</summary>
    public static bool Claim(T instance) => (holder = Current ?? instance) == instance;

    /// <summary>Takes the place whoever holds it.</summary>
    public static void Set(T? instance) => holder = instance;
}
