namespace Utilities.Common;

/// <summary>Polls a list of conditions, and runs and drops each one on the first frame that it holds.</summary>
public sealed class ConditionEventsManager
{
    private readonly WalkList<WaitUtil.ConditionEvent> mConditionEvents = new();

    public bool IsEmpty => mConditionEvents.Count == 0;

    /// <summary>Adds a wait. One with an id other than 0 takes the place of the wait with that id.</summary>
    public void Register(WaitUtil.ConditionEvent pEvent)
    {
        var index = pEvent.id == 0 ? -1 : IndexOf(pEvent.id);
        if (index < 0)
            mConditionEvents.Add(pEvent);
        else
            mConditionEvents[index] = pEvent;
    }

    public void UnRegister(int pId) => mConditionEvents.RemoveAt(IndexOf(pId));

    public void UnRegister(WaitUtil.ConditionEvent pEvent) => mConditionEvents.Remove(pEvent);

    public void Clear() => mConditionEvents.Clear();

    /// <summary>Polls every condition once, the newest first.</summary>
    public void Advance()
    {
        mConditionEvents.BeginWalk();
        while (mConditionEvents.Next() is { } wait)
            if (Ends(wait))
                mConditionEvents.Remove(wait);
    }

    private static bool Ends(WaitUtil.ConditionEvent wait)
    {
        try
        {
            if (wait.triggerCondition?.Invoke() == false)
            {
                wait.onUpdate?.Invoke();
                return false;
            }
            wait.onTrigger?.Invoke();
        }
        catch (Exception failure)
        {
            // The wait ends all the same, or the failure would come back on every frame.
            Log.Exception(failure);
        }
        return true;
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < mConditionEvents.Count; i++)
            if (mConditionEvents[i].id == id)
                return i;
        return -1;
    }
}
