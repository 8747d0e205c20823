namespace Kestoria.Game;

// The racks standing in the store, the ids that their units name them by, and the product boxes that restockers look for.
public sealed partial class SuperStoreManager
{
    /// <summary>A saved rack has been rebuilt where it stood.</summary>
    public void OnPlacedRackSpawned(WorldObject rack)
    {
        rack.Require<StoreRack>().InitializeRack();
        (storeRacks ??= []).Add(rack);
    }

    /// <summary>A rack has been placed for the first time. Returns its id, never handed out before in this game.</summary>
    public int OnNewRackPlaced(WorldObject rack)
    {
        var placed = rack.Require<StoreRack>();
        placed.InitializeRack();
        (storeRacks ??= []).Add(rack);
        newSpawnedRackId++;
        UpdateGameProgressBar(true);
        if (placed.itemsSavingProps is { subCatId: 0 } record && fruitRackIds.Contains(record.itemId))
            GameObjectiveManager.instance.OnPerformTask(TutorialIds.Objectives.FruitRackPlaced);
        return newSpawnedRackId - 1;
    }

    /// <summary>A sold rack, which is always empty.</summary>
    public void RemoveRack(WorldObject rack) => storeRacks?.Remove(rack);

    public WorldObject? GetRack(int rackId) =>
        storeRacks?.Find(rack => rack.Exists() && rack.Get<StoreRack>()?.itemsSavingProps?.itemUniqueId == rackId);

    /// <summary>The next id follows the largest that a rack holds already.</summary>
    public void SetNewSpawningRackId()
    {
        foreach (var rack in storeRacks ?? [])
        {
            if (rack.Get<StoreRack>()?.itemsSavingProps is { } record)
                newSpawnedRackId = Math.Max(newSpawnedRackId, record.itemUniqueId);
        }

        newSpawnedRackId++;
    }

    /// <summary>The first rack of an item named by its category's name, its sub-category id and its item id, outlined.</summary>
    public WorldObject? GetRackById(IReadOnlyList<string>? ids, bool exactItem)
    {
        if (ItemsSavingManager.ParseIds(ids) is not { } item)
            return null;

        var rack = storeRacks?.Find(rack => rack.Exists()
            && rack.Get<StoreRack>()?.itemsSavingProps is { } record && (record.mainCatId, record.subCatId, record.itemId) == item);
        rack?.SetOutline(true);
        return rack;
    }

    public void AddStoreDeliveredItem(WorldObject item) => (storeDeliveredItems ??= []).Add(item);

    public void RemoveStoreDeliveredItem(WorldObject item) => storeDeliveredItems?.Remove(item);

    /// <summary>A unit has been put on a rack: it is stock now, for the record and for shoppers.</summary>
    public void OnAddItem(SuperStoreItems item)
    {
        storeData.placedItems.Add(item);
        storeItemsList.Add(item);
        UpdateGameProgressBar(true);
        NotificationManager.instance.OnRemoveNotification(NotificationIds.SuperStoreStockOut, 1);
    }

    /// <summary>Puts the racks that the designer gave the store up, once, at the ids given.</summary>
    IEnumerator<Wait> PlaceInitialRacks()
    {
        yield return Wait.Frame;
        foreach (var entry in initialRacks)
        {
            if (GameManager.instance.GetItem(entry.mainCat, entry.subCatId, entry.itemId) is not { } item)
                continue;

            var rack = item.itemPrefab.Spawn();
            rack.Active = true;
            var placeable = rack.Require<StoreRack>();
            (placeable.itemId, placeable.itemName) = (item.itemID, item.itemName);
            var record = ItemSavingProps.For(item);
            record.itemUniqueId = entry.rackId;
            placeable.UpdateItemSavingData(record);
            placeable.AddItemToSavingList();
            placeable.OnSpawnInitialRack(entry.rackPlacingPoint);
            (storeRacks ??= []).Add(rack);
        }

        storeData.initialRacksAssigned = true;
        yield return Wait.Frame;
    }

    /// <summary>Stands the saved units on their racks. A unit whose rack is gone is still sold, unseen.</summary>
    IEnumerator<Wait> RebuildRackUnits()
    {
        for (var i = 0; i < storeData.placedItems.Count; i++)
        {
            var unit = storeData.placedItems[i];
            if (!unit.IsOnRack)
                continue;
            storeItemsList.Add(unit);
            GetRack(unit.rackId)?.Require<StoreRack>().SpawnItemToPlace(unit);
            if (i % UnitsPerFrame == UnitsPerFrame - 1)
                yield return Wait.Frame;
        }
    }

    /// <summary>The racks, their ids and their units, as the load brings them back.</summary>
    IEnumerator<Wait> LoadRacks()
    {
        if (!storeData.initialRacksAssigned)
            yield return Wait.For(PlaceInitialRacks());
        SetNewSpawningRackId();
        yield return Wait.For(RebuildRackUnits());
    }
}
