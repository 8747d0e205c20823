namespace Kestoria.Game;

/// <summary>The save record of everything bought that is still in the world.</summary>
public sealed class PurchasedItemsData
{
    public List<ItemSavingProps> savedItems = [];
}
