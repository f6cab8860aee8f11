namespace CoreGameBase;

/// <summary>A power-up: collected from rewards, used up in battle.</summary>
public sealed class PowerUpItemData(int id, PowerUpDefinition row) : ConsumableItemData(id)
{
    public readonly PowerUpDefinition baseData = row;
    public readonly AttributesContainer<BaseAttribute> attsContainer = Attribute.ContainerOf(row.Attributes);

    private readonly LocalizationGetter localizedName = new("POWERUP_NAME_" + id, row.name);

    public override void AddToStock(int value)
    {
        base.AddToStock(value);
        EventDispatcher.Instance.Raise(new StockPowerUpItemChangedEvent(Id));
    }

    public override Sprite? GetIcon() => AssetsCollection.instance.powerUpItem.GetAsset(Id - 1);

    public Sprite? GetBigIcon() => AssetsCollection.instance.powerUpItemBig.GetAsset(Id - 1);

    public string GetName() => localizedName.Get();

    /// <summary>A power-up has no text of its own: what it does describes it.</summary>
    public string GetDescription() => GetAttributeDescription();

    /// <summary>One bonus line per attribute.</summary>
    public string GetAttributeDescription() =>
        string.Join(
            '\n',
            baseData.Attributes.Select(record => new Attribute(record.id, record.value).GetDisplayBonus(1, true))
        );

    public void Sell()
    {
        if (!CanSell())
            return;
        GameData.Instance.CurrenciesGroup.AddGold(baseData.sellCost);
        AddToStock(-1);
    }
}
