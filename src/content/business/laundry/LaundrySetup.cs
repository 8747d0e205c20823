using static Kestoria.Content.Site.Laundry;

namespace Kestoria.Content;

/// <summary>Wires the laundry into the game scene: its door, lock and offers, its dirt, its volume, its customers and its staff.</summary>
public static class LaundrySetup
{
    const int Price = 3000, Level = 6, Fee = 40;
    const float SecondsBetweenCustomers = 14, BoostSeconds = 600;

    /// <summary>Where a customer holds its bucket, in front of its chest.</summary>
    static readonly Vector3 CarriedBucket = new(0, 0.9f, 0.36f);

    static readonly Finish DoorGlass = Palette.Sky.Glass(0.22f);

    public static IReadOnlyList<Template> CustomerTemplates { get; } = [.. People.Guests.Select(Customer)];

    public static LaundaryManager Build(WorldObject scene, EmployeeManager staff)
    {
        var root = scene.AddChild("Laundry business");
        Volumes.Area(root, Area, new TriggerArea { triggerAreaType = AreaType.Laundary, relatedTo = ObjectRelavance.Laundary });

        var planks = root.AddChild("Planks");
        foreach (var (length, height, tilt) in Planks)
            Dirt.Plank(planks, new(Door.Center.X, height, Door.Min.Z - 0.06f), length, tilt);
        var lockBoard = BusinessSigns.Lock(LockSign.Mark(planks, "Lock"), planks, new LaundaryUnlockCollider());

        // The ad offer hangs with the planks, and goes with them.
        var adSign = AdSign.Mark(planks, "Ad offer");
        var adsLeft = BusinessSigns.AdUnlock(adSign, new UnlockLaundryByAd());
        adSign.Active = false;

        var trash = Litter(root, "Trash", Trash, Dirt.Trash);
        foreach (var piece in trash.Children)
            piece.Add(new LaundaryDustBinTrash());
        var dust = Litter(root, "Dust", Dust, Dirt.Stain);
        foreach (var piece in dust.Children)
            piece.Add(new LaundaryMopDust());

        var (door, sensor) = SlidingDoor(root);
        var customers = Customers(root);
        var sounds = root.AddChild("Sounds", new(Inside.Center.X, 2, Inside.Center.Z));
        var laundry = root.Add(new LaundaryManager
        {
            laundaryProperties = new()
            {
                laundaryPrice = Price,
                laundaryReqLevel = Level,
                washingProcessCost = Fee,
                laundaryWoodsLockParent = planks,
                laundaryLockBtnImg = lockBoard.image,
                laundaryLockPriceText = lockBoard.text,
                laundaryTrashContainer = trash,
                laundaryDustContainer = dust,
                LaundaryTimerAudioSource = sounds.AddChild("Chime").Add(new Speaker { Sound = Sounds.MachineDone, Range = 16 }),
                LaundaryCustomerServedAudioSource = sounds.AddChild("Served").Add(new Speaker { Sound = Sounds.OrderCollected }),
            },
            laundaryCustomerManager = customers,
            laundaryDoor = door,
            laundaryDoorTrigger = sensor,
            dirtyClothsBucket = LaundryBuckets.Order,
            cleanClothsBucket = LaundryBuckets.Clean,
            totalAdsWatchedToUnlockLundryText = adsLeft,
            unlockByAdsCollider = adSign,
            doubleEarning = BusinessSigns.Boost<DoubleEarningLaundry>(DoubleEarningSigns.Select(spot => spot.Mark(root, "Double earning")), BoostSeconds),
        });
        LaundryStaffSetup.Build(staff, root);
        return laundry;
    }

    static WorldObject Litter(WorldObject root, string name, IReadOnlyList<Vector2> spots, Func<WorldObject, Vector3, int, WorldObject> lay)
    {
        var container = root.AddChild(name);
        foreach (var (i, at) in spots.Index())
            lay(container, Inside.Min + new Vector3(at.X, 0.02f, at.Y), i + name.Length + 3);
        return container;
    }

