namespace Kestoria.Game;

// Bringing the pool back from its record, and handing the record to each save.
public sealed partial class PoolManager
{
    public IEnumerator<Wait> InitializePoolData()
    {
        poolSaveableData = SavedRecords.Find<PoolSavableData>(SaveKeys.Pool)
            ?? new(mustPlacedItemsCount, outerTiles.Total, innerTiles.Total, (int)PoolStatus.Locked);
        yield return Wait.Frame;

        LoadSavedPoolData();
        OnLoaded(SavePoolData);
    }

    public void LoadSavedPoolData()
    {
        var record = poolSaveableData;
        PadWithFirst(record.outerTilesTextureIds, outerTiles.Total);
        PadWithFirst(record.innerTilesTextureIds, innerTiles.Total);
        fitOut.Restore(record.innerTilesTextureIds, record.outerTilesTextureIds);
        LoadSavePoolWaterStauts();
        CheckPoolCounterBuyed();
        doubleEarning.EnableDoubleEarningTag();
    }

    public void SavePoolData(bool saveOnLeaving) => Store(SaveKeys.Pool, poolSaveableData);

    /// <summary>A saved list shorter than today's tiles is lengthened with copies of its first entry, as the pool has always done.</summary>
    static void PadWithFirst(List<int> ids, int count)
    {
        if (ids.Count == 0)
            return;
        while (ids.Count < count)
            ids.Add(ids[0]);
    }
}
