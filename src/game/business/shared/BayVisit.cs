namespace Kestoria.Game;

/// <summary>What a customer's car is doing. Reversed is backing out of its bay.</summary>
public enum VehicleStatus
{
    MovingIn,
    Parked,
    Reversed,
    MovingOut,
}

/// <summary>What one frame of a <see cref="BayVisit"/> came to.</summary>
public enum BayVisitStep
{
    Driving,
    Parked,
    Gone,
}

/// <summary>A car's visit to a bay: in along its route, parked for as long as its customer needs, backed out, and away by its exit.</summary>
public sealed class BayVisit
{
    public WayPointDriver driver = new();
    public VehicleStatus vehicleStatus = VehicleStatus.Parked;
    public WorldObject[] vehicleRoute = [], exitRoute = [];
    /// <summary>Set with the route, once the car is sent.</summary>
    public VehicleParkingPoint Bay { get; set; } = null!;

    /// <summary>Sets off along the route to the bay; from its last point, to be there at once.</summary>
    public void DriveIn(WorldObject car, bool fromLastPoint)
    {
        var start = fromLastPoint ? vehicleRoute.Length - 1 : 0;
        car.SnapTo(vehicleRoute[start]);
        driver.Follow([.. vehicleRoute[(start + 1)..], Bay.parkingPoint]);
        vehicleStatus = VehicleStatus.MovingIn;
    }

    public void Park(WorldObject car)
    {
        car.SnapTo(Bay.parkingPoint);
        vehicleStatus = VehicleStatus.Parked;
    }

    public void BackOut()
    {
        vehicleStatus = VehicleStatus.Reversed;
        driver.Follow([Bay.parkingReversePoint]);
    }

    /// <summary>Drives for one frame. Parked is told once, on arrival; Gone once the exit's last point is reached.</summary>
    public BayVisitStep Drive(WorldObject car, float seconds)
    {
        switch (vehicleStatus)
        {
            case VehicleStatus.MovingIn when driver.Drive(car, seconds):
                Park(car);
                return BayVisitStep.Parked;
            case VehicleStatus.Reversed when driver.Reverse(car, seconds):
                vehicleStatus = VehicleStatus.MovingOut;
                driver.Follow(exitRoute);
                break;
            case VehicleStatus.MovingOut when driver.Drive(car, seconds):
                vehicleStatus = VehicleStatus.Parked;
                return BayVisitStep.Gone;
        }
        return BayVisitStep.Driving;
    }
}
