/*
 * Runs the pool sample on a headless engine and checks how many shapes stay active, which copy is
 * given back, how delayed releases replace one another, and what reaches the log. The scene's
 * spawner starts by itself, so tests that count or pick out single copies call StopSpawning first
 * and then spawn through the manager. Times passed to the player are in game seconds.
 */
using Utilities.Demo.Pools;

namespace Utilities.Demo.Tests.Pools;

public sealed class PoolSampleTests : IDisposable
{
    private readonly Driver player = SampleGame.Open();

    public void Dispose() => player.Dispose();

    private static ExamplePoolsManager Manager => ExamplePoolsManager.Instance!;

    private static PoolsContainer<SpriteView> Pools => Manager.Pools!;

    private static ExampleSpawner Spawner => SceneDirector.Find<ExampleSpawner>()!;

    /// <summary>
    /// The spawner is switched off before the release, or it could fill the pools again during the
    /// step.
    /// </summary>
    private void StopSpawning()
    {
        Spawner.Enabled = false;
        Pools.ReleaseAll();
        player.Step();
    }

    [Fact]
    public void The_spawner_keeps_at_most_ten_of_each_shape_and_stops_when_switched_off()
    {
        player.Run(4);

        var counts = Manager.Templates.Select(template => Pools.Get(template).ActiveList.Count).ToList();
        Assert.All(counts, count => Assert.InRange(count, 1, 10));
        Assert.InRange(counts.Sum(), 30, 40);
        Assert.InRange(Spawner.alignment.cellDistance, 1, 3);

        StopSpawning();
        player.Run(1);
        Assert.Empty(Pools.GetActiveList());
    }

    [Fact]
    public void The_eleventh_shape_of_a_template_sends_the_oldest_back()
    {
        StopSpawning();
        var template = Manager.redCubePrefab;
        for (var i = 0; i < 10; i++)
            Manager.Spawn(template, new Vector3(i, 0, 0));
        // The first active entry is the oldest, the one the eleventh spawn must push out.
        var first = Pools.Get(template).ActiveList[0];

        Manager.Spawn(template, Vector3.Zero);

        var active = Pools.Get(template).ActiveList;
        Assert.Equal(10, active.Count);
        Assert.DoesNotContain(first, active);
        Assert.False(first.Object.ActiveSelf);
    }

    [Fact]
    public void The_scene_sphere_is_the_template_and_first_item_of_the_built_in_pool()
    {
        StopSpawning();

        Assert.Same(Manager.mBuiltInPool, Pools.Get(Manager.spherePrefab));
        Manager.Spawn(Manager.spherePrefab, Vector3.Zero);
        // The first spawn hands out the scene's sphere itself, not a copy.
        Assert.Same(Manager.spherePrefab, Assert.Single(Pools.Get(Manager.spherePrefab).ActiveList));
    }

    [Fact]
    public void A_delayed_release_can_be_cut_short_or_replaced()
    {
        StopSpawning();
        Manager.Spawn(Manager.blueCubePrefab, Vector3.Zero);
        Manager.Spawn(Manager.greenCubePrefab, Vector3.Zero);
        var blue = Pools.Get(Manager.blueCubePrefab).ActiveList[0];
        var green = Pools.Get(Manager.greenCubePrefab).ActiveList[0];

        Manager.Release(blue, 5);
        // A later call replaces the pending one: blue goes at once instead of after 5 seconds, and
        // green after 2.
        Manager.Release(blue, 0);
        Manager.Release(green, 5);
        Manager.Release(green, 2);
        Assert.False(blue.Object.ActiveSelf);

        // The pool hands out its longest idle copies first.
        for (var tries = 0; tries < 10 && !blue.Object.ActiveSelf; tries++)
            Manager.Spawn(Manager.blueCubePrefab, Vector3.Zero);
        // Stops at 1.9 seconds and then at 2.1, on either side of green's release at 2.
        player.Run(1.9);
        Assert.True(green.Object.ActiveSelf);
        player.Run(0.2);
        Assert.False(green.Object.ActiveSelf);
        // By now 6.1 seconds have passed, beyond blue's first delay of 5, so a leftover timer
        // would have released the respawned copy.
        player.Run(4);
        Assert.True(blue.Object.ActiveSelf, "the cancelled release stays cancelled");
    }

    [Fact]
    public void The_waits_and_the_benchmark_write_to_the_developer_log()
    {
        player.Run(15.5);

        // The frame rate lines come in between the waits, so they are taken out here and counted
        // separately below.
        var lines = player.Host.Logged.Select(entry => entry.Text).Where(text => !text.StartsWith("FPS: ")).ToList();
        Assert.Equal(
            [
                "Wait 3s",
                "Wait 5f",
                "Wait 7f",
                "Wait 9f",
                "Wait till a = 9",
                "Benmark Finished: FPS:60 MinFPS:60 MaxFPS:60",
            ],
            lines
        );
        // About one line a second over 15.5 seconds, with room for one more or less.
        Assert.InRange(player.Host.Logged.Count(entry => entry.Text == "FPS: 60"), 14, 16);
    }

    [Fact]
    public void The_log_switch_silences_the_waits()
    {
        // The scene starts with logging on, so one tap turns it off before the 3 second wait ends.
        player.Tap("EnableLog").Run(3.5);

        Assert.False(DevSetting.Instance.enableLog);
        Assert.DoesNotContain(player.Host.Logged, entry => entry.Text == "Wait 3s");
    }
}
