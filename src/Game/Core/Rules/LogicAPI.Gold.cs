namespace CoreGameBase;

// What battles pay, and what the vehicle and the food maker cost and give.
public static partial class LogicAPI
{
    public const int VEHICLE_LEVEL_MAX = 999999999;
    public const int FOOD_LEVEL_MAX = 5;
    private const int GoldPerCampLevel = 2000;

    private static int Boss => Save.GameConfigGroup.PlayingBoss;

    // The factor and the value can come from a gift code, so the product must not wrap round.
    public static int GetRewardGoldByMission(int factor, int value) =>
        int.CreateSaturating((Int128)factor * value * (Wins * 52L + 520));

    public static int GetRewardGoldLoseByMission(int factor, int value, int kills) =>
        Math.Min(factor * value * (Wins * 26 + 260), kills * Wins * 5 + 200);

    public static int GetRewardGoldLoseByPVP(int factor, int value, int kills) => factor * value * (Wins * 10 + 320);

    public static int GetRewardGoldWinByPVP(int factor, int value, int kills) => factor * value * (Wins * 26 + 320);

    public static int GetRewardGoldBoss() => Boss * 2000;

    public static int GetRewardGemBoss() => Boss * 10 + 30;

    /// <summary>The gold for the bonus pickups of a battle, at most twice what the battle paid.</summary>
    public static int GoldBonus(int count, int earned) => Math.Min(2 * earned, 50 * count);

    public static VehicleLevelDefinition GetVehicleLevelDefinition(int level) =>
        new()
        {
            level = level,
            cost = GoldPerCampLevel * level,
            hp = 1000 * level + 4000,
            atk = 4 * level + 16,
            startingFood = Math.Min(5 * level + 15, Config.maxEnergy),
            skin = "default",
        };

    public static FoodGuyLevelDefinition GetFoodGuyLevelDefinition(int level) =>
        new()
        {
            level = level,
            cost = GoldPerCampLevel * level,
            foodSpeed = 5 * level + 5,
            skin = "1",
        };
}
