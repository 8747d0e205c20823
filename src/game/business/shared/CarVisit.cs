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
/// In a car park whose lanes meet at a hub it drives by the turns of the <see cref="claims"/>: in past its waiting point only with its
/// lane and the hub claimed, out of its bay only with the lanes it sweeps claimed, and on through the hub only with that claimed too.
/// </summary>
public sealed class CarVisit
{
    /// <summary>Metres short of its waiting point within which a car coming in asks for the hub, and may drive on without stopping.</summary>
    const float AskingForTheHub = 12;

    public WayPointDriver driver = new();
    public VehicleStatus vehicleStatus = VehicleStatus.Parked;
    public WorldObject[] vehicleRoute = [], exitRoute = [];

    /// <summary>The turns of the car park's lanes and hub, if it has them, and the point of the route at which a car waits for them.</summary>
    public LaneClaims? claims;
    public int waitingPoint = -1;

    /// <summary>Set with the route, once a car that parks is sent.</summary>
    public VehicleParkingPoint Bay { get; set; } = null!;

    /// <summary>The points beyond the waiting point, driven once its turn has come; and whether it has.</summary>
    WorldObject[] beyond = [];
    bool cleared = true;

    /// <summary>A car waiting for its turn to back out: the way it is to back, and what is told as it sets off.</summary>
    WorldObject[]? backingOut;
    Action? setsOff;

    /// <summary>The one whose turn it waits for, and whether, leaving, it has come into the hub yet.</summary>
    WorldObject? turnOf;
    bool inHub;

    /// <summary>Sets off along the route to the bay; from its last point, to be there at once.</summary>
    public void DriveIn(WorldObject car, bool fromLastPoint)
    {
        var start = fromLastPoint ? vehicleRoute.Length - 1 : 0;
        if (fromLastPoint)
            car.SnapTo(vehicleRoute[start]);
        else
            Traffic.ComeOnto(car, vehicleRoute[start], driver.width, driver.length);
        WorldObject[] points = [.. vehicleRoute[(start + 1)..], Bay.parkingPoint];
        if (claims is null)
        {
            DriveOn(points);
            return;
        }

        // It drives on past its waiting point only once it has its turn; one that starts beyond it waits where it starts.
        var waiting = Math.Clamp(waitingPoint - start, 0, points.Length);
        DriveOn(points[..waiting]);
        (beyond, cleared) = (points[waiting..], false);
    }

    /// <summary>Drives on to the last of these points, and stops there.</summary>
    public void DriveOn(IEnumerable<WorldObject> points)
    {
        driver.Follow(points);
        vehicleStatus = VehicleStatus.MovingIn;
        cleared = true;
    }

    public void Park(WorldObject car)
    {
        car.SnapTo(Bay.parkingPoint);
        vehicleStatus = VehicleStatus.Parked;
    }

    /// <summary>
    /// Backs to the bay's reversing point and round to its swing point, or along the given points, then leaves by the exit. It sets off
    /// at once, or, in a car park with turns, once it has the lanes that it sweeps; the bay is left, and so told, as it sets off.
    /// </summary>
    public void BackOut(IEnumerable<WorldObject>? points = null, Action? setsOff = null)
    {
        backingOut = [.. points ?? (Bay.parkingSwingPoint is { } swing ? [Bay.parkingReversePoint, swing] : [Bay.parkingReversePoint])];
        this.setsOff = setsOff;
        vehicleStatus = VehicleStatus.Parked;
        if (claims is null)
            SetOff();
    }

    void SetOff()
    {
        vehicleStatus = VehicleStatus.Reversed;
        driver.Follow(backingOut!);
        driver.afterwards = exitRoute;
        backingOut = null;
        setsOff?.Invoke();
        setsOff = null;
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
            case VehicleStatus.Parked when backingOut is not null:
                if (claims!.TryClaimLanes(car, Bay.sweptLanes, out _))
                    SetOff();
                break;
            case VehicleStatus.MovingIn:
                if (!cleared && TakesItsTurnIn(car))
                {
                    (cleared, turnOf) = (true, null);
                    driver.Then(beyond);
                }
                if (!driver.Drive(car, seconds))
                {
                    if (claims is not null && claims.HoldsHub(car) && IsPastTheHub(car))
                        claims.ReleaseHub(car);
                    break;
                }
                if (!cleared)
                {
                    Traffic.Hold(car, turnOf);
                    break;
                }
                claims?.Release(car);
                vehicleStatus = VehicleStatus.Parked;
                return CarVisitStep.Stopped;
            case VehicleStatus.Reversed when driver.Reverse(car, seconds):
                if (claims is null || claims.TryClaimHub(car, LaneClaims.IsClear(car, exitRoute), out turnOf))
                {
                    inHub = false;
                    Leave();
                }
                else
                    Traffic.Hold(car, turnOf);
                break;
            case VehicleStatus.MovingOut:
                if (claims is not null)
                    LeaveTheHub(car);
                if (!driver.Drive(car, seconds))
                    break;
                claims?.Release(car);
                vehicleStatus = VehicleStatus.Parked;
                return CarVisitStep.Gone;
        }
        return CarVisitStep.Driving;
    }

    /// <summary>Claims its lane, and near its waiting point the hub: true once it has both.</summary>
    bool TakesItsTurnIn(WorldObject car)
    {
        if (!claims!.TryClaimLane(car, Bay.lane, out turnOf))
            return false;
        if (driver.IsDriving && car.DistanceTo(vehicleRoute[Math.Min(waitingPoint, vehicleRoute.Length - 1)]) > AskingForTheHub)
            return false;
        return claims.TryClaimHub(car, ready: true, out turnOf);
    }

    /// <summary>Whether a car coming in is out along the lane of its bay, clear of the hub.</summary>
    bool IsPastTheHub(WorldObject car) =>
        car.DistanceTo(Bay.parkingPoint) < claims!.FromHub(Bay.parkingPoint) - claims.hubRadius;

    /// <summary>A car leaving gives up the lanes once it is into the hub, and the hub once it is out of it.</summary>
    void LeaveTheHub(WorldObject car)
    {
        if (!inHub && claims!.FromHub(car) < claims.hubRadius - Traffic.CarLength / 2)
        {
            inHub = true;
            claims.ReleaseLanes(car);
        }
        else if (inHub && claims!.FromHub(car) > claims.hubRadius)
            claims.ReleaseHub(car);
    }
}
