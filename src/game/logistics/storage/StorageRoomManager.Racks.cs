namespace Kestoria.Game;

// The racks that stand in the world, and the boxes on them.
public sealed partial class StorageRoomManager
{
    readonly List<StorageRack> racks = [];
    int spawnedRackIndexes;

    public IReadOnlyList<StorageRack> storageRacks => racks;

    /// <summary>Registers a rack that has been placed for the first time, and returns its id.</summary>
    public int OnNewRackPlaced(StorageRack rack)
    {
        racks.Add(rack);
        return spawnedRackIndexes++;
    }

    /// <summary>Registers a rack rebuilt from the save, which happens before the room itself loads.</summary>
    public void OnPlacedRackSpawned(StorageRack rack) => racks.Add(rack);

    public void RemoveRack(StorageRack rack) => racks.Remove(rack);

    public void AddRackPlacedItem(ItemSavingProps record)
    {
        if (!storageData.rackPlacedItems.Contains(record))
            storageData.rackPlacedItems.Add(record);
    }

    public void RemoveRackPlacedItem(int rackId, Box box)
    {
        storageData.rackPlacedItems.Remove(box.itemsSavingProps!);
        RackWithId(rackId)?.RemoveRackFromShelf(box);
    }

    void SetNewSpawningRackId() => spawnedRackIndexes = racks.Select(rack => rack.Id + 1).DefaultIfEmpty().Max();

    StorageRack? RackWithId(int id) => racks.Find(rack => rack.Id == id);

    /// <summary>A box whose rack is gone or full comes back where it stood; one whose item is gone keeps its record.</summary>
    void RestockRacks()
    {
        foreach (var record in storageData.rackPlacedItems)
        {
            if (GameManager.instance.GetItem(record.mainCatId, record.subCatId, record.itemId) is not { } item)
                continue;

            var box = Box.Spawn(item, record);
            box.OnSpawnSavedItem(record.itemPosition);
            RackWithId(record.itemUniqueId)?.PlaceSaveItemsOnShelf(box);
        }
    }
}
