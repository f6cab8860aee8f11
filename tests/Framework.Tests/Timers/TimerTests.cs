/*
 * Tests saved timers and the clocks behind them: the wall clock, the time since boot and a server
 * clock fetched from a loopback HTTP server. A typical test starts a timer in SampleSave, uses
 * Engine.Restart to close the game while its action moves the host's clocks, then opens the save
 * again and checks how many seconds went by. Engine.Run advances game time, whereas AwaitReal
 * waits for a real network answer. Tests that use the time service set it up again after a
 * restart.
 */
using Kolmvara.Framework.Tests.Data;
using Kolmvara.Framework.Tests.Web;

namespace Kolmvara.Framework.Tests.Timers;

public sealed class TimerTests : EngineTest
{
    private const long ThreeHours = 10_800;

    /// <summary>
    /// Set server.Reply before calling this, as the timeout is chosen from it: 0.3 s when the
    /// server stalls, so that the test does not sit through the usual 15 s.
    /// </summary>
    private static void UseTimeService(LoopbackServer server)
    {
        DeploymentSetting.Instance.timeServiceUrl = server.Url;
        Http.Timeout = TimeSpan.FromSeconds(server.Reply.Status == LoopbackServer.Stall ? 0.3 : 15);
    }

    /// <summary>
    /// The server seconds read 0 until a reply has been parsed, so a positive value means the clock
    /// has arrived.
    /// </summary>
    private void AwaitServerClock() =>
        Engine.AwaitReal(() => TimerTaskManager.instance.GetCurrentServerSeconds() > 0, seconds: 120);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_time_service_a_timer_counts_the_time_the_game_was_closed_or_the_computer_off(bool rebooted)
    {
        SampleSave.Open().Timer.Start(ThreeHours);
        Engine
            .Run(10.5)
            .Restart(() =>
            {
                Engine.Host.Pass(TimeSpan.FromHours(1));
                // After a reboot the boot clock reads one minute and cannot show the hour away, so
                // the wall clock has to supply it.
                if (rebooted)
                    Engine.Host.SinceBoot = TimeSpan.FromMinutes(1);
            });

        var timer = SampleSave.Open().Timer;
        Engine.Run(1.1);

        // 10.5 s played, 3600 s closed and 1.1 s played again come to 3611.6 s.
        Assert.InRange(ThreeHours - timer.RemainSeconds, 3610, 3613);
    }

    [Fact]
    public void The_server_clock_wins_over_a_wall_clock_that_was_moved()
    {
        using var server = new LoopbackServer(200, "03/10/2027 11:30:00");
        UseTimeService(server);
        AwaitServerClock();
        SampleSave.Open().Timer.Start(ThreeHours);

        Engine.Restart(() => Engine.Host.LocalNow += TimeSpan.FromDays(30));
        server.Reply = (200, "03/10/2027 12:30:00\n");
        UseTimeService(server);
        AwaitServerClock();
        var timer = SampleSave.Open().Timer;
        Engine.Run(1.1);

        // The server moved by one hour and the local clock by 30 days; only the hour and the 1.1 s
        // since may count.
        Assert.InRange(ThreeHours - timer.RemainSeconds, 3600, 3602);
        Assert.All(server.Requests, request => Assert.Equal(("POST /api/ashgrove/time.php HTTP/1.1", ""), request));
    }

    /// <summary>
    /// Status 200 belongs among the failures because the body is rubbish and gives no time.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    [InlineData(LoopbackServer.Stall)]
    [InlineData(LoopbackServer.Refuse)]
    public void With_a_failing_time_service_a_timer_runs_on_the_boot_clock_and_a_check_reports_false(int status)
    {
        using var server = new LoopbackServer(status, "rubbish");
        UseTimeService(server);
        SampleSave.Open().Timer.Start(ThreeHours);
        Engine.Restart(() => Engine.Host.LocalNow += TimeSpan.FromDays(30));
        UseTimeService(server);
        var (timer, opened) = (SampleSave.Open().Timer, Engine.Host.SinceBoot);
        List<bool> answers = [];

        TimeHelper.CheckServerTime(answers.Add);
        // The second check is made before the first has been answered, and the two together give
        // one answer.
        TimeHelper.CheckServerTime(answers.Add);
        Engine.AwaitReal(() => answers.Count > 0, seconds: 120).Run(3);

        Assert.Equal([false], answers);
        Assert.Equal(0, TimerTaskManager.instance.GetCurrentServerSeconds());
        // The wall clock jumped 30 days, so a loss equal to the boot clock's own advance shows
        // which one was used.
        Assert.Equal((Engine.Host.SinceBoot - opened).TotalSeconds, ThreeHours - timer.RemainSeconds, 2.0);
    }

