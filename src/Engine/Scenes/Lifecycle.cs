/*
 * Calls component hooks and carries out delayed destruction, using static lists that all
 * components share. List enters a component under the update hooks its type overrides, and Run
 * walks one such list through Call after emptying the queue that QueueStart fills. DestroyLater
 * records an entity with a due time, which DestroyDue compares with the clock.
 */
using System.Reflection;

namespace Kolmvara.Engine.Scenes;

[Flags]
internal enum Hook
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
    Wake = 8,
    Enable = 16,
    Start = 32,
    Disable = 64,
    Destroy = 128,
}

/// <summary>Calls the hooks of components in a fixed order, and destroys what is due at the end of a frame.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Run finds an entry by the bit position of its hook, so the order must follow the flag
    /// values: FixedStep 1 is index 0, Frame 2 is index 1, LateFrame 4 is index 2.
    /// </summary>
    private static readonly (Hook Hook, string Method, List<Component> Members)[] updates =
    [
        (Hook.FixedStep, nameof(Component.OnFixedStep), []),
        (Hook.Frame, nameof(Component.OnFrame), []),
        (Hook.LateFrame, nameof(Component.OnLateFrame), []),
    ];

    /// <summary>
    /// Reset leaves this cache alone, as what a type overrides does not depend on process state.
    /// </summary>
    private static readonly Dictionary<Type, Hook> overridden = [];
    private static readonly Queue<Component> unstarted = [];
    private static readonly List<(Entity Entity, double Due)> doomed = [];

    static Lifecycle() => ProcessState.OnReset(Reset);

    public static void QueueStart(Component component) => unstarted.Enqueue(component);

    public static void RunStarts()
    {
        // A start hook may queue further components; they start in this same loop.
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public static void List(Component component)
    {
        // Listed keeps a component from entering a list twice. With overrides FixedStep and Frame
        // (3) and Listed at 1, missing is 2, so it joins only the Frame list.
        var missing = UpdatesOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        foreach (var (hook, _, members) in updates)
        {
            if ((missing & hook) != 0)
                members.Add(component);
        }
    }

    /// <summary>Calls one update hook on every running component, dropping from the list those that have stopped.</summary>
    public static void Run(Hook hook)
    {
        RunStarts();
        var members = updates[BitOperations.Log2((uint)hook)].Members;
        // Hooks may list more components during the loop. They land past this count, are first
        // called on the next run, and survive the RemoveRange below.
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (component.IsRunning)
            {
                members[kept++] = component;
                Call(component, hook);
            }
            else
            {
                // Clearing the flag lets List add the component again if it is enabled later.
                component.Listed &= ~hook;
            }
        }
        members.RemoveRange(kept, count - kept);
    }

    public static void Call(Component component, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep:
                    component.OnFixedStep();
                    break;
                case Hook.Frame:
                    component.OnFrame();
                    break;
                case Hook.LateFrame:
                    component.OnLateFrame();
                    break;
                case Hook.Wake:
                    component.OnWake();
                    break;
                case Hook.Enable:
                    component.OnEnable();
                    break;
                case Hook.Start:
                    component.OnStart();
                    break;
                case Hook.Disable:
                    component.OnDisable();
                    break;
                case Hook.Destroy:
                    component.OnDestroy();
                    break;
            }
        }
        catch (Exception error)
        {
            // One hook that throws is logged, and the components after it still get their calls.
            Log.Exception(error);
        }
    }

    /// <summary>Gives a notice to every component of every active object.</summary>
    public static void Broadcast(Action<Component> notice)
    {
        foreach (var component in SceneDirector.FindAll<Component>())
            Log.Guard(() => notice(component));
    }

    public static void DestroyLater(Entity entity, float delay) => doomed.Add((entity, Clock.PreciseTime + delay));

    public static void DestroyDue()
    {
        var kept = 0;
        // Count is read afresh each time, so what a destroy hook dooms with no delay goes in this
        // same pass. Entries still waiting move down to kept, which never passes i.
        for (var i = 0; i < doomed.Count; i++)
        {
            var (entity, due) = doomed[i];
            if (due <= Clock.PreciseTime)
                entity.DestroyNow();
            else if (entity.IsAlive())
                doomed[kept++] = (entity, due);
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private static Hook UpdatesOf(Type type)
    {
        if (overridden.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var (hook, name, _) in updates)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // An override is declared by a derived type, so the declaring type differs from
            // Component. A lookup that finds nothing counts as overridden too.
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return overridden[type] = hooks;
    }

    private static void Reset()
    {
        unstarted.Clear();
        doomed.Clear();
        foreach (var update in updates)
            update.Members.Clear();
    }
}
