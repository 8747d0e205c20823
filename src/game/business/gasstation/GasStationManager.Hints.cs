namespace Kestoria.Game;

// The opening checklist, the hint for the filling point the player stands at, and the areas that tell where the player is.
public sealed partial class GasStationManager
{
    public const string UnlockFillingPointTask = "UnlockFillingPoint", OrderFuelTask = "OrderFuel", OpenStationTask = "OpenStation",
        ServeCustomerTask = "ServeCustomer";

    public void UpdateProgressTask(string taskId, bool done)
    {
        foreach (var task in progressTasks.Where(task => task.taskId == taskId))
            task.isTaskComplete = done;
    }

    /// <summary>Shows the checklist, or the hint for the filling point the player stands at, while the player is in the station.</summary>
    public void UpdateGameProgressText()
    {
        if (!isInFuelStationArea || interactingFillingPoint < 0)
            return;
        var ui = UIController.instance;
        if (!IsBusinessOpend())
            ui.UpdateAreaProgressBar(0, progressTasks);
        else if (gasData.reserveGas <= 0 && gasData.inDeliveryFuel < 1)
            ui.UpdateAreaProgressBar(1, progressTasks);
        else if (!canSpawnVehicles)
            ui.UpdateAreaProgressBar(2, progressTasks);
        else if (Hint(fillingPoints[interactingFillingPoint]) is { } hint)
            ui.UpdateAreaProgressBar(hint, progressTasks);
        else
            ui.UpdateAreaProgressBar(3, progressTasks);
    }

    public void OnPlayerEnterGasStation(int index)
    {
        interactingFillingPoint = index;
        isInFuelStationArea = true;
        GameManager.instance.CallFireBase("PlayerEnterStation");
        UpdateGameProgressText();
    }

    /// <summary>
    /// The areas meet along each island, so walking across one the player enters the next area before the last one says it is left:
    /// only leaving the area the player was last seen in takes the player out of the station.
    /// </summary>
    public void OnPlayerExitGasStation(int index)
    {
        if (index != interactingFillingPoint)
            return;
        isInFuelStationArea = false;
        interactingFillingPoint = -1;
        UIController.instance.DisableProgressBar();
    }

    string? Hint(FillingPoint point)
    {
        if (!point.isActive)
            return "Unlock This Fuel Machine!";
        if (point.CarAtPump is not { } car)
            return null;
        var delivered = car.IsRequiredFuelDelivered();
        if (car.isFueling)
            return !delivered ? "Check Fuel Machine For Required Fuel Delivery" : "Tap On Fuel Machine To Stop Fueling";
        if (gasData.reserveGas <= 0)
            return null;
        if (!point.fuelNozel.fuelNozelSelected)
        {
            return (delivered, car.isNozelInjected) switch
            {
                (false, true) => "Tap On Fuel Machine To Start Fueling",
                (false, false) => "Tap On Fuel Machine To Pick Nozel",
                (true, true) => "Tap On Fuel Nozel To Eject Nozel From Vehicle",
                _ => "Tap On Fuel Machine To Place Fuel Nozel Back",
            };
        }

        return car.IsVehicleAtStation() ? "Tap On Vehicle Fuel Point To Attach Nozel To Vehicle" : "Tap On Fuel Machine To Place Fuel Nozel Back";
    }

    void SetProgressTasks()
    {
        progressTasks =
        [
            new() { taskId = UnlockFillingPointTask, taskText = "Unlock Filling Point of Fuel Station", isTaskComplete = IsBusinessOpend() },
            new() { taskId = OrderFuelTask, taskText = "Order Some Fuel For Station", isTaskComplete = gasData.reserveGas > 0 || gasData.inDeliveryFuel > 0 },
            new() { taskId = OpenStationTask, taskText = "Open Fuel Station from Store", isTaskComplete = canSpawnVehicles },
            new() { taskId = ServeCustomerTask, taskText = "Serve Customers at Fuel Station" },
        ];
    }
}

/// <summary>The volume of one filling point: it tells the station when the player walks in and out.</summary>
public sealed class GasStationTrigger : Component, ITriggerListener
{
    public int fillingPointIndex;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            GasStationManager.instance.OnPlayerEnterGasStation(fillingPointIndex);
    }

    public void OnTriggerLeave(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            GasStationManager.instance.OnPlayerExitGasStation(fillingPointIndex);
    }
}
