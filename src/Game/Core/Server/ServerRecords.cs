namespace Kolmvara.Core.Server;

/// <summary>The logged-in player, as the server describes them.</summary>
public sealed class PlayerDefinition
{
    public int idPlayer;
    public string email = "";
    public string displayName = "";
    public string platform = "";
    public string serviceUserId = "";
}

/// <summary>One remote configuration.</summary>
public sealed class ConfigDefinition
{
    public string key = "";
    public string value1 = "";
    public string value2 = "";
    public string valueType = "";
}

/// <summary>The window of a seasonal event. Windows sort by their start.</summary>
public sealed class EventDate : IComparable<EventDate>
{
    public int eventId;
    public DateTime start;
    public DateTime end;

    public int CompareTo(EventDate? other) => other is null ? 1 : start.CompareTo(other.start);
}
