namespace CoreGameBase;

/// <summary>The food maker, whose level sets how fast food refills in battle.</summary>
public sealed class FoodGuyData(int id)
    : LevelledGroup<FoodGuyLevelDefinition>(id, LogicAPI.FOOD_LEVEL_MAX, LogicAPI.GetFoodGuyLevelDefinition)
{
    private const int Skins = 4;

    public int GetStartingFood() => GetCurrentLevelInfo().startingFood;

    public int GetFoodSpeed() => GetCurrentLevelInfo().foodSpeed;

    /// <summary>The name of the skin that its level wears.</summary>
    public string GetSkillName() => "skin" + Math.Min(Level, Skins);

    protected override BaseEvent CreateUpgradeEvent() => new FoodGuyUpgradeEvent();
}
