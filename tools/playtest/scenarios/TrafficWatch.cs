namespace Kestoria.Playtest;

/// <summary>
/// Fails the play when a guest, a worker or a car is stuck, goes through a wall or a parked car, or drives on the left, and, by the
/// <see cref="CarGapWatch"/>, when two vehicles overlap or one waits for good.
/// </summary>
sealed class TrafficWatch
{
    const double LongestStandstill = 8;
    const float BeyondTheCourt = Site.Parking.PathRadius;

    static readonly LayerMask Solids = LayerMask.Of(Layers.Default);

    readonly Playing play;
    readonly Dictionary<WorldObject, (Vector3 At, double Since)> lastSeen = [];

    TrafficWatch(Playing play) => this.play = play;

    public static void Keep(Playing play)
    {
        play.Stepped += new TrafficWatch(play).Look;
        CarGapWatch.Keep(play);
    }

    void Look()
    {
        if (!GameController.instance.Exists() || !GameController.instance.gameStarted || Time.Delta == 0)
            return;

        foreach (var (gone, _) in lastSeen)
        {
            if (!gone.Exists())
                lastSeen.Remove(gone);
        }

        var guests = CustomerManager.instance;
        foreach (var guest in guests.spawnedCustomerParent.Children)
            Follow(guest, guest.Require<NavAgent>().Enabled, height: 1);
        foreach (var worker in EmployeeManager.instance.spawnedEmployees)
            Follow(worker.Owner, worker.Owner.Require<NavAgent>().Enabled, height: 1);
        foreach (var car in guests.spawnedVehicleParent.Children)
        {
            // One that gives way to others is for the car watch to judge, which allows it longer.
            var isDriving = car.Require<Vehicle>().vehicleStatus != VehicleStatus.Parked;
            Follow(car, isDriving && !Traffic.IsWaiting(car, out _, out _), height: 0.6f);
            if (isDriving)
                CheckClearance(car);
            if (MathF.Abs(car.Position.X) > BeyondTheCourt && car.Forward.X * car.Position.Z > 0)
                throw play.Fault($"{car} is on the wrong side of the highway at {car.Position}");
        }
    }

    void Follow(WorldObject mover, bool isOnTheWay, float height)
    {
        var (now, at) = (Time.Now, mover.Position);
        if (!isOnTheWay || !lastSeen.TryGetValue(mover, out var last))
        {
            lastSeen[mover] = (at, now);
            return;
        }

        var step = at - last.At;
        if (step.Length() < 0.25f)
        {
            if (now - last.Since > LongestStandstill)
                throw play.Fault($"{mover} is stuck at {at}{Heading(mover)}");
            return;
        }

        lastSeen[mover] = (at, now);
        var from = last.At + Vector3.UnitY * height;
        if (Physics.Raycast(from, step, step.Length(), Solids, out var hit, hitTriggers: false) && IsFixed(hit.Collider))
            throw play.Fault($"{mover} goes through {hit.Collider} at {hit.Point}{Heading(mover)}");
    }

    static string Heading(WorldObject mover) => mover.Get<NavAgent>() is { Destination: { } end } agent
        ? $", heading for {end}{(agent.CanReachDestination ? "" : ", which it cannot reach")}"
        : "";

    void CheckClearance(WorldObject car)
    {
        List<Collider> touched = [];
        Physics.OverlapBox(car.Position + Vector3.UnitY, Cars.Size with { Y = 1 }, car.Rotation, Solids, touched, false);
        if (touched.Find(other => IsFixed(other) && !other.Owner.IsWithin(car)) is { } obstacle)
            throw play.Fault($"{car} drives through {obstacle} at {car.Position}");
    }

    /// <summary>The map and the parked cars, as against doors, furniture and boxes.</summary>
    static bool IsFixed(Collider collider) => collider.Owner.GetInParents<Body>() is null;
}
