using Kolmvara.Playtest.Fuzz;

namespace Kolmvara.Tests.Robustness;

/// <remarks>The long run is the Playtest verb <c>fuzz --count 10000 --battles 200</c>.</remarks>
public sealed class DamagedInputTests
{
    [Fact]
    public void Damaged_saves_content_cloud_records_and_replies_are_each_read_or_refused_and_the_save_survives()
    {
        var run = new FuzzRun(seed: 5).Play(
            300,
            onHang: input => Environment.FailFast($"Still reading {input}"),
            battles: 3
        );

        Assert.Empty(run.Failures);
        Assert.Equal(303, run.Inputs);
        Assert.Equal(303, run.Loaded + run.Refused);
        Assert.Equal(["battle", "cloud", "restore", "save", "server", "stage", "world"], run.ByKind.Keys);
        Assert.True(run.Loaded > 0 && run.Refused > 0, $"{run.Loaded} loaded, {run.Refused} refused");
        // Cloud records that the player takes, as well as those refused.
        Assert.True(run.ByKind["restore"] is (> 0, > 0), $"restores: {run.ByKind["restore"]}");
        // Gift replies that the game grants, as well as those refused.
        Assert.True(run.Grants > 0, $"{run.Grants} gifts granted");
    }

    [Fact]
    public void An_input_that_hangs_is_reported_by_name_while_it_still_runs()
    {
        using var stuck = new ManualResetEventSlim();
        List<string> hung = [];

        var run = new FuzzRun(seed: 5, limit: TimeSpan.FromSeconds(0.5)).PlayOne(
            "a reply that never ends",
            () => stuck.Wait(TimeSpan.FromSeconds(30)),
            onHang: input =>
            {
                hung.Add(input);
                stuck.Set();
            }
        );

        Assert.Equal(["a reply that never ends"], hung);
        Assert.Equal((1, 1, 0), (run.Inputs, run.Loaded, run.Failures.Count));
    }
}
