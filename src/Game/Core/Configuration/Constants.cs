namespace Kolmvara.Core.Configuration;

/// <summary>Limits of the meta game. The analytics names can be reached through it too.</summary>
public sealed class Constants : TrackingConstants
{
    /// <summary>The hero every new save starts with.</summary>
    public const int DEFAULT_CHARACTER_ID = 1;

    // After its last mission the campaign loops over these table positions, both included.
    public const int MIN_STAGE_RD = 50;
    public const int MAX_STAGE_RD = 90;

    /// <summary>The size of a team, heroes and vehicle skills together.</summary>
    public const int MAX_UNITS_CAN_EQUIP = 8;

    private Constants() { }
}
