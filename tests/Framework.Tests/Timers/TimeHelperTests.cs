/*
 * Checks TimeHelper's formatting, parsing and week arithmetic on fixed inputs, without an engine
 * or a running clock.
 */
namespace Kolmvara.Framework.Tests.Timers;

public sealed class TimeHelperTests
{
    /// <summary>
    /// Each expected text holds the six forms in the order of the forms array below. The last row
    /// is 2 days, 2 hours and 2 minutes: FormatMMss folds the hours into 122 minutes, and the day
    /// form alone keeps the days.
    /// </summary>
    [Theory]
    [InlineData(0, true, "00:00:00|00:00|00:00:00:000|||")]
    [InlineData(5.25, false, "05|05|05:250|5s|00:05|5 Seconds")]
    [InlineData(61, false, "01:01|01:01|01:01:000|1m1s|01:01|1 Minute 1 Second")]
    [InlineData(65, true, "00:01:05|01:05|00:01:05:000|0h1m5s|00:01:05|0 Hour 1 Minute 5 Seconds")]
    [InlineData(3600, false, "01:00:00|60:00|01:00:00:000|1h0m0s|01:00:00|1 Hour")]
    [InlineData(180_120, false, "02:02:00|122:00|02:02:00:000|2h2m0s|2 days 02:02:00|2 Hours 2 Minutes")]
    public void Durations_are_written_in_each_form(double seconds, bool showFull, string expected)
    {
        Func<double, bool, string>[] forms =
        [
            TimeHelper.FormatHHMMss,
            TimeHelper.FormatMMss,
            TimeHelper.FormatHHMMssMs,
            TimeHelper.FormatHMs,
            TimeHelper.FormatDayHHMMss,
            TimeHelper.FormatHMsFull,
        ];

        Assert.Equal(expected, string.Join('|', forms.Select(form => form(seconds, showFull))));
    }

    [Theory]
    [InlineData("12/31/2020 12:30:00", 12)]
    [InlineData("12/31/2020 12:30", 12)]
    [InlineData("12/31/2020 11:30:00 PM", 23)]
    [InlineData("2020-12-31", null)]
    public void Server_times_are_read_on_the_24_hour_clock_unless_they_say_otherwise(string text, int? hour)
    {
        Assert.Equal(hour != null, TimeHelper.TryParse(text, out var time));
        // A text that cannot be read must leave DateTime.MinValue behind as well as return false.
        Assert.Equal(hour == null ? DateTime.MinValue : new DateTime(2020, 12, 31, hour.Value, 30, 0), time);
    }

    [Fact]
    public void Weeks_run_from_Monday_and_a_weekday_begins_strictly_after_today()
    {
        var wednesdayNoon = new DateTime(2027, 3, 10, 12, 0, 0);

        // 10 March 2027 is a Wednesday. Sunday closes its week, so it ends at midnight on the
        // 15th; the next Wednesday begins 6.5 days on, while today's ends in half a day.
        Assert.Equal(new DateTime(2027, 3, 15), TimeHelper.GetEndTimeOfWeekDay(wednesdayNoon, DayOfWeek.Sunday));
        Assert.Equal(6.5 * 86_400, TimeHelper.GetSecondsTillDayOfWeek(DayOfWeek.Wednesday, wednesdayNoon));
        Assert.Equal(0.5 * 86_400, TimeHelper.GetSecondsTillEndDayOfWeek(DayOfWeek.Wednesday, wednesdayNoon));
        Assert.Equal((0, 60), (TimeHelper.CalcTimeStepsPassed(0, 60, out var rest), rest));
    }
}
