namespace Kestoria.Game;

// Bringing the cafe back from its record, and handing the record to each save.
public sealed partial class CafeManager
{
    /// <summary>Runs after the placed items have been rebuilt, so the tables and machines have already been counted in.</summary>
    public IEnumerator<Wait> InitializeCafeData()
    {
        cafeSaveableData = SavedRecords.Find<CafeSavableData>(SaveKeys.Cafe)
            ?? new(items.mustPlacedItemsCount, floor.Total, ceiling.Total, (int)CafeStatus.Locked);
        if (cafeSaveableData.activeCountersIndex is null)
        {
            cafeSaveableData.activeCountersIndex = [];
            if (cafeStatus >= CafeStatus.NotReady)
                cafeSaveableData.activeCountersIndex.Add(0);
        }

        cafeMachines.RemoveAll(machine => !machine.Exists());
        SetNewSpawningMachineId();
        var restoring = RestoreUnits();
        while (restoring.MoveNext())
            yield return restoring.Current;
        RestoreFinalProducts();

        fitOut.Restore(cafeSaveableData.floorTilesTextureIds, cafeSaveableData.ceilTilesTextureIds);
        yield return Wait.Frame;

        OnLoaded(SaveCafeData);
    }

    public void SaveCafeData(bool saveOnLeaving) => Store(SaveKeys.Cafe, cafeSaveableData);
}
