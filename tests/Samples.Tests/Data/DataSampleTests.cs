/*
 * Plays the data panel of the sample game through its buttons and checks how values pass between
 * its controls, the data tree of ExampleGameData and the saver's text. Each test opens its own
 * game, and those that use the panel call OpenPanel first, and again after a restart or a scene
 * change. Panel and State look their objects up at each read, because a loaded scene brings new
 * ones. The last tests work on the data root directly, without the panel.
 */
using Utilities.Demo.Data;

namespace Utilities.Demo.Tests.Data;

public sealed class DataSampleTests : IDisposable
{
    private readonly Driver player = SampleGame.Open();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Includes inactive objects, so the panel is found even while it is hidden. Don't keep the
    /// result across a scene load or a restart.
    /// </summary>
    private static DemoDataPanel Panel => SceneDirector.Find<DemoDataPanel>(includeInactive: true)!;

    private static DemoGroup3 State => ExampleGameData.Instance!.demoGroup;

    /// <summary>
    /// Waits for the panel to settle after the tap, so that the controls can be tapped when it
    /// returns.
    /// </summary>
    private Driver OpenPanel() => player.Tap("ShowData").Run(SampleGame.Settle);

    [Fact]
    public void With_nothing_saved_the_panel_shows_empty_controls_and_no_tab()
    {
        OpenPanel();

        Assert.False(Panel.mTogSlider.isOn);
        Assert.Equal("", Panel.mInputFiled.Text);
        // The bar moves with time, so only a range can be expected just after opening.
        Assert.InRange(Panel.mProgressBar.Value, 0, 1);
        Assert.Equal(20, Panel.mProgressBar.Max);
        Assert.DoesNotContain(Tabs(), tab => tab.isOn);
        // Tabs are stored as 1 to 4, which leaves 0 to mean that none is chosen.
        Assert.Equal(0, State.tabIndex.Value);
    }

    [Fact]
    public void Save_writes_the_controls_into_the_tree_and_a_restart_shows_them_again()
    {
        OpenPanel();
        player.Tap("Slider").Tap("Tab3").Fill("Text", "Kolm").Tap("Save");

        Assert.Equal((true, "Kolm", 3), (State.toggleIsOn.Value, State.inputFieldText.Value, State.tabIndex.Value));
        // The bar went on running during the taps, so the value saved depends on how long they
        // took.
        Assert.InRange(State.progressBarValue.Value, 0.5f, 1);

        player.Restart();
        player.Step(3);
        OpenPanel();

        Assert.True(Panel.mTogSlider.isOn);
        Assert.Equal("Kolm", Panel.mInputFiled.Text);
        Assert.True(Panel.mTab3.isOn);
        // The saved text is searched for ids together with their quotes, so that "1.4" can't be
        // found inside a longer id such as "11.4".
        var stored = DataSaverContainer.GetSaver(ExampleGameData.SaverId)!.GetSavedData();
        Assert.Contains("\"1.4\"", stored);
        Assert.Contains("\"1.1\"", stored);
    }

    [Fact]
    public void Values_saved_into_the_tree_outlive_leaving_the_scene()
    {
        OpenPanel();
        player.Tap("Slider").Tap("Tab2").Fill("Text", "Vara").Tap("Save");

        // Well within the ten seconds in which the tree would not write by itself.
        SceneDirector.Load(SampleScenes.DebugDrawing);
        player.Step(3);
        SceneDirector.Load(SampleScenes.Sample);
        player.Step(3);
        OpenPanel();

        // "Load" is not tapped after the return: the panel must show the stored values just by
        // being opened.
        Assert.True(Panel.mTogSlider.isOn);
        Assert.Equal("Vara", Panel.mInputFiled.Text);
        Assert.True(Panel.mTab2.isOn);
    }

    [Fact]
    public void Saving_with_no_tab_on_keeps_the_stored_tab()
    {
        OpenPanel();
        player.Tap("Tab2").Tap("Save");
        // A second tap switches the tab off, since this group may have none on. Saving then must
        // leave the 2 from the first save in place and not write 0.
        player.Tap("Tab2").Tap("Save");

        Assert.False(Panel.mTab2.isOn);
        Assert.Equal(2, State.tabIndex.Value);
    }

