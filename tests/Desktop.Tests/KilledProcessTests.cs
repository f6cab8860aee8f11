using Kolmvara.Desktop.Probe;

namespace Kolmvara.Desktop.Tests;

/// <remarks>The long run is the probe's own mode: <c>kills 200</c>.</remarks>
public sealed class KilledProcessTests
{
    [Fact]
    public void Whenever_the_game_is_killed_the_next_start_has_its_last_finished_flush()
    {
        Assert.Empty(EndlessSaver.KillRepeatedly(kills: 12, seed: 7));
    }
}
