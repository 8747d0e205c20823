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
    /// A car drives up the road towards a walker who stands in its lane, at its edge or beside it: it brakes short of one in its way
    /// and drives on once they have gone, and passes one beside it. The walker never waits for the car.
    /// </summary>
    [Theory]
    [InlineData("in the middle of its lane", 0, true)]
    [InlineData("at the edge of its lane", 1.1f, true)]
    [InlineData("beside its lane", 1.5f, false)]
    public void A_car_brakes_for_a_walker_in_its_way(string _, float aside, bool brakes)
    {
        using var world = new World(seed: 1);
        var car = new WorldObject("Car");
        var end = new WorldObject("End") { Position = new(0, 0, 30) };
        var walker = new WorldObject("Walker") { Position = new(aside, 0, 15) };
        walker.Add(new NavAgent());
        var driver = new WayPointDriver();
        driver.Follow([end]);
        var nearest = float.PositiveInfinity;
        for (var frame = 0; frame < 600; frame++)
        {
            world.Step(Frame);
            driver.Drive(car, Frame);
            nearest = Math.Min(nearest, 15 - car.Position.Z - Traffic.CarLength / 2);
        }

        if (!brakes)
        {
            Assert.Equal(30, car.Position.Z, 0.1f);
            return;
        }
        Assert.InRange(nearest, Navigation.AgentRadius, 1.5f);
        walker.Position = new(4, 0, 15);
        var arrived = false;
        for (var frame = 0; frame < 600 && !arrived; frame++)
        {
            world.Step(Frame);
            arrived = driver.Drive(car, Frame);
        }
        Assert.True(arrived);
    }

    /// <summary>
    /// A car drives up the road towards the player, who stands in its lane: it stops short of them, and goes on once they step aside;
    /// or, if they stay, after its wait it goes on through them, never moving them. Where they stand on the place where it is to stop,
    /// it waits longer before it does, and goes on at once if they step off. Its move is held by the player's body as by a car's.
    /// </summary>
    [Theory]
    [InlineData("steps aside", 15, true)]
    [InlineData("stays in its way", 15, false)]
    [InlineData("stands where it stops, and steps off", 29, true)]
    [InlineData("stands where it stops, and stays", 29, false)]
    public void A_car_gives_way_to_the_player_and_never_waits_for_ever(string _, float at, bool stepsAside)
    {
        using var world = new World(seed: 1);
        var car = new WorldObject("Car");
        var end = new WorldObject("End") { Position = new(0, 0, 30) };
        var player = new WorldObject("Player") { Position = new(0.5f, 0, at) };
        Traffic.GiveWayTo(player, 0.5f);
        var driver = new WayPointDriver();
        driver.Follow([end]);
        var (nearest, arrived) = (float.PositiveInfinity, false);
        bool Step()
        {
            world.Step(Frame);
            return arrived = driver.Drive(car, Frame);
        }

        for (var frame = 0; frame < 6 * 60; frame++)
        {
            Step();
            nearest = Math.Min(nearest, at - 0.5f - car.Position.Z - Traffic.CarLength / 2);
        }
        Assert.InRange(nearest, 0.5f, 1.5f);
        Assert.False(Traffic.LetsThrough(car));
        Assert.False(Traffic.Move(car, car.Position + Vector3.UnitZ * 2, car.Rotation));

        // On the place where it stops, the player is waited for longer than the ordinary wait.
        var onItsPlace = at > 20;
        if (onItsPlace)
        {
            for (var frame = 0; frame < 15 * 60; frame++)
                Assert.False(Step() || Traffic.LetsThrough(car));
        }
        if (stepsAside)
            player.Position = new(4, 0, at);
        var seconds = 0f;
        for (; seconds < 30 && !arrived; seconds += Frame)
        {
            Step();
            if (MathF.Abs(car.Position.Z - at) < 1 && !stepsAside)
                Assert.True(Traffic.LetsThrough(car));
        }
        Assert.True(arrived);
        Assert.InRange(seconds, stepsAside ? 0 : 1, stepsAside ? 5 : onItsPlace ? 20 : 10);
        Assert.Equal(stepsAside ? new Vector3(4, 0, at) : new Vector3(0.5f, 0, at), player.Position);

        // One that has come to stand on the player lets them through until they have stepped off.
        Assert.Equal(onItsPlace && !stepsAside, Traffic.LetsThrough(car));
        player.Position = new(4, 0, at);
        world.Step(Frame);
        Assert.False(Traffic.LetsThrough(car));
    }

    /// <summary>
    /// However a vehicle is made to move, its body never comes into another's: not nose into a tail, not through it in one long step,
    /// not by a corner as it turns beside it. It may draw away from one it stands too close to, and pass one alongside.
    /// </summary>
    [Theory]
    [InlineData("nose into a tail", 0, -5, 0, -4.3f, 0, false)]
    [InlineData("through it in one step", 0, -5, 0, 5, 0, false)]
    [InlineData("a corner swung in beside it", 1.95f, 0, 1.95f, 0, 20, false)]
    [InlineData("drawing away from one too close", 0, -4.3f, 0, -4.5f, 0, true)]
    [InlineData("passing alongside", 2, -5, 2, -4.8f, 0, true)]
    public void A_move_never_puts_a_body_into_another(string _, float fromX, float fromZ, float toX, float toZ, float turn, bool moves)
    {
        using var world = new World(seed: 1);
        Traffic.Enter(new WorldObject("Standing"));
        var car = new WorldObject("Car") { Position = new(fromX, 0, fromZ) };
        Traffic.Enter(car);
        world.Step(Frame);

        Assert.Equal(moves, Traffic.Move(car, new(toX, 0, toZ), Rotations.Yaw(turn)));
        Assert.Equal(moves ? new Vector3(toX, 0, toZ) : new Vector3(fromX, 0, fromZ), car.Position);
    }

    /// <summary>
    /// A car bound across the road towards a car that stands just beyond it, as another comes along the road: it waits before the road
    /// rather than pull up behind the standing car with its tail across the road, where the one coming along could never get by.
    /// </summary>
    [Fact]
    public void A_car_that_would_stand_across_the_road_waits_before_it()
    {
        using var world = new World(seed: 1);
        var root = new WorldObject("Town");
        Traffic.Enter(new WorldObject("Standing beyond") { Position = new(0, 0, 5.5f) });
        var (across, along) = (new WorldObject("Across") { Position = new(0, 0, -12) }, new WorldObject("Along") { Position = new(-14, 0, 0) });
        (across.Rotation, along.Rotation) = (Rotations.Look(Vector3.UnitZ), Rotations.Look(Vector3.UnitX));
        var (acrossDriver, alongDriver) = (new WayPointDriver(), new WayPointDriver { moveSpeed = 5 });
        acrossDriver.Follow([new Spot(0, 20).Mark(root, "Point")]);
        alongDriver.Follow([new Spot(30, 0).Mark(root, "Point")]);

        var through = false;
        for (var frame = 0; frame < 20 * 60 && !through; frame++)
        {
            world.Step(Frame);
            acrossDriver.Drive(across, Frame);
            through = alongDriver.Drive(along, Frame);
            Assert.False(CarGapWatch.Overlap(across, Car, along, Car), $"they touch at {across.Position} and {along.Position}");
        }
        Assert.True(through, $"the one along the road stands at {along.Position}, the other at {across.Position}");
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
        var met = false;
        Drive(world,
            [
                new(Tanker, 8, 90, tankerStarts, [(Site.GasStation.TruckRoute, false)]),
                new(Car, 7, 110, 0, [([.. Site.GasStation.Entry, .. Site.GasStation.Bay(2)], false)]),
                new(Car, 7, 110, pullingOutStarts, [([Site.GasStation.Stops(0)[0], .. Site.GasStation.Exit], false)]),
            ],
            (vehicle, driver) => met |= vehicle.Position.X < -25 && Traffic.SpeedLimit(vehicle, driver.moveSpeed) < driver.moveSpeed);

        Assert.True(met);
    }

    /// <summary>
    /// Guests' cars in and out of the motor court, across the ways of the others in town: a car backing out of its bay and away as
    /// others come in to the hub, one leaving west as the tanker pulls out onto the highway, one turning in from the west across the
    /// delivery van's way out. At every timing they give way to one another, all get through, and no body ever comes into another's.
    /// </summary>
    [Theory]
    [InlineData("backing out as one comes in from the east", 0)]
    [InlineData("backing out as one comes in from the east", 1)]
    [InlineData("backing out as one comes in from the east", 2)]
    [InlineData("backing out as one comes in from the east", 3)]
    [InlineData("leaving east as one comes in from the west", 9)]
    [InlineData("leaving east as one comes in from the west", 10)]
    [InlineData("leaving east as one comes in from the west", 11)]
    [InlineData("leaving east as one comes in from the west", 12)]
    [InlineData("leaving west as the tanker pulls out", 3)]
    [InlineData("leaving west as the tanker pulls out", 4)]
    [InlineData("leaving west as the tanker pulls out", 5)]
    [InlineData("leaving west as the tanker pulls out", 6)]
    [InlineData("turning in from the west as the van leaves", 4)]
    [InlineData("turning in from the west as the van leaves", 5)]
    [InlineData("turning in from the west as the van leaves", 6)]
    [InlineData("turning in from the west as the van leaves", 7)]
    public void Cars_in_and_out_of_the_motor_court_never_run_into_another(string meeting, float otherStarts)
    {
        using var world = new World(seed: 1);
        var (bays, ways, exits) = (Site.Parking.Bays, Site.Parking.Routes, Site.Parking.Exits);
        IReadOnlyList<Spot> Parked(int bay) => [bays[bay].Stop];
        (IReadOnlyList<Spot>, bool)[] Leaving(int bay, int exit) =>
            [([bays[bay].Stop, bays[bay].Reverse, bays[bay].Swing!.Value], true), (exits[exit], false)];
        (IReadOnlyList<Spot>, bool)[] Coming(int way, int bay) => [([.. ways[way], bays[bay].Stop], false)];
        var van = new Vector2(2.6f, 8);
        Journey[] journeys = meeting switch
        {
            "backing out as one comes in from the east" =>
                [new(Car, 8, 100, 0, Leaving(6, 0)), new(Car, 8, 100, otherStarts, Coming(0, 4)), new(Car, 0, 0, 0, [(Parked(5), false)])],
            "leaving east as one comes in from the west" =>
                [new(Car, 8, 100, 0, Leaving(9, 0)), new(Car, 8, 100, otherStarts, Coming(1, 11)), new(Car, 0, 0, 0, [(Parked(10), false)])],
            "leaving west as the tanker pulls out" =>
                [new(Car, 8, 100, 0, Leaving(12, 1)), new(Tanker, 8, 80, otherStarts, [(Site.GasStation.TruckRoute.Skip(8).ToList(), false)])],
            "turning in from the west as the van leaves" =>
                [new(Car, 8, 100, 0, Coming(1, 12)), new(van, 9, 110, otherStarts, [(Site.Delivery.ExitRoute, false)])],
            _ => throw new ArgumentException(meeting),
        };

        Drive(world, journeys);
    }

    /// <summary>
    /// A guest leaving a bay between two parked cars swings its tail round towards one of them: it stops clear of that car's tail, and
    /// drives away by either way out without its own tail swinging into it as it turns.
    /// </summary>
    [Theory]
    [MemberData(nameof(BaysAndExits))]
    public void A_car_backing_out_between_parked_neighbours_drives_away(int bay, int exit)
    {
        using var world = new World(seed: 1);
        var bays = Site.Parking.Bays;
        List<Journey> journeys = [new(Car, 8, 100, 0, [([bays[bay].Stop, bays[bay].Reverse, bays[bay].Swing!.Value], true), (Site.Parking.Exits[exit], false)])];
        foreach (var beside in new[] { bay - 1, bay + 1 }.Where(beside => beside is >= 0 and < Site.Parking.BayCount))
            journeys.Add(new(Car, 0, 0, 0, [([bays[beside].Stop], false)]));

        Drive(world, [.. journeys]);
    }

    /// <summary>
    /// One backed out of its bay and swung round stands with its tail a hand's breadth from the tail of the car parked in the next
    /// bay, as after a long wait for the hub: it gets away by either way out, rather than stand for good, held at every try as its
    /// turn for the way out would swing its tail into the other's.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_car_swung_round_with_its_tail_against_a_parked_one_gets_away(int exit)
    {
        using var world = new World(seed: 1);
        var root = new WorldObject("Town");
        var (parked, swung) = (new WorldObject("Parked"), new WorldObject("Swung round"));
        parked.SnapTo(Site.Parking.Bays[9].Stop.Mark(root, "Bay"));
        swung.SnapTo(new Spot(-3.7714f, 24.1756f, Rotations.YawOf(new(-0.262f, 0, -0.9651f))).Mark(root, "Swing point"));
        Traffic.Enter(parked);
        Traffic.Enter(swung);
        var driver = new WayPointDriver();
        driver.Follow(Site.Parking.Exits[exit].Select(spot => spot.Mark(root, "Point")));

        for (var frame = 0; frame < 60 * 60 && !driver.Drive(swung, Frame); frame++)
            world.Step(Frame);
        Assert.True(swung.Position.X is < -80 or > 80, $"stands at {swung.Position}");
    }

    public static TheoryData<int, int> BaysAndExits
    {
        get
        {
            var cases = new TheoryData<int, int>();
            for (var bay = 0; bay < Site.Parking.BayCount; bay++)
            {
                cases.Add(bay, 0);
                cases.Add(bay, 1);
            }
            return cases;
        }
    }

    /// <summary>
    /// A busy spell at the motor court, drawn from a seed: two guests backing out of their bays and away, two coming in off the
    /// highway, three more parked, a car passing along the highway and the delivery van leaving, each setting off at its own moment.
    /// Every one gets through, and no body ever comes into another's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_busy_spell_at_the_motor_court_gets_through_without_a_touch(int seed)
    {
        using var world = new World(seed: 1);
        var (bays, chance) = (Site.Parking.Bays, new Random(seed));
        var free = new Queue<int>(Enumerable.Range(0, Site.Parking.BayCount).OrderBy(_ => chance.Next()));
        float Moment() => chance.Next(0, 20);
        List<Journey> journeys = [];
        for (var leaving = 0; leaving < 2; leaving++)
        {
            var bay = bays[free.Dequeue()];
            journeys.Add(new(Car, 8, 100, Moment(), [([bay.Stop, bay.Reverse, bay.Swing!.Value], true), (Site.Parking.Exits[chance.Next(2)], false)]));
        }
        for (var coming = 0; coming < 2; coming++)
        {
            var way = Site.Parking.Routes[chance.Next(2)];
            journeys.Add(new(Car, 8, 100, Moment(), [([way[0] with { Position = way[0].Position with { X = Math.Sign(way[0].Position.X) * 40 } },
                .. way.Skip(1), bays[free.Dequeue()].Stop], false)]));
        }
        for (var parked = 0; parked < 3; parked++)
            journeys.Add(new(Car, 0, 0, 0, [([bays[free.Dequeue()].Stop], false)]));
        journeys.Add(new(Car, 7, 110, Moment(), [(Spot.Route(new(40, 2), new(-90, 2)), false)]));
        journeys.Add(new(new(2.6f, 8), 9, 110, Moment(), [(Site.Delivery.ExitRoute, false)]));

        Drive(world, [.. journeys]);
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 40)];

    /// <summary>
    /// A crowd at the motor court as the motel runs it, drawn from a seed: guests leaving from neighbouring bays among parked cars,
    /// each at its own moment, others coming in by either way to the first free bay, often one just being left, and a car each way
    /// along the highway. The guests take their turns through the lanes and the hub: all get through, no body ever comes into
    /// another's, and none stands a minute. On the give and take of the road alone, each of these crowds knots at the hub.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(27)]
    [InlineData(58)]
    [InlineData(61)]
    [InlineData(65)]
    [InlineData(72)]
    [InlineData(153)]
    [InlineData(190)]
    [InlineData(198)]
    public void Guests_taking_their_turns_at_the_motor_court_all_get_through(int seed)
    {
        using var world = new World(seed: 1);
        var root = new WorldObject("Town");
        var park = GuestSetup.CarPark(root);
        var chance = new Random(seed);
        float Moment() => chance.Next(0, 15) + chance.Next(0, 10) / 10f;
        List<(WorldObject Car, CarVisit Visit, float Starts, bool Leaves)> guests = [];
        var first = chance.Next(0, Site.Parking.BayCount - 8);
        var leaving = chance.Next(3, 7);
        var parked = Enumerable.Range(first, 8).OrderBy(_ => chance.Next())
            .Concat(Enumerable.Range(0, Site.Parking.BayCount).Where(bay => bay < first || bay >= first + 8).OrderBy(_ => chance.Next()).Take(3));
        foreach (var (index, bay) in parked.Index())
        {
            var car = new WorldObject($"Parked in {bay}");
            var visit = new CarVisit { claims = park.claims, Bay = park.Claim(bay), exitRoute = park.exitRoutePoints[chance.Next(2)].routePoints };
            visit.Park(car);
            Traffic.Enter(car);
            guests.Add((car, visit, index < leaving ? Moment() : float.PositiveInfinity, true));
        }
        for (var (coming, count) = (0, chance.Next(3, 7)); coming < count; coming++)
            guests.Add((new WorldObject($"Coming {coming}"), new CarVisit { claims = park.claims }, Moment(), false));
        var passing = new[] { Spot.Route(new(40, 2), new(-90, 2)), Spot.Route(new(-40, -2), new(90, -2)) }
            .Select(way => (Car: new WorldObject("Passing"), Driver: new WayPointDriver { moveSpeed = 7 }, Way: way, Starts: Moment())).ToList();

        var started = new bool[guests.Count];
        var through = guests.Select(guest => float.IsPositiveInfinity(guest.Starts)).ToArray();
        for (var frame = 0; frame < 240 * 60 && !through.All(done => done); frame++)
        {
            world.Step(Frame);
            foreach (var (index, (car, visit, starts, leaves)) in guests.Index())
            {
                if (through[index] || Time.Now < starts)
                    continue;
                if (!started[index] && leaves)
                {
                    var bay = visit.Bay;
                    visit.BackOut(setsOff: () => bay.isOccupied = false);
                }
                else if (!started[index])
                {
                    var bay = park.GetEmptyParkingSpot();
                    if (bay < 0)
                        continue;
                    var way = chance.Next(2);
                    (visit.vehicleRoute, visit.exitRoute, visit.waitingPoint, visit.Bay) = (park.vehicleRoutePoints[way].routePoints,
                        park.exitRoutePoints[way].routePoints, park.vehicleRoutePoints[way].waitingPoint, park.Claim(bay));
                    visit.DriveIn(car, fromLastPoint: false);
                }
                started[index] = true;
                var step = visit.Drive(car, Frame);
                through[index] = leaves ? step == CarVisitStep.Gone : step == CarVisitStep.Stopped;
                if (leaves && through[index])
                    car.Destroy();
            }
            foreach (var (car, driver, way, starts) in passing)
            {
                if (!car.Exists() || Time.Now < starts)
                    continue;
                if (!Traffic.IsOnTheRoad(car))
                {
                    Traffic.ComeOnto(car, way[0].Mark(root, "Point"));
                    driver.Follow(way.Skip(1).Select(spot => spot.Mark(root, "Point")));
                }
                if (driver.Drive(car, Frame))
                    car.Destroy();
            }

            var onTheRoad = Traffic.Vehicles.Where(vehicle => MathF.Abs(vehicle.Vehicle.Position.X) < 85).ToList();
            foreach (var (at, (one, oneSize)) in onTheRoad.Index())
            {
                foreach (var (other, otherSize) in onTheRoad.Skip(at + 1))
                    Assert.False(CarGapWatch.Overlap(one, oneSize, other, otherSize), $"{one} runs into {other} at {one.Position} and {other.Position}, {Time.Now:0.0} s in");
                Assert.False(Traffic.IsWaiting(one, out var since, out var forWhom) && Time.Now - since > 60,
                    $"{one} at {one.Position} has stood a minute for {forWhom} at {forWhom?.Position}");
            }
        }

        var stuck = guests.Where((_, index) => !through[index]).Select(guest => $"{guest.Car} at {guest.Car.Position} facing {guest.Car.Forward}");
        Assert.True(through.All(done => done), $"not through in four minutes: {string.Join("; ", stuck)}");
    }

    /// <summary>
    /// A busy spell at the car wash's junction with the highway, drawn from a seed: washed cars coming down the drive one after another
    /// to pull out west, cars turning in across the highway from the east-bound lane, and guests' cars along the west-bound lane and
    /// the east-bound one, each setting off at its own moment. The car wash's cars take their turns through the junction: all get
    /// through, none stands a minute, and no body ever comes into another's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Cars_take_their_turns_through_the_car_wash_junction(int seed)
    {
        using var world = new World(seed: 1);
        var root = new WorldObject("Town");
        WorldObject Route(string name, IEnumerable<Vector2> points)
        {
            var route = root.AddChild(name);
            foreach (var spot in Spot.Route([.. points]))
                spot.Mark(route, "Point");
            return route;
        }
        var (approach, exit) = (Route("Approach", Site.CarWash.Approach.Skip(1).Take(6)), Route("Exit", Site.CarWash.Exit.Skip(3)));
        var properties = new CarWasherProperties
        {
            carWasherPoints = approach,
            carExitPoint = exit,
            junction = new(Site.CarWash.Junction, Site.CarWash.JunctionRadius) { mainRoad = Site.CarWash.JunctionRoad },
            approachStopLine = approach.Child(Site.CarWash.ApproachStopLine - 1),
            exitStopLine = exit.Child(Site.CarWash.ExitStopLine - 3),
            approachLegs = Site.CarWash.ApproachLegs,
            exitLegs = Site.CarWash.ExitLegs,
        };
        var spawn = Route("Spawn", Site.CarWash.Approach.Take(2)).Child(0);
        var chance = new Random(seed);
        List<(float Starts, int Kind)> moments = [];
        for (var (washed, at) = (0, 0f); washed < 3; washed++)
            moments.Add((at += 2.5f + chance.Next(0, 40) / 10f, 0));
        for (var coming = 0; coming < 2; coming++)
            moments.Add((chance.Next(0, 120) / 10f, 1));
        for (var guest = 0; guest < 3; guest++)
            moments.Add((chance.Next(0, 120) / 10f, 2 + guest % 2));

        var cars = new WorldObject?[moments.Count];
        var drivers = new WayPointDriver[moments.Count];
        for (var frame = 0; frame < 120 * 60 && (cars.Contains(null) || cars.Any(car => car!.Exists())); frame++)
        {
            world.Step(Frame);
            foreach (var (index, (starts, kind)) in moments.Index())
            {
                if (cars[index] is not null || Time.Now < starts)
                    continue;
                if (kind < 2)
                {
                    var car = WashCars.Car(index % WashCars.Count).Spawn(kind == 0 ? exit.Child(0).Position : spawn.Position,
                        kind == 0 ? exit.Child(0).Rotation : spawn.Rotation, root).Require<CarWasherVehicle>();
                    if (kind == 0)
                        car.DriveAway(properties);
                    else
                    {
                        car.OnSpawnVehicle(0, 0, properties);
                        car.onReachPath = () => car.Owner.Destroy();
                    }
                    cars[index] = car.Owner;
                    continue;
                }
                var west = kind == 2;
                cars[index] = new WorldObject("Guest");
                Traffic.ComeOnto(cars[index]!, new Spot(west ? -30 : -100, west ? 2 : -2, west ? Spot.West : Spot.East).Mark(root, "Point"));
                drivers[index] = new WayPointDriver();
                drivers[index].Follow([new Spot(west ? -100 : -30, west ? 2 : -2).Mark(root, "Point")]);
            }
            foreach (var (index, driver) in drivers.Index())
            {
                if (driver is not null && cars[index] is { } going && going.Exists() && driver.Drive(going, Frame))
                    going.Destroy();
            }

            var onTheRoad = Traffic.Vehicles.ToList();
            foreach (var (at, (one, oneSize)) in onTheRoad.Index())
            {
                foreach (var (other, otherSize) in onTheRoad.Skip(at + 1))
                    Assert.False(CarGapWatch.Overlap(one, oneSize, other, otherSize), $"{one} runs into {other} at {one.Position} and {other.Position}, {Time.Now:0.0} s in");
                Assert.False(Traffic.IsWaiting(one, out var since, out var forWhom) && Time.Now - since > 60,
                    $"{one} at {one.Position} has stood a minute for {forWhom} at {forWhom?.Position}");
            }
        }

        var stuck = cars.Where(car => car is null || car.Exists()).Select(car => $"{car} at {car?.Position} facing {car?.Forward}");
        Assert.True(!stuck.Any(), $"not through in two minutes: {string.Join("; ", stuck)}");
    }

    /// <summary>A vehicle's way through a fixture: its size and speeds, when it appears, and its legs, each driven or backed.</summary>
    sealed record Journey(Vector2 Size, float Speed, float Turning, float Starts, (IReadOnlyList<Spot> Way, bool Backing)[] Legs);

    /// <summary>
    /// Drives the vehicles, each from the first point of its way, until all are through or two minutes are up, and fails as soon as
    /// two bodies overlap or one is not through by then. Those that end far down the highway leave the road.
    /// </summary>
    static void Drive(World world, Journey[] journeys, Action<WorldObject, WayPointDriver>? watch = null)
    {
        var root = new WorldObject("Town");
        var vehicles = journeys.Select((journey, index) => new WorldObject($"Vehicle {index}")).ToArray();
        var drivers = journeys.Select(journey => new WayPointDriver
        {
            moveSpeed = journey.Speed,
            rotationSpeed = journey.Turning,
            width = journey.Size.X,
            length = journey.Size.Y,
        }).ToArray();
        var legs = new int[journeys.Length];
        var done = new bool[journeys.Length];
        for (var frame = 0; frame < 120 * 60 && done.Contains(false); frame++)
        {
            world.Step(Frame);
            foreach (var (index, journey) in journeys.Index())
            {
                var (vehicle, driver) = (vehicles[index], drivers[index]);
                if (done[index] || Time.Now < journey.Starts)
                    continue;
                if (!Traffic.IsOnTheRoad(vehicle))
                {
                    // It appears at the end of the road only once the one before it has driven on.
                    vehicle.SnapTo(journey.Legs[0].Way[0].Mark(root, "Point"));
                    if (vehicles.Index().Any(other => other.Item != vehicle && other.Item.Exists() && Traffic.IsOnTheRoad(other.Item)
                        && CarGapWatch.Overlap(vehicle, journey.Size + new Vector2(1, 2), other.Item, journeys[other.Index].Size)))
                        continue;
                    Traffic.Enter(vehicle, journey.Size.X, journey.Size.Y);
                    driver.Follow(journey.Legs[0].Way.Skip(1).Select(spot => spot.Mark(root, "Point")));
                }
                watch?.Invoke(vehicle, driver);
                if (!(journey.Legs[legs[index]].Backing ? driver.Reverse(vehicle, Frame) : driver.Drive(vehicle, Frame)))
                    continue;
                if (++legs[index] < journey.Legs.Length)
                {
                    driver.Follow(journey.Legs[legs[index]].Way.Select(spot => spot.Mark(root, "Point")));
                    continue;
                }
                done[index] = true;
                if (MathF.Abs(vehicle.Position.X) > 85)
                    vehicle.Destroy();
            }

            for (var one = 0; one < vehicles.Length; one++)
            {
                for (var other = one + 1; other < vehicles.Length; other++)
                {
                    var (a, b) = (vehicles[one], vehicles[other]);
                    Assert.False(a.Exists() && b.Exists() && Traffic.IsOnTheRoad(a) && Traffic.IsOnTheRoad(b)
                        && CarGapWatch.Overlap(a, journeys[one].Size, b, journeys[other].Size),
                        $"{a} runs into {b} at {a.Position} and {b.Position}, {Time.Now:0.0} s in");
                }
            }
        }

        var stuck = journeys.Index().Where(journey => !done[journey.Index]).Select(journey => vehicles[journey.Index])
            .Select(vehicle => $"{vehicle} at {vehicle.Position} facing {vehicle.Forward}");
        Assert.True(done.All(through => through), $"not through in two minutes: {string.Join("; ", stuck)}");
    }
}
