namespace Kestoria.Playtest;

/// <summary>
/// The laundry bought, cleared, fitted out and opened, eight orders carried through it by hand (one wrong bucket refused on the way),
/// then two laundrymen and a receptionist who run it alone, with restarts between. No bucket is lost or doubled.
/// </summary>
static class LaundryScenario
{
    const int ByHand = 8, ByStaff = 4;

    static LaundaryManager Laundry => LaundaryManager.instance;

    static LaundarySavableData Record => Laundry.laundarySaveableData;

    static ItemData Item(int subCategory, int id) => GameManager.instance.GetItem(CategoryName.Laundary, subCategory, id)!;

    static readonly Vector3 Floor = Site.Laundry.Inside.Min with { Y = 0 };

    public static void Play(Session session)
    {
        using var play = Playing.From(AtTheLaundry(), session.Settings.WithoutInterstitials());
        var bot = play.Bot;
        bot.BuyLaundry();
        bot.CleanLaundry();
        session.Shoot("laundry/clean");

        ItemData counter = Item(0, 0), washer = Item(1, 0), dryer = Item(2, 0), rack = Item(3, 0);
        bot.Order(counter, washer, dryer, rack);
        bot.AwaitBoxes();
        bot.PickUpBoxOf(counter);
        bot.PlaceFixture<DirtyClothCounter>(Floor + new Vector3(5, 0, 3.2f));
        bot.PickUpBoxOf(washer);
        bot.PlaceFixture<LaundaryWashingMachine>(Floor + new Vector3(3, 0, 9.6f));
        bot.PickUpBoxOf(dryer);
        bot.PlaceFixture<LaundaryDryerMachine>(Floor + new Vector3(5, 0, 9.6f));
        bot.PickUpBoxOf(rack);
        bot.PlaceFixture<LaundaryCleanClothRack>(Floor + new Vector3(8.5f, 0, 9.6f));
        play.Expect(Record.isLaundaryReady, "the laundry is ready");
        Picture(session, play, Floor + new Vector3(4, 0.6f, 9.6f), "laundry/fitted");
        Restart(play);

        bot.OpenLaundry();
        var refused = false;
        var (washing, desk) = (false, false);
        while (Record.customerServed < ByHand)
        {
            refused |= WorkOnce(play, tryWrongBucket: !refused && Record.customerServed >= 2);
            if (!washing && Machines.FirstOrDefault(machine => machine.currentStatus == LaundaryMachines.MachineStatus.Working) is { } busy)
                washing = Picture(session, play, busy.Owner.Position + Vector3.UnitY * 0.6f, "laundry/washing");
            if (!desk && Bot.LaundryCustomers.CanServeCustomer())
                desk = Picture(session, play, Site.Laundry.Queue[0].Position + Vector3.UnitY * 1.4f, "laundry/desk");
        }
        play.Expect(refused, "a wrong bucket was refused");
        session.Shoot("laundry/served");

        bot.Hire(EmployeeType.Laundryman);
        bot.Hire(EmployeeType.Laundryman);
        bot.Hire(EmployeeType.LaundryReceptionist);
        bot.ClearTheWay();
        bot.WalkTo(Floor + new Vector3(5.5f, 0, 7));
        var served = Record.customerServed;
        play.Until(() => Machines.OfType<LaundaryWashingMachine>().Any(machine => machine.currentStatus != LaundaryMachines.MachineStatus.Free),
            300, "a laundryman loads the washer");
        Restart(play);
        play.Until(() => Record.customerServed >= served + ByStaff, 900, "the staff serve customers alone");
        Picture(session, play, Floor + new Vector3(5, 0.8f, 9), "laundry/staff");
        play.Until(() => Staff.OfType<LaundryWorker>().Any(worker => worker.currentBucketRef is not null && worker.bucketPickupPoint.ChildCount > 0),
            300, "a laundryman carries a bucket");
        Restart(play);
        var after = Record.customerServed;
        play.Wait(GameController.instance.dayCycleMinutes * 60 / 24f);
        play.Expect(Record.customerServed > after, "the staff go on serving for an hour");
        ExpectEveryBucketAccounted(play);
    }

