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
        requiredRVToUnlockedSuperStore = premises.RequiredAds;
        storeItemsList = [];
        storeRacks ??= [];

        yield return Wait.For(LoadRacks());

        trash.Restore();
        dust.Restore();
        UpdateSuperStoreLocking();
        removableTrashCount = trash.Total;

        counterSale.Restore();

        SetCountersIds();
        SetProgressTasks();
        UpdateCashCountersLockState();
        UpdateStoreName(storeData.superStoreName);
        yield return Wait.Frame;

        expansionSale.Restore();
        UpdateSuperMarketExpensionLockState();
        yield return Wait.Frame;

        EnableSuperMarketDoubleEarningTag();
        OnLoaded(SaveStoreData);
    }

    /// <summary>Hands the live record to the save, once the load has finished.</summary>
    public void SaveStoreData(bool saveOnLeaving) => Store(SaveKeys.SuperStore, storeData);

    public void UpdateStoreName(string name)
    {
        storeData.superStoreName = name;
        foreach (var text in superStoreNameTxts)
            text.Text = name;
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
