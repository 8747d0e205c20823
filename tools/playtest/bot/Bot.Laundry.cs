namespace Kestoria.Playtest;

// Buying, clearing, fitting out and running the laundry by hand.
public sealed partial class Bot
{
    public static LaundaryManager Laundry => LaundaryManager.instance;

    public static LaundaryCustomerManager LaundryCustomers => LaundaryCustomerManager.instance;

    public static IEnumerable<LaundaryBucket> Buckets => Laundry.LiveBuckets.Where(bucket => bucket.Owner.Exists());

    public void BuyLaundry()
    {
        EmptyHands();
        Use(Laundry.Owner.GetInChildren<LaundaryUnlockCollider>()!.Owner);
        play.Expect(Laundry.laundarySaveableData.isLaundaryPurchased, "the laundry is bought");
        EnterLaundry();
    }

    public void EnterLaundry()
    {
        if (Laundry.isAroundLaundary)
            return;
        WalkTo(new(Site.Laundry.Door.Center.X, 0, Site.Laundry.Inside.Min.Z + 2.5f));
        play.Expect(Laundry.isAroundLaundary, "the player is in the laundry");
    }

    public void CleanLaundry()
    {
        EnterLaundry();
        ClearLitter(Laundry.laundaryProperties.laundaryTrashContainer);
        ClearLitter(Laundry.laundaryProperties.laundaryDustContainer);
        play.Expect(Laundry.laundarySaveableData.mopTrashCounter == Laundry.totalMopTrash, "the laundry is clean");
    }

    /// <summary>Opens the held box of a fixture and stands it at that point of the laundry's floor.</summary>
    public T PlaceFixture<T>(Vector3 at)
        where T : ItemPickandPlace
    {
        EnterLaundry();
        if (Hands.Item is Box)
            OpenHeldBox();
        var fixture = Hands.Item as T ?? throw play.Failure($"No {typeof(T).Name} is in hand");
        Place(at);
        return fixture;
    }

    public void OpenLaundry(bool open = true)
    {
        OpenComputer(ComputerTab.Home);
        Click(UIController.instance.CardOf(BusinessId.Laundry).toggle.Owner);
        play.Expect(GameController.instance.gameData.laundaryOpenStatus == open, open ? "the laundry is open" : "it is closed");
        ClearTheWay();
    }

    /// <summary>Takes a bucket up: from a counter, a rack or the floor, or out of a machine that has finished with it.</summary>
    public LaundaryBucket TakeBucket(WorldObject from)
    {
        Use(from);
        // An objective met meanwhile may pay its reward over the tap: the reward is closed and the bucket taken again.
        if (!play.Happens(() => Hands.Item is LaundaryBucket, 3) && IsBeingRewarded)
            Use(from);
        play.Until(() => Hands.Item is LaundaryBucket, 3, $"a bucket is in hand from {from.Name}");
        play.Step(2);
        return (LaundaryBucket)Hands.Item!;
    }

    /// <summary>Puts the held bucket into a machine or onto a rack.</summary>
    public void PutBucket(WorldObject into)
    {
        var held = Hands.Item as LaundaryBucket ?? throw play.Failure("No bucket is in hand");
        Use(into);
        play.Until(() => Hands.Item is null, 3, $"{held.itemName} {held.orderNumber} goes into {into.Name}");
        play.Step(2);
    }

    /// <summary>Taps the customer with what is held; true when the customer took it and left.</summary>
    public bool HandOver(LaundaryCustomer customer)
    {
        Use(customer.Owner);
        play.Step(2);
        return customer.customerStatus == LaundaryCustomer.CustomerStatus.Leaving;
    }

    public static IEnumerable<LaundaryMachines> LaundryMachines => (Laundry.laundaryMachines ?? []).Where(machine => machine.Owner.Exists());

