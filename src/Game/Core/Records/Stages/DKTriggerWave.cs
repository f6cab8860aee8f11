namespace Kolmvara.Core.Records.Stages;

/// <summary>A condition (điều kiện) that starts a trigger wave, makes a unit call for help, or works a door.</summary>
public sealed class DKTriggerWave
{
    /// <summary>One of the TYPE_TRIGGERWAVE_ constants of <see cref="TypeManager"/>.</summary>
    public int type;

    /// <summary>The hit-point fraction of a rate condition.</summary>
    public float value;

    /// <summary>Position of the wave, from 1. Anything outside the list starts nothing.</summary>
    public int indexWaveTrigger;
}

/// <summary>A condition without a wave to start.</summary>
public sealed class DKTriggerHelp
{
    public int type;
    public float value;
}
