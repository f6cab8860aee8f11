namespace Kolmvara.Battle.Systems.AI;

/// <summary>Feeds the "active idle" condition, which holds only in a unit object's first life out of its pool.</summary>
public sealed class ActiveDKAction
{
    public bool idleActive = true;

    public void ResetPool() => idleActive = false;
}
