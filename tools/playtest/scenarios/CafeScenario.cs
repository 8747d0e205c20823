namespace Kestoria.Playtest;

/// <summary>
/// The cafe bought and made ready by hand: cleared, its floor and ceiling painted, two tables, a burger machine and a grill stood
/// and filled with ingredients from their packs, and opened, with restarts between. No unit is lost or doubled.
/// </summary>
static class CafeScenario
{
    static CafeManager Cafe => CafeManager.instance;

    static ItemData Item(int subCategory, int id) => GameManager.instance.GetItem(CategoryName.Cafe, subCategory, id)!;

    public static void Play(Session session)
    {
        using var play = Playing.From(AtTheCafe(), session.Settings.WithoutInterstitials());
        CarGapWatch.Keep(play);
        var bot = play.Bot;
        bot.BuyCafe();
        session.Shoot("cafe/bought");
        bot.CleanCafe();

        var floor = Item(CafeManager.FloorPaints, 0);
        var ceiling = Item(CafeManager.CeilingPaints, 0);
        var tables = new[] { Item(CafeManager.Furniture, 0), Item(CafeManager.Furniture, 1) };
        var machines = new[] { Item(CafeManager.Machines, CafeManager.BurgerMachineId), Item(CafeManager.Machines, 1) };
        var cans = (int)MathF.Ceiling(Cafe.fitOut.Surface(CafeManager.FloorPaints).Total / (float)floor.itemquantity);
        var buns = Item(CafeManager.Ingredients, (int)IngredientType.Bun);
        var toppings = new[] { Item(CafeManager.Ingredients, (int)IngredientType.Tomato), Item(CafeManager.Ingredients, (int)IngredientType.Cheese) };
        var patties = Item(CafeManager.Ingredients, (int)IngredientType.RawPatty);
        bot.Order([.. Enumerable.Repeat(floor, cans), .. Enumerable.Repeat(ceiling, cans), .. tables, .. machines, buns, .. toppings, patties]);
        bot.AwaitBoxes();
        for (var can = 0; can < cans; can++)
            bot.PaintCafe(floor, Cafe.cafeProperties.floorTilesParent);
        for (var can = 0; can < cans; can++)
            bot.PaintCafe(ceiling, Cafe.cafeProperties.ceilTilesParent);
        play.Expect(Cafe.AreAllFloorTilesPainted() && Cafe.AreAllCeilTilesPainted(), "the floor and ceiling are painted");

        bot.PlaceInCafe(tables[0], new(98, 0.02f, 18.5f));
        bot.PlaceInCafe(tables[1], new(107, 0.02f, 18));
        var grill = (CafeMachine)bot.PlaceInCafe(machines[1], new(104, 0.02f, 28.6f));
        play.Expect(Cafe.cafeStatus == CafeManager.CafeStatus.NotReady, "a grill alone does not make the cafe ready");
        var burgers = (CafeMachine)bot.PlaceInCafe(machines[0], new(108, 0.02f, 28.6f));
        play.Expect(Cafe.cafeStatus == CafeManager.CafeStatus.NotReady && bot.Sees($"Place {buns.itemName} At {burgers.itemName}"),
            "an empty burger machine asks for buns");

        bot.FillMachine(burgers, buns);
        RestartAndFindTheSame(play);
        burgers = Cafe.GetMachine(burgers.MachineId)!;
        foreach (var topping in toppings)
            bot.FillMachine(burgers, topping);
        play.Expect(Cafe.cafeStatus == CafeManager.CafeStatus.Ready, "the cafe is ready once the burger machine has every raw ingredient");
        grill = Cafe.GetMachine(grill.MachineId)!;
        bot.FillMachine(grill, patties);
        session.Shoot("cafe/ready");
        bot.LookAt(grill.Owner.Position + Vector3.UnitY);
        session.Shoot("cafe/grill");
        bot.LookAt(burgers.Owner.Position + Vector3.UnitY);
        session.Shoot("cafe/burger-machine");

        RestartAndFindTheSame(play);
        bot.OpenBusiness(BusinessId.Cafe);
        bot.EnterCafe();
        session.Shoot("cafe/open");
        RestartAndFindTheSame(play);
        play.Expect(Cafe.IsBusinessOpend(), "the cafe opens again after a restart");

        Kitchen(play, session);
        Serve(play, session, customers: 10, atTheTill: true);

        var cashier = play.Bot.Hire(EmployeeType.CafeCashier);
        play.Bot.ClearTheWay();
        play.Until(() => cashier.employeestate == Employeestate.Waiting, 60, "the cashier stands at the till");
        var people = CafeCustomerManager.instance;
        var (accepted, pending) = (people.totalAllotedCustomers, people.customersList.Count(customer => customer.customerStatus is
            CafeCustomer.CafeCustomerStatus.MoveToWaitingPoint or CafeCustomer.CafeCustomerStatus.Waiting or CafeCustomer.CafeCustomerStatus.MoveToDeliveryCounter));
        Serve(play, session, customers: 4, atTheTill: false);
        play.Expect(people.totalAllotedCustomers - accepted >= 4 - pending, $"the cashier takes the orders ({people.totalAllotedCustomers - accepted}, {pending} pending)");

        ServedByStaff(play, session);
    }

