namespace Kestoria.Game;

// The cars: sending them to free stop points, moving the queues up, and the pay of a car that got its fuel.
public sealed partial class GasStationManager
{
    /// <summary>Seconds between one car moving up the queue and the next.</summary>
    const float QueueStepSeconds = 1;

    /// <summary>Sends a car to the first free stop point of a bought filling point, or tries again shortly.</summary>
    public void SpawnVehicle()
    {
        var free = fillingPoints.Index()
            .Where(point => point.Item.isActive && !point.Item.isUpdatingQueue)
            .SelectMany(point => point.Item.fuelStopPoints.Index().Select(slot => (Point: point.Index, Slot: slot.Index, Stop: slot.Item)))
            .FirstOrDefault(place => !place.Stop.vehicle.Exists());
        if (free.Stop is null || availableVehicles.Length == 0)
        {
            arrivals.Restart(NoRoomSeconds);
            return;
        }

        var car = availableVehicles[vehicleSpawnCounter].Spawn(spawnedVehicleParent).Get<GasStationVehicle>()!;
        free.Stop.vehicle = car;
        car.OnSpawnVehicle(free.Point, free.Slot, vehiclesRouteParent, fillingPoints[free.Point].routeParent, vehiclesEndRouteParent, free.Stop.stopPoint);
        vehicleSpawnCounter = (vehicleSpawnCounter + 1) % availableVehicles.Length;
        arrivals.Arrived(vehicleApproxSpawnDelay);
    }

    /// <summary>The car at the pump has left, paid or not: the queue behind it moves up, one car a second.</summary>
    public void OnRemoveVehicle(int index)
    {
        if (Point(index) is not { } point)
            return;
        point.fuelStopPoints[0].vehicle = null;
        point.isUpdatingQueue = true;
        point.fuelStationEmployee?.ResetServingCustomer();
        UpdateVehicleInWait(-1);
        Run(MoveQueueUp(point));
        UpdateGameProgressText();
    }

    public void UpdateVehicleInWait(int change) => waiting.Change(change);

    /// <summary>A car has reached the pump: the attendant there, if any, is offered it.</summary>
    public void UpdateFillingPointEmployeeVehicle(int index, GasStationVehicle car)
    {
        if (Point(index) is not { } point)
        {
            Log.Info("Invalid Index For Customer Assignment");
            return;
        }

        point.fuelStationEmployee?.UpdateServingCustomer(car.Owner);
        UpdateGameProgressText();
    }

    public void DisplayVehicleOrderFuel(int index, float litres) => Point(index)?.fuelMachine.SetOrderedFuelText(litres);

    public void DisplayVehicleMaxFuel(int index, float litres) => Point(index)?.fuelMachine.SetmaxFuel(litres);

    /// <summary>Whether the nozzle is in the car at the pump; false with no car there.</summary>
    public bool IsNozelAttachedToVehicle(int index) => Point(index)?.CarAtPump?.isNozelInjected == true;

    /// <summary>Starts or stops the car at the pump taking fuel. False with no car there.</summary>
    public bool UpdateFuelingStatus(int index, bool isFueling)
    {
        if (Point(index)?.CarAtPump is not { } car)
            return false;
        car.SetFuelingStatus(isFueling);
        return true;
    }

    /// <summary>A car pays for the litres it got: doubled while its pump's boost runs, and with XP when the player served it.</summary>
    public void PayForFuel(int index, GasStationVehicle car, bool byAttendant)
    {
        var amount = (int)MathF.Ceiling(car.currentDeliveredFuel * gasData.gasPrice);
        if (isOnDoubleEarning(index))
            amount *= 2;
        PlayerDataManager.instance.playerData.playerCash += amount;
        UIController.instance.UpdateCurrency(amount);
        UIController.instance.DisplayInstructions(new Phrase("${0} is Added!", amount));
        SoundController.instance.OnPlayInteractionSound(car.customerHappySound);
        OnSuccessFuelDelivered(index);
        if (!byAttendant)
        {
            PlayerDataManager.instance.UpdateXP(car.refuleXP, true);
            UIController.instance.UpdateXP(car.refuleXP);
        }

        GameObjectiveManager.instance.OnPerformTask(TutorialIds.Objectives.FuelCustomerServed);
    }

    public void OnSuccessFuelDelivered(int index)
    {
        Tally.Count(ref successFuelDeliverCount, "FuelDelivered_");
        Point(index)?.fuelMachine.ResetValues();
        gasData.servedCustomers++;
    }

    public void OnFailedFuelDelivery() => Tally.Count(ref failFuelDeliverCount, "FuelFailDeliver_");

    public void AddEmployeeToFillingPoint(int index, FuelAttendant worker)
    {
        if (Point(index) is not { } point)
            return;
        if (point.fuelStationEmployee is not null)
        {
            Log.Info("Already Employee At Filling Point!");
            return;
        }

        point.fuelStationEmployee = worker;
        point.fuelMachine.DisableFuelAttendantRV();
    }

    public void RemoveEmployeeFromFillingPoint(int index)
    {
        if (Point(index) is not { } point)
            return;
        if (point.fuelStationEmployee is null)
        {
            Log.Info("No Employee At Filling Point!");
            return;
        }

        point.fuelStationEmployee = null;
        if (point.isActive)
            point.fuelMachine.FuelAttendantRV?.Active = true;
    }

    public WorldObject? GetFillingMachinePoint(int index) => Checked(index)?.fuelMachinePoint;

    public WorldObject? GetFuelFillingPoint(int index) => Checked(index)?.fuelFillingPoint;

    public FuelMachine? GetFuelFillingMachine(int index) => Checked(index)?.fuelMachine;

    public FuelNozel? GetFuelFillingNozel(int index) => Checked(index)?.fuelNozel;

    /// <summary>The car at the pump, once it has pulled up there.</summary>
    public GasStationVehicle? GetFillingFuelVehicle(int index) => Checked(index)?.CarAtPump is { } car && car.IsVehicleAtStation() ? car : null;

    FillingPoint? Checked(int index)
    {
        if (Point(index) is { } point)
            return point;
        Log.Info("Invalid Index For Filling Point");
        return null;
    }

    IEnumerator<Wait> MoveQueueUp(FillingPoint point)
    {
        var nextFree = 0;
        for (var slot = 1; slot < point.fuelStopPoints.Length; slot++)
        {
            yield return Wait.Seconds(QueueStepSeconds);
            if (point.fuelStopPoints[slot].vehicle is not { } car || !car.Exists())
                continue;
            point.fuelStopPoints[nextFree].vehicle = car;
            car.MoveUpTo(nextFree, point.fuelStopPoints[nextFree].stopPoint);
            point.fuelStopPoints[slot].vehicle = null;
            nextFree++;
        }

        point.isUpdatingQueue = false;
    }
}
