namespace Kestoria.Game;

// Bringing the gym back from its record, and handing the record to each save.
public sealed partial class GymManager
{
    /// <summary>Runs after the placed items have been rebuilt, so the machines standing in the gym have already filled their slots.</summary>
    public IEnumerator<Wait> InitializeGymData()
    {
        gymSaveableData = SavedRecords.Find<GymSavableData>(SaveKeys.Gym)
            ?? new(mustPlacedItemsCount, floor.Total, (int)GymStatus.Locked);
        yield return Wait.Frame;

        LoadSavedGymData();
        OnLoaded(SaveGymData);
    }

    public void LoadSavedGymData()
    {
        fitOut.Restore(gymSaveableData.floorTilesTextureIds);
        doubleEarning.EnableDoubleEarningTag();
    }

    public void SaveGymData(bool saveOnLeaving) => Store(SaveKeys.Gym, gymSaveableData);
}