    /// <summary>
    /// A chef and a waiter join the cashier, and the three serve alone for a game hour and more, while the player only keeps the
    /// containers stocked. The game restarts at each moment where a job can be cut short: a stack half made, a plate on the grill, a
    /// tray in the waiter's hands and one on the delivery counter. Every cooked patty is counted once throughout, and every customer
    /// accepted at the end is served.
    /// </summary>
    static void ServedByStaff(Playing play, Session session)
    {
        var bot = play.Bot;
        var people = CafeCustomerManager.instance;
        bot.Hire(EmployeeType.CafeChef);
        bot.Hire(EmployeeType.CafeWaiter);
        bot.ClearTheWay();
        var buns = Item(CafeManager.Ingredients, (int)IngredientType.Bun);
        var raw = Item(CafeManager.Ingredients, (int)IngredientType.RawPatty);
        var toppings = new[] { Item(CafeManager.Ingredients, (int)IngredientType.Tomato), Item(CafeManager.Ingredients, (int)IngredientType.Cheese) };

        BurgerMachine Burgers() => Cafe.cafeMachines.OfType<BurgerMachine>().Single();
        GrillMachine Grill() => Cafe.cafeMachines.OfType<GrillMachine>().Single();
        CafeChef Chef() => EmployeeManager.instance.spawnedEmployees.OfType<CafeChef>().Single();
        CafeWaiter Waiter() => EmployeeManager.instance.spawnedEmployees.OfType<CafeWaiter>().Single();

        var cuts = new (string Name, Func<bool> Now)[]
        {
            ("mid-stack", () => Burgers() is { isChefOccupyMachine: true, stackedIngredients.Count: >= 2 }),
            ("mid-grill", () => Grill() is { isRunOn: true, isChefOccupyMachine: true }),
            ("with a tray in the waiter's hands", () => Waiter() is { currentRecipeTrayRef: { } tray } waiter && tray.Owner.Parent == waiter.trayPickupPoint),
            ("with a tray on the counter", () => Cafe.cafeDeliveryCounter.delieveryCounterIndexData.Any(place => place.spawnObj.Exists())),
        };
        var cut = new bool[cuts.Length];
        var served = Cafe.cafeSaveableData.totalServedCustomers;
        var (hourEnds, deadline) = (play.Seconds + 60, play.Seconds + 20 * 60);
        var patties = Patties();
        while (play.Seconds < hourEnds || !cut.All(done => done) || Cafe.cafeSaveableData.totalServedCustomers < served + 6)
        {
            play.Expect(play.Seconds < deadline, $"the staff serve ({Cafe.cafeSaveableData.totalServedCustomers - served}) and each cut comes ({string.Join(",", cut)})");
            KeepStocked(bot, Burgers(), Grill(), [buns, .. toppings], raw);

            // The player waits inside, so that a cut can be looked at where it happens.
            bot.EnterCafe();
            bot.PutPromotionsAway();
            for (var frames = 0; frames < 60; frames++)
            {
                play.Step();
                var now = Patties();
                play.Expect(now == patties || now == patties + GrillMachine.PattySlots, $"cooked patties are counted once ({patties} then {now})");
                patties = now;
                var index = Enumerable.Range(0, cuts.Length).FirstOrDefault(each => !cut[each] && cuts[each].Now(), -1);
                if (index < 0)
                    continue;
                if (index == 0)
                    LookAtWorker(bot, session, Chef(), "cafe/chef-stacking");
                else if (index == 2)
                    LookAtWorker(bot, session, Waiter(), "cafe/waiter-carrying");

                RestartAndFindTheSame(play);
                cut[index] = true;
                patties = Patties();
                break;
            }
        }

        var waiting = people.customersList.Where(customer => customer.customerStatus is CafeCustomer.CafeCustomerStatus.MoveToWaitingPoint
            or CafeCustomer.CafeCustomerStatus.Waiting or CafeCustomer.CafeCustomerStatus.MoveToDeliveryCounter).ToList();
        for (var end = play.Seconds + 240; waiting.Any(customer => customer.Exists() && customer.customerStatus is not
            (CafeCustomer.CafeCustomerStatus.MoveToTable or CafeCustomer.CafeCustomerStatus.Leaving));)
        {
            play.Expect(play.Seconds < end, $"no accepted customer is left waiting ({string.Join(",", waiting.Where(customer => customer.Exists()).Select(customer => customer.customerStatus))})");
            KeepStocked(bot, Burgers(), Grill(), [buns, .. toppings], raw);
            play.Wait(1);
        }
    }

