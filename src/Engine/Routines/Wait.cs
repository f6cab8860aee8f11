namespace Kolmvara.Engine.Routines;

/// <summary>Work under way that a routine can yield, to go on when it is done.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>The points of a frame at which routines are resumed.</summary>
internal enum Moment
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields to pause. A wait holds no progress, so one can be shared. Null waits a frame.</summary>
public sealed class Wait
{
    public static readonly Wait FixedStep = new() { Moment = Moment.FixedStep };
    public static readonly Wait EndOfFrame = new() { Moment = Moment.EndOfFrame };

    private Wait() { }

    internal Moment Moment { get; private init; }

    internal float Duration { get; private init; }

    internal bool Unscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    /// <summary>A condition that already holds does not cost a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
