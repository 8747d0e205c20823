namespace Kestoria.Game;

// Bringing the store back from its record, and handing the record to each save.
public sealed partial class SuperStoreManager
{
    /// <summary>A pause every so many units, so that a full store does not stall the loading screen.</summary>
    const int UnitsPerFrame = 10;

    public IEnumerator<Wait> InitializeStoreData()
    {
        storeData = SavedRecords.Load<SuperStoreSavableData>(SaveKeys.SuperStore);
        RepairRecord();
        premises.requiredAds = requiredRVToUnlockedSuperStore = GameController.instance.CalculateAdsRequired(superStorePrice);
        storeItemsList = [];
        storeRacks ??= [];

        yield return Wait.For(LoadRacks());

        trash.Restore();
        dust.Restore();
        UpdateSuperStoreLocking();
        removableTrashCount = trash.Total;

        foreach (var index in storeData.activeCountersIndex)
        {
            if (posCounters.ElementAtOrDefault(index) is not { } counter)
                continue;
            counter.isActive = true;
            EmployeeManager.instance.SetDeptWorkPlaceLockState(EmployeeType.Cashier, index, true);
            counter.CashCounterManager.CheckForCashierSpawnRV();
        }

        SetCountersIds();
        SetProgressTasks();
        UpdateCashCountersLockState();
        UpdateStoreName(storeData.superStoreName);
        yield return Wait.Frame;

        foreach (var index in storeData.activeExpensionIndex)
            superStoreExpension.ElementAtOrDefault(index)?.isActive = true;
        UpdateSuperMarketExpensionLockState();
        yield return Wait.Frame;

        isDataInitialized = true;
        EnableSuperMarketDoubleEarningTag();
        GameController.instance.AddSavingAction(SaveStoreData);
    }

    /// <summary>Hands the live record to the save, once the load has finished.</summary>
    public void SaveStoreData(bool saveOnLeaving)
    {
        if (isDataInitialized)
            SavedRecords.Store(SaveKeys.SuperStore, storeData);
    }

    public void UpdateStoreName(string name)
    {
        storeData.superStoreName = name;
        foreach (var text in superStoreNameTxts)
            text.Text = name;
    }

    public void UpdateCashCountersLockState()
    {
        foreach (var counter in posCounters)
            counter.ShowLock();
    }

    public void UpdateSuperMarketExpensionLockState()
    {
        foreach (var expansion in superStoreExpension)
            expansion.ShowLock();
    }

    // Till 0 comes with the store, also in a record written before tills were kept.
    void RepairRecord()
    {
        storeData.activeCountersIndex ??= [];
        if (storeData.isStorePurchased && !storeData.activeCountersIndex.Contains(0))
            storeData.activeCountersIndex.Add(0);
        storeData.activeExpensionIndex ??= [];
        storeData.placedItems ??= [];
        storeData.placedRacks ??= [];
        if (string.IsNullOrEmpty(storeData.superStoreName))
            storeData.superStoreName = SuperStoreSavableData.DefaultName;
    }
}
