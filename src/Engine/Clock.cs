namespace Kolmvara.Engine;

/// <summary>Game time: scaled, unscaled and in fixed steps. It moves only when the host runs a frame.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>The most that one frame moves game time, so a stall is not followed by a burst of steps.</summary>
    public const float LongestFrame = 0.2f;

    private const double StepSeconds = 0.02;
    private const double RoundingSlack = 1e-7;

    private static double stepDebt;
    private static float frameDelta;

    static Clock() => ProcessState.OnReset(Reset);

    /// <summary>How fast game time runs. At 0 fixed steps and scaled waits stop, while frames go on.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>The number of fixed steps begun so far.</summary>
    public static int Step { get; private set; }

    public static bool InFixedStep { get; private set; }

    public static float Time => (float)PreciseTime;

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    public static double PreciseTime { get; private set; }

    public static double PreciseUnscaledTime { get; private set; }

    /// <summary>Scaled seconds since the last frame, or the fixed step while one runs.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    /// <summary>Real seconds since the last frame, stalls included.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>How far, from 0 to 1, this frame lies between the last fixed step and the next.</summary>
    public static float StepProgress => (float)Math.Clamp(stepDebt / StepSeconds, 0, 1);

    internal static void BeginFrame(double realSeconds)
    {
        var scaled = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        UnscaledDelta = (float)realSeconds;
        frameDelta = (float)scaled;
        PreciseUnscaledTime += realSeconds;
        PreciseTime += scaled;
        stepDebt += scaled;
    }

    internal static bool BeginFixedStep()
    {
        if (Scale <= 0 || stepDebt < StepSeconds - RoundingSlack)
            return false;

        stepDebt -= StepSeconds;
        Step++;
        InFixedStep = true;
        return true;
    }

    internal static void EndFixedStep() => InFixedStep = false;

    private static void Reset()
    {
        Scale = 1;
        Frame = Step = 0;
        InFixedStep = false;
        UnscaledDelta = frameDelta = 0;
        PreciseTime = PreciseUnscaledTime = stepDebt = 0;
    }
}
