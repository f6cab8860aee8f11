namespace Utilities.Common;

/// <summary>A simple saved countdown: a start and a duration, on the server clock when there is one.</summary>
public class TimeCounterData : DataGroup
{
    private readonly DateTimeData mLocalStart;
    private readonly DateTimeData mServerStart;
    private readonly LongData mDuration;
    private Action<double>? mOnFinished;
    private WaitUtil.CountdownEvent? mCounter;

    public TimeCounterData(int pId)
        : base(pId)
    {
        mLocalStart = AddData(new DateTimeData(0));
        mServerStart = AddData(new DateTimeData(1));
        mDuration = AddData(new LongData(2));
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (IsRunning())
            Register();
    }

    /// <summary>Sets the callback of the finish, which gets the remaining seconds.</summary>
    public void SetListener(Action<double>? pOnFinished) => mOnFinished = pOnFinished;

    public bool IsRunning() => mLocalStart.Value != null && GetRemainSeconds() > 0;

    public double GetRemainSeconds()
    {
        var elapsed = Device.LocalNow - mLocalStart.Value ?? TimeSpan.Zero;
        if (TimeHelper.GetServerTime() is { } serverNow)
            elapsed = serverNow - (mServerStart.Value ??= serverNow - elapsed);
        return mDuration.Value - elapsed.TotalSeconds;
    }

    public void Start(long pSeconds)
    {
        mDuration.Value = pSeconds;
        mLocalStart.Value = Device.LocalNow;
        // Without a server clock this clears the start of an earlier run, which would be counted from later.
        mServerStart.Value = TimeHelper.GetServerTime();
        Register();
    }

    public void Register()
    {
        Stop();
        mCounter = WaitUtil.Start((float)GetRemainSeconds(), true, _ => mOnFinished.Raise(GetRemainSeconds()));
    }

    /// <summary>Cancels the callback. The stored start and duration stay.</summary>
    public void Stop()
    {
        if (mCounter != null)
            WaitUtil.RemoveCountdownEvent(mCounter);
        mCounter = null;
    }

    public void Finish()
    {
        Stop();
        mOnFinished.Raise(GetRemainSeconds());
    }
}
