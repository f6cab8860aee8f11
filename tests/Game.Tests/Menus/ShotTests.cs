/*
 * Stages every menu shot under its own name, at 1024 by 768 with the extreme option on, and
 * expects no errors.
 */
using Kolmvara.Playtest.Shots;

namespace Kolmvara.Tests.Menus;

public sealed class ShotTests
{
    public static TheoryData<string> Screens => [.. MenuShots.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_can_be_reached_and_runs_without_an_error(string name)
    {
        // Single also fails when two shots share a name.
        using var game = MenuShots.All.Single(shot => shot.Name == name).Stage(new(1024, 768), extreme: true);
        Assert.Empty(game.Errors);
    }
}
