namespace Kolmvara.Engine.Scenes;

/// <summary>
/// An ordered list of listeners. Those bound by a layout come first and follow their component into a clone; those
/// added at run time do not. A raise calls the listeners that were there when it began.
/// </summary>
public class Signal<T> : ISelfCloning
{
    private (Component Target, Action<Component, T> Call)[] bound = [];
    private (Delegate Key, Action<T> Call)[] added = [];

    public bool HasListeners => bound.Length + added.Length > 0;

    /// <summary>Wires a component. The callback must reach it through its argument, not by capture.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : Component =>
        bound = [.. bound, (target, (component, value) => call((TTarget)component, value))];

    public void Add(Action<T> listener) => Add(listener, listener);

    public void Remove(Action<T> listener) => RemoveByKey(listener);

    /// <summary>Removes the listeners added at run time.</summary>
    public void Clear() => added = [];

    public void Raise(T value)
    {
        var listeners = added;
        foreach (var (target, call) in bound)
        {
            if (target.IsAlive())
                call(target, value);
        }
        foreach (var (_, call) in listeners)
            call(value);
    }

    private protected void Add(Delegate key, Action<T> call) => added = [.. added, (key, call)];

    private protected void RemoveByKey(Delegate key) => added = Array.FindAll(added, entry => !entry.Key.Equals(key));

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

    public void Add(Action listener) => Add(listener, _ => listener());

    public void Remove(Action listener) => RemoveByKey(listener);

    public void Raise() => Raise(default);
}
