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
        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveGymData);
    }

    public void LoadSavedGymData()
    {
        GameController.instance.changeGameStatus += OnChangeGameStatus;
        fitOut.Restore(gymSaveableData.floorTilesTextureIds);
        doubleEarning.EnableDoubleEarningTag();
    }

    /// <summary>Hands the live record to the save, once the load has finished.</summary>
    public void SaveGymData(bool saveOnLeaving)
    {
        if (isDataInitialized)
            SavedRecords.Store(SaveKeys.Gym, gymSaveableData);
    }
}
