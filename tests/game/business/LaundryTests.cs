/*
 * Checks the laundry: its purchase, the limit on first customers, the laundryman's work, orders
 * across a restart, what a washer offers, and how racks fall and are picked. Most tests buy the
 * place through LaundaryManager, spawn fixtures with Fixture, register them, and open the business
 * so that customers bring buckets. An order is followed by its bucket, which passes from the
 * counter through a worker's hands to a washer, and by the order number that the bucket shares
 * with its customer. The managers are singletons, read again through the properties after a
 * restart.
 */
namespace Kestoria.Game.Tests;

public class LaundryTests
{
    const int Price = 3000;

    static LaundaryManager Laundry => LaundaryManager.instance;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    /// <summary>
    /// The default cash is exactly the full price. Tests that buy and then play on for longer ask
    /// for 10,000.
    /// </summary>
    static PreparedSave AtTheLaundry(int cash = Price) => new PreparedSave(cash, level: 6).WithReadyRooms(1).Opened();

    [Fact]
    public void The_board_shows_the_full_price_less_the_ads_watched_however_often_it_is_refreshed_and_the_purchase_pays_that()
    {
        using var play = Playing.From(AtTheLaundry(), new PlaySettings().WithoutInterstitials());
        Assert.Equal($"${Price}", Laundry.laundaryProperties.laundaryLockPriceText.Text);
        Assert.Equal("5", Laundry.totalAdsWatchedToUnlockLundryText.Text);

        // Five ads share 3000, so each is worth 600, and two of them leave 1800 to pay and three
        // to watch. The discount is worked out from the full price, so repeating the refresh must
        // not lower it again.
        Laundry.laundarySaveableData.totalAdsWatchedForUnlockLaundry = 2;
        for (var refresh = 0; refresh < 3; refresh++)
            Businesses.Laundry.LevelUp();
        Assert.Equal("$1800", Laundry.laundaryProperties.laundaryLockPriceText.Text);
        Assert.Equal("3", Laundry.totalAdsWatchedToUnlockLundryText.Text);
        Assert.Equal(600, Laundry.PricePerAd());

        Assert.True(Laundry.OnPurchaseLaundary());
        // The purchase takes the reduced 1800 and leaves 1200. A second attempt returns false, and
        // the purchase must still hold after the restart.
        Assert.Equal(Price - 1800, Profile.playerCash);
        Assert.False(Laundry.laundaryProperties.laundaryWoodsLockParent.ActiveInWorld);
        Assert.True(Laundry.laundaryDoorTrigger.Active);
        Assert.False(Laundry.OnPurchaseLaundary());

        play.Restart();
        Assert.True(Laundry.laundarySaveableData.isLaundaryPurchased);
        Assert.True(Laundry.laundaryDoorTrigger.Active);
        Assert.False(Laundry.laundaryProperties.laundaryWoodsLockParent.ActiveInWorld);
    }

    [Fact]
    public void Until_the_first_order_is_collected_one_customer_comes_and_the_turned_away_tries_reserve_no_slot()
    {
        using var play = Playing.From(AtTheLaundry(cash: 10_000), new PlaySettings().WithoutInterstitials());
        Assert.True(Laundry.OnPurchaseLaundary());
        var counter = Fixture<DirtyClothCounter>(0, Site.Laundry.Inside.Center with { Y = 0 });
        // Spawning a counter does not make it known to the laundry; it is registered here before
        // the business opens and customers look for a place.
        Laundry.AddSavedDirtyClothCounter(counter);
        GameController.instance.OnOpenBusiness(Businesses.Laundry, true);

        play.Wait(1);
        Assert.Single(LaundaryCustomerManager.instance.activeCustomers);
        Assert.Equal(1, LaundaryCustomerManager.instance.activeCustomers[0].customerOrderNumber);

        // Several tries are turned away meanwhile; the counter still holds the one slot of the one customer.
        play.Wait(12);
        Assert.Single(LaundaryCustomerManager.instance.activeCustomers);
        // A slot counts as taken when it is reserved or when a bucket stands on it, so the sum is
        // right both before and after the customer puts the bucket down. A reservation left behind
        // by a rejected customer would raise it above 1.
        Assert.Equal(1, counter.counterPlacers.Count(placer => placer.isOccupied || placer.placedBucket is not null));
        Assert.True(counter.HasFreePlacer);
    }

