using System.Diagnostics;
using Kolmvara.Desktop.Probe;
using Kolmvara.Engine.Headless;

namespace Kolmvara.Desktop.Tests;

public sealed class KilledProcessTests
{
    [Fact]
    public void Whenever_the_game_is_killed_its_last_flush_is_whole()
    {
        using var driver = new Driver();
        for (var delay = 0; delay < 6; delay++)
        {
            var flushed = 0;

            driver.Restart(whileClosed: () => flushed = SaveUntilKilled(driver.Host.DataFolder, delay));

            var round = Assert.Single(EndlessSaver.Keys.Select(key => Preferences.GetInt(key)).Distinct());
            Assert.InRange(round, flushed, flushed + 1);
            Assert.Empty(driver.Errors);
        }
    }

    /// <returns>The last round that the process reported as flushed.</returns>
    private static int SaveUntilKilled(string folder, int milliseconds)
    {
        string[] arguments = [typeof(EndlessSaver).Assembly.Location, "save", folder];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(milliseconds);
        saver.Kill();
        saver.WaitForExit();
        return $"{first}\n{saver.StandardOutput.ReadToEnd()}"
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Max(int.Parse);
    }
}
