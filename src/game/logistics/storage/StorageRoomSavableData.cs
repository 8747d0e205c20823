namespace Kestoria.Game;

/// <summary>The saved state of the storage room.</summary>
public sealed class StorageRoomSavableData
{
    public bool isStoragePurchased;

    /// <summary>The bought expansions, in the order bought.</summary>
    public List<int> activeExpansionIndex = [];

    /// <summary>The boxes on racks. They are saved here instead of among the bought items.</summary>
    public List<ItemSavingProps> rackPlacedItems = [];

    public bool canUseStorage;
    public int trashCount;
}
