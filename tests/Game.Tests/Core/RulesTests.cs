/*
 * Pins down the numbers of the game: gold, prices, hero stats, PvP values, weighted draws and
 * small random helpers. Most of these are plain calculations, and only those that depend on the
 * wins start a game. Random results are checked by their limits and by what must not happen, in
 * places with a fixed seed so that a failure can be repeated. The expected figures are the balance
 * of the game, so changing a formula means changing them knowingly.
 */
namespace Kolmvara.Tests.Core;

public class RulesTests
{
    /// <summary>
    /// A win pays 520 + 52 per win. A defeat fits 200 + 5 per kill per win, but at most half of a
    /// win: at 20 wins that would be 800, and 1560 / 2 = 780 is paid. PvP pays 320 + 10 per win for
    /// a defeat and 320 + 26 for a victory. Enemies gain 2.5% health for each win after the third,
    /// so at 13 wins 1000 gains 250.
    /// </summary>
    [Theory]
    [InlineData(0, 520, 200, 320, 320, 0)]
    [InlineData(3, 676, 290, 350, 398, 0)]
    [InlineData(4, 728, 320, 360, 424, 25)]
    [InlineData(13, 1196, 590, 450, 658, 250)]
    [InlineData(20, 1560, 780, 520, 840, 425)]
    public void Gold_and_enemy_strength_follow_the_wins(
        int wins,
        int won,
        int lost,
        int pvpLost,
        int pvpWon,
        int extraHp
    )
    {
        using var game = TestGame.StartBare(wins: wins);

        Assert.Equal(
            (won, lost, pvpLost, pvpWon, extraHp),
            (
                LogicAPI.GetRewardGoldByMission(1, 1),
                LogicAPI.GetRewardGoldLoseByMission(1, 1, kills: 6),
                LogicAPI.GetRewardGoldLoseByPVP(1, 1, 6),
                LogicAPI.GetRewardGoldWinByPVP(1, 1, 6),
                LogicAPI.GetEnemyHP(1000)
            )
        );
    }

    [Theory]
    [InlineData(1, 1, 1, 100, 40)]
    [InlineData(10, 2, 2, 665, 40)]
    [InlineData(5, 3, 3, 700, 65)]
    [InlineData(25, 5, 4, 8600, 190)]
    public void Hero_prices(int level, int rank, int rarity, int gold, int gems) =>
        Assert.Equal(
            (gold, gems),
            (LogicAPI.GetHeroCostUpgrade(level, rank, rarity), LogicAPI.GetHeroCostUpRank(rank, rarity))
        );

    // Worked out apart, one single-precision operation at a time. In doubles, or in another order, they differ.
    [Theory]
    [InlineData(42, 2, 4, 195.300018f)]
    [InlineData(58, 3, 2, 133.400009f)]
    [InlineData(66, 14, 2, 188.099991f)]
    public void Hero_stats_are_exact_to_the_bit(float baseValue, int level, int rank, float expected) =>
        Assert.Equal(expected, LogicAPI.GetHeroHP(baseValue, level, rank));

    // The same, for the attack interval: from rank 2 it is (base * 0.025) * 24, never base * (0.025 * 24).
    [Theory]
    [InlineData(1.3f, 1, 2, 0.779999971f)]
    [InlineData(1.3f, 9, 1, 1.03999996f)]
    [InlineData(1.1f, 5, 1, 0.99000001f)]
    [InlineData(1.3f, 25, 1, 0.519999981f)]
    [InlineData(0.06f, 25, 1, 0.05f)]
    public void Attack_intervals_are_exact_to_the_bit(float baseValue, int level, int rank, float expected) =>
        Assert.Equal(expected, LogicAPI.GetATKSpeedBonus(baseValue, level, rank));

    [Fact]
    public void Pvp_curves()
    {
        Assert.Equal(
            680,
            ConfigGP.CalculatePower([new(1, 1, 10, 1), new(2, 1, 10, 3), new(3, 1, 9, 9)], [1, 2, 2, -1])
        );
        Assert.Equal([50, 20, 10], new[] { 3, 5, 2 }.Select(id => ConfigGP.CalculateDMGPVP(id, 1, 1, 1)));
        Assert.Equal(3600, ConfigGP.CalculateHPPVP(1, 20, rank: 3, level: 5));
        Assert.Equal(0.1f, ConfigGP.CalculateATKSpeedPVP(1, 1, rank: 1, level: 40));
        Assert.Equal(0.4f, ConfigGP.CalculateATKSpeedPVP(1, 1, rank: 2, level: 1), 1e-6f);
    }

