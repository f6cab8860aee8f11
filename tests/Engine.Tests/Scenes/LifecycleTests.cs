/*
 * Pins down the order in which the engine calls component hooks and how scenes, routines, time and
 * transforms behave around them. Spy makes an object with a Recorder, which writes "name.hook"
 * into the shared calls list, and Take joins that list and empties it, so an expected string
 * covers only what happened since the previous Take. Time advances through the Driver or
 * Runtime.Frame. Many tests set Clock.Scale to 0, which stops fixed steps and leaves only frame
 * hooks in the log.
 */
using System.Collections;
using System.Globalization;
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly List<string> calls = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_scene_wakes_whole_before_anything_starts_and_starts_before_the_first_step()
    {
        SceneDirector.Register(
            "Yard",
            () =>
            {
                var first = Spy("a");
                Spy("b", first.Transform);
                // Adding a component inside a build does not wake it; waking waits until the whole
                // scene is built.
                Assert.False(first.IsAwake);
            }
        );
        // With a frame as long as a fixed step, one driver step brings exactly one OnFixedStep.
        driver.FrameSeconds = Clock.FixedStep;

        SceneDirector.Load("Yard");
        driver.Step();

        Assert.Equal("a.wake a.on b.wake b.on a.start b.start a.step b.step a.frame b.frame", Take());
        SceneDirector.Load("Yard");
        driver.Step();
        // The second load takes the old scene down completely before the new one wakes.
        Assert.StartsWith("a.off b.off a.destroy b.destroy a.wake", Take());
    }

    [Fact]
    public void The_sum_of_two_ids_is_no_third_id()
    {
        var ids = Enumerable.Range(0, 2000).Select(_ => SceneObject.Create("thing").Id).ToList();

        // The 20 times 2000 sums include each of the first 20 ids added to itself.
        var sums = ids.Take(20).SelectMany(first => ids.Select(second => first + second)).ToHashSet();

        // The counts agree only if the ids are all different and all positive.
        Assert.Equal(ids.Count, ids.Distinct().Count(id => id > 0));
        Assert.DoesNotContain(ids, sums.Contains);
    }

    [Fact]
    public void A_leaf_takes_children_into_its_live_list_and_moves_them_with_it()
    {
        var (leaf, child) = (SceneObject.Create("leaf"), SceneObject.Create("child"));
        var children = leaf.Transform.Children;
        Assert.Equal(0, leaf.Transform.ChildCount);
        Assert.Null(leaf.Transform.Find("child"));
        // Reads the pose before the child gets a parent, so a remembered value would show up as
        // wrong after the parent moves.
        _ = child.Transform.Position;

        child.Transform.SetParent(leaf.Transform);
        leaf.Transform.LocalPosition = new Vector3(3, 4, 0);

        Assert.Equal([child.Transform], children);
        Assert.Same(child.Transform, leaf.Transform.Find("child"));
        Assert.Equal(new Vector3(3, 4, 0), child.Transform.Position);
        child.Transform.SetParent(null);
        Assert.Empty(children);
    }

    [Fact]
    public void What_is_destroyed_cannot_come_back_into_a_scene()
    {
        var (yard, gone) = (SceneObject.Create("yard"), SceneObject.Create("gone"));
        gone.DestroyNow();

        gone.Transform.SetParent(yard.Transform);
        Assert.Empty(yard.Transform.Children);

        gone.KeepAcrossScenes();
        // Looks at the roots of both scenes, since KeepAcrossScenes could otherwise have put the
        // destroyed object among the lasting ones.
        Assert.Equal([yard], SceneDirector.Lasting.Roots.Concat(SceneDirector.Current.Roots));
    }

    [Fact]
    public void Activation_is_immediate_and_waking_and_starting_happen_once()
    {
        Clock.Scale = 0;
        var holder = SceneObject.Create("holder");
        holder.SetActive(false);
        var spy = Spy("a", holder.Transform);
        driver.Step();
        Assert.Equal("", Take());
        Assert.True(spy.Object.ActiveSelf && !spy.Object.ActiveInHierarchy);

        // On and off again before a step: waking and enabling happen at once, but OnStart waits
        // for a frame and is not called here.
        holder.SetActive(true);
        holder.SetActive(false);
        driver.Step();
        Assert.Equal("a.wake a.on a.off", Take());

        holder.SetActive(true);
        driver.Step();
        spy.Enabled = false;
        spy.Enabled = true;
        driver.Step();
        // Switching the component off and on repeats OnEnable but neither OnWake nor OnStart.
        Assert.Equal("a.on a.start a.frame a.off a.on a.frame", Take());
    }

    [Fact]
    public void An_update_that_adds_or_switches_off_others_changes_only_later_walks()
    {
        Clock.Scale = 0;
        var first = Spy("a");
        var second = Spy("b");
        driver.Step();
        Take();
        first.EachFrame = () =>
        {
            // Clears itself first so that the next frame does not add another spy.
            first.EachFrame = null;
            second.Enabled = false;
            Spy("new");
        };

        driver.Step();
        // The new spy starts within the same step but gets its first OnFrame in the next one; the
        // disabled b loses its turn at once.
        Assert.Equal("a.frame b.off new.wake new.on new.start", Take());

        second.Enabled = true;
        driver.Step();
        // Enabling b again puts it at the end of the walk, behind the newer spy.
        Assert.Equal("b.on a.frame new.frame b.frame", Take());
    }

    [Fact]
    public void What_is_destroyed_counts_as_none_and_what_is_kept_outlives_a_load()
    {
        var (doomed, kept, dropped) = (Spy("doomed"), Spy("kept"), Spy("dropped"));
        Assert.True(Singleton<Recorder>.Claim(doomed));
        Assert.False(Singleton<Recorder>.Claim(kept));
        kept.Object.KeepAcrossScenes();

        doomed.Object.Destroy(0.1f);
        // The delay is 0.1 seconds: still alive after 0.08, gone after 0.12.
        driver.Run(0.08);
        Assert.True(doomed.IsAlive());
        driver.Run(0.04);
        Assert.Null(Singleton<Recorder>.Current);

        SceneDirector.Register("Next", () => { });
        var load = SceneDirector.LoadInBackground("Next");
        load.AllowActivation = false;
        // However many frames pass, a held load stays at Ready and the current scene keeps its
        // objects.
        driver.Step(10);
        Assert.Equal((SceneLoad.Ready, false, true), (load.Progress, load.IsDone, dropped.IsAlive()));
        load.AllowActivation = true;
        driver.Step();
        Assert.False(dropped.IsAlive());
        Assert.Same(kept, SceneDirector.Find<Recorder>());
    }

    [Fact]
    public void A_scene_loaded_in_the_background_is_made_while_held_and_wakes_only_once_the_old_one_is_gone()
    {
        Clock.Scale = 0;
        SceneDirector.Register("Old", () => Spy("old"));
        SceneDirector.Register(
            "New",
            () =>
            {
                Spy("new");
                calls.Add("made");
            }
        );
        SceneDirector.Load("Old");
        driver.Step();
        Take();

        var load = SceneDirector.LoadInBackground("New");
        load.AllowActivation = false;
        driver.Step();
        // The build does not run in the first step after the request; the following five steps
        // show it running once, before that frame's hooks.
        Assert.Equal("old.frame", Take());
        driver.Step(5);

        Assert.Equal((SceneLoad.Ready, "Old"), (load.Progress, SceneDirector.Current.Name));
        // The new scene's objects exist by now but stay hidden from searches until activation.
        Assert.Equal(["old"], SceneDirector.FindAll<Recorder>(includeInactive: true).Select(spy => spy.Object.Name));
        Assert.Equal("made" + string.Concat(Enumerable.Repeat(" old.frame", 5)), Take());
        Assert.False(SceneDirector.IsLoaded("New"));

        load.AllowActivation = true;
        driver.Step();
        Assert.Equal("old.off old.destroy new.wake new.on new.start new.frame", Take());
        Assert.True(load.IsDone);
    }

    [Fact]
    public void A_scene_made_ahead_whose_build_throws_is_built_once_and_opens_asleep_in_place_of_the_old()
    {
        var (builds, errors) = (0, 0);
        Log.Written += entry => errors += entry.Kind == LogKind.Exception ? 1 : 0;
        Clock.Scale = 0;
        SceneDirector.Register("Old", () => Spy("old"));
        SceneDirector.Register(
            "Broken",
            () =>
            {
                builds++;
                Spy("half");
                throw new InvalidOperationException("broken");
            }
        );
        SceneDirector.Load("Old");
        driver.Step();
        var load = SceneDirector.LoadInBackground("Broken");
        load.AllowActivation = false;
        driver.Step();

        // The build runs in the second step, where its exception surfaces through the Driver.
        Assert.Throws<DriverException>(() => driver.Step());
        driver.Step(3);
        load.AllowActivation = true;
        driver.Step();

        // Neither the three held steps nor the activation tries the failed build again.
        Assert.Equal((1, 1, true), (builds, errors, load.IsDone));
        Assert.Equal("Broken", SceneDirector.Current.Name);
        Assert.Equal(["half"], SceneDirector.FindAll<Recorder>(includeInactive: true).Select(spy => spy.Object.Name));
        // Nothing has been taken from the log in this test, so this covers the whole run: the
        // half-built object is in the scene but never wakes.
        Assert.DoesNotContain("half.wake", Take());
    }

    [Fact]
    public void An_added_scene_joins_the_first_and_leaves_alone()
    {
        Clock.Scale = 0;
        SceneDirector.Register("Base", () => Spy("base"));
        SceneDirector.Register("Extra", () => Spy("extra"));
        SceneDirector.Load("Base");
        var extra = SceneDirector.LoadInBackground("Extra", additive: true);
        driver.Step(3);

        Assert.True(extra.IsDone && SceneDirector.IsLoaded("Base") && SceneDirector.IsLoaded("Extra"));
        // Loading an added scene leaves the first one current, so new objects go there.
        Assert.Equal("Base", SceneObject.Create("new").Scene!.Name);
        Take();

        var unload = SceneDirector.Unload("Extra");
        driver.Step();
        Assert.Equal("extra.off extra.destroy base.frame", Take());
        Assert.True(unload.IsDone && !SceneDirector.IsLoaded("Extra"));

        // Base is the last scene left, so the request is reported as an error and changes nothing.
        SceneDirector.Unload("Base");
        driver.Step();
        Assert.Contains("only one", Assert.Single(driver.Errors));
        Assert.True(SceneDirector.IsLoaded("Base"));
    }

    [Fact]
    public void Routines_begin_at_once_outlast_a_disabled_component_and_end_with_a_deactivation()
    {
        var spy = Spy("a");
        var ticks = 0;
        var routine = spy.StartRoutine(Count());
        // StartRoutine runs up to the first yield before it returns.
        Assert.Equal(1, ticks);

        spy.Enabled = false;
        driver.Step(2);
        Assert.Equal(3, ticks);

        // Switching the object on again does not revive the routine, so ticks stays at 3.
        spy.Object.SetActive(false);
        spy.Object.SetActive(true);
        driver.Step(2);
        Assert.Equal((3, true), (ticks, routine.IsDone));

        IEnumerator Count()
        {
            for (ticks = 1; ; ticks++)
                yield return null;
        }
    }

    [Fact]
    public void Stopped_time_holds_steps_and_scaled_waits_but_not_real_ones()
    {
        var done = new List<string>();
        // The waits take 0.5 seconds and the tweens 0.6, so each wait finishes first and the order
        // in done is fixed.
        Routine.StartDetached(After(Wait.Seconds(0.5f), "scaled wait"));
        Routine.StartDetached(After(Wait.RealSeconds(0.5f), "real wait"));
        Tween.Value(0, 1, 0.6f, _ => { }).OnComplete(() => done.Add("scaled tween"));
        Tween.Value(0, 1, 0.6f, _ => { }).Unscaled().OnComplete(() => done.Add("real tween"));
        Tween.Value(0, 1, 0.1f, _ => done.Add("stopped")).Unscaled().WithId(7);
        // Stopped by its id before any frame, so "stopped" must never appear in done.
        Tween.Stop(7);

        Clock.Scale = 0;
        driver.Run(1);
        Assert.Equal(["real wait", "real tween"], done);
        Assert.Equal(0, Clock.Step);

        Clock.Scale = 1;
        driver.Run(1);
        Assert.Equal(["scaled wait", "scaled tween"], done[2..]);
        // One second of scaled time gives 50 fixed steps of 0.02 seconds; the stopped second
        // before it added none.
        Assert.Equal(50, Clock.Step);

        IEnumerator After(Wait wait, string name)
        {
            yield return wait;
            done.Add(name);
        }
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        Runtime.Frame(3600);

        // At 50 steps a second an hour would need 180,000 steps, but a single frame runs no more
        // than 10. Unscaled time still takes in the full hour.
        Assert.Equal(10, Clock.Step);
        Assert.Equal(3600, Clock.UnscaledTime);
    }

    [Fact]
    public void Numbers_and_dates_read_alike_whatever_the_language_of_the_machine()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // Restarted under the German culture, which by itself would write 1234,5 and read
            // "0.25" as 25.
            driver.Restart();

            Assert.Equal("1234.5 01/31/2020", $"{1234.5f} {new DateTime(2020, 1, 31):d}");
            Assert.Equal(0.25f, float.Parse("0.25"));
        }
        finally
        {
            // The culture belongs to the thread, which other tests may use later.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        var heard = new List<LogKind>();
        Log.Written += entry => heard.Add(entry.Kind);
        Clock.Scale = 0;
        Spy("bad").EachFrame = () => throw new InvalidOperationException("broken");
        Spy("good");

        // The Driver throws only after the frame has finished, so the good spy still gets its
        // OnFrame.
        var failure = Assert.Throws<DriverException>(() => driver.Step());

        Assert.Contains("broken", failure.Message);
        Assert.Equal([LogKind.Exception], heard);
        Assert.EndsWith("good.frame", Take());
    }

    [Fact]
    public void Motion_on_the_fixed_step_is_drawn_evenly_and_a_reused_object_does_not_slide_in()
    {
        var mover = Spy("mover");
        // Moves at one unit a second, in jumps of 0.02 on the fixed step.
        mover.EachStep = () => mover.Transform.Position += Vector3.UnitX * Clock.FixedStep;
        driver.FrameSeconds = 1.0 / 144;
        // Lets several fixed steps pass first, so that there are earlier poses to blend between.
        driver.Run(0.1);

        for (var frame = 0; frame < 20; frame++)
        {
            // M31 is the x translation. It must grow by 1/144, about 0.0069, in each frame, though
            // Position itself changes only about every third frame.
            var before = mover.Transform.DrawMatrix.M31;
            driver.Step();
            Assert.Equal(driver.FrameSeconds, mover.Transform.DrawMatrix.M31 - before, 1e-5);
        }

        mover.EachStep = () =>
        {
            mover.Object.SetActive(false);
            mover.Object.SetActive(true);
            mover.Transform.Position = Vector3.UnitX;
        };
        driver.RunUntil(() => mover.Transform.Position.X == 1);
        // The object had moved only about a quarter of a unit before the jump; blending from there
        // would draw it short of 1.
        Assert.Equal(1, mover.Transform.DrawMatrix.M31);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_mirrored_parent()
    {
        var parent = SceneObject.Create("parent").Transform;
        (parent.Position, parent.LocalScale) = (new(4, 1, 500), new(-2, 2));
        var child = SceneObject.Create("child").Transform;
        child.Position = new(6, 3, 499);

        child.SetParent(parent);

        Assert.Equal((new Vector3(6, 3, 499), Vector2.One), (child.Position, child.Scale));
        // The offset from the parent is (2, 2, -1). Dividing by the scale (-2, 2) gives x = -1 and
        // y = 1, while z is not scaled.
        Assert.Equal(new Vector3(-1, 1, -1), child.LocalPosition);
    }

    private Recorder Spy(string name, Transform? parent = null) =>
        SceneObject.Create(name, parent).Add(new Recorder(calls));

    private string Take()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public Action? EachStep;
        public Action? EachFrame;

        protected internal override void OnWake() => Note("wake");

        protected internal override void OnEnable() => Note("on");

        protected internal override void OnStart() => Note("start");

        protected internal override void OnFixedStep() => Note("step", EachStep);

        protected internal override void OnFrame() => Note("frame", EachFrame);

        protected internal override void OnDisable() => Note("off");

        protected internal override void OnDestroy() => Note("destroy");

        private void Note(string hook, Action? then = null)
        {
            // Written before the action runs, so a hook's own entry precedes the entries of the
            // hooks it sets off.
            calls.Add($"{Name}.{hook}");
            then?.Invoke();
        }
    }
}
