/*
 * Has CampaignBot play ten missions from an empty save, and checks that it wins them all, the
 * first five at the first try.
 */
using Kolmvara.Playtest.Campaign;

namespace Kolmvara.Tests.Menus;

public class CampaignTests
{
    private const int FirstArea = 10;

    [Fact]
    public void A_plain_player_wins_the_first_area_from_an_empty_save_without_an_error()
    {
        using var game = TestGame.Start();
        var bot = new CampaignBot(game, spends: true).Play(FirstArea);

        Assert.Empty(game.Errors);
        Assert.Equal(FirstArea, game.Wins);
        Assert.Equal(FirstArea, bot.Missions.Count);
        Assert.All(bot.Missions, mission => Assert.True(mission.Won, $"mission {mission.Number} was lost"));
        Assert.All(bot.Missions.Take(5), mission => Assert.Single(mission.Tries));
        // After ten wins the current mission already lies in area 2.
        Assert.Equal(2, game.Save.MissionsGroup.GetCurrentMission()!.area);
    }
}
