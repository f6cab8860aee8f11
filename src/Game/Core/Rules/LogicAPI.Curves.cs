/*
 * Computes hero health, attack, attack speed and upgrade prices from level, rank and rarity, and
 * the extra health and attack of enemies from progress. Hero methods return the full value, while
 * enemy methods return only the surplus. Attack reuses the health curve on both sides, so a change
 * to GetHeroHP or GetEnemyHP moves attack too. The enemy methods meet in Extra, which differs only
 * in how many steps it is given: wins in normal play, level in boss mode.
 */
namespace CoreGameBase;

// How heroes and enemies grow. The order of the float operations is part of the balance: results are truncated.
public static partial class LogicAPI
{
    public const int HERO_LEVEL_MAX = 25;
    /// <summary>
    /// Reaching the top level from level 1 takes 24 gains, and that is also what one rank is worth.
    /// </summary>
    private const int LevelsPerRank = HERO_LEVEL_MAX - 1;
    private const float HeroGainPerLevel = 0.05f;
    private const float HastePerLevel = 0.025f;
    private const float EnemyGainPerStep = 0.025f;
    /// <summary>
    /// Up to 3 wins give no growth; the fourth gives the first step.
    /// </summary>
    private const int WinsBeforeEnemiesGrow = 3;

    /// <summary>
    /// The cap is the same at every rank.
    /// </summary>
    public static int GetHeroLevelMax(int rank) => HERO_LEVEL_MAX;

    public static float GetHeroHP(float baseValue, int level, int rank)
    {
        // Growth is linear on the base, not compounding. With base 100 a step is 5: level 1 at
        // rank 1 gives 100, level 25 gives 220, and level 1 at rank 2 also gives 220, so ranking
        // up with a level reset loses nothing. Ranks count from 1; rank 0 would subtract 24 steps.
        var step = baseValue * HeroGainPerLevel;
        return step * (level - 1) + baseValue + step * (LevelsPerRank * rank - LevelsPerRank);
    }

    public static float GetHeroAtk(float baseValue, int level, int rank) => GetHeroHP(baseValue, level, rank);

    /// <summary>
    /// Below rank 2 the value falls with level, but not under Config.maxSpeedAtk: base 2 at level
    /// 11 gives 2 - 0.5 = 1.5 if the limit is lower.
    /// </summary>
    public static float GetATKSpeedBonus(float baseValue, int level, int rank) =>
        rank >= 2
            ? baseValue * HastePerLevel * LevelsPerRank
            : MathF.Max(baseValue - baseValue * HastePerLevel * (level - 1), Config.maxSpeedAtk);

    /// <summary>The gold for the next level.</summary>
    public static int GetHeroCostUpgrade(int level, int rank, int rarity)
    {
        var (perLevel, first) = rarity switch
        {
            IDs.HERO_RARITY_RARE => (30, 125),
            IDs.HERO_RARITY_EPIC => (45, 160),
            IDs.HERO_RARITY_LEGENDARY => (70, 200),
            _ => (20, 100),
        };
        // At level 1 the rank drops out and only the first price is left. A rare hero at level 5
        // and rank 2 costs 4 * 2 * 30 + 125 = 365.
        return (level - 1) * rank * perLevel + first;
    }

    /// <summary>The gems for the next rank.</summary>
    public static int GetHeroCostUpRank(int rank, int rarity)
    {
        var perRank = rarity switch
        {
            IDs.HERO_RARITY_RARE => 15,
            IDs.HERO_RARITY_EPIC => 25,
            IDs.HERO_RARITY_LEGENDARY => 50,
            _ => 10,
        };
        // Ranks up to 2 pay only the flat price; an epic hero at rank 4 pays 50 more.
        return ConfigGP.GEM_USE_UPGRADE_UNIT + perRank * Math.Max(rank - 2, 0);
    }

    // These give only the extra amount, which the caller adds to the base.
    public static int GetEnemyHP(float baseValue) => Extra(baseValue, Math.Max(Wins - WinsBeforeEnemiesGrow, 0));

    public static int GetEnemyAtk(float baseValue) => GetEnemyHP(baseValue);

    public static int GetAtkBonusSurfaceArea(float baseValue) => GetEnemyHP(baseValue);

    /// <summary>
    /// Level 1 adds nothing. Unlike the win count, the level is not clamped, so level 0 would give
    /// a negative extra.
    /// </summary>
    public static int GetEnemyHPModeBoss(float baseValue, int level) => Extra(baseValue, level - 1);

    public static int GetEnemyAtkModeBoss(float baseValue, int level) => Extra(baseValue, level - 1);

    /// <summary>
    /// Rounds down: 2 steps on a base of 150 are 7.5, which gives 7.
    /// </summary>
    private static int Extra(float baseValue, int steps) => (int)MathF.Floor(steps * EnemyGainPerStep * baseValue);
}
