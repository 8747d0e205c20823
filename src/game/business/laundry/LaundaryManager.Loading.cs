namespace Kestoria.Game;

// Bringing the laundry back from its record, and handing the record to each save.
public sealed partial class LaundaryManager
{
    public IEnumerator<Wait> InitializeLaundaryData()
    {
        laundarySaveableData = SavedRecords.Load<LaundarySavableData>(SaveKeys.Laundry);
        laundaryDoorTrigger.Active = Data.isDoorOpen;
        laundaryBuckets ??= [];
        dirtyClothCounters ??= [];
        laundaryMachines ??= [];
        cleanClothRacks ??= [];
        yield return Wait.Frame;

        LoadSavedLaundaryData();
        OnLoaded(SaveLaundaryData);

        // Numbers start again at 1, after those of the orders brought back.
        totalOrderServed = Buckets.Select(bucket => bucket.orderNumber).Append(0).Max() + 1;
    }

    public void LoadSavedLaundaryData()
    {
        UpdateLaundaryLockStatus();
        trash.Restore();
        dust.Restore();
        laundaryProperties.laundaryWoodsLockParent.Active = !Data.isLaundaryPurchased;
        EnableGymDoubleEarningTag();
        RestoreOrdersInProcess();
    }

    /// <summary>Hands the live record, with the orders in process gathered into it, to the save once the load has finished.</summary>
    public void SaveLaundaryData(bool saveOnLeaving)
    {
        if (isDataInitialized)
            Data.ordersInProcess = OrdersInProcess();
        Store(SaveKeys.Laundry, laundarySaveableData);
    }
}
