/*
 * Plays the gym's whole course through the bot and checks the game's managers after each stage.
 * Play buys, cleans, paints, furnishes and opens the gym, serves at the desk by hand, then passes
 * the same running game to TrainWithAReceptionist. Each stage builds on what the one before left
 * in the world, so their order can't be changed freely. RestartAndFindTheSame compares the text of
 * State from before and after a restart, so it notices a loss only in what State writes out.
 */
namespace Kestoria.Playtest;

/// <summary>
/// The gym bought and made ready by hand: cleared, its floor painted, its machines stood, opened, members served at the desk, then a
/// receptionist hired who lets them in alone until a dozen have trained on every kind of machine, a spare sold meanwhile, with
/// restarts between.
/// </summary>
public static class GymScenario
{
    static GymManager Gym => GymManager.instance;

    static ItemData Item(int subCategory, int id) => GameManager.instance.GetItem(CategoryName.Gym, subCategory, id)!;

    /// <summary>Where each machine stands; the last for a spare to sell.</summary>
    static readonly Vector3[] Spots = Bot.GymMachineSpots;

    /// <summary>How many members must have trained on each kind of machine.</summary>
    const int MembersPerKind = 12;

    public static void Play(Session session)
    {
        using var play = Playing.From(AtTheGym(), session.Settings.WithoutInterstitials());
        CarGapWatch.Keep(play);
        var bot = play.Bot;
        bot.BuyGym();
        session.Shoot("gym/bought");
        bot.CleanGym();

        var floor = Item(GymManager.FloorPaints, 0);
        var machines = Enumerable.Range(0, 5).Select(id => Item(GymManager.Machines, id)).ToArray();
        // Rounds up, so that the area left after the last full can still gets one: a total of 50
        // with 20 to a can gives 2.5, so 3 cans. The cast keeps the fraction that a whole-number
        // division would drop before the rounding.
        var cans = (int)MathF.Ceiling(Gym.fitOut.Surface(GymManager.FloorPaints).Total / (float)floor.itemquantity);
        bot.Order([.. Enumerable.Repeat(floor, cans), .. machines]);
        bot.AwaitBoxes();
        // One call for each can ordered; the check after the loop shows that the rounded number of
        // cans covers the floor.
        for (var can = 0; can < cans; can++)
            bot.PaintGym(floor);
        play.Expect(Gym.AreAllGymFloorTilesPainted(), "the floor is painted");
        RestartAndFindTheSame(play);

        // Stops one machine short of the slots needed. With four slots this places machines 0 to
        // 2, and the second loop places 3 and 4, so the status is seen on both sides of the
        // threshold.
        for (var i = 0; i < GymSetup.MachineSlots - 1; i++)
            bot.PlaceInGym(machines[i], Spots[i]);
        play.Expect(Gym.gymStatus == GymManager.GymStatus.NotReady, "three machines of four do not make the gym ready");
        for (var i = GymSetup.MachineSlots - 1; i < machines.Length; i++)
            bot.PlaceInGym(machines[i], Spots[i]);
        play.Expect(Gym.gymStatus == GymManager.GymStatus.Ready, "the gym is ready");
        play.Expect(Gym.placedItems.Slots.Count == machines.Length, "the fifth machine is counted as a spare");
        session.Shoot("gym/ready");

        RestartAndFindTheSame(play);
        bot.OpenBusiness(BusinessId.Gym);
        bot.EnterGym();
        session.Shoot("gym/open");
        // State has no entry of its own for being open, so the opening is checked separately after
        // this restart.
        RestartAndFindTheSame(play);
        play.Expect(Gym.IsBusinessOpend(), "the gym opens again after a restart");

        bot.TakeGymDesk();
        var accepted = new List<GymCustomer>();
        // served counts the members dealt with, accepted those let in, and only the latter ends
        // the loop. Tries 0 and 1 are let in, 2 is refused, 3 and 4 are let in, so five tries give
        // four members if none of those let in turns away.
        for (var served = 0; accepted.Count < 4; served++)
        {
            var member = bot.ServeAtGymDesk(accept: served % 3 != 2);
            // The status must move on from the counter before it is read below. Read too early, a
            // refused member would not be leaving yet and would be listed as accepted.
            play.Until(() => member.customerStatus is not GymCustomer.GymCustomerStatus.AtCounter, 5, "the member is dealt with");
            if (member.customerStatus != GymCustomer.GymCustomerStatus.Leaving)
                accepted.Add(member);
        }
        session.Shoot("gym/desk");
        bot.LeaveGymDesk();
        play.Until(() => accepted.Count(member => member.Exists() && member.customerStatus == GymCustomer.GymCustomerStatus.DoingExcercise) >= 2,
            90, "members train on the machines");
        // Members may be in their own clothes while they do anything but exercise, so only those
        // at a machine can fail this.
        play.Expect(accepted.Where(member => member.Exists()).All(member => member.IsInGymClothes
            || member.customerStatus is not GymCustomer.GymCustomerStatus.DoingExcercise), "members train in gym clothes");
        bot.WalkTo(new(18, 0, 66.5f));
        // The numbering comes after the filter, so the pictures are numbered 0 and 1 wherever the
        // members stand in the list.
        foreach (var (i, member) in accepted.Where(member => member.Exists()
            && member.customerStatus == GymCustomer.GymCustomerStatus.DoingExcercise).Take(2).Index())
        {
            bot.LookAt(member.Owner.Position + Vector3.UnitY * 0.6f);
            session.Shoot($"gym/training-{i}");
        }
        play.Until(() => accepted.All(member => !member.Exists()), 240, "every member trains, changes back and leaves");
        // Fails too if a refused member was counted, since those are not in the list.
        play.Expect(Gym.gymSaveableData.customerServedCount == accepted.Count, "each member accepted is counted once");

        TrainWithAReceptionist(session, play, machines[0]);
    }

