namespace Kolmvara.Services.Cloud;

/// <summary>One shared wait for each duration, so that a routine can wait without allocating.</summary>
public static class Yielders
{
    public static readonly Wait ExplosionStep = Wait.Seconds(0.05f);

    // Waits hold no progress, so these need no reset between runs.
    private static readonly Dictionary<float, Wait> _timeInterval = new(100);

    public static Wait EndOfFrame => Wait.EndOfFrame;
    public static Wait FixedUpdate => Wait.FixedStep;

    /// <summary>A wait of some seconds of game time.</summary>
    public static Wait Get(float seconds)
    {
        if (!_timeInterval.TryGetValue(seconds, out var wait))
            _timeInterval[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }
}
