/*
 * Tests the countdown timers of CountTimeFinish, which move only when UpdateMe is called.
 * Callbacks write to one shared list, so a single comparison shows which timers fired and in what
 * order. Time passes in fixed steps through Advance, four of them to the second.
 */
namespace Kolmvara.Tests.Battle.Systems;

public sealed class TimerTests
{
    /// <summary>
    /// A quarter is exact in binary, so the fractions left can be compared with == below.
    /// </summary>
    private const float Step = 0.25f;

    private readonly CountTimeFinish timers = new();
    private readonly List<string> heard = [];

    [Fact]
    public void A_timer_reports_falling_fractions_then_zero_and_completes_once()
    {
        timers.SetInfo(1, _ => heard.Add("done"), (_, left) => heard.Add($"{left * 100:0}"));

        Advance(8);

        Assert.Equal(["75", "50", "25", "0", "done"], heard);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0f, true)]
    public void Stopping_from_its_own_update_cancels_the_completion_unless_it_is_the_last_update(
        float at,
        bool completes
    )
    {
        // Keys start at 1 here, so stopping key 0 touches no timer until the fraction matches.
        timers.SetInfo(1, _ => heard.Add("done"), (key, left) => timers.Stop(left == at ? key : 0));

        Advance(8);

        Assert.Equal(completes, heard.Contains("done"));
    }

    [Fact]
    public void Timers_run_newest_first_and_one_started_by_a_callback_waits_a_step()
    {
        var stopped = timers.SetInfo(0, _ => heard.Add("stopped"));
        timers.SetInfo(0, _ => heard.Add("older"));
        timers.SetInfo(
            0,
            _ =>
            {
                heard.Add("newer");
                timers.Stop(stopped);
                timers.SetInfo(0, _ => heard.Add("child"));
            }
        );

        Advance(1);
        Assert.Equal(["newer", "older"], heard);
        Advance(1);
        Assert.Equal(["newer", "older", "child"], heard);
    }

    [Fact]
    public void Freed_keys_come_back_oldest_first_and_still_name_the_right_timers()
    {
        var keys = Enumerable.Range(0, 4).Select(n => timers.SetInfo(1, _ => heard.Add($"{n}"))).ToArray();
        timers.Stop(keys[0]);
        Advance(1);
        timers.Stop(keys[1]);
        Advance(1);

        Assert.Equal([keys[0], keys[1], 5], Enumerable.Range(0, 3).Select(_ => timers.SetInfo(9, _ => { })).ToArray());
        timers.Stop(keys[3]);
        // Timer 2 has already run two of its four steps, and the 9-second timers cannot finish in
        // these four.
        Advance(4);
        Assert.Equal(["2"], heard);
    }

    /// <summary>
    /// Ten seconds pass and the first tick comes at 0.5. Bounds of 2 and 2 then give 2.5, 4.5, 6.5
    /// and 8.5, so five ticks in all. Bounds of 1 and 3 give four at the slowest and ten at the
    /// fastest, and zero bounds keep the period of 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20, 20)]
    [InlineData(2, 2, 5, 5)]
    [InlineData(1, 3, 4, 10)]
    public void A_looping_timer_takes_its_later_periods_from_its_bounds(float min, float max, int fewest, int most)
    {
        timers.SetInfo(0.5f, _ => heard.Add("tick"), loop: true, mTimeRdMin: min, mTimeRdMax: max);

        Advance(40);

        Assert.InRange(heard.Count, fewest, most);
    }

    private void Advance(int steps)
    {
        for (var i = 0; i < steps; i++)
            timers.UpdateMe(Step);
    }
}