    /// <summary>With no offer card over the view, the player turns to the worker at its job.</summary>
    static void LookAtWorker(Bot bot, Session session, Employee worker, string shot)
    {
        bot.PutPromotionsAway();
        bot.LookAt(worker.Owner.Position + Vector3.UnitY * 1.2f);
        session.Shoot(shot);
    }

    /// <summary>
    /// Every cooked patty, wherever it is: grilled and waiting on the grill or packed from it, in a burger machine, in a burger made, or
    /// eaten. Only a run of the grill adds to it, a plate at a time.
    /// </summary>
    static int Patties()
    {
        var saved = Cafe.cafeSaveableData;
        return saved.finalProductsSaved.Count + saved.placedItems.Count(unit => unit.itemId == (int)IngredientType.CookedPatty) + saved.totalServedCustomers;
    }

    /// <summary>
    /// The player's share while the staff work: an empty raw container of the burger machine is filled from the shop, and so is the
    /// grill's plate once it is bare, with a box ordered whenever none waits.
    /// </summary>
    static void KeepStocked(Bot bot, BurgerMachine burgers, GrillMachine grill, ItemData[] raw, ItemData patties)
    {
        var empty = burgers.machineContainers.Where(container => container.Accepted.itemStage == (int)ItemStage.Raw
            && container.placedItemsCount - container.itemPlacers.Count(slot => slot.isPicked) < 2).Select(container => container.Accepted.itemId);
        foreach (var item in raw.Where(item => empty.Contains(item.itemID)))
            Restock(bot, burgers, item);
        if (grill.ItemsCountInGrillMachine() == 0 && !grill.isRunOn && !grill.isFillingRack)
            Restock(bot, grill, patties);
    }

    static void Restock(Bot bot, CafeMachine machine, ItemData item)
    {
        if (!BoxManager.instance.spawnedBoxes.Any(box => box.itemData == item))
        {
            bot.Order([item]);
            bot.AwaitBoxes();
        }

        bot.FillMachine(machine, item);
        bot.EmptyHands();
        bot.ClearTheWay();
    }

