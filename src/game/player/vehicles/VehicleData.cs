namespace Kestoria.Game;

/// <summary>A vehicle that can be owned, as the store shows it. Only its template matters to the rules.</summary>
public sealed class VehicleData
{
    public int vehicleId;
    public VehicleType vehicleType;
    public int cost;
    public int unlockLevel;
    public string vehicleTag = "";
    public Picture? tagSprite;
    public Picture? displayImg;
    public string vehicleDescription = "";

    /// <summary>An owned vehicle: a ride-on with a <see cref="PlayerVechicle"/>.</summary>
    public Template vehiclePrefab = null!;
}

/// <summary>One kind of owned vehicle and the places where those owned stand.</summary>
public sealed class Vehicles
{
    public VehicleType vehicleType;
    public VehicleData? vechicleProps;
    public VehicleSpawnPoints[] spawnPoint = [];
}

public sealed class VehicleSpawnPoints
{
    public WorldObject spawnPoint = null!;

    /// <summary>Not saved: the save's list of vehicles rebuilds it.</summary>
    public bool isOccupied;
}

/// <summary>The owned vehicles, in the order they were granted.</summary>
public sealed class VehiclesSaveableData
{
    public List<VehicleSaveableData> savedVehicles = [];
}

public sealed class VehicleSaveableData
{
    public VehicleType vehicleType;

    /// <summary>Which of its kind's spawn points it stands at.</summary>
    public int spawnPointIndex;
}
