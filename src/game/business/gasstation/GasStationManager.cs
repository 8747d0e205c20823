namespace Kestoria.Game;

/// <summary>
/// The gas station: its filling points, bought one by one, the fuel in its tank and the trucks that bring it, the tank's sizes, the
/// cars that queue at the pumps and pay, its checklist and hints, and the attendants at the pumps.
/// </summary>
public sealed partial class GasStationManager : Manager<GasStationManager>
{
    /// <summary>Seconds tried again after no stop point was free.</summary>
    const float NoRoomSeconds = 5;

    /// <summary>Seconds a car at the pump waits for the nozzle before it drives off unserved.</summary>
    public float vehicleWaitTime = 120;

    /// <summary>The middle of the gap between two cars, which is drawn up to 5 s either side of it.</summary>
    public float vehicleApproxSpawnDelay = 30;

    public Template fuelTruck = null!;

    /// <summary>The bays; a bay's place in this list is its index everywhere.</summary>
    public FillingPoint[] fillingPoints = [];

    /// <summary>The cars, sent in turn.</summary>
    public Template[] availableVehicles = [];

    /// <summary>Where the truck stops, where its hose ends, and the parent of its route's points.</summary>
    public WorldObject fuelDeliveryPoint = null!;

    public WorldObject pipeConnectionPoint = null!;
    public WorldObject fuelTruckRouteParent = null!;

    /// <summary>The parents of the way in, which every car drives, and of the way out.</summary>
    public WorldObject vehiclesRouteParent = null!;

    public WorldObject vehiclesEndRouteParent = null!;

    /// <summary>Cars and trucks are made under this.</summary>
    public WorldObject spawnedVehicleParent = null!;

    /// <summary>The tank's sizes; the first is the size of a new station.</summary>
    public List<FuelTankCapacityLevel> fuelTankCapacityLevel = [];

    public GasStationData gasData = new();

    /// <summary>The share of the next tank's price that each ad watched takes off.</summary>
    public int unitUpgradePricePerAd;

    /// <summary>The load has finished; nothing is saved before.</summary>
    public bool isDataInitialized;

    /// <summary>Told whenever the fuel in the tank changes: the HUD and the pumps show it.</summary>
    public readonly List<Action> updateGasReserve = [];

    /// <summary>Seconds until the truck of an order sets off; 0 when none is due.</summary>
    public float deliveryTruckTimer;

    /// <summary>The time to the next car, which runs while the station is open.</summary>
    public readonly ArrivalClock arrivals = new(new ArrivalGap(5, 2, 2));

    public int vehicleSpawnCounter;

    /// <summary>Cars paid and cars lost since the scene was loaded: they number the analytics events.</summary>
    public int successFuelDeliverCount, failFuelDeliverCount;

    /// <summary>Cars that have reached their stop point and not yet left the pump.</summary>
    public int vehiclesInWait => waiting.count;

    readonly WaitingCustomers waiting = new(BusinessCustomerType.GasStation);

    /// <summary>The filling point whose area the player last walked into, or -1.</summary>
    public int interactingFillingPoint = -1;

    public bool isInFuelStationArea;

    public List<AreaProgressTask> progressTasks = [];

    public PieceSale<FillingPoint> pointSale { get; private set; } = null!;

    /// <summary>The station is open, and cars come.</summary>
    public bool canSpawnVehicles => arrivals.startSpawning;

    public float spawnTimer => arrivals.spawningTimer;

