namespace Utilities.Common;

/// <summary>
/// The process-wide event bus. An event goes, inside the call that raises it, to the handlers of its exact type in
/// the order that they subscribed. Listeners unsubscribe themselves.
/// </summary>
public sealed class EventDispatcher
{
    public delegate void EventDelegate<in T>(T e)
        where T : BaseEvent;

    private delegate void EventDelegate(BaseEvent e);

    private static EventDispatcher? instance;

    private readonly Dictionary<Type, EventDelegate> delegates = [];
    private readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    static EventDispatcher() => ProcessState.OnReset(() => instance = null);

    private EventDispatcher() { }

    public static EventDispatcher Instance => instance ??= new EventDispatcher();

    public int DelegateLookupCount => delegateLookup.Count;

    /// <summary>Subscribes a handler; one that is already subscribed stays subscribed once.</summary>
    public void AddListener<T>(EventDelegate<T> del)
        where T : BaseEvent
    {
        if (delegateLookup.ContainsKey(del))
            return;
        EventDelegate wrapper = e => del((T)e);
        delegateLookup[del] = wrapper;
        delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void RemoveListener<T>(EventDelegate<T> del)
        where T : BaseEvent
    {
        if (!delegateLookup.Remove(del, out var wrapper))
            return;
        if (delegates.GetValueOrDefault(typeof(T)) - wrapper is { } rest)
            delegates[typeof(T)] = rest;
        else
            delegates.Remove(typeof(T));
    }

    /// <summary>Calls the handlers that are subscribed at this moment, even one that leaves meanwhile.</summary>
    public void Raise(BaseEvent e) => delegates.GetValueOrDefault(e.GetType())?.Invoke(e);
}