    [Fact]
    public void A_timer_saved_before_the_server_clock_came_keeps_the_time_it_lost_while_closed()
    {
        using var server = new LoopbackServer(500);
        UseTimeService(server);
        SampleSave.Open().Timer.Start(ThreeHours);
        Engine.Run(10.5).Restart(() => Engine.Host.Pass(TimeSpan.FromHours(1)));
        server.Reply = (200, "03/10/2027 11:30:00");
        UseTimeService(server);
        AwaitServerClock();

        var timer = SampleSave.Open().Timer;
        Engine.Run(3.1);

        // Taking the server's count from before the local catch-up would give the hour back on the next tick.
        Assert.InRange(ThreeHours - timer.RemainSeconds, 3610, 3630);
    }

    [Fact]
    public void A_reply_that_does_not_parse_is_asked_for_again()
    {
        using var server = new LoopbackServer(200, "rubbish");
        UseTimeService(server);
        SampleSave.Open().Timer.Start(ThreeHours);
        Engine.AwaitReal(() => server.Requests.Count >= 2, seconds: 120);

        server.Reply = (200, "01/02/2017 00:00:00");
        AwaitServerClock();

        // The count starts at 1 January 2017, so midnight on the 2nd is one day, 86,400 s.
        Assert.Equal(86_400, TimerTaskManager.instance.GetCurrentServerSeconds());
    }

    [Fact]
    public void A_time_service_that_answers_garbage_is_asked_less_and_less_often()
    {
        using var server = new LoopbackServer(200, "rubbish");
        UseTimeService(server);
        SampleSave.Open().Timer.Start(ThreeHours);
        var clock = TimerTaskManager.instance;
        List<int> askedByMinute = [];

        // Ten minutes of play, a second at a time; each request's answer is awaited before the clock runs on.
        for (var second = 1; second <= 600; second++)
        {
            Engine.Run(1);
            if (clock.FetchingTimeServer)
                Engine.AwaitReal(() => !clock.FetchingTimeServer, seconds: 5);
            // Earlier minutes are subtracted to leave this minute's requests. With waits adding up
            // to 7, 21, 49, 105, 217 and 441 s, later minutes see one request or none.
            if (second % 60 == 0)
                askedByMinute.Add(server.Requests.Count - askedByMinute.Sum());
        }

        // Waits of 7, 14, 28, 56 s and so on: four in the first minute, then fewer and fewer.
        Assert.InRange(askedByMinute[0], 2, 5);
        Assert.All(askedByMinute.Skip(1), asked => Assert.InRange(asked, 0, 1));
        Assert.Equal(0, clock.GetCurrentServerSeconds());
    }

    [Fact]
    public void A_failed_check_leaves_the_server_clock_running()
    {
        using var server = new LoopbackServer(200, "01/01/2030 00:00:00");
        UseTimeService(server);
        List<bool> answers = [];
        TimeHelper.CheckServerTime(answers.Add);
        Engine.AwaitReal(() => answers.Count == 1, seconds: 120).Run(10);

        server.Reply = (200, "rubbish");
        TimeHelper.CheckServerTime(answers.Add);
        Engine.AwaitReal(() => answers.Count == 2, seconds: 120);

        Assert.Equal([true, false], answers);
        // The ten seconds run after the good reply must still show, so the rubbish reply has
        // neither cleared nor reset the clock.
        Assert.True(TimeHelper.GetServerTime() >= new DateTime(2030, 1, 1, 0, 0, 10));
    }

    [Fact]
    public void A_timer_stops_before_it_calls_back_so_the_callback_can_start_it_again()
    {
        var timer = SampleSave.Open().Timer;
        List<(long Passed, long Reads)> finishes = [];
        timer.SetOnComplete(
            (finished, remain) =>
            {
                // 10 s less 13 gives -3 for remain, while the timer already reads 0. Stopping it
                // after the callback instead would wipe out the 100 s just started, of which five
                // ticks leave 95.
                finishes.Add((remain, finished.RemainSeconds));
                finished.Start(100);
            }
        );
        timer.Start(10);

        timer.PassSeconds(13);
        Engine.Run(5.1);

        Assert.Equal([(-3, 0)], finishes);
        Assert.Equal(95, timer.RemainSeconds);
    }

    [Fact]
    public void An_online_only_timer_loses_one_second_a_tick_whatever_the_clocks_say()
    {
        var timer = new TimerTask(0, pOnlineOnly: true);
        timer.Start(60);

        Engine.Host.Pass(TimeSpan.FromHours(1));
        Engine.Run(2.1);

        // Two whole ticks in 2.1 s take 60 to 58; the hour passed on the host is ignored.
        Assert.Equal(58, timer.RemainSeconds);
    }

    [Fact]
    public void A_time_counter_resumes_after_a_restart_and_calls_back_once()
    {
        SampleSave.Open().Counter.Start(60);
        Engine.Restart(() => Engine.Host.Pass(TimeSpan.FromSeconds(58)));
        var (counter, finishes) = (SampleSave.Open().Counter, 0);
        counter.SetListener(_ => finishes++);
        // 58 of the 60 s went by while closed. The listener is set on the reopened counter, and
        // five seconds of running take it past its end once.
        Assert.Equal(2, counter.GetRemainSeconds());

        Engine.Run(5);

        Assert.Equal((1, false), (finishes, counter.IsRunning()));
    }
}
