/*
 * Pins down the order and lifetime rules of WaitUtil, CustomWait and CustomUpdate by stepping
 * frames of known length. Callbacks append names to the shared calls list, so a comparison shows
 * both what ran and in which order. Within one pass countdowns run first, then conditions, updates
 * and a single queued action, and newer countdowns run ahead of older ones. Some tests lean on
 * that order, starting an entry last to have it run first.
 */
namespace Kolmvara.Framework.Tests.Scheduler;

public sealed class SchedulerTests : EngineTest
{
    private sealed class Updater(Action onUpdate) : IUpdate
    {
        public void Update(float pDetalTime) => onUpdate();
    }

    private readonly List<string> calls = [];

    /// <summary>
    /// An id of 0 makes the countdown anonymous, so several can exist side by side, while reusing
    /// an id such as 7 replaces the earlier countdown.
    /// </summary>
    private WaitUtil.CountdownEvent Countdown(string name, float seconds, int id = 0) =>
        WaitUtil.Start(new WaitUtil.CountdownEvent(id) { waitTime = seconds, doSomething = _ => calls.Add(name) });

    [Fact]
    public void Only_real_time_countdowns_run_while_the_game_is_held_and_they_pass_the_overshoot()
    {
        Clock.Scale = 0;
        Engine.FrameSeconds = 0.125;
        float? overshoot = null;
        Countdown("game time", 0.2f);
        WaitUtil.Start(0.2f, true, over => overshoot = over);

        Engine.Step(5);

        Assert.Empty(calls);
        // Frames of 0.125 s pass 0.2 s on the second one, at 0.25 s, which leaves 0.05 s over.
        Assert.Equal(0.05f, overshoot!.Value, 0.001f);
    }

    [Fact]
    public void A_pass_runs_each_list_newest_first_and_one_queued_action_then_switches_itself_off()
    {
        WaitUtil.Enqueue(() => calls.Add("queued 1"));
        WaitUtil.Enqueue(() => calls.Add("queued 2"));
        var updater = WaitUtil.AddUpdate(new Updater(() => calls.Add("update")));
        // Adding the same updater again has no effect: update appears once in the pass below.
        WaitUtil.AddUpdate(updater);
        WaitUtil.Start(() => true, () => calls.Add("condition"));
        Countdown("older", 0);
        Countdown("newer", 0);

        Engine.Step();
        Assert.Equal(["newer", "older", "condition", "update", "queued 1"], calls);

        // Without the updater only the second queued action is left, so after this pass
        // CoroutineMediator has nothing to do and disables itself; a new countdown must wake it.
        WaitUtil.RemoveUpdate(updater);
        Engine.Step();
        Assert.Equal("queued 2", calls[5..].Single());
        Assert.False(CoroutineMediator.Instance.Enabled);

        Countdown("again", 0);
        Engine.Step();
        Assert.Equal("again", calls[^1]);
    }

    [Fact]
    public void An_id_replaces_in_place_and_removing_id_zero_takes_the_oldest_anonymous_countdown()
    {
        Countdown("replaced", 0, id: 7);
        Countdown("removed", 0);
        Countdown("kept", 0);
        // The replacement takes the old entry's place as the oldest, so it runs after kept. Had it
        // been appended, it would have run first.
        Countdown("replacement", 0, id: 7);
        WaitUtil.RemoveCountdownEvent(0);

        Engine.Step();

        Assert.Equal(["kept", "replacement"], calls);
    }

    [Fact]
    public void Time_spent_in_the_background_counts_once_toward_a_real_time_countdown()
    {
        float? overshoot = null;
        WaitUtil.Start(3, true, over => overshoot = over);
        Runtime.NotifyPause(true);

        // The frame after the return carries the whole time away, as the desktop loop hands it on.
        Runtime.NotifyPause(false);
        Engine.FrameSeconds = 2;
        Engine.Step();
        // Counted twice, the 2 s away would already be 4 s and past the wait of 3; counted once,
        // the next frame brings 3.5 s and an overshoot of 0.5.
        Assert.Null(overshoot);
        Engine.FrameSeconds = 1.5;
        Engine.Step();

        Assert.Equal(0.5f, overshoot!.Value, 0.01f);
    }

