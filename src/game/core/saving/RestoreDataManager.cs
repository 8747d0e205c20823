namespace Kestoria.Game;

/// <summary>What a wipe of the progress leaves the player: a record of its own, written to a file that the wipe does not touch.</summary>
public sealed class RestoredPurchases
{
    public bool purchasedRemoveAds;
    public bool purchasedSellMachine;
    public bool purchasedVehicle;
    public bool purchasedEmployees;
    public EmplayeesSaveData? purchasedEmployeeData;
    public VehiclesSaveableData? dataForVehicles;

    /// <summary>
    /// Set once the records have been written into the fresh save: a fingerprint of the save file as it stood just before. A save file
    /// that differs from it has been written since, and so holds the records already, or progress made after them.
    /// </summary>
    public string? appliedOver;
}

/// <summary>
/// Carries what the player bought across a wipe of the progress: ad removal, the sell machine, owned hoverboards and trolleys and
/// permanent workers. They are captured just before the save is deleted, and written into the fresh save at the end of the start-up
/// that follows. Until that save is written they are also kept in a file beside the save folder, so that closing the game in between
/// loses nothing: the next start-up recovers them from it. The file goes with the first save written after the recovery, and a
/// recovery is never made again into a save that has been written since.
/// </summary>
public sealed class RestoreDataManager : Manager<RestoreDataManager>
{
    public const string CarryOverFile = "carry-over.json";

    public bool purchasedRemoveAds;
    public bool purchasedSellMachine;
    public bool purchasedVehicle;
    public bool purchasedEmployees;
    public EmplayeesSaveData? purchasedEmployeeData;
    public VehiclesSaveableData? dataForVehicles;
    public bool restorePurchasedInApps;
    string? appliedOver;
    bool awaitingSave;

    static string CarryOverPath => $"{Services.Files.Root}/{CarryOverFile}";

    public void SaveDataForRestore()
    {
        StopAwaitingSave();
        appliedOver = null;
        restorePurchasedInApps = purchasedRemoveAds = PlayerDataManager.instance.playerData.isRemoveAdPurchase;

        if (SavedRecords.Find<GameData>(SaveKeys.GameData) is { sellmachinePurchased: true })
            restorePurchasedInApps = purchasedSellMachine = true;

        dataForVehicles = SavedRecords.Find<VehiclesSaveableData>(SaveKeys.Vehicles);
        if (dataForVehicles?.savedVehicles.Any(static vehicle => vehicle.vehicleType is VehicleType.HoverBoard or VehicleType.Trolly) == true)
            restorePurchasedInApps = purchasedVehicle = true;

        if (SavedRecords.Find<EmplayeesSaveData>(SaveKeys.Employees) is { } staff)
        {
            purchasedEmployeeData = new() { savedEmployees = [.. staff.savedEmployees.Where(static worker => worker.isPermanent)] };
            if (purchasedEmployeeData.savedEmployees.Count > 0)
                restorePurchasedInApps = purchasedEmployees = true;
        }

        if (restorePurchasedInApps)
            WriteCarryOver();
    }

    public void RemoveRestoredData()
    {
        purchasedRemoveAds = purchasedSellMachine = purchasedVehicle = purchasedEmployees = restorePurchasedInApps = false;
        purchasedEmployeeData = null;
        dataForVehicles = null;
        appliedOver = null;
        DeleteCarryOver();
    }

