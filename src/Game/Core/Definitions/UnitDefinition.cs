namespace CoreGameBase;

/// <summary>What the rows of heroes, enemies and vehicle skills have in common. The row's id is its roster id.</summary>
public abstract class UnitDefinition : TableRow
{
    /// <summary>The battle id.</summary>
    public int oldId;
    public string name = "";
    public int rageRequired;
    public int foodRequired;
    public int unlockCondition;
    public int conditionValue;
}

/// <summary>A row of "Data/VehicleSkills".</summary>
public sealed class VehicleSkillDefinition : UnitDefinition
{
    public int recruitCost;
    public string iconName = "";
    public string bigIconName = "";
    public string skeletonName = "";
    public List<AttributeParse> Attributes = [];
    public bool visible;
}
