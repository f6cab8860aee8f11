using System.Buffers;

namespace Kolmvara.Engine.Scenes;

/// <summary>
/// An ordered list of listeners. Those bound by a layout come first and follow their component into a clone; those
/// added at run time do not. A raise calls the listeners that were there when it began.
/// </summary>
public class Signal<T> : ISelfCloning
{
    private (Component Target, Action<Component, T> Call)[] bound = [];

    // Each is an Action<T> or a plain Action. Joining, leaving and raising allocate nothing, as battles do them all the time.
    private List<Delegate> added = [];

    public bool HasListeners => bound.Length + added.Count > 0;

    /// <summary>Wires a component. The callback must reach it through its argument, not by capture.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : Component =>
        bound = [.. bound, (target, (component, value) => call((TTarget)component, value))];

    public void Add(Action<T> listener) => AddListener(listener);

    public void Remove(Action<T> listener) => RemoveListener(listener);

    /// <summary>Removes the listeners added at run time.</summary>
    public void Clear() => added.Clear();

    public void Raise(T value)
    {
        var count = added.Count;
        var listeners = ArrayPool<Delegate>.Shared.Rent(count);
        added.CopyTo(listeners);
        foreach (var (target, call) in bound)
        {
            if (target.IsAlive())
                call(target, value);
        }
        foreach (var listener in listeners.AsSpan(0, count))
        {
            if (listener is Action plain)
                plain();
            else
                ((Action<T>)listener)(value);
        }
        ArrayPool<Delegate>.Shared.Return(listeners, clearArray: true);
    }

    private protected void AddListener(Delegate listener) => added.Add(listener);

    private protected void RemoveListener(Delegate listener)
    {
        for (var i = added.Count - 1; i >= 0; i--)
        {
            if (added[i].Equals(listener))
                added.RemoveAt(i);
        }
    }

    object ISelfCloning.Clone(Cloner cloner)
    {
        var copy = (Signal<T>)MemberwiseClone();
        copy.bound = Array.ConvertAll(bound, entry => ((Component)cloner.Copy(entry.Target)!, entry.Call));
        copy.added = [];
        return copy;
    }
}

/// <summary>A <see cref="Signal{T}"/> that carries no value, such as a click.</summary>
public sealed class Signal : Signal<ValueTuple>
{
    /// <inheritdoc cref="Signal{T}.Bind"/>
    public void Bind<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : Component => Bind(target, (component, _) => call(component));

    public void Add(Action listener) => AddListener(listener);

    public void Remove(Action listener) => RemoveListener(listener);

    public void Raise() => Raise(default);
}