    /// <summary>Takes up a carry-over that a closed game left in its file, if nothing is held already.</summary>
    public void ReadCarryOver()
    {
        if (restorePurchasedInApps || awaitingSave)
            return;

        byte[]? content = null;
        if (!Disk.Tries(() => content = Services.Files.Read(CarryOverPath), why => Log.Error($"Failed to read the carry-over: {why}"))
            || content is not { Length: > 0 })
            return;
        try
        {
            var kept = SaveJson.Read<RestoredPurchases>(System.Text.Json.JsonDocument.Parse(content).RootElement);
            if (kept is null)
                return;
            if (kept.appliedOver is { } before && before != SaveFingerprint())
            {
                Log.Info("The save has been written since the carry-over was recovered; the carry-over is dropped.");
                DeleteCarryOver();
                return;
            }
            (purchasedRemoveAds, purchasedSellMachine, purchasedVehicle, purchasedEmployees) =
                (kept.purchasedRemoveAds, kept.purchasedSellMachine, kept.purchasedVehicle, kept.purchasedEmployees);
            (purchasedEmployeeData, dataForVehicles, appliedOver) = (kept.purchasedEmployeeData, kept.dataForVehicles, kept.appliedOver);
            restorePurchasedInApps = purchasedRemoveAds || purchasedSellMachine || purchasedVehicle || purchasedEmployees;
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Error($"The carry-over could not be read and is dropped: {failure.Message}");
            DeleteCarryOver();
        }
    }

    public void RecoverRestoredData()
    {
        if (appliedOver is null)
        {
            appliedOver = SaveFingerprint();
            WriteCarryOver();
        }
        if (!awaitingSave)
        {
            awaitingSave = true;
            PlayServicesManager.instance.LocalFileWritten += OnSaveWritten;
        }

        var profile = PlayerDataManager.instance.playerData;
        profile.isRemoveAdPurchase = purchasedRemoveAds;
        SavedRecords.Store(SaveKeys.Player, profile);
        if (purchasedRemoveAds)
            AdsMediationManager.instance.OnRemoveAds();

        if (purchasedSellMachine)
        {
            var fresh = GameData.ForANewGame();
            fresh.sellmachinePurchased = true;
            SavedRecords.Store(SaveKeys.GameData, fresh);
            purchasedSellMachine = false;
        }
        if (purchasedVehicle && dataForVehicles is not null)
        {
            SavedRecords.Store(SaveKeys.Vehicles, dataForVehicles);
            dataForVehicles = null;
            purchasedVehicle = false;
        }
        if (purchasedEmployees && purchasedEmployeeData is { savedEmployees.Count: > 0 })
        {
            SavedRecords.Store(SaveKeys.Employees, purchasedEmployeeData);
            purchasedEmployeeData = null;
            purchasedEmployees = false;
        }
        restorePurchasedInApps = false;

        PlayServicesManager.instance.SaveAllData(savingOnLeaving: false);
    }

    /// <summary>The first save written after a recovery holds its records, so the carry-over has done its work.</summary>
    void OnSaveWritten()
    {
        StopAwaitingSave();
        appliedOver = null;
        DeleteCarryOver();
    }

    void StopAwaitingSave()
    {
        if (awaitingSave)
            PlayServicesManager.instance.LocalFileWritten -= OnSaveWritten;
        awaitingSave = false;
    }

    static string SaveFingerprint()
    {
        byte[]? content = null;
        Disk.Tries(() => content = Services.Files.Read(SerializationManager.PathOf(PlayServicesManager.serviceFileName)),
            why => Log.Error($"Failed to read the save: {why}"));
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(content ?? []));
    }

    protected override void OnCreate() => Owner.Persist();

    void WriteCarryOver()
    {
        var kept = new RestoredPurchases
        {
            purchasedRemoveAds = purchasedRemoveAds,
            purchasedSellMachine = purchasedSellMachine,
            purchasedVehicle = purchasedVehicle,
            purchasedEmployees = purchasedEmployees,
            purchasedEmployeeData = purchasedEmployeeData,
            dataForVehicles = dataForVehicles,
            appliedOver = appliedOver,
        };
        Disk.Tries(() => Services.Files.Write(CarryOverPath, System.Text.Encoding.UTF8.GetBytes(SaveJson.Write(kept))),
            why => Log.Error($"Failed to keep the carry-over: {why}"));
    }

    static void DeleteCarryOver()
    {
        if (Services.Files.Read(CarryOverPath) is { Length: > 0 })
            Disk.Tries(() => Services.Files.Write(CarryOverPath, []), why => Log.Error($"Failed to clear the carry-over: {why}"));
    }
}
