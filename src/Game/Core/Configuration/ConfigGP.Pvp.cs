/*
 * Computes hero stats from a base value, a rank and a level. Health and damage go through Grow,
 * while the attack interval shrinks by its own formula down to a floor.
 */
namespace Kolmvara.Core.Configuration;

// Team power and the stat curves of PVP. A level adds 5 % of the base, and a rank is worth 24 levels.
public static partial class ConfigGP
{
    private const int LevelsPerRank = 24;
    /// <summary>
    /// Rank 3 at level 5 gives (5 + 2 * 24) * 10 = 530.
    /// </summary>
    private const int PowerPerLevel = 10;
    private const float GainPerLevel = 0.05f;
    private const float HastePerLevel = 0.025f;
    private const float ShortestPvpInterval = 0.1f;

    /// <summary>The power of the heroes that stand in the slots, each counted once.</summary>
    public static int CalculatePower(IEnumerable<CharacterInfoCloud> characters, IReadOnlyCollection<int> slots) =>
        characters
            .Where(hero => slots.Contains(hero.m_Id))
            .Aggregate(
                0,
                (power, hero) => power + (hero.m_Level + Math.Max(hero.m_Rank - 1, 0) * LevelsPerRank) * PowerPerLevel
            );

    /// <summary>
    /// The cast drops the fraction. Base 10 at rank 2, level 3 gives 500 + 2 * 25 + 24 * 25 = 1150.
    /// </summary>
    public static int CalculateHPPVP(int id, float baseValue, int rank, int level) =>
        (int)Grow(baseValue * 50, baseValue * 50, rank, level);

    public static float CalculateHPBonusPVP(int id, float baseValue, int rank, int level) =>
        Grow(0, baseValue, rank, level);

    public static int CalculateDMGPVP(int id, float baseValue, int rank, int level)
    {
        // The switch binds tighter than the product, so it picks a factor from the id alone: base
        // 10 gives 500 for id 3 and 200 for id 5.
        var damage =
            baseValue
            * 10
            * id switch
            {
                3 => 5,
                1 or 5 or 6 or 9 => 2,
                _ => 1,
            };
        return (int)Grow(damage, damage, rank, level);
    }

    public static float CalculateDMGBonusPVP(int id, float baseValue, int rank, int level) =>
        Grow(0, baseValue, rank, level);

    public static float CalculateATKSpeedPVP(int id, float baseValue, int rank, int level) =>
        MathF.Max(baseValue - CalculateATKSpeedBonusPVP(id, baseValue, rank, level), ShortestPvpInterval);

    /// <summary>
    /// From rank 2 on the level no longer counts: the cut stays at 24 * 0.025, or 60 % of the base.
    /// </summary>
    public static float CalculateATKSpeedBonusPVP(int id, float baseValue, int rank, int level) =>
        baseValue * HastePerLevel * (rank < 2 ? level - 1 : LevelsPerRank);

    /// <summary>
    /// Rank 1 at level 1 returns start unchanged; ranks below 2 skip the loop.
    /// </summary>
    private static float Grow(float start, float baseValue, int rank, int level)
    {
        var step = baseValue * GainPerLevel;
        var sum = start + step * (level - 1);
        // One addition per rank: a single product would round differently.
        for (var reached = 1; reached < rank; reached++)
            sum += step * LevelsPerRank;
        return sum;
    }
}
