using System.Globalization;

namespace Utilities.Common;

/// <summary>Countdown texts, calendar boundaries, the servers' date-time texts and an optional server clock.</summary>
public static partial class TimeHelper
{
    // The 24-hour forms come first: a 12-hour form without AM or PM reads half past noon as half past midnight.
    private static readonly string[] ServerFormats =
    [
        "MM/dd/yyyy HH:mm:ss",
        "MM/dd/yyyy hh:mm:ss tt",
        "MM/dd/yyyy hh:mm:ss tt zzz",
        "MM/dd/yyyy HH:mm",
    ];

    private static bool mCheckingTime;
    private static DateTime? mStartServerTime;
    private static float mAppTimeWhenGetServerTime;

    static TimeHelper() => ProcessState.OnReset(Reset);

    public static bool TryParse(string? pServerTime, out DateTime pTime) =>
        DateTime.TryParseExact(
            pServerTime,
            ServerFormats,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out pTime
        );

    /// <summary>Sets the server clock from the time service. A call made while a check is under way is dropped.</summary>
    public static void CheckServerTime(Action<bool>? pOnFinished)
    {
        if (mCheckingTime)
            return;
        mCheckingTime = true;
        TimeService.Fetch(time =>
        {
            mCheckingTime = false;
            if (time != null)
            {
                mStartServerTime = time;
                mAppTimeWhenGetServerTime = Clock.UnscaledTime;
            }
            pOnFinished.Raise(time != null);
        });
    }

    /// <summary>The server's time, run on from the last good check; null before the first.</summary>
    public static DateTime? GetServerTime() =>
        mStartServerTime?.AddSeconds(Clock.UnscaledTime - mAppTimeWhenGetServerTime);

    private static void Reset()
    {
        mCheckingTime = false;
        mStartServerTime = null;
        mAppTimeWhenGetServerTime = 0;
    }
}