    /// <summary>The motel is running and its chapters of the tutorial are done; the player has reached the laundry's level.</summary>
    public static PreparedSave AtTheLaundry() => new PreparedSave(cash: 20_000, level: 6).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);

    static IEnumerable<LaundaryMachines> Machines => (Laundry.laundaryMachines ?? []).Where(machine => machine.Owner.Exists());

    static IEnumerable<Employee> Staff => EmployeeManager.instance.spawnedEmployees;

    /// <summary>
    /// One step of the order flow, the furthest along that can be taken: an order handed over, a dried bucket racked, a washed one
    /// dried, a dirty one washed; else a moment's wait. True when a wrong bucket was offered to a customer and refused.
    /// </summary>
    static bool WorkOnce(Playing play, bool tryWrongBucket)
    {
        var bot = play.Bot;
        var atDesk = Bot.LaundryCustomers.activeCustomers.FirstOrDefault(customer => customer.customerStatus == LaundaryCustomer.CustomerStatus.AtCounter);
        var washerDone = Machines.OfType<LaundaryWashingMachine>().FirstOrDefault(IsDone);
        var dryerDone = Machines.OfType<LaundaryDryerMachine>().FirstOrDefault(IsDone);
        var freeWasher = Machines.OfType<LaundaryWashingMachine>().FirstOrDefault(IsFree);
        var freeDryer = Machines.OfType<LaundaryDryerMachine>().FirstOrDefault(IsFree);
        var rack = (Laundry.cleanClothRacks ?? []).First();
        var dirty = Bot.Buckets.FirstOrDefault(bucket => bucket.currentStatus == BucketStatus.Dirty && !bucket.isOccupied);

        if (atDesk is not null && tryWrongBucket && Bot.Buckets.FirstOrDefault(bucket => bucket.orderNumber != atDesk.customerOrderNumber
                && !bucket.isOccupied && bucket.Owner.ActiveInWorld && bucket.currentStatus is not BucketStatus.BetweenTask) is { } other)
        {
            bot.TakeBucket(other.Owner);
            play.Expect(!bot.HandOver(atDesk), "the customer refuses a bucket that is not theirs");
            play.Expect(Hands.Item == other, "the refused bucket stays in hand");
            if (other.currentStatus == BucketStatus.Dirty && freeWasher is not null)
                bot.PutBucket(freeWasher.Owner);
            else if (other.IsCollectable)
                bot.PutBucket(rack.Owner);
            else
                bot.DropHeldItem();
            return true;
        }

        if (atDesk is not null && Bot.Buckets.FirstOrDefault(bucket => bucket.orderNumber == atDesk.customerOrderNumber && bucket.IsCollectable) is { } theirs)
        {
            bot.TakeBucket(theirs.Owner);
            play.Expect(bot.HandOver(atDesk), $"customer {atDesk.customerOrderNumber} takes their order");
        }
        else if (dryerDone is not null)
        {
            bot.TakeBucket(dryerDone.Owner);
            bot.PutBucket(rack.Owner);
        }
        else if (washerDone is not null && freeDryer is not null)
        {
            bot.TakeBucket(washerDone.Owner);
            bot.PutBucket(freeDryer.Owner);
        }
        else if (dirty is not null && freeWasher is not null)
        {
            bot.TakeBucket(dirty.Owner);
            bot.PutBucket(freeWasher.Owner);
        }
        else
        {
            play.Wait(1);
        }

        return false;
    }

    /// <summary>Looks at that point and takes a picture, when there is a window to take it in. True either way.</summary>
    static bool Picture(Session session, Playing play, Vector3 at, string name)
    {
        if (session.Window is null)
            return true;
        play.Bot.LookAt(at);
        session.Shoot(name);
        return true;
    }

    static bool IsDone(LaundaryMachines machine) => machine.currentStatus == LaundaryMachines.MachineStatus.TaskComplete && !machine.isOccupied;

    static bool IsFree(LaundaryMachines machine) => machine.currentStatus == LaundaryMachines.MachineStatus.Free && !machine.isOccupied;

    static void Restart(Playing play)
    {
        var before = State();
        play.Restart();
        play.Expect(State() == before, $"the restart brings back {before}, not {State()}");
    }

    /// <summary>Every live bucket belongs to a customer still about, and no two share a number.</summary>
    static void ExpectEveryBucketAccounted(Playing play)
    {
        var numbers = Bot.Buckets.Select(bucket => bucket.orderNumber).ToList();
        play.Expect(numbers.Distinct().Count() == numbers.Count, "no two buckets share an order number");
        var waiting = Bot.LaundryCustomers.activeCustomers.Where(customer => customer.customerStatus != LaundaryCustomer.CustomerStatus.Leaving
            && customer.spawnedBucketRef is not null).Select(customer => customer.customerOrderNumber).ToHashSet();
        play.Expect(numbers.All(waiting.Contains), $"every bucket ({string.Join(",", numbers)}) has its customer waiting");
        play.Expect(waiting.All(numbers.Contains), $"every waiting customer ({string.Join(",", waiting)}) has a bucket");
    }

    static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, bought {Record.isLaundaryPurchased}, "
        + $"ready {Record.isLaundaryReady}, served {Record.customerServed}, fixtures {Machines.Count()}/"
        + $"{(Laundry.dirtyClothCounters ?? []).Count}/{(Laundry.cleanClothRacks ?? []).Count}";
}