    [Fact]
    public void A_repeating_countdown_fires_once_in_a_long_frame_and_a_broken_one_never()
    {
        Engine.FrameSeconds = 0.15;
        Countdown("repeat", 0.05f).autoRestart = true;
        Countdown("broken", 0.05f).breakCondition = () => true;

        Engine.Step(3);

        // Three periods of 0.05 s fit in a 0.15 s frame, yet a frame gives one call, so three
        // frames give three and not nine.
        Assert.Equal(["repeat", "repeat", "repeat"], calls);
    }

    [Fact]
    public void A_callback_may_remove_and_add_entries_without_any_running_twice()
    {
        Countdown("survivor", 0);
        var victims = new[] { Countdown("victim", 0), Countdown("victim", 0) };
        // Started last, the remover runs first and takes out both victims before their turn. The
        // countdown it adds has nothing to wait for but still has to stay out of the pass that is
        // under way.
        WaitUtil.Start(
            0,
            _ =>
            {
                calls.Add("remover");
                Array.ForEach(victims, WaitUtil.RemoveCountdownEvent);
                Countdown("added", 0);
            }
        );

        Engine.Step();
        Assert.Equal(["remover", "survivor"], calls);
        Engine.Step(2);
        Assert.Equal(["remover", "survivor", "added"], calls);
    }

    [Fact]
    public void A_throwing_callback_is_reported_once_and_the_others_still_run()
    {
        Engine.AllowExceptions = true;
        Countdown("bystander", 0);
        WaitUtil.Start(0, _ => throw new InvalidOperationException("countdown"));
        WaitUtil.Start(() => true, () => throw new InvalidOperationException("trigger"));
        WaitUtil.Enqueue(() => throw new InvalidOperationException("queued"));

        Engine.Step(3);

        Assert.Equal(["bystander"], calls);
        // Three failures over three frames make three errors, so an entry that throws is not run
        // again.
        Assert.Equal(3, Engine.Errors.Count());
    }

    [Fact]
    public void A_task_is_noticed_on_the_frame_after_it_ends()
    {
        var work = new TaskCompletionSource();
        WaitUtil.WaitTask(work.Task, () => calls.Add("done"));
        Engine.Step(2);
        work.SetResult();
        Assert.Empty(calls);

        Engine.Step(2);

        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void A_custom_wait_completes_after_its_time_less_the_offset_unless_broken()
    {
        CustomWait Wait(string name, bool broken) =>
            new()
            {
                waitTime = 1,
                offsetTime = 0.5f,
                breakCondition = () => broken,
                onComplete = () => calls.Add(name),
                onBreak = () => calls.Add("break"),
            };
        var wait = Wait("done", broken: false);
        wait.Run();
        Wait("never", broken: true).Run();

        Engine.Run(0.25);
        // The offset counts as time already served: 0.5 + 0.25 of 1 s is 0.75, and the wait
        // completes after 0.5 s of running.
        Assert.Equal(0.75f, wait.GetProgress(), 0.03f);
        Engine.Run(0.3);

        Assert.Equal(["break", "done"], calls);
        Assert.False(wait.isRunning);
    }

    [Theory]
    [InlineData(0.25f, 3)]
    [InlineData(0, 10)]
    [InlineData(-1, 10)]
    public void A_custom_update_repeats_its_period_and_takes_a_negative_one_as_every_frame(float interval, int periods)
    {
        Engine.FrameSeconds = 0.1;
        var update = new CustomUpdate { interval = interval, onLateUpdate = () => calls.Add("period") };
        update.Run();

        // Ten frames make 1 s. Three periods of 0.25 s fit a count that starts from zero after
        // each call, at 0.3, 0.6 and 0.9 s.
        Engine.Step(10);
        update.Kill();
        Engine.Step(10);

        Assert.Equal(periods, calls.Count);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        // The countdown and the delegates are made once out here, so the measured action creates
        // none of its own. It queues one action per frame, as many as a pass takes, so the queue
        // does not grow.
        var once = new WaitUtil.CountdownEvent { doSomething = _ => { } };
        Action nothing = () => { };
        WaitUtil.Start(0, _ => { }).autoRestart = true;
        WaitUtil.Start(() => false, nothing);
        WaitUtil.AddUpdate(new Updater(nothing));

        var bytes = SteadyAllocation(() =>
        {
            once.Run();
            WaitUtil.Enqueue(nothing);
            Engine.Step();
        });

        Assert.Equal(0, bytes);
    }
}
