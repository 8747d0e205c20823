namespace Kestoria.Game;

/// <summary>What a guest's car is doing. Reversed is backing out of its bay.</summary>
public enum VehicleStatus
{
    MovingIn,
    Parked,
    Reversed,
    MovingOut,
}

/// <summary>A guest's car: it drives into its bay, waits out the stay, and leaves the way it came.</summary>
public sealed class Vehicle : Component
{
    public WayPointDriver driver = new();

    /// <summary>Where the guest gets out and in.</summary>
    public WorldObject customerSpawnPoint = null!;

    public int customerIndex;
    public int parkingIndex;
    public int vehicleIndex;
    public WorldObject[] vehicleRoute = [], exitRoute = [];
    public VehicleStatus vehicleStatus = VehicleStatus.Parked;

    VehicleParkingPoint Bay => CustomerManager.instance.parkingPoints[parkingIndex];

    /// <summary>The first car after a load starts at the car park, so that the player is not kept waiting.</summary>
    public void OnSpawnNewVehicle(bool firstVehicle)
    {
        var start = firstVehicle ? vehicleRoute.Length - 1 : 0;
        Owner.SnapTo(vehicleRoute[start]);
        driver.Follow([.. vehicleRoute[(start + 1)..], Bay.parkingPoint]);
        vehicleStatus = VehicleStatus.MovingIn;
    }

    public void OnSpawnSavedVehicle() => Park();

    /// <summary>The guest is back in the car. The bay counts as free from this moment.</summary>
    public void OnVehicleLeavingArea()
    {
        vehicleStatus = VehicleStatus.Reversed;
        driver.Follow([Bay.parkingReversePoint]);
        CustomerManager.instance.ReleaseParkingSpot(parkingIndex);
    }

    protected override void OnUpdate()
    {
        switch (vehicleStatus)
        {
            case VehicleStatus.MovingIn when driver.Drive(Owner, Time.Delta):
                OnVehicleReachedToParking();
                break;
            case VehicleStatus.Reversed when driver.Reverse(Owner, Time.Delta):
                vehicleStatus = VehicleStatus.MovingOut;
                driver.Follow(exitRoute);
                break;
            case VehicleStatus.MovingOut when driver.Drive(Owner, Time.Delta):
                OnVehicleReachToExitPoint();
                break;
        }
    }

    void OnVehicleReachedToParking()
    {
        Park();
        Run(SpawnCustomer());
    }

    void OnVehicleReachToExitPoint()
    {
        vehicleStatus = VehicleStatus.Parked;
        Owner.Destroy();
    }

    void Park()
    {
        Owner.SnapTo(Bay.parkingPoint);
        vehicleStatus = VehicleStatus.Parked;
    }

    IEnumerator<Wait> SpawnCustomer()
    {
        yield return Wait.Seconds(1);
        while (!CustomerManager.instance.counterQueue.IsCounterQueueHaveSpace())
            yield return Wait.Seconds(0.5f);
        CustomerManager.instance.EnqueueGuestOf(this);
    }
}
