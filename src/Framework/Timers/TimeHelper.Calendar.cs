namespace Utilities.Common;

// The boundaries of days, weeks and months, in local time.
public static partial class TimeHelper
{
    private const int DaysInWeek = 7;
    private const int VietNamUtcOffsetHours = 7;

    public static double GetSecondsTillMindNight(DateTime pFrom) => (pFrom.Date.AddDays(1) - pFrom).TotalSeconds;

    /// <summary>Turns a time of the game server, which keeps UTC+7, into the device's.</summary>
    public static DateTime ConvertToLocalTime(DateTime pVietNamTime)
    {
        var utc = pVietNamTime.AddHours(-VietNamUtcOffsetHours);
        return utc + TimeZoneInfo.Local.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc));
    }

    /// <summary>The midnight that begins a weekday in the week, Monday to Sunday, that holds the date.</summary>
    public static DateTime GetStartTimeOfWeekDay(DateTime pDate, DayOfWeek pDay) =>
        pDate.Date.AddDays(DaysBetween(DayOfWeek.Monday, pDay) - DaysBetween(DayOfWeek.Monday, pDate.DayOfWeek));

    public static DateTime GetEndTimeOfWeekDay(DateTime pDate, DayOfWeek pDay) =>
        GetStartTimeOfWeekDay(pDate, pDay).AddDays(1);

    public static DateTime GetStartTimeOfMonth(DateTime pDate) => new(pDate.Year, pDate.Month, 1);

    public static DateTime GetEndTimeOfMonth(DateTime pDate) => GetStartTimeOfMonth(pDate).AddMonths(1);

    /// <summary>Seconds until a weekday next begins; for today's weekday that is a week on.</summary>
    public static double GetSecondsTillDayOfWeek(DayOfWeek pDayOfWeek, DateTime pNow)
    {
        var isAhead = Enum.IsDefined(pDayOfWeek) && pDayOfWeek != pNow.DayOfWeek;
        return (pNow.Date.AddDays(isAhead ? DaysBetween(pNow.DayOfWeek, pDayOfWeek) : DaysInWeek) - pNow).TotalSeconds;
    }

    /// <summary>Seconds until a weekday next ends; for today's weekday that is tonight.</summary>
    public static double GetSecondsTillEndDayOfWeek(DayOfWeek pDayOfWeek, DateTime pNow)
    {
        var days = Enum.IsDefined(pDayOfWeek) ? DaysBetween(pNow.DayOfWeek, pDayOfWeek) + 1 : DaysInWeek;
        return (pNow.Date.AddDays(days) - pNow).TotalSeconds;
    }

    /// <summary>Whole intervals passed, and the remainder. With no time passed the remainder is a whole interval.</summary>
    public static long CalcTimeStepsPassed(long pPassedSeconds, long pIntervalInSeconds, out long pModSeconds)
    {
        pModSeconds = pIntervalInSeconds;
        return pPassedSeconds <= 0 ? 0 : Math.DivRem(pPassedSeconds, pIntervalInSeconds, out pModSeconds);
    }

    private static int DaysBetween(DayOfWeek from, DayOfWeek to) => (to - from + DaysInWeek) % DaysInWeek;
}
