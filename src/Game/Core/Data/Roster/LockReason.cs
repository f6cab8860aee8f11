namespace CoreGameBase;

/// <summary>Why something cannot be used, and the figure that would be needed.</summary>
public readonly record struct LockReason(LockReasonType lockReasonType, int requiredValue);

public enum LockReasonType
{
    None,
    NotEnoughMoney,
    NotEnoughVehicleLevel,
    NotEnoughPlayerLevel,
    NotEnoughItems,
    NotUnlocked,
    NotHired,
    FullSlot,
    Existed,
    NotEnoughFragments,
}
