/*
 * Checks the built map for room to stand, walk and drive. Some tests only measure distances
 * between the spots that Site lists, and others cast rays, bake the navigation or move a walker
 * through the world's physics. Distances are mostly taken on the flat, and Off, which measures
 * from a point to a stretch of way, serves the tests of both the cars and the drone. Each test
 * gets a world and a map of its own.
 */
using Kestoria.Content;

namespace Kestoria.Game.Tests;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// Has to stand before the map, as field initialisers run in this order and the map is built
    /// into a world.
    /// </summary>
    readonly World world = new(seed: 1);
    readonly WorldObject map = World.Build(() => MapSetup.Build());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The places where a member of staff can be sent, for the test that they can all be reached.
    /// </summary>
    static IEnumerable<Spot> PointsOf(StaffPost post) => [post.Spawn, post.Work, post.Rest, post.Leave, post.Offer];

    [Fact]
    public void An_attendant_looking_for_work_waits_clear_of_the_pump_whose_nozzle_the_player_takes()
    {
        // Attendants and pumps are paired by index, one of each to a lane.
        Assert.All(Site.GasStation.Attendants.Select((post, lane) => (post.Offer, Pump: Site.GasStation.Pumps[lane])), entry =>
        {
            Assert.InRange(Vector3.Distance(entry.Offer.Position, entry.Pump.Position), 3, 15);
            // Measured again from 0.75 m in front of the pump, so that the side the player comes
            // to is clear as well.
            Assert.InRange(Vector3.Distance(entry.Offer.Position, entry.Pump.Ahead(0.75f).Position), 3, 15);
        });
    }

    /// <summary>
    /// Attendants for hire, and resting, stand clear of every way that a car or the tanker drives through the station: in along a
    /// lane, out of it, and round the back.
    /// </summary>
    [Fact]
    public void Attendants_at_rest_or_for_hire_stand_clear_of_the_cars_ways()
    {
        // Entry, bay and exit are joined into one line for each lane, so the legs between them are
        // measured too.
        var station = Site.GasStation.Lanes.Select((_, lane) =>
            (Way: (IEnumerable<Spot>)[.. Site.GasStation.Entry, .. Site.GasStation.Bay(lane), .. Site.GasStation.Exit], Half: Traffic.CarWidth / 2));
        // The tanker's way is added with half its width, 1.2 m.
        var ways = station.Append((Site.GasStation.TruckRoute, 1.2f)).ToList();
        Assert.All(Site.GasStation.Attendants, post => Assert.All(ways, way =>
        {
            var points = way.Way.Select(spot => spot.Position.Flat()).ToList();
            // Pairs each point with the next to get the legs, and keeps the distance to the
            // nearest one.
            var off = points.Zip(points.Skip(1)).Min(leg => Off(post.Offer.Position, leg.First, leg.Second));
            // The 1.2 m is left beside the vehicle and not from the middle of its way, so the
            // tanker needs 1.2 + 1.2 = 2.4 m.
            Assert.True(off >= way.Half + 1.2f, $"The attendant at {post.Offer.Position} stands {off:0.0} m from a way that cars drive.");
        }));
    }

    /// <summary>
    /// Each board of both fingerposts is as solid as its pole: one who jumps or rides up into a board comes up against it rather than
    /// through it.
    /// </summary>
    [Theory]
    [InlineData("Fingerpost", 3)]
    [InlineData("Town fingerpost", 0)]
    public void Every_board_of_a_fingerpost_is_solid(string name, int boards)
    {
        world.Step(1 / 60f);
        var post = map.Find(name)!;
        var solid = post.Children.Where(child => child.Get<BoxCollider>() is not null).ToList();
        // A count of 0 stands for one board to each lot, so the town's post is checked against the
        // list of lots.
        Assert.Equal(boards > 0 ? boards : Site.Lots.All.Count, solid.Count);
        Assert.All(solid, board =>
        {
            // Across the board's middle, from a hand's breadth off its face.
            var middle = board.ToWorld(board.Get<BoxCollider>()!.Center);
            // The difference of two points on the board gives its facing in the world, whichever
            // way the board is turned.
            var across = board.ToWorld(board.Get<BoxCollider>()!.Center + Vector3.UnitZ) - middle;
            // The ray starts 0.5 m before the middle and ends 0.5 m behind it. It has to meet this
            // very board first, so a neighbour or the pole in front would fail the test.
            Assert.True(Physics.Raycast(middle + across * 0.5f, -across, 1, LayerMask.All, out var hit, hitTriggers: false) && hit.Collider.Owner == board);
        });
    }

    /// <summary>
    /// What a business's hire-me figures are judged by: its hall and litter, and the eye of a player a step in through its door. A
    /// placard is about this wide.
    /// </summary>
    static readonly Dictionary<string, (Bounds Room, IReadOnlyList<Vector2> Trash, IReadOnlyList<Vector2> Dust, Bounds Door, Spot[] Offers)> Hirings = new()
    {
        ["laundry"] = (Site.Laundry.Inside, Site.Laundry.Trash, Site.Laundry.Dust, Site.Laundry.Door,
            [.. Site.Laundry.Laundrymen.Select(post => post.Offer), Site.Laundry.Receptionist.Offer]),
        ["cafe"] = (Site.Cafe.Inside, Site.Cafe.Trash, Site.Cafe.Dust, Site.Cafe.Door,
            [Site.Cafe.Cashier.Offer, .. Site.Cafe.Waiters.Select(post => post.Offer), .. Site.Cafe.Chefs.Select(post => post.Offer)]),
        ["gym"] = (Site.Gym.Inside, Site.Gym.Trash, Site.Gym.Dust, Site.Gym.Door, [Site.Gym.Receptionist.Offer]),
        ["motel"] = (Site.Reception.Inside, [], [], Site.Reception.NorthDoor, [.. Site.Motel.Cleaners.Select(post => post.Offer)]),
        ["supermarket"] = (Site.SuperStore.MainFloor, Site.SuperStore.Trash, Site.SuperStore.Dust, Site.SuperStore.Door,
            [.. Site.SuperStore.Restockers.Select(post => post.Offer), .. Site.SuperStore.Cashiers.Select(post => post.Offer)]),
    };

    /// <summary>
    /// In metres. The width decides when two placards overlap; the height is that of the point
    /// aimed at from the door.
    /// </summary>
    const float PlacardWidth = 0.6f, PlacardHeight = 2.06f;

    /// <summary>
    /// Hands over just the names, and the test looks up the rest, so a business added to Hirings is
    /// tested without further work.
    /// </summary>
    public static TheoryData<string> HiringBusinesses => [.. Hirings.Keys];

    /// <summary>
    /// A figure for hire stands where nobody needs the floor: off the litter that the player sweeps up first, and apart from the
    /// others, so that from the door each placard reads on its own rather than behind the next one.
    /// </summary>
    [Theory]
    [MemberData(nameof(HiringBusinesses))]
    public void Figures_for_hire_stand_off_the_litter_and_their_placards_read_apart_from_the_door(string business)
    {
        var (room, trash, dust, door, offers) = Hirings[business];
        // Litter is listed from the room's lowest corner, with the second number along Z: (2, 3)
        // in a room that starts at X 10 and Z 20 lies at (12, 0, 23).
        var litter = trash.Concat(dust).Select(at => room.Min.Flat() + new Vector3(at.X, 0, at.Y)).ToList();
        Assert.All(offers, offer => Assert.All(litter, piece => Assert.True(Vector3.Distance(offer.Position.Flat(), piece) >= 2,
            $"The figure at {offer.Position} stands {Vector3.Distance(offer.Position.Flat(), piece):0.0} m from litter at {piece}.")));

        // Eye height, in the middle of the doorway and 1 m past its far side in Z.
        var eye = new Vector3(door.Center.X, 1.7f, door.Max.Z + 1);
        var placards = offers.Select(offer => offer.Position.Flat() + Vector3.UnitY * PlacardHeight - eye).ToList();
        // Compares each pair once.
        for (var i = 0; i < placards.Count; i++)
        {
            for (var j = i + 1; j < placards.Count; j++)
            {
                // The angle between the two lines of sight. Rounding can bring the product just
                // above 1, for which Acos gives NaN, hence the clamp.
                var apart = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(placards[i]), Vector3.Normalize(placards[j])), -1, 1));
                // Half of each placard's width as an angle from the eye. At 6 m that is atan(0.3 /
                // 6), about 2.9 degrees, so two placards at that distance must be more than 5.7
                // degrees apart.
                var needed = MathF.Atan(PlacardWidth / 2 / placards[i].Length()) + MathF.Atan(PlacardWidth / 2 / placards[j].Length());
                Assert.True(apart > needed, $"From the door the placards at {offers[i].Position} and {offers[j].Position} overlap.");
            }
        }
    }

    /// <summary>
    /// The drone's money boxes come down in sight of the delivery bay but off the ways across it: between the goods square, the
    /// storage room's door, the reception's north door and the supermarket's door.
    /// </summary>
    [Fact]
    public void The_drones_boxes_land_off_the_ways_across_the_delivery_bay()
    {
        Vector3[] ends =
        [
            Site.Delivery.DropZone.Position, Site.Delivery.SpareDrop.Position, Site.Storage.Doorstep.Center.Flat(),
            Site.Reception.NorthDoor.Center.Flat() + Vector3.UnitZ, Site.SuperStore.Doorway.Ahead(1).Position, Site.PlayerStart.Position.Flat(),
        ];
        // Joins each place to those after it in the list, so that no way is measured twice: six
        // places make 15 ways.
        var ways = ends.SelectMany((from, i) => ends.Skip(i + 1).Select(to => (from, to))).ToList();
        // The last point of a drone's route, brought down to the ground, is where its box lands.
        Assert.All(Site.Riding.DroneRoutes.Select(route => route[^1].Flat()), drop => Assert.All(ways, way =>
        {
            var off = Off(drop, way.from, way.to);
            Assert.True(off >= 1.5f, $"The box dropped at {drop} lands {off:0.0} m from the way from {way.from} to {way.to}.");
        }));
    }

    /// <summary>Metres from the point to the nearest point of the stretch between the two.</summary>
    static float Off(Vector3 point, Vector3 from, Vector3 to)
    {
        // How far along the stretch the nearest point lies, held between its ends. From (0, 0, 0)
        // to (10, 0, 0), the point (12, 0, 1) gives 1.2, cut to 1, and so about 2.2 m from the
        // end. The two ends must differ, or this divides by zero.
        var along = Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector3.Distance(point, Vector3.Lerp(from, to, along));
    }

    /// <summary>Nor does one land on the walk behind the motel, which the gym's members come and go along, or a step from it.</summary>
    [Fact]
    public void The_drones_boxes_land_off_the_walk_to_the_gym()
    {
        var exit = Site.Gym.MemberExit.Position;
        // Finds the walk by the gym's exit that lies on it. Exactly one footpath may hold that
        // point, or Single throws.
        var walk = Ground.Footpaths.Single(path => exit.X >= path.Min.X && exit.X <= path.Max.X && exit.Z >= path.Min.Z && exit.Z <= path.Max.Z);
        Assert.All(Site.Riding.DroneRoutes.Select(route => route[^1].Flat()), drop =>
        {
            // Clamping to the corners gives the walk's nearest point; a drop on the walk itself is
            // its own nearest point, 0 m away.
            var off = Vector3.Distance(drop, Vector3.Clamp(drop, walk.Min.Flat(), walk.Max.Flat()));
            Assert.True(off >= 1.5f, $"The box dropped at {drop} lands {off:0.0} m from the walk to the gym.");
        });
    }

    [Fact]
    public void A_receptionist_looking_for_work_waits_in_the_lobby_before_the_counter_and_clear_of_the_queue()
    {
        var offer = Site.Reception.Receptionist.Offer.Position;
        Assert.True(Site.Reception.Inside.Contains(offer));
        Assert.True(offer.X < Site.Reception.Counter.Min.X - 0.3f, "Behind the counter, a click on them finds the counter.");
        // Keeps more than 1.2 m from each place in the queue, so that whoever waits there is not
        // stood upon.
        Assert.All(Site.Reception.Queue, slot => Assert.True(Vector3.Distance(slot.Position, offer) > 1.2f));
    }

    [Fact]
    public void Walkers_reach_every_place_they_are_sent_to()
    {
        // The paths below are searched in what is baked here, so it has to come first.
        Navigation.Current.Bake(Site.Grounds.Grown(1), map);
        Spot[] spots =
        [
            .. Site.Reception.Queue, .. PointsOf(Site.Reception.Receptionist), .. Site.Motel.Cleaners.SelectMany(PointsOf),
            .. Site.Motel.StairsPoints, .. Site.Motel.StairsHeads, Site.Reception.ComputerUser, Site.Delivery.DropZone,
            .. Site.SuperStore.ShopperSpawns, .. Site.SuperStore.Checkouts.SelectMany(till => till.Queue.Prepend(till.Cashier)),
            .. Site.SuperStore.Cashiers.SelectMany(PointsOf), .. Site.SuperStore.Restockers.SelectMany(PointsOf),
        ];
        Vector3[] goals =
        [
            .. spots.Select(spot => spot.Position), Site.Storage.Expansions[^1].Center.Flat(),
            .. Site.SuperStore.Expansions.Select(bay => bay.Center.Flat()), Site.SuperStore.RackFloor.Min.Flat(), Site.SuperStore.RackFloor.Max.Flat(),
            .. Site.Parking.Bays.Select(bay => bay.Stop.ToWorld(new(-1.5f, 0, 0))),
            .. Site.Motel.Rooms.Select(room => room.Origin + RoomPlan.Washroom.Center.Flat()),
        ];
        // One list serves all the searches; after each it is read for the path just found.
        var path = new List<Vector3>();
        Assert.All(goals, goal =>
        {
            // A goal on the ground has to be reached on the ground alone, and only one above it
            // may use the upper floors.
            Assert.True(Navigation.Current.FindPath(Site.PlayerStart.Position, goal,
                goal.Y > 0 ? Navigation.AllFloors : Navigation.GroundOnly, path));
            // The path must also end within 10 cm of the goal, so one that merely comes near is
            // not enough.
            Assert.InRange(Vector3.Distance(path[^1], goal), 0, 0.1f);
        });
    }

    [Fact]
    public void The_player_fits_through_the_doors_and_over_both_stairs()
    {
        var walker = new Walker(new WorldObject("Player") { Position = Site.PlayerStart.Position }.Add<CharacterMotor>());
        var (rooms, feet, heads) = (Site.Motel.Rooms, Site.Motel.StairsPoints, Site.Motel.StairsHeads);
        // Goes in by the door and back out to the doorstep, so that the next leg doesn't start
        // behind a wall.
        Vector3[] Visit(RoomSite room) => [room.Doorstep.Position, room.Doorstep.Ahead(9.5f).Position, room.Doorstep.Position];
        // The walker heads straight for each goal and finds no way round by itself. The bare
        // coordinates are corners to turn at, so the order matters, and a goal left out can send
        // it into a wall.
        Vector3[] tour =
        [
            Site.Reception.Queue[^1].Position, Site.Reception.Queue[0].Position, new(28.2f, 0, 24.2f), new(30.6f, 0, 24.2f),
            Site.Reception.Clerk.Position, Site.Reception.ComputerUser.Position, new(27.1f, 0, 25), new(27.1f, 0, 29), new(22.9f, 0, 33),
            .. Visit(rooms[0]), new(22.9f, 0, 33), new(31.7f, 0, 33), feet[0].Position, heads[0].Position, .. Visit(rooms[6]),
            .. Visit(rooms[11]),
            heads[1].Position, feet[1].Position, new(-21.6f, 0, 33.8f), new(-10, 0, 33.8f), new(37.5f, 0, 32), new(37.5f, 0, 44),
            new(37.5f, 0, 32), new(58, 0, 22), new(68.5f, 0, 20), Site.SuperStore.Doorway.Ahead(3).Position, Site.SuperStore.Doorway.Ahead(-3).Position,
            Site.SuperStore.Checkouts[^1].Queue[^1].Position, Site.SuperStore.Checkouts[^1].Queue[0].Position,
            Site.SuperStore.Checkouts[^1].Queue[^1].Position, new(70, 0, 48),
        ];
        foreach (var goal in tour)
        {
            walker.Goal = goal;
            // Gives each leg 700 steps of 0.02 s, which is 14 s or about 63 m at the walker's 4.5
            // m/s; a longer leg would count as stuck.
            for (var step = 0; step < 700 && walker.Distance > 0.15f; step++)
                world.Step(0.02f);
            Assert.True(walker.Distance <= 0.15f, $"Stuck {walker.Distance:0.00} m short of {goal}.");
        }
    }

    [Fact]
    public void The_canopys_posts_are_solid_and_the_player_walks_round_the_trolley_bay_between_its_rail_and_a_post()
    {
        world.Step(1 / 60f);
        List<Collider> touched = [];
        // Feels for something solid at each post, 1.5 m up, with a sphere of 5 cm.
        Assert.All(Site.SuperStore.CanopyPosts, post =>
            Assert.True(Physics.OverlapSphere(post + Vector3.UnitY * 1.5f, 0.05f, LayerMask.All, touched, hitTriggers: false)));

        var walker = new Walker(new WorldObject("Player") { Position = Site.SuperStore.Doorway.Ahead(1).Position }.Add<CharacterMotor>());
        var (post, bay) = (Site.SuperStore.CanopyPosts[0], Site.SuperStore.TrolleyBay);
        // Halfway between the post and a spot on the trolley bay's edge, which is the gap that the
        // player has to fit through.
        var between = (post + new Vector3(bay.Min.X, 0, bay.Min.Z + 0.8f)) / 2;
        Vector3[] tour =
        [
            Site.SuperStore.Doorway.Ahead(4).Position, new(bay.Center.X, 0, post.Z - 0.6f), between, new(post.X - 0.4f, 0, bay.Center.Z),
            between, new(bay.Center.X, 0, post.Z - 0.6f), Site.SuperStore.Doorway.Ahead(1).Position,
        ];
        foreach (var goal in tour)
        {
            walker.Goal = goal;
            // These legs are short, so 400 steps, or 8 s, are enough.
            for (var step = 0; step < 400 && walker.Distance > 0.15f; step++)
                world.Step(0.02f);
            Assert.True(walker.Distance <= 0.15f, $"Stuck {walker.Distance:0.00} m short of {goal}.");
        }
    }

    [Fact]
    public void Vehicles_drive_clear_of_the_scenery_and_of_parked_cars()
    {
        var car = new Vector3(2.1f, 1.4f, 4.9f);
        // Puts a solid car in each bay, so that the routes are tried with the car park full.
        var parked = Site.Parking.Bays.Select(bay => bay.Stop.Mark(map, "Car")).ToArray();
        foreach (var body in parked)
            body.Add(new BoxCollider { Size = car, Center = Vector3.UnitY });

        foreach (var route in Site.Parking.Routes.Concat(Site.Parking.Exits))
            AssertClear(route, car);
        foreach (var (bay, own) in Site.Parking.Bays.Zip(parked))
        {
            // The bay's own car is taken away while its way in is tried, as it would stand in its
            // own way, and is put back before the next bay.
            own.Active = false;
            AssertClear([Site.Parking.Routes[0][^1], bay.Reverse, bay.Stop], car);
            own.Active = true;
        }
        // The lorry comes in and leaves in one go. The exit's first point is left out, so the line
        // runs from the last point of the entry to the second of the exit.
        AssertClear([.. Site.Delivery.EntryRoute, .. Site.Delivery.ExitRoute.Skip(1)], new(2.6f, 1.4f, 8));
    }

    static void AssertClear(Spot[] route, Vector3 size)
    {
        foreach (var (from, to) in route.Zip(route.Skip(1), (from, to) => (from.Position, to.Position)))
        {
            // Tries the box every half metre and once at the very end, where MoveTowards stops. A
            // leg of 1.2 m is tried at 0, 0.5, 1 and 1.2.
            for (var driven = 0f; driven < Vector3.Distance(from, to) + 0.5f; driven += 0.5f)
            {
                // Raised by a metre, so that a box 1.4 m high clears the ground it drives on.
                var at = Maths.MoveTowards(from, to, driven) + Vector3.UnitY;
                // The box is turned along the leg, and barriers don't count as being in the way.
                var isBlocked = Physics.OverlapBox(at, size, Rotations.Look(to - from), LayerMask.All.Without(Layers.Barrier));
                Assert.False(isBlocked, $"Something is in the way at {at}.");
            }
        }
    }

    /// <summary>
    /// Drives a character motor straight towards Goal, so the motor's own collisions decide whether
    /// the player would get through.
    /// </summary>
    sealed class Walker : IMotorController
    {
        readonly CharacterMotor motor;

        public Walker(CharacterMotor motor) => (this.motor, motor.Controller) = (motor, this);

        public Vector3 Goal { get; set; }

        /// <summary>
        /// Counts height too, so standing under a goal on the gallery is not arriving at it.
        /// </summary>
        public float Distance => Vector3.Distance(motor.Position, Goal);

        public void UpdateRotation(ref Quaternion rotation, float deltaTime) => rotation = Quaternion.Identity;

        /// <summary>
        /// Sets the speed afresh at each step, with no momentum: 4.5 m/s on the flat, and 3 m/s
        /// down while there is no firm ground, which keeps the walker on the stairs on its way
        /// down.
        /// </summary>
        public void UpdateVelocity(ref Vector3 velocity, float deltaTime) =>
            velocity = (Goal - motor.Position).Flat().Normalized() * 4.5f - Vector3.UnitY * (motor.Ground.IsStable ? 0 : 3);
    }
}
