namespace Kestoria.Game;

/// <summary>Keeps the records of all bought items, and rebuilds their objects when the game scene loads.</summary>
public sealed class ItemsSavingManager : Manager<ItemsSavingManager>
{
    const float DropRadius = 1.5f;

    /// <summary>The middle of the spot where an item that was never put down comes back.</summary>
    public WorldObject itemsSpawnPoint = null!;

    /// <summary>Handed in turn to the rebuilt items, for those that have no place of their own.</summary>
    public List<WorldObject> spawnPoints = [];
    public PurchasedItemsData saveData = new();

    readonly List<(WorldObject Object, ItemSavingProps Record)> spawnedItems = [];
    bool isDataInitialized;
    int spawnPointsCounter;

    public IEnumerator<Wait> LoadAndSpawnItems()
    {
        saveData = SavedRecords.Load<PurchasedItemsData>(SaveKeys.PurchasedItems);
        for (var i = 0; i < saveData.savedItems.Count; i++)
        {
            // A record whose item has left the catalogue stays in the list, in case the item returns.
            var record = saveData.savedItems[i];
            if (GameManager.instance.GetItem(record.mainCatId, record.subCatId, record.itemId) is not { } item)
                continue;

            Rebuild(record, item);
            if (i % 2 == 0)
                yield return Wait.Frame;
        }

        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveGameData);
    }

    public void AddPurchasedItem(ItemSavingProps item, bool defaultPosition)
    {
        if (!isDataInitialized || saveData.savedItems.Contains(item))
            return;

        if (defaultPosition)
        {
            item.itemPosition = itemsSpawnPoint.Position + (Rng.InsideUnitSphere() * DropRadius) with { Y = 0 };
            item.itemRotation = itemsSpawnPoint.Rotation;
        }

        saveData.savedItems.Add(item);
    }

    /// <summary>
    /// Lets an item that has just been unpacked be found like a rebuilt one. Those used up or sold since are let go first: cartons
    /// and packs are unpacked all day long, and each one kept would hold its whole object.
    /// </summary>
    public void Track(WorldObject thing, ItemSavingProps record)
    {
        spawnedItems.RemoveAll(static item => !item.Object.Exists());
        spawnedItems.Add((thing, record));
    }

    public WorldObject? FindItemOutsideFirstRoom() =>
        spawnedItems.Find(static item => item.Object.Exists() && item.Record.placedAreaId != 0).Object;

    /// <summary>How many things of a kind the player has, boxed or not, shelved or not.</summary>
    public int CountOwned(CategoryName category, int subCatId) => saveData.savedItems
        .Union(StorageRoomManager.instance.storageData.rackPlacedItems)
        .Count(record => record.mainCatId == category && record.subCatId == subCatId);

    public void OnRemoveItem(ItemSavingProps item)
    {
        if (isDataInitialized)
            saveData.savedItems.Remove(item);
    }

    /// <summary>Hides and forgets the rebuilt items that stand in a room.</summary>
    public IEnumerator<Wait> RemoveRoomItems(int roomIndex)
    {
        foreach (var (thing, record) in spawnedItems)
        {
            if (!thing.Exists() || !record.isPlacedRight || record.placedAreaId != roomIndex)
                continue;

            thing.Active = false;
            OnRemoveItem(record);
            yield return Wait.Frame;
        }
    }

    /// <summary>Finds and outlines a rebuilt item, given its category's name, its sub-category id and its item id as texts.</summary>
    public WorldObject? GetItemById(IReadOnlyList<string>? ids)
    {
        if (ParseIds(ids) is not { } item)
            return null;

        foreach (var (thing, record) in spawnedItems)
        {
            if (thing.Exists() && (record.mainCatId, record.subCatId, record.itemId) == item)
            {
                thing.Get<Outline>()?.Enabled = true;
                return thing;
            }
        }

        return null;
    }

    /// <summary>A category's name, a sub-category id and an item id, as texts that the tutorial gives. A mistake is logged.</summary>
    public static (CategoryName Category, int SubCatId, int ItemId)? ParseIds(IReadOnlyList<string>? ids)
    {
        if (ids is not { Count: >= 3 })
            return null;
        if (!Enum.TryParse<CategoryName>(ids[0], out var category))
            return Invalid("Invalid SubCat Id");
        if (!int.TryParse(ids[1], out var subCatId))
            return Invalid("Invalid SubCat Id!");
        if (!int.TryParse(ids[2], out var itemId))
            return Invalid("Invalid Item Id");
        return (category, subCatId, itemId);
    }

    void SaveGameData(bool saveOnLeaving) => SavedRecords.Store(SaveKeys.PurchasedItems, saveData);

    void Rebuild(ItemSavingProps record, ItemData item)
    {
        var thing = (record.isInBox ? item.itemBoxPrefab : item.itemPrefab).Spawn();
        thing.Active = true;
        var body = thing.Get<Body>() ?? thing.Add<Body>();
        body.UseGravity = true;
        body.IsKinematic = false;

        var placeable = thing.Require<ItemPickandPlace>();
        if (record.isInBox)
            thing.Require<Box>().RefrenceBoxItemData(item);
        else
        {
            placeable.itemId = item.itemID;
            placeable.itemName = item.itemName;
            spawnedItems.Add((thing, record));
        }

        placeable.UpdateItemSavingData(record);
        placeable.UpdateSellPrice(item.itemPrice);
        thing.Get<IRuntimeSpawn>()?.OnSpawnSavedItem(spawnPoints[spawnPointsCounter++ % spawnPoints.Count].Position);
    }

    static (CategoryName, int, int)? Invalid(string error)
    {
        Log.Error(error);
        return null;
    }
}
