namespace Kestoria.Game;

/// <summary>A guest's car: it drives into its bay, waits out the stay, and leaves the way it came.</summary>
public sealed class Vehicle : Component
{
    public CarVisit visit = new();

    /// <summary>Where the guest gets out and in.</summary>
    public WorldObject customerSpawnPoint = null!;

    public int customerIndex;
    public int parkingIndex;
    public int vehicleIndex;

    public VehicleStatus vehicleStatus => visit.vehicleStatus;

    /// <summary>The first car after a load starts at the car park, so that the player is not kept waiting.</summary>
    public void OnSpawnNewVehicle(bool firstVehicle) => visit.DriveIn(Owner, firstVehicle);

    public void OnSpawnSavedVehicle() => visit.Park(Owner);

    /// <summary>The guest is back in the car. The bay counts as free from the moment that the car backs out of it.</summary>
    public void OnVehicleLeavingArea() => visit.BackOut(setsOff: () => CustomerManager.instance.ReleaseParkingSpot(parkingIndex));

    protected override void OnStart() => Traffic.Enter(Owner);

    protected override void OnUpdate()
    {
        switch (visit.Drive(Owner, Time.Delta))
        {
            case CarVisitStep.Stopped:
                OnVehicleReachedToParking();
                break;
            case CarVisitStep.Gone:
                OnVehicleReachToExitPoint();
                break;
        }
    }

    void OnVehicleReachedToParking()
    {
        visit.Park(Owner);
        Run(SpawnCustomer());
    }

    void OnVehicleReachToExitPoint() => Owner.Destroy();

    IEnumerator<Wait> SpawnCustomer()
    {
        yield return Wait.Seconds(1);
        while (!CustomerManager.instance.counterQueue.IsCounterQueueHaveSpace())
            yield return Wait.Seconds(0.5f);
        CustomerManager.instance.EnqueueGuestOf(this);
    }
}