    [Fact]
    public void A_laundryman_whose_duty_ends_with_a_bucket_in_hand_drops_it_solid_frees_his_washer_and_goes_home()
    {
        using var play = Playing.From(AtTheLaundry(cash: 10_000), new PlaySettings().WithoutInterstitials());
        var washer = OpenedWithABucketLeft(play, WasherSpot);

        EmployeeManager.instance.SpawnNewEmployee(EmployeeType.Laundryman, 0, 0, 1);
        var man = (Laundryman)EmployeeManager.instance.spawnedEmployees[^1];
        // Having chosen a bucket is not enough: it must also hang under his pickup point, so that
        // his duty ends while he is really carrying it.
        play.Until(() => man.currentBucketRef is { } bucket && bucket.Owner.IsWithin(man.bucketPickupPoint), 90, "he carries the bucket");
        var carried = man.currentBucketRef!;
        // The washer is claimed while the bucket is still on its way, so ending the duty has a
        // claim to release.
        Assert.True(washer.isOccupied);

        man.OnEndDuty();
        Assert.False(carried.Owner.IsWithin(man.Owner));
        Assert.False(carried.isOccupied);
        Assert.False(washer.isOccupied);
        // A carried bucket has to become an ordinary physical object again: its body moves freely
        // and its colliders are on, or it could hang in the air or sink through the floor.
        Assert.False(carried.Owner.Require<Body>().IsKinematic);
        Assert.All(carried.Owner.GetAll<Collider>(), collider => Assert.True(collider.Enabled));

        // His delayed steps are over: he neither puts it in the washer nor turns back to work.
        play.Wait(4);
        Assert.Equal(Employeestate.Leaving, man.employeestate);
        Assert.Equal(LaundaryMachines.MachineStatus.Free, washer.currentStatus);
        Assert.True(carried.Owner.Position.Y > -0.2f, $"the bucket lies on the floor, at {carried.Owner.Position}");
        Assert.Equal(BucketStatus.Dirty, carried.currentStatus);
        Assert.Contains(carried, Laundry.LiveBuckets);
    }

    [Fact]
    public void A_laundryman_leaves_a_washer_carried_off_where_no_way_leads_and_takes_the_bucket_once_it_is_back()
    {
        using var play = Playing.From(AtTheLaundry(cash: 10_000), new PlaySettings().WithoutInterstitials());
        // The index RoomsPerFloor is the first one past the rooms of the lowest floor, so the
        // washer stands in a room upstairs.
        var upstairs = Site.Motel.Rooms[Site.Motel.RoomsPerFloor].Origin + new Vector3(0, 0, 2);
        var washer = OpenedWithABucketLeft(play, upstairs);

        EmployeeManager.instance.SpawnNewEmployee(EmployeeType.Laundryman, 0, 0, 1);
        var man = (Laundryman)EmployeeManager.instance.spawnedEmployees[^1];
        play.Wait(20);
        // After 20 seconds he must have claimed neither the washer nor the bucket, since a claim
        // he cannot carry out would block both.
        Assert.False(washer.isOccupied);
        Assert.Null(man.currentBucketRef);

        // The same washer is set down at the usual spot. He must find the work again by himself,
        // without being hired anew.
        washer.OnSpawnSavedItem(WasherSpot);
        play.Until(() => man.currentBucketRef is { } bucket && bucket.Owner.IsWithin(man.bucketPickupPoint), 90, "he carries the bucket");
        Assert.True(washer.isOccupied);
    }

