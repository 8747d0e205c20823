namespace Kestoria.Game;

public enum GasVehicleStatus
{
    MovingIn,
    InQueue,
    AtStation,
    MovingOut,
}

/// <summary>
/// A customer car of the gas station: it drives to its stop point, queues, asks for some litres at the pump, pays once the nozzle
/// comes out with enough in its tank, or gives up after a wait, and drives off along the rest of its route.
/// </summary>
public sealed class GasStationVehicle : Component
{
    const float ArrivedDistance = 0.25f;
    const float LeastShare = 0.9f;
    const float LitresPerSecond = 0.5f;

    public float vehicleSpeed = 6;
    public float rotationSpeed = 90;

    /// <summary>Litres its tank holds.</summary>
    public float maxFuel = 40;

    public Sound? customerHappySound;
    public WorldObject waitTimeContainer = null!;
    public Label remWaitTimeText = null!;

    /// <summary>Its two fillers, one on each side; the pump's side decides which is used.</summary>
    public VehicleFuelPoint[] fuelPoints = [];

    public VehicleFuelPoint? activeFuelPoint;
    public WorldObject? targetPoint;
    public WorldObject? vehicleStopPoint;
    public List<WorldObject> vehicleCompleteRoute = [];
    public int stopPointIndex;
    public int routeTraverseCounter;

    /// <summary>Litres asked for, and litres received.</summary>
    public float targetFuel, currentDeliveredFuel;

    /// <summary>Seconds waited at the pump without the nozzle in; never reset.</summary>
    public float waitTime;

    public bool isNozelInjected, isFueling;
    public GasVehicleStatus vehicleStatus;
    public bool isAddedToWaitQueue;
    public int fillingPointIndex;
    public int refuleXP = 5;

    readonly WayPointDriver driver = new();
    int shownSeconds = -1;

    static GasStationManager Station => GasStationManager.instance;

    public void OnSpawnVehicle(int point, int slot, WorldObject entry, WorldObject bay, WorldObject exit, WorldObject stopPoint)
    {
        if (entry.Children.Count == 0 || bay.Children.Count == 0 || exit.Children.Count == 0)
        {
            Log.Info("Invalid Route For Vehicle " + Owner.Name);
            return;
        }

        vehicleCompleteRoute = [.. entry.Children, .. bay.Children, .. exit.Children];
        waitTimeContainer.Active = false;
        (stopPointIndex, fillingPointIndex, vehicleStopPoint) = (slot, point, stopPoint);
        Traffic.ComeOnto(Owner, vehicleCompleteRoute[0]);
        routeTraverseCounter = 1;
        if (vehicleCompleteRoute.Count < 2)
        {
            Log.Info("Invalide Route To " + Owner.Name);
            return;
        }

        vehicleStatus = GasVehicleStatus.MovingIn;
        targetFuel = Rng.Range(8f, 18f);
        foreach (var filler in fuelPoints)
            filler.Owner.Active = false;
        if (fuelPoints.Length < 2)
            Log.Info("Invalid Fuel Point Side");
        else
            activeFuelPoint = fuelPoints[1 - point % 2];
        (driver.moveSpeed, driver.rotationSpeed) = (vehicleSpeed, rotationSpeed);
        DriveTo(vehicleStopPoint);
    }

    /// <summary>The station moves it up the queue to a nearer stop point.</summary>
    public void MoveUpTo(int slot, WorldObject stopPoint)
    {
        (stopPointIndex, vehicleStopPoint) = (slot, stopPoint);
        vehicleStatus = GasVehicleStatus.MovingIn;
        DriveTo(stopPoint);
    }

    public void OnUpdateVehicleStopPoint(int slot, WorldObject stopPoint) => MoveUpTo(slot, stopPoint);

    public bool IsRequiredFuelDelivered() => currentDeliveredFuel >= targetFuel;

    public bool IsVehicleAtStation() => vehicleStatus == GasVehicleStatus.AtStation;

    public bool IsFuelNozelInjected() => isNozelInjected;

