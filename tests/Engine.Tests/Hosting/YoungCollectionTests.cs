/*
 * Checks when YoungCollection.Ask collects: at once if the host is hand-driven or no frame has
 * been listed, otherwise on another thread after the next ScenePainter.Paint. Count is static and
 * carries over between tests, so each test compares it with a value read just before asking.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Hosting;

public sealed class YoungCollectionTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Without_a_listed_frame_or_with_a_hand_driven_host_it_collects_at_once(bool handDriven, bool listed)
    {
        using var driver = new Driver(host: new HeadlessHost { IsHandDriven = handDriven });
        driver.Step();
        if (listed)
            ScenePainter.Paint(new DrawList());
        driver.Step();
        var before = YoungCollection.Count;

        YoungCollection.Ask();

        Assert.Equal(before + 1, YoungCollection.Count);
    }

    [Fact]
    public void In_a_window_it_waits_for_the_frame_to_be_listed_and_then_collects_on_its_own_thread()
    {
        using var driver = new Driver(host: new HeadlessHost { IsHandDriven = false });
        var list = new DrawList();
        driver.Step();
        ScenePainter.Paint(list);
        driver.Step();
        var before = YoungCollection.Count;

        YoungCollection.Ask();
        // Two requests before a frame is listed merge into one collection, as the later count of
        // before + 1 shows.
        YoungCollection.Ask();
        Assert.Equal(before, YoungCollection.Count);

        ScenePainter.Paint(list);
        Assert.True(SpinWait.SpinUntil(() => YoungCollection.Count > before, TimeSpan.FromSeconds(10)));
        // Count may rise before the thread has finished, so the exact count is checked only once
        // it is idle.
        Assert.True(SpinWait.SpinUntil(() => YoungCollection.IsIdle, TimeSpan.FromSeconds(10)));
        Assert.Equal(before + 1, YoungCollection.Count);

        // Nothing more is collected until it is asked for again.
        ScenePainter.Paint(list);
        Assert.True(SpinWait.SpinUntil(() => YoungCollection.IsIdle, TimeSpan.FromSeconds(10)));
        Assert.Equal(before + 1, YoungCollection.Count);
    }
}
