/*
 * Checks when routines run, wait and end. The test routines write words into a shared list, and
 * Take reads and empties it, so an assertion sees the words heard since the last Take, in order.
 * The driver moves time on by frames with Step or by seconds with Run. Routines started on a
 * component are set against detached ones and delayed calls, which end under different conditions.
 */
using System.Collections;
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly List<string> heard = [];

    public void Dispose() => driver.Dispose();

    private string Take()
    {
        var text = string.Join(' ', heard);
        heard.Clear();
        return text;
    }

    [Fact]
    public void Inner_steps_run_in_place_and_a_routine_waits_on_conditions_and_on_other_routines()
    {
        var owner = SceneObject.Create("owner").Add<Plain>();
        var open = false;
        // This routine never finishes by itself, so Outer can get past its wait only once Stop is
        // called.
        var other = Routine.StartDetached(Forever());

        // Starting runs the routine, and the nested one, up to the first real wait, so two words
        // are heard before any frame has passed.
        owner.StartRoutine(Outer());
        Assert.Equal("a n1", Take());

        // One frame ends the nested wait and carries on in Outer. A condition that is already true
        // costs no frame, so "c" follows "b" at once.
        driver.Step();
        Assert.Equal("n2 b c", Take());

        driver.Step(3);
        open = true;
        driver.Step();
        Assert.Equal("d", Take());

        driver.Step(2);
        // A stopped routine counts as ended for those waiting on it, so Outer goes on in the next
        // step.
        other.Stop();
        driver.Step();
        Assert.Equal("e", Take());

        IEnumerator Outer()
        {
            heard.Add("a");
            yield return Nested();
            heard.Add("b");
            yield return Wait.Until(() => true);
            heard.Add("c");
            yield return Wait.Until(() => open);
            heard.Add("d");
            yield return other;
            heard.Add("e");
        }

        IEnumerator Nested()
        {
            heard.Add("n1");
            yield return null;
            heard.Add("n2");
        }
    }

    [Fact]
    public void A_stopped_routine_goes_no_further_and_one_that_throws_ends_alone()
    {
        // The exception is intended, so the driver is told to allow it; it is then looked for in
        // Errors.
        driver.AllowExceptions = true;
        var owner = SceneObject.Create("owner").Add<Plain>();
        var stopped = owner.StartRoutine(Count("stopped"));
        var broken = owner.StartRoutine(Fail());
        owner.StartRoutine(Count("going"));
        driver.Step();

        owner.StopRoutine(stopped);
        driver.Step(2);

        // Starting gives "stopped going", the first step "stopped boom going", and the two steps
        // after the stop one "going" each. The throw does not keep the routine after it from
        // running.
        Assert.Equal("stopped going stopped boom going going going", Take());
        Assert.True(stopped.IsDone && broken.IsDone);
        Assert.Contains("boom", Assert.Single(driver.Errors));

        IEnumerator Fail()
        {
            yield return null;
            heard.Add("boom");
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_detached_routine_and_a_delayed_call_outlive_what_ends_a_routine_on_an_object()
    {
        SceneDirector.Register("Field", () => { });
        var owner = SceneObject.Create("owner").Add<Plain>();
        var onObject = owner.StartRoutine(Count("object"));
        var detached = Routine.StartDetached(Count("detached"));
        owner.After(0.1f, () => heard.Add("delayed"));
        owner.After(0.1f, () => heard.Add("cancelled")).Stop();
        // Throws away the words heard at the start, so that only those after the deactivation
        // count.
        Take();

        // Deactivating the object ends its routine, but the delayed call, due after 0.1 seconds,
        // still comes within the 0.2 that are run.
        owner.Object.SetActive(false);
        driver.Run(0.2);
        var whileInactive = Take();
        Assert.True(onObject.IsDone);
        Assert.Contains("delayed", whileInactive);
        Assert.DoesNotContain("cancelled", whileInactive);

        owner.Object.SetActive(true);
        // This call is still pending when the scene is loaded and must be dropped with its owner.
        owner.After(0.1f, () => heard.Add("after the load"));
        SceneDirector.Load("Field");
        driver.Run(0.2);

        Assert.False(detached.IsDone);
        // Distinct folds the word repeated in each frame into one. It also shows that reactivating
        // the object did not bring its routine back.
        Assert.Equal(["detached"], Take().Split(' ').Distinct());
    }

    private IEnumerator Count(string name)
    {
        while (true)
        {
            heard.Add(name);
            yield return null;
        }
    }

    private static IEnumerator Forever()
    {
        while (true)
            yield return null;
    }

    private sealed class Plain : Component;
}