    /// <summary>
    /// A receptionist lets members in while the player stays off the desk; a spare bench is bought and sold while they train, and the
    /// game restarts with them in the gym. Every member trains on a machine once at most and leaves in the end.
    /// </summary>
    static void TrainWithAReceptionist(Session session, Playing play, ItemData spare)
    {
        var bot = play.Bot;
        // A set for each kind, so a member seen on many steps counts once for that kind, yet can
        // count for several kinds. It lives outside the game and keeps its tally over the restart
        // below.
        var trained = Enum.GetValues<Kind>().ToDictionary(kind => kind, _ => new HashSet<GymCustomer>());
        // Members are tallied while the game runs because they leave and cease to exist; a look at
        // the end would miss them. The finally block takes the handler off even when an
        // expectation fails.
        play.Stepped += Count;
        try
        {
            bot.Order(spare);
            bot.AwaitBoxes();
            var extra = bot.PlaceInGym(spare, Spots[5]).Owner.Require<GymMachine>();
            play.Expect(Gym.placedItems.Slots.Count == 6, "the spare bench is counted");
            bot.Hire(EmployeeType.GymReceptionist);
            bot.ClearTheWay();
            play.Until(() => Members.receptionist is { employeestate: Employeestate.Waiting }, 120, "the receptionist reaches the desk");
            bot.WalkTo(new(15, 0, 62.4f));
            bot.LookAt(Site.Gym.Receptionist.Work.Position + Vector3.UnitY * 1.2f);
            session.Shoot("gym/receptionist");
            // Taken once the receptionist is at the desk, so that only members let in from here on
            // count towards the three.
            var alone = Members.totalAllotedCustomers;
            play.Until(() => Members.totalAllotedCustomers >= alone + 3, 240, "the receptionist lets members in");

            // Both must hold at the same moment: someone trains, and the spare is free to be sold.
            play.Until(() => Machines.Any(machine => machine.IsCurrentlyInUse()) && !extra.IsCurrentlyInUse(), 240,
                "members train while the spare stands free");
            // Counted without the spare and before the sale, to be compared with the count of all
            // machines after it.
            var standing = Machines.Count(machine => machine != extra);
            // The sale is tried at each check until it succeeds or the bench is gone, because one
            // attempt may return false.
            play.Until(() => bot.SellInGym(extra) || !extra.Owner.Exists(), 120, "the spare bench is sold");
            play.Expect(Gym.placedItems.Slots.Count == 5 && Machines.Count() == standing, "selling the spare leaves the other machines in the gym");
            play.Expect(Gym.gymStatus == GymManager.GymStatus.Ready, "the gym stays ready");
            bot.ClearTheWay();
            bot.WalkTo(new(14, 0, 63));

            // Makes sure that the restart comes while a member is in the middle of an exercise.
            play.Until(() => Members.customersList.Any(member => member.customerStatus == GymCustomer.GymCustomerStatus.DoingExcercise), 240,
                "someone trains");
            play.Restart();
            play.Expect(Members.receptionist is not null, "the receptionist comes back after a restart");
            // The slowest kind decides: the wait ends only when the smallest of the sets has
            // reached the number.
            play.Until(() => trained.Values.All(members => members.Count >= MembersPerKind), 3600,
                $"{MembersPerKind} members train on every kind of machine");
            Console.WriteLine($"gym: {string.Join(", ", trained.Select(pair => $"{pair.Key} {pair.Value.Count}"))} after {play.Seconds:0} s");

            bot.OpenBusiness(BusinessId.Gym, open: false);
            // Members who no longer exist count as gone, and an empty list passes at once.
            play.Until(() => Members.customersList.All(member => !member.Exists()), 600, "no member is stuck: every one leaves once it is closed");
        }
        finally
        {
            play.Stepped -= Count;
        }

        void Count()
        {
            // There may be no manager at some step, and such a step is passed over without
            // touching the tally.
            if (GymCustomerManager.instance is not { } members)
                return;
            foreach (var member in members.customersList.Where(member => member.Exists()))
            {
                // A machine can be sold after a member used it, so those that no longer exist are
                // left out.
                foreach (var machine in member.doneMachineExercises.Keys.Where(machine => machine.Exists()))
                    trained[KindOf(machine)].Add(member);
            }
        }
    }

