namespace Utilities.Common;

/// <summary>Runs a list of countdowns. The scheduler owns one; a component may own and drive another.</summary>
public sealed class CountdownEventsManager
{
    private readonly WalkList<WaitUtil.CountdownEvent> mCountdownEvents = new();

    public bool IsEmpty => mCountdownEvents.Count == 0;

    /// <summary>Adds a countdown. One with an id other than 0 takes the place of the countdown with that id.</summary>
    public void Register(WaitUtil.CountdownEvent pEvent)
    {
        var index = pEvent.id == 0 ? -1 : IndexOf(pEvent.id);
        if (index < 0)
            mCountdownEvents.Add(pEvent);
        else
            mCountdownEvents[index] = pEvent;
    }

    public void UnRegister(int pId) => mCountdownEvents.RemoveAt(IndexOf(pId));

    public void UnRegister(WaitUtil.CountdownEvent pEvent) => mCountdownEvents.Remove(pEvent);

    public void Clear() => mCountdownEvents.Clear();

    /// <summary>Advances every countdown by this frame's time, the newest first.</summary>
    public void Advance()
    {
        mCountdownEvents.BeginWalk();
        while (mCountdownEvents.Next() is { } countdown)
        {
            countdown.AddElapsedTime(countdown.unscaledTime ? Clock.UnscaledDelta : Clock.Delta);
            if (!EndsPeriod(countdown))
                continue;
            if (countdown.autoRestart)
                countdown.Restart();
            else
                mCountdownEvents.Remove(countdown);
        }
    }

    private static bool EndsPeriod(WaitUtil.CountdownEvent countdown)
    {
        try
        {
            if (countdown.breakCondition?.Invoke() == true)
                return true;
            if (!countdown.IsTimeOut)
                return false;
            countdown.doSomething?.Invoke(countdown.Elapsed - countdown.waitTime);
        }
        catch (Exception failure)
        {
            // The period ends all the same, or the failure would come back on every frame.
            Log.Exception(failure);
        }
        return true;
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < mCountdownEvents.Count; i++)
            if (mCountdownEvents[i].id == id)
                return i;
        return -1;
    }
}