    /// <summary>
    /// Takes orders at the till and cooks, packs and carries them until that many more customers have paid, fetching ingredients and
    /// grilling patties whenever a container runs short. Some eat at a table, others take their order away.
    /// </summary>
    static void Serve(Playing play, Session session, int customers, bool atTheTill)
    {
        var bot = play.Bot;
        var people = CafeCustomerManager.instance;
        var buns = Item(CafeManager.Ingredients, (int)IngredientType.Bun);
        var raw = Item(CafeManager.Ingredients, (int)IngredientType.RawPatty);
        bot.Order([buns, buns, Item(CafeManager.Ingredients, (int)IngredientType.Tomato), Item(CafeManager.Ingredients, (int)IngredientType.Cheese), raw, raw]);
        bot.AwaitBoxes();
        bot.EnterCafe();

        var goal = Cafe.cafeSaveableData.totalServedCustomers + customers;
        var (dineIn, takeAway) = (0, 0);
        var cash = PlayerDataManager.instance.playerData.playerCash;
        for (var deadline = play.Seconds + 60 * customers; Cafe.cafeSaveableData.totalServedCustomers < goal;)
        {
            play.Expect(play.Seconds < deadline, $"{customers} customers are served in time");
            var burgers = (BurgerMachine)Cafe.cafeMachines.Single(machine => machine is BurgerMachine);
            var grill = (GrillMachine)Cafe.cafeMachines.Single(machine => machine is GrillMachine);
            if (atTheTill && people.GetCustomerAtCounter() is { } next && people.CheckAnyWaitingPointAvailable() >= 0)
            {
                bot.StepUpToTill();
                session.Shoot("cafe/order-counter");
                if (next.cafeCustomerCategory == CafeCustomerOrderCategory.DineIn)
                    dineIn++;
                else
                    takeAway++;
                bot.AcceptOrder();
                play.Until(() => next.customerStatus != CafeCustomer.CafeCustomerStatus.AtCounter, 3, "the customer goes from the counter");
                bot.StepAwayFromTill();
                continue;
            }

            if (people.customersList.Find(customer => customer is { customerStatus: CafeCustomer.CafeCustomerStatus.Waiting, makedProductRef: null }) is { } waiting)
            {
                var recipe = Cafe.allRecipes[waiting.recipeID];
                bot.StockFor(burgers, grill, recipe);
                bot.CookAndDeliver(burgers, recipe);
                continue;
            }

            play.Wait(1);
        }

        play.Expect(!atTheTill || (dineIn > 0 && takeAway > 0), $"customers both eat in ({dineIn}) and take away ({takeAway})");
        play.Expect(PlayerDataManager.instance.playerData.playerCash > cash, "the customers pay");
        session.Shoot("cafe/dining");
    }