    /// <summary>
    /// Index 1 covers draws below 2 and index 3 the rest up to 5. A draw of 0 must skip the empty
    /// first weight, a draw of exactly 2 belongs to the next weight, and a draw equal to the total
    /// stays at index 3 and does not run on to the empty last one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(5, 3)]
    public void A_draw_never_lands_on_a_zero_weight_even_at_the_very_top(float draw, int index) =>
        Assert.Equal(index, LogicAPI.IndexAtDraw([0, 2, 0, 3, 0], draw));

    [Fact]
    public void Draws_follow_their_weights()
    {
        Rng.Seed(3);
        var draws = Enumerable
            .Range(0, 2000)
            .Select(_ => LogicAPI.CalcRandomWithChances(new List<int> { 1, 0, 3 }))
            .ToList();

        // Index 2 has three quarters of the weight, so about 1500 of 2000 draws. The margin of 80
        // is some four standard deviations.
        Assert.InRange(draws.Count(index => index == 2), 1420, 1580);
        // With no weight at all there is nothing to pick, and the answer is -1.
        Assert.Equal(-1, LogicAPI.CalcRandomWithChances(new float[2]));
        Assert.Equal([0, 2], LogicAPI.CalcRandomWithChancesNotDuplicate([10, 0, 10], 2)!.Order());
        // Asking for as many picks as there are entries returns them all, even the one with no
        // weight. Asking for two, above, leaves it out.
        Assert.Equal([0, 1, 2], LogicAPI.CalcRandomWithChancesNotDuplicate([10, 0, 10], 3));
        Assert.Null(LogicAPI.CalcRandomWithChancesNotDuplicate([], 1));
        Assert.Equal("b", LogicAPI.CalcRandomWithDictionary(new Dictionary<string, float> { ["a"] = 0, ["b"] = 1 }));
    }

    [Fact]
    public void The_mystery_chest_keeps_away_for_two_to_five_visits()
    {
        using var game = TestGame.StartBare(wins: 8);
        // This counter is static and outlives a game, so it is set here to keep the result
        // independent of tests that ran before.
        MainMenuPanel.showCount = 1;

        var visits = string.Concat(
            Enumerable.Range(0, 400).Select(_ => LogicAPI.CanShowNormalChestOnMainPanelAfterWinMission() ? 'x' : '.')
        );

        Assert.StartsWith("x", visits);
        // Splitting at the x leaves the stretches without a chest. The first piece is empty and
        // the last may be cut short by the end of the run, so both are dropped. All four lengths
        // must occur, and no other.
        Assert.Equal([2, 3, 4, 5], visits.Split('x')[1..^1].Select(gap => gap.Length).Distinct().Order());
    }

    /// <summary>
    /// The sizes of the two parts add up to 1 before and after in all the cases. A shift of 0.1
    /// turns (0.5, 0.5) into (0.6, 0.4), and a larger one can carry y below zero.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.2f, 0.5f, 0.7f, -0.3f)]
    [InlineData(0.5f, 0.5f, 0.1f, 0.6f, 0.4f)]
    [InlineData(0.5f, -0.5f, 0.5f, 0.5f, -0.5f)]
    [InlineData(-0.5f, 0.5f, 0.5f, -1, 0)]
    public void A_shifted_direction_is_folded_and_rescaled(float x, float y, float shift, float newX, float newY) =>
        Assert.InRange(
            Vector2.Distance(new(newX, newY), Config.GetDirectionByDirection(new(x, y), shift, facingRight: false)),
            0,
            1e-6f
        );

    [Fact]
    public void Random_subsets_and_shares()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            Rng.Seed(seed);
            // Strictly rising means that the two picks differ and come back sorted.
            Assert.True(Config.GetListRd(5, 2) is [var first, var second] && first < second);
            // The split into four random shares must neither lose nor add anything.
            Assert.Equal(10, ConfigMethod.GetListChiaRd(10, 4)!.Sum());
        }
        // Asking for more than there is gives the whole range, while an empty range gives null and
        // not an empty list, so callers have to check for it.
        Assert.Equal([0, 1, 2], Config.GetListRd(3, 7));
        Assert.Null(Config.GetListRd(0, 3));
    }
}
