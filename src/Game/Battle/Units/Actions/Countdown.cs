namespace Kolmvara.Battle.Units.Actions;

/// <summary>A countdown inside an action. It tests before it subtracts, so it runs out one update after reaching 0.</summary>
public struct Countdown(float seconds)
{
    private float left = seconds;

    public bool IsRunning { get; private set; } = seconds > 0;

    /// <summary>Advances a running countdown; true in the one update in which it runs out.</summary>
    public bool RunsOut(float deltaTime)
    {
        if (!IsRunning)
            return false;
        if (left > 0)
        {
            left -= deltaTime;
            return false;
        }
        IsRunning = false;
        return true;
    }
}