    [Fact]
    public void Orders_in_a_washer_and_in_a_laundrymans_hands_come_back_once_after_a_restart_and_are_all_collected()
    {
        using var play = Playing.From(FittedOut(), new PlaySettings().WithoutInterstitials());
        var customers = LaundaryCustomerManager.instance;
        play.Until(() => customers.activeCustomers.Count >= 2, 60, "two customers come");
        // Closing after two customers have come keeps the number of orders at two for the rest of
        // the test.
        GameController.instance.OnOpenBusiness(Businesses.Laundry, false);
        var man = (Laundryman)EmployeeManager.instance.spawnedEmployees.Single(worker => worker is Laundryman);
        // The restart has to catch the orders in two different places, one in a washer and one in
        // his hands, as both must be restored from there.
        play.Until(() => Washers.Any(washer => washer.currentBucketRef is not null)
            && man.currentBucketRef is { } carried && carried.Owner.IsWithin(man.bucketPickupPoint), 120, "one bucket washes and he carries the other");
        var orders = Laundry.LiveBuckets.Select(bucket => bucket.orderNumber).Order().ToList();
        Assert.Equal(2, orders.Count);
        var served = Laundry.laundarySaveableData.customerServed;

        play.Restart();
        // Fetched again, because the local variable would go on pointing to the manager from
        // before the restart.
        customers = LaundaryCustomerManager.instance;
        // The sorted lists are compared whole, so an order that was lost or restored twice would
        // show. The customers' numbers must match the buckets' in the same way.
        Assert.Equal(orders, Laundry.LiveBuckets.Select(bucket => bucket.orderNumber).Order());
        Assert.Equal(orders, customers.activeCustomers.Select(customer => customer.customerOrderNumber).Order());
        Assert.Contains(Washers, washer => washer.currentStatus != LaundaryMachines.MachineStatus.Free
            && orders.Contains(washer.currentBucketRef!.orderNumber));
        // Numbering goes on after the highest restored order, so a new customer cannot get a
        // number that is still in use.
        Assert.Equal(orders[^1] + 1, Laundry.totalOrderServed);

        play.Until(() => Laundry.laundarySaveableData.customerServed == served + 2, 300, "both orders are collected");
        Assert.Empty(Laundry.LiveBuckets);
        // Customers who are still present must be on their way out; the check also holds if they
        // have all gone.
        Assert.All(customers.activeCustomers, customer => Assert.Equal(LaundaryCustomer.CustomerStatus.Leaving, customer.customerStatus));
    }

    /// <summary>The countdown is figures in any language; the word for a finished wash is the player's.</summary>
    [Fact]
    public void A_washer_that_is_done_says_so_in_the_players_language()
    {
        const int Russian = 5;
        var save = AtTheLaundry().With<PlayerData>(SaveKeys.Player, player => player.selectedLanguage = Russian);
        using var play = Playing.From(save, new PlaySettings().WithoutInterstitials());
        var washer = OpenedWithABucketLeft(play, WasherSpot);

        // The order is restored with all but two seconds of the wash behind it. After half a
        // second the display still counts down, and two seconds later the wash is over and the
        // finished text is due.
        washer.RestoreOrder(Laundry.LiveBuckets[0], washer.machineWorkingTime - 2, done: false);
        play.Wait(0.5f);
        Assert.Matches(@"^00:0\d$", washer.machineDisplayText.Text);
        play.Wait(2);
        Assert.Equal("БЕЛЬЁ ПОСТИРАНО", washer.machineDisplayText.Text);
    }

