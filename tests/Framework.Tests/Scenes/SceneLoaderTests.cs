/*
 * Drives SceneLoader frame by frame and watches when the scene counts as loaded, when the
 * completion callback comes, and which progress values pass through the shared reports list. The
 * timing tests use an empty scene and a least time of 2 seconds. The page test instead builds a
 * scene with images and plays the part of the host that uploads their textures.
 */
namespace Kolmvara.Framework.Tests.Scenes;

public sealed class SceneLoaderTests : EngineTest
{
    private readonly List<float> reports = [];

    /// <summary>
    /// xUnit builds the class anew for each test, so each starts with an empty Next scene
    /// registered and an empty reports list.
    /// </summary>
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
        // The reports open with 0 and then drop to -0.2, so only those from the second on are in
        // rising order; the first one above zero is 0.8 and the last is 1.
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
        // One 0.15 s frame is as long as nine ordinary ones. It must neither complete the load
        // before 2 s nor push it more than two ordinary frames beyond.
        Engine.FrameSeconds = 0.15;
        Engine.Step();
        Engine.FrameSeconds = 1 / 60.0;
        Engine.Run(2);

        Assert.InRange(completedAt, 2, 2 + 1 / 30f);
        Assert.True(SceneDirector.IsLoaded("Next"));
    }

    [Fact]
    public void A_scene_opens_only_once_the_pages_of_its_first_frame_are_ready_and_the_bar_moves_as_they_come()
    {
        // The test is the host, and a slow one: it takes each page only when it chooses.
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Pages.ReadsAhead = true;
            var (first, second, hidden) = (Page(folder, "first"), Page(folder, "second"), Page(folder, "hidden"));
            SceneDirector.Register(
                "Pictured",
                () =>
                {
                    var canvas = Canvas.Create().UiRect;
                    UiRect.Create("First", canvas).Object.Add(new Image { Sprite = new Sprite(first) });
                    UiRect.Create("Second", canvas).Object.Add(new Image { Sprite = new Sprite(second) });
                    // As the sprites read from the content are asked for.
                    var popup = UiRect.Create("Popup", canvas);
                    popup.Object.Add(new Image { Sprite = new Sprite(hidden) });
                    Pages.Want(hidden);
                    popup.Object.SetActive(false);
                }
            );
            SceneLoader.LoadScene("Pictured", false, true, reports.Add, null);

            // The hidden popup's page is not read beside the last scene's, nor waited for.
            Engine.Run(1);
            Assert.Equal((true, false), (Pages.IsComing(first), Pages.IsComing(hidden)));
            Assert.False(SceneDirector.IsLoaded("Pictured"));
            var before = reports[^1];

            Upload(first);
            Engine.Step(2);
            Assert.False(SceneDirector.IsLoaded("Pictured"));
            // One of the two awaited pages is in, so the bar has to rise by at least 0.1 but may
            // not reach 1 while second is missing.
            Assert.InRange(reports[^1], before + 0.1f, 0.99f);

            Upload(second);
            Engine.Step(3);
            Assert.True(SceneDirector.IsLoaded("Pictured"));
            Assert.True(Pages.IsComing(hidden));
            Assert.Equal(1, reports[^1]);
            Assert.Equal(reports.Order(), reports);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_scene_is_added_once_and_can_be_unloaded()
    {
        var completions = 0;
        SceneLoader.LoadScene("Next", true);
        Engine.Step();

        Assert.Null(SceneLoader.LoadScene("Next", true, true, reports.Add, () => completions++));
        // Loading a scene that is already there returns null but still reports 1 and calls the
        // completion, which with the unload's makes two.
        Assert.Equal([1], reports);
        SceneLoader.UnloadScene("Next", null, () => completions++);
        Engine.Step(3);

        Assert.Equal((2, false), (completions, SceneDirector.IsLoaded("Next")));
    }

    private static Texture Page(string folder, string name)
    {
        var file = Path.Combine(folder, name + ".png");
        Png.Write(file, new Bitmap(1, 1) { [0, 0] = Color.Red });
        return Texture.FromFile(file, 1, 1);
    }

    // What a window does with a page: reads it whole, keeps its own copy and says it can draw it.
    private static void Upload(Texture page)
    {
        using (var pixels = Pages.Take(page))
        {
            // Each strip is given back before the next is taken, and a null strip ends the page.
            // The pixels are disposed before Hold and Ready are called.
            while (pixels.TakeStrip(wait: true) is { } strip)
                pixels.GiveBack(strip);
        }
        Pages.Hold(page);
        Pages.Ready(page);
    }
}
