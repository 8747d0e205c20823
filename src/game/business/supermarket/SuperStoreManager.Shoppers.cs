namespace Kestoria.Game;

// Shoppers: when they come, what they want, where they queue, and the stock that they buy from.
public sealed partial class SuperStoreManager
{
    const int MostUnitsWanted = 5;
    const float RetryWithoutPlace = 1, RetryWithoutStock = 5;

    /// <summary>Tries to send a shopper in: one needs a place in a queue and something on the racks.</summary>
    public void SpawnNewCustomer()
    {
        var (counter, slot) = GetEmptyQueuePoint();
        if (counter < 0 || slot < 0)
        {
            arrivals.PutOff(RetryWithoutPlace);
            return;
        }

        if (CreateCustomersWishList() is not { } wishList)
        {
            arrivals.PutOff(RetryWithoutStock);
            return;
        }

        var shopper = CustomerTurns.Spawn<SuperStoreCustomer>(availableCustomers, ref spawnedCustomerIndex, spawnedCustomerParent);
        var spawnPoint = customerSpawnPoints[Rng.Range(0, customerSpawnPoints.Length)];
        shopper.SpawnNewCustomer(counter, slot, spawnPoint, wishList);
        posCounters[counter].CounterQueue.Take(slot, shopper.Owner);
        arrivals.Arrived(appproxCustomerSpawnDelay);
    }

    /// <summary>The first free place, in till order: the first till's queue fills before the next gets anyone.</summary>
    public (int Counter, int Slot) GetEmptyQueuePoint()
    {
        foreach (var (index, counter) in posCounters.Index())
        {
            if (!counter.isActive || counter.isUpdatingQueue)
                continue;
            var slot = counter.CounterQueue.slots.FindIndex(static slot => !slot.queCustomerRef.Exists());
            if (slot >= 0)
                return (index, slot);
        }

        return (-1, -1);
    }

    /// <summary>One to five units drawn from the stock, in the order that the shopper visits their racks; none without stock.</summary>
    public List<SuperStoreItems>? CreateCustomersWishList()
    {
        var count = Math.Min(Rng.Range(1, MostUnitsWanted + 1), storeItemsList.Count);
        if (count == 0)
            return null;

        List<SuperStoreItems> wishList = [];
        for (var i = 0; i < count; i++)
        {
            var drawn = Rng.Range(0, storeItemsList.Count);
            wishList.Add(storeItemsList[drawn]);
            storeItemsList.RemoveAt(drawn);
        }

        return wishList;
    }

    /// <summary>A shopper has paid: the units leave their racks and the record.</summary>
    public void RemoveItemsFromStore(List<SuperStoreItems> units)
    {
        foreach (var unit in units)
        {
            if (unit.rackId < 0)
            {
                Log.Warning("Invalid Rack Id For Item");
                continue;
            }

            GetRack(unit.rackId)?.Require<StoreRack>().RemoveItemFromRack(unit.rackPlaceId);
            storeData.placedItems.Remove(unit);
            ChallengesManager.ReportSold((CategoryName)unit.catId, unit.subCatId, unit.itemId);
        }

        if (storeData.placedItems.Count > 0)
            return;
        UIController.instance.DisplayInstructions("Super Store Item Finished. Order More Items!");
        UpdateGameProgressBar(true);
        NotificationManager.instance.OnAddNotification(NotificationIds.SuperStoreStockOut, 1);
    }

    /// <summary>The shopper at that till has paid: everyone behind moves up.</summary>
    public void OnRemoveCustomerFromQueue(int counterIndex)
    {
        if (posCounters.ElementAtOrDefault(counterIndex) is not { } counter)
            return;
        counter.CounterQueue.Shift(waiting);
        storeData.servedCustomerCount++;
    }

    public void UpdateCustomersInWait(int val) => waiting.Change(val);

    public void OnCustomerReachedToCounter() => Tally.Count(ref customerReachedAtCounter, "StoreCusCntr_");

    public void OnCustomerServed() => Tally.Count(ref servedCustomerCount, "StoreCusSrvd_");

    /// <summary>The first free place in the car queue, or -1.</summary>
    public int GetEmptyCounterPoint() => counterQueue.GetEmptyCounterPoint();

    public bool IsCounterQueueHaveSpace() => counterQueue.IsCounterQueueHaveSpace();

    public void ReleaseParkingSpot(int parkingIndex) => parkingPoints[parkingIndex].isOccupied = false;
}