    /// <summary>
    /// A washer that holds another order, running or done, or that a laundryman has claimed, refuses a bucket, so it offers none a
    /// place; empty-handed, its finished order is offered until he claims it.
    /// </summary>
    [Fact]
    public void A_washer_offers_only_what_a_tap_on_it_would_do()
    {
        const string Load = "Tap to Place Clothes In Machine";
        using var play = Playing.From(AtTheLaundry(), new PlaySettings().WithoutInterstitials());
        Assert.True(Laundry.OnPurchaseLaundary());
        var washer = Fixture<LaundaryWashingMachine>(1, WasherSpot);
        // The washer is marked as properly placed by hand, because the test sets it up without the
        // player placing it.
        washer.itemsSavingProps = new() { isPlacedRight = true };
        Laundry.AddSavedMachine(washer);
        LaundaryBucket Bucket() => Laundry.dirtyClothsBucket.Spawn(Laundry.Owner).Require<LaundaryBucket>();
        string Offered()
        {
            // Hovering first brings the label up to date. A label that is switched off counts as
            // no offer, whatever text it still holds.
            washer.OnHoverItems();
            return UIController.instance.hoverLabel.Owner.Active ? UIController.instance.hoverLabel.hoverItemNameText.Text : "";
        }

        washer.RestoreOrder(Bucket(), 0, done: true);
        Assert.Equal("Tap to Interact", Offered());
        // Claiming the washer for a worker withdraws the offer of its finished order, although the
        // order is still inside.
        washer.isOccupied = true;
        Assert.Equal("", Offered());

        var held = Bucket();
        held.OnInteract();
        Assert.Same(held, Hands.Item);
        // Checked with the claim set and then without it: the finished order alone must be enough
        // to refuse the held bucket. Other hover texts are allowed, so the check merely rules out
        // the offer to load.
        Assert.NotEqual(Load, Offered());
        washer.isOccupied = false;
        Assert.NotEqual(Load, Offered());

        // Taking the finished order out leaves the washer empty and unclaimed, the one state in
        // this test in which loading is offered. The tap below then starts a wash, and the offer
        // ends.
        washer.DeliverOrderToEmployee(Laundry.Owner);
        Assert.Equal(Load, Offered());
        washer.OnInteract();
        Assert.Equal(LaundaryMachines.MachineStatus.Working, washer.currentStatus);
        Assert.NotEqual(Load, Offered());
    }

    /// <summary>
    /// A missing machine list counts as empty, and machines of other types are filtered out.
    /// </summary>
    static IEnumerable<LaundaryWashingMachine> Washers => (Laundry.laundaryMachines ?? []).OfType<LaundaryWashingMachine>();

    /// <summary>Bought, cleared, open and past its first order, with a counter, two washers, a dryer, a rack, a laundryman and a receptionist.</summary>
    static PreparedSave FittedOut() => AtTheLaundry(cash: 10_000).WithLaundryOpen()
        .WithStaff(EmployeeType.Laundryman)
        .WithStaff(EmployeeType.LaundryReceptionist);

    /// <summary>Upright, face down, on its back, on its end and upside down, both sizes.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 90, 0)]
    [InlineData(1, -90, 0)]
    [InlineData(0, 0, 90)]
    [InlineData(1, 180, 0)]
    public void A_clean_rack_knocked_over_outdoors_lies_on_the_ground_whichever_way_it_falls(int item, float pitch, float roll)
    {
        using var play = Playing.From(AtTheLaundry(), new PlaySettings().WithoutInterstitials());
        var rack = GameManager.instance.GetItem(CategoryName.Laundary, 3, item)!.itemPrefab.Spawn().Require<LaundaryCleanClothRack>();
        // The rack starts 2.6 up and is turned afterwards, so it falls in the given pose. The
        // fixed 30 degree turn keeps it out of line with the axes.
        rack.OnSpawnSavedItem(new Vector3(46.6f, 2.6f, 21.5f));
        rack.Owner.Rotation = Rotations.FromAngles(pitch, 30, roll);

        play.Wait(6);
        Assert.True(rack.Owner.Require<Body>().IsSleeping, "it comes to rest");
        Assert.All(rack.Owner.GetAll<Collider>(), box => Assert.True(box.IsTrigger, "its foot lets rays through to the buckets"));
        // The lowest point of the visible mesh must be near height 0: at most 0.03 below, or the
        // rack has sunk in, and at most 0.1 above, or it floats.
        Assert.InRange(rack.Owner.Require<MeshView>().Bounds.Min.Y, -0.03f, 0.1f);
    }

