namespace Kestoria.Game;

/// <summary>Cuts orders into truckloads and sends a truck for each in turn.</summary>
public sealed partial class DeliveryTruckManager : Manager<DeliveryTruckManager>
{
    /// <summary>Its children are the way in; the last is the delivery point.</summary>
    public WorldObject TruckEntryRouteParent = null!;

    /// <summary>Its children are the way out, starting at the delivery point.</summary>
    public WorldObject TruckExitRouteParent = null!;

    public DeliveryTruckSaveableData truckData { get; private set; } = new();

    /// <summary>The truck that is driving in or standing at the delivery point.</summary>
    public DeliveryTruck? currentActiveTruck { get; private set; }

    public bool HasPendingDelivery => truckData.placedDeliveries.Count > 0;

    bool isRouteOccupied => currentActiveTruck is not null;

    PlacedDelivery FirstLoad => truckData.placedDeliveries[0];

    public IEnumerator<Wait> InitializeDeliveryTruckData()
    {
        truckData = SavedRecords.Load<DeliveryTruckSaveableData>(SaveKeys.Trucks);
        yield return Wait.Frame;

        RestoreFleet();
        truckData.placedDeliveries = [.. truckData.placedDeliveries.SelectMany(FitToATruck)];
        ResumeFirstLoad();
        GameController.instance.AddSavingAction(SaveDeliveryTruckData);
    }

    public void PlaceDelivery(IEnumerable<BoxDataToSpawn> order)
    {
        var boxes = order.SelectMany(line => line.Units)
            .Select(item => new DeliveryTruckItems { catId = item.mainCatID, subCatId = item.subCatID, itemId = item.itemID });
        truckData.placedDeliveries.AddRange(CutForActiveTruck(boxes, IsAutoUnloadingEnabled));
        CheckForNextDelivery();
    }

    /// <summary>Starts the wait for the first load, unless a delivery is under way.</summary>
    public void CheckForNextDelivery()
    {
        if (HasPendingDelivery && !isDeliveryTruckInQueue && !isRouteOccupied)
            EnableTruckDeliveryTimer();
    }

    public void OnTruckReached()
    {
        EndWait();
        FirstLoad.deliveryReached = true;
    }

    public void OnEndDelivery()
    {
        currentActiveTruck = null;
        GameManager.instance.CallFireBase("DeliveryComplete");
    }

    /// <summary>
    /// Its boxes are the player's now, so the delivery counts as made: a restart before the truck has gone
    /// must not offer the next wait as if it were an earlier one.
    /// </summary>
    public void RemovePlacedDelivery(PlacedDelivery load)
    {
        if (truckData.placedDeliveries.Remove(load))
            truckData.deliveryCount++;
    }

    /// <summary>Strikes a box that was taken off by hand from its load, so that a reload does not bring it again.</summary>
    public void RemovePlacedDeliveryItem(ItemData item)
    {
        var boxes = FirstLoad.deliveryItems;
        var index = boxes.FindIndex(box => (box.catId, box.subCatId, box.itemId) == (item.mainCatID, item.subCatID, item.itemID));
        if (index >= 0)
            boxes.RemoveAt(index);
    }

    void SaveDeliveryTruckData(bool saveOnLeaving) => SavedRecords.Store(SaveKeys.Trucks, truckData);

    IEnumerable<PlacedDelivery> CutForActiveTruck(IEnumerable<DeliveryTruckItems> boxes, bool autoUnloading) =>
        boxes.Chunk(CurrentTruckCapacity).Select(load => new PlacedDelivery
        {
            deliveryTruckId = activeTruckData.deliveryTruckId,
            autoUnloadingDelivery = autoUnloading,
            deliveryItems = [.. load],
        });

    /// <summary>A saved load may name a truck that has since left the table, or shrunk.</summary>
    IEnumerable<PlacedDelivery> FitToATruck(PlacedDelivery load) =>
        GetTruckCapacity(load.deliveryTruckId) >= load.deliveryItems.Count
            ? [load]
            : CutForActiveTruck(load.deliveryItems, load.autoUnloadingDelivery);

    void ResumeFirstLoad()
    {
        if (!HasPendingDelivery)
            return;

        if (FirstLoad.deliveryReached)
        {
            SpawnDeliveryTruck(instantSpawn: true);
            return;
        }

        EnableTruckDeliveryTimer();
        if (FirstLoad.fastDelivery)
            OnFastDelivery();
    }

    /// <summary>Trucks come in this scene. From the third on, a trolley to carry the boxes is offered, once.</summary>
    int truckSpawnCount;

    void SpawnDeliveryTruck(bool instantSpawn)
    {
        if (++truckSpawnCount > 2)
            TrolleyManager.instance.ShowTrolleyPromotionalPanel();
        var truck = availabeDeliveryTruck[FirstLoad.deliveryTruckId].deliveryTruckPrefab.Spawn().Require<DeliveryTruck>();
        currentActiveTruck = truck;
        truck.speedMultiplier = truckSpeedMultiplier;
        truck.OnSpwanDeliveryTruck(FirstLoad, TruckEntryRouteParent, TruckExitRouteParent, atDeliveryPoint: instantSpawn);
    }
}
