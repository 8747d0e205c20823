namespace Kestoria.Playtest;

/// <summary>
/// The laundry bought, cleared, fitted out and opened, eight orders carried through it by hand (one wrong bucket refused on the way),
/// then two laundrymen and a receptionist who run it alone, with restarts between: one with an order in the washer, one with a bucket
/// in a laundryman's hands. No bucket is lost or doubled, and every order is collected.
/// </summary>
static class LaundryScenario
{
    const int ByHand = 8, ByStaff = 4;

    static LaundaryManager Laundry => LaundaryManager.instance;

    static LaundarySavableData Record => Laundry.laundarySaveableData;

    static readonly Vector3 Floor = Site.Laundry.Inside.Min with { Y = 0 };

    public static void Play(Session session)
    {
        using var play = Playing.From(AtTheLaundry(), session.Settings.WithoutInterstitials());
        CarGapWatch.Keep(play);
        var bot = play.Bot;
        bot.BuyLaundry();
        bot.CleanLaundry();
        session.Shoot("laundry/clean");

        bot.FitOutLaundry();
        play.Expect(Record.isLaundaryReady, "the laundry is ready");
        Picture(session, play, Floor + new Vector3(4, 0.6f, 9.6f), "laundry/fitted");
        Restart(play);

        bot.OpenLaundry();
        var refused = false;
        var (washing, desk) = (false, false);
        while (Record.customerServed < ByHand)
        {
            refused |= bot.TendLaundry(tryWrongBucket: !refused && Record.customerServed >= 2);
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
        play.Expect(Machines.OfType<LaundaryWashingMachine>().Any(machine => machine.currentBucketRef is not null), "the washer still holds its order");
        ExpectEveryBucketAccounted(play);
        play.Until(() => Record.customerServed >= served + ByStaff, 900, "the staff serve customers alone");
        Picture(session, play, Floor + new Vector3(5, 0.8f, 9), "laundry/staff");
        play.Until(() => Staff.OfType<Laundryman>().Any(worker => worker.currentBucketRef is not null && worker.bucketPickupPoint.ChildCount > 0),
            300, "a laundryman carries a bucket");
        Restart(play);
        ExpectEveryBucketAccounted(play);
        var after = Record.customerServed;
        play.Wait(GameController.instance.dayCycleMinutes * 60 / 24f);
        play.Expect(Record.customerServed > after, "the staff go on serving for an hour");
        ExpectEveryBucketAccounted(play);

        // Closed, it takes nobody new, and the staff see every order still in process through to its owner.
        bot.OpenLaundry(open: false);
        play.Until(() => Bot.LaundryCustomers.activeCustomers.All(customer => customer.customerStatus == LaundaryCustomer.CustomerStatus.Leaving),
            600, "every order in process is collected");
        play.Expect(!Bot.Buckets.Any(), "no bucket is left over");
    }

    /// <summary>The motel is running and its chapters of the tutorial are done; the player has reached the laundry's level.</summary>
    public static PreparedSave AtTheLaundry() => new PreparedSave(cash: 20_000, level: 6).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);

    static IEnumerable<LaundaryMachines> Machines => Bot.LaundryMachines;

    static IEnumerable<Employee> Staff => EmployeeManager.instance.spawnedEmployees;

    /// <summary>Looks at that point and takes a picture, when there is a window to take it in. True either way.</summary>
    static bool Picture(Session session, Playing play, Vector3 at, string name)
    {
        if (session.Window is null)
            return true;
        play.Bot.EnterLaundry();
        play.Bot.LookAt(at);
        session.Shoot(name);
        return true;
    }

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

    internal static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, bought {Record.isLaundaryPurchased}, "
        + $"ready {Record.isLaundaryReady}, served {Record.customerServed}, fixtures {Machines.Count()}/"
        + $"{(Laundry.dirtyClothCounters ?? []).Count}/{(Laundry.cleanClothRacks ?? []).Count}, "
        + $"orders {string.Join(",", Bot.Buckets.Select(bucket => bucket.orderNumber).Order())}";
}
