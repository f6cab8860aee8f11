using Kolmvara.Studio;

namespace Kolmvara.Desktop.Tests;

/// <summary>The game and the studio as they are built, started on an empty data folder and played by the mouse.</summary>
public sealed class ShippedProgramTests : IDisposable
{
    private static readonly TimeSpan Opening = TimeSpan.FromSeconds(30);

    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void A_new_player_wins_the_first_mission_with_the_mouse_and_comes_home()
    {
        using var game = new ProgramRun(display, "Kolmvara.dll", "Kolmvara").AwaitScene("GamePlay", Opening);
        var events = Path.Combine(game.DataFolder, "analytics.jsonl");

        // The first tap closes the greeting; the rest send guards, as many as the food allows, until the gate falls.
        // The win is logged to the data folder as its panel opens.
        game.Repeat(
            () => game.Tap(960, 975),
            () => File.Exists(events) && File.ReadAllText(events).Contains("\"name\":\"level_completed\""),
            TimeSpan.FromSeconds(70),
            "won the mission"
        );
        // The victory panel comes in with some motion, so its Continue button is pressed until it answers.
        game.AwaitScene("Home", TimeSpan.FromSeconds(20), () => game.Tap(763, 877), everySeconds: 2);

        var (code, errors) = game.Stop();
        Assert.Equal(0, code);
        Assert.DoesNotContain("Exception:", errors);
        Assert.DoesNotContain("Error:", errors);
        // The splash is on the screen before any scene, which is shown only once it is whole.
        Assert.StartsWith("Shown at once: the splash,", game.Heard.First(line => line.StartsWith("Shown ")));
        Assert.Equal(
            ["Scene: Start", "Scene: GamePlay", "Scene: Home"],
            game.Heard.Where(line => line.StartsWith("Scene: "))
        );

        // A later start goes from the splash straight to home: the title and the loading screen are never shown.
        using var later = new ProgramRun(display, "Kolmvara.dll", "Kolmvara").AwaitLine("Shown whole: Home", Opening);
        Assert.Equal(0, later.Stop().Code);
        Assert.Equal(
            ["Shown at once: the splash", "Shown whole: Home"],
            later.Heard.Where(line => line.StartsWith("Shown ")).Select(line => line[..line.IndexOf(',')])
        );
    }

    [WindowFact]
    public void The_studio_opens_the_stage_tool_on_a_click_and_leaves_it_on_the_back_key()
    {
        using var studio = new ProgramRun(display, "Studio.dll", StudioApp.Title).AwaitScene(
            StudioApp.ListScene,
            Opening
        );

        studio.AwaitScene(Tools.All[0].Scene, Opening, () => studio.Tap(352, 339), everySeconds: 2);
        studio.AwaitScene(StudioApp.ListScene, Opening, () => studio.Press("Escape"), everySeconds: 2);

        var (code, errors) = studio.Stop();
        Assert.Equal(0, code);
        Assert.DoesNotContain("Exception:", errors);
    }
}
