/*
 * Builds one PowerUpItemData for each row of the power-up table, keyed by the row's id, and serves
 * lookups, lists and grants from that child group. Grants go through AddToStock, which also raises
 * the item's stock event. An unknown id gives null and changes nothing.
 */
namespace CoreGameBase;

/// <summary>The player's stocks of power-ups.</summary>
public sealed class ItemsGroup : DataGroup
{
    private readonly DataGroup mPowerUpItemsGroup;

    public ItemsGroup(int id)
        : base(id)
    {
        mPowerUpItemsGroup = AddData(new DataGroup(0));
        foreach (var row in Tables.PowerUpItems())
            mPowerUpItemsGroup.AddData(new PowerUpItemData(row.id, row));
    }

    public PowerUpItemData? GetPowerUpItem(int id) => mPowerUpItemsGroup.GetData<PowerUpItemData>(id);

    /// <summary>The visible power-ups, in table order or by rising stock.</summary>
    public List<PowerUpItemData> GetPowerUpItems(bool sort = false)
    {
        var visible = mPowerUpItemsGroup.Children.Cast<PowerUpItemData>().Where(item => item.baseData.visible);
        // The sort is stable and uses CompareTo: stocks 3, 0, 3 come out as 0, 3, 3, with the
        // equal ones still in table order.
        return [.. sort ? visible.Order() : visible];
    }

    public PowerUpItemData GetRandomPowerUpItem()
    {
        var items = GetPowerUpItems();
        // Needs at least one visible row, since an empty list has no element to return.
        return items[Rng.Range(0, items.Count)];
    }

    public PowerUpItemData? AddPowerUpItem(int id, int value)
    {
        var item = GetPowerUpItem(id);
        item?.AddToStock(value);
        return item;
    }

    public PowerUpItemData AddPowerUpItemRandomly(int value)
    {
        var item = GetRandomPowerUpItem();
        item.AddToStock(value);
        return item;
    }
}
