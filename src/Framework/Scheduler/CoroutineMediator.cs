/*
 * Keeps four kinds of waiting work: countdowns, conditions, updaters and queued actions. Each call
 * that adds work also switches the component on, and OnLateFrame then serves the four in that
 * order until none is left. CoroutineUtil starts its routines on the same component, but IsIdle
 * does not count them.
 */
namespace Utilities.Common;

/// <summary>
/// The one component behind <see cref="WaitUtil"/> and <see cref="CoroutineUtil"/>. It outlives scenes, runs after
/// the frame's updates, and switches itself off while nothing is waiting.
/// </summary>
public sealed class CoroutineMediator : Component
{
    private static CoroutineMediator? mInstance;

    private readonly CountdownEventsManager mCountdownEventsManager = new();
    private readonly ConditionEventsManager mConditionEventsManager = new();
    private readonly WalkList<IUpdate> mUpdateList = new();
    private readonly Queue<Action> mListQueueActions = new();

    static CoroutineMediator() => ProcessState.OnReset(() => mInstance = null);

    /// <summary>
    /// Made on first use, so even a removal through WaitUtil creates the host when there is none.
    /// </summary>
    public static CoroutineMediator Instance => mInstance.OrNull() ?? CreatInstance();

    private bool IsIdle =>
        mCountdownEventsManager.IsEmpty
        && mConditionEventsManager.IsEmpty
        && mUpdateList.Count == 0
        && mListQueueActions.Count == 0;

    /// <summary>
    /// Each call makes a new host and puts it in mInstance; waits held by an earlier one do not
    /// move over.
    /// </summary>
    public static CoroutineMediator CreatInstance()
    {
        var host = SceneObject.Create("CoroutineMedator");
        host.KeepAcrossScenes();
        return mInstance = host.Add(new CoroutineMediator());
    }

    public void WaitForSecond(WaitUtil.CountdownEvent pEvent)
    {
        mCountdownEventsManager.Register(pEvent);
        // Without this a wait added while the component is off would not be polled.
        Enabled = true;
    }

    public void WaitForCondition(WaitUtil.ConditionEvent pEvent)
    {
        mConditionEventsManager.Register(pEvent);
        Enabled = true;
    }

    public void AddUpdate(IUpdate pUpdater)
    {
        // A second entry would get two calls a frame.
        if (!mUpdateList.Contains(pUpdater))
            mUpdateList.Add(pUpdater);
        Enabled = true;
    }

    public void RemoveUpdate(IUpdate pUpdate) => mUpdateList.Remove(pUpdate);

    public void Enqueue(Action pDoSomething)
    {
        mListQueueActions.Enqueue(pDoSomething);
        Enabled = true;
    }

    public void RemoveTimeAction(int id) => mCountdownEventsManager.UnRegister(id);

    public void RemoveTimeAction(WaitUtil.CountdownEvent pCounter) => mCountdownEventsManager.UnRegister(pCounter);

    public void RemoveTriggerAction(int id) => mConditionEventsManager.UnRegister(id);

    public void RemoveTriggerAction(WaitUtil.ConditionEvent pCounter) => mConditionEventsManager.UnRegister(pCounter);

    /// <summary>Drops everything that is waiting, without calling it.</summary>
    public void Clear()
    {
        // Clearing also ends a walk in progress, so a callback may call this.
        mCountdownEventsManager.Clear();
        mConditionEventsManager.Clear();
        mUpdateList.Clear();
        mListQueueActions.Clear();
        Enabled = false;
    }

    protected override void OnLateFrame()
    {
        // The order matters to callbacks: a condition registered by a countdown is polled in this
        // same frame, while a countdown registered by a condition waits for the next.
        mCountdownEventsManager.Advance();
        mConditionEventsManager.Advance();

        mUpdateList.BeginWalk();
        while (mUpdateList.Next() is { } updater)
            Update(updater);

        // At most one a frame, so three queued actions take three frames.
        if (mListQueueActions.TryDequeue(out var action))
            Log.Guard(action);

        // Worked out last, so that work added by the callbacks above keeps the component on.
        Enabled = !IsIdle;
    }

    // One failing object must not starve those behind it.
    private static void Update(IUpdate updater)
    {
        try
        {
            updater.Update(Clock.UnscaledDelta);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
