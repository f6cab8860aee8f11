namespace Utilities.Common;

/// <summary>
/// A saved countdown that keeps running while the game is closed. It stores the last reading of both of the
/// manager's clocks, and trusts the server's whenever that has moved.
/// </summary>
public class TimerTask : DataGroup
{
    private readonly LongData mRemainSeconds;
    private readonly LongData mLocalSeconds;
    private readonly LongData mServerRemainSeconds;
    private readonly LongData mServerSeconds;
    private readonly LongData mTaskDurationSeconds;
    private readonly bool mOnlineOnly;
    private Action<TimerTask, long>? mOnCompleted;

    /// <param name="pId">The node's id.</param>
    /// <param name="pOnlineOnly">Whether the timer counts only while the game runs.</param>
    public TimerTask(int pId, bool pOnlineOnly = false)
        : base(pId)
    {
        mOnlineOnly = pOnlineOnly;
        mRemainSeconds = AddData(new LongData(0));
        mLocalSeconds = AddData(new LongData(1));
        mServerRemainSeconds = AddData(new LongData(2));
        mServerSeconds = AddData(new LongData(3));
        mTaskDurationSeconds = AddData(new LongData(4));
    }

    public long RemainSeconds => mRemainSeconds.Value;
    public long Seconds => mLocalSeconds.Value;
    public long TaskDurationSeconds => mTaskDurationSeconds.Value;
    public bool IsRunning => RemainSeconds > 0;

    public override void Load(string? pBaseKey, string pSaverIdString)
    {
        base.Load(pBaseKey, pSaverIdString);
        if (IsRunning)
            TimerTaskManager.instance.AddTimerTask(this);
    }

    /// <summary>Sets the callback of the finish. It gets the remaining seconds, which are 0 or less.</summary>
    public void SetOnComplete(Action<TimerTask, long>? pAction) => mOnCompleted = pAction;

    public void Start(long pSecondsDurations)
    {
        var manager = TimerTaskManager.instance;
        var serverSeconds = manager.GetCurrentServerSeconds();
        var localSeconds = manager.GetSecondsSinceBoot();
        mTaskDurationSeconds.Value = mRemainSeconds.Value = pSecondsDurations;
        mServerRemainSeconds.Value = mOnlineOnly ? 0 : pSecondsDurations;
        mServerSeconds.Value = mOnlineOnly ? 0 : serverSeconds;
        mLocalSeconds.Value = mOnlineOnly ? 0 : localSeconds;
        manager.AddTimerTask(this);
    }

    public void Stop() =>
        mRemainSeconds.Value = mLocalSeconds.Value = mServerRemainSeconds.Value = mServerSeconds.Value = 0;

    /// <summary>Stops the timer and then calls back, so that the callback may start it again.</summary>
    public void Finished()
    {
        var remain = RemainSeconds;
        Stop();
        mOnCompleted.Raise(this, remain);
    }

    public void PassSeconds(long pPassSeconds)
    {
        if (!IsRunning)
            return;
        AddSeconds(-pPassSeconds);
        if (!IsRunning)
            Finished();
    }

    public void AddSeconds(long pSeconds)
    {
        if (!IsRunning)
            return;
        mRemainSeconds.Value += pSeconds;
        mServerRemainSeconds.Value += pSeconds;
    }

    public void Update(long pCurServerSeconds, long pCurLocalSeconds, long pDeltaOnlineSeconds)
    {
        if (!IsRunning)
            return;
        if (mOnlineOnly)
        {
            mRemainSeconds.Value -= pDeltaOnlineSeconds;
        }
        else
        {
            if (pCurServerSeconds > 0)
                CountOnServerClock(pCurServerSeconds, pCurLocalSeconds);
            CountOnLocalClock(pCurLocalSeconds);
        }
        if (!IsRunning)
            Finished();
    }

    private void CountOnServerClock(long serverSeconds, long localSeconds)
    {
        var passed = serverSeconds - mServerSeconds.Value;
        if (mServerSeconds.Value > 0 && passed >= 1)
        {
            mServerRemainSeconds.Value -= passed;
            mRemainSeconds.Value = mServerRemainSeconds.Value;
            mLocalSeconds.Value = localSeconds;
        }
        else
        {
            // Catch up first, or the next server reading would give back the time that passed while closed.
            CountOnLocalClock(localSeconds);
            mServerRemainSeconds.Value = RemainSeconds;
        }
        mServerSeconds.Value = serverSeconds;
    }

    private void CountOnLocalClock(long localSeconds)
    {
        if (mLocalSeconds.Value <= 0)
            mLocalSeconds.Value = localSeconds;
        var passed = localSeconds - mLocalSeconds.Value;
        // The clock began again with a reboot, so at least the time since then has passed.
        if (passed < 0)
            passed = localSeconds;
        if (passed < 1)
            return;
        mLocalSeconds.Value = localSeconds;
        mRemainSeconds.Value -= passed;
    }
}
