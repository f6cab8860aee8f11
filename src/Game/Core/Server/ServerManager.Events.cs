namespace Kolmvara.Core.Server;

// The remote configurations, and the seasonal events that they schedule.
public static partial class ServerManager
{
    private const float ConfigRetrySeconds = 15;
    private const double NoEventInSight = 300000;

    private static readonly (string Key, int Id)[] eventKeys =
    [
        ("event_new_year", IDs.EVENT_NEW_YEAR),
        ("event_valentine", IDs.EVENT_VALENTINE),
        ("event_easter", IDs.EVENT_EASTER),
        ("event_halloween", IDs.EVENT_HALLOWEEN),
        ("event_christmas", IDs.EVENT_CHRISTMAS),
    ];

    private static List<EventDate> mEventDates = [];

    /// <summary>The current window, or else the next. Only this one ever counts as on.</summary>
    private static EventDate? mHighlightEvent;

    public static ConfigDefinition[]? configs { get; private set; }

    public static void GetConfigurations(Action<bool>? callback = null) =>
        SendUntilDelivered(ConfigPath, null, ConfigRetrySeconds, callback, ReadConfigurations);

    public static bool HasEvent() => GetCurrentEvent() != IDs.NONE;

    public static bool HasEvent(int eventId) => eventId != IDs.NONE && GetCurrentEvent() == eventId;

    /// <summary>The id of the event that is on now, or 0.</summary>
    public static int GetCurrentEvent() =>
        mHighlightEvent is { } window && GetCurrentTime() is { } now && now > window.start && now <= window.end
            ? window.eventId
            : IDs.NONE;

    /// <summary>Seconds until the event's window ends.</summary>
    public static double GetCountdownOfEvent(int eventId) => SecondsUntil(eventId, window => window.end) ?? 0;

    /// <summary>Seconds until the event's window starts; negative once it has.</summary>
    public static double GetCountdownToNextEvent(int eventId) =>
        SecondsUntil(eventId, window => window.start) ?? NoEventInSight;

    private static double? SecondsUntil(int eventId, Func<EventDate, DateTime> bound)
    {
        if (GetCurrentTime() is not { } now || mHighlightEvent is null)
            return null;
        var window =
            mHighlightEvent.eventId == eventId
                ? mHighlightEvent
                : mEventDates.Find(next => next.eventId == eventId && next.start > now);
        return window is null ? null : (bound(window) - now).TotalSeconds;
    }

    private static bool ReadConfigurations(string body)
    {
        configs = JsonHelper.GetJsonArray<ConfigDefinition>(body);
        if (configs is null)
            return false;
        mEventDates = [.. configs.Select(ReadWindow).OfType<EventDate>().Order()];
        WaitUtil.Start(() => GetCurrentTime() is not null, HighlightEvent);
        return true;
    }

    private static EventDate? ReadWindow(ConfigDefinition config)
    {
        var window = new EventDate { eventId = Array.Find(eventKeys, known => config.key.Contains(known.Key)).Id };
        if (config.valueType != "event_datetime" || window.eventId == IDs.NONE)
            return null;
        // A date that does not parse stays the smallest, which makes a window that is never on.
        TimeHelper.TryParse(config.value1, out window.start);
        TimeHelper.TryParse(config.value2, out window.end);
        return window;
    }

    private static void HighlightEvent()
    {
        var now = GetCurrentTime();
        mHighlightEvent =
            mEventDates.Find(window => (window.start < now && now < window.end) || window.start > now)
            ?? mHighlightEvent;
        SyncedConfiguration = true;
        if (SyncedTime)
            onInitialized?.Invoke();
        Debug.Log(JsonHelper.ListToJson(mEventDates));
    }
}
