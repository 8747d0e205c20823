/*
 * Puts the laundry together for a scene and returns its manager. Build hangs its parts under one
 * root and makes the boards, litter, door and customer spawner first, because the LaundaryManager
 * created after them is handed references to them. Customers marks the exit, waiting and queue
 * points and gives the spawner the templates that Customer makes, one for each person in
 * People.Guests. The staff are added last, on the same root.
 */
using static Kestoria.Content.Site.Laundry;

namespace Kestoria.Content;

/// <summary>Wires the laundry into the game scene: its door, lock and offers, its dirt, its volume, its customers and its staff.</summary>
public static class LaundrySetup
{
    public const int Level = 6;
    const int Price = 3000, Fee = 40;
    const float SecondsBetweenCustomers = 14;

    /// <summary>Where a customer holds its bucket, in front of its chest.</summary>
    static readonly Vector3 CarriedBucket = new(0, 0.9f, 0.36f);

    /// <summary>White frames with a slim sky-blue band, to go with the hall.</summary>
    static readonly SlidingDoors.Look DoorLook = new(Palette.White, Palette.Sky, new(0.4f, 0.1f));

    /// <summary>
    /// Select passes each person's position in People.Guests as the index, so reordering that list
    /// changes who gets which speed and who is a contest customer.
    /// </summary>
    public static IReadOnlyList<Template> CustomerTemplates { get; } = [.. People.Guests.Select(Customer)];

    public static LaundaryManager Build(WorldObject scene, EmployeeManager staff)
    {
        var root = scene.AddChild("Laundry business");
        Volumes.Area(root, Area, new TriggerArea { triggerAreaType = AreaType.Laundary, relatedTo = ObjectRelavance.Laundary });

        // The first part of the result is not needed here. The lock board, the ad sign and the
        // label of ads left are passed on to the manager below.
        var (_, lockBoard, adSign, adsLeft) = PremisesParts.Boarded(root, Door, Planks, LockSign, AdSign, new LaundaryUnlockCollider(),
            new UnlockLaundryByAd());
        // The ad sign starts hidden; the manager keeps hold of it as unlockByAdsCollider.
        adSign.Active = false;

        var (trash, dust) = PremisesParts.TrashAndDust<LaundaryDustBinTrash, LaundaryMopDust>(root, Inside, Trash, Dust, 0.02f, variety: 3);

        // The sensor works once the laundry is bought.
        var frame = SlidingDoors.Build(root, Door, DoorLeavesClosed, DoorLook);
        // Fit works on the frame that Build has just made, so both calls must be given the same
        // Door and DoorLeavesClosed.
        var (door, sensor) = SlidingDoors.Fit(root, frame, Door, DoorLeavesClosed, DoorLeavesOpen, ObjectRelavance.Laundary, "Laundry", reach: 2.5f);
        sensor.Active = false;
        var customers = Customers(root);
        var sounds = root.AddChild("Sounds", new(Inside.Center.X, 2, Inside.Center.Z));
        var laundry = root.Add(new LaundaryManager
        {
            laundaryProperties = new()
            {
                lockBoard = lockBoard,
                trashContainer = trash,
                dustContainer = dust,
                laundaryPrice = Price,
                laundaryReqLevel = Level,
                washingProcessCost = Fee,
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
            doubleEarning = BusinessSigns.Boost<DoubleEarningLaundry>(root, DoubleEarningSigns, seconds: 600),
        });
        LaundryStaffSetup.Build(staff, root);
        return laundry;
    }

    static LaundaryCustomerManager Customers(WorldObject root)
    {
        var parent = root.AddChild("Customers");
        // The queue initialiser has no "new": it fills the queue that the manager already created,
        // and would throw if there were none. Slots keep the order of Site.Laundry.Queue, whose
        // first spot is also where the tutorial marks the desk, so slot 0 should stay the one at
        // the desk.
        return Walkers.Spawner(root, "Customer spawner", new LaundaryCustomerManager
        {
            LaundaryCustomerExitPoint = CustomerExit.Mark(parent, "Exit"),
            LaundaryCustomerWaitingPoint = Site.Laundry.WaitingPoint.Mark(parent, "Waiting"),
            laundaryCounterQueue = { slots = [.. Queue.Select(spot => new CounterPoint(spot.Mark(parent, "Queue")))] },
        }, CustomerTemplates, CustomerSpawns, SecondsBetweenCustomers, parent);
    }

    /// <summary>A customer in everyday clothes with its bucket of washing, and the number of its order to hold up at the desk.</summary>
    static Template Customer(Person person, int index) => new($"{person.Name} with washing", root =>
    {
        Figure.Build(root, person, FigureMoves.LaundryCustomer);
        Walkers.SetUp(root, Tags.Customer, person);
        var sign = Trade.OverHead(root, "Order", Theme.Reward);
        sign.Icon(Icons.Washer, 18, Theme.Panel);
        var number = sign.Text(style: Theme.Heading, color: Theme.Panel);
        // Every third person is a contest customer: indexes 0, 3, 6 and so on. The speed comes
        // from a hash of the index, so it stays the same for a person from one run to the next; a
        // hash of 0.5 gives 1.9 + 0.2 = 2.1. OrderCanvas is the parent of the sign's own object,
        // so the sign must sit under a parent.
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
