/*
 * Covers what a reward does when it is claimed and how it is worded and pictured.
 * LogicAPI.ClaimReward turns a general reward, such as a random hero, into a concrete one, applies
 * it to the save and returns what was really given. The tests compare that result with the save
 * and with the event raised for it. Amounts in gold depend on the wins, so the number given to
 * StartBare explains the expected figures.
 */
namespace Kolmvara.Tests.Core;

public class RewardTests
{
    [Fact]
    public void Random_heroes_are_all_new_until_none_is_left_and_then_turn_into_gold()
    {
        using var game = TestGame.StartBare(wins: 2);
        var table = Tables.RatioHeroRollBasic().ConvertAll(row => row.idHero);
        // A new reward is made for each claim, so no claim can depend on what an earlier one
        // settled.
        var random = () => new RewardInfo(IDs.REWARD_TYPE_UNLOCK_CHARACTER, IDs.RANDOM_FROM_WHEEL, 1);
        Assert.Equal("New Hero", random().GetShortDescription());

        // There are as many claims as rows in the roll table. Equal sorted lists mean that each
        // hero came exactly once, whatever the order.
        Assert.Equal(table.Order(), table.ConvertAll(_ => LogicAPI.ClaimReward(random()).Id).Order());

        // Listening starts only now, so the heroes claimed above are not counted and a single
        // event is expected.
        var shown = Heard.Events<RewardGrantedEvent>();
        var granted = LogicAPI.ClaimReward(random());
        Assert.Equal((6, 2, 1), granted.Parts());
        Assert.Same(granted, Assert.Single(shown).reward);
        // At 2 wins gold is worth 520 + 2 × 52 = 624, and the factor 2 makes 1248. The same reward
        // now describes itself as gold, because no new hero is left.
        Assert.Equal((1248, "Gold"), (game.Gold, random().GetShortDescription()));
    }

    [Fact]
    public void A_trial_hero_is_lent_and_not_unlocked()
    {
        using var game = TestGame.StartBare();

        // The id -1 leaves the choice of hero to the claim, so the test takes the chosen id from
        // the returned reward.
        var hero = LogicAPI.ClaimReward(new(IDs.REWARD_TYPE_PRE_UNIT, -1, 1)).Id;

        Assert.Equal((hero, hero), (game.Save.MissionsGroup.PreUnitId, game.Save.MissionsGroup.PreUnitIdWinstreakBox));
        Assert.False(game.Save.UnitsGroup.GetCharacterData(hero)!.Unlocked);
    }

    [Fact]
    public void A_reward_that_names_nothing_leaves_the_save_untouched()
    {
        using var game = TestGame.StartBare();
        var before = Stored();

        for (var type = 0; type <= 8; type++)
            if (type != IDs.REWARD_TYPE_GOLD_FACTOR)
                Assert.Equal("", LogicAPI.ClaimReward(new(type, 777, 1)).GetName());

        Assert.Equal(before, Stored());

        // Saving first brings the stored data up to date. The comparison covers the units part of
        // the save.
        string Stored()
        {
            game.Save.Save(true);
            return game.Save.UnitsGroup.GetJsonData();
        }
    }

    /// <summary>
    /// The amount is 3 in all the cases. For the gold factor the id multiplies too: 520 × 2 × 3 =
    /// 3120.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Gold", "3", "x3")]
    [InlineData(1, 3, "Medal", "3", "x3")]
    [InlineData(3, 3, "Unlock Knight", "", "Unlock Knight")]
    [InlineData(4, 3, "Unlock Bomb", "", "Unlock Bomb")]
    [InlineData(5, -1, "Power Up", "", "x3 Power Up")]
    [InlineData(6, 2, "Gold", "3120", "x3120")]
    [InlineData(7, 3, "Try Knight", "", "Try Knight")]
    public void A_reward_describes_itself(int type, int id, string name, string brief, string description)
    {
        using var game = TestGame.StartBare();
        var reward = new RewardInfo(type, id, 3);

        Assert.Equal(
            (name, brief, description),
            (reward.GetName(), reward.GetShortDescription(), reward.GetDescription())
        );
    }

    [Fact]
    public void The_pile_of_gold_grows_with_the_amount_and_the_last_rank_icon_repeats()
    {
        using var game = TestGame.StartBare();
        var assets = AssetsCollection.instance;
        // Each icon path is given a blank sprite named after its key, so the checks below can tell
        // by name which icon was chosen.
        foreach (var (name, path) in assets.commonSprites.Concat(assets.rankSprites))
            Resources.Provide(path, new Sprite(Sprite.White.Texture, Sprite.White.Region) { Name = name });

        // The icon steps up after each full 520: 520 still shows the first pile, 521 the second,
        // 1040 the second and 1041 the third. A negative amount asks for the plain coin.
        int[] amounts = [-1, 520, 521, 1040, 1041];
        Assert.Equal(
            ["iconCoin", "iconCoin1", "iconCoin2", "iconCoin2", "iconCoin3"],
            amounts.Select(amount => assets.GetCurrencyIcon(IDs.CURRENCY_GOLD, amount)!.Name)
        );
        Assert.Equal(assets.rankSprites.Keys.Last(), assets.GetRankIcon(99)!.Name);
        // Finding an asset ignores case, while finding its index does not, so the same name gives
        // a sprite and -1.
        Assert.Equal(
            ("iconCoin", -1),
            (assets.common.GetAsset("ICONCOIN")!.Name, assets.common.GetAssetIndex("ICONCOIN"))
        );
        Assert.Null(assets.unit.GetAsset(28));
    }
}