    protected override void OnCreate() => pointSale = new(() => fillingPoints, new(
        BuyFirst: "",
        TooEarly: static level => new Phrase("Filling Station Will Unlock At Level {0}", level),
        TooEarlyEvent: "FlMchnUnlkBfLev_",
        NoCashEvent: "NoCashFlMchn_",
        Unlocked: "Fuel Machine Unlocked!",
        BoughtEvent: "Filling_"))
    {
        mayBuy = static () => UIController.instance.TutorialAllows(TutorialIds.Areas.OpenMotel),
        boughtIndexes = () => gasData.activeFillingPointsIndex,
        adsWatched = index => gasData.fuelMachinesRv[index],
        countAd = index => gasData.fuelMachinesRv[index]++,
        onBought = (index, point) =>
        {
            ActivatePoint(index, point);
            GameTutorialManager.instance.OnSubTaskComplete(
                TutorialIds.Tasks.OpenGasStation, TutorialIds.SubTasks.PumpBought, TutorialIds.Areas.GasStation);
            UpdateProgressTask(UnlockFillingPointTask, true);
            UpdateGameProgressText();
        },
        onRestored = ActivatePoint,
        chapter = TutorialIds.Areas.GasStation,
    };

    protected override void OnStart() => arrivals.FollowGameStatus();

    protected override void OnUpdate()
    {
        if (deliveryTruckTimer > 0)
        {
            deliveryTruckTimer -= Time.Delta;
            if (deliveryTruckTimer <= 0)
                SendTruck();
        }

        if (arrivals.IsDue(Time.Delta))
            SpawnVehicle();
    }

    public bool isFillingPointActive(int index) => Point(index)?.isActive == true;

    /// <summary>True once any filling point is bought, open or not.</summary>
    public bool IsBusinessOpend() => gasData.activeFillingPointsIndex.Count > 0;

    public bool IsInGasStationArea() => isInFuelStationArea;

    public bool IsFuelingVehicle(int index) => Point(index)?.fuelMachine.isFueling == true;

    /// <summary>The cash price of a filling point, less the ads watched for it; -1 for a negative index.</summary>
    public int GetFillingPointPrice(int index) => index < 0 || index >= fillingPoints.Length ? -1 : pointSale.PriceDue(index);

    public bool UnlockFillingPoint(int index) => pointSale.Buy(index);

    public bool UnlockFillingPointByAd(int index) => pointSale.UnlockByAd(index);

    public void UpdateFillingPointsLockState() => pointSale.UpdateLockState();

    public bool isOnDoubleEarning(int index) => Point(index)?.fuelMachine.doubleEarning.IsDoubling == true;

    public void OnSuccessDoubleEarningFillingPoint(int index) => Point(index)?.fuelMachine.OnSuccessDoubleEarning();

    public void OpenFuelStation(bool open)
    {
        arrivals.Open(open, arrivals.gap.Draw(vehicleApproxSpawnDelay));
        if (open)
            GameObjectiveManager.instance.OnPerformTask(TutorialIds.Objectives.OpenGasStation);
        UpdateProgressTask(OpenStationTask, open);
        UpdateGameProgressText();
    }

    public bool CanOpenGasStation()
    {
        if (!CanOrderFuel())
            return false;
        if (gasData.inDeliveryFuel > 0 || gasData.reserveGas > 0)
            return true;
        UIController.instance.DisplayInstructions("Order Some Fuel First!");
        return false;
    }

    FillingPoint? Point(int index) => index >= 0 && index < fillingPoints.Length ? fillingPoints[index] : null;

    // A bought point: its pump and nozzle work, its attendant's workplace opens, and its pump shows the fuel.
    void ActivatePoint(int index, FillingPoint point)
    {
        point.fuelMachine.isUnlocked = point.fuelNozel.isUnlocked = true;
        EmployeeManager.instance.SetDeptWorkPlaceLockState(EmployeeType.FuelAttendants, index, true);
        point.fuelMachine.EnableFuelAttendantRV();
        if (!updateGasReserve.Contains(point.fuelMachine.UpdateGasReserve))
            updateGasReserve.Add(point.fuelMachine.UpdateGasReserve);
        point.fuelMachine.ResetValues();
        point.fuelMachine.UpdateFuelPriceText();
        point.fuelMachine.UpdateGasReserve();
        point.fuelMachine.EnableFillingPointDoubleEarningTag();
    }
}
