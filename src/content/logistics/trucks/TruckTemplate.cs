/*
 * Turns a table row into a shop entry and, through the entry's template, into a working truck.
 * Entry only stores the call to Build, which then dresses the root object and adds the cargo bay,
 * colliders, sounds and door animation. The DeliveryTruck has to exist before the unloading offer
 * and the driver, since both keep a reference to it. The door's animation drives the game as well
 * as the picture: its event starts the delivery.
 */
namespace Kestoria.Content;

/// <summary>Makes a working truck of a row of the table.</summary>
static class TruckTemplate
{
    const string Shutter = "Shutter";
    const string ShutterIsUp = "Shutter is up";
    const float Speed = 9;
    const float ReverseShare = 0.55f;
    const float DriveInSeconds = 12;

    /// <summary>
    /// Only the height shrinks, so a shutter that hangs from its origin draws up towards its top
    /// edge.
    /// </summary>
    static readonly Vector3 RolledUp = new(1, Trucks.DoorOpenScale, 1);

    /// <summary>
    /// Shut is the clip for any state not listed. The event falls at 1.2 seconds, the moment the
    /// shutter reaches its rolled-up scale, so unloading can't begin behind a half-open door; move
    /// both times together.
    /// </summary>
    static readonly AnimationGraph Door = new AnimationGraph(new AnimationClip("Shut", 1))
        .When(TruckAnimation.State, TruckAnimation.DoorOpening,
            new AnimationClip("Opening", 1.3f).Scale(Shutter, (0.2f, Vector3.One), (1.2f, RolledUp)).Event(1.2f, ShutterIsUp))
        .When(TruckAnimation.State, TruckAnimation.DoorClosing,
            new AnimationClip("Closing", 1.8f).Scale(Shutter, (0.7f, RolledUp), (1.7f, Vector3.One)));

    /// <summary>
    /// The capacity is the product of the three slot counts, which is also the number of places in
    /// TruckShape.Slots: 2 across, 2 layers and 3 rows make 12.
    /// </summary>
    public static DeliveryTrucks Entry(TruckRow row, int id) => new()
    {
        deliveryTruckId = id,
        truckname = row.Name,
        truckPrice = row.Price,
        deliveryCharges = row.Delivery,
        unloadingCharges = row.Unloading,
        deliveryTruckCapacity = row.Across * row.Layers * row.Rows,
        remainingDeliveryTime = DriveInSeconds,
        deliveryTruckImage = new Picture(row.Name, 768, Trucks.Showroom[row.Body]),
        deliveryTruckPrefab = new Template(row.Name, root => Build(root, row)),
    };

    static void Build(WorldObject root, TruckRow row)
    {
        var parts = Trucks.Dress(root, row.Body);
        var bay = new CargoBay(parts.Cargo, row);
        // The clips find the part to scale by this name, so it has to be set to the same constant
        // that they use.
        parts.Door.Name = Shutter;
        bay.Fittings.ShowUnder(root, "Shelves");
        root.Add(new Body { IsKinematic = true });
        Volumes.Hidden(root, "Cargo bay", bay.Space, Tags.Volume);

        // The values in the braces are worked out before the truck is added, so its colliders,
        // speakers and points are already under the root by then. WheelSpeed is in degrees a
        // second and makes the wheels roll without slipping: at a radius of 0.45, a speed of 9
        // gives 20 radians, or about 1146 degrees.
        var truck = root.Add(new DeliveryTruck
        {
            truckSpeed = Speed,
            reverseShare = ReverseShare,
            width = parts.Whole.Size.X,
            length = parts.Whole.Size.Z,
            rotationSpeed = 110,
            WheelSpeed = float.RadiansToDegrees(Speed / Trucks.WheelRadius),
            truckWheels = parts.Wheels,
            allColliders = [.. parts.Solids.Append(bay.WalledOff).Select(box => Solid(root, box))],
            playerPushCollider = Solid(root, parts.Whole.Grown(0.05f)).Owner,
            navMeshObstacle = root.Add(new NavObstacle { Center = parts.Whole.Center, Size = parts.Whole.Size, Enabled = false }),
            motelNameTexts = [.. parts.NameSides.Select(side => SignText.Line(side, Vector3.Zero, parts.NameSize, Palette.Cream))],
            truckSounds = Noises(root),
            boxSpawnPointsParent = Points(root, "Cargo slots", bay.Slots),
            itemSpwanPoint = Points(root, "Drop spots", DropSpots()),
            truckAnim = root.Add(new Animator { Graph = Door }),
        });
        // Hooked up only here because the handler belongs to the truck, which the initialiser
        // above can't refer to yet.
        truck.truckAnim.On(ShutterIsUp, truck.StartAutoDelivery);
        truck.autoUnloadRVBtn = UnloadingOffer(truck, parts.Whole);
        truck.driver = Driver(truck, parts);
    }

