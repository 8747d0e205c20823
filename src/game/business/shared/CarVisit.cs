namespace Kestoria.Game;

/// <summary>What a customer's car is doing. Reversed is backing out of where it stood.</summary>
public enum VehicleStatus
{
    MovingIn,
    Parked,
    Reversed,
    MovingOut,
}

/// <summary>What one frame of a <see cref="CarVisit"/> came to.</summary>
public enum CarVisitStep
{
    Driving,
    Stopped,
    Gone,
}

/// <summary>
/// A customer's car on its way through a business: in along its route to where it stops (a bay, or a place in a queue of cars), on to
/// the next stop if there is one, backed out, and away by its exit. Each frame tells the business when the car has stopped or is gone.
/// </summary>
public sealed class CarVisit
{
    public WayPointDriver driver = new();
    public VehicleStatus vehicleStatus = VehicleStatus.Parked;
    public WorldObject[] vehicleRoute = [], exitRoute = [];

    /// <summary>Set with the route, once a car that parks is sent.</summary>
    public VehicleParkingPoint Bay { get; set; } = null!;

    /// <summary>Sets off along the route to the bay; from its last point, to be there at once.</summary>
    public void DriveIn(WorldObject car, bool fromLastPoint)
    {
        var start = fromLastPoint ? vehicleRoute.Length - 1 : 0;
        if (fromLastPoint)
            car.SnapTo(vehicleRoute[start]);
        else
            Traffic.ComeOnto(car, vehicleRoute[start], driver.width, driver.length);
        DriveOn([.. vehicleRoute[(start + 1)..], Bay.parkingPoint]);
    }

    /// <summary>Drives on to the last of these points, and stops there.</summary>
    public void DriveOn(IEnumerable<WorldObject> points)
    {
        driver.Follow(points);
        vehicleStatus = VehicleStatus.MovingIn;
    }

    public void Park(WorldObject car)
    {
        car.SnapTo(Bay.parkingPoint);
        vehicleStatus = VehicleStatus.Parked;
    }

    /// <summary>Backs to the bay's reversing point and round to its swing point, or along the given points, then leaves by the exit.</summary>
    public void BackOut(IEnumerable<WorldObject>? points = null)
    {
        vehicleStatus = VehicleStatus.Reversed;
        driver.Follow(points ?? (Bay.parkingSwingPoint is { } swing ? [Bay.parkingReversePoint, swing] : [Bay.parkingReversePoint]));
        driver.afterwards = exitRoute;
    }

    /// <summary>Drives away along the exit.</summary>
    public void Leave()
    {
        vehicleStatus = VehicleStatus.MovingOut;
        driver.Follow(exitRoute);
    }

    /// <summary>Drives for one frame. Stopped is told once, on reaching a stop; Gone once, at the exit's end.</summary>
    public CarVisitStep Drive(WorldObject car, float seconds)
    {
        switch (vehicleStatus)
        {
            case VehicleStatus.MovingIn when driver.Drive(car, seconds):
                vehicleStatus = VehicleStatus.Parked;
                return CarVisitStep.Stopped;
            case VehicleStatus.Reversed when driver.Reverse(car, seconds):
                Leave();
                break;
            case VehicleStatus.MovingOut when driver.Drive(car, seconds):
                vehicleStatus = VehicleStatus.Parked;
                return CarVisitStep.Gone;
        }
        return CarVisitStep.Driving;
    }
}
