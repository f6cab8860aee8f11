/*
 * Stages each screen in StageToolShots.All by name, at 1280 by 720, and expects the editor scene
 * to be up with no errors logged.
 */
using Kolmvara.Playtest.Shots;

namespace Kolmvara.Editor.Tests.Stages;

public sealed class StageToolShotTests
{
    public static TheoryData<string> Screens => [.. StageToolShots.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_popup_of_the_stage_tool_can_be_reached_and_runs_without_an_error(string name)
    {
        using var game = StageToolShots.All.Single(shot => shot.Name == name).Stage(new(1280, 720));
        Assert.Equal(SceneNames.StageEditor, game.Scene);
        Assert.Empty(game.Errors);
    }
}
