namespace Utilities.Pattern.Data;

/// <summary>An item that an <see cref="InventoryData{T}"/> can hold.</summary>
public interface IInventory
{
    int Id { get; set; }
    int Quantity { get; set; }
}
