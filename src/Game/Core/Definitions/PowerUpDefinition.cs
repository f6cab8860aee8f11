namespace CoreGameBase;

/// <summary>A row of "Data/PowerUpItems".</summary>
public sealed class PowerUpDefinition : AttributesCollection<AttributeParse>
{
    public int id;
    public string name = "";
    public int[] craftMaterialIds = [];
    public int[] craftMaterialQuantities = [];

    /// <summary>Offered in lists and random draws.</summary>
    public bool visible;
    public int buyCost;
    public int sellCost;
}