    /// <summary>
    /// The values on either side of the valid range of 1 to 4.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_stored_tab_out_of_range_switches_no_tab(int stored)
    {
        OpenPanel();
        // Set in the tree only; the tap on "Load" then carries it to the controls.
        State.tabIndex.Value = stored;

        player.Tap("Load");

        Assert.DoesNotContain(Tabs(), tab => tab.isOn);
    }

    [Fact]
    public void The_bar_runs_on_from_the_saved_value_and_starts_again_at_30()
    {
        OpenPanel();
        State.progressBarValue.Value = 12.5f;
        player.Tap("Load");
        Assert.Equal(12.5f, Panel.mProgressBar.Value, 1);

        // The bar gains 1 a second: 12.5 + 17.3 = 29.8, just short of the turn at 30. Half a
        // second more takes it past 30 and back to near 0.
        player.Run(17.3);
        Assert.InRange(Panel.mProgressBar.Value, 29.5f, 30);
        // Max is 20 while the value runs to 30, so the fill stays at 1 for the last third of the
        // run.
        Assert.Equal(1, Panel.mProgressBar.imgProgressValue.Fill);
        player.Run(0.5);
        Assert.InRange(Panel.mProgressBar.Value, 0, 0.5f);
    }

    [Fact]
    public void The_frame_rate_shows_once_a_second()
    {
        OpenPanel();
        // Just over a second, so the text has been written once. The expected "60" rests on the
        // driver running 60 frames a second.
        player.Run(1.1);

        Assert.Equal("60", Panel.mTxtFPS.Text);
    }

    [Fact]
    public void One_data_root_and_one_load_per_scene_even_on_a_second_visit()
    {
        var root = ExampleGameData.Instance!;
        var group = root.exampleGroup;
        // A second root in the same scene must destroy itself and leave the first as the Instance.
        var second = SceneObject.Create("SecondRoot").Add(new ExampleGameData());
        player.Step();

        // Calling Init again on a root that is ready must not rebuild its groups; the same group
        // object shows that it did not.
        root.Init();

        Assert.True(second.IsDestroyed);
        Assert.Same(group, root.exampleGroup);

        SceneDirector.Load(SampleScenes.Sample);
        player.Step(3);
        // A new visit to the scene brings a new root, which must have loaded its own data without
        // an error.
        Assert.NotSame(root, ExampleGameData.Instance);
        Assert.True(ExampleGameData.Instance!.Initialized);
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void Randomised_values_are_stored_under_their_dotted_ids()
    {
        var root = ExampleGameData.Instance!;
        root.RandomizeData();
        root.Save(true);

        var stored = DataSaverContainer.GetSaver(ExampleGameData.SaverId)!.GetSavedData();
        var group = root.exampleGroup;
        Assert.EndsWith("asd", group.subGroup.stringData.Value);
        Assert.Equal(0, group.subGroup.floatData.Value % 100);
        Assert.NotNull(group.dateTimeData.Value);
        // A nested group puts its own id in front of those of its children, so child 3 of group
        // "0.7" is stored as "0.7.3".
        Assert.All(["\"0.0\"", "\"0.7.0\"", "\"0.7.3\""], key => Assert.Contains(key, stored));
    }

    [Fact]
    public void The_developer_commands_log_every_leaf_and_both_texts_of_the_saver()
    {
        var root = ExampleGameData.Instance!;
        root.exampleGroup.boolData.Value = true;
        // The start of the game may have logged lines too, so only those after this count are
        // compared.
        var before = player.Host.Logged.Count;

        root.Log();
        root.LogAll();

        var lines = player.Host.Logged.Skip(before).Select(entry => entry.Text).ToList();
        // The order and the spelling are those of the log itself, "intergerdata" and
        // "timeCouterData" included.
        string[] starts =
        [
            "intergerdata: 0",
            "floatData: ",
            "longData: ",
            "stringData: ",
            "boolData: True",
            "dateTimeData: ",
            "timeCouterData: ",
            "timerTask: ",
            "Saved Data: ",
            "Running Data: [",
        ];
        // Zip stops at the shorter list, so without this check a missing or an extra line would go
        // unnoticed.
        Assert.Equal(starts.Length, lines.Count);
        Assert.All(starts.Zip(lines), pair => Assert.StartsWith(pair.First, pair.Second));
    }

    private static CustomToggleTab[] Tabs() => [Panel.mTab1, Panel.mTab2, Panel.mTab3, Panel.mTab4];
}
