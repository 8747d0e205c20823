namespace Kestoria.Game;

/// <summary>What is placed in a business: first the slots it must have filled, then whatever else the player added.</summary>
public sealed class ItemSlots(List<DynamicPlacedItems> slots)
{
    public int mustPlacedItemsCount { get; } = slots.Count;

    public int PlacedCount => slots.Count(slot => slot.IsFilled);

    /// <summary>The slots to fill, then the spare items.</summary>
    public IReadOnlyList<DynamicPlacedItems> Slots => slots;

    /// <summary>The index of the first slot still to fill, or -1.</summary>
    public int AnyRemainingItemToPlace() => slots.FindIndex(slot => !slot.IsFilled);

    public bool Holds(CategoryName category, int subCatId) =>
        slots.Exists(slot => slot.mainCat == category && slot.subCatId == subCatId && slot.IsFilled);

    public bool Requires(CategoryName category, int subCatId) =>
        slots.Take(mustPlacedItemsCount).Any(slot => slot.mainCat == category && slot.subCatId == subCatId);

    /// <summary>Fills the first empty slot of the item's kind, or adds one, and gives its index.</summary>
    public int Place(CategoryName category, int subCatId, int itemId)
    {
        var index = slots.FindIndex(slot => slot.mainCat == category && slot.subCatId == subCatId && !slot.IsFilled);
        if (index >= 0)
        {
            slots[index].itemId = itemId;
            return index;
        }

        slots.Add(new(category, subCatId, itemId));
        return slots.Count - 1;
    }

    /// <summary>Gives the index of the slot that held the item, or -1. Of two like items, the spare one goes first.</summary>
    public int Remove(CategoryName category, int subCatId, int itemId)
    {
        var index = slots.FindLastIndex(slot => slot.mainCat == category && slot.subCatId == subCatId && slot.itemId == itemId);
        if (index < 0)
            return index;

        var spare = slots.FindLastIndex(slot => slot.mainCat == category && slot.subCatId == subCatId);
        if (index >= mustPlacedItemsCount)
            slots.RemoveAt(index);
        else if (spare >= mustPlacedItemsCount)
            PromoteSpare(spare, index);
        else
            slots[index].itemId = DynamicPlacedItems.Empty;
        return index;
    }

    public void Clear()
    {
        slots.RemoveRange(mustPlacedItemsCount, slots.Count - mustPlacedItemsCount);
        foreach (var slot in slots)
            slot.itemId = DynamicPlacedItems.Empty;
    }

    public int Expense() => slots
        .Where(slot => slot.IsFilled)
        .Sum(slot => GameManager.instance.GetItem(slot.mainCat, slot.subCatId, slot.itemId)?.itemPrice ?? 0);

    // A player who brings in a better bed and then sells the old one still has a bed, just as the next load would find.
    void PromoteSpare(int spare, int required)
    {
        slots[required].itemId = slots[spare].itemId;
        slots.RemoveAt(spare);
    }
}
