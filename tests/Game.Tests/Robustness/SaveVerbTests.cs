/*
 * Writes a save folder with SaveVerb, then starts a game on it to show that the wins survive, both
 * untouched and with the preferences file emptied first.
 */
using Kolmvara.Engine.Headless;
using Kolmvara.Playtest.Verbs;

namespace Kolmvara.Tests.Robustness;

public sealed class SaveVerbTests : IDisposable
{
    /// <summary>
    /// Only a name is made here; the verb creates the folder, and Dispose throws if it never did.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"kolmvara-save-{Guid.NewGuid():N}");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_written_save_opens_with_its_wins_and_is_not_written_over()
    {
        var written = new SaveVerb().Run(new Options("--out", folder, "--wins", "5"));
        Assert.True(written.Passed);
        // The first run left files in the folder, so the second must refuse it; the start below,
        // still at 5 wins, shows that the refusal changed nothing.
        var error = Assert.Throws<UsageException>(() => new SaveVerb().Run(new Options("--out", folder)));
        Assert.Contains("not empty", error.Message);

        // The game takes its data folder away when it is done with it, so this comes last.
        var host = new HeadlessHost { DataFolder = Path.Combine(folder, "Kolmvara"), DurableStorage = true };
        using (var game = TestGame.Start(host: host))
            Assert.Equal((5, SceneNames.Home), (game.Wins, game.Scene));
    }

    [Fact]
    public void A_written_save_damaged_before_its_first_start_goes_back_to_its_wins()
    {
        Assert.True(new SaveVerb().Run(new Options("--out", folder, "--wins", "5")).Passed);
        var data = Path.Combine(folder, "Kolmvara");
        // An empty array cuts the file to zero bytes, so the wins can't be read from it.
        File.WriteAllBytes(Path.Combine(data, Preferences.FileName), []);

        var host = new HeadlessHost { DataFolder = data, DurableStorage = true };
        // No wins are passed to the start, so the 5 can only come from what the verb wrote in the
        // folder.
        using var game = TestGame.Start(host: host);
        Assert.Equal((5, SceneNames.Home), (game.Wins, game.Scene));
    }
}
