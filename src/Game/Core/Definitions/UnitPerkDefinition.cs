namespace CoreGameBase;

/// <summary>A row of "Data/UnitPerks".</summary>
public sealed class UnitPerkDefinition : AttributesCollection<AttributeParse>
{
    public int id;

    /// <summary>The roster id of the hero it belongs to.</summary>
    public int unitId;
    public int order;
    public string name = "";
    public string description = "";
    public string iconName = "";

    /// <summary>The level from which the battle applies it.</summary>
    public int requiredLevel;

    /// <summary>The rank below which the menu greys it.</summary>
    public int requiredRank;
}
