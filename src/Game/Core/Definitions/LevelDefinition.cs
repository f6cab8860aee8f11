namespace CoreGameBase;

/// <summary>One level of the vehicle or the food maker. Records sort by level.</summary>
public abstract class LevelDefinition : IComparable<LevelDefinition>
{
    public int level;

    /// <summary>The gold that the step to the next level costs.</summary>
    public int cost;
    public int startingFood;
    public string skin = "";

    public int CompareTo(LevelDefinition? other) => other is null ? 1 : level.CompareTo(other.level);
}

/// <summary>The vehicle's stats at one level.</summary>
public sealed class VehicleLevelDefinition : LevelDefinition
{
    public float hp;
    public float atk;
    public float atkSpeed;
    public float atkSkill;
}

/// <summary>The food maker's stats at one level.</summary>
public sealed class FoodGuyLevelDefinition : LevelDefinition
{
    /// <summary>How many percent faster food refills.</summary>
    public int foodSpeed;
}