    /// <summary>Two glass leaves in white frames; the sensor that opens them works once the laundry is bought.</summary>
    static (DoorOpen Door, WorldObject Sensor) SlidingDoor(WorldObject root)
    {
        var frame = root.AddChild("Door", Door.Center with { Y = 0 });
        var size = new Vector3(Door.Size.X / 2 + 0.04f, Door.Size.Y - 0.02f, 0.05f);
        var leaf = new Model()
            .Box(new(0, size.Y / 2, 0), size with { X = size.X - 0.1f, Y = size.Y - 0.1f, Z = 0.01f }, DoorGlass)
            .Box(new(0, 0.05f, 0), size with { Y = 0.1f }, Palette.White.Glossy())
            .Box(new(0, size.Y - 0.05f, 0), size with { Y = 0.1f }, Palette.White.Glossy())
            .Box(new(-size.X / 2 + 0.03f, size.Y / 2, 0), size with { X = 0.06f }, Palette.White.Glossy())
            .Box(new(size.X / 2 - 0.03f, size.Y / 2, 0), size with { X = 0.06f }, Palette.White.Glossy())
            .Box(new(0, 1.05f, 0.03f), new(0.4f, 0.1f, 0.005f), Palette.Sky)
            .Box(new(0, 1.05f, -0.03f), new(0.4f, 0.1f, 0.005f), Palette.Sky);
        foreach (var (i, at) in DoorLeavesClosed.Index())
        {
            var pane = leaf.ShowUnder(frame, i == 0 ? "West leaf" : "East leaf", at);
            pane.Tag = Tags.Wall;
            pane.Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size });
            pane.Add(new Body { IsKinematic = true });
        }

        var door = frame.Add(new DoorOpen
        {
            isSlidingDoor = true,
            doorClosePositions = [.. DoorLeavesClosed],
            doorsOpenPositions = [.. DoorLeavesOpen],
            relatedTo = ObjectRelavance.Laundary,
            interactName = "Laundry",
            smooth = 2,
        });
        var sensor = Volumes.DoorSensor(root, Bounds.Around(Door.Center, Door.Size with { Z = 5 }), door);
        sensor.Active = false;
        return (door, sensor);
    }

    static LaundaryCustomerManager Customers(WorldObject root)
    {
        var parent = root.AddChild("Customers");
        return root.AddChild("Customer spawner").Add(new LaundaryCustomerManager
        {
            avlCustomers = [.. CustomerTemplates],
            customerSpawnPoints = [.. CustomerSpawns.Select(spot => spot.Mark(parent, "Spawn"))],
            approxCustomerSpawnDelay = SecondsBetweenCustomers,
            spawnedCustomerParent = parent,
            LaundaryCustomerExitPoint = CustomerExit.Mark(parent, "Exit"),
            LaundaryCustomerWaitingPoint = Site.Laundry.WaitingPoint.Mark(parent, "Waiting"),
            laundaryCounterQueue = { slots = [.. Queue.Select(spot => new CounterPoint(spot.Mark(parent, "Queue")))] },
        });
    }

    /// <summary>A customer in everyday clothes with its bucket of washing, and the number of its order to hold up at the desk.</summary>
    static Template Customer(Person person, int index) => new($"{person.Name} with washing", root =>
    {
        Figure.Build(root, person, FigureMoves.LaundryCustomer);
        Walkers.SetUp(root, Tags.Customer);
        var sign = Trade.OverHead(root, "Order", Theme.Reward);
        sign.Icon(Icons.Washer, 18, Theme.Panel);
        var number = sign.Text(style: Theme.Heading, color: Theme.Panel);
        root.Add(new LaundaryCustomer
        {
            customerName = person.Name,
            customerSpeed = 1.9f + 0.4f * Noise.Hash(index, 7),
            isContestCustomer = index % 3 == 0,
            bucket = LaundryBuckets.Carried(root, CarriedBucket),
            OrderCanvas = sign.Owner.Parent!,
            orderNumberText = number,
        });
    });
}
