namespace Kestoria.Game.Tests;

public class CarSpacingTests
{
    const float Frame = 1 / 60f;
    static readonly Vector2 Car = new(Traffic.CarWidth, Traffic.CarLength), Tanker = new(2.4f, 8);

    /// <summary>
    /// A car drives up the road, or backs down it, towards a vehicle that stands on it, half across it, across it or on the verge.
    /// It eases to a stop the gap short of it, and drives on once it is gone.
    /// </summary>
    [Theory]
    [InlineData("a car ahead", 0, 0, false, false, 15 - 2.2f - 0.6f - 2.2f)]
    [InlineData("a car facing it", 0, 180, false, false, 15 - 2.2f - 0.6f - 2.2f)]
    [InlineData("a car parked across the road", 0, 90, false, false, 15 - 0.9f - 0.6f - 2.2f)]
    [InlineData("a car half across the lane", 1.5f, 0, false, false, 15 - 2.2f - 0.6f - 2.2f)]
    [InlineData("the tanker", 0, 0, true, false, 15 - 4 - 0.6f - 2.2f)]
    [InlineData("the tanker half across the lane", 1.5f, 0, true, false, 15 - 4 - 0.6f - 2.2f)]
    [InlineData("the tanker on the verge", 4, 0, true, false, float.NaN)]
    [InlineData("a car behind it as it backs", 0, 0, false, true, 15 - 2.2f - 0.6f - 2.2f)]
    public void A_car_keeps_its_distance_from_a_vehicle_in_its_way(string _, float aside, float yaw, bool tanker, bool backing, float stopsAt)
    {
        using var world = new World(seed: 1);
        var car = new WorldObject("Car");
        if (backing)
            car.Rotation = Rotations.Yaw(180);
        var end = new WorldObject("End") { Position = new(0, 0, 30) };
        var other = new WorldObject("Other") { Position = new(aside, 0, 15), Rotation = Rotations.Yaw(yaw) };
        var size = tanker ? Tanker : Car;
        Traffic.Enter(other, size.X, size.Y);
        var driver = new WayPointDriver();
        driver.Follow([end]);
        bool Step()
        {
            world.Step(Frame);
            var arrived = backing ? driver.Reverse(car, Frame) : driver.Drive(car, Frame);
            Assert.False(other.Exists() && CarGapWatch.Overlap(car, Car, other, size));
            return arrived;
        }

        for (var frame = 0; frame < 900; frame++)
            Step();
        if (float.IsNaN(stopsAt))
            Assert.Equal(30, car.Position.Z, 0.1f);
        else
            Assert.Equal(stopsAt, car.Position.Z, 0.1f);

        other.Destroy();
        var gone = false;
        for (var frame = 0; frame < 900 && !gone; frame++)
            gone = Step();
        Assert.True(gone);
    }

    /// <summary>
    /// Cars sent a second apart to the stop points of a lane, as the gas station sends them, queue behind the one at the front; when it
    /// drives off they move up, and none ever touches another.
    /// </summary>
    [Fact]
    public void Cars_queue_behind_one_another_and_move_up_when_the_first_leaves()
    {
        using var world = new World(seed: 1);
        WorldObject Point(float z) => new("Point") { Position = new(0, 0, z) };
        var stops = new[] { Point(40), Point(34.5f), Point(29) };
        var away = Point(120);
        var cars = Enumerable.Range(0, 3).Select(index => new WorldObject($"Car {index}")).ToArray();
        var drivers = cars.Select(_ => new WayPointDriver { moveSpeed = 7 }).ToArray();
        var setOff = new bool[3];
        var arrived = new bool[3];

        // The first takes the first place behind the car that stands at the pump, and the others the places behind it.
        var front = new WorldObject("At the pump") { Position = new(0, 0, 45.5f) };
        var frontDriver = new WayPointDriver { moveSpeed = 2 };
        Traffic.Enter(front);
        void Run(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                world.Step(Frame);
                frontDriver.Drive(front, Frame);
                for (var index = 0; index < 3; index++)
                {
                    if (!setOff[index] && Time.Now >= index * 1.5f)
                    {
                        setOff[index] = true;
                        drivers[index].Follow([Point(10), stops[index]]);
                    }

                    if (setOff[index])
                        arrived[index] = drivers[index].Drive(cars[index], Frame);
                }

                var onTheRoad = cars.Where((_, index) => setOff[index]).Append(front).ToList();
                foreach (var (one, other) in onTheRoad.SelectMany((one, at) => onTheRoad.Skip(at + 1).Select(other => (one, other))))
                    Assert.False(CarGapWatch.Overlap(one, Car, other, Car), $"{one} runs into {other} at {one.Position} {other.Position} {Time.Now}");
            }
        }

        Run(20);
        Assert.Equal([true, true, true], arrived);
        Assert.Equal([40, 34.5f, 29], cars.Select(car => MathF.Round(car.Position.Z, 1)));