    /// <summary>Orders the cheapest counter, washer, dryer and rack, and stands them on the laundry's floor, the machines along the back.</summary>
    public void FitOutLaundry()
    {
        var floor = Site.Laundry.Inside.Min with { Y = 0 };
        ItemData counter = Item(0), washer = Item(1), dryer = Item(2), rack = Item(3);
        Order(counter, washer, dryer, rack);
        AwaitBoxes();
        PickUpBoxOf(counter);
        PlaceFixture<DirtyClothCounter>(floor + new Vector3(5, 0, 3.2f));
        PickUpBoxOf(washer);
        PlaceFixture<LaundaryWashingMachine>(floor + new Vector3(3, 0, 9.6f));
        PickUpBoxOf(dryer);
        PlaceFixture<LaundaryDryerMachine>(floor + new Vector3(5, 0, 9.6f));
        PickUpBoxOf(rack);
        PlaceFixture<LaundaryCleanClothRack>(floor + new Vector3(8.5f, 0, 9.6f));

        static ItemData Item(int subCategory) => MotelSaves.Cheapest(CategoryName.Laundary, subCategory);
    }

    /// <summary>
    /// One step of the order flow, the furthest along that can be taken: an order handed over, a dried bucket racked, a washed one
    /// dried, a dirty one washed; else a moment's wait. True when a wrong bucket was offered to a customer and refused.
    /// </summary>
    public bool TendLaundry(bool tryWrongBucket = false)
    {
        var atDesk = LaundryCustomers.activeCustomers.FirstOrDefault(customer => customer.customerStatus == LaundaryCustomer.CustomerStatus.AtCounter);
        var washerDone = LaundryMachines.OfType<LaundaryWashingMachine>().FirstOrDefault(IsDone);
        var dryerDone = LaundryMachines.OfType<LaundaryDryerMachine>().FirstOrDefault(IsDone);
        var freeWasher = LaundryMachines.OfType<LaundaryWashingMachine>().FirstOrDefault(IsFree);
        var freeDryer = LaundryMachines.OfType<LaundaryDryerMachine>().FirstOrDefault(IsFree);
        var rack = (Laundry.cleanClothRacks ?? []).First(rack => rack.Owner.Exists());
        var dirty = Buckets.FirstOrDefault(bucket => bucket.currentStatus == BucketStatus.Dirty && !bucket.isOccupied);

        // To offer a wrong bucket, the customer at the desk is kept waiting until another's bucket is to hand.
        if (atDesk is not null && tryWrongBucket)
        {
            if (Buckets.FirstOrDefault(bucket => bucket.orderNumber != atDesk.customerOrderNumber && !bucket.isOccupied
                    && bucket.Owner.ActiveInWorld && bucket.currentStatus is not BucketStatus.BetweenTask) is not { } other)
            {
                play.Wait(1);
                return false;
            }

            TakeBucket(other.Owner);
            play.Expect(!HandOver(atDesk), "the customer refuses a bucket that is not theirs");
            play.Expect(Hands.Item == other, "the refused bucket stays in hand");
            if (other.currentStatus == BucketStatus.Dirty && freeWasher is not null)
                PutBucket(freeWasher.Owner);
            else if (other.IsCollectable)
                PutBucket(rack.Owner);
            else
                DropHeldItem();
            return true;
        }

        if (atDesk is not null && Buckets.FirstOrDefault(bucket => bucket.orderNumber == atDesk.customerOrderNumber && bucket.IsCollectable) is { } theirs)
        {
            TakeBucket(theirs.Owner);
            play.Expect(HandOver(atDesk), $"customer {atDesk.customerOrderNumber} takes their order");
        }
        else if (dryerDone is not null)
        {
            TakeBucket(dryerDone.Owner);
            PutBucket(rack.Owner);
        }
        else if (washerDone is not null && freeDryer is not null)
        {
            TakeBucket(washerDone.Owner);
            PutBucket(freeDryer.Owner);
        }
        else if (dirty is not null && freeWasher is not null)
        {
            TakeBucket(dirty.Owner);
            PutBucket(freeWasher.Owner);
        }
        else
        {
            play.Wait(1);
        }

        return false;
    }


    static bool IsDone(LaundaryMachines machine) => machine.currentStatus == LaundaryMachines.MachineStatus.TaskComplete && !machine.isOccupied;

    static bool IsFree(LaundaryMachines machine) => machine.currentStatus == LaundaryMachines.MachineStatus.Free && !machine.isOccupied;
}
