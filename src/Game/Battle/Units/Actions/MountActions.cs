namespace Kolmvara.Battle.Units.Actions;

/// <summary>The rider climbs on.</summary>
public sealed class ActionRideOnMount : ActionBase
{
    protected override void OnStart() => baseUnit.RideOnMountActive();
}

/// <summary>The mount takes its rider.</summary>
public sealed class ActionWaitRideOnMount : ActionBase
{
    protected override void OnStart() => baseUnit.WaitRideOnMountActive();
}

/// <summary>The rider tumbles off, and is back in the battle however the step ends.</summary>
public sealed class ActionDropOutMount : ActionBase
{
    protected override void OnStart() => baseUnit.DropOutMountActive();

    protected override void OnEnd() => baseUnit.DropOutMountDone();

    protected override void OnForcedEnd()
    {
        if (!Step.isEndAction)
            OnEnd();
    }
}

/// <summary>The mount rears, and throws its rider however the step ends.</summary>
public sealed class ActionDisobeyMount : ActionBase
{
    protected override void OnStart() => baseUnit.DisobeyMountActive();

    protected override void OnEnd() => baseUnit.DisobeyMountDone();

    protected override void OnForcedEnd()
    {
        if (!Step.isEndAction)
            OnEnd();
    }
}
