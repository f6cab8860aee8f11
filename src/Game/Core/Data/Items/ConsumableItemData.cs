/*
 * Keeps two counters for an item, the stock left and the amount used, and calls a callback when
 * either changes. Use is the full path: it asks CanUse, takes the quantity out through AddToStock,
 * then adds it to the usage count. Those three are virtual, so an override in a subclass, such as
 * AddToStock in PowerUpItemData, also takes effect inside Use.
 */
namespace CoreGameBase;

/// <summary>Something the player keeps a stock of and uses up. Items sort by their stock.</summary>
public class ConsumableItemData : DataGroup, IComparable<ConsumableItemData>
{
    public Action<int>? onStockNumberChanged;
    public Action<int>? onUsageNumberChanged;

    private readonly IntegerData mStockNumber,
        mUsageNumber;

    public ConsumableItemData(int id)
        : base(id)
    {
        mStockNumber = AddData(new IntegerData(0, 0));
        mUsageNumber = AddData(new IntegerData(1, 0));
    }

    public int StockNumber => mStockNumber.Value;
    public int UsageNumber => mUsageNumber.Value;

    public virtual int CompareTo(ConsumableItemData? other) =>
        other is null ? 1 : StockNumber.CompareTo(other.StockNumber);

    public virtual bool CanUse(int quantity = 1) => StockNumber > 0 && StockNumber >= quantity;

    public bool CanSell() => StockNumber > 0;

    public virtual void CountUsage(int value)
    {
        mUsageNumber.Value += value;
        onUsageNumberChanged?.Invoke(value);
    }

    public virtual void SetStock(int value)
    {
        mStockNumber.Value = value;
        onStockNumberChanged?.Invoke(value);
    }

    /// <summary>Changes the stock. The listener is told the change, not the new stock.</summary>
    public virtual void AddToStock(int value)
    {
        // Summed as long and then clamped to the int range, so a large grant cannot wrap round to
        // a negative stock: 2147483000 + 1000 stops at 2147483647.
        mStockNumber.Value = int.CreateSaturating((long)StockNumber + value);
        onStockNumberChanged?.Invoke(value);
    }

    public virtual Sprite? GetIcon() => null;

    public bool Use(int quantity = 1)
    {
        if (!CanUse(quantity))
            return false;
        AddToStock(-quantity);
        CountUsage(quantity);
        return true;
    }
}
