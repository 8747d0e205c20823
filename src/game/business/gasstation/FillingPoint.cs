namespace Kestoria.Game;

/// <summary>
/// One bay of the gas station: its pump, nozzle and hose, the queue of places where cars stop, and the places where its attendant
/// stands. Its index in the station's list is its id everywhere: the pump's, the attendant's workplace, the offers'.
/// </summary>
public sealed class FillingPoint : LockedPiece, ISalePiece
{
    public string displayName = "";

    /// <summary>Its queue is moving up; no new car is sent to it meanwhile.</summary>
    public bool isUpdatingQueue;

    public int fillingStationPrice;
    public int reqLevel;
    public Picture? displayImg;
    public FuelMachine fuelMachine = null!;
    public FuelNozel fuelNozel = null!;
    public WorldObject fuelPipe = null!;

    public FuelAttendant? fuelStationEmployee;

    /// <summary>Its children are this bay's stretch of the cars' route, which passes every stop point.</summary>
    public WorldObject routeParent = null!;

    /// <summary>Where an attendant stands at the pump, and at the car's filler.</summary>
    public WorldObject fuelMachinePoint = null!;

    public WorldObject fuelFillingPoint = null!;

    /// <summary>Slot 0 is at the pump; the others queue behind it.</summary>
    public FuelStopPoint[] fuelStopPoints = [];

    protected override int RequiredLevel => reqLevel;

    protected override int Price => fillingStationPrice;

    // What shuts the bay off stands in it until it is bought, and the ad offers stand under that.
    WorldObject[] ISalePiece.AdOffers => fuelMachine.unlockByAdsCollider;

    Label[] ISalePiece.AdsLeftTexts => fuelMachine.totalAdsWatchedToUnlockFuelMachineText;

    /// <summary>The car at the pump, if any.</summary>
    public GasStationVehicle? CarAtPump => fuelStopPoints.Length > 0 && fuelStopPoints[0].vehicle.Exists() ? fuelStopPoints[0].vehicle : null;
}

/// <summary>A place where a car stops, and the car that holds it.</summary>
public sealed class FuelStopPoint
{
    public WorldObject stopPoint = null!;
    public GasStationVehicle? vehicle;
}

/// <summary>One size of the station's tank, and what the next one costs.</summary>
public sealed class FuelTankCapacityLevel
{
    public int tankCapacityLevel;
    public float maxCapacity;
    public int upgradePrice;
    public int requiredRVToUpgradeTank;
    public Picture? fuelTankImg;
    public WorldObject? fuelTankModel;
}
