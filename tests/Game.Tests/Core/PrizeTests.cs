/*
 * Covers the prizes won by chance or by waiting: the wheel, the filling safe and the two chests.
 * Chance is removed by tables in which the hero row has no weight, so a hero can only come from
 * the rule that forces one. Waiting is tested by moving the clock, with the game running or
 * closed, and then letting the game run so that it notices. Progress lives in the save, which is
 * why several tests read it again after a restart.
 */
namespace Kolmvara.Tests.Core;

public class PrizeTests
{
    /// <summary>
    /// The row at index 0 is gold and takes the whole weight. The row at index 1 is a random hero
    /// with ratio 0, which a weighted draw cannot pick.
    /// </summary>
    private const string GoldUnlessForced =
        """[{"id":1,"rewardType":6,"rewardId":1,"rewardValue":1,"ratio":5},{"id":2,"rewardType":3,"rewardId":-1,"rewardValue":1,"ratio":0}]""";

    [Fact]
    public void Every_sixth_spin_without_a_hero_gives_one()
    {
        using var game = TestGame.StartBare(arrange: () =>
            Resources.ProvideText("Data/WheelRewards", GoldUnlessForced)
        );

        // Each digit is the index of the sector hit. Five golds and then a hero, twice over, show
        // that the count starts again after a forced hero.
        Assert.Equal("000001000001", string.Concat(Enumerable.Range(0, 12).Select(_ => Spin())));

        int Spin()
        {
            game.Save.WheelData.Spin(out var sector, out _);
            return sector;
        }
    }

    [Fact]
    public void The_free_spin_comes_back_later_each_time_also_while_the_game_is_closed()
    {
        using var game = TestGame.StartBare();

        // The pairs are the waits after the first to the fourth free spin. The wait grows to two
        // hours and then stays there.
        foreach (
            var (minutes, shown) in new[] { (15, "00:15:00"), (30, "00:30:00"), (120, "02:00:00"), (120, "02:00:00") }
        )
        {
            game.Save.WheelData.SpinFree(out _, out _);
            Assert.Equal(shown, game.Save.WheelData.GetTimeFree());
            // Stops one minute short to show that the spin is not given early. The next restart
            // adds that last minute, which leaves the spin free for the following round.
            game.RestartAfter(TimeSpan.FromMinutes(minutes - 1)).Run(3);
            Assert.False(game.Save.WheelData.FreeSpin);
            game.RestartAfter(TimeSpan.FromMinutes(1)).Run(3);
            Assert.True(game.Save.WheelData.FreeSpin);
        }
    }

    [Fact]
    public void A_safe_fills_is_announced_and_fills_again_once_claimed()
    {
        using var game = TestGame.StartBare();
        game.Save.SafeData.UnlockSafe2();
        Assert.Equal("", game.Save.SafeData.GetTimeSafe2());

        game.RestartAfter(TimeSpan.FromHours(3)).Run(3);
        var safes = game.Save.SafeData;
        // Half full after three hours, so the safe needs six. The other three hours pass below
        // with the game open, which covers both ways of waiting.
        Assert.Equal(0.5f, safes.GetRateTimeSafe2(), 0.001f);

        // Listening starts before the safe fills, so that the announcement of the full safe is
        // caught as well as the one sent by the claim.
        var changes = Heard.Events<SafeChangeValueEvent>();
        game.Host.Pass(TimeSpan.FromHours(3));
        game.RunUntil(() => safes.CanClaimSafe2);
        game.Save.UnitsGroup.UnlockAllUnits();

        Assert.Equal(10800, safes.ClaimSafe2());
        Assert.Equal((false, "06:00:00"), (safes.CanClaimSafe2, safes.GetTimeSafe2()));
        Assert.Equal([(1, true), (1, false)], changes.Select(change => (change.id, change.value)));
    }

    [Fact]
    public void Only_the_first_opening_of_a_chest_is_a_sure_hero()
    {
        using var game = TestGame.StartBare(arrange: () =>
        {
            Resources.ProvideText("Data/PremiumChest", GoldUnlessForced);
            Resources.ProvideText("Data/NormalChest", GoldUnlessForced);
        });
        var (premium, normal) = (game.Save.PremiumChestData, game.Save.NormalChestData);

        // The premium chest answers with the index of the row, the normal chest with the reward
        // itself. Both force the hero row once and then fall back to the weights, which leave only
        // gold.
        Assert.Equal([1, 0, 0], [premium.Open(), premium.Open(), premium.Open()]);
        Assert.Equal([(3, 3, 1), (6, 1, 1)], [normal.Open().Parts(), normal.Open().Parts()]);

        // Gold ends at 520, the worth of one gold row at no wins. The gold rows opened above
        // therefore paid nothing by themselves, and it is the claim that pays and asks for a
        // backup.
        premium.PremiumChests[0].ClaimReward();
        Assert.Equal((520, true), (game.Gold, game.Save.WaitingForAutoBackup));
    }

    [Fact]
    public void The_normal_chest_knows_its_order_of_heroes_and_its_best_one()
    {
        using var game = TestGame.StartBare(
            wins: 90,
            arrange: () =>
            {
                Resources.ProvideText(
                    "Data/NormalOrderUnlockCharacter",
                    """[{"order":1,"id":8},{"order":3,"id":5},{"order":2,"id":4}]"""
                );
                Resources.ProvideText(
                    "Data/NormalRatioUnlockCharacters",
                    """[{"heroRarity":2,"ratio":1},{"heroRarity":1,"ratio":0}]"""
                );
            }
        );
        var chest = game.Save.NormalChestData;

        // Sorted by order the heroes are 8, 4, 5, although the table lists them otherwise. The
        // answers begin with the second in order, and after the third the choice is any of the
        // three.
        Assert.Equal([4, 5], [chest.GetOrderedIdHero(), chest.GetOrderedIdHero()]);
        Assert.Contains(chest.GetOrderedIdHero(), new[] { 4, 5, 8 });
        Assert.Equal((2, 2), (chest.RandomRarity(), BestRarity()));
        // Has to come after the first check, because owning all the units changes the best hero
        // from rarity 2 to rarity 4.
        game.Save.UnitsGroup.UnlockAllUnits();
        Assert.Equal(4, BestRarity());

        int BestRarity() => game.Save.UnitsGroup.GetCharacterData(chest.GetBestHero())!.baseData.rarity;
    }
}