        // The car at the pump pulls away slowly; the queue moves up at once behind it, each car held only by the one before it.
        frontDriver.Follow([away]);
        for (var index = 0; index < 3; index++)
            drivers[index].Follow([index == 0 ? Point(45.5f) : stops[index - 1]]);
        Run(15);
        Assert.Equal([45.5f, 40, 34.5f], cars.Select(car => MathF.Round(car.Position.Z, 1)));
    }

    /// <summary>
    /// A vehicle appears at the far end of the highway just as another has come on there, as the tanker and the guests' cars do at the
    /// east end: it comes on behind that one, the gap kept, not on top of it, and the two drive into town one after the other without
    /// ever touching.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_that_appears_where_another_has_just_come_on_comes_on_behind_it(bool tankerFirst)
    {
        using var world = new World(seed: 1);
        var root = new WorldObject("Town");
        var road = Spot.Route(new(95, 2), new(40, 2), new(0, 2)).Select(spot => spot.Mark(root, "Point")).ToArray();
        var vehicles = new[] { new WorldObject("First"), new WorldObject("Second") };
        Vector2[] sizes = tankerFirst ? [Tanker, Car] : [Car, Tanker];
        var drivers = sizes.Select(size => new WayPointDriver { width = size.X, length = size.Y }).ToArray();
        Traffic.ComeOnto(vehicles[0], road[0], sizes[0].X, sizes[0].Y);
        drivers[0].Follow(road[1..]);
        world.Step(Frame);
        drivers[0].Drive(vehicles[0], Frame);
        Traffic.ComeOnto(vehicles[1], road[0], sizes[1].X, sizes[1].Y);
        drivers[1].Follow(road[1..2]);
        Assert.True(vehicles[1].Position.X - vehicles[0].Position.X >= (sizes[0].Y + sizes[1].Y) / 2 + Traffic.KeptGap);
        Assert.Equal(2, vehicles[1].Position.Z, 0.01f);

        var arrived = new bool[2];
        for (var frame = 0; frame < 30 * 60 && arrived.Contains(false); frame++)
        {
            world.Step(Frame);
            for (var index = 0; index < 2; index++)
                arrived[index] |= drivers[index].Drive(vehicles[index], Frame);
            Assert.False(CarGapWatch.Overlap(vehicles[0], sizes[0], vehicles[1], sizes[1]), $"they touch at {vehicles[0].Position}");
        }
        Assert.Equal([true, true], arrived);
    }

    /// <summary>
    /// The tanker comes in by the gas station's east driveway behind a car turning in before it, and leaves by the west driveway as a
    /// filled car pulls out of its lane to the same driveway. Whenever they meet, one gives way to the other: all get through and none
    /// overlaps another.
    /// </summary>
    [Theory]
    [InlineData(3, 21)]
    [InlineData(5, 29)]
    [InlineData(5, 30)]
    [InlineData(6, 32)]
    public void The_tanker_and_the_cars_get_through_the_driveways_whenever_they_meet(float tankerStarts, float pullingOutStarts)
    {
        using var world = new World(seed: 1);
        var root = new WorldObject("Station");
        WorldObject[] Route(IEnumerable<Spot> spots) => [.. spots.Select(spot => spot.Mark(root, "Point"))];
        var vehicles = new (WorldObject Vehicle, WayPointDriver Driver, WorldObject[] Route, Vector2 Size, float Starts)[]
        {
            (new("Tanker"), new() { moveSpeed = 8, rotationSpeed = 90, width = 2.4f, length = 8 }, Route(Site.GasStation.TruckRoute), Tanker, tankerStarts),
            (new("Turning in"), new() { moveSpeed = 7, rotationSpeed = 110 }, Route([.. Site.GasStation.Entry, .. Site.GasStation.Bay(2)]), Car, 0),
            (new("Pulling out"), new() { moveSpeed = 7, rotationSpeed = 110 }, Route([Site.GasStation.Stops(0)[0], .. Site.GasStation.Exit]), Car, pullingOutStarts),
        };
        var (done, met) = (new bool[vehicles.Length], false);
        for (var frame = 0; frame < 120 * 60 && done.Contains(false); frame++)
        {
            world.Step(Frame);
            foreach (var (index, (vehicle, driver, route, _, starts)) in vehicles.Index())
            {
                if (done[index] || Time.Now < starts)
                    continue;
                if (!Traffic.IsOnTheRoad(vehicle))
                {
                    vehicle.SnapTo(route[0]);
                    driver.Follow(route[1..]);
                }
                met |= vehicle.Position.X < -25 && Traffic.SpeedLimit(vehicle, driver.moveSpeed) < driver.moveSpeed;
                done[index] = driver.Drive(vehicle, Frame);
                if (done[index])
                    vehicle.Destroy();
            }

            for (var one = 0; one < vehicles.Length; one++)
            {
                for (var other = one + 1; other < vehicles.Length; other++)
                {
                    var (a, b) = (vehicles[one], vehicles[other]);
                    Assert.False(a.Vehicle.Exists() && b.Vehicle.Exists() && Traffic.IsOnTheRoad(a.Vehicle) && Traffic.IsOnTheRoad(b.Vehicle)
                        && CarGapWatch.Overlap(a.Vehicle, a.Size, b.Vehicle, b.Size), $"{a.Vehicle} runs into {b.Vehicle} at {a.Vehicle.Position}");
                }
            }
        }

        Assert.Equal([true, true, true, true], [met, .. done]);
    }
}
