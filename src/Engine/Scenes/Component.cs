using System.Collections;

namespace Kolmvara.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. It wakes once, inside the call that first makes its object active; it is
/// enabled and disabled inside the calls that switch it; and it starts once, later, before its first update.
/// </summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool started;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    /// <summary>The component's own switch. Switching it off stops its updates but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Settle();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// The object's <see cref="SceneObject.ActiveInHierarchy"/>, kept here so that a walk over many components need
    /// not read each one's object. It changes with the object's, before any hook runs.
    /// </summary>
    public bool ObjectActive
    {
        get;
        internal set
        {
            field = value;
            mirror?.Mirror(mirrorSlot, value);
        }
    }

    // The list that keeps a copy of ObjectActive beside its items, and where this one lies in it.
    private ActivityMirror? mirror;
    private int mirrorSlot;

    public bool IsAwake { get; private set; }

    /// <summary>The update lists that hold it, as a set of <see cref="Hook"/> bits.</summary>
    internal Hook Listed;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Object.GetInParents<T>();

    /// <summary>Runs a routine to its first wait now, and on from there until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineRunner.Start(steps, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineRunner.StopAll(this);

    /// <summary>Calls back after scaled seconds unless stopped or destroyed. Deactivation does not cancel it.</summary>
    public Routine After(float seconds, Action action) => RoutineRunner.After(seconds, action, this);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        Finish();
        Object.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Called only on components that have woken.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    internal void MirrorActivityIn(ActivityMirror list, int slot)
    {
        if (mirror is not null)
            throw new InvalidOperationException($"{this} is already kept in another list of active items.");
        (mirror, mirrorSlot) = (list, slot);
    }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        ObjectActive = owner.ActiveInHierarchy;
    }

    /// <summary>Runs whichever hooks bring it in line with its switches. Hooks may flip them again meanwhile.</summary>
    internal void Settle()
    {
        if (IsDestroyed)
            return;

        if (Object.ActiveInHierarchy && !IsAwake)
        {
            IsAwake = true;
            Lifecycle.Call(this, Hook.Wake);
        }

        var shouldRun = enabled && Object.ActiveInHierarchy && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && started)
            Lifecycle.List(this);
        else if (shouldRun)
            Lifecycle.QueueStart(this);
        Lifecycle.Call(this, shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Lifecycle.List(this);
        Lifecycle.Call(this, Hook.Start);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        if (IsAwake)
            Lifecycle.Call(this, Hook.Destroy);
        IsDestroyed = true;
    }
}
