namespace Kestoria.Game;

// The registry through which every manager takes part in a save.
public sealed partial class GameController
{
    const float SaveNoticeSeconds = 2;

    /// <summary>A regular save is under way, or its result is still on the HUD.</summary>
    public bool isSavingData;

    readonly List<Action<bool>> savingActions = [];

    public enum SavingMsgType { InProgress, NotSaved, Completed }

    /// <summary>At each save the action is told whether the player is leaving, and hands its record to the save dictionary.</summary>
    public void AddSavingAction(Action<bool> action) => savingActions.Add(action);

    public void ClearSavedActions() => savingActions.Clear();

    public bool IsSavingInProgress() => isSavingData;

    /// <summary>
    /// A regular save goes to the file and the cloud, shows its result and bars the next one until then. A save on leaving only
    /// writes the file, is over when this returns, and is never refused for a regular one: there may be no later chance.
    /// </summary>
    public void SaveData(bool onLeaving)
    {
        if (!isDataInitialized || (isSavingData && !onLeaving))
            return;

        if (!onLeaving)
        {
            isSavingData = true;
            UIController.instance.EnableSavingProgressNotification(true);
            UIController.instance.UpdateSavingProgressText("Saving Progress!", SavingMsgType.InProgress);
        }

        if (PlayServicesManager.instance.Recollect(() => savingActions.ForEach(action => action(onLeaving))))
            PlayServicesManager.instance.SaveAllData(onLeaving);
        else if (!onLeaving)
            EndRegularSave(SaveResult.Failed);
    }

    public void EndRegularSave(SaveResult result) => Run(OnAfterSaveCallback(result.Message, result.Type));

    protected override void OnLeaving(LeavingReason reason) => SaveData(onLeaving: true);

    IEnumerator<Wait> OnAfterSaveCallback(string message, SavingMsgType type)
    {
        UIController.instance.UpdateSavingProgressText(message, type);
        yield return Wait.RealSeconds(SaveNoticeSeconds);
        UIController.instance.EnableSavingProgressNotification(false);
        autoSaveTimer = 0;
        isSavingData = false;
    }

    void RegisterOwnRecords()
    {
        AddSavingAction(SaveGameData);
        AddSavingAction(PlayerDataManager.instance.SavePlayerData);
        AddSavingAction(SaveDeviceID);
    }

    void SaveGameData(bool onLeaving) => SavedRecords.Store(SaveKeys.GameData, gameData);

    void SaveDeviceID(bool onLeaving) => PlayServicesManager.instance.AddUserDeviceID();
}
