/*
 * Runs animator graphs on a scene object under a headless driver and checks the state reached, the
 * transform and the calls made. Animate puts a graph on the listener's object, and the driver's
 * simulated time then moves it; the Listener component is both the target of clip calls and the
 * record of them.
 */
using Kolmvara.Engine.Animation.Rigs;
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Animation;

public sealed class SpriteAnimatorTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly Listener listener = SceneObject.Create("animated").Add(new Listener());

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Triggers_ends_and_conditions_lead_from_state_to_state()
    {
        var animator = Animate(
            new AnimatorGraph(
                new("idle", 1, loop: true),
                new SpriteClip("fire", 0.2f).X("", (0, 5), (1, 9)),
                new("hurt", 1)
            )
                .OnTrigger("shoot", "fire")
                .AtEnd("fire", "idle")
                .When(each => each.GetBool("isHit"), "hurt")
        );

        animator.SetTrigger("shoot");
        driver.Run(0.1);
        // Keys are placed by fraction of the clip, so 0.1 s into 0.2 s is halfway from 5 to 9.
        Assert.Equal(7, listener.Transform.LocalPosition.X, 1);

        driver.Run(0.2);
        // Idle has no key for x, so leaving fire must put back the value from before it.
        Assert.Equal(("idle", 0), (animator.State!.Name, listener.Transform.LocalPosition.X));

        animator.SetBool("isHit", true);
        driver.Run(1.1);
        // The condition still holds, yet hurt plays through instead of being restarted by it.
        Assert.Equal(("hurt", true), (animator.State!.Name, animator.HasPlayedThrough));
    }

    /// <summary>
    /// The event falls at 0.09 s and the end at 0.18 s, so 0.4 s holds two rounds. A frame of 0.2 s
    /// covers both moments and must still call them in order of time, not of registration.
    /// </summary>
    [Theory]
    [InlineData(0.01)]
    [InlineData(0.2)]
    public void The_events_of_a_rig_clip_become_calls_at_any_frame_rate(double frameSeconds)
    {
        driver.FrameSeconds = frameSeconds;
        var rig = RigReader.Read("test", "clip attack1 .18\n  event attack 50");
        listener.Object.Add(new SkeletonView { Data = rig });
        var attack = SpriteClip.OfRig("attack", rig.Animations["attack1"], loop: true);
        Animate(
            new(
                attack
                    .CallAtEnd<Listener>(each => each.Heard += ".")
                    .CallOn<Listener>("attack", each => each.Heard += "x")
            )
        );

        driver.Run(0.4);

        Assert.Equal("x.x.", listener.Heard);
    }

    [Fact]
    public void An_object_that_hides_itself_from_a_call_starts_afresh_when_reused()
    {
        var hide = new SpriteClip("hide", 0.1f)
            .Scale("", (0, 1), (1, 0))
            .CallAtEnd<Listener>(each => each.Object.SetActive(false))
            .CallAtEnd<Listener>(each => each.Heard += "too late");
        var animator = Animate(new AnimatorGraph(new("idle", 1), hide).When(each => each.GetBool("taken"), "hide"));
        animator.SetBool("taken", true);
        driver.RunUntil(() => !listener.Object.ActiveSelf);

        listener.Object.SetActive(true);
        driver.Run(0.5);

        // Had "taken" survived the hiding, the 0.1 s clip would have run again within this half
        // second.
        Assert.Equal(("idle", Vector2.One, ""), (animator.State!.Name, listener.Transform.LocalScale, listener.Heard));
    }

    private SpriteAnimator Animate(AnimatorGraph graph) => listener.Object.Add(new SpriteAnimator { Graph = graph });

    private sealed class Listener : Component
    {
        public string Heard = "";
    }
}