    /// <summary>
    /// Empty-handed, a look at the rack beside a bucket or above it on its shelf reaches for the bucket; the rack's foot, the shelf
    /// above and an empty stretch of shelf are the rack's own, and whoever brings a bucket still taps the rack to put it there.
    /// </summary>
    [Fact]
    public void A_look_into_a_rack_near_a_bucket_means_the_bucket_and_one_away_from_its_buckets_the_rack()
    {
        using var play = Playing.From(AtTheLaundry(), new PlaySettings().WithoutInterstitials());
        var rack = Fixture<LaundaryCleanClothRack>(3, Site.Laundry.Inside.Min with { Y = 0 } + new Vector3(6, 0, 6));
        var bucket = Laundry.dirtyClothsBucket.Spawn(Laundry.Owner).Require<LaundaryBucket>();
        // The bucket is made Ready before it is handed to the rack, which here takes it as if from
        // an employee, so the player's hands stay empty.
        bucket.currentStatus = BucketStatus.Ready;
        rack.AcceptBucket(bucket, deliveredByEmployee: true);
        play.Wait(0.2f);

        // Each look comes from a step in front of the rack, at the height of the point, onto the rack's back.
        InteractableObjects? Seen(float x, float y)
        {
            // In the rack's own space, the eye is 1.6 in front and 0.3 above the aimed point,
            // which lies 0.21 behind the rack's middle. The ray therefore slopes down slightly,
            // whichever way the rack faces in the world.
            var (eye, point) = (rack.Owner.ToWorld(new(x, y + 0.3f, 1.6f)), rack.Owner.ToWorld(new(x, y, -0.21f)));
            return PlayerInteraction.instance.TargetAlong(eye, Vector3.Normalize(point - eye), 4);
        }

        // The first slot's position in the rack's own space is the origin for the offsets.
        // Sideways by 0.3 or up by 0.5 still means the bucket, while 1.04 sideways or 0.8 up means
        // the rack.
        var slot = rack.Owner.ToLocal(rack.rackPlacers[0].placerPoint.Position);
        Assert.Same(bucket, Seen(slot.X, slot.Y + 0.15f));
        Assert.Same(bucket, Seen(slot.X + 0.3f, slot.Y + 0.2f));
        Assert.Same(bucket, Seen(slot.X, slot.Y + 0.5f));
        Assert.Same(rack, Seen(slot.X + 1.04f, slot.Y + 0.2f));
        Assert.Same(rack, Seen(slot.X, slot.Y + 0.8f));

        var held = Laundry.dirtyClothsBucket.Spawn(Laundry.Owner).Require<LaundaryBucket>();
        held.OnInteract();
        Assert.Same(held, Hands.Item);
        // The same look that found the bucket with empty hands now finds the rack, because a held
        // bucket needs a place to be put.
        Assert.Same(rack, Seen(slot.X + 0.3f, slot.Y + 0.2f));
    }

    /// <summary>
    /// A place on the laundry floor measured from the corner of the interior, which the worker can
    /// reach, as the tests with a laundryman show.
    /// </summary>
    static Vector3 WasherSpot => Site.Laundry.Inside.Min with { Y = 0 } + new Vector3(3, 0, 9.5f);

    /// <summary>Buys the laundry, sets a counter inside and a washer where asked, opens it and waits for a customer's bucket.</summary>
    static LaundaryWashingMachine OpenedWithABucketLeft(Playing play, Vector3 washerAt)
    {
        // The save must hold enough cash for the price, or the purchase fails here before anything
        // is set up.
        Assert.True(Laundry.OnPurchaseLaundary());
        var counter = Fixture<DirtyClothCounter>(0, Site.Laundry.Inside.Min with { Y = 0 } + new Vector3(6, 0, 4));
        Laundry.AddSavedDirtyClothCounter(counter);
        var washer = Fixture<LaundaryWashingMachine>(1, washerAt);
        Laundry.AddSavedMachine(washer);
        // Opened last, once the counter and the washer are registered. On return a customer's
        // bucket stands on the counter, so callers can rely on there being a live one.
        GameController.instance.OnOpenBusiness(Businesses.Laundry, true);
        play.Until(() => counter.IsAnyBucketPlaced(), 60, "a customer leaves a bucket");
        return washer;
    }

    static T Fixture<T>(int subCategory, Vector3 at)
        where T : LaundryFixture
    {
        // Takes the first item of the subcategory: 0 gives a counter, 1 a washer and 3 a clean
        // rack. The fixture is spawned and placed but not registered, so a caller whose customers
        // or workers are to use it must add it to the laundry.
        var fixture = GameManager.instance.GetItem(CategoryName.Laundary, subCategory, 0)!.itemPrefab.Spawn().Require<T>();
        fixture.OnSpawnSavedItem(at);
        return fixture;
    }
}
