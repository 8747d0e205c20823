namespace Kestoria.Game;

/// <summary>
/// The vehicles the player owns: each stands at a spawn point of its kind and comes back there at every load. It also keeps which
/// promotions riding has offered since the scene loaded.
/// </summary>
public sealed class Playervehiclemanager : Component
{
    public const int RidesBeforeUltimatePromotion = 10;

    public static Playervehiclemanager Instance { get; private set; } = null!;

    public Vehicles[] vehicles = [];
    public VehiclesSaveableData saveData = new();
    public bool isDataInitialized;
    public readonly List<WorldObject> spawnedVehciles = [];

    public bool displayTrolleyPro;
    public bool displayHoverBoardPromo;
    public bool displayUltimateVehiclePromo;

    /// <summary>The trolley's promotion is counting down.</summary>
    public bool usingTrolley;

    public bool usingHoverBoard;

    /// <summary>Seconds of pushing a trolley before its promotion.</summary>
    public float trollyTimer = 120;

    /// <summary>Rides ended since the last promotion of every vehicle.</summary>
    public int totalVehicleUsedCount;

    protected override void OnCreate() => Instance = this;

    public IEnumerator<Wait> InitializeVehicleData()
    {
        LoadData();
        yield return Wait.Frame;
        foreach (var saved in saveData.savedVehicles)
            SpawnSavedVehicle(saved);
        isDataInitialized = true;
        GameController.instance.AddSavingAction(SaveData);
    }

    public void SaveData(bool onLeaving)
    {
        if (isDataInitialized)
            SavedRecords.Store(SaveKeys.Vehicles, saveData);
    }

    public bool CanPurchaseVehicle(VehicleType type) => GetSpawnPointIndex(type) >= 0;

    public bool IsVehiclePurchased(VehicleType type) =>
        spawnedVehciles.Any(vehicle => vehicle.Exists() && vehicle.Get<PlayerVechicle>()?.vechicleType == type);

    public int GetSpawnPointsCount(VehicleType type) => EntryOf(type)?.spawnPoint.Length ?? 0;

    public WorldObject? GetSpawnPoint(VehicleType type, int index) =>
        EntryOf(type) is { } entry && index >= 0 && index < entry.spawnPoint.Length ? entry.spawnPoint[index].spawnPoint : null;

    public void OccupySpawnPoint(VehicleType type, int index) => EntryOf(type)!.spawnPoint[index].isOccupied = true;

    /// <summary>The first free spawn point of the kind, or of the first kind when the kind has none of its own; -1 when all are taken.</summary>
    public int GetSpawnPointIndex(VehicleType type)
    {
        var entry = EntryOf(type) ?? vehicles.FirstOrDefault();
        return entry is null ? -1 : Array.FindIndex(entry.spawnPoint, point => !point.isOccupied);
    }

    /// <summary>Grants a vehicle: it stands at the next free spawn point of its kind, and the next save remembers it.</summary>
    public void SpawnNewVehicle(VehicleType type)
    {
        var index = GetSpawnPointIndex(type);
        if (index < 0)
        {
            UIController.instance.DisplayInstructions("Cannot Purcahse more vehicle");
            return;
        }

        if (EntryOf(type)?.vechicleProps is null || GetSpawnPoint(type, index) is null)
        {
            LogMissingVehicle();
            return;
        }

        var vehicle = Spawn(type, index);
        saveData.savedVehicles.Add(new() { vehicleType = type, spawnPointIndex = index });
        if (type == VehicleType.Trolly)
        {
            UIController.instance.DisplayInstructions("Trolley Delivered Outside the Supermarket");
            TrolleyManager.instance.HideAllRVTrolleys();
        }
        else if (type == VehicleType.HoverBoard)
        {
            MonetizationManager.instance.DisableAllHoverBoardsVehicle();
            vehicle.Position = PlayervehicleInteraction.AheadOfPlayer();
        }
    }

    /// <summary>Grants an owned trolley.</summary>
    public void Vehicle() => SpawnNewVehicle(VehicleType.Trolly);

    /// <summary>Once a scene for each promotion; the ultimate one is offered to any kind once both of its own are used.</summary>
    public bool CanDisplayPromoPanel(VehicleType type)
    {
        if (type == VehicleType.HoverBoard && !displayHoverBoardPromo)
            return displayHoverBoardPromo = true;
        if (type == VehicleType.Trolly && !displayTrolleyPro)
            return displayTrolleyPro = true;
        if (displayUltimateVehiclePromo)
            return false;
        return displayUltimateVehiclePromo = true;
    }

    public void LoadData() => saveData = SavedRecords.Load<VehiclesSaveableData>(SaveKeys.Vehicles);

    public void SpawnSavedVehicle(VehicleSaveableData saved)
    {
        if (EntryOf(saved.vehicleType)?.vechicleProps is null || GetSpawnPoint(saved.vehicleType, saved.spawnPointIndex) is null)
        {
            LogMissingVehicle();
            return;
        }
        Spawn(saved.vehicleType, saved.spawnPointIndex);
    }

    static void LogMissingVehicle() => Log.Error("Vehicle properties or spawn position is null.");

    Vehicles? EntryOf(VehicleType type) => Array.Find(vehicles, entry => entry.vehicleType == type);

    WorldObject Spawn(VehicleType type, int index)
    {
        var point = GetSpawnPoint(type, index)!;
        var vehicle = EntryOf(type)!.vechicleProps!.vehiclePrefab.Spawn(point.Position, Quaternion.Identity);
        vehicle.Require<PlayerVechicle>().purchasedVehicle = true;
        vehicle.Get<Animator>()?.Enabled = false;
        vehicle.SetOutline(false);
        spawnedVehciles.Add(vehicle);
        OccupySpawnPoint(type, index);
        return vehicle;
    }
}
