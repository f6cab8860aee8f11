namespace Kolmvara.Framework.Tests.Scenes;

public sealed class SceneLoaderTests : EngineTest
{
    private readonly List<float> reports = [];

    public SceneLoaderTests() => SceneDirector.Register("Next", () => { });

    [Fact]
    public void A_quick_load_is_stretched_to_its_least_time_before_the_scene_opens()
    {
        var completedAt = 0f;
        SceneLoader.LoadScene("Next", false, true, reports.Add, () => completedAt = Clock.UnscaledTime, 2);

        Engine.Run(1.9);
        Assert.False(SceneDirector.IsLoaded("Next"));
        Engine.Run(0.2);

        Assert.True(SceneDirector.IsLoaded("Next"));
        Assert.Equal(2, completedAt, 0.05f);
        Assert.Equal([0, -0.2f], reports[..2]);
        Assert.Equal(0.8f, reports.First(report => report > 0));
        Assert.Equal(reports[1..].Order(), reports[1..]);
        Assert.Equal(1, reports[^1]);
    }

    [Fact]
    public void A_long_frame_as_the_load_ends_does_not_cut_the_least_time_short()
    {
        var completedAt = 0f;
        SceneLoader.LoadScene("Next", false, true, reports.Add, () => completedAt = Clock.UnscaledTime, 2);
        Engine.Step(2);
        Engine.FrameSeconds = 0.15;
        Engine.Step();
        Engine.FrameSeconds = 1 / 60.0;
        Engine.Run(2);

        Assert.InRange(completedAt, 2, 2 + 1 / 30f);
        Assert.True(SceneDirector.IsLoaded("Next"));
    }

    [Fact]
    public void A_scene_is_added_once_and_can_be_unloaded()
    {
        var completions = 0;
        SceneLoader.LoadScene("Next", true);
        Engine.Step();

        Assert.Null(SceneLoader.LoadScene("Next", true, true, reports.Add, () => completions++));
        Assert.Equal([1], reports);
        SceneLoader.UnloadScene("Next", null, () => completions++);
        Engine.Step(3);

        Assert.Equal((2, false), (completions, SceneDirector.IsLoaded("Next")));
    }
}
