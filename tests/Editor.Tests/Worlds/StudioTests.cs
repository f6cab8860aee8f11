/*
 * Runs the whole studio app from its boot and checks the ways in and out of its tools. Each test
 * waits until the list scene is current, because boot takes a number of frames, then opens tools
 * from there and judges by the name of the current scene. Escape is handled in layers: it ends
 * typing or closes a panel first, and only a further press returns to the list.
 */
using Kolmvara.Studio;

namespace Kolmvara.Editor.Tests.Worlds;

public sealed class StudioTests
{
    [Fact]
    public void Every_listed_tool_opens_and_leads_back_by_its_button_and_the_back_key()
    {
        using var game = new Driver(StudioApp.Boot);
        game.RunUntil(() => SceneDirector.Current.Name == StudioApp.ListScene);
        Assert.NotNull(GameData.Instance);
        Assert.NotNull(CloudInfo.Instance);
        Assert.True(SceneDirector.Find<AdManager>() is not null);
        // Two tools sharing a scene would make the scene check in the loop unable to tell them
        // apart.
        Assert.Equal(Tools.All.Count, Tools.All.DistinctBy(tool => tool.Scene).Count());
        Assert.Contains(Tools.All, tool => tool.Scene == SceneNames.StageEditor);
        Assert.Contains(Tools.All, tool => tool.Scene == SceneNames.WorldEditor);

        foreach (var tool in Tools.All)
        {
            Assert.Contains(tool.Description, game.TextOf($"{tool.Caption}/Description"));
            // Each tool is opened twice, once for each way of leaving.
            foreach (var leave in new Action[] { () => game.Tap("Studio"), () => game.Press(Key.Escape) })
            {
                // The entry may be scrolled out of view, so it is revealed before the tap.
                game.Reveal($"{tool.Caption}/Open").Tap($"{tool.Caption}/Open").Step(2);
                Assert.Equal(tool.Scene, SceneDirector.Current.Name);
                leave();
                game.Step(2);
                Assert.Equal(StudioApp.ListScene, SceneDirector.Current.Name);
            }
        }
    }

    [Fact]
    public void The_back_key_that_ends_typing_leaves_the_tool_open()
    {
        using var game = new Driver(StudioApp.Boot);
        game.RunUntil(() => SceneDirector.Current.Name == StudioApp.ListScene);
        // Typing leaves the id field focused, so the first Escape is spent on the field and the
        // second leaves the tool.
        game.Tap("Worlds/Open").Step(2).Tap("WorldList/New").Tap("NewWorld/Id").Type("4");
        game.Press(Key.Escape).Step(2);
        Assert.Equal(SceneNames.WorldEditor, SceneDirector.Current.Name);
        game.Press(Key.Escape).Step(2);
        Assert.Equal(StudioApp.ListScene, SceneDirector.Current.Name);
    }

    [Fact]
    public void In_the_samples_the_back_key_closes_the_open_panel_before_it_leaves()
    {
        using var game = new Driver(StudioApp.Boot);
        game.RunUntil(() => SceneDirector.Current.Name == StudioApp.ListScene);
        game.Reveal("Samples/Open").Tap("Samples/Open").Step(2).Tap("ShowData").Run(1);
        Assert.NotNull(Utilities.Demo.MainPanel.instance?.TopPanel);

        game.Press(Key.Escape).Run(1);
        Assert.Equal(Utilities.Demo.SampleScenes.Sample, SceneDirector.Current.Name);
        Assert.Null(Utilities.Demo.MainPanel.instance?.TopPanel);

        game.Press(Key.Escape).Step(2);
        Assert.Equal(StudioApp.ListScene, SceneDirector.Current.Name);
    }
}