    /// <summary>
    /// Grilling a plate of patties, with a restart in the middle of a run; packing them into the burger machine; a wrong stack, a
    /// right one, a stack left half made over a restart, and a tray carried over a restart.
    /// </summary>
    static void Kitchen(Playing play, Session session)
    {
        var bot = play.Bot;
        var grill = (GrillMachine)Cafe.cafeMachines.Single(machine => machine is GrillMachine);
        bot.EmptyHands();
        bot.EnterCafe();
        bot.Use(grill.controlSwitch.Owner);
        play.Until(() => grill.stackedIngredients.Count == GrillMachine.PattySlots, 10, "the patties brown on the plate");
        session.Shoot("cafe/grilling");
        RestartAndFindTheSame(play);
        grill = (GrillMachine)Cafe.GetMachine(grill.MachineId)!;
        play.Expect(grill.ItemsCountInGrillMachine() == GrillMachine.PattySlots, "a run cut short leaves the raw plate");

        bot.Grill(grill);
        play.Expect(Cafe.cafeSaveableData.finalProductsSaved.Count == GrillMachine.PattySlots && grill.ItemsCountInGrillMachine() == 0,
            "six raw patties make six cooked ones");
        RestartAndFindTheSame(play);
        grill = (GrillMachine)Cafe.GetMachine(grill.MachineId)!;
        var burgers = (BurgerMachine)Cafe.cafeMachines.Single(machine => machine is BurgerMachine);
        var pack = bot.PickOrder(grill) as CafeMachineItemDeliveryRack ?? throw play.Failure("the grill hands out no pack");
        bot.EmptyPackInto(burgers, pack);
        play.Expect(Cafe.cafeSaveableData.finalProductsSaved.Count == 0 && grill.finalProductPlacer.Count == 0
            && burgers.machineContainers.Single(container => container.Accepted.itemId == (int)IngredientType.CookedPatty).placedItemsCount == GrillMachine.PattySlots,
            "the patties leave the grill as they go into the burger machine");
        RestartAndFindTheSame(play);
        burgers = (BurgerMachine)Cafe.GetMachine(burgers.MachineId)!;

        bot.StepUpTo(burgers);
        session.Shoot("cafe/kitchen");
        var units = Cafe.cafeSaveableData.placedItems.Count;
        bot.Stack(burgers, IngredientType.Bun, IngredientType.CookedPatty, IngredientType.Cheese, IngredientType.Tomato, IngredientType.Bun);
        play.Expect(bot.Sees("Wrong Recipe") && burgers.finalProductPlacer.Count == 0 && Cafe.cafeSaveableData.placedItems.Count == units,
            "a stack that is no recipe goes back into the containers");

        var classic = Cafe.allRecipes[0];
        bot.Stack(burgers, IngredientType.Bun, IngredientType.CookedPatty);
        session.Shoot("cafe/half-built");
        bot.StepAway(burgers);
        RestartAndFindTheSame(play);
        burgers = (BurgerMachine)Cafe.GetMachine(burgers.MachineId)!;
        bot.StepUpTo(burgers);
        bot.Stack(burgers, classic);
        play.Expect(burgers.finalProductPlacer.Count == 1 && Cafe.cafeSaveableData.placedItems.Count == units - classic.requiredIngredients.Count,
            "a stack that is a recipe uses its units up and waits as a tray");
        bot.StepAway(burgers);
        play.Wait(1);

        var tray = bot.PickOrder(burgers);
        play.Expect(tray is CafeTray, "the player carries the tray");
        RestartAndFindTheSame(play);
        burgers = (BurgerMachine)Cafe.GetMachine(burgers.MachineId)!;
        play.Expect(burgers.finalProductPlacer.Count == 1 && Hands.Item is null, "a tray carried over a restart waits at its machine again");
    }

    /// <summary>The motel runs and the player has reached the cafe's level, with the cash to buy and fit it out.</summary>
    public static PreparedSave AtTheCafe() => new PreparedSave(cash: 40_000, level: CafeSetup.Level).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 4);

    static void RestartAndFindTheSame(Playing play)
    {
        var before = State();
        play.Restart();
        play.Expect(State() == before, $"the restart brings back {before}, not {State()}");
    }

    internal static string State() => $"${PlayerDataManager.instance.playerData.playerCash}, {Cafe.cafeStatus}, "
        + $"floor {Cafe.fitOut.Surface(CafeManager.FloorPaints).PaintCount}, ceiling {Cafe.fitOut.Surface(CafeManager.CeilingPaints).PaintCount}, "
        + $"placed {string.Join(",", Cafe.placedItems.Slots.Select(slot => $"{slot.subCatId}:{slot.itemId}"))}, "
        + $"units {string.Join(",", Cafe.cafeMachines.OrderBy(machine => machine.MachineId).Select(Units))} of {Cafe.cafeSaveableData.placedItems.Count}, "
        + $"products {string.Join(",", Cafe.cafeSaveableData.finalProductsSaved.Select(product => $"{product.machineId}:{product.recipeId}"))}";

    /// <summary>The units standing in each container of the machine, as its slots hold them.</summary>
    static string Units(CafeMachine machine) => $"{machine.MachineId}:"
        + string.Join("/", machine.machineContainers.Select(container => container.itemPlacers.Count(slot => slot.isOccupied && slot.placedItemRef.Exists())));
}