    enum Kind
    {
        Bench,
        Dumbbells,
        Mat,
        PullDown,
        Treadmill,
    }

    /// <summary>
    /// Goes by the machine's type, and whatever matches none of the four named ones counts as a
    /// treadmill. A new machine type needs its own entry in Kind and its own arm here; an entry
    /// without an arm would never fill its set, and the wait for all kinds would run out.
    /// </summary>
    static Kind KindOf(GymMachine machine) => machine switch
    {
        BenchPressMachine => Kind.Bench,
        DumbellMachine => Kind.Dumbbells,
        LargeMatMachine => Kind.Mat,
        PullDownMachine => Kind.PullDown,
        _ => Kind.Treadmill,
    };

    static GymCustomerManager Members => GymCustomerManager.instance;

    static IEnumerable<GymMachine> Machines => GymMachineManager.instance.gymMachines;

    /// <summary>The motel runs and the player has reached the gym's level, with the cash to buy and fit it out.</summary>
    public static PreparedSave AtTheGym() => new PreparedSave(cash: 20_000, level: GymSetup.Level).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);

    static void RestartAndFindTheSame(Playing play)
    {
        var before = State();
        play.Restart();
        play.Expect(State() == before, $"the restart brings back {before}, not {State()}");
    }

    /// <summary>
    /// Gives a text such as "$500, Ready, floor 40, placed 0:1,0:2". The slots are written in list
    /// order, so a restart that brings the same machines back in another order fails the
    /// comparison.
    /// </summary>
    internal static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, {Gym.gymStatus}, floor {Gym.fitOut.Surface(GymManager.FloorPaints).PaintCount}, "
        + $"placed {string.Join(",", Gym.placedItems.Slots.Select(slot => $"{slot.subCatId}:{slot.itemId}"))}";
}
