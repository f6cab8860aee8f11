/*
 * Keeps the items in one leaf and the highest id so far in another, from which Insert numbers new
 * items. Update and Delete look an item up by its id, not by reference, and log an error and
 * return false when it is not held.
 */
namespace Utilities.Pattern.Data;

/// <summary>A saved list of items with unique ids. An item inserted with an id of 0 or less is given the next one.</summary>
public class InventoryData<T> : DataGroup
    where T : class, IInventory
{
    private readonly ListData<T> mItems;
    private readonly IntegerData mLastItemId;

    public InventoryData(int pId)
        : base(pId)
    {
        mItems = AddData(new ListData<T>(0));
        mLastItemId = AddData(new IntegerData(1));
    }

    public int Count => mItems.Count;

    public T this[int index]
    {
        get => mItems[index];
        set => mItems[index] = value;
    }

    public T GetItem(int pIndex) => mItems[pIndex];

    public bool Insert(T pInvItem) => Insert([pInvItem]);

    /// <summary>Inserts all of the items, or none when one's id is already held.</summary>
    public bool Insert(IReadOnlyList<T> pInvItems)
    {
        // Counted in a local, so a refusal leaves the saved number alone. From 5, two items with
        // id 0 get 6 and 7.
        var lastId = mLastItemId.Value;
        foreach (var item in pInvItems)
        {
            if (item.Id <= 0)
                item.Id = ++lastId;
            else if (PositionOf(item) >= 0)
                return Refuse("Id of inventory item must be unique!");
        }
        foreach (var item in pInvItems)
        {
            mItems.Add(item);
            // An item that brings id 12 raises a last id of 7 to 12, so the next new one gets 13.
            // Deleting never lowers it.
            mLastItemId.Value = Math.Max(mLastItemId.Value, item.Id);
        }
        return true;
    }

    public bool Update(T pInvItem)
    {
        var position = PositionOf(pInvItem);
        if (position < 0)
            return Refuse("Could not update item, because Id is not found!");
        mItems[position] = pInvItem;
        return true;
    }

    public bool Delete(T pInvItem)
    {
        var position = PositionOf(pInvItem);
        if (position < 0)
            return Refuse("Could not delete item, because Id is not found!");
        // Removes the held object, since the one passed in may be a different instance with the
        // same id.
        mItems.Remove(mItems[position]);
        return true;
    }

    private int PositionOf(T item) => mItems.Values?.FindIndex(held => held.Id == item.Id) ?? -1;

    private static bool Refuse(string reason)
    {
        Debug.LogError(reason);
        return false;
    }
}