    public bool GetFuelingStatus() => isFueling;

    /// <summary>One frame of fuel: the new total, or -1 once the tank is full.</summary>
    public float AddFuelToVehicle()
    {
        if (currentDeliveredFuel >= maxFuel)
            return -1;
        currentDeliveredFuel += LitresPerSecond * Time.Delta;
        return currentDeliveredFuel;
    }

    public void SetFuelingStatus(bool fueling)
    {
        isFueling = fueling;
        if (!fueling && currentDeliveredFuel >= LeastShare * targetFuel)
            Station.UpdateGameProgressText();
    }

    public void SetFuelNozelInjected(bool injected, bool employeeDetached)
    {
        isNozelInjected = injected;
        if (injected)
        {
            Station.DisplayVehicleOrderFuel(fillingPointIndex, targetFuel);
            Station.DisplayVehicleMaxFuel(fillingPointIndex, maxFuel);
            return;
        }

        if (currentDeliveredFuel < LeastShare * targetFuel)
            return;
        Leave();
        Station.PayForFuel(fillingPointIndex, this, employeeDetached);
    }

    protected override void OnStart() => Traffic.Enter(Owner);

    protected override void OnUpdate()
    {
        switch (vehicleStatus)
        {
            case GasVehicleStatus.MovingIn:
                if (driver.Drive(Owner, Time.Delta) || Owner.DistanceTo(vehicleStopPoint!) < ArrivedDistance)
                    Arrive();
                break;
            case GasVehicleStatus.AtStation:
                Wait();
                break;
            case GasVehicleStatus.MovingOut when driver.Drive(Owner, Time.Delta):
                Owner.Destroy();
                break;
        }
    }

    void Arrive()
    {
        if (stopPointIndex > 0)
        {
            vehicleStatus = GasVehicleStatus.InQueue;
        }
        else
        {
            vehicleStatus = GasVehicleStatus.AtStation;
            activeFuelPoint?.Owner.Active = true;
            waitTimeContainer.Active = true;
            Station.UpdateFillingPointEmployeeVehicle(fillingPointIndex, this);
        }

        if (isAddedToWaitQueue)
            return;
        isAddedToWaitQueue = true;
        Station.UpdateVehicleInWait(1);
        Log.Info("Vehicle Arrived At Gas Station");
    }

    void Wait()
    {
        if (isNozelInjected)
        {
            waitTimeContainer.Active = false;
            return;
        }

        waitTimeContainer.Active = true;
        waitTime += Time.Delta;
        var remaining = Station.vehicleWaitTime - waitTime;
        var seconds = (int)remaining;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            var text = $"{Math.Max(0, seconds) / 60} : {Math.Max(0, seconds) % 60:00}";
            remWaitTimeText.Text = text;
            UIController.instance.UpdateGasStationWaitingVehicleTime(text);
        }

        if (remaining > 0)
            return;
        Leave();
        Station.OnFailedFuelDelivery();
    }

    // Off the pump and out along the rest of the route.
    void Leave()
    {
        waitTimeContainer.Active = false;
        activeFuelPoint?.Owner.Active = false;
        isFueling = false;
        vehicleStatus = GasVehicleStatus.MovingOut;
        var stop = vehicleCompleteRoute.IndexOf(vehicleStopPoint!);
        driver.Follow(vehicleCompleteRoute.Skip(stop + 1));
        Station.OnRemoveVehicle(fillingPointIndex);
    }

    void DriveTo(WorldObject stopPoint)
    {
        var stop = vehicleCompleteRoute.IndexOf(stopPoint);
        if (stop < routeTraverseCounter)
        {
            Log.Info("Invalide Route For Vehicle Given");
            stop = vehicleCompleteRoute.Count - 1;
        }

        // A car still driving in keeps to the way points it has yet to reach, and drives on from its old stop to the new one.
        driver.Then(vehicleCompleteRoute.Take(stop + 1).Skip(routeTraverseCounter));
        routeTraverseCounter = stop + 1;
        targetPoint = stopPoint;
    }
}
