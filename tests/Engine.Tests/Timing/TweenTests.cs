/*
 * Checks how tweens advance, complete, stop and wait, and the end points of the ease curves.
 * Tweens report their values to a callback and their completion to the shared list, so a test sees
 * both what was sent and how often. Time moves only when the driver steps or runs.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Timing;

public sealed class TweenTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly List<string> heard = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_tween_first_moves_a_frame_after_it_is_made_and_completing_it_now_calls_back_once()
    {
        var seen = new List<float>();
        var tween = Tween.Value(0, 6, 1, seen.Add).WithEase(Ease.Linear).OnComplete(() => heard.Add("done"));
        Assert.Empty(seen);

        driver.Step();
        // A frame lasts a sixtieth of a second, so going from 0 to 6 in one second gives 6 / 60 =
        // 0.1.
        Assert.Equal(0.1f, Assert.Single(seen), 4);

        tween.Complete();
        tween.Complete();
        driver.Run(2);

        Assert.Equal(6, seen[^1]);
        // The first Complete sends the end value 6; the second call and two more seconds add
        // nothing.
        Assert.Equal(2, seen.Count);
        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void Stopping_by_id_stops_only_those_tweens_and_completes_none()
    {
        Tween.Value(0, 1, 0.5f, _ => { }).WithId(5).OnComplete(() => heard.Add("first 5"));
        Tween.Value(0, 1, 0.5f, _ => { }).WithId(5).OnComplete(() => heard.Add("second 5"));
        Tween.Value(0, 1, 0.5f, _ => { }).WithId(6).OnComplete(() => heard.Add("6"));
        var owner = SceneObject.Create("owner");
        Tween.Value(0, 1, 0.5f, _ => { }).OwnedBy(owner).OnComplete(() => heard.Add("owned"));
        driver.Step();

        Tween.Stop(5);
        // Destroying the owner ends its tween without the completion call, just as stopping by id
        // does.
        owner.DestroyNow();
        driver.Run(1);

        Assert.Equal(["6"], heard);
    }

    [Fact]
    public void A_delay_holds_back_the_first_update_and_counts_in_scaled_time()
    {
        var seen = new List<float>();
        Tween.Value(0, 1, 0.5f, seen.Add).WithDelay(0.3f);

        driver.Run(0.25);
        // Of the 0.3 seconds of delay 0.05 are left, and a second at scale 0 uses up none of it.
        // The 0.1 run later is enough.
        Clock.Scale = 0;
        driver.Run(1);
        Assert.Empty(seen);

        Clock.Scale = 1;
        driver.Run(0.1);
        Assert.NotEmpty(seen);
    }

    [Fact]
    public void Every_ease_starts_at_0_and_ends_at_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.Equal((0f, 1f), (ease.Apply(0), ease.Apply(1)));
        // Half to the fifth power is 1/32, and 1 - 0.5³ is 0.875. Both are exact as floats, so no
        // tolerance is needed.
        Assert.Equal((1 / 32f, 0.875f), (Ease.InQuint.Apply(0.5f), Ease.OutCubic.Apply(0.5f)));
    }
}