    static TruckDriver Driver(DeliveryTruck truck, TruckParts parts)
    {
        // The driver starts hidden. His two marks are children of the truck and not of the figure,
        // so they stay put on the truck while he walks between them.
        var figure = truck.Owner.AddChild("Driver", parts.CabDoor);
        figure.Active = false;
        var driver = figure.Add(new TruckDriver
        {
            assignedTruck = truck,
            spawnPoint = truck.Owner.AddChild("By the cab", parts.CabDoor),
            operatePos = truck.Owner.AddChild("At the shutter", new(-0.7f, 0, parts.Whole.Min.Z - 0.7f)),
            anim = Figure.Build(figure, People.Driver, FigureMoves.Driver),
            agent = figure.Add(new NavAgent { Speed = 2.4f, Enabled = false }),
        });
        // The event names are the method names, so renaming a method also changes the event that
        // the driver's clips have to raise.
        driver.anim.On(nameof(driver.OpenDoor), driver.OpenDoor).On(nameof(driver.CloseDoor), driver.CloseDoor);
        return driver;
    }

    /// <summary>
    /// Two columns over the painted square, first the one nearer to the rooms, staggered so that each box of the far one stands in a
    /// gap of the near one, and far enough behind it to show over its boxes: every box is in sight from the way in.
    /// </summary>
    static IEnumerable<Vector3> DropSpots()
    {
        // The spots are fixed in the world but become children of the truck, so they are turned
        // into its own measure as it stands parked. If it is parked at a yaw of 180, a spot 3 east
        // and 2 north of it becomes (-3, 0, -2). They are right only while the truck is at
        // Site.Delivery.Point.
        var (parked, zone) = (Site.Delivery.Point, Site.Delivery.DropZone.Position);
        (float East, float[] Norths)[] columns = [(-1, [0, -1.05f, 1.05f]), (1, [-0.4f, 0.4f, -1.2f, 1.2f])];
        return from column in columns
               from north in column.Norths
               select Quaternion.Inverse(parked.Rotation).Turn(zone + new Vector3(column.East, 0, north) - parked.Position);
    }

    static WorldObject Points(WorldObject root, string name, IEnumerable<Vector3> positions)
    {
        // All children share one name, so only their order tells them apart; it follows the order
        // of the positions.
        var points = root.AddChild(name);
        foreach (var position in positions)
            points.AddChild("Point", position);
        return points;
    }

    /// <summary>
    /// Each box gets an object of its own, centred on it, so that one can be handled apart from the
    /// rest through its Owner.
    /// </summary>
    static Collider Solid(WorldObject root, Bounds box) => root.AddChild("Solid", box.Center).Add(new BoxCollider { Size = box.Size });

    static WorldObject UnloadingOffer(DeliveryTruck truck, Bounds whole)
    {
        // The plate is 0.96 wide, so an offset of 0.48 puts its inner edge flush with the truck's
        // side. The half turn makes it face backwards, and it stays hidden until it is activated.
        var sign = truck.Owner.AddChild("Unloading offer", new(whole.Min.X - 0.48f, 1.6f, whole.Min.Z + 0.05f));
        sign.LocalRotation = Rotations.Yaw(180);
        sign.Active = false;
        var board = BusinessSigns.Plate(new(0.96f, 0.52f), Palette.Teal.Darker(0.15f), Palette.Cream)
            .Add(BusinessSigns.PlayMark(Palette.Cream), new(0, -0.085f, 0.042f));
        board.ShowOn(sign);
        SignText.Line(sign, new(0, 0.13f, 0.046f), new(0.84f, 0.15f), Palette.Cream, "Unload for me");
        Volumes.TapTarget(sign, board.Bounds.Grown(0.05f), new AutoUnloadByRV { truck = truck });
        return sign;
    }

    static TruckSounds Noises(WorldObject root)
    {
        // Each sound has its own speaker, so that one can play over another. The engine is made
        // first because it alone has to loop.
        Speaker Voice(Sound sound, float range = 30) => root.Add(new Speaker { Sound = sound, Range = range });

        var engine = Voice(Sounds.TruckEngine, range: 45);
        engine.Loops = true;
        return root.Add(new TruckSounds
        {
            horn = Voice(Sounds.TruckHorn, range: 90),
            door = Voice(Sounds.Shutter),
            brakes = Voice(Sounds.TruckBrakes),
            engineRunning = engine,
            engineStart = Voice(Sounds.EngineStart),
            engineOff = Voice(Sounds.EngineOff),
        });
    }
}
