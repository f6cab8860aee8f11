namespace Utilities.Common;

/// <summary>
/// Ticks the running <see cref="TimerTask"/>s once a second with two clocks that the player cannot set between runs:
/// the time service's, and the device's time since boot.
/// </summary>
public sealed class TimerTaskManager : IUpdate
{
    private const long MillisPerSecond = 1000;

    /// <summary>
    /// Seconds of the unscaled clock before a time service that gave no time is asked again; each failure in a row
    /// doubles the wait, up to <see cref="LongestRetrySeconds"/>.
    /// </summary>
    public const float FirstRetrySeconds = 7;

    public const float LongestRetrySeconds = 15 * 60;

    private static readonly DateTime mDayZero = new(2017, 1, 1);
    private static TimerTaskManager? mInstance;

    private readonly WalkList<TimerTask> mTimerTasks = new();
    private bool mLocalTimeSynced;
    private long mLocalTimeOffset;
    private long mServerTimeOffset;
    private bool mTimeServerFetched;
    private bool mFetchingTimeServer;
    private int mTimeServerFailures;
    private float mTimeServerFailedAt;
    private float mSecondsElapsed;

    static TimerTaskManager() => ProcessState.OnReset(() => mInstance = null);

    private TimerTaskManager()
    {
        SyncTimers();
        WaitUtil.AddUpdate(this);
    }

    public static TimerTaskManager instance => mInstance ??= new TimerTaskManager();

    public int id { get; set; }

    private static long WallMillis => MillisSinceDayZero(Device.LocalNow);

    public void AddTimerTask(TimerTask pTimer) => mTimerTasks.Add(pTimer);

    /// <summary>The server clock, or 0 while it is unknown; asking then starts a fetch.</summary>
    public long GetCurrentServerSeconds()
    {
        if (mTimeServerFetched)
            return (WallMillis + mServerTimeOffset) / MillisPerSecond;
        SyncTimeServer();
        return 0;
    }

    public long GetSecondsSinceBoot() => GetMillisSinceBoot() / MillisPerSecond;

    public long GetMillisSinceBoot()
    {
        SyncTimeLocal();
        return WallMillis + mLocalTimeOffset;
    }

    /// <summary>The server's date and time, or the device's before a fetch.</summary>
    public DateTime GetNow() => Device.LocalNow.AddMilliseconds(mServerTimeOffset);

    public void SyncTimers()
    {
        SyncTimeLocal();
        SyncTimeServer();
    }

    public void OnApplicationFocus(bool pFocus)
    {
        if (pFocus)
            SyncTimers();
        else
            mLocalTimeSynced = mTimeServerFetched = false;
    }

    public void Update(float pUnscaledDetalTime)
    {
        if (mTimerTasks.Count == 0)
            return;
        mSecondsElapsed += pUnscaledDetalTime;
        if (mSecondsElapsed < 1)
            return;
        mSecondsElapsed -= 1;

        var serverSeconds = GetCurrentServerSeconds();
        var localSeconds = GetSecondsSinceBoot();
        mTimerTasks.BeginWalk();
        while (mTimerTasks.Next() is { } timer)
        {
            if (timer.IsRunning)
                timer.Update(serverSeconds, localSeconds, 1);
            else
                mTimerTasks.Remove(timer);
        }
    }

    private void SyncTimeLocal()
    {
        if (mLocalTimeSynced)
            return;
        mLocalTimeSynced = true;
        mLocalTimeOffset = QNative.getMillisSinceBoot() - WallMillis;
    }

    /// <summary>Whether a request to the time service is on its way.</summary>
    internal bool FetchingTimeServer => mFetchingTimeServer;

    // Asked for every second by the ticks, so a service that fails is asked again less and less often.
    private void SyncTimeServer()
    {
        if (mTimeServerFetched || mFetchingTimeServer || !RetryWaitEnded)
            return;
        mFetchingTimeServer = true;
        TimeService.Fetch(time =>
        {
            mFetchingTimeServer = false;
            mTimeServerFetched = time != null;
            mServerTimeOffset = time == null ? 0 : MillisSinceDayZero(time.Value) - WallMillis;
            mTimeServerFailures = time == null ? mTimeServerFailures + 1 : 0;
            mTimeServerFailedAt = Clock.UnscaledTime;
        });
    }

    private bool RetryWaitEnded =>
        mTimeServerFailures == 0
        || Clock.UnscaledTime - mTimeServerFailedAt
            >= Math.Min(FirstRetrySeconds * MathF.Pow(2, mTimeServerFailures - 1), LongestRetrySeconds);

    private static long MillisSinceDayZero(DateTime time) => (time - mDayZero).Ticks / TimeSpan.TicksPerMillisecond;
}
